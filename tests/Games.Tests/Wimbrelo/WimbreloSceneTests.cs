/*
 * Forces reel windows and cap pair draws on the scene, then checks payouts, symbol pictures,
 * sounds and the flow of the round by stepping a headless host until a wanted state is reached.
 * Where the pair matters, a test sets the static PairDraw before Spin, waits for the reels to stop
 * and reads the outcome from the Slotgame facade and WimbreloReelsScript. FinishRound then brings
 * the round to rest, so that final pictures can be compared. TakeSounds hands over the sounds
 * since its last call, so tests call it once beforehand to drop what was heard earlier.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The Wimbrelo scene end to end: panel keys in, the real game server behind the facade.</summary>
public class WimbreloSceneTests : IDisposable
{
    /// <summary>
    /// Key of the pair's first symbol name in the result's parameters; the second name has a key of
    /// its own, so the order of the pair can be checked.
    /// </summary>
    private const string First = "FIRST_REPLACED_SYMBOL";
    private const string Second = "SECOND_REPLACED_SYMBOL";
    private const string HorsesAndFalcons = WimbreloTestScenes.HorsesAndFalcons;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts on a new host
    /// with fresh credits. PairDraw is static and is not reset with it.
    /// </summary>
    private readonly WimbreloSceneHost mGame = new(scene: WimbreloSceneHost.PairScene);

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The window as drawn, the same window with the expected jokers written in (its wins must be the spin's), the
    /// pair draw out of 50, the pair it names and the cap's atlas at the end (a pair not on screen leaves the cap in
    /// the picture of its teaser).
    /// </summary>
    public static TheoryData<int, string, string, string, string, string> CapSpins() => new()
    {
        { 10, HorsesAndFalcons, "Jo Q Jo K Jo/A Jo Pr Jo J/K T Em Q Jo", "Horse", "Falcon", "WbrAtlas_symbols" },
        { 0, "Ho Q Pr T Fa/A A Ca Q J/A T Ho Q Ho", "Ho Q Pr T Fa/A A Jo Q J/A T Ho Q Ho", "Emperor", "_K", "WbrAtlas_morph" },
        { 1, "Ho Q Pr T Fa/A A Ca Q J/A T Ho Q Ho", "Ho Q Pr T Fa/A A Jo Q J/A T Ho Q Ho", "Emperor", "_K", "WbrAtlas_morph" },
        { 49, "Jo J Pr T K/Q Jo Ca Em A/T J Q J Jo", "Jo Jo Pr Jo K/Q Jo Jo Em A/Jo Jo Q Jo Jo", "_J", "_T", "WbrAtlas_symbols" },
    };

    /// <summary>
    /// Compares the spin with a second machine that plays the converted window: the wins must match
    /// although the reported matrix still holds the cap and the pair's own symbols.
    /// </summary>
    [Theory]
    [MemberData(nameof(CapSpins))]
    public void TheCapAndItsPairPayAsJokersWhileTheResponseShowsTheWindowAsDrawn(int draw, string drawn, string converted,
        string first, string second, string capAtlas)
    {
        // Must be set before the spin, because the pair is drawn while the round is played.
        WimbreloPairMachine.PairDraw = draw;
        mGame.Spin(drawn);
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");

        SlotGameResult result = GetSlotGameResult()!;
        Assert.Equal((first, second), ((string)result.getParameters()[First], (string)result.getParameters()[Second]));
        Assert.Equal(WimbreloTable.NamesOf(WimbreloTable.WindowOf(drawn)), WimbreloTable.NamesOf(GetReelMatrix()!));
        // The jokers are already written into this window, so it pays through ordinary line
        // evaluation. The wager of 1 per line matches the scene's stake of 10.
        SlotGameResult expected = new WimbreloTable(new FixedDraws(draw)).Spin(1, converted);
        Assert.Equal(Wins(expected), Wins(result));
        // The facade's line wins are checked apart from the server result, as the screen could
        // show a list that differs from what was paid.
        Assert.Equal(Wins(expected), GetSlotLineWin().Select(w => (w.LineId, w.size(), w.WinSum, w.Symbol.Name)).ToList());

        mGame.FinishRound();
        // on screen the pair's cells end as jokers of the "replaced" atlas, the cap in its own picture again
        foreach (WimbreloSymbolScript cell in WimbreloReelsScript.GetResultSymbols().SelectMany(reel => reel)
                     .Where(s => s.GameObject.Name.StartsWith(first + "(", StringComparison.Ordinal) || s.GameObject.Name.StartsWith(second + "(", StringComparison.Ordinal)))
        {
            Assert.Equal((SymbolMode.CAPPED_SYMBOL, "WbrAtlas_replaced"), (cell.Mode, WimbreloSceneHost.AtlasOf(cell)));
        }
        // The cap keeps its object name through the morph, so it can still be found by name after
        // the round.
        WimbreloSymbolScript cap = WimbreloSceneHost.Cap()!;
        // Draws 0 and 1 name Emperor and _K, neither of which stands in their window, so the cap
        // stays in MORPH mode on the morph atlas. With a pair on screen it returns to NONE on the
        // symbols atlas.
        Assert.Equal((capAtlas == "WbrAtlas_symbols" ? SymbolMode.NONE : SymbolMode.MORPH, capAtlas, "Wbr_Cap"),
            (cap.Mode, WimbreloSceneHost.AtlasOf(cap), cap.Sprite!.TextureName));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Follows one morph in stages, stopping the host at each so that the order is proved by what
    /// has not happened yet as well as by what has.
    /// </summary>
    [Fact]
    public void TheMorphShowsThePairOnTheCapAfterTheReelsStopAndBeforeTheLineWins()
    {
        WimbreloPairMachine.PairDraw = 10;
        mGame.TakeSounds();
        mGame.Spin(HorsesAndFalcons);
        mGame.Host.StepUntil(() => WimbreloSceneHost.Cap() is { Mode: SymbolMode.SELECTED_SYMBOL }, 900, "the cap to show the pair");

        WimbreloSymbolScript cap = WimbreloSceneHost.Cap()!;
        Assert.False(WimbreloSceneHost.ReelsRunning);
        Assert.Equal(("WbrAtlas_cap", "Wbr_Horse"), (WimbreloSceneHost.AtlasOf(cap), cap.Sprite!.TextureName));
        // No win box or line may show yet: the jokers that make up the wins are not on screen
        // until the morph is done.
        Assert.All(WimbreloWinLinesScript.Instance!.WinLinesList, line => Assert.False(line.IsWinBoxShown || line.IsLineShown));
        List<string> beforeWins = mGame.TakeSounds();
        Assert.Equal(1, beforeWins.Count(s => s == WimbreloSounds.Teaser));
        Assert.Contains("Wbr_F_cap1", beforeWins);
        Assert.DoesNotContain(beforeWins, s => s.StartsWith("Wbr_Win", StringComparison.Ordinal));

        // the horses turn first, then the cap shows the falcon and the falcons turn
        mGame.Host.StepUntil(() => SymbolsNamed("Horse").Any(s => s.Mode == SymbolMode.MORPH), 600, "a horse to turn");
        // Checked at the first step that finds a horse turning, so a morph that turned both
        // symbols together would fail here.
        Assert.All(SymbolsNamed("Falcon"), s => Assert.Equal(SymbolMode.NONE, s.Mode));
        mGame.Host.StepUntil(() => cap.Sprite.TextureName == "Wbr_Falcon", 600, "the cap to show the falcon");
        mGame.Host.StepUntil(() => WimbreloWinLinesScript.Instance!.WinLinesList.Any(line => line.IsWinBoxShown), 1200, "the first line win");

        // By the first line win both groups must have finished as jokers and the cap must be back
        // to normal.
        Assert.All(SymbolsNamed("Horse").Concat(SymbolsNamed("Falcon")), s => Assert.Equal(SymbolMode.CAPPED_SYMBOL, s.Mode));
        Assert.Equal(SymbolMode.NONE, cap.Mode);
        List<string> sounds = mGame.TakeSounds();
        // three horses sound "many", two falcons "few"
        Assert.Equal(["Wbr_F_morph_many", "Wbr_F_cap2", "Wbr_F_morph2_few"],
            beforeWins.Concat(sounds).Where(s => s.StartsWith("Wbr_F_", StringComparison.Ordinal) && s != "Wbr_F_cap1" && s != WimbreloSounds.Teaser));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Covers a round that wins nothing: the pair is Emperor and _K, neither is in the window, and
    /// the cap as a joker completes no line.
    /// </summary>
    [Fact]
    public void ACapSpinWithoutALineWinStillMorphsAndEndsWithoutACollectStep()
    {
        WimbreloPairMachine.PairDraw = 0;
        mGame.TakeSounds();
        mGame.Spin("Q A Ho Pr Fa/Fa Pr Ca Q A/A Q Pr Ho T");
        bool offered = false;
        // The condition also watches each step for a collect offer, which would be missed by a
        // single look at the end. Idle reels in the main game are not proof enough of the end, so
        // it also waits until the morph's sound has started and the cap's animation has stopped.
        // Sounds.Starts is read without taking, which leaves the sound for the check below.
        mGame.Host.StepUntil(() =>
        {
            offered |= GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET;
            return !WimbreloSceneHost.ReelsRunning && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
                && WimbreloSceneHost.Cap() is { } cap && !cap.FrameAnimator!.isPlaying && mGame.Sounds.Starts.Any(s => s.ClipName == WimbreloSounds.MorphNone);
        }, 1200, "the morph without a pair on screen");
        mGame.StepUntilIdle();

        Assert.False(offered);
        Assert.Empty(GetSlotLineWin());
        List<string> sounds = mGame.TakeSounds();
        Assert.Contains(WimbreloSounds.MorphNone, sounds);
        Assert.DoesNotContain("Vorauswahl", sounds);
        // The starting 10,000 credits less the stake of 10, with nothing paid back.
        Assert.Equal(10_000 - 10, Credits);
        Assert.Equal("Emperor", GetSlotGameResult()!.getParameters()[First]);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>A bell for a win at a stake: from 50, 40, 35 or 30 stakes by stake band, as long as the win's multiple of that.</summary>
    [Theory]
    [InlineData(10, 499, "")]
    [InlineData(10, 500, "Glocke10sec")]
    [InlineData(10, 750, "Glocke15sec")]
    [InlineData(10, 1000, "Glocke20sec")]
    [InlineData(10, 50000, "Glocke20sec")]
    [InlineData(40, 1599, "")]
    [InlineData(40, 2400, "Glocke15sec")]
    [InlineData(100, 10500, "Glocke30sec")]
    [InlineData(200, 5999, "")]
    [InlineData(200, 6000, "Glocke10sec")]
    [InlineData(200, 18000, "Glocke30sec")]
    [InlineData(200, 90000, "Glocke30sec")]
    public void TheBellRingsByTheWinsRatioToTheStake(int stake, int winSum, string bell)
    {
        mGame.SetStake(stake);
        mGame.TakeSounds();
        WimbreloReelGameScript game = WimbreloSceneHost.Game;
        // The routine is started directly with a chosen win, so no spin is needed, and its first
        // part has run by the time the checks below are made.
        game.StartRoutine(game.InvokeBellSound(stake, winSum));

        // 2400 at stake 40 is 60 stakes, 1.5 times that band's 40, which gives the 15sec bell,
        // while 5999 at stake 200 is just under 30 stakes and stays silent. The longest bell
        // depends on the stake too: 50000 at 10 still rings only 20sec.
        Assert.Equal(bell.Length == 0 ? [] : new[] { bell }, mGame.TakeSounds().Where(s => s.StartsWith("Glocke", StringComparison.Ordinal)));
        Assert.Equal(bell.Length == 0 ? WimbreloReelGameScript.NoBell : SoundsScript.GetSndNr(bell), game.curBellSndNr);
        // Long enough for the bells of these rows to run out, after which number and length must
        // both be reset.
        mGame.Host.StepSeconds(3.5);
        Assert.Equal((WimbreloReelGameScript.NoBell, 0f), (game.curBellSndNr, game.curBellSoundLength));
    }

    [Fact]
    public void TheBellInSoundSlotZeroRingsAndAJokerWindowRingsItsBellBeforeTheLineWins()
    {
        // Index 0 is a valid sound, so a check that took 0 for "no bell" would silence this one;
        // NoBell marks that case instead.
        Assert.Equal(0, SoundsScript.GetSndNr("Glocke10sec"));
        mGame.TakeSounds();
        WimbreloReelGameScript game = WimbreloSceneHost.Game;
        game.StartRoutine(game.InvokeBellSound(10, 500));
        Assert.Equal((0, 1f), (game.curBellSndNr, game.curBellSoundLength));
        Assert.Contains("Glocke10sec", mGame.TakeSounds());

        // Lets the first bell's one second pass before the spin, so that the next bell starts from
        // the reset state.
        mGame.Host.StepSeconds(2);
        SetTestMatrix(TestMatrixSetForTarvik.TestMode.WINTEST_16);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");
        Assert.Equal(20_000, GetSlotGameResult()!.WinSum);
        mGame.FinishRound();
        List<string> sounds = mGame.TakeSounds();
        int bell = sounds.IndexOf("Glocke20sec");
        // IndexOf and FindIndex give -1 for a missing sound, so the range fails if either is
        // absent as well as when the bell comes late.
        Assert.InRange(bell, 0, sounds.FindIndex(s => s.StartsWith("Wbr_Win10Part_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(200)]
    public void TwoJokersFromReelOnePayTenLineWagers(int stake)
    {
        mGame.SetStake(stake);
        mGame.Spin("Q K T Pr Q/Jo Jo Q K A/K T A Q Pr");
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");

        SlotLineWin line1 = GetSlotLineWin().Single(w => w.LineId == 1);
        Assert.Equal((2, 10L * stake / 10, "Joker"), (line1.size(), line1.WinSum, line1.Symbol.Name));
    }

    [Fact]
    public void ThePaddedReelsAre6To18LongAndTheCapsReelStopsWithTheTeaser()
    {
        WimbreloPairMachine.PairDraw = 10;
        mGame.TakeSounds();
        mGame.Spin(HorsesAndFalcons);
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");

        Matrix shown = GetReelMatrix()!;
        Assert.Equal([6, 9, 12, 15, 18], Enumerable.Range(0, 5).Select(x => shown.getExtractAt(x).ReelSize));
        Assert.Equal([false, false, true, false, false], Enumerable.Range(0, 5).Select(WimbreloReelsScript.getTeaser));
        List<string> sounds = mGame.TakeSounds();
        // The teaser takes the place of the stop sound on the cap's reel, so five reels give one
        // teaser and four stops.
        Assert.Equal((1, 4), (sounds.Count(s => s == WimbreloSounds.Teaser), sounds.Count(s => s == WimbreloSounds.QuickStop)));
        Assert.Contains(sounds, s => s.StartsWith("Walzenlauf", StringComparison.Ordinal));
    }

    /// <summary>The pair scene's fixed draws stop a reel with a joker just above its window within a few dozen spins.</summary>
    [Fact]
    public void AJokerWaitingAboveTheWindowLeavesTheTopRowUncovered()
    {
        IReadOnlyList<BaseReelScript> reels = WimbreloReelsScript.Reels;
        // The first symbol of a reel's strip stands just above the visible rows.
        static BaseSymbolScript Waiting(BaseReelScript reel) => reel.GetSymbols()[0];
        bool JokerWaits() => reels.Any(reel => Waiting(reel).GameObject.Name.StartsWith("Joker", StringComparison.Ordinal));
        for (int spin = 0; spin < 60 && !JokerWaits(); spin++)
        {
            mGame.Press(GamePanel.StartKey);
            mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");
            // The round must be over, with its win taken, or the next start key would not begin a
            // new spin.
            mGame.FinishRound();
        }

        const float half = WimbreloReelScript.Height / 2;
        Assert.True(JokerWaits(), "no joker came to wait above a window");
        Assert.All(reels, reel =>
        {
            float lowerEdge = Waiting(reel).Transform.LocalPosition.Y - half;
            // Positions are symbol centres. On a strip of 6 the top row is centred at 4 heights
            // and ends at 4.5, so the waiting symbol must be centred at 5 heights or higher;
            // touching edges pass.
            float topRowTop = WimbreloReelScript.Height * (reel.StripLength - 2) + half;
            Assert.True(lowerEdge >= topRowTop, $"reel {reel.GameObject.Name}: {Waiting(reel).GameObject.Name} above reaches down to {lowerEdge}, the top row begins at {topRowTop}");
        });
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AQuickStopSkipsTheTeaserAndSoundsOneStopPerReel()
    {
        WimbreloPairMachine.PairDraw = 10;
        mGame.TakeSounds();
        mGame.Spin(HorsesAndFalcons);
        // The second press of the start key comes while the reels still run and stops them at
        // once.
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !WimbreloSceneHost.ReelsRunning, 900, "the reels");

        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(WimbreloSounds.Teaser, sounds);
        // The cap's reel now sounds a plain stop as well, so there are five instead of four and a
        // teaser.
        Assert.Equal(5, sounds.Count(s => s == WimbreloSounds.QuickStop));
        mGame.FinishRound();
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so a waiting condition sees the current symbols. The
    /// bracket belongs to the "(Clone)" suffix and keeps a name from matching a longer one that
    /// begins with it.
    /// </summary>
    private static IEnumerable<WimbreloSymbolScript> SymbolsNamed(string name) =>
        WimbreloReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(s => s.GameObject.Name.StartsWith(name + "(", StringComparison.Ordinal));

    /// <summary>
    /// Tuples compare by value, so wins of two machines can be compared; the order of the wins
    /// counts too.
    /// </summary>
    private static List<(int, int, long, string)> Wins(SlotGameResult result) =>
        result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.size(), w.WinSum, w.Symbol.Name)).ToList();
}
