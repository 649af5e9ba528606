namespace zyq.server.NocrathII;

/// <summary>
/// One sticky wild: a strip position of the free reel set and the symbol its converting line paid. Saved by its
/// public properties and read back through the constructor of the same names.
/// </summary>
public class NocrathIIWildSymbols
{
    public NocrathIIWildSymbols(int col, int row, ReelSymbol reelSymbol)
    {
        Col = col;
        Row = row;
        ReelSymbol = reelSymbol;
    }

    /// <summary>Reel index 0 to 4.</summary>
    public int Col { get; }

    /// <summary>Index in that reel's free strip, not a screen row.</summary>
    public int Row { get; }

    public ReelSymbol ReelSymbol { get; }
}
