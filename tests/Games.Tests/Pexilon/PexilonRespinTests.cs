/*
 * Drives the re-spin feature through the headless scene: keys and taps go in, and the tests
 * compare the script's state, the server's mode, the credits and the recorded random draws. Most
 * tests start from SpinTwoPricedReelsAtStakeTen, which leaves reels 0 and 2 priced and the switch
 * off. The tests of refused taps clear the other obstacles first, so that the one named in the
 * test is what stops the re-spin.
 */
using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.Pexilon;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The bought re-spin as the player meets it: the switch, the prices over the reels and a tap on a reel.</summary>
public class PexilonRespinTests : IDisposable
{
    private const string Switch = "ReelGame/RestartFeatureUI/RestartButton";

    /// <summary>
    /// xUnit creates the class anew for each test, so each one plays in a fresh scene and disposes
    /// it afterwards.
    /// </summary>
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ATapOnAPricedReelBuysARespinOfThatReelAloneAndTheSwitchThenKeepsThePicture()
    {
        SpinTwoPricedReelsAtStakeTen();
        mGame.Tap(Switch);
        Assert.True(PexilonSceneHost.MainMode.StateInstance.RestartFeatureActive);
        string[] before = PexilonSceneHost.Columns();
        long credits = Credits;
        ScriptedServerRandom draws = PexilonSceneHost.ScriptDraws();
        // The first zero is the stop of the re-spun reel, the second the price draw that follows
        // it. The bounds are cleared so that only draws from here on are compared.
        draws.Push(0, 0);
        draws.Bounds.Clear();
        mGame.TakeSounds();

        mGame.Tap("ReelGame/Reel2");
        Assert.True(PexilonSceneHost.ReelsRunning);
        Assert.Equal([false, false, true, false, false], PexilonReelsScript.Reels.Select(reel => reel.IsRollingFlag));
        Assert.Contains(PexilonSounds.RespinRun, mGame.TakeSounds());
        // The start key must not quick-stop a running re-spin, so the count stays 0.
        mGame.Press(GamePanel.StartKey);
        Assert.Equal(0, PexilonReelsScript.QuickStopReelsCount);
        mGame.StepUntilOffered();

        Assert.Equal(2, PexilonSceneHost.MainMode.ReelPressedNum);
        Assert.Equal(10, GetSlotGameResult()!.getParameters()["RESTART_GAME_BET"]);
        // One stop draw and the draw after it: the four held reels are not drawn again.
        Assert.Equal([45, 10000], draws.Bounds);
        Assert.Equal(credits - 9, Credits);
        Assert.Equal([before[0], before[1], PexilonTable.Stop(2, 0), before[3], before[4]], PexilonSceneHost.Columns());
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Equal(28, GetReelMatrix()!.getExtractAt(reel).ReelSize));

        // Copied before the switch is tapped, so that the comparison below has the earlier values
        // even if the script's array is rewritten.
        float[] factors = [.. PexilonSceneHost.Script.mRestartFeatureBetValues];
        draws.Bounds.Clear();
        mGame.Tap(Switch);
        // Switching off does draw on the server, once for each reel, yet the factors stay as they
        // were and no reel runs.
        Assert.Equal([45, 45, 45, 45, 45], draws.Bounds);
        Assert.Empty(GetSlotLineWin());
        Assert.Equal(factors, (float[])GetSlotGameResult()!.getParameters()["RESTART_BETVALUES"]);
        Assert.False(PexilonSceneHost.MainMode.StateInstance.RestartFeatureActive);
        Assert.False(PexilonSceneHost.ReelsRunning);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AReelPricedAtZeroShowsNoPriceAndIgnoresTapsAndAPricedOneOnlyTheDigitsItNeeds()
    {
        SpinTwoPricedReelsAtStakeTen();
        // A factor of 0 hides the price; only reels 0 and 2 have one above it.
        Assert.Equal([true, false, true, false, false], Enumerable.Range(0, 5).Select(r => PexilonSceneHost.Price(r).GameObject.ActiveSelf));
        Assert.Equal(9, PexilonSceneHost.Price(0).Value);
        // the places a price does not use show the blank frame, whatever the colouring
        Assert.All(["1", "2", "3"], place => Assert.Equal(PexilonPriceArt.DigitFrames - 1,
            PexilonSceneHost.Price(0).Transform.Find(place)!.GameObject.GetComponent<SpriteScript>()!.FrameNr));
        mGame.Tap(Switch);
        long credits = Credits;

        // The switch is on by now, which leaves the zero price as the reason for ignoring the tap.
        mGame.Tap("ReelGame/Reel1");
        mGame.Host.Step(30);
        Assert.False(PexilonSceneHost.ReelsRunning);
        Assert.Equal(-1, PexilonSceneHost.Script.ReelPressedNo);
        Assert.Equal(credits, Credits);
    }

    [Fact]
    public void WithTheSwitchOffAPricedReelIgnoresTapsAndItsPriceShowsInTheSwitchedOffColours()
    {
        SpinTwoPricedReelsAtStakeTen();
        long credits = Credits;
        // Reel 0 has a price, so here the switch alone refuses the tap.
        mGame.Tap("ReelGame/Reel0");
        mGame.Host.Step(30);

        Assert.False(PexilonSceneHost.ReelsRunning);
        Assert.Equal(credits, Credits);
        // Every sprite of the price sits 10 frames higher with the switch off than with it on: 30
        // against 20, and 10 against 0.
        Assert.Equal([30, 30, 10, 10, 10, 10], Offsets(0));
        mGame.Tap(Switch);
        Assert.Equal([20, 20, 0, 0, 0, 0], Offsets(0));
    }

    [Fact]
    public void TheSwitchPressedBeforeTheFirstSpinHasStoppedSendsNothingAndTheNextSpinCarriesIt()
    {
        mGame.PassIntro();
        var shown = GetSlotGameResult();
        ScriptedServerRandom draws = PexilonSceneHost.ScriptDraws();
        draws.Bounds.Clear();

        mGame.Tap(Switch);
        Assert.True(PexilonSceneHost.Script.RestartFeatureActive);
        Assert.Equal("pxln1_btn_aktiv", SpriteScript.Find(mGame.Host.Find(Switch))!.TextureName);
        // The same result object and an empty list of draws show that the tap reached the script
        // but not the server, whose flag is still off.
        Assert.Same(shown, GetSlotGameResult());
        Assert.Empty(draws.Bounds);
        Assert.False(PexilonSceneHost.MainMode.StateInstance.RestartFeatureActive);

        PexilonSceneHost.NextStops(PexilonSceneHost.TwoPricedReels);
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        Assert.True(PexilonSceneHost.MainMode.StateInstance.RestartFeatureActive);
        Assert.Equal(true, GetSlotGameResult()!.getParameters()["RESTART_ACTIVE"]);
    }

    [Fact]
    public void AReelTapUnderAutostartChoosesNothing()
    {
        SpinTwoPricedReelsAtStakeTen();
        mGame.Tap(Switch);
        // Touch is forced on, so that autostart is what keeps the tap from choosing a reel.
        PexilonSceneHost.Script.mIsScreenTouchActive = true;
        mGame.Press(GamePanel.AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);

        PexilonSceneHost.Script.ReelClicked(0);
        Assert.Equal(-1, PexilonSceneHost.Script.ReelPressedNo);
        Assert.Null(PexilonSceneHost.Script.mFeatureBetGameAction);
        mGame.Press(GamePanel.AutostartKey);
    }

    [Fact]
    public void AFactorOfOneAndAQuarterAtStakeTenCostsThreeAndTheStakeButtonRedrawsEveryPriceAndShowsTheLines()
    {
        mGame.PassIntro();
        PexilonReelGameScript script = PexilonSceneHost.Script;
        float[] factors = [1.25f, 2.5f, 0, 4.0510554f, 347.23334f];
        // Written into the script's own array, so the next stake change prices these factors
        // without a spin.
        factors.CopyTo(script.mRestartFeatureBetValues, 0);
        mGame.TakeSounds();

        mGame.Press(GamePanel.LeftKey);
        Assert.Equal(10, GetWager());
        Assert.Contains("Bet1", mGame.TakeSounds());
        Assert.All(PexilonWinLinesScript.Lines, line => Assert.True(line.IsLineShown));
        // At stake 10 the factor counts double and is rounded up: 1.25 gives 2.5 and costs 3,
        // 4.0510554 gives 8.1 and costs 9.
        Assert.Equal([3, 5, 9, 695], new[] { 0, 1, 3, 4 }.Select(r => (int)PexilonSceneHost.Price(r).Value));
        Assert.False(PexilonSceneHost.Price(2).GameObject.ActiveSelf);
        mGame.Press(GamePanel.RightKey);
        Assert.Equal(200, GetWager());
        // Stake 200 is twenty times 10, so the price of 5 grows to 100.
        Assert.Equal(100, PexilonSceneHost.Price(1).Value);
    }

    /// <summary>
    /// The closing check on the factors guards what the callers build on: if the scripted stops
    /// yielded other prices, the test would fail here and not later in a confusing place.
    /// </summary>
    private void SpinTwoPricedReelsAtStakeTen()
    {
        mGame.SetStake(10);
        PexilonSceneHost.NextStops(PexilonSceneHost.TwoPricedReels);
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        Assert.Equal([4.0510554f, 0, 4.1668f, 0, 0], PexilonSceneHost.Script.mRestartFeatureBetValues);
    }

    /// <summary>
    /// Collects the frame offsets depth first, each node before its children, so the order follows
    /// the scene tree.
    /// </summary>
    private static int[] Offsets(int reel)
    {
        var offsets = new List<int>();
        void Collect(SlotKiosk.Engine.GameObject node)
        {
            if (node.GetComponent<SpriteScript>() is { } sprite)
            {
                offsets.Add(sprite.FrameOffset);
            }
            for (int i = 0; i < node.Transform.ChildCount; i++)
            {
                Collect(node.Transform.GetChild(i).GameObject);
            }
        }
        Collect(PexilonSceneHost.Price(reel).GameObject);
        return [.. offsets];
    }
}
