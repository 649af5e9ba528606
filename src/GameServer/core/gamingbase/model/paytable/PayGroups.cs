namespace zyq.server.gamingbase.model.paytable;

/// <summary>The pay groups game tables write as one row: members and the factors for two to five of a kind.</summary>
public static class PayGroups
{
    /// <summary>A group paying from three of a kind.</summary>
    public static PayGroup Of(PayTableElement[] members, int three, int four, int five) => Of(members, 0, three, four, five);

    /// <summary>A group paying from two of a kind where <paramref name="two"/> is above 0, else from three.</summary>
    public static PayGroup Of(PayTableElement[] members, int two, int three, int four, int five)
    {
        var group = new PayGroup(members);
        if (two > 0)
        {
            group.addWinFactor(Occurrence.TWO, two);
        }
        return group.addWinFactor(Occurrence.THREE, three).addWinFactor(Occurrence.FOUR, four)
            .addWinFactor(Occurrence.FIVE, five);
    }
}
