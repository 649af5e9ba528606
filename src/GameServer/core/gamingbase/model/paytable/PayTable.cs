using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.model.paytable;

/// <summary>Win factors per symbol and count, scaled by the active mode's multiplier.</summary>
[Serializable]
public class PayTable
{
    private List<PayGroup> groups;

    [NonSerialized]
    private int multiplier;

    public PayTable()
    {
        groups = new List<PayGroup>();
        multiplier = 1;
    }

    public virtual int Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }

    public virtual void addGroup(PayGroup group) => groups.Add(group);

    /// <summary>Only the first group holding the element counts, even when a later one holds it too.</summary>
    public virtual int getWinFactor(PayTableElement element, int occurrence)
    {
        foreach (var group in CollectionsMarshal.AsSpan(groups))
        {
            if (group.isElementInGroup(element))
            {
                return group.getWinFactor(occurrence) * multiplier;
            }
        }
        return 0;
    }

    public virtual int getWinFactor(PayTableElement element) => getWinFactor(element, 1);

    public List<PayGroup> getGroups() => groups;
}
