/*
 * Checks the slot model in two ways: matrices, line sets, pay tables, results and symbols are
 * built by hand, while spins run on a facade that turns a scripted draw into a chosen win. For a
 * spin, Scene builds the facade and calls Init, SpinWinning swaps the generator and presses START,
 * and the asserts read the result beside Meter and CurrentState. Meter, Machine and Slotgame.rng
 * are reached statically, so each spin test holds its scene in a using. A win waits in
 * Meter.Winning until a collect or the next spin books it.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<SlotKiosk.Games.Tests.Murnival.EngineScene.PickedWinSlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The line-slot model's parts, and a spin's road through the states on a facade whose wins a test picks.</summary>
public class MurnivalSlotModelTests
{
    /// <summary>
    /// The mode goes in through the configuring callback, and Init then moves the machine to
    /// PLAYING_SLOTGAME; until that call no command is offered and START would find nothing to
    /// send.
    /// </summary>
    private static MurnivalEngineScene<PickedWinSlotgame> Scene(Slotgame.Mode mode = Slotgame.Mode.NORMAL)
    {
        var scene = new MurnivalEngineScene<PickedWinSlotgame>(f => f.mode = mode);
        Slotgame.Init(new Matrix("[A]"), 100_000);
        return scene;
    }

    /// <summary>
    /// StopFor turns the wanted win into the number the scripted generator hands out. START means
    /// PLAY in PLAYING_SLOTGAME but COLLECT in CHOOSING_RISKGAME, so a win that is still on offer
    /// must be collected before this is called again.
    /// </summary>
    private static SlotResult SpinWinning(int win)
    {
        Slotgame.rng = new ScriptedRandom(PickedWinSlotgame.StopFor(win));
        return (SlotResult)Press(Command.Button.START)!;
    }

    /// <summary>
    /// The cases sit on both edges of the gamble range: 0 leaves nothing to risk, 1 and 13999 are
    /// the lowest and highest wins offered, and 14000 sends the machine straight back to the slot
    /// game.
    /// </summary>
    [Theory]
    [InlineData(0, State.Type.PLAYING_SLOTGAME)]
    [InlineData(1, State.Type.CHOOSING_RISKGAME)]
    [InlineData(250, State.Type.CHOOSING_RISKGAME)]
    [InlineData(13999, State.Type.CHOOSING_RISKGAME)]
    [InlineData(14000, State.Type.PLAYING_SLOTGAME)]
    public void OnlyAWinFromOneTo13999IsOfferedForAGamble(int win, State.Type state)
    {
        using MurnivalEngineScene<PickedWinSlotgame> scene = Scene();

        SlotResult result = SpinWinning(win);

        Assert.Equal((win, state), (result.GetTotalWin(), CurrentState));
        // The stake of 5 is gone at once, while the win is held in Winning and not yet part of
        // Credits.
        Assert.Equal((100_000 - 5, win), (Meter.Credits, Meter.Winning));
        Assert.Equal(Machine.GetActiveCommands(), result.availableCommands);
    }

    /// <summary>
    /// A win of 14000 leaves the machine in the slot game, so the second START is a PLAY and books
    /// it: 100,000 - 5 + 14,000 - 5 = 113,990.
    /// </summary>
    [Fact]
    public void AnUngambledWinIsBookedAtTheNextSpin()
    {
        using MurnivalEngineScene<PickedWinSlotgame> scene = Scene();
        SpinWinning(14000);

        SpinWinning(0);

        Assert.Equal((100_000 - 10 + 14000, 0), (Meter.Credits, Meter.Winning));
    }

    [Fact]
    public void ACollectedWinIsBookedAndTheSlotGameGoesOn()
    {
        using MurnivalEngineScene<PickedWinSlotgame> scene = Scene();
        SpinWinning(250);

        // After a win of 250 the machine is in CHOOSING_RISKGAME, where START collects. The spin
        // that follows costs another 5 and wins nothing, leaving 100,240.
        Press(Command.Button.START);
        SpinWinning(0);

        Assert.Equal((100_000 - 10 + 250, 0, State.Type.PLAYING_SLOTGAME), (Meter.Credits, Meter.Winning, CurrentState));
    }

    [Fact]
    public void ATestModeWithoutTestMatrixFallsBackToANormalDrawWithAWarning()
    {
        using MurnivalEngineScene<PickedWinSlotgame> scene = Scene(Slotgame.Mode.WINTEST_WIN);

        SlotResult result = SpinWinning(250);

        Assert.Equal(250, result.GetTotalWin());
        // The fallback is written to the facade's own mode, so later spins draw normally too.
        Assert.Equal(Slotgame.Mode.NORMAL, scene.Facade.mode);
        // The message is compared whole, including the blank at its end.
        Assert.Contains(scene.Host.Log.Entries, e => e.Level == LogLevel.Warning
                                                   && e.Message == "GenerateWintestMatrix() not overridden, setting mode to NORMAL ");
    }

    [Fact]
    public void AMatrixSerializesItsVisibleRowsAndParsesBack()
    {
        var matrix = new Matrix(2, 3);
        // Seven symbols go onto a reel with three visible rows, so D to G lie below the visible
        // part. Serialize drops them, and a matrix parsed from the text holds just the three
        // visible ones.
        matrix.SetReelSymbolsAt(0, "ABCDEFG".Select(c => new Symbol(c.ToString())).ToArray());
        matrix.SetReelSymbolsAt(1, "HIJKLMN".Select(c => new Symbol(c.ToString())).ToArray());

        string text = matrix.Serialize();
        var parsed = new Matrix(text);

        Assert.Equal("[A B C][H I J]", text);
        Assert.Equal((2, 3), (parsed.width, parsed.visibleHeight));
        Assert.Equal(["H", "I", "J"], parsed.GetReelsSymbolsAt(1).Select(s => s.name));
        Assert.Equal(text, parsed.Serialize());
        Assert.Equal("[Matrix: width=2, visibleHeight=3, symbolMatrix=[A B C][H I J]]", parsed.ToString());
        // Two blanks in a row are not merged: the gap between them becomes a symbol with an empty
        // name in row 1, which keeps the rows below it in place.
        Assert.Equal("", new Matrix("[A  B]").GetSymbolAt(new Point2D(0, 1)).name);
    }

    /// <summary>
    /// The matrix has reels 0 to 1 and rows 0 to 2, so (2,0) is one reel too far, (0,3) one row too
    /// far and (1,7) well below the column.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    [InlineData(1, 7)]
    public void AMatrixRefusesPositionsOutsideItsColumns(int x, int y)
    {
        var matrix = new Matrix("[A B C][D E F]");

        var error = Assert.Throws<ArgumentException>(() => matrix.GetSymbolAt(new Point2D(x, y)));

        // ArgumentException appends the parameter name to its Message, hence the check of the
        // start alone. ParamName carries the refused coordinates here, not the name of a
        // parameter.
        Assert.StartsWith("Illegal XY-Index in Matrix", error.Message);
        Assert.Equal($"{x},{y}", error.ParamName);
    }

    [Fact]
    public void AMatrixRefusesAReelItDoesNotHave()
    {
        var matrix = new Matrix(2, 3);

        var error = Assert.Throws<ArgumentException>(() => matrix.GetReelsSymbolsAt(2));

        Assert.StartsWith("Illegal Reel Index in Matrix", error.Message);
        Assert.Equal("2", error.ParamName);
        Assert.Throws<ArgumentException>(() => matrix.SetReelSymbolsAt(5, []));
        // The returned list is the matrix's own column: adding to it changes what Serialize
        // writes. A matrix built from its sizes starts with empty columns, and a column shorter
        // than visibleHeight is written as it is.
        matrix.GetReelsSymbolsAt(1).Add(new Symbol("Z"));
        Assert.Equal("[][Z]", matrix.Serialize());
    }

    [Theory]
    [InlineData(LinesFactory.LineSetType.Common5Reels5Lines, "0:(0,0)")]
    [InlineData(LinesFactory.LineSetType.Common3Reels5Lines,
        "0:(0,1)(1,1)(2,1)(0,2)(1,2)(2,2)(0,3)(1,3)(2,3) 1:(0,2)(1,2)(2,2) 2:(0,1)(1,1)(2,1) 3:(0,3)(1,3)(2,3) 4:(0,1)(1,2)(2,3) 5:(0,3)(1,2)(2,1)")]
    [InlineData(LinesFactory.LineSetType.Common3Reels5LinesWithoutScatter,
        "1:(0,1)(1,1)(2,1) 2:(0,0)(1,0)(2,0) 3:(0,2)(1,2)(2,2) 4:(0,0)(1,1)(2,2) 5:(0,2)(1,1)(2,0)")]
    [InlineData((LinesFactory.LineSetType)3, "")]
    public void TheLineSetsHoldTheirLinesInOrder(LinesFactory.LineSetType type, string lines)
    {
        IEnumerable<string> written = LinesFactory.createLineSet(type)
            .Select(l => l.id + ":" + string.Concat(l.linePositions.Select(p => $"({p.x},{p.y})")));

        Assert.Equal(lines, string.Join(" ", written));
    }

    /// <summary>
    /// CHERRY is in both groups, and the one added first answers with 40, so the 99 of the later
    /// group has no effect. A count without odds pays 0, whereas a symbol without a group throws,
    /// as does a second entry for the same count.
    /// </summary>
    [Fact]
    public void APayTablePaysByTheFirstGroupOfASymbolAndRefusesAnUnknownOne()
    {
        var cherry = new Symbol("CHERRY");
        var fruits = new PayGroup([cherry, new Symbol("PLUM")]);
        fruits.AddOdds(3, 40);
        var cherries = new PayGroup([cherry]);
        cherries.AddOdds(3, 99);
        var table = new PayTable([fruits]);
        table.AddPayGroup(cherries);

        Assert.Equal((40, 0), (table.GetOdds(new Symbol("CHERRY"), 3), table.GetOdds(cherry, 2)));
        Assert.Equal("There exists no PayGroup for BELL", Assert.Throws<ArgumentException>(() => table.GetOdds(new Symbol("BELL"), 3)).Message);
        Assert.Throws<ArgumentException>(() => fruits.AddOdds(3, 1));
    }

    /// <summary>
    /// Each history entry is line id, symbol and occurrence. The occurrence is 0 here because these
    /// winnings are made without points, and the total of 20 comes from the amounts alone.
    /// </summary>
    [Fact]
    public void AResultWithoutWinningsIsWorthNothingAndWritesItsWinningsInOrder()
    {
        var result = new SlotResult(new Matrix("[A B]"));
        Assert.Equal((0, ""), (result.GetTotalWin(), result.GetHistoryString()));
        Assert.Equal("[Result: matrix=[Matrix: width=1, visibleHeight=2, symbolMatrix=[A B]], winnings=[ ]]", result.ToString());

        result.AddWinning(new Winning(2, new Symbol("A"), StrategyType.Left) { winAmount = 15 });
        result.AddWinning(new Winning(4, new Symbol("B"), StrategyType.Left) { winAmount = 5 });

        Assert.Equal(20, result.GetTotalWin());
        Assert.Equal("[2,A,0],[4,B,0]", result.GetHistoryString());
        Assert.EndsWith("winnings=[ [Winning: lineId=2, winAmount=15, symbol=A, occurrence=0] [Winning: lineId=4, winAmount=5, symbol=B, occurrence=0] ]]",
            result.ToString());
        Assert.True(result.winnings![0].IsGainWin());
        Assert.False(new Winning(1, new Symbol("A"), StrategyType.Left).IsGainWin());
    }

    /// <summary>
    /// Names are compared with regard to case, and the hash is that of the name, with 0 for a null
    /// name. String hashes differ between processes, so the expected value is computed and not
    /// written down.
    /// </summary>
    [Fact]
    public void SymbolsAreEqualByName()
    {
        Assert.True(new Symbol("BELL").Matches(new Symbol("BELL")));
        Assert.False(new Symbol("BELL").Matches(new Symbol("bell")));
        Assert.Equal("BELL".GetHashCode(), OBQSymbols.BELL.GetHashCode());
        Assert.Equal(0, new Symbol(null!).GetHashCode());
        Assert.Equal("BELL", OBQSymbols.BELL.ToString());
        Assert.Equal((3, 4), (new Point2D(1, 5).GetShiftedPosition(2, -1).x, new Point2D(1, 5).GetShiftedPosition(2, -1).y));
    }
}
