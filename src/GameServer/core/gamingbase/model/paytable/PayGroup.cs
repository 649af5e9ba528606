/*
 * Ties a set of symbols to the win factors they share. PayTable asks isElementInGroup first, then
 * getWinFactor on the first group that matches, and applies its multiplier. Factors are added
 * after construction through addWinFactor, which returns the group so that calls can be chained.
 */
using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.model.paytable;

/// <summary>Symbols that pay alike, with one factor per count.</summary>
[Serializable]
public class PayGroup
{
    /// <summary>
    /// Left out of a save, while the ids and pay items are kept; while it is null, isElementInGroup
    /// answers false.
    /// </summary>
    [NonSerialized]
    private List<PayTableElement> members;

    private List<int> membersAsInt;
    private List<PayItem> payItems;

    public PayGroup()
    {
        members = null!;
        membersAsInt = null!;
        payItems = new List<PayItem>();
    }

    public PayGroup(PayTableElement[] members)
    {
        this.members = new List<PayTableElement>(members);
        membersAsInt = new List<int>(members.Length);
        foreach (var member in members)
        {
            membersAsInt.Add(member.Id);
        }
        payItems = new List<PayItem>();
    }

    public List<int> MembersAsInt => membersAsInt;

    public List<PayItem> PayItems => payItems;

    public virtual PayGroup addWinFactor(Occurrence occur, int winFactor)
    {
        payItems.Add(new PayItem(occur, winFactor));
        return this;
    }

    public virtual bool isElementInGroup(PayTableElement member)
    {
        if (members == null)
        {
            return false;
        }
        foreach (var present in CollectionsMarshal.AsSpan(members))
        {
            // Matches the same object, not an equal Id, so callers must pass the instance the
            // group was built with.
            if (ReferenceEquals(present, member))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Needs an exact count: with factors 5, 20 and 100 for three, four and five, a count of 4
    /// gives 20 and a count of 6 gives 0. If a count was added twice, the first factor is used.
    /// </summary>
    public virtual int getWinFactor(int occur)
    {
        foreach (var item in CollectionsMarshal.AsSpan(payItems))
        {
            if ((int)item.Occurrence == occur)
            {
                return item.WinFactor;
            }
        }
        return 0;
    }

    public List<PayTableElement> getMembers() => members;
}
