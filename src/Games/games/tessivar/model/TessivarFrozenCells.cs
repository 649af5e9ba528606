using System.Numerics;
using System.Runtime.InteropServices;
using zyq.server.Tessivar;

/// <summary>
/// The cells a streak holds: each winning cell keeps the symbol it first won with while the other cells re-spin.
/// Each mode of a machine has its own, so two machines in one process never share held cells. The window is fifteen
/// one-cell reels, so a cell is its reel.
/// </summary>
public sealed class TessivarFrozenCells
{
    // By cell: the symbol held there, null where none is.
    private readonly ReelSymbol?[] held = new ReelSymbol?[TessivarConfigration.Cells];

    public int Count { get; private set; }

    /// <summary>One bit per held cell.</summary>
    public uint Cells { get; private set; }

    public bool IsFrozen(int cell) => held[cell] != null;

    /// <summary>Writes the held symbols over a fresh draw.</summary>
    public void WriteInto(Matrix matrix)
    {
        for (uint cells = Cells; cells != 0; cells &= cells - 1)
        {
            int cell = BitOperations.TrailingZeroCount(cells);
            matrix.getExtractAt(cell).setSymbolAt(0, held[cell]!);
        }
    }

    /// <summary>Holds every cell of the wins not held yet, with the symbol the window shows there.</summary>
    public void Freeze(ReadOnlySpan<Win> wins, Matrix matrix)
    {
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            foreach (Item item in CollectionsMarshal.AsSpan(lineWin.getItems()))
            {
                int cell = item.Point.X;
                if ((Cells & (1u << cell)) == 0)
                {
                    held[cell] = matrix.getExtractAt(cell).getSymbolAt(0);
                    Count++;
                    Cells |= 1u << cell;
                }
            }
        }
    }

    public void Clear()
    {
        Array.Clear(held);
        Count = 0;
        Cells = 0;
    }
}
