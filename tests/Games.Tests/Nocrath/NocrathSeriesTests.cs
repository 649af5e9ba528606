/*
 * Drives a free-game series from its trigger spin to the end of its outro and checks what the
 * scene shows at each stage. Every test begins with StartSeries, which forces the trigger window
 * and returns once the first free game waits for Start; from there each press of Start plays one
 * free game. Stops for chosen free games go through the static queue in QueuedStops, which is
 * emptied before and after each test. Most checks wait on a condition polled frame by frame,
 * because the show's stages overlap and some of its objects exist only briefly.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.nocrath;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>A whole series of free games on the real scene, its first two free games on chosen stops.</summary>
public sealed class NocrathSeriesTests : IDisposable
{
    private const string Banner = NocrathScene.BannerTemplate + "(Clone)";

    private readonly NocrathSceneHost mGame = new();

    /// <summary>
    /// The queue is static and so outlives a test; it has to be empty here, or the free games would
    /// take stops another test left behind.
    /// </summary>
    public NocrathSeriesTests() => QueuedStops.Next.Clear();

    public void Dispose()
    {
        QueuedStops.Next.Clear();
        mGame.Dispose();
    }

    /// <summary>
    /// Texture names carry the look as a prefix, so one prefix tells whether the whole window has
    /// changed between base and free-game looks.
    /// </summary>
    private static bool AllLooks(string part) =>
        NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel).All(s => s.Sprite!.TextureName.StartsWith(part, StringComparison.Ordinal));

    /// <summary>
    /// The state alone is not enough: it is also GS_FREEGAME while the reels turn and while a win
    /// is shown, and Start is meant for the pause after both.
    /// </summary>
    private void StepUntilSeriesWaits() =>
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathSceneHost.ReelsRunning
            && !NocrathSceneHost.Game.IsShowing, 9000, "the free game to wait for Start");

    /// <summary>The start banner's text, as the series showed it.</summary>
    private string? mStartBannerText;

    /// <summary>The trigger spin; returns the frames in which the rows burned, with whether the logo ran then.</summary>
    private List<(int Row, bool LogoRunning)> StartSeries()
    {
        mGame.Spin(NocrathTable.Trigger);
        var burns = new List<(int, bool)>();
        SpriteFrameAniScript logo = NocrathSceneHost.Stage.Logo!.GetComponent<SpriteFrameAniScript>()!;
        int seen = 0;
        // Polls every frame so that the logo's state is read in the frame in which a burn is first
        // seen. The second condition ends the wait if the series already waits for Start with
        // fewer than three burns, leaving the caller's comparison to report what is missing.
        mGame.Host.StepUntil(() =>
        {
            List<int> order = NocrathSceneHost.Stage.BurnOrder;
            // The index outlives the single poll, so each burn is recorded once, even when two are
            // added between polls.
            for (; seen < order.Count; seen++)
            {
                burns.Add((order[seen], logo.IsPlaying));
            }
            return order.Count == 3 || (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathSceneHost.Game.IsShowing);
        }, 9000, "the rows to burn");
        mGame.Host.StepUntil(() =>
        {
            // The banner is gone by the time the series waits, so its text is caught while it is
            // up. The null checks cover the frames before it appears, and the first text found is
            // kept.
            mStartBannerText ??= mGame.Host.FindAny(Banner)?.GetComponent<FreeGameBanner>()?.Text?.TextureName;
            return GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathSceneHost.ReelsRunning
                && !NocrathSceneHost.Game.IsShowing;
        }, 9000, "the free game to wait for Start");
        return burns;
    }

    [Fact]
    public void TheStartSequenceBurnsTheRowsFromTheBottomOnceEachAndTheLogoRisesWithTheTopRow()
    {
        // Read before the trigger spin, since the start sequence moves the logo: from 272 to 325,
        // a rise of 53.
        float logoBefore = NocrathSceneHost.Stage.Logo!.Transform.Position.Y;
        List<(int Row, bool LogoRunning)> burns = StartSeries();

        // Row 2 is the bottom row. The logo is still for rows 2 and 1 and runs only when row 0,
        // the top, burns.
        Assert.Equal([(2, false), (1, false), (0, true)], burns);
        Assert.Equal([2, 1, 0], NocrathSceneHost.Stage.BurnOrder);
        Assert.Equal(NocrathBannerArt.StartText.Name, mStartBannerText);
        Assert.Null(mGame.Host.FindAny(Banner));
        Assert.Equal((272f, 325f), (logoBefore, NocrathSceneHost.Stage.Logo!.Transform.Position.Y));
        Assert.Equal(NocrathBackgroundArt.Free, NocrathSceneHost.Stage.Background!.GetComponent<SpriteScript>()!.TextureName);
        Assert.True(AllLooks("nxni_f_"), "every visible symbol shows its free-game look");
        Assert.Equal((1L, 15L), (NocrathSceneHost.Stage.RoundDisplay!.Round, NocrathSceneHost.Stage.RoundDisplay!.Total));
        Assert.True(SoundsScript.IsPlaying(NocrathSounds.FreeGameLoop));
    }

    /// <summary>
    /// Free game 1 wins three _Q beside the real Vampire: a bat flies from the Vampire to each _Q, which flip. Free
    /// game 2 stops with those strip positions in view: they come in with their converted-wild look.
    /// </summary>
    [Fact]
    public void BatsFlyToTheWinningQueensWhichFlipAndComeBackAsWildsInTheNextFreeGame()
    {
        StartSeries();
        // Queued after the trigger spin, so the first entry is there for free game 1 and the
        // second for free game 2.
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning && NocrathSceneHost.Game.IsShowing, 900, "the first free game's reels");
        mGame.Host.StepUntil(() => NocrathWinLinesScript.Instance!.LastConversion.Count > 0, 3000, "the conversion");
        (NocrathSymbolScript wild, List<NocrathSymbolScript> converted) = NocrathWinLinesScript.Instance!.LastConversion.Single();
        // The wild stands on reel 1 of the middle row; the converted queens are its neighbours on
        // reels 0 and 2, in that order.
        Assert.Same(NocrathSceneHost.SymbolAt(1, 1), wild);
        Assert.Equal([NocrathSceneHost.SymbolAt(0, 1), NocrathSceneHost.SymbolAt(2, 1)], converted);
        mGame.Host.StepUntil(() => GameObject.FindAll(NocrathScene.BatTemplate + "(Clone)").Count() == 2, 60, "two bats");
        Vector3 start = GameObject.FindAll(NocrathScene.BatTemplate + "(Clone)").First().Transform.Position;
        // The bat must still exist after these 90 frames, or the lookup below finds nothing.
        mGame.Host.Step(90);
        Vector3 flying = GameObject.FindAll(NocrathScene.BatTemplate + "(Clone)").First().Transform.Position;
        Assert.NotEqual(start, flying);
        StepUntilSeriesWaits();
        Assert.All(converted, s => Assert.StartsWith("nxni_f_ch_Que", s.Sprite!.TextureName, StringComparison.Ordinal));
        // The display still counts the game just played; it moves to 2 only after the next Start.
        Assert.Equal(1L, NocrathSceneHost.Stage.RoundDisplay!.Round);

        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning && NocrathSceneHost.Game.IsShowing, 900, "the second free game's reels");
        Assert.Equal(2L, NocrathSceneHost.Stage.RoundDisplay!.Round);
        // The "fw" names mark queens that come in as wilds on reels 0 and 2, while the queen on
        // reel 4 was not converted and keeps the plain free-game look.
        string[] middle = NocrathSceneHost.Looks()[1];
        Assert.Equal(["nxni_fw_Que", "nxni_f_Fem", "nxni_fw_Que", "nxni_f_Ten", "nxni_f_Que"], middle);
    }

    [Fact]
    public void TheRoundsCountToFifteenTheEndBannerShowsTheSeriesWinAndTheBaseLooksReturnAfterTheOutro()
    {
        StartSeries();
        var rounds = new List<long>();
        for (int round = 1; round <= NocrathConfiguration.FreeGamesPerSeries; round++)
        {
            mGame.Press(GamePanel.StartKey);
            // Matching the round number keeps a show left from the round before from satisfying
            // the wait.
            mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning && NocrathSceneHost.Game.IsShowing
                && GetSlotGameResult()!.FreeGameRound == round, 900, "free game " + round);
            // After the last game the series goes on to its end banner instead of waiting for
            // Start, so only rounds 1 to 14 are recorded.
            if (round < NocrathConfiguration.FreeGamesPerSeries)
            {
                rounds.Add(NocrathSceneHost.Stage.RoundDisplay!.Round);
                StepUntilSeriesWaits();
            }
        }
        Assert.Equal(Enumerable.Range(1, 14).Select(r => (long)r), rounds);
        long seriesWin = GetWinSum();
        mGame.Host.StepUntil(() => mGame.Host.FindAny(Banner) is not null, 9000, "the end banner");
        FreeGameBanner banner = mGame.Host.FindAny(Banner)!.GetComponent<FreeGameBanner>()!;
        Assert.Equal((NocrathBannerArt.EndText.Name, seriesWin), (banner.Text!.TextureName, banner.Number!.Value));
        // The outro restores the scene in steps: with the end banner up, the round controller is
        // gone and the main background is back, but the symbols change only once the banner has
        // left.
        Assert.Null(NocrathSceneHost.Stage.mRoundController);
        Assert.Equal(NocrathBackgroundArt.Main, NocrathSceneHost.Stage.Background!.GetComponent<SpriteScript>()!.TextureName);
        Assert.False(AllLooks(NocrathSymbolCodes.BasePart), "the free looks stay while the outro plays");
        mGame.Host.StepUntil(() => mGame.Host.FindAny(Banner) is null, 9000, "the outro's end");
        Assert.True(AllLooks(NocrathSymbolCodes.BasePart), "the base looks are back");
        Assert.Equal(272f, NocrathSceneHost.Stage.Logo!.Transform.Position.Y);
    }
}
