/*
 * Builds a column-wise matrix from symbols written row by row, so rows[y][x] lands in column x at
 * height y. The first row sets the width: a shorter later row throws, and surplus symbols in a
 * longer one are ignored.
 */
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.GameServer.Tests.Payout;

/// <summary>A test matrix from rows of symbols, top row first.</summary>
public static class WindowOf
{
    public static Matrix Rows(params ReelSymbol[][] rows)
    {
        var matrix = new Matrix(rows[0].Length);
        for (int x = 0; x < rows[0].Length; x++)
        {
            var column = new ReelExtract(rows.Length);
            for (int y = 0; y < rows.Length; y++)
            {
                column.setSymbolAt(y, rows[y][x]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
