using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.NocrathII;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>The NocrathII scene end to end: panel keys in, the real game server behind the facade.</summary>
public class NocrathIISceneTests : IDisposable
{
    /// <summary>Vampires on reels 1, 3 and 5 and no line that pays.</summary>
    public const string TriggerWithoutLineWin = "V A T K J/J Q V A V/Q K K T A";

    private readonly NocrathIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static string AroundMiddle(string middle) => "J A T K Q/" + middle + "/Q K K T J";

    [Fact]
    public void ASpinShowsItsWindowAndEndsInTheMainGame()
    {
        mGame.Spin("J A T K Q/Wf Wf Wf J A/Q K K T J");
        mGame.FinishRound();
        Assert.Equal("Jack Ace Ten King Queen/Wolf Wolf Wolf Jack Ace/Queen King King Ten Jack", NocrathIISceneHost.Shown());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
    }

    /// <summary>Lines read from reel 1 at one credit a line: leading Vampires pay as Women only when that pays more.</summary>
    [Theory]
    [InlineData("V V A A A", "Ace", 150)]
    [InlineData("V V V Q K", "Woman", 100)]
    [InlineData("V V K Q J", "Woman", 10)]
    [InlineData("V V V V V", "Woman", 3000)]
    public void LeadingVampiresPayOnScreenAsTheBetterOfTheirRunAndWomen(string middle, string symbol, long sum)
    {
        mGame.Spin(AroundMiddle(middle));
        mGame.Host.StepUntil(() => !NocrathIISceneHost.ReelsRunning, 900, "the reels");
        SlotLineWin win = Assert.Single(GetSlotLineWin());
        Assert.Equal((1, symbol, sum), (win.LineId, win.Symbol.Name, win.WinSum));
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == sum, 900, "the win on the winnings display");
    }

    [Theory]
    [InlineData(10, 500, true, "NQX_DickeGlocken6x")]
    [InlineData(10, 499, false, "")]
    [InlineData(10, 1100, true, "NQX_DickeGlocken12x")]
    [InlineData(20, 5000, true, "NQX_DickeGlocken12x")]
    [InlineData(30, 1199, false, "")]
    [InlineData(50, 1750, true, "NQX_DickeGlocken6x")]
    [InlineData(200, 20000, true, "NQX_DickeGlocken18x")]
    [InlineData(200, 6000, true, "NQX_DickeGlocken6x")]
    [InlineData(200, 9000, true, "NQX_DickeGlocken9x")]
    [InlineData(200, 15000, true, "NQX_DickeGlocken15x")]
    public void TheBellsFollowTheWinsMultipleOfTheStake(int stake, long win, bool shortBell, string bell)
    {
        Assert.Equal((shortBell, bell), (NocrathIIReelGameScript.RingsShortBell(stake, win), NocrathIIReelGameScript.BellSoundOf(stake, win)));
    }

    /// <summary>Ace x5 and Queen x5 at 2 a line win 500 at stake 10; Woman x4 at 40 a line wins 20000 at stake 200.</summary>
    [Theory]
    [InlineData(10, "Q Q Q Q Q/A A A A A/J T K J T", 500, "NQX_DickeGlocken6x")]
    [InlineData(200, "J A T K Q/Wo Wo Wo Wo T/Q K K T J", 20000, "NQX_DickeGlocken18x")]
    public void ABigWinRingsTheShortBellAndThenItsBigBell(int stake, string window, long sum, string bell)
    {
        mGame.SetStake(stake);
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == bell), 1200, "the big bell");
        Assert.Equal(sum, GetSlotGameResult()!.WinSum);
        List<string> sounds = mGame.TakeSounds();
        Assert.True(sounds.IndexOf("Glocke05sec") >= 0 && sounds.IndexOf("Glocke05sec") < sounds.IndexOf(bell), string.Join(", ", sounds));
    }

    [Theory]
    [InlineData(400, 5, "NXII_FreegameOutro2")]
    [InlineData(395, 5, "NXII_FreegameOutro")]
    [InlineData(5, 5, "NXII_FreegameOutro")]
    [InlineData(0, 5, "NXII_FreegameOutro2")]
    [InlineData(1600, 20, "NXII_FreegameOutro2")]
    [InlineData(1580, 20, "NXII_FreegameOutro")]
    public void ASeriesOfEightyStakesOrNothingEndsWithTheBigOutro(long seriesWin, int stake, string outro) =>
        Assert.Equal(outro, NocrathIIReelGameScript.OutroOf(seriesWin, stake));

    /// <summary>
    /// A main spin with Vampires on three reels and no line win: the summary sound on the halved odds, the Vampires'
    /// scatter frames, the trigger banner with 12, the transition that lasts as long as its video, and the free scenery
    /// at round 1 of 12.
    /// </summary>
    [Fact]
    public void ATriggerWithoutLineWinsShowsScatterBannerTransitionAndTheFreeScenery()
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        mGame.TakeSounds();
        mGame.Spin(TriggerWithoutLineWin);
        mGame.Host.StepUntil(() => !NocrathIISceneHost.ReelsRunning, 900, "the reels");
        mGame.Host.StepUntil(() => ScatterFramesShown() == 3, 300, "the scatter frames of the three Vampires");
        List<string> sounds = mGame.TakeSounds();
        // 10 credits at stake 5 is 2 stakes; the model is already in the free game, so the odds are halved to 1
        Assert.Contains("NXII_VeryTinyWin", sounds);
        Assert.DoesNotContain("NXII_TinyWin", sounds);

        mGame.Host.StepUntil(() => game.mGameBannerGO!.ActiveSelf, 600, "the trigger banner");
        Assert.Equal(("nxII_f_banner", "nxII_f_ba_start", 12L), (TextureOf(game.mGameBannerGO!), TextureOf(game.mGameBannerTextGO!),
            game.mBannerDigit!.Value));
        mGame.Host.StepUntil(() => game.mFGTransitionVideo!.Visible || game.mFGTransitionVideo.IsPlaying, 900, "the transition video");
        float started = Time.CurrentTime;
        mGame.Host.StepUntil(() => game.ShowsFreeScenery && game.mFreeGameStats!.ActiveSelf, 1200, "the free scenery");
        float clip = (float)(game.mFGTransitionVideo!.VPClip!.Length / NocrathIIReelGameScript.TransitionVideoSpeed);
        Assert.InRange(Time.CurrentTime - started, clip - 0.1f, clip + 1.1f);
        Assert.Equal((1L, 12L), (game.mFGRoundDigit!.Value, game.mFGTotalDigit!.Value));
        Assert.False(game.mTitleGO!.ActiveSelf);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, Slotgame.GameState);
    }

    /// <summary>Without its clip the transition still ends, 10 s on, as if the video had finished.</summary>
    [Fact]
    public void ATransitionWithoutItsVideoEndsAfterTenSeconds()
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        game.mFGTransitionVideo!.VPClip = null;
        game.mFGTransitionVideo.Apply();
        mGame.Spin(TriggerWithoutLineWin);
        mGame.Host.StepUntil(() => game.mGameBannerGO!.ActiveSelf, 1500, "the trigger banner");
        mGame.Host.StepUntil(() => !game.mGameBannerGO!.ActiveSelf, 600, "the banner to go");
        float started = Time.CurrentTime;
        mGame.Host.StepUntil(() => game.ShowsFreeScenery && game.mFreeGameStats!.ActiveSelf, 1200, "the free scenery");
        Assert.InRange(Time.CurrentTime - started, NocrathIIReelGameScript.VideoWaitWithoutClip, NocrathIIReelGameScript.VideoWaitWithoutClip + 0.8f);
    }

    /// <summary>A retrigger of 3: the red banner shows 3 for 5 s and fades; the total then counts 13, 14, 15 half a counter sound apart.</summary>
    [Fact]
    public void ARetriggerShowsItsBannerAndCountsTheTotalUpGameByGame()
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        EnterFreeGames();
        mGame.Spin(TriggerWithoutLineWin);
        mGame.Host.StepUntil(() => game.mGameBannerGO!.ActiveSelf, 1500, "the retrigger banner");
        float shown = Time.CurrentTime;
        Assert.Equal(("nxII_f_banner_red", "nxII_f_ba_retrigger", 3L), (TextureOf(game.mGameBannerGO!), TextureOf(game.mGameBannerTextGO!),
            game.mBannerDigit!.Value));
        Assert.Equal(12, game.mFGTotalDigit!.Value);
        var steps = new List<(long Total, float At)>();
        mGame.Host.StepUntil(() =>
        {
            long total = game.mFGTotalDigit.Value;
            if (steps.Count == 0 || steps[^1].Total != total)
            {
                steps.Add((total, Time.CurrentTime));
            }
            return total == 15;
        }, 900, "the total to reach 15");
        mGame.Host.StepUntil(() => !game.mGameBannerGO!.ActiveSelf, 60, "the banner to have gone");
        Assert.Equal([12L, 13, 14, 15], steps.Select(s => s.Total));
        Assert.InRange(steps[1].At - shown, 6, 6.3f);
        float half = mGame.Sounds.Starts.Count > 0 ? SoundsScript.GetClipLength(NocrathIISounds.Counter) / 2 : 0;
        Assert.InRange(steps[2].At - steps[1].At, half - 0.02f, half + 0.04f);
        Assert.InRange(steps[3].At - steps[2].At, half - 0.02f, half + 0.04f);
    }

    /// <summary>Counters of 2 on reel 1 and 1 on reel 4 stand above those reels; a changed count sounds once.</summary>
    [Fact]
    public void TheWildIndicatorsStandAboveTheReelsWithStickyWildsAndShowTheirCounts()
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        EnterFreeGames();
        mGame.Spin("J A T K Q/H R Wf T J/Q K K T J");
        mGame.FinishRound();
        Dictionary<string, object> parameters = GetSlotGameResult()!.getParameters();
        parameters["WILD_COUNTERS_DICT"] = new Dictionary<int, int> { [0] = 2, [1] = 0, [2] = 0, [3] = 1, [4] = 0 };
        game.SetWildIndicatorValue(false);
        var shown = game.mWildIndicatorDict.Where(e => e.Value != null)
            .Select(e => (e.Key, e.Value!.Transform.Position.X, NocrathIIReelGameScript.DigitsOf(e.Value)!.Value)).ToList();
        Assert.Equal([(0, -300f, 2L), (3, 150f, 1L)], shown);
        Assert.All(game.mWildIndicatorDict.Values.OfType<GameObject>(), i => Assert.Same(game.mFGContainerGO!.Transform, i.Transform.Parent));
        mGame.TakeSounds();
        parameters["WILD_COUNTERS_DICT"] = new Dictionary<int, int> { [0] = 3, [3] = 1 };
        game.SetWildIndicatorValue(true);
        Assert.Equal(["NXII_WildCount"], mGame.TakeSounds());
        Assert.Equal(3, NocrathIIReelGameScript.DigitsOf(game.mWildIndicatorDict[0]!)!.Value);
    }

    /// <summary>The summary shows no length left over from the spin before when the win asks for no sound.</summary>
    [Fact]
    public void AllWinsWithoutASummarySoundLastNothing()
    {
        mGame.Spin(AroundMiddle("Wf Wf Wf J A"));
        mGame.FinishRound();
        Assert.True(NocrathIIWinLinesScript.Instance!.CurrentSoundLength > 0);
        mGame.Spin("J A T K Q/H R Wf T J/Q K K T J");
        mGame.FinishRound();
        Assert.Equal(0, NocrathIIWinLinesScript.ShowAllWinnings([], true, true, false));
    }

    /// <summary>
    /// The developer's injection: cells marked above 9 in the free-game grid stand as sticky wilds of one free spin
    /// (no strip position is recorded), and the flag is cleared by the play.
    /// </summary>
    [Fact]
    public void AnInjectedGridMarksStickyWildsForOneFreeSpin()
    {
        EnterFreeGames();
        NocrathIITestMatrixSet set = NocrathIITestMatrixSet.Instance!;
        set.FGReelMatrix = new int[3, 5];
        set.FGReelMatrix[1, 2] = 13;
        set.IsInjected = true;
        mGame.Spin("J A T K Q/H R Wf T J/Q K K T J");
        mGame.Host.StepUntil(() => !NocrathIISceneHost.ReelsRunning, 900, "the reels");
        Assert.Equal([new zyq.server.gamingbase.slotmachine.line.Point(2, 1)],
            (List<zyq.server.gamingbase.slotmachine.line.Point>)GetSlotGameResult()!.getParameters()["EXISTED_WILD_SYM_LIST"]);
        Assert.False(set.IsInjected);
        Assert.Equal(0, ((Dictionary<int, int>)GetSlotGameResult()!.getParameters()["WILD_COUNTERS_DICT"]).Values.Sum());
    }

    [Fact]
    public void TheTestWindowComponentIsForgottenWithItsScene()
    {
        Assert.NotNull(NocrathIITestMatrixSet.Instance);
        mGame.Leave();
        Assert.Null(NocrathIITestMatrixSet.Instance);
    }

    private void EnterFreeGames()
    {
        mGame.Spin(TriggerWithoutLineWin);
        mGame.Host.StepUntil(() => NocrathIISceneHost.Game.ShowsFreeScenery && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME
            && !NocrathIISceneHost.IsSpinning(), 3000, "the first free game to wait");
    }

    private static int ScatterFramesShown() => NocrathIIReelsScript.GetResultSymbols().SelectMany(reel => reel)
        .Count(s => s.IsVampire && s.Transform.GetChild(0).GetComponent<Renderer>() is { Enabled: true });

    private static string TextureOf(GameObject obj) => obj.GetComponent<SpriteScript>()!.TextureName;
}
