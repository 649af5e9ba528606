/*
 * Tests how a slot machine's modes count free rounds and evaluate lines, and what its
 * configuration supplies. xUnit creates a new instance of the class for each test case, so the
 * constructor gives each one its own machine, and changes to extenders or active wager positions
 * do not carry over. The evaluation tests pass a fixed window of symbols to MainMode.evaluateLines
 * and check the returned wins. Small evaluators and extenders at the end of the class feed in
 * chosen factors or record what the evaluation asks them, and a stub configuration opens the
 * inherited wager-position builder to one test.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class ModeAndConfigurationTests
{
    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly SlotMachine machine;

    public ModeAndConfigurationTests()
    {
        // The random source is given no values, because the tests here hand over their windows
        // ready made and never spin the reels.
        machine = configuration.BuildMachine(new ScriptedRandom(), out _);
    }

    [Fact]
    public void AFreeModeCountsItsRoundsAndResetsWhenItFinishes()
    {
        // A free mode that has not been given rounds already counts as finished, so "finished"
        // also covers "never started".
        FreeMode free = machine.FreeMode;
        Assert.True(free.isFinished());
        Assert.False(free.hasFreeGames());

        free.addRounds(10);
        Assert.True(free.hasFreeGames());
        // Sets the series to its third round, so the second addRounds shows that an extension
        // raises only the total: 10 + 10 = 20 rounds, with the current round still 3.
        free.getGameState().CurrentRound = 3;
        free.addRounds(10);
        Assert.Equal((3, 20), (free.getGameState().CurrentRound, free.getGameState().TotalRounds));

        free.finish();
        // Finishing leaves the multiplier at 0, not at the 1 that a newly created FreeModeState
        // starts with.
        Assert.Equal((0, 0, 0), (free.getGameState().CurrentRound, free.getGameState().TotalRounds, free.getMultiplier()));
        Assert.False(free.hasWin());
    }

    [Fact]
    public void ANewFreeStateCountsFromZeroWithMultiplierOne()
    {
        // Tests the state on its own, without a machine. Three increments after adding 15 rounds
        // give 3 of 15: incrementRound moves the current round and leaves the total alone.
        var state = new FreeModeState(new BasicGameState());
        Assert.Equal((0, 0, 1), (state.CurrentRound, state.TotalRounds, state.Multiplier));
        state.addRounds(15);
        state.incrementRound();
        state.incrementRound();
        state.incrementRound();
        Assert.Equal((3, 15), (state.CurrentRound, state.TotalRounds));
        Assert.Equal(MainGameModeType.MAIN, state.LastSlotMachineType);
    }

    [Fact]
    public void AWinWithoutPayTableFactorKeepsTheEvaluatorsFactorAndIsDroppedAtZero()
    {
        // This evaluator returns exactly one win for any window, so an empty result can only mean
        // that the mode dropped the win for its factor of 0.
        var evaluator = new FixedFactorEvaluator(0);
        var line = new Line(LineData5.LINE1, evaluator);
        Assert.Empty(machine.MainMode.evaluateLines(configuration.MatrixOf("AAAAA", "CCCCC", "BBBBB"), new List<Line> { line }));

        // The line holds this same evaluator object, so the new factor takes effect in the next
        // evaluation without building another line.
        evaluator.Factor = 7;
        Win kept = Assert.Single(machine.MainMode.evaluateLines(configuration.MatrixOf("AAAAA", "CCCCC", "BBBBB"), new List<Line> { line }));
        Assert.Equal(7, kept.WinFactor);
    }

    [Fact]
    public void AnEvaluatorWithoutPayTableSkipsPayTableExtendersButNotWinExtenders()
    {
        // Both extenders answer that they do not affect the win, so they differ only in scope, and
        // their counters show which of them the mode asked.
        var payTableScoped = new RecordingExtender(WinExtender.Scope.PAY_TABLE);
        var winScoped = new RecordingExtender(WinExtender.Scope.WIN);
        machine.MainMode.addWinExtender(payTableScoped);
        machine.MainMode.addWinExtender(winScoped);
        var evaluator = new ScatterEvaluator(Range.from(3), false);
        var line = new Line(LineData5.SCATTER, evaluator);

        List<Win> wins = machine.MainMode.evaluateLines(configuration.MatrixOf("AAAAA", "CCCCC", "BBBBB"), new List<Line> { line });

        Assert.Empty(wins); // factor 0, nothing attached
        Assert.Equal(0, payTableScoped.Seen);
        // The extender was asked once although no win came back, so a win with factor 0 is dropped
        // only after the WIN-scoped extenders have seen it. This gives an extender the chance to
        // reward a win that has no price.
        Assert.Equal(1, winScoped.Seen);
    }

    [Fact]
    public void ALineMultiplierRunsBeforeTheWildStrategyAndTheScatterExtenderAfterIt()
    {
        // Index 0 puts the multiplier ahead of the extenders the mode already has. The position
        // matters, because the win checked below must be doubled before the wild strategy chooses
        // between the A run and the W run.
        machine.MainMode.getWinExtenders().Insert(0, new LineMultiplierExtender(configuration.W, 2));
        // The evaluation below is given no lines of its own and depends on these positions being
        // active. Assert.Single also requires that no other active line wins on this window.
        machine.activateWagerPositions(new List<int> { 1, 2, 3, 4, 5 });

        // W W A A B on the middle row: A x4 (20) doubled to 40 before the strategy; W x2 pays nothing, so A stays.
        SlotLineWin win = Assert.IsType<SlotLineWin>(Assert.Single(machine.MainMode.evaluateLines(
            configuration.MatrixOf("BCABC", "WWAAB", "CBCAB"))));

        Assert.Equal(40, win.WinFactor);
        Assert.Same(configuration.A, win.Symbol);
        Assert.Equal(WinExtensionKey.LINE_MULTIPLIER, win.getWinExtensions().Single().Key);
    }

    [Theory]
    [InlineData(false)]
    // An extender may read the result while it is evaluated: the given list must not grow before the end.
    [InlineData(true)]
    public void EvaluatingIntoAListAddsTheReturnedWinsBehindWhatItHolds(bool withExtender)
    {
        // Removes the configuration's own extenders, so that the watcher, when added, is the only
        // one and the plain case runs with none.
        machine.MainMode.getWinExtenders().Clear();
        machine.activateWagerPositions(new List<int> { 1, 2, 3, 4, 5 });
        // The list starts with one win, which lets the test check both that new wins go behind it
        // and that the list still holds just 1 while evaluation is running.
        var wins = new List<Win> { new SlotLineWin() };
        Win held = wins[0];
        var watcher = new ListWatchingExtender(wins);
        if (withExtender)
        {
            machine.MainMode.addWinExtender(watcher);
        }
        // Each row starts with at least three A, so several lines win. With a single win, a list
        // filled win by win could look the same as one filled at the end.
        string[] rows = ["AAABC", "AAAAB", "AAACA"];
        List<Line> lines = machine.MainMode.LineSet.ActiveLines;
        List<Win> returned = machine.MainMode.evaluateLines(configuration.MatrixOf(rows), lines);
        // The evaluation that returns its own list has already asked the watcher. Those counts are
        // dropped so that the checks below concern only the call that fills the given list.
        watcher.CountsSeen.Clear();

        machine.MainMode.evaluateLines(configuration.MatrixOf(rows), lines, wins);

        Assert.True(returned.Count > 1);
        Assert.Same(held, wins[0]);
        // The two evaluations are compared by text and in order, because each call is expected to
        // give equal wins, not the same objects.
        Assert.Equal(returned.Select(Described), wins.Skip(1).Select(Described));
        Assert.All(watcher.CountsSeen, count => Assert.Equal(1, count));
        // Assert.All passes on an empty list, so this line proves that the watcher was really
        // asked when it was added, and not asked when it was left out.
        Assert.Equal(withExtender, watcher.CountsSeen.Count > 0);
    }

    /// <summary>
    /// Reduces a win to line, symbol, length and factor, for example "1:A x4 = 20". The cast throws
    /// for any win that is not a SlotLineWin, so it suits only windows that produce line wins.
    /// </summary>
    private static string Described(Win win)
    {
        var lineWin = (SlotLineWin)win;
        return lineWin.LineId + ":" + lineWin.Symbol.Name + " x" + lineWin.size() + " = " + lineWin.WinFactor;
    }

    [Fact]
    public void WagerPositionsAreBuiltPerDistinctLinePositionWithoutTheScatterLine()
    {
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, configuration.getWagerPositions().Keys);
        WagerPosition position = configuration.getWagerPositions()[3];
        Assert.Equal(("line", 1, 10), (position.Name, position.WagerBounds.MinWager, position.WagerBounds.MaxWager));

        var shared = new HelperConfiguration();
        var positions = new SortedDictionary<int, WagerPosition>();
        var evaluator = new LeftEvaluator(Range.from(3));
        shared.ForEachLine(positions, new List<Line>
        {
            new(1, 1, LineData5.LINE1, evaluator), new(2, 1, LineData5.LINE2, evaluator), new(LineData5.SCATTER, evaluator),
        });
        Assert.Equal(new[] { 1 }, positions.Keys);
        // A payline built without a position is refused with an ArgumentException, whereas the
        // scatter line built the same way was accepted in the call before.
        Assert.Throws<ArgumentException>(() => shared.ForEachLine(positions, new List<Line> { new(LineData5.LINE1, evaluator) }));
    }

    [Fact]
    public void TheDefaultStrategyIsANewGreaterEvenStrategyPerMode()
    {
        // Each read of the property creates another strategy object, so modes built from one
        // configuration do not share one.
        Assert.NotSame(configuration.ReelSymbolWinStrategy, configuration.ReelSymbolWinStrategy);
        Assert.IsType<WildSymbolWinStrategy>(configuration.ReelSymbolWinStrategy);
        Assert.Empty(configuration.getRequestRules());
        // The configuration contributes no rules of its own, so the SameWagersRule in first place
        // comes from building the machine.
        Assert.IsType<zyq.server.gamingbase.model.betting.rule.SameWagersRule>(machine.RequestRules[0]);
    }

    /// <summary>
    /// Returns one win for any window and line. The type and range passed to the base class play no
    /// part in the result, because evaluate is replaced completely.
    /// </summary>
    private sealed class FixedFactorEvaluator : Evaluator
    {
        public FixedFactorEvaluator(int factor) : base(Type.LEFT, Range.from(1))
        {
            Factor = factor;
        }

        public int Factor { get; set; }

        public override List<SlotLineWin> evaluate(zyq.server.gamingbase.slotmachine.reel.Matrix matrix, Line line)
        {
            var win = new SlotLineWin(line, this) { Symbol = new zyq.server.gamingbase.slotmachine.symbol.ReelSymbol("X", 9), WinFactor = Factor };
            return new List<SlotLineWin> { win };
        }
    }

    /// <summary>Notes how many wins a list holds whenever it is asked about a win, and changes none.</summary>
    private sealed class ListWatchingExtender(List<Win> watched)
        : WinExtender(WinExtender.Scope.WIN, new zyq.server.gamingbase.slotmachine.symbol.ReelSymbol("X", 9))
    {
        public List<int> CountsSeen { get; } = new();

        public override bool hasAffect(MainGame mainGame, Win win)
        {
            // Records the list's size at the moment of the question, which is what reveals a list
            // that grows too early. Answering false leaves the win unchanged.
            CountsSeen.Add(watched.Count);
            return false;
        }

        public override void manipulate(MainGame mainGame, Win win)
        {
        }
    }

    /// <summary>
    /// Counts how often the mode asks about a win. The scope is the one thing that varies between
    /// instances, and the symbol X is there only because the base constructor takes one.
    /// </summary>
    private sealed class RecordingExtender : WinExtender
    {
        public RecordingExtender(Scope scope) : base(scope, new zyq.server.gamingbase.slotmachine.symbol.ReelSymbol("X", 9))
        {
        }

        public int Seen { get; private set; }

        public override bool hasAffect(MainGame mainGame, Win win)
        {
            Seen++;
            return false;
        }

        public override void manipulate(MainGame mainGame, Win win)
        {
        }
    }

    /// <summary>Only the wager-position helper is used.</summary>
    private sealed class HelperConfiguration : SlotMachineConfiguration
    {
        /// <summary>
        /// Makes the inherited builder callable from the test with chosen lines and a dictionary
        /// that the test can inspect afterwards.
        /// </summary>
        public void ForEachLine(SortedDictionary<int, WagerPosition> positions, List<Line> lines) =>
            buildWagerPositionForEachLine(positions, lines, new[] { 1, 2 });

        /// <summary>
        /// The overrides that throw make the test fail at once if the wager-position builder starts
        /// to read symbols, coins or pay groups. Only the padding facade and the total wager bounds
        /// return plain values.
        /// </summary>
        public override zyq.server.gamingbase.slotmachine.symbol.ReelSymbol[] Symbols => throw new NotSupportedException();
        public override zyq.server.gamingbase.slotmachine.padding.PaddingFacade? PaddingFacade => null;
        public override int MinTotalWager => 1;
        public override int MaxTotalWager => 1;
        public override GameInfo GameInfo => throw new NotSupportedException();
        public override void build(SlotMachine slotMachine, GameState gameState) => throw new NotSupportedException();
        public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => throw new NotSupportedException();
        public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => throw new NotSupportedException();
        public override List<zyq.server.gamingbase.model.paytable.PayGroup> getPayGroups() => throw new NotSupportedException();
        public override SortedDictionary<int, WagerPosition> getWagerPositions() => throw new NotSupportedException();
        public override List<WagerPositionSet> getWagerPositionSets() => throw new NotSupportedException();
        public override List<int> getCoins() => throw new NotSupportedException();
    }
}
