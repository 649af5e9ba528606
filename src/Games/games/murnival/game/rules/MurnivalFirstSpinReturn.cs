namespace murnival;

/// <summary>
/// The exact return of a main-game spin before any cascade, over all start combinations: each reel's start is
/// drawn on its own, so a pattern's chance is the product of each reel's chance to show a matching symbol in the
/// pattern's row.
/// </summary>
public static class MurnivalFirstSpinReturn
{
    /// <summary>The return in stakes per spin.</summary>
    public static double Exact(MurnivalStrips strips)
    {
        double total = 0;
        foreach (int[] rows in MurnivalTables.allPatterns)
        {
            for (int paying = 1; paying <= 10; paying++)
            {
                double[] match = new double[MurnivalReelWalk.Reels];
                for (int reel = 0; reel < MurnivalReelWalk.Reels; reel++)
                {
                    match[reel] = ShareShowing(strips.Main[reel], reel, rows[reel],
                        symbol => reel == 0 ? symbol == paying : symbol == paying || MurnivalSymbols.IsWild(symbol));
                }
                float[] factors = MurnivalTables.winTable[paying - 1];
                double three = match[0] * match[1] * match[2];
                total += three * ((1 - match[3]) * factors[0]
                    + match[3] * ((1 - match[4]) * factors[1] + match[4] * factors[2]));
            }
        }
        return total;
    }

    /// <summary>The share of start positions after which the reel shows a symbol of <paramref name="fits"/> in <paramref name="row"/>.</summary>
    private static double ShareShowing(int[] main, int reel, int row, Func<int, bool> fits)
    {
        int starts = main.Length - 5;
        int offset = MurnivalReelWalk.RunLength(reel) - 5 + row;
        int hits = 0;
        for (int start = 0; start < starts; start++)
        {
            hits += fits(main[(start + offset) % main.Length]) ? 1 : 0;
        }
        return (double)hits / starts;
    }
}
