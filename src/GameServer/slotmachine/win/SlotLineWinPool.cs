using zyq.server.gamingbase.slotmachine.evaluator;

namespace zyq.server.gamingbase.slotmachine.win;

/// <summary>
/// The line wins of one refilled spin result and their cells, handed out again once that result is refilled: the
/// spins of a payout run (<see cref="SlotMachine.RefillsSpinObjects"/>) then make no new ones. What was handed out
/// stays as it is until <see cref="releaseAll"/>, so the other result of the pair keeps its wins meanwhile.
/// </summary>
public sealed class SlotLineWinPool
{
    private readonly List<SlotLineWin> wins = new();
    private int winsTaken;
    private readonly List<Item> items = new();
    private int itemsTaken;

    /// <summary>A win of <paramref name="line"/> as <c>new SlotLineWin(line, evaluator)</c> makes it.</summary>
    public SlotLineWin take(Line line, Evaluator evaluator)
    {
        if (winsTaken == wins.Count)
        {
            wins.Add(new SlotLineWin(line, evaluator));
            return wins[winsTaken++];
        }
        SlotLineWin win = wins[winsTaken++];
        win.reuseFor(line, evaluator);
        return win;
    }

    /// <summary>A cell at <paramref name="point"/> showing <paramref name="symbol"/>.</summary>
    public Item takeItem(Point point, ReelSymbol symbol)
    {
        Item item;
        if (itemsTaken == items.Count)
        {
            item = new Item(point);
            items.Add(item);
        }
        else
        {
            item = items[itemsTaken];
            item.Point = point;
        }
        itemsTaken++;
        item.setSymbol(symbol);
        return item;
    }

    /// <summary>Hands a win the spin did not keep out again at once; its cells stay taken until the release.</summary>
    public void giveBack(SlotLineWin win)
    {
        for (int i = winsTaken - 1; i >= 0; i--)
        {
            if (ReferenceEquals(wins[i], win))
            {
                winsTaken--;
                (wins[i], wins[winsTaken]) = (wins[winsTaken], wins[i]);
                return;
            }
        }
    }

    /// <summary>Everything handed out may be handed out again: its result is being refilled.</summary>
    public void releaseAll()
    {
        winsTaken = 0;
        itemsTaken = 0;
    }
}
