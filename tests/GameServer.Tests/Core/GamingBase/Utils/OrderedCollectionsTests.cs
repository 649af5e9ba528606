/*
 * Covers the project's own ordered set, its map from a key to a set of values, and its mutable
 * pair. The set and the pair share their names with types of System.Collections.Generic, hence the
 * alias IntSet and the fully qualified pair below.
 */
using zyq.server.gamingbase.utils;
using IntSet = zyq.server.gamingbase.utils.SortedSet<int>;

namespace SlotKiosk.GameServer.Tests.Core;

public class OrderedCollectionsTests
{
    [Fact]
    public void EmptyIntegerSetHasZeroBounds()
    {
        // An empty set answers 0 for both bounds instead of throwing, so 0 alone does not tell
        // whether there are members.
        var set = new IntSet();
        Assert.Equal(0, set.Min);
        Assert.Equal(0, set.Max);
    }

    [Fact]
    public void SetKeepsMembersAscending()
    {
        var set = new IntSet(new List<int> { 5, 1, 3 });
        Assert.Equal(new[] { 1, 3, 5 }, set.Keys);
        Assert.Equal(1, set.Min);
        Assert.Equal(5, set.Max);
        Assert.True(set.Contains(3));
        Assert.False(set.Contains(4));
    }

    /// <summary>
    /// A duplicate in the source list is an error here, whereas the map below accepts one silently.
    /// </summary>
    [Fact]
    public void RepeatedMemberFailsLikeTheSortedList() =>
        Assert.Throws<ArgumentException>(() => new IntSet(new List<int> { 2, 7, 2 }));

    [Fact]
    public void MapKeepsOneSetPerKeyAndCountsKeys()
    {
        var map = new CollectionsMap<int, string>();
        map.put(1, "a");
        // The repeated "a" is absorbed by the set under key 1. Count then gives 2, the number of
        // keys, not of the three stored values.
        map.put(1, "a");
        map.put(1, new[] { "b" });
        map.put(0, "z");
        Assert.Equal(2, map.Count);
        Assert.Equal(new[] { "a", "b" }, map.get(1).OrderBy(v => v));
        Assert.Equal(new[] { 0, 1 }, map.Keys);
        Assert.Equal("CollectionsMap{0{{z}}1{{a}{b}}}", map.ToString());
    }

    [Fact]
    public void RemoveReturnsTheSetAndForgetsTheKey()
    {
        var map = new CollectionsMap<int, string>();
        map.put(4, "x");
        var removed = map.remove(4);
        Assert.Equal(new[] { "x" }, removed);
        Assert.True(map.Empty);
        // A missing key throws on get and on remove; neither gives back an empty set.
        Assert.Throws<KeyNotFoundException>(() => map.get(4));
        Assert.Throws<KeyNotFoundException>(() => map.remove(4));
        Assert.Equal("CollectionsMap{}", map.ToString());
    }

    [Fact]
    public void PairIsMutable()
    {
        var pair = new zyq.server.gamingbase.utils.KeyValuePair<int, int>(3, 12) { Key = 4 };
        pair.Value = 8;
        Assert.Equal((4, 8), (pair.Key, pair.Value));
    }
}
