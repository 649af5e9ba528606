/*
 * Plays whole rounds of Ambrosett in a headless scene and checks pays, symbol looks, reel lengths,
 * sounds and the lottery banner. A test picks a window with SetTestMatrix or Spin, starts the
 * round by key, steps frames until a named state is reached, and then reads the result and the
 * scene's objects. The facade's state is static, so the tests read it directly rather than through
 * the host. Sound tests call TakeSounds once before the spin to drop earlier sounds and again
 * afterwards to get those of the round.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The Ambrosett scene end to end: panel keys in, the real game server behind the facade.</summary>
public class AmbrosettSceneTests : IDisposable
{
    private readonly AmbrosettSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// A total stake of 20 over ten lines is 2 per line. The 800 paid is 2 times the multiplier 4
    /// times a plain pay of 100.
    /// </summary>
    [Fact]
    public void TwoBridgesOnLineOneAtLineStakeTwoPay800WithMultiplierFourAndKeepTheirLook()
    {
        mGame.SetStake(20);
        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !AmbrosettSceneHost.ReelsRunning, 600, "the reels");

        SlotLineWin win = Assert.Single(GetSlotLineWin());
        Assert.Equal((1, 800L), (win.LineId, win.WinSum));
        WinExtension extension = Assert.Single(win.getWinExtensions());
        Assert.Equal(WinExtensionKey.LINE_MULTIPLIER.Name, extension.KeyAsString);
        Assert.Equal(4, extension.getParameters()["MULTIPLIER"]);
        AmbrosettSymbolScript bridge = AmbrosettSceneHost.SymbolAt(1, 1);
        Assert.True(bridge.bSymWild);
        Assert.Contains(AmbrosettSymbolScript.WildMark, bridge.GameObject.Name);
        // The win show needs some frames after the reels stop before it has coloured and lifted
        // the symbols.
        mGame.Host.Step(10);
        // the dimmed King on line 2 and the Bridge beside it: the wild is never dimmed nor lifted
        Assert.Equal(AmbrosettSymbolScript.LosingColor, AmbrosettSceneHost.SymbolAt(0, 0).CurrentColor);
        Assert.Equal(AmbrosettSymbolScript.WinningColor, bridge.CurrentColor);
        // The Bridge stays at depth 0 although it is on the winning line, while the ordinary
        // symbol beside it in the middle row is lifted.
        Assert.Equal(0, bridge.Transform.LocalPosition.Z);
        Assert.Equal(AmbrosettSymbolScript.LiftedDepth, AmbrosettSceneHost.SymbolAt(0, 1).Transform.LocalPosition.Z);
        mGame.StepUntilIdle();
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// The prize is drawn by the game and not forced, so the test reads it from the result and
    /// accepts whichever of the banner's values it is. Higher stakes have fewer distinct prizes,
    /// hence banners of three, four or five values.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 20000, 40000, 100000 })]
    [InlineData(100, new[] { 10000, 20000, 50000, 100000 })]
    [InlineData(10, new[] { 1000, 2000, 5000, 10000, 100000 })]
    public void ThreeCableCarsShowTheBannerOfTheStakesDistinctPrizesAndPayTheDrawnOneOnReveal(int stake, int[] banner)
    {
        mGame.SetStake(stake);
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => AmbrosettReelGameScript.ShownLottery is not null, 3000, "the lottery banner");

        int prize = (int)GetSlotGameResult()!.getParameters()["LotteryWin"];
        GameObject shown = AmbrosettReelGameScript.ShownLottery!;
        // The number of values decides the template; the "(Clone)" suffix of the instance is
        // removed to compare names.
        Assert.Equal(banner.Length == 5 ? AmbrosettLotteryTemplates.Five : banner.Length == 4 ? AmbrosettLotteryTemplates.Four : AmbrosettLotteryTemplates.Three,
            shown.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal(banner, Enumerable.Range(1, banner.Length).Select(i => (int)Value(shown, i).Value));
        // Values are numbered from 1 without a gap, so a missing next number proves that the
        // banner holds no more than expected.
        Assert.Null(shown.Transform.Find(AmbrosettReelGameScript.LotteryValuePrefix + (banner.Length + 1)));
        // The winnings display must not give the prize away while the light is still running.
        Assert.Equal(0, DandBScript.WinningDigits!.Value);
        // the light runs from the largest prize down
        Assert.Equal(banner.Length, LitValue(shown));
        // One light interval turned into frames, with two more to be past the change; the light
        // must then be exactly one value lower.
        mGame.Host.Step((int)(AmbrosettReelGameScript.LotteryStepSeconds / AmbrosettSceneHost.FrameSeconds) + 2);
        Assert.Equal(banner.Length - 1, LitValue(shown));

        // The wait also ends if the banner disappears, so a prize that is never revealed fails at
        // the checks below and not by running out of frames.
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value > 0 || !EngineObject.IsAlive(shown), 1200, "the prize revealed");
        // The banner's numbers start at 1 and the array's at 0: at stake 200 a prize of 40000 has
        // index 1 and must light value 2.
        Assert.Equal(Array.IndexOf(banner, prize) + 1, LitValue(shown));
        Assert.Equal(prize, GetSlotGameResult()!.WinSum);
        mGame.Host.StepUntil(() => !EngineObject.IsAlive(shown), 900, "the end of the lottery show");
        Assert.Equal(prize, DandBScript.WinningDigits!.Value);
        // From 14000 up the prize goes straight to the credits, for example 10,000 - 200 + 20,000
        // = 29,800. Smaller ones, such as 1000 at stake 10, lead to the gamble offer first.
        if (prize >= 14000)
        {
            mGame.Host.StepUntil(() => Credits == 10_000 - stake + prize, 10, "the prize collected at once");
        }
        else
        {
            mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 10, "the gamble offer");
            Assert.True(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE) || IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE));
        }
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// At stake 200 the smallest prize is 20000, so whichever one is drawn lies above the limit and
    /// the outcome does not depend on the draw.
    /// </summary>
    [Fact]
    public void APrizeOf14000OrMoreIsCollectedWithoutAGambleOffer()
    {
        mGame.SetStake(200);
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilIdle();

        Assert.Contains(Credits - (10_000 - 200), new long[] { 20000, 40000, 100000 });
        Assert.DoesNotContain("Vorauswahl", mGame.TakeSounds());
    }

    /// <summary>
    /// Both windows are played at the opening stake of 10, where the bell's limit is 400: five
    /// equal symbols in the middle row pass it, three do not.
    /// </summary>
    [Theory]
    [InlineData("TQJKA/TTTTT/JKAQJ", true)]
    [InlineData("TQJKA/QQQAK/JKAQJ", false)]
    public void TheBellRingsOnlyAboveFortyTimesTheStakeWithoutALottery(string window, bool rings)
    {
        mGame.TakeSounds();
        mGame.Spin(window.Split('/'));
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        Assert.Equal(rings, mGame.TakeSounds().Contains(AmbrosettSounds.Bell));
    }

    [Fact]
    public void ALotteryPrizeAboveFortyStakesRingsNoBell()
    {
        mGame.TakeSounds();
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => AmbrosettReelGameScript.ShownLottery is not null, 3000, "the lottery banner");

        // Guards the test itself: the win must be above the bell's limit, or the silence would
        // prove nothing. At stake 10 even the smallest prize, 1000, is above 400.
        Assert.True(GetSlotGameResult()!.WinSum > 40 * GetWager());
        Assert.DoesNotContain(AmbrosettSounds.Bell, mGame.TakeSounds());
    }

    [Fact]
    public void CableCarsOnReelsOneAndThreeStretchTheLaterReelsAndSoundTheScatterStops()
    {
        mGame.TakeSounds();
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        Matrix matrix = GetReelMatrix()!;
        // A plain spin grows by 3 per reel to 17 and 20 on the last two. With the two CableCars
        // these become 25 and 36, which is 8 and 16 longer.
        Assert.Equal([8, 11, 14, 25, 36], Enumerable.Range(0, 5).Select(i => matrix.getExtractAt(i).ReelSize));
        mGame.Host.StepUntil(() => !AmbrosettSceneHost.ReelsRunning, 900, "the reels");

        // Keeps the stop sounds and the respin sound but drops the spin sounds. "AMBQ_REEL_RESPIN"
        // passes, because it does not start with "AMBQ_REELSPIN".
        List<string> stops = mGame.TakeSounds().Where(s => s.StartsWith("AMBQ_REEL", StringComparison.Ordinal) && !s.StartsWith("AMBQ_REELSPIN", StringComparison.Ordinal)
            || s.StartsWith("AMBQ_SCATTERSTOP", StringComparison.Ordinal)).ToList();
        // In order: CableCar on reel 1, plain stop on reel 2, second CableCar on reel 3, the
        // respin sound for the stretched reels, then plain stops on reels 4 and 5.
        Assert.Equal(["AMBQ_SCATTERSTOP_1", "AMBQ_REELSTOP", "AMBQ_SCATTERSTOP_2", "AMBQ_REEL_RESPIN", "AMBQ_REELSTOP", "AMBQ_REELSTOP"], stops);
    }

    [Fact]
    public void AnyOtherSpinPadsEightToTwentyAndStopsPlainly()
    {
        mGame.TakeSounds();
        mGame.Spin("QJAQJ", "TTKAK", "JQJAQ");
        Matrix matrix = GetReelMatrix()!;
        Assert.Equal([8, 11, 14, 17, 20], Enumerable.Range(0, 5).Select(i => matrix.getExtractAt(i).ReelSize));
        mGame.Host.StepUntil(() => !AmbrosettSceneHost.ReelsRunning, 900, "the reels");

        // Matching on "STOP" also catches the scatter stops, so a single one of them would break
        // the expected five plain stops.
        Assert.Equal(Enumerable.Repeat("AMBQ_REELSTOP", 5), mGame.TakeSounds().Where(s => s.Contains("STOP", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The factor is the stake per line, a tenth of the total stake, so total / factor is the win
    /// in tenths of the stake. 400 / 20 gives 20, still the smallest sound, and 420 / 20 gives 21,
    /// the next one. The pairs 50 and 51, and 500 and 501, sit on both sides of the other limits.
    /// </summary>
    [Theory]
    [InlineData(20, 400, "AMBQ_WIN_2")]
    [InlineData(20, 420, "AMBQ_FEATURE_JINGLE_1")]
    [InlineData(1, 50, "AMBQ_FEATURE_JINGLE_1")]
    [InlineData(1, 51, "AMBQ_WIN_4")]
    [InlineData(1, 500, "AMBQ_WIN_5")]
    [InlineData(1, 501, "AMBQ_FEATURE_JINGLE_3")]
    [InlineData(1, 0, "")]
    public void TheSummarySoundFollowsTheWinInTenthsOfTheStake(int factor, long total, string sound) =>
        Assert.Equal(sound, AmbrosettWinLinesScript.SummarySoundOf(total / factor));

    [Fact]
    public void ThreeAcesOnOneLineAtStake200PlayTheSmallestSummary()
    {
        mGame.SetStake(200);
        mGame.TakeSounds();
        mGame.Spin("QJKQJ", "AAAKQ", "JQJKQ");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        // The line stake is 20, so 400 is 20 tenths of the stake, the highest win that still gets
        // the smallest summary.
        Assert.Equal(400, GetSlotGameResult()!.WinSum);
        List<string> sounds = mGame.TakeSounds();
        Assert.Contains("AMBQ_WIN_2", sounds);
        Assert.DoesNotContain(sounds, s => s.StartsWith(AmbrosettWinLinesScript.LineWinPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row starts with three equal symbols, which gives three line wins; the sounds are
    /// numbered by the win's place in the show.
    /// </summary>
    [Fact]
    public void SeveralLineWinsPlayTheLineSoundsByTheirPlace()
    {
        mGame.TakeSounds();
        mGame.Spin("AAAKQ", "KKKQJ", "QQQJA");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        Assert.Equal(3, GetSlotLineWin().Count);
        Assert.Equal(["AMBQ_LINEWIN_1", "AMBQ_LINEWIN_2", "AMBQ_LINEWIN_3"],
            mGame.TakeSounds().Where(s => s.StartsWith(AmbrosettWinLinesScript.LineWinPrefix, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, "Green")]
    [InlineData(4, "Yellow")]
    [InlineData(5, "Red")]
    [InlineData(6, "Orange")]
    [InlineData(10, "Yellow")]
    public void EachLineOutlinesItsCellsInTheColourOfItsNumber(int line, string color)
    {
        SpriteScript frame = mGame.Host.FindAny($"WinLines/{line - 1}/Frame0")!.GetComponent<SpriteScript>()!;
        Assert.Equal(color, frame.TextureName);
        Assert.Equal("Line" + line.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
            mGame.Host.FindAny($"WinLines/{line - 1}")!.GetComponent<SpriteScript>()!.TextureName);
    }

    [Fact]
    public void TheMenuReturnsToTheLobby()
    {
        // The shared host is built without a lobby, so this test needs its own.
        using var withLobby = new AmbrosettSceneHost(withLobby: true);
        withLobby.Press(GamePanel.MenuKey);
        withLobby.Host.Step(3);
        Assert.NotNull(withLobby.Host.Find("Lobby"));
        Assert.Null(withLobby.Host.Find("ReelGame"));
    }

    private static SpriteDigitsScript Value(GameObject banner, int number) =>
        banner.Transform.Find(AmbrosettReelGameScript.LotteryValuePrefix + number)!.GameObject.GetComponent<SpriteDigitsScript>()!;

    /// <summary>The number of the value that wears the lit digits, 0 when none.</summary>
    private static int LitValue(GameObject banner)
    {
        // The loop ends at the first missing number, so it fits banners of any length. Only the
        // digit child "0" is looked at; its texture stands for the whole value.
        for (int i = 1; banner.Transform.Find(AmbrosettReelGameScript.LotteryValuePrefix + i) is { } value; i++)
        {
            if (value.Find("0")!.GameObject.GetComponent<SpriteScript>()!.TextureName == AmbrosettReelGameScript.LitDigits)
            {
                return i;
            }
        }
        return 0;
    }
}
