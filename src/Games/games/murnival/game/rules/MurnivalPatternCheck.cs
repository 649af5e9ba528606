namespace murnival;

/// <summary>
/// The check of one win pattern over a picture (reel, then row 0 at the bottom): it counts from reel 0 through
/// consecutive reels whose symbol equals reel 0's or is a wild, and wins on 3, 4 or 5 of them.
/// </summary>
public static class MurnivalPatternCheck
{
    /// <summary>0 for no win, else the reels matched: 3, 4 or 5.</summary>
    public static int checkPatterns(int[][] picture, int[] rows)
    {
        int paying = picture[0][rows[0]];
        int matched = 1;
        while (matched < MurnivalReelWalk.Reels && Matches(picture[matched][rows[matched]], paying))
        {
            matched++;
        }
        return matched >= 3 ? matched : 0;
    }

    private static bool Matches(int symbol, int paying) => symbol == paying || MurnivalSymbols.IsWild(symbol);
}
