using System.Runtime.InteropServices;

namespace zyq.server.NocrathII;

/// <summary>
/// The rules both modes share: a run of leading Vampires pays as Women when that pays more, the reels with a
/// Vampire count as a scatter, and the scatter factor by that count.
/// </summary>
public static class NocrathIIWildRun
{
    /// <summary>The first pay group that holds the Woman, or null.</summary>
    public static PayGroup? GetWomanPayGroup(List<PayGroup> payGroupList) =>
        payGroupList.Find(group => group.isElementInGroup(NocrathIIConfiguration.Woman));

    /// <summary>The items at the start of the list that count as Vampires, up to the first that does not.</summary>
    public static int LeadingWilds(List<Item> itemList, Func<Item, bool> countsAsVampire)
    {
        int count = 0;
        while (count < itemList.Count && countsAsVampire(itemList[count]))
        {
            count++;
        }
        return count;
    }

    /// <summary>Relabels every win whose leading Vampires pay more as Women than the run pays as it stands.</summary>
    public static void Apply(List<Win> wins, PayGroup? womanGroup, Func<Item, bool> countsAsVampire)
    {
        if (womanGroup == null)
        {
            return;
        }
        foreach (Win win in wins)
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            int n = LeadingWilds(lineWin.getItems(), countsAsVampire);
            if (n < 2 || n > 5)
            {
                continue;
            }
            int factor = womanGroup.getWinFactor(n);
            bool vampiresOnly = ReferenceEquals(lineWin.HighlightSymbol, NocrathIIConfiguration.Vampire);
            if (vampiresOnly ? factor >= lineWin.WinFactor : factor > lineWin.WinFactor)
            {
                PayAsWomen(lineWin, n, factor, countsAsVampire);
            }
        }
    }

    /// <summary>The number of reels that show a Vampire in one of their three visible rows.</summary>
    public static int GetNumberOfNocrathInReels(Matrix matrix)
    {
        int reels = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            if (TopVampireRow(matrix, x) >= 0)
            {
                reels++;
            }
        }
        return reels;
    }

    /// <summary>The topmost of the three visible rows of reel <paramref name="x"/> that shows a Vampire, or -1.</summary>
    public static int TopVampireRow(Matrix matrix, int x)
    {
        // Read off the extract's list: a call per cell costs more than the test, and every spin asks of each reel.
        ReadOnlySpan<ReelSymbol?> symbols = CollectionsMarshal.AsSpan(matrix.getExtractAt(x).Symbols)[..3];
        for (int y = 0; y < symbols.Length; y++)
        {
            if (ReferenceEquals(symbols[y], NocrathIIConfiguration.Vampire))
            {
                return y;
            }
        }
        return -1;
    }

    /// <summary>The index of the second reel from the left that shows a Vampire, or -1 when fewer do.</summary>
    public static int SecondVampireReel(Matrix matrix)
    {
        int counted = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            if (TopVampireRow(matrix, x) >= 0 && ++counted == 2)
            {
                return x;
            }
        }
        return -1;
    }

    /// <summary>Scatter factor by the Vampire reels: 10 for 3, 100 for 4, 1000 for 5 or more.</summary>
    public static int GetWildWinFactor(int numOfNocrath) => numOfNocrath switch
    {
        < 3 => 0,
        3 => 10,
        4 => 100,
        _ => 1000,
    };

    private static void PayAsWomen(SlotLineWin win, int n, int factor, Func<Item, bool> countsAsVampire)
    {
        win.WinFactor = factor;
        List<Point> vampirePoints = win.getItems().Where(countsAsVampire).Select(item => item.Point).ToList();
        win.reset();
        foreach (Point point in vampirePoints.Take(n))
        {
            var item = new Item(point);
            item.setSymbol(NocrathIIConfiguration.Vampire);
            win.addItem(item);
        }
        win.Symbol = NocrathIIConfiguration.Woman;
        win.Highlight = NocrathIIConfiguration.Woman;
        win.WildSymbol = NocrathIIConfiguration.Woman;
    }
}
