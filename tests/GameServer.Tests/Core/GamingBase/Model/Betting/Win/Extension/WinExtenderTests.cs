/*
 * Exercises the extenders that attach free games, multipliers or add-on games to a win, and the
 * booking of a free-game extension on the machine. The test runner builds a new instance for each
 * case, so machine, configuration and scripted random numbers start fresh. Most tests shape a win
 * by hand with ScatterWin or LineWin, pass it to an extender's hasAffect or manipulate, and then
 * read the win's extensions, its WinFactor or the machine's state. The first test instead lets the
 * main mode evaluate a whole matrix, so the extenders run as configured.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using IntPair = zyq.server.gamingbase.utils.KeyValuePair<int, int>;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

/// <summary>
/// The free-game extender leaves its last count in the static newFreeGames, which the whole process
/// shares. Tests of one collection do not run in parallel with each other, so another member cannot
/// overwrite the count between manipulate and the assertion.
/// </summary>
[Collection(ProcessWideFreeGameCount.Name)]
public class WinExtenderTests
{
    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly ScriptedRandom random = new();
    private readonly SlotMachine machine;

    public WinExtenderTests()
    {
        machine = configuration.BuildMachine(random, out _);
    }

    /// <summary>
    /// Places the scatters in row 0 of successive columns without evaluating a matrix. The number
    /// of items is what an extender's range is checked against: with Range.from(3), three items
    /// qualify and two do not. WinFactor is left for the caller to set.
    /// </summary>
    private SlotLineWin ScatterWin(int scatters)
    {
        var evaluator = new ScatterEvaluator(Range.from(1));
        var win = new SlotLineWin(new Line(LineData5.SCATTER, evaluator), evaluator) { Symbol = configuration.S };
        for (int i = 0; i < scatters; i++)
        {
            win.addItem(new Item(new Point(i, 0)));
        }
        return win;
    }

    /// <summary>
    /// The win carries no items, because the line multiplier looks at the symbols and the factor.
    /// Without a wild, WildSymbol stays null, which is the case an extender matching the wild must
    /// turn down.
    /// </summary>
    private SlotLineWin LineWin(int factor, bool withWild)
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        return new SlotLineWin(new Line(LineData5.LINE1, evaluator), evaluator)
        {
            Symbol = configuration.A,
            WildSymbol = withWild ? configuration.W : null,
            WinFactor = factor,
        };
    }

    [Theory]
    [InlineData(new[] { "ABSCB", "BCASC", "CABCS" }, 1, 10)]
    [InlineData(new[] { "ABSCB", "BCABC", "CABCS" }, 0, 5)]
    public void ThreeScattersGiveTenFreeGamesAndTwoOnlyTheirPay(string[] rows, int extensions, int factor)
    {
        // The first matrix holds three S, one in each row, and the second holds two. Single also
        // proves that no line win arises beside the scatter win. With five active lines the
        // factors 10 and 5 stand for pay-table factors of 2 and 1.
        Win win = Assert.Single(machine.MainMode.evaluateLines(configuration.MatrixOf(rows)));

        Assert.Equal(extensions, win.getWinExtensions().Count);
        Assert.Equal(factor, win.WinFactor); // pay-table factor times the five active lines
        if (extensions == 1)
        {
            var extension = Assert.IsType<FreeGameWinExtension>(win.getWinExtensions()[0]);
            Assert.Equal(WinExtensionKey.FREE_GAME, extension.Key);
            Assert.Equal(new Dictionary<string, object> { ["MULTIPLIER"] = 1, ["FREEGAMES"] = 10 }, extension.getParameters());
        }
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 0, 1)] // after a finished series the free mode holds 0
    public void TheSeriesMultiplierNeverFalls(int extenderMultiplier, int seriesMultiplier, int booked)
    {
        // Must come before manipulate, which compares the free mode's current multiplier with its
        // own and books the larger: 3 against 2 gives 3, 1 against 2 gives 2, and 1 against 0
        // gives 1.
        machine.FreeMode.setMultiplier(seriesMultiplier);
        SlotLineWin win = ScatterWin(3);

        new FreeGameExtender(configuration.S, 10, Range.from(3), extenderMultiplier).manipulate(machine, win);

        Assert.Equal(booked, win.getWinExtensions()[0].getParameters()["MULTIPLIER"]);
    }

    [Fact]
    public void TheLastTriggersCountStaysReadableAfterLaterSpins()
    {
        new FreeGameExtender(configuration.S, 15, Range.from(3)).manipulate(machine, ScatterWin(3));
        // These rows contain no S, so the spin triggers no new free games and the count of 15 from
        // the hand-made win has to survive it.
        machine.TestMatrix = configuration.MatrixOf("ABCAB", "ABCAB", "ABCAB");
        machine.play(new Dictionary<string, object>());

        Assert.Equal(15, FreeGameExtender.newFreeGames);
    }

    [Fact]
    public void BookingReadsWholeNumbersOfAnyWidthAndIgnoresOtherGames()
    {
        // The values are longs here, whereas the extenders write ints, so book has to convert them
        // rather than unbox an int.
        var saved = new FreeGameWinExtension(new Dictionary<string, object> { ["MULTIPLIER"] = 2L, ["FREEGAMES"] = 7L });
        saved.book(machine);

        Assert.Equal(7, machine.FreeMode.getGameState().TotalRounds);
        Assert.Equal(2, machine.FreeMode.getMultiplier());
        // A missing MULTIPLIER makes book fail instead of falling back to a default.
        Assert.Throws<KeyNotFoundException>(() => new FreeGameWinExtension(new Dictionary<string, object> { ["FREEGAMES"] = 1 }).book(machine));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 12)]
    [InlineData(2, 12)]
    [InlineData(3, 12)]
    public void TheRandomExtenderDrawsGamesByWeightThenTheMultiplier(int draw, int games)
    {
        // In each pair the weight comes first and the value second. The games weigh 1 + 3 = 4 in
        // total, so draw 0 gives 8 and draws 1 to 3 give 12. The multipliers weigh 1 + 1 = 2, so
        // draw 1 picks the second entry, 3.
        var extender = new FreeGameRandomExtender(configuration.S, Range.from(3),
            new List<IntPair> { new(1, 2), new(1, 3) }, new List<IntPair> { new(1, 8), new(3, 12) });
        // The numbers are used in this order: the first picks the games, the second the
        // multiplier.
        random.Push(draw, 1);
        SlotLineWin win = ScatterWin(3);

        Assert.True(extender.hasAffect(machine, win));
        extender.manipulate(machine, win);

        // The bounds are the two total weights in drawing order. There are just two of them, so
        // hasAffect used up no random number.
        Assert.Equal(new[] { 4, 2 }, random.Bounds);
        Assert.Equal(new Dictionary<string, object> { ["MULTIPLIER"] = 3, ["FREEGAMES"] = games }, win.getWinExtensions()[0].getParameters());
    }

    [Theory]
    [InlineData(5, true, true, true, 10)]
    [InlineData(5, false, true, false, 5)]
    [InlineData(0, true, true, false, 0)] // a win of factor 0 gets no multiplier extension either
    [InlineData(5, false, false, true, 10)] // compares the paying symbol instead of the wild
    public void TheLineMultiplierDoublesWinsOfItsSymbol(int factor, bool withWild, bool matchWild, bool affected, int expected)
    {
        // The two-argument form matches the win's WildSymbol, while passing false makes it match
        // the paying Symbol. That is why the last row is affected although it has no wild.
        var extender = matchWild ? new LineMultiplierExtender(configuration.W, 2) : new LineMultiplierExtender(configuration.A, 2, false);
        SlotLineWin win = LineWin(factor, withWild);

        Assert.Equal(WinExtender.Scope.PAY_TABLE, extender.getScope());
        Assert.Equal(affected, extender.hasAffect(machine, win));
        Assert.False(extender.hasAffect(machine, new WinImpl("line", 1, 5)), "only slot line wins are multiplied");
        if (extender.hasAffect(machine, win))
        {
            extender.manipulate(machine, win);
            Assert.Equal(2, win.getWinExtensions().Single().getParameters()["MULTIPLIER"]);
            Assert.Equal(WinExtensionKey.LINE_MULTIPLIER, win.getWinExtensions()[0].Key);
        }
        else
        {
            Assert.Empty(win.getWinExtensions());
        }
        // manipulate changes the factor itself as well as adding the extension, so 5 becomes 10.
        // An unaffected win keeps its factor.
        Assert.Equal(expected, win.WinFactor);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 10)]
    [InlineData(new[] { 1, 2 }, 4)]
    public void AScatterWinIsMultipliedByTheActiveLines(int[] positions, int factor)
    {
        // The factor grows with the number of active positions, not with the scatters: 2 times
        // five lines is 10, and 2 times two lines is 4.
        machine.activateWagerPositions(positions.ToList());
        SlotLineWin win = ScatterWin(3);
        win.WinFactor = 2;

        new ScatterWinExtender(configuration.S).manipulate(machine, win);

        Assert.Equal(factor, win.WinFactor);
    }

    [Fact]
    public void TheAddOnExtenderQueuesItsGameWithItsPriorityAndNamesIt()
    {
        var ladder = new LadderRiskGame(random, null);
        var extender = new AddOnGameWinExtender(configuration.S, ladder, Range.from(3), AddOnGameInitializer.Priority.HIGH);
        SlotLineWin win = ScatterWin(3);

        extender.manipulate(machine, win);

        AddOnGameInitializer queued = Assert.Single(machine.GameState.AddOnGameQueue);
        // The queue holds the very game object given to the extender, while the extension on the
        // win carries its name for display.
        Assert.Same(ladder, queued.AddOnGame);
        Assert.Equal(WinExtensionKey.ADD_ON_GAME, win.getWinExtensions().Single().Key);
        Assert.Equal("LADDER", win.getWinExtensions()[0].getParameters()["GAME_NAME"]);
    }

    [Fact]
    public void TheAddOnExtenderAppliesOnlyWhileAddOnGamesAreAllowed()
    {
        // No game is needed here, since hasAffect decides from the scatter count and the machine's
        // switch alone.
        var extender = new AddOnGameWinExtender(configuration.S, null!, Range.from(3));
        Assert.True(extender.hasAffect(machine, ScatterWin(3)));
        Assert.False(extender.hasAffect(machine, ScatterWin(2)));
        // The same three scatters that qualified above are refused once the switch is off, so the
        // refusal cannot come from the count.
        machine.enableAddOnGames(false);
        Assert.False(extender.hasAffect(machine, ScatterWin(3)));
    }
}
