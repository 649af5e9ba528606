using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

public class LeftRunsThatMayPayTests
{
    private static readonly LineData PayLine = new(1, new Point(0, 0), new Point(1, 0), new Point(2, 0));
    private static readonly LineData ScatterLine = new(2, LineData.Type.SCATTER, new Point(0, 0), new Point(1, 0), new Point(2, 0));

    // Ace and King are priced from three, the Pair also as two; the Wild stands for all of them.
    private static readonly Dictionary<char, ReelSymbol> Symbols = new()
    {
        ['A'] = new ReelSymbol("Ace", 0),
        ['K'] = new ReelSymbol("King", 1),
        ['P'] = new ReelSymbol("Pair", 2),
        ['W'] = new ReelSymbol("Wild", 3),
        ['S'] = new ReelSymbol("Star", 4),
    };

    /// <summary>
    /// With a scatter of its own (the Star, paying from two), which starts no run and breaks every one, and with the
    /// Wild as the scatter, paying from three, where the Star is a symbol like any other.
    /// </summary>
    [Theory]
    [InlineData("AAA", false, true, false)]
    [InlineData("AAK", false, false, false)]
    [InlineData("PPK", false, true, false)]
    [InlineData("AWA", false, true, false)]
    [InlineData("WPK", false, true, false)]
    [InlineData("WAK", false, false, false)]
    [InlineData("WWK", false, true, false)]
    [InlineData("PPS", false, true, false)]
    [InlineData("PSP", false, false, false)]
    [InlineData("WSW", false, false, false)]
    [InlineData("SKS", false, false, true)]
    [InlineData("SSS", false, false, true)]
    [InlineData("AAA", true, true, false)]
    [InlineData("WKW", true, true, false)]
    [InlineData("WWW", true, true, true)]
    [InlineData("WSW", true, true, false)]
    [InlineData("SSS", true, true, false)]
    public void KeepsALineOnlyForARunOfThreeOrAPricedPairOrEnoughScatters(string window, bool wildIsScatter,
        bool payLineMayPay, bool scatterLineMayPay)
    {
        ReelSymbol wild = Symbols['W'];
        LinesThatMayPay look = wildIsScatter
            ? new LeftRunsThatMayPay([PayLine], 3, 1, wild, [Symbols['P']], ScatterLine, wild, 3)
            : new LeftRunsThatMayPay([PayLine], 3, 1, wild, [Symbols['P']], ScatterLine, Symbols['S'], 2);
        List<Line> lines = [new Line(PayLine), new Line(ScatterLine)];

        List<Line> kept = look.Of(WindowOf(window), lines);

        Assert.Equal((payLineMayPay, scatterLineMayPay), (kept.Contains(lines[0]), kept.Contains(lines[1])));
    }

    private static Matrix WindowOf(string cells)
    {
        var matrix = new Matrix(cells.Length);
        for (int x = 0; x < cells.Length; x++)
        {
            var column = new ReelExtract(1);
            column.setSymbolAt(0, Symbols[cells[x]]);
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
