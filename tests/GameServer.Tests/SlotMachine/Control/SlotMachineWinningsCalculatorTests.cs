/*
 * Checks how the winnings calculator turns a win's factor into a sum, by handing it hand-made wins
 * and wagers instead of playing a spin. In the main game a win is paid from the wagers on its
 * position; in free games the first wager's stake counts on each active line; scatter wins go
 * through the game's free wagers. Each call writes sum, wager id and name into the win objects and
 * returns the total, so the tests check both. The machine's active lines are changed by some
 * tests, which is harmless to the others because xUnit builds a new instance of the class for each
 * test case.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;

namespace GameServer.Tests.SlotEngine;

public class SlotMachineWinningsCalculatorTests
{
    private readonly SlotMachineWinningsCalculator calculator = new();
    private readonly SlotMachine machine = new TestSlotConfiguration(withPadding: false).BuildMachine(new ScriptedRandom(), out _);

    /// <summary>One wager per line position 1 to 5, numbered from 1 as the mediator does.</summary>
    private static WagerList LineWagers(int value)
    {
        var wagers = new WagerList();
        for (int position = 1; position <= 5; position++)
        {
            // Id and position are equal, so a win on position 3 is expected to report wager id 3.
            wagers.Add(new Wager(position, position, value) { Name = "line" });
        }
        return wagers;
    }

    /// <summary>Twenty wagers on the positions from <paramref name="first"/> on, which the wins of these tests never name.</summary>
    private static void AddUnpaidWagers(WagerList wagers, int first = 100)
    {
        for (int position = first; position < first + 20; position++)
        {
            wagers.Add(new Wager(position, position, 1));
        }
    }

    private static SlotGameResult ResultWith(params Win[] wins)
    {
        var result = new SlotGameResult();
        foreach (Win win in wins)
        {
            result.addWin(win);
        }
        return result;
    }

    [Fact]
    public void AMainGameLineWinIsPaidWithTheStakeOnItsLine()
    {
        // Position 3 with factor 20 and a stake of 5 gives 20 × 5 = 100.
        var win = new WinImpl(null, 3, 20);
        long total = calculator.calculate(machine, LineWagers(5), ResultWith(win), false);

        Assert.Equal(100, total);
        Assert.Equal((100L, 3, "line"), (win.WinSum, win.WagerId, win.Name));
    }

    /// <summary>
    /// Main-game wins, each paid from every wager on its position in the wagers' order (so the last one sets the sum):
    /// wagers given as (id, position, stake) and named "w" and their id, wins as (position, factor), each win expected
    /// as (sum, wager id) and named after the first wager that pays it; a wager id of -1 for a win no wager pays.
    /// Wagers with a shared position are added past the list's own check; each round has many wagers besides, on
    /// positions no win names, as a game with many lines has.
    /// </summary>
    public static TheoryData<(int Id, int Position, int Stake)[], (int Position, int Factor)[], (long Sum, int WagerId, int FirstId)[]> MainGameWins() => new()
    {
        { [(1, 1, 1), (2, 2, 2), (3, 3, 3), (4, 4, 4), (5, 5, 5)], [(3, 10), (5, 10), (1, 10), (4, 2)], [(30, 3, 3), (50, 5, 5), (10, 1, 1), (8, 4, 4)] },
        { [(1, 1, 1), (2, 2, 2), (3, 2, 7)], [(1, 10), (2, 10), (2, 1)], [(10, 1, 1), (70, 3, 2), (7, 3, 2)] },
        { [(1, 1, 2), (2, 5000, 3)], [(5000, 10), (1, 10), (5000, 1)], [(30, 2, 2), (20, 1, 1), (3, 2, 2)] },
        { [(1, 1, 2), (2, 2, 3)], [(9, 10), (2, 10), (7, 5), (1, 1)], [(0, -1, 0), (30, 2, 2), (0, -1, 0), (2, 1, 1)] },
    };

    [Theory]
    [MemberData(nameof(MainGameWins))]
    public void EveryMainGameWinIsPaidFromTheWagersOnItsPosition(
        (int Id, int Position, int Stake)[] stakes, (int Position, int Factor)[] wins, (long Sum, int WagerId, int FirstId)[] expected)
    {
        var wagers = new WagerList();
        foreach ((int id, int position, int stake) in stakes)
        {
            wagers.values.Add(new Wager(id, position, stake) { Name = "w" + id });
        }
        AddUnpaidWagers(wagers);
        WinImpl[] paid = wins.Select(w => new WinImpl(null, w.Position, w.Factor)).ToArray();
        // A win that no wager pays must keep the wager id of a fresh win. It is read from a new
        // object, so the -1 in the expected rows is only a marker of this test.
        int unpaid = new WinImpl().WagerId;

        long total = calculator.calculate(machine, wagers, ResultWith(paid), false);

        // In the second round, wagers 2 and 3 share position 2 with stakes 2 and 7. A win of
        // factor 10 there is first set to 20 and then to 70, so it ends with 70 and wager id 3 but
        // keeps the name "w2" of the wager that paid first.
        Assert.Equal(expected.Select(e => (e.Sum, e.WagerId == -1 ? unpaid : e.WagerId, e.WagerId == -1 ? null : "w" + e.FirstId)),
            paid.Select(w => (w.WinSum, w.WagerId, w.Name)));
        // The total counts each win once with its final sum, not each payment on the way: 10 + 70
        // + 7 = 87 in the second round.
        Assert.Equal(expected.Sum(e => e.Sum), total);
    }

    /// <summary>Round after round on other positions, a win on the position of an earlier round's wager is not paid.</summary>
    [Fact]
    public void ALaterCalculationPaysOnlyFromItsOwnWagers()
    {
        for (int round = 1; round <= 3; round++)
        {
            var wagers = new WagerList();
            AddUnpaidWagers(wagers, first: round * 100);
            // Round 2 has wagers on 200 to 219, so its own win on 205 is paid 10 × 1. The other
            // win is on 105, which had a wager in round 1 and must now give 0; this fails if the
            // calculator keeps positions from an earlier call.
            var own = new WinImpl(null, round * 100 + 5, 10);
            var earlier = new WinImpl(null, round * 100 - 95, 10);

            Assert.Equal(10, calculator.calculate(machine, wagers, ResultWith(own, earlier), false));
            Assert.Equal((10L, 0L), (own.WinSum, earlier.WinSum));
        }
    }

    [Fact]
    public void FreeGamesStakeTheFirstWagerOnEveryActiveLine()
    {
        machine.FreeMode.LineSet.setActive(new List<int> { 2, 3 });
        var wagers = new WagerList();
        wagers.Add(new Wager(7, 1, 5));
        var onActiveLine = new WinImpl(null, 3, 20);
        var onInactiveLine = new WinImpl(null, 4, 20);

        long total = calculator.calculate(machine, wagers, ResultWith(onActiveLine, onInactiveLine), true);

        Assert.Equal(100, total);
        Assert.Equal((100L, 3, "line"), (onActiveLine.WinSum, onActiveLine.WagerId, onActiveLine.Name));
        Assert.Equal(0, onInactiveLine.WinSum);
        // Without a first wager there is no stake to take, so an empty list throws in free games.
        Assert.Throws<ArgumentOutOfRangeException>(() => calculator.calculate(machine, new WagerList(), ResultWith(new WinImpl(null, 3, 1)), true));
    }

    [Fact]
    public void AFreeSpinMakesWagersOnlyForItsWinsAndPaysEveryWinOfALine()
    {
        machine.FreeMode.LineSet.setActive(new List<int> { 1, 2, 3 });
        WagerList wagers = LineWagers(5);
        SlotGameResult lost = ResultWith();
        // This first call gets one-time allocations out of the way, so that the measured call
        // shows only what a lost free spin costs.
        calculator.calculate(machine, wagers, lost, true);

        // The counter covers the current thread only, so tests on other threads do not disturb it.
        // The result is asserted later, as assertions allocate too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        calculator.calculate(machine, wagers, lost, true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var first = new WinImpl(null, 2, 20);
        var second = new WinImpl(null, 2, 3);
        Assert.Equal(115, calculator.calculate(machine, wagers, ResultWith(first, second), true));
        Assert.Equal((100L, 2, 15L, 2), (first.WinSum, first.WagerId, second.WinSum, second.WagerId));
        Assert.Equal(0, allocated);
    }

    /// <summary>Free spin after free spin, each win is paid at the spin's own stake from its own line, with nothing made anew.</summary>
    [Fact]
    public void EveryFreeSpinPaysAtItsOwnStakeWithoutNewWagers()
    {
        machine.FreeMode.LineSet.setActive(new List<int> { 2, 3, 4 });
        calculator.calculate(machine, LineWagers(5), ResultWith(new WinImpl(null, 3, 1), new WinImpl(null, 2, 1)), true);
        WagerList cheaper = LineWagers(2);
        var onThree = new WinImpl(null, 3, 10);
        var onTwo = new WinImpl(null, 2, 10);
        // The wins and their result are built before the first reading, or their own allocation
        // would be counted.
        SlotGameResult spin = ResultWith(onThree, onTwo);

        long before = GC.GetAllocatedBytesForCurrentThread();
        long total = calculator.calculate(machine, cheaper, spin, true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(40, total);
        Assert.Equal((20L, 3, "line", 20L, 2, "line"), (onThree.WinSum, onThree.WagerId, onThree.Name, onTwo.WinSum, onTwo.WagerId, onTwo.Name));
        Assert.Equal(0, allocated);
        machine.FreeMode.LineSet.setActive(new List<int> { 4 });
        var gone = new WinImpl(null, 3, 10);
        Assert.Equal(0, calculator.calculate(machine, cheaper, ResultWith(gone), true));
    }

    [Fact]
    public void AScatterWinIsPaidThroughTheScatterFreeWagerWorthTheFirstWager()
    {
        // No line wager is on position 0; the win is paid by the machine's scatter free wager,
        // which the calculation sets to the first wager's 5, giving 2 × 5 = 10.
        var scatter = new WinImpl(null, 0, 2);
        long total = calculator.calculate(machine, LineWagers(5), ResultWith(scatter), false);

        Assert.Equal(10, total);
        Assert.Equal("scatter", scatter.Name);
        Assert.Equal(5, machine.FreeWagerList.Values.Single().WagerValue);
    }

    [Fact]
    public void TheWinsOfChildResultsArePaidAndCounted()
    {
        SlotGameResult spin = ResultWith(new WinImpl(null, 1, 2));
        spin.ChildGameResult = ResultWith(new WinImpl(null, 2, 10));

        // The total takes in the whole chain, 2 × 5 + 10 × 5 = 60, while the child's own sum holds
        // only its 50.
        Assert.Equal(60, calculator.calculate(machine, LineWagers(5), spin, false));
        Assert.Equal(50, spin.ChildGameResult.WinSum);
    }

    [Fact]
    public void AnotherGameIsPaidFromTheGivenWagersAndItsOwnFreeWagers()
    {
        var game = new OtherGame();
        // Created with a value of 0, so the 4 × 2 = 8 paid on position 9 shows that the
        // calculation gave it the stake first. The free-game flag is set, yet the line win is
        // still paid from the given wager on position 2, since this game is no slot machine.
        game.FreeWagerList.Add(new FreeWager(9, 9, 0, FreeWager.Type.SCATTER_WAGER));
        var line = new WinImpl(null, 2, 3);
        var scatter = new WinImpl(null, 9, 4);

        Assert.Equal(14, calculator.calculate(game, LineWagers(2), ResultWith(line, scatter), true));
        Assert.Equal((6L, 8L), (line.WinSum, scatter.WinSum));
    }

    /// <summary>
    /// A game that is not a slot machine. The members that throw would fail the test if the
    /// calculation played the game or read its state.
    /// </summary>
    private sealed class OtherGame : ZyqGame
    {
        public bool Finished => true;
        public FreeWagerList FreeWagerList { get; } = new();
        public GameState GameState => throw new NotSupportedException();
        public GameResult play(Dictionary<string, object> parameters) => throw new NotSupportedException();
        public GameResult init(Dictionary<string, object> parameters) => throw new NotSupportedException();
        public void finish() { }
        public GameResult reconstruct(GameState gameState) => throw new NotSupportedException();
        public bool canFinish() => false;
    }
}
