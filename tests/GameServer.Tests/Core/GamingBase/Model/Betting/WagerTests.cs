/*
 * Checks the betting model: lists of wagers and free wagers, positions, and the bounds that accept
 * or refuse a wager. Bounds come from a builder or from a position's array of values, and
 * verifyWager then throws for a wager outside the limits, the list or the step. The least step
 * used by continuous bounds is compared with a slow reference calculation at the end of the class.
 */
using zyq.server.gamingbase.model.betting;
using IntSet = zyq.server.gamingbase.utils.SortedSet<int>;

namespace SlotKiosk.GameServer.Tests.Core;

public class WagerTests
{
    [Fact]
    public void WagersOnOnePositionMergeIntoTheFirst()
    {
        var list = new WagerList();
        var first = new Wager(1, 4, 2);
        list.Add(first);
        // The second wager adds its 3 to the first object, so a caller who still holds that object
        // sees its value change to 5.
        list.Add(new Wager(2, 4, 3));
        Assert.Same(first, Assert.Single(list.Values));
        Assert.Equal(5, first.WagerValue);
        Assert.Equal(5, list.GetWagerSum());
    }

    /// <summary>
    /// The match goes by position, not by id. Taking 5 or more from a wager of 5 removes it and
    /// leaves no negative rest, taking 2 leaves 3, and a position without a wager changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 5, new int[0])]
    [InlineData(4, 7, new int[0])]
    [InlineData(4, 2, new[] { 3 })]
    [InlineData(9, 5, new[] { 5 })]
    public void RemoveTakesFromThePositionsWager(int position, int value, int[] left)
    {
        var list = new WagerList();
        list.Add(new Wager(1, 4, 5));
        list.Remove(new Wager(0, position, value));
        Assert.Equal(left, list.Values.Select(w => w.WagerValue));
    }

    [Fact]
    public void GetOutsideTheListFails() => Assert.Throws<IndexOutOfRangeException>(() => new WagerList().Get(0));

    /// <summary>
    /// Zero is allowed as an id, as the second row shows: it gets past the id check and fails on
    /// the position.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "ID must not be negative: -1")]
    [InlineData(0, -2, "Wager position ID must not be negative: -2")]
    public void NegativeWagerIdsAreRefused(int id, int position, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => new Wager(id, position, 5)).Message);

    /// <summary>
    /// The limits 1 and 10 come from the listed values and are checked before the list: 20 and 0
    /// get the limit messages, while 3 lies between the limits and fails because it is not listed.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(10, null)]
    [InlineData(5, null)]
    [InlineData(3, "Unallowed wager of 3 on wager position id=7")]
    [InlineData(20, "Maximum wager is 10")]
    [InlineData(0, "Minimum wager is 1")]
    public void FixedPositionAcceptsOnlyListedWagers(int value, string? message)
    {
        var position = new WagerPosition(7, "line", new[] { 1, 2, 5, 10 });
        Assert.Equal((1, 10, WagerBounds.WagerStepType.FIXED),
            (position.WagerBounds.MinWager, position.WagerBounds.MaxWager, position.WagerBounds.GetWagerStepType()));
        var failure = Record.Exception(() => position.WagerBounds.verifyWager(new Wager(1, 7, value)));
        Assert.Equal(message, (failure as UnallowedWagerException)?.Message);
        // Without this check an exception of another type would pass as acceptance, since the cast
        // above turns it into a null message.
        Assert.Equal(message == null, failure == null);
    }

    [Fact]
    public void BoundsWithoutLimitsAcceptAnyListedValue()
    {
        var bounds = new WagerBounds.Builder(new List<int> { 1, 1_000_000 }).build();
        bounds.verifyWager(new Wager(1, 1, 1_000_000));
        // The value lies between the two listed ones, so the list itself must refuse it.
        Assert.Throws<UnallowedWagerException>(() => bounds.verifyWager(new Wager(1, 1, 999_999)));
    }

    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(1, 2, "Maximum wager is 1")] // a maximum of 1 is a limit too, even for a listed value
    [InlineData(0, 2, null)] // 0 sets no limit
    public void MaximumWagerFromOneUpIsALimit(int maxWager, int value, string? message)
    {
        var bounds = new WagerBounds.Builder(new List<int> { 1, 2 }).maxWager(maxWager).build();
        var failure = Record.Exception(() => bounds.verifyWager(new Wager(1, 1, value)));
        Assert.Equal(message, failure?.Message);
    }

    /// <summary>
    /// The values 10 and 25 lead to a least step of 5: 35 is 7 x 5 and passes without being listed,
    /// 12 is no multiple. The maximum of 100 is itself allowed.
    /// </summary>
    [Theory]
    [InlineData(35, true)]
    [InlineData(100, true)]
    [InlineData(25, true)]
    [InlineData(12, false)]
    public void ContinuousBoundsAcceptMultiplesOfTheLeastStep(int value, bool accepted)
    {
        var bounds = new WagerBounds.Builder(new List<int> { 10, 25 }).minWager(10).maxWager(100)
            .wagerStepType(WagerBounds.WagerStepType.CONTINUOUS).build();
        var failure = Record.Exception(() => bounds.verifyWager(new Wager(1, 3, value)));
        Assert.Equal(accepted, failure == null);
        if (!accepted)
        {
            Assert.Equal("Unallowed wager of 12 on wager position id=3", failure!.Message);
        }
    }

    /// <summary>
    /// Lists with a shared divisor, without one, with repeats, with 0 and with no value at all; for
    /// the last kinds the expected step is whatever the reference set's Min yields.
    /// </summary>
    public static TheoryData<int[]> WagerLists() => new()
    {
        new[] { 10, 25 },
        new[] { 20 },
        new[] { 4, 6 },
        new[] { 6, 10, 15 },
        new[] { 12, 18, 30, 42 },
        new[] { 7, 7, 14 },
        new[] { 1, 2, 5, 10, 20, 50 },
        new[] { 0, 10 },
        new[] { 9, 0 },
        new int[0],
        new[] { 35, 49, 77 },
    };

    [Theory]
    [MemberData(nameof(WagerLists))]
    public void LeastStepEqualsTheGrowingDifferenceSet(int[] possibleWagers)
    {
        var bounds = new WagerBounds.Builder(new List<int>(possibleWagers)).build();
        Assert.Equal(leastStepByDefinition(possibleWagers), bounds.LeastWagerStep);
    }

    [Fact]
    public void LeastStepOfAWideListIsTheirCommonDivisor()
    {
        // The range gives multiples of 6 from 3006 to 33000, and the odd multiple of 3 added next
        // lowers the common divisor to 3. Growing the set by distances would take about a million
        // members, so the expected step is written out. The 9 below passes with step 3 but would
        // fail with 6.
        var wide = Enumerable.Range(1, 5000).Select(i => i * 6 + 3000).ToList();
        wide.Add(3_000_003);
        var bounds = new WagerBounds.Builder(wide).wagerStepType(WagerBounds.WagerStepType.CONTINUOUS).build();
        Assert.Equal(3, bounds.LeastWagerStep);
        bounds.verifyWager(new Wager(1, 1, 9));
    }

    [Fact]
    public void NegativeListedWagerLeavesNoStepInsteadOfGrowingForever()
    {
        // The distance from -3 to 5 is 8, from -3 to 8 is 11, and so on without end. The step is
        // therefore 0, which leaves the listed 5 valid and refuses 8.
        var bounds = new WagerBounds.Builder(new List<int> { -3, 5 })
            .wagerStepType(WagerBounds.WagerStepType.CONTINUOUS).build();
        Assert.Equal(0, bounds.LeastWagerStep);
        bounds.verifyWager(new Wager(1, 1, 5));
        Assert.Throws<UnallowedWagerException>(() => bounds.verifyWager(new Wager(1, 1, 8)));
    }

    [Fact]
    public void UnknownStepTypeIsNotSupported()
    {
        // The builder takes the unknown type without complaint; the failure comes when a wager is
        // verified.
        var bounds = new WagerBounds.Builder(new List<int> { 1 }).wagerStepType((WagerBounds.WagerStepType)7).build();
        var failure = Assert.Throws<NotSupportedException>(() => bounds.verifyWager(new Wager(1, 1, 1)));
        Assert.Equal("Wager position with wager step type '7' is not supported.", failure.Message);
    }

    /// <summary>
    /// In the last row both limits are wrong, which shows that the minimum is checked first. The
    /// setters accept any of these values, and build() does the checking.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "Minimum wager must not be less than zero. Minimum wager: -1")]
    [InlineData(5, 4, "Maximum wager must not be less than minimum wager. Maximum wager: 4, minimum wager: 5")]
    [InlineData(-1, -2, "Minimum wager must not be less than zero. Minimum wager: -1")]
    public void BuilderChecksTheLimits(int min, int max, string message)
    {
        var builder = new WagerBounds.Builder(new List<int>()).minWager(min).maxWager(max);
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => builder.build()).Message);
    }

    [Fact]
    public void PositionFromAnEmptyArrayFails() =>
        Assert.Throws<IndexOutOfRangeException>(() => new WagerPosition(1, "line", Array.Empty<int>()));

    [Fact]
    public void ScatterFreeWagerIsNamedAndDuplicatesAreRefused()
    {
        var list = new FreeWagerList();
        var scatter = new FreeWager(11, 11, 0, FreeWager.Type.SCATTER_WAGER);
        list.Add(scatter);
        Assert.Equal("scatter", scatter.Name);
        Assert.Equal("", new FreeWager(1, 1, 0, FreeWager.Type.NONE).Name);
        // Id and position must each be unique: the first attempt repeats the id 11 on a free
        // position, the second repeats the position under a new id. Neither may remain in the
        // list.
        Assert.Equal("Free wager with ID (11) already exists",
            Assert.Throws<ArgumentException>(() => list.Add(new FreeWager(11, 12, 0, FreeWager.Type.NONE))).Message);
        Assert.Equal("Free wager with wager position ID (11) already exists",
            Assert.Throws<ArgumentException>(() => list.Add(new FreeWager(12, 11, 0, FreeWager.Type.NONE))).Message);
        Assert.Single(list.Values);
    }

    [Fact]
    public void PositionSetCopiesItsIdsAndPrintsWithoutBounds()
    {
        var ids = new List<int> { 1, 2 };
        var set = new WagerPositionSet(ids);
        // A later change to the caller's list must not reach the set.
        ids.Add(3);
        Assert.Equal(new[] { 1, 2 }, set.WagerPositionIds);
        Assert.Equal(WagerPositionSet.WagerType.FIXED, set.WType);
        Assert.StartsWith("WagerPositionSet{wagerPositionIds=", set.ToString());
        Assert.EndsWith(", type=FIXED, wagerBounds=}", set.ToString());
    }

    /// <summary>The least step exactly as defined: grow the set by pairwise distances until nothing new appears.</summary>
    private static int leastStepByDefinition(int[] possibleWagers)
    {
        // For 10 and 25 the passes add 15, then 5, then 20, and the smallest member is 5. The
        // growth ends for values from 0 up, because no distance exceeds the largest value.
        var set = new IntSet();
        foreach (var value in possibleWagers.Distinct())
        {
            set.Add(value);
        }
        bool grown;
        do
        {
            grown = false;
            // Looping over a copy allows the set to grow meanwhile; new members are compared in
            // the next pass.
            var members = set.Keys.ToList();
            foreach (var a in members)
            {
                foreach (var b in members)
                {
                    var distance = Math.Abs(a - b);
                    // A value paired with itself is left out, since its distance of 0 would enter
                    // the set and become its smallest member.
                    if (a != b && !set.Contains(distance))
                    {
                        set.Add(distance);
                        grown = true;
                    }
                }
            }
        }
        while (grown);
        return set.Min;
    }
}
