using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

public class LinesThatMayPayTests
{
    private static readonly LineData PayLine = new(1, new Point(0, 0), new Point(1, 0), new Point(2, 0));
    private static readonly LineData ScatterLine = new(2, LineData.Type.SCATTER, new Point(0, 0), new Point(1, 0), new Point(2, 0));
    // The same window as one reel of three cells.
    private static readonly LineData PayColumn = new(1, new Point(0, 0), new Point(0, 1), new Point(0, 2));
    private static readonly LineData ScatterColumn = new(2, LineData.Type.SCATTER, new Point(0, 0), new Point(0, 1), new Point(0, 2));

    // One look reads these windows in turn: a symbol sharing its id with one read before it (the Wild with the Plum,
    // the Star with the Cherry) must be answered for itself, and so must ids past any table and a cell whose extract
    // keeps another symbol's id (after "=").
    private static readonly (string Window, bool PayLineMayPay, bool ScatterLineMayPay)[] Windows =
    [
        ("Plum:2 Plum:2 Plum:2", true, false),
        ("Cherry:1 Cherry:1 Wild:2", true, false),
        ("Wild:2 Plum:2 Cherry:1", false, false),
        ("Star:1 Cherry:1 Cherry:1", false, false),
        ("Star:1 Wild:2 Star:1", false, true),
        ("Cherry:1 Cherry:1 Cherry:1", true, false),
        ("Bell:40 Wild:300 Bell:40", true, false),
        ("Bell:40 Bell:300 Bell:40", false, false),
        ("Star:300 Star:-1 Plum:2", false, true),
        ("Star:300 Plum:2 Plum:2", false, false),
        ("Plum:2=1 Cherry:1=2 Wild:2=1", false, false),
        ("Wild:2=1 Cherry:1=2 Cherry:1=2", true, false),
        ("Star:1=2 Plum:2 Star:1=300", false, true),
    ];

    private readonly Dictionary<string, ReelSymbol> symbols = [];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void EverySymbolOfAWindowIsAnsweredForItselfHoweverManyWindowsTheLookReadBefore(bool backwards, bool oneReel)
    {
        var look = oneReel ? new ThreeInARow(PayColumn, ScatterColumn, 1, 3) : new ThreeInARow();
        List<Line> lines = oneReel ? [new Line(PayColumn), new Line(ScatterColumn)] : [new Line(PayLine), new Line(ScatterLine)];
        foreach ((string window, bool payLineMayPay, bool scatterLineMayPay) in backwards ? Enumerable.Reverse(Windows) : Windows)
        {
            List<Line> kept = look.Of(oneReel ? ReelOf(window) : WindowOf(window), lines);
            Assert.Equal((payLineMayPay, scatterLineMayPay), (kept.Contains(lines[0]), kept.Contains(lines[1])));
        }
    }

    [Fact]
    public void EveryLineIsAnsweredForItselfInWhateverOrderTheLinesAreAskedAbout()
    {
        var look = new ThreeInARow();
        var payLine = new Line(PayLine);
        var scatterLine = new Line(ScatterLine);
        var otherLine = new Line(new LineData(1, new Point(0, 0), new Point(1, 0), new Point(2, 0)));
        Matrix noRun = WindowOf("Star:3 Plum:2 Star:3");
        Matrix run = WindowOf("Plum:2 Plum:2 Plum:2");
        Assert.Equal([scatterLine, otherLine], look.Of(noRun, [payLine, scatterLine, otherLine]));
        Assert.Equal([otherLine, scatterLine], look.Of(noRun, [otherLine, payLine, scatterLine]));
        Assert.Equal([payLine, otherLine], look.Of(run, [scatterLine, payLine, otherLine]));
        look.Read(noRun);
        Assert.Equal((true, false, true), (look.MayPay(otherLine), look.MayPay(payLine), look.MayPay(scatterLine)));
        look.Read(run);
        Assert.Equal((false, true, true), (look.MayPay(scatterLine), look.MayPay(payLine), look.MayPay(otherLine)));
    }

    /// <summary>
    /// Cells a game has read itself are answered as a read window with the same answers would be, whatever the look
    /// read before: Plum and Cherry stand for ids 2 and 1, the Wild for all, the Star for none (a scatter).
    /// </summary>
    [Fact]
    public void CellsTheGameHasReadAreAnsweredAsTheirWindowWouldBe()
    {
        var look = new ThreeInARow();
        List<Line> lines = [new Line(PayLine), new Line(ScatterLine)];
        (uint[] StandFor, int Scatters, string Window)[] windows =
        [
            ([1u << 2, 1u << 1, uint.MaxValue], 0, "Plum:2 Cherry:1 Wild:2"),
            ([uint.MaxValue, 1u << 2, 1u << 2], 0, "Wild:2 Plum:2 Plum:2"),
            ([0, uint.MaxValue, 0], 2, "Star:3 Wild:2 Star:3"),
            ([1u << 1, 1u << 1, 1u << 1], 0, "Cherry:1 Cherry:1 Cherry:1"),
        ];
        foreach ((uint[] standFor, int scatters, string window) in windows.Concat(windows.Reverse()))
        {
            List<Line> read = [.. look.Of(WindowOf(window), lines)];
            look.Of(WindowOf("Star:3 Star:3 Star:3"), lines);
            Assert.Equal(read, look.Of(standFor, scatters, lines));
        }
    }

    /// <summary>The cells as reels of one cell each.</summary>
    private Matrix WindowOf(string cells)
    {
        string[] named = cells.Split(' ');
        var matrix = new Matrix(named.Length);
        for (int x = 0; x < named.Length; x++)
        {
            var column = new ReelExtract(1);
            Place(column, 0, named[x]);
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>The cells top down on one reel.</summary>
    private Matrix ReelOf(string cells)
    {
        string[] named = cells.Split(' ');
        var matrix = new Matrix(1);
        var column = new ReelExtract(named.Length);
        for (int y = 0; y < named.Length; y++)
        {
            Place(column, y, named[y]);
        }
        matrix.setExtractAt(0, column);
        return matrix;
    }

    private void Place(ReelExtract column, int row, string cell)
    {
        string[] symbolAndKeptId = cell.Split('=');
        string[] nameAndId = symbolAndKeptId[0].Split(':');
        if (!symbols.TryGetValue(symbolAndKeptId[0], out ReelSymbol? symbol))
        {
            symbol = new ReelSymbol(nameAndId[0], int.Parse(nameAndId[1]));
            symbols[symbolAndKeptId[0]] = symbol;
        }
        column.setSymbolAt(row, symbol);
        if (symbolAndKeptId.Length > 1)
        {
            column.setSymbolOrdinalAt(row, int.Parse(symbolAndKeptId[1]));
        }
    }

    /// <summary>Three cells (by default three one-cell reels): the Wild stands for every symbol, the Star for none and pays as two scatters.</summary>
    private sealed class ThreeInARow(LineData payLine, LineData scatterLine, int columns, int rows) : LinesThatMayPay([payLine], columns, rows)
    {
        public ThreeInARow() : this(PayLine, ScatterLine, 3, 1)
        {
        }

        protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

        protected override uint StandsFor(ReelSymbol symbol) =>
            symbol.Name == "Wild" ? uint.MaxValue
            : symbol.Name == "Star" ? 0
            : symbol.Id is >= 0 and < 32 ? BitOf(symbol)
            : 1u << (symbol.Id & 31);

        protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, scatterLine);

        protected override bool IsScatterSymbol(ReelSymbol symbol) => symbol.Name == "Star";

        protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= 2;
    }
}
