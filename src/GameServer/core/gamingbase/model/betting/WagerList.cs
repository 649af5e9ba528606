/*
 * Gathers a round's wagers and merges those on the same position. Add, AddRange and Remove look up
 * the position's entry through findByPosition, then change its credits in place or change the list
 * itself. The rule of one entry per position is kept by Add alone: values and Values give out the
 * live list, so a wager put there directly is not merged.
 */
using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.model.betting;

/// <summary>The wagers of a round, at most one per wager position.</summary>
[Serializable]
public class WagerList
{
    public List<Wager> values = new();

    public WagerList()
    {
    }

    public List<Wager> Values => values;

    public void Add(Wager e)
    {
        var present = findByPosition(e.WagerPositionId);
        if (present != null)
        {
            // Raises the entry already stored, which is the very object passed in when the
            // position was first added: 10 and then 5 on position 3 leave that first object at 15.
            present.WagerValue += e.WagerValue;
            return;
        }
        values.Add(e);
    }

    public void AddRange(List<Wager> clctn)
    {
        foreach (var wager in clctn)
        {
            Add(wager);
        }
    }

    public void Remove(Wager removalWager)
    {
        var present = findByPosition(removalWager.WagerPositionId);
        if (present == null)
        {
            return;
        }
        // Taking away as much as is there, or more, drops the entry, so no wager of zero credits
        // stays behind: from 15, removing 5 leaves 10, while removing 15 or 20 leaves no entry.
        if (removalWager.WagerValue >= present.WagerValue)
        {
            values.Remove(present);
        }
        else
        {
            present.WagerValue -= removalWager.WagerValue;
        }
    }

    public Wager Get(int index)
    {
        if (index < 0 || index >= values.Count)
        {
            throw new IndexOutOfRangeException("Index was outside the bounds of the wager list: " + index);
        }
        return values[index];
    }

    public int GetWagerSum() => SumOf(values);

    /// <summary>The credits of <paramref name="wagers"/> together, as a round asks for them once or twice a request.</summary>
    public static int SumOf(List<Wager> wagers)
    {
        var sum = 0;
        // The span reads the list's own array without the enumerator's check for changes, so the
        // list must not grow or shrink during the loop.
        foreach (var wager in CollectionsMarshal.AsSpan(wagers))
        {
            sum += wager.WagerValue;
        }
        return sum;
    }

    public override string ToString() => "WagerList{values=[" + string.Join(", ", values) + "]}";

    private Wager? findByPosition(int wagerPositionId)
    {
        foreach (var wager in values)
        {
            if (wager.WagerPositionId == wagerPositionId)
            {
                return wager;
            }
        }
        return null;
    }
}
