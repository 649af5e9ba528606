/*
 * Checks win factor look-up in a pay table, along with group membership and highlight equality.
 * The table helper builds two overlapping groups so that the order of groups, and of entries
 * within a group, decides the result. The look-up stops at the first group that holds the symbol,
 * even when that group has no entry for the count.
 */
using zyq.server.gamingbase.model.paytable;

namespace SlotKiosk.GameServer.Tests.Core;

public class PayTableTests
{
    private sealed class Symbol : PayTableElement
    {
        public Symbol(int id) => Id = id;

        public int Id { get; }

        public string Name => "S" + Id;
    }

    private static readonly Symbol Cherry = new(1);
    private static readonly Symbol Bell = new(2);
    /// <summary>
    /// Belongs to no group in the table, so its factor is 0.
    /// </summary>
    private static readonly Symbol Lonely = new(3);

    private static PayTable table(int multiplier)
    {
        var payTable = new PayTable { Multiplier = multiplier };
        // FOUR is entered twice; the earlier 20 is the one found, not 30.
        payTable.addGroup(new PayGroup(new PayTableElement[] { Cherry, Bell })
            .addWinFactor(Occurrence.THREE, 5).addWinFactor(Occurrence.FOUR, 20).addWinFactor(Occurrence.FIVE, 100)
            .addWinFactor(Occurrence.FOUR, 30));
        // Cherry is already in the first group, so these factors for two and one are not reached.
        payTable.addGroup(new PayGroup(new PayTableElement[] { Cherry }).addWinFactor(Occurrence.TWO, 2)
            .addWinFactor(Occurrence.ONE, 9));
        return payTable;
    }

    /// <summary>
    /// Two Cherries give 0 rather than the second group's 2. Five Bells at multiplier 2 give 100 *
    /// 2 = 200.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 20)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(1, 4, 3, 60)]
    [InlineData(2, 5, 2, 200)]
    [InlineData(3, 3, 1, 0)]
    [InlineData(1, 1, 1, 0)]
    public void FirstGroupHoldingTheSymbolGivesTheFactorTimesTheMultiplier(int symbol, int count, int multiplier,
        int factor)
    {
        var element = new[] { Cherry, Bell, Lonely }[symbol - 1];
        Assert.Equal(factor, table(multiplier).getWinFactor(element, count));
    }

    [Fact]
    public void SingleArgumentAsksForCountOne() =>
        Assert.Equal(0, table(1).getWinFactor(Cherry));

    [Fact]
    public void GroupComparesMembersByIdentityAndRecordsIds()
    {
        var group = new PayGroup(new PayTableElement[] { Bell, Cherry });
        Assert.True(group.isElementInGroup(Bell));
        // A new symbol with the same id 2 is not a member, since members are compared as objects.
        Assert.False(group.isElementInGroup(new Symbol(2)));
        Assert.Equal(new[] { 2, 1 }, group.MembersAsInt);
        Assert.Equal(1, new PayTable().Multiplier);
    }

    [Fact]
    public void HighlightsCompareByFields()
    {
        Assert.Equal(new PayTableHighlight(7, 3), new PayTableHighlight(7, 3));
        // The exact number is pinned, so changing the hash formula fails here even if equal
        // highlights still hash alike.
        Assert.Equal(2729, new PayTableHighlight(7, 3).GetHashCode());
        Assert.NotEqual(new PayTableHighlight(7, 3), new PayTableHighlight(3, 7));
    }
}
