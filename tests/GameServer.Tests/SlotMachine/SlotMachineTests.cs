/*
 * Drives a complete slot machine through init, main spins, free game series, finish and
 * reconstruct, and checks results, mode switches and the random numbers drawn. Each test gets its
 * own configuration, machine and ScriptedRandom, since xUnit creates a new instance of the class
 * per test. A spin normally goes through Spin, which forces the picture and so needs no random
 * numbers; tests about drawing push numbers first and compare the recorded bounds. The reconstruct
 * tests mostly pass the state of one machine to a second one with symbol objects of its own.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.result.discard;
using zyq.server.gamingbase.slotmachine.slide;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace GameServer.Tests.SlotEngine;

/// <summary>
/// The cap test reads the static FreeGameExtender.newFreeGames after its spin, so a class
/// triggering free games in parallel could change the value in between.
/// </summary>
[Collection(ProcessWideFreeGameCount.Name)]
public class SlotMachineTests
{
    // Three scatters on reels 2 to 4 and no line win: 10 free games.
    private static readonly string[] Trigger = { "ABSCB", "BCASC", "CABCS" };
    /// <summary>
    /// Each column repeats one letter, so a line reads A B C A B whichever rows it crosses: never
    /// three equal from the left, and no scatter.
    /// </summary>
    private static readonly string[] NoWin = { "ABCAB", "ABCAB", "ABCAB" };
    // A A A on the middle row: line 1 pays A x 3.
    private static readonly string[] MiddleRowWin = { "BCABC", "AAABC", "CBCAB" };

    private static readonly Dictionary<string, object> NoParameters = new();

    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    /// <summary>
    /// Starts empty, so a draw that a test did not push for fails with an exception instead of
    /// passing unnoticed.
    /// </summary>
    private readonly ScriptedRandom random = new();
    private readonly SlotMachine machine;
    private readonly BasicGameState basicState;

    public SlotMachineTests()
    {
        // No padding is configured, which is why pictures in these tests are 3 rows high and grow
        // to 6 only through reconstruct.
        machine = configuration.BuildMachine(random, out basicState);
        machine.activateWagerPositions(new List<int> { 1, 2, 3, 4, 5 });
    }

    private SlotGameResult Spin(params string[] rows)
    {
        // The forced matrix serves a single draw, so it has to be set again before each spin.
        machine.TestMatrix = configuration.MatrixOf(rows);
        return (SlotGameResult)machine.play(NoParameters);
    }

    [Fact]
    public void BuildFillsThePayTableAndStartsInTheMainMode()
    {
        Assert.True(machine.MainModeActive);
        Assert.Equal(5, machine.PayTable.getGroups().Count);
        Assert.Equal(10, machine.PayTable.getWinFactor(configuration.A, 3));
        Assert.IsType<MainModeState>(machine.GameState);
        Assert.Same(basicState, ((SlotGameState)machine.GameState).OriginalGameState);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, machine.WagerPositions.Keys);
        Assert.False(machine.canFinish());
        Assert.Single(machine.getNextGameActions());
    }

    [Theory]
    [InlineData(2, 1)] // 2 < 3: the first reel set
    [InlineData(3, 2)] // 3 falls on the second, whose weight is 1
    public void InitDrawsTheReelSetByWeightThenOneStopPerReel(int reelSetDraw, int expectedReelSet)
    {
        // The first number picks the reel set and the next five are the stops, in reel order.
        random.Push(reelSetDraw, 0, 1, 2, 3, 4);
        var result = (SlotGameResult)machine.init(NoParameters);

        // The bound 4 is the sum of the reel set weights 3 and 1, so draws 0 to 2 give set 1 and
        // draw 3 gives set 2. Each 5 is the length of a reel strip.
        Assert.Equal(new[] { 4, 5, 5, 5, 5, 5 }, random.Bounds);
        Assert.Equal(expectedReelSet, result.Matrix.ReelSet!.Id);
        Assert.Equal(3, result.Matrix.getRowDimension(0));
        Assert.Empty(result.getWinnings());
        // The picture shown by init is returned but not stored, so the state holds no result until
        // the first play.
        Assert.Null(((SlotGameState)machine.GameState).GameResult);
    }

    [Fact]
    public void InitOfTheFirstReelSetShowsTheBottomUpWindowOfEachStop()
    {
        random.Push(0, 0, 1, 2, 3, 4);
        var matrix = ((SlotGameResult)machine.init(NoParameters)).Matrix;

        // Strip A B C W S read upward from the stop: stop s shows strip[s], strip[s-1], strip[s-2].
        string[] expected = { "ASW", "BAS", "CBA", "WCB", "SWC" };
        // The index wraps at the strip's start: stop 0 shows strip[0], strip[4] and strip[3],
        // which is A S W.
        for (int x = 0; x < 5; x++)
        {
            Assert.Equal(expected[x], string.Concat(matrix.getSymbolsAt(x).Select(s => s!.Name)));
        }
    }

    [Fact]
    public void AMainSpinEvaluatesTheLinesAndStoresTheResultInTheMainState()
    {
        SlotGameResult result = Spin(MiddleRowWin);

        var win = Assert.IsType<SlotLineWin>(Assert.Single(result.getWinnings()));
        Assert.Equal(1, win.LineId);
        Assert.Same(configuration.A, win.Symbol);
        Assert.Equal(10, win.WinFactor);
        Assert.Same(result, ((SlotGameState)machine.GameState).GameResult);
        Assert.Equal("SLOT_MACHINE", result.getSlotResultGeneratorKey().Name);
        Assert.Equal(1, result.Multiplier);
        // A main spin that triggers nothing ends the game at once; compare the trigger spin below,
        // which leaves Finished false.
        Assert.True(machine.Finished);
    }

    [Fact]
    public void ATriggerBooksTenFreeGamesAndTheRoundCountersFollowTheSeries()
    {
        SlotGameResult trigger = Spin(Trigger);

        // Created while the main mode was active, stored in the free state after the switch.
        Assert.Equal(0, trigger.FreeGameRound);
        Assert.Equal(0, trigger.FreeGamesTotal);
        Assert.True(machine.FreeModeActive);
        var freeState = Assert.IsType<FreeModeState>(machine.GameState);
        Assert.Same(trigger, freeState.GameResult);
        Assert.Equal(10, freeState.TotalRounds);
        Assert.Equal(1, freeState.Multiplier);
        Assert.Empty(machine.WagerPositions);
        Assert.False(machine.Finished);

        // Nine rounds leave one open. The tenth spin itself switches back to the main mode, so it
        // is checked apart from the loop.
        for (int round = 1; round <= 9; round++)
        {
            SlotGameResult free = Spin(NoWin);
            Assert.Equal(round, free.FreeGameRound);
            Assert.Equal(10, free.FreeGamesTotal);
            Assert.True(machine.FreeModeActive);
        }

        SlotGameResult last = Spin(NoWin);
        Assert.Equal(10, last.FreeGameRound);
        Assert.Equal(10, last.FreeGamesTotal);
        Assert.True(machine.MainModeActive);
        // The last free result carries round 10 of 10, yet it is stored in the main state, because
        // the switch happens before storing.
        Assert.Same(last, ((SlotGameState)machine.GameState).GameResult);
        FreeModeState reset = machine.FreeMode.getGameState();
        // Counters and multiplier must be back at zero, otherwise the next series would start with
        // leftovers of this one.
        Assert.Equal((0, 0, 0), (reset.CurrentRound, reset.TotalRounds, reset.Multiplier));
        Assert.False(machine.FreeMode.hasWin());
    }

    [Fact]
    public void ARetriggerDuringTheSeriesAddsRounds()
    {
        Spin(Trigger);
        Spin(NoWin);
        Spin(NoWin);
        SlotGameResult retrigger = Spin(Trigger);

        Assert.Equal(3, retrigger.FreeGameRound);
        // The result took its total before the retrigger was booked and still says 10, while the
        // mode's state already counts 10 + 10 = 20.
        Assert.Equal(10, retrigger.FreeGamesTotal);
        Assert.Equal(20, machine.FreeMode.getGameState().TotalRounds);
        Assert.True(machine.FreeMode.hasWin());
        // Round 3 was the retrigger, so 17 rounds remain. The mode is checked before each spin,
        // which proves that the series does not end early at round 10.
        for (int round = 4; round <= 20; round++)
        {
            Assert.True(machine.FreeModeActive);
            Assert.Equal(round, Spin(NoWin).FreeGameRound);
        }
        Assert.True(machine.MainModeActive);
    }

    /// <summary>
    /// New games are the smaller of 10 and what is left below the cap, but not less than 0: cap 20
    /// with 15 booked leaves 5, with 25 booked leaves 0. A cap of 0 means unlimited.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 10)]
    [InlineData(20, 15, 5)]
    [InlineData(20, 20, 0)]
    [InlineData(20, 25, 0)] // already past the cap: no further games (not |25 - 20| = 5)
    [InlineData(0, 25, 10)] // no cap
    public void TheFreeGameCapNeverAddsGamesBeyondIt(int cap, int totalBefore, int expectedNewGames)
    {
        var capped = new TestSlotConfiguration(withPadding: false, maxFreeGames: cap);
        var slotMachine = capped.BuildMachine(new ScriptedRandom(), out _);
        slotMachine.activateWagerPositions(new List<int> { 1, 2, 3, 4, 5 });
        // The rounds are booked before the trigger spin so that the extender finds them when it
        // works out what is left.
        slotMachine.FreeMode.addRounds(totalBefore);

        slotMachine.TestMatrix = capped.MatrixOf(Trigger);
        var result = (SlotGameResult)slotMachine.play(NoParameters);

        // One extension is expected even when no game is added; it then carries FREEGAMES 0.
        var extension = Assert.Single(result.getWinnings().SelectMany(w => w.getWinExtensions()));
        Assert.Equal(expectedNewGames, extension.getParameters()["FREEGAMES"]);
        Assert.Equal(expectedNewGames, FreeGameExtender.newFreeGames);
        Assert.Equal(totalBefore + expectedNewGames, slotMachine.FreeMode.getGameState().TotalRounds);
    }

    [Fact]
    public void FinishReturnsToTheMainModeAndDropsTheResult()
    {
        Spin(MiddleRowWin);
        machine.finish();

        Assert.True(machine.MainModeActive);
        Assert.Null(machine.GameResult);
    }

    [Fact]
    public void ATestMatrixServesOneDrawAndARejectedDrawIsRedrawnFromTheReels()
    {
        // The chance is drawn with bound 10000, and the 0 pushed below makes the rejection happen.
        machine.MainMode.addResultRejector(new ResultRejector(new Probability(10000), ResultRejector.Type.WIN_REJECTION));
        Matrix forced = configuration.MatrixOf(MiddleRowWin);
        machine.TestMatrix = forced;
        // The forced draw wins and is rejected (one chance draw); the redraw takes set 1 with stops 2,3,2,3,2,
        // whose top row C W C W C wins again and is accepted without a second chance draw.
        random.Push(0, 0, 2, 3, 2, 3, 2);

        var result = (SlotGameResult)machine.play(NoParameters);

        Assert.NotSame(forced, result.Matrix);
        // A single 10000 at the front shows that the rejector was asked once, followed by one full
        // draw of a reel set and five stops.
        Assert.Equal(new[] { 10000, 4, 5, 5, 5, 5, 5 }, random.Bounds);
        Assert.True(result.WinFactorSum > 0);
    }

    [Fact]
    public void ATestMatrixWithoutReelSetGetsOneChosenAndItsReelsPrepared()
    {
        Matrix forced = configuration.MatrixOf(NoWin);
        forced.ReelSet = null;
        // Has to be pushed before the assignment, because the setter itself draws the reel set
        // when the matrix has none. Draw 3 falls on the second set, and no number is left for
        // stops, so the reels are prepared without drawing.
        random.Push(3);

        machine.TestMatrix = forced;

        Assert.Same(configuration.SecondMainReelSet, forced.ReelSet);
        Assert.All(forced.ReelSet!.Reels, reel => Assert.Equal(0, reel.TopExtractPosition));
        Assert.Throws<ArgumentNullException>(() => machine.TestMatrix = null!);
    }

    [Fact]
    public void ASpinInTheFreeModeUsesTheFreeModesMultiplierInThePayTable()
    {
        Spin(Trigger);
        // Set after the trigger spin, because that spin leaves the free mode with multiplier 1. A
        // x 3 then pays 10 * 3 = 30.
        machine.FreeMode.setMultiplier(3);

        SlotGameResult result = Spin(MiddleRowWin);

        Assert.Equal(3, result.Multiplier);
        Assert.Equal(30, Assert.Single(result.getWinnings()).WinFactor);
    }

    [Fact]
    public void ReconstructRejectsAStateThatIsNoSlotState()
    {
        // BasicGameState is a valid game state but has no slot data, so reconstruct refuses it and
        // names the full class in the message.
        var failure = Assert.Throws<ArgumentException>(() => machine.reconstruct(new BasicGameState()));
        Assert.Equal("Invalid game state. Class: zyq.server.gamingbase.statemachine.BasicGameState", failure.Message);
    }

    [Fact]
    public void ReconstructMapsSavedSymbolIdsBackToTheConfigurationsSymbols()
    {
        // With the module enabled a winning spin gets child results, so the test covers a chain of
        // results and not just one picture.
        machine.enableSlotSubResultGenerator(new SlideDownModule());
        basicState.addWagers(new List<Wager> { new(1, 1, 2), new(2, 2, 2), new(3, 3, 2) });
        // Reels repeating one symbol each refill the cascade with A B A: one step, then nothing wins.
        var refilling = new ReelSet(5);
        foreach (char letter in "ABACC")
        {
            var symbol = configuration.SymbolOf(letter);
            refilling.add(new Reel.Builder(symbol, symbol, symbol, symbol, symbol).build());
        }
        machine.TestMatrix = configuration.MatrixOf(refilling, MiddleRowWin);
        machine.play(NoParameters);
        var saved = (MainModeState)machine.GameState;
        Assert.NotNull(saved.GameResult!.ChildGameResult);

        // A second game with its own symbol objects, as after reading a saved game.
        var restoredConfiguration = new TestSlotConfiguration(withPadding: false);
        var restoreRandom = new ScriptedRandom(0, 0, 0, 0, 0, 0, 0);
        var restoredMachine = restoredConfiguration.BuildMachine(restoreRandom, out _);

        var restored = (SlotGameResult)restoredMachine.reconstruct(saved);

        Assert.True(restoredMachine.MainModeActive);
        // The first machine had five positions activated, but the state holds three wagers, and it
        // is the wagers that decide the active lines.
        Assert.Equal(3, restoredMachine.MainMode.LineSet.ActiveLinesCount);
        for (GameResult? step = restored; step != null; step = step.ChildGameResult)
        {
            Matrix matrix = ((SlotGameResult)step).Matrix;
            // The steps were played on the refilling set, which the second configuration does not
            // know; after restoring they refer to its main reel set.
            Assert.Same(restoredConfiguration.MainReelSet, matrix.ReelSet);
            Assert.All(Enumerable.Range(0, 5).SelectMany(matrix.getSymbolsAt),
                symbol => Assert.Contains(symbol, restoredConfiguration.Symbols));
        }
        var items = restored.getWinningsInclusiveChildren().OfType<SlotLineWin>().SelectMany(w => w.getItems()).ToList();
        // Assert.All passes on an empty list, so this line makes sure that there are items to
        // check.
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.Same(restoredConfiguration.Symbols[item.SymbolAsInt], item.Symbol));
        // The restored picture gets a fresh draw appended below it.
        Assert.Equal(6, restored.Matrix.getRowDimension(0));
    }

    [Fact]
    public void AFreeStateRestoresTheSeriesAndTheNextSpinIsItsNextRound()
    {
        Spin(Trigger);
        Spin(NoWin);
        Spin(NoWin);
        Spin(NoWin);
        var saved = (FreeModeState)machine.GameState;
        Assert.Equal(3, saved.CurrentRound);

        var restoredConfiguration = new TestSlotConfiguration(withPadding: false);
        var restoredMachine = restoredConfiguration.BuildMachine(new ScriptedRandom(0, 0, 0, 0, 0, 0, 0), out _);
        // The wager is added before reconstruct runs. The saved state is not copied in this test:
        // the second machine takes over the very object the first one was using.
        basicState.addWagers(new List<Wager> { new(1, 1, 2) });
        restoredMachine.reconstruct(saved);

        Assert.True(restoredMachine.FreeModeActive);
        Assert.Same(saved, restoredMachine.GameState);
        Assert.Same(saved.OriginalGameState, restoredMachine.MainMode.getGameState().OriginalGameState);
        restoredMachine.TestMatrix = restoredConfiguration.MatrixOf(NoWin);
        var next = (SlotGameResult)restoredMachine.play(NoParameters);
        Assert.Equal((4, 10), (next.FreeGameRound, next.FreeGamesTotal));
    }

    [Fact]
    public void ReconstructOfAStateWithoutResultFails()
    {
        var empty = new MainModeState(new BasicGameState());
        // With a wager present, the missing result is what is left for reconstruct to trip over.
        empty.addWagers(new List<Wager> { new(1, 1, 2) });
        Assert.Throws<NullReferenceException>(() => machine.reconstruct(empty));
    }
}
