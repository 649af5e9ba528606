using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.yrma;

/// <summary>The visible cells of a Yrma matrix, (reel, row from the top), past a padded column's swing-off cells.</summary>
public static class YrmaWindow
{
    public const int Rows = 3;

    public static ReelSymbol SymbolAt(Matrix matrix, int x, int y)
    {
        ReelExtract column = matrix.getExtractAt(x);
        return column.getSymbolAt(column.SwingOffSize + y);
    }

    public static ReelSymbol SymbolAt(Matrix matrix, Point cell) => SymbolAt(matrix, cell.X, cell.Y);

    public static void SetSymbolAt(Matrix matrix, Point cell, ReelSymbol symbol)
    {
        ReelExtract column = matrix.getExtractAt(cell.X);
        column.setSymbolAt(column.SwingOffSize + cell.Y, symbol);
    }

    public static bool IsPlanks(ReelSymbol symbol) => symbol.Id == YrmaConfiguration.Planks.Id;

    public static bool IsShield(ReelSymbol symbol) => symbol.Id == YrmaConfiguration.Shield.Id;
}
