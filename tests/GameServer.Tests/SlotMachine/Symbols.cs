using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

/// <summary>Symbols named by one letter (A=0, B=1, C=2, S=3 scatter, W=4 and V=5 wilds, H=6) and matrices written as rows of letters.</summary>
internal sealed class Symbols
{
    public Symbols()
    {
        All = "ABCSWVH".Select((letter, id) => new ReelSymbol(letter.ToString(), id)).ToArray();
    }

    public ReelSymbol[] All { get; }

    public ReelSymbol this[char letter] => All.Single(s => s.Name[0] == letter);

    /// <summary>Rows top first; every row has one letter per column.</summary>
    public Matrix Grid(params string[] rows)
    {
        var matrix = new Matrix(rows[0].Length);
        for (int x = 0; x < rows[0].Length; x++)
        {
            var column = new ReelExtract(rows.Length);
            for (int y = 0; y < rows.Length; y++)
            {
                column.setSymbolAt(y, this[rows[y][x]]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    public static string Names(IEnumerable<ReelSymbol?> symbols) => string.Concat(symbols.Select(s => s == null || s.Id < 0 ? "_" : s.Name));
}
