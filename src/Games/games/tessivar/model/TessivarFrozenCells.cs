using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;

/// <summary>
/// The cells a streak holds: each winning cell keeps the symbol it first won with while the other cells re-spin.
/// Each mode of a machine has its own, so two machines in one process never share held cells. Points are equal by
/// their coordinates.
/// </summary>
public sealed class TessivarFrozenCells
{
    private readonly Dictionary<Point, ReelSymbol> winPoints = new();

    public int Count => winPoints.Count;

    public bool IsFrozen(int cell) => winPoints.ContainsKey(new Point(cell, 0));

    /// <summary>Writes the held symbols over a fresh draw.</summary>
    public void WriteInto(Matrix matrix)
    {
        foreach (KeyValuePair<Point, ReelSymbol> held in winPoints)
        {
            matrix.setSymbolAt(held.Key, held.Value);
        }
    }

    /// <summary>Holds every cell of the wins not held yet, with the symbol the window shows there.</summary>
    public void Freeze(List<Win> wins, Matrix matrix)
    {
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            foreach (Item item in lineWin.getItems())
            {
                winPoints.TryAdd(item.Point, matrix.getSymbolAt(item.Point));
            }
        }
    }

    public void Clear() => winPoints.Clear();
}
