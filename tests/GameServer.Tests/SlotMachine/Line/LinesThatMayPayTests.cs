using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

public class LinesThatMayPayTests
{
    private static readonly LineData PayLine = new(1, new Point(0, 0), new Point(1, 0), new Point(2, 0));
    private static readonly LineData ScatterLine = new(2, LineData.Type.SCATTER, new Point(0, 0), new Point(1, 0), new Point(2, 0));

    // One look reads these windows in turn: a symbol sharing its id with one read before it (the Wild with the Plum,
    // the Star with the Cherry) must be answered for itself, and so must ids past any table.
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
    ];

    private readonly Dictionary<string, ReelSymbol> symbols = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySymbolOfAWindowIsAnsweredForItselfHoweverManyWindowsTheLookReadBefore(bool backwards)
    {
        var look = new ThreeInARow();
        List<Line> lines = [new Line(PayLine), new Line(ScatterLine)];
        foreach ((string window, bool payLineMayPay, bool scatterLineMayPay) in backwards ? Enumerable.Reverse(Windows) : Windows)
        {
            List<Line> kept = look.Of(WindowOf(window), lines);
            Assert.Equal((payLineMayPay, scatterLineMayPay), (kept.Contains(lines[0]), kept.Contains(lines[1])));
        }
    }

    private Matrix WindowOf(string cells)
    {
        string[] named = cells.Split(' ');
        var matrix = new Matrix(named.Length);
        for (int x = 0; x < named.Length; x++)
        {
            string[] nameAndId = named[x].Split(':');
            if (!symbols.TryGetValue(named[x], out ReelSymbol? symbol))
            {
                symbol = new ReelSymbol(nameAndId[0], int.Parse(nameAndId[1]));
                symbols[named[x]] = symbol;
            }
            var column = new ReelExtract(1);
            column.setSymbolAt(0, symbol);
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>Three one-cell reels: the Wild stands for every symbol, the Star for none and pays as two scatters.</summary>
    private sealed class ThreeInARow() : LinesThatMayPay([PayLine], 3, 1)
    {
        protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

        protected override uint StandsFor(ReelSymbol symbol) =>
            symbol.Name == "Wild" ? uint.MaxValue
            : symbol.Name == "Star" ? 0
            : symbol.Id is >= 0 and < 32 ? BitOf(symbol)
            : 1u << (symbol.Id & 31);

        protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, ScatterLine);

        protected override bool IsScatterSymbol(ReelSymbol symbol) => symbol.Name == "Star";

        protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= 2;
    }
}
