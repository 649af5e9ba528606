using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>The real LunescaII scene driven frame by frame: reels, win show, bells, the collect-or-gamble offer.</summary>
public sealed class LunescaIISceneTests : IDisposable
{
    private readonly LunescaIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>The reels show the model's window cell for cell (element y of reel x is cell (x, y)), not a row off.</summary>
    [Fact]
    public void TheReelsShowTheForcedWindowRowForRowAndKeepTheRowAboveBehindTheTopRow()
    {
        string window = "_10 _J _Q _K _A/RING ALTAR UNICORN WOMAN _10/_J _Q _K _A RING";
        mGame.Spin(window);
        mGame.StepUntilIdle();

        Assert.Equal(window, LunescaIISceneHost.Shown());
        var reel = (LunescaIIReelScript)LunescaIIReelsScript.Reels[2];
        List<BaseSymbolScript> aboveFirst = reel.Get3Symbols();
        Assert.Equal(["_Q", "UNICORN"], aboveFirst.Skip(1).Select(s => ((LunescaIISymbolScript)s).symbolName));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// A MIRROR column is a teaser: the first teaser reels ring the numbered stop sounds in turn, counted since a reel
    /// last ended its roll (so the fourth, ringing once an earlier teaser rested, starts at 1 again); a lone MIRROR
    /// on the fifth reel is none.
    /// </summary>
    [Theory]
    [InlineData("MIRROR MIRROR _10 _K RING/_A ALTAR _A MIRROR _Q/_K _K _Q _Q _A", "lnsd_Stop_1 lnsd_Stop_2 lnsd_Stop lnsd_Stop_1 lnsd_Stop")]
    [InlineData("_J _A _Q _10 MIRROR/_Q _10 _J _A _J/_K _A _K _Q _10", "lnsd_Stop lnsd_Stop lnsd_Stop lnsd_Stop lnsd_Stop")]
    public void TeaserReelsRingTheRisingStopSounds(string window, string stops)
    {
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning, 600, "the reels");

        Assert.Equal(stops, string.Join(" ", mGame.TakeSounds().Where(s => s.StartsWith(LunescaIISounds.Stop, StringComparison.Ordinal))));
    }

    /// <summary>Two Aces pay nothing: no win at all, so the spin offers no gamble and shows nothing.</summary>
    [Fact]
    public void TwoLeadingAcesMakeNoWin()
    {
        mGame.Spin("_J _Q _10 _K _J/_A _A _K _Q _J/_K _10 _Q _10 _A");
        mGame.StepUntilIdle();
        Assert.Empty(Slotgame.GetSlotLineWin());
        Assert.Equal(0, DandBScript.WinningDigits!.Value);
    }

    [Theory]
    [InlineData("MIRROR(Clone)", "MIRROR")]
    [InlineData("_A", "_A")]
    [InlineData("Clone", "Clone")]
    [InlineData("CloneRING", "CloneRING")]
    [InlineData("(Clone)", "")]
    public void OnlyATrailingCopySuffixIsCutFromASymbolsName(string name, string expected) =>
        Assert.Equal(expected, LunescaIIReelScript.WithoutCopySuffix(name));

    /// <summary>The last five of a kind decides the bells: WOMAN on the top line then _J on the bottom rings once, swapped three times.</summary>
    [Theory]
    [InlineData("WOMAN WOMAN WOMAN WOMAN WOMAN/_K _Q RING _A _10/_J _J _J _J _J", 1)]
    [InlineData("_J _J _J _J _J/_K _Q RING _A _10/WOMAN WOMAN WOMAN WOMAN WOMAN", 3)]
    public void AFiveOfAKindRingsTheBellAsOftenAsItsSymbolSays(string window, int bells)
    {
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");

        Assert.Equal(bells, mGame.TakeSounds().Count(s => s == LunescaIISounds.Bell));
        Assert.Equal(Slotgame.GetSlotLineWin().Sum(w => w.WinSum), DandBScript.WinningDigits!.Value);
    }

    /// <summary>A small win offers the gamble: untouched for 200 polls of 0.1 s it is collected; Left opens the ladder, Right black/red.</summary>
    [Theory]
    [InlineData(null, GlobalGameState.Type.GS_MAINGAME)]
    [InlineData(GamePanelKeyNames.Left, GlobalGameState.Type.GS_LADDERRISK)]
    [InlineData(GamePanelKeyNames.Right, GlobalGameState.Type.GS_BLACKREDRISK)]
    public void TheGambleOfferWaitsTwentySecondsForLeftOrRightThenCollects(string? key, GlobalGameState.Type next)
    {
        mGame.Spin("_J _A _Q _10 _K/_10 _10 _10 _J _Q/_K _A _K _Q _J");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        long credits = Slotgame.Credits;
        if (key is null)
        {
            int frames = 0;
            mGame.Host.StepUntil(() => ++frames > 0 && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME, 3000, "the collect");
            Assert.InRange(frames / 60.0, 19.5, 21);
            Assert.True(Slotgame.Credits > credits);
            return;
        }
        mGame.Press(key == GamePanelKeyNames.Left ? GamePanel.LeftKey : GamePanel.RightKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == next, 600, next.ToString());
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void WithAutostartTheWinIsCollectedAtOnce()
    {
        mGame.NextWindow("_J _A _Q _10 _K/_10 _10 _10 _J _Q/_K _A _K _Q _J");
        mGame.Press(GamePanel.AutostartKey);
        mGame.Host.StepUntil(() => Slotgame.GetSlotLineWin().Count > 0, 600, "the autostart spin");
        int frames = 0;
        mGame.Host.StepUntil(() => ++frames > 0 && GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the offer");
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 30, "the offer to end at once");
        Assert.NotEqual(GlobalGameState.Type.GS_LADDERRISK, Slotgame.GameState);
    }

    /// <summary>At 10 the line symbols pay their bare factors and the MIRRORs ten times theirs; at 20 twice that.</summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void ThePayTableShowsTheFactorsTimesTheLineStakeAndTheMirrorsTimesTheWholeStake(int stake, int lineStake)
    {
        mGame.SetStake(stake);
        LunescaIIPaytableScript page = mGame.OpenPaytable();

        Assert.Equal(5000L * lineStake, page.DigitsOf("Woman", 5)!.Value);
        Assert.Equal(10L * lineStake, page.DigitsOf("Woman", 2)!.Value);
        Assert.Equal(5L * lineStake, page.DigitsOf("Alter", 2)!.Value);
        Assert.Equal(150L * lineStake, page.DigitsOf("_A_K", 5)!.Value);
        Assert.Equal(5L * lineStake, page.DigitsOf("_Q_J", 3)!.Value);
        Assert.Equal(200L * stake, page.DigitsOf("Mirror", 5)!.Value);
        Assert.Equal(2L * stake, page.DigitsOf("Mirror", 3)!.Value);
        Assert.Null(page.DigitsOf("Mirror", 2));
        Assert.Empty(page.ShownSpecialSymbols);
        Assert.Null(mGame.Host.Find(LunescaIIPaytableScript.ContainerName));
        mGame.ClosePaytable();
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>A fast frame rate lowers the drawn picture's scale by 0.005 a frame many times: it stops at nothing, never mirrored.</summary>
    [Fact]
    public void TheFlyingPictureShrinksToNothingAtMostEvenOnAFastFrameRate()
    {
        var picture = new GameObject("picture");
        picture.Transform.Position = new Vector3(0, -3000, 0);
        picture.Transform.LocalScale = new Vector3(0.02f, 0.02f, 1);
        float least = 1;
        LunescaIISceneHost.Game.StartRoutine(LunescaIISceneHost.Game.StartMoving(picture));
        for (int i = 0; i < 1200 && GameObject.IsAlive(picture); i++)
        {
            mGame.Host.Step();
            if (GameObject.IsAlive(picture))
            {
                least = Math.Min(least, Math.Min(picture.Transform.LocalScale.X, picture.Transform.LocalScale.Y));
            }
        }
        Assert.True(least >= 0, $"the scale went down to {least}");
    }

    [Fact]
    public void TheMenuReturnsToTheKiosk()
    {
        using var game = new LunescaIISceneHost(withLobby: true);
        game.Press(GamePanel.MenuKey);
        game.Host.StepUntil(() => SceneManager.ActiveScene.Name == KioskMenuButton.LobbyScene, 120, "the lobby");
    }
}

/// <summary>The panel's stake keys by name, for theory data.</summary>
public static class GamePanelKeyNames
{
    public const string Left = "Left", Right = "Right";
}
