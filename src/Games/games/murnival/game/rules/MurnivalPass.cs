namespace murnival;

/// <summary>
/// One evaluation pass over a picture: the ten pattern results, the win of each winning pattern (every one pays,
/// overlaps included) and the cells it clears, each cleared once however many patterns pass through it.
/// </summary>
public sealed class MurnivalPass
{
    public const int Patterns = 10;

    /// <summary>Per pattern (index = pattern - 1): 0, or the reels it matched.</summary>
    public int[] patternChecker { get; } = new int[Patterns];

    /// <summary>Per pattern its win in points at the pass's stake, 0 for no win.</summary>
    public int[] PatternWins { get; } = new int[Patterns];

    /// <summary>Per reel and visible row: true when the cell is cleared (`ComboSymbolsPosWheel0` .. 4).</summary>
    public bool[][] Marks { get; } = [new bool[3], new bool[3], new bool[3], new bool[3], new bool[3]];

    /// <summary>5 times the reels of the pass's longest winning pattern: the slides that end its cascade step.</summary>
    public int reelDoneEnd { get; private set; }

    /// <summary>The sum of the pattern wins.</summary>
    public int Win { get; private set; }

    public bool HasWin => reelDoneEnd > 0;

    /// <summary>Checks the ten patterns on the visible rows and books their wins at stake <paramref name="bet"/>.</summary>
    public void Evaluate(int[][] picture, int bet)
    {
        foreach (bool[] reelMarks in Marks)
        {
            Array.Clear(reelMarks);
        }
        reelDoneEnd = 0;
        Win = 0;
        for (int i = 0; i < Patterns; i++)
        {
            int[] rows = MurnivalTables.allPatterns[i];
            int matched = MurnivalPatternCheck.checkPatterns(picture, rows);
            patternChecker[i] = matched;
            PatternWins[i] = matched == 0 ? 0 : MurnivalTables.winCalculator(picture[0][rows[0]], matched, bet);
            Win += PatternWins[i];
            for (int reel = 0; reel < matched; reel++)
            {
                Marks[reel][rows[reel]] = true;
            }
            reelDoneEnd = Math.Max(reelDoneEnd, 5 * matched);
        }
    }
}
