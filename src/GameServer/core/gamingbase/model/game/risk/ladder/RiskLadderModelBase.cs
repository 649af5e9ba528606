using System.Text;

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>
/// The rules of a ladder gamble over its rung table: where a win starts, the weighted entrance,
/// the climb by the rung's chance, the play-off and the divide.
/// </summary>
public abstract class RiskLadderModelBase<TItem>
    where TItem : LadderRungItem
{
    public const int PLAYOFF_LEVEL = 6;

    private readonly List<TItem> ladderItems;
    private readonly ZyqRandom rnd;
    private readonly LadderRow[] rows;

    protected RiskLadderModelBase(ZyqRandom rnd, LadderRow[] rows)
    {
        this.rnd = rnd;
        this.rows = rows;
        ladderItems = buildLadder();
    }

    /// <summary>The level at which a climb fails because the gamble is at its top.</summary>
    protected abstract int TopLevel { get; }

    protected abstract string TextName { get; }

    protected abstract TItem createItem(int level, LadderRow row);

    protected abstract int getPlayOffLevel(int rndNumber);

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (TItem item in ladderItems)
        {
            text.Append(TextName).Append(" Level: ").Append(item.Level).Append(", Value: ").Append(item.Value)
                .Append(", Lower Item: ").Append(item.LossLevel).Append(", Higher Item: ").Append(item.WinLevel)
                .Append(", WinningChance: ").Append(item.WinChance).Append("\r\n");
        }
        return text.ToString();
    }

    /// <summary>The rung a staked win starts on: the one it equals, or one of the two it lies between, weighted by distance.</summary>
    public virtual TItem getEntranceLadderItem(int wager)
    {
        List<TItem> items = getInitialLadderItems(wager);
        if (items.Count == 1)
        {
            return items[0];
        }
        if (items.Count != 2)
        {
            throw new Exception("There must be one ore two elements in getInitialLadderItems(int)!");
        }
        TItem upper = items[0];
        TItem lower = items[1];
        if (upper.Level <= lower.Level || upper.Value <= lower.Value)
        {
            throw new Exception("The two elements from getInitialLadderItems(int) have illegal values! Upper: "
                + upper + ", Lower: " + lower);
        }
        int r = rnd.nextInt(upper.Value - lower.Value);
        return r < wager - lower.Value ? upper : lower;
    }

    public virtual TItem getDivideLadderResult(TItem item)
    {
        int level = item.Level;
        if (level <= 1 || level == PLAYOFF_LEVEL)
        {
            throw new Exception("Error in RiskLadder: divide impossible at level " + level + "!");
        }
        // The valueless play-off level is skipped on the way down.
        return ladderItems[level == PLAYOFF_LEVEL + 1 ? PLAYOFF_LEVEL - 1 : level - 1];
    }

    public virtual TItem getNextRandomLadderItem(TItem item)
    {
        if (item.Level == 0)
        {
            throw new Exception("RISKLADDER: ZERO ITEM!");
        }
        if (item.Level == TopLevel)
        {
            throw new Exception("RISKLADDER: PEAK REACHED!");
        }
        int r = rnd.nextInt(10000);
        if (item.Level == PLAYOFF_LEVEL)
        {
            return ladderItems[getPlayOffLevel(r)];
        }
        return r < item.WinChance ? ladderItems[item.WinLevel] : ladderItems[item.LossLevel];
    }

    public virtual TItem getLadderItem(int level) => ladderItems[level];

    /// <summary>The table's win chance of a level, for rungs read back from a save.</summary>
    internal int tableWinChance(int level) => rows[level].WinChance;

    /// <summary>The rung equal to the wager, or the rung above it followed by the one below it.</summary>
    public List<TItem> getInitialLadderItems(int wager)
    {
        foreach (TItem item in ladderItems)
        {
            if (item.Value == wager)
            {
                return new List<TItem> { item };
            }
            if (item.Value > wager)
            {
                if (item.Level == 0)
                {
                    return new List<TItem> { item };
                }
                int lowerLevel = item.Level == PLAYOFF_LEVEL + 1 ? PLAYOFF_LEVEL - 1 : item.Level - 1;
                return new List<TItem> { item, ladderItems[lowerLevel] };
            }
        }
        return new List<TItem>();
    }

    public List<TItem> buildLadder()
    {
        var items = new List<TItem>(rows.Length);
        for (int level = 0; level < rows.Length; level++)
        {
            items.Add(createItem(level, rows[level]));
        }
        return items;
    }
}
