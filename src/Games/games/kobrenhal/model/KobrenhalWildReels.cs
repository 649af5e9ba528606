namespace zyq.server.kobrenhal;

/// <summary>What both modes do with wild reels: fill a reel with a wild, and list the reels whose wilds won.</summary>
public static class KobrenhalWildReels
{
    public const int FirstReel = 0;
    public const int LastReel = 4;

    /// <summary>Writes <paramref name="symbol"/> into every row of reel <paramref name="reelId"/>, from row 0 down.</summary>
    public static void Fill(Matrix matrix, int reelId, ReelSymbol symbol)
    {
        ReelExtract reel = matrix.getExtractAt(reelId);
        for (int row = 0; row < reel.ReelSize; row++)
        {
            reel.setSymbolAt(row, symbol);
        }
    }

    public static bool IsWild(ReelSymbol? symbol) =>
        ReferenceEquals(symbol, KobrenhalConfiguration.EMPEROR) || ReferenceEquals(symbol, KobrenhalConfiguration.WARRIOR);

    /// <summary>The reels of the wild cells of the wins, in the order of the wins and their cells, each reel once.</summary>
    public static List<int> ReelsOfWildItems(List<Win> wins)
    {
        var reels = new List<int>();
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            foreach (Item item in lineWin.getItems())
            {
                if (IsWild(item.Symbol) && !reels.Contains(item.Point.X))
                {
                    reels.Add(item.Point.X);
                }
            }
        }
        return reels;
    }
}
