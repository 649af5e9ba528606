/*
 * Covers the weighted draw: each entry owns as many consecutive numbers as its weight, in the
 * order of adding. A draw asks the generator for one number below the total weight and returns the
 * entry that owns it. MockRandomGenerator supplies chosen numbers, so each test decides which
 * entry is hit, and OutOfRangeRandom breaks the generator's contract on purpose.
 */
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Random;

public class RandomObjectContainerTests
{
    [Theory]
    [InlineData(0, "A")]
    [InlineData(1, "B")]
    [InlineData(2, "B")]
    [InlineData(3, "B")]
    public void EarlierEntriesWinTheLowerNumbers(int drawn, string expected)
    {
        // The total is 4: number 0 belongs to A, and 1 to 3 belong to B.
        var container = new RandomObjectContainer<string>();
        container.addObjectWithFrequency("A", 1);
        container.addObjectWithFrequency("B", 3);

        Assert.Equal(expected, container.getRandomObject(new MockRandomGenerator(new[] { drawn })));
    }

    [Fact]
    public void DrawTakesExactlyOneNumberBoundedByTheTotal()
    {
        var container = RandomObjectContainer<int>.buildContainer(10, 20, 30);
        // If a draw used up two numbers, the second one would read 5 again and return 30 instead
        // of 20.
        var random = new MockRandomGenerator(new[] { 5, 1 });

        // 5 mod 3 = 2 picks the third entry, the next number 1 the second.
        Assert.Equal(30, container.getRandomObject(random));
        Assert.Equal(20, container.getRandomObject(random));
    }

    [Fact]
    public void BuiltContainerHoldsEachObjectOnce()
    {
        var container = RandomObjectContainer<string>.buildContainer("X", "Y", "Z");

        Assert.Equal(new[] { "X", "Y", "Z" }, container.Objects);
        Assert.Equal(new[] { 1, 1, 1 }, container.Frequencies);
    }

    [Fact]
    public void SameWeightForSeveralObjects()
    {
        var container = new RandomObjectContainer<string>();
        container.addObjectsWithFrequency(5, "X", "Y");

        Assert.Equal(new[] { 5, 5 }, container.Frequencies);
        // Each object gets the full weight 5, not a share of it, so the total is 10 and Y owns 5
        // to 9.
        Assert.Equal("Y", container.getRandomObject(new MockRandomGenerator(new[] { 9 })));
    }

    [Fact]
    public void RepeatedObjectCountsAsSeparateEntries()
    {
        var container = new RandomObjectContainer<string>();
        container.addObjectWithFrequency("A", 1);
        container.addObjectWithFrequency("A", 2);
        container.addObject("B");

        // The weight comes from the first matching entry: 1, not the sum 3. An object that was not
        // added gives 0 instead of an error.
        Assert.Equal(1, container.getFrequency("A"));
        Assert.Equal(0, container.getFrequency("C"));
        Assert.True(container.contains("A"));
        Assert.False(container.contains("C"));
        // Together the two A entries own 0, 1 and 2. B was added without a weight, counts as 1 and
        // owns 3.
        var random = new MockRandomGenerator(new[] { 0, 1, 2, 3 });
        Assert.Equal(new[] { "A", "A", "A", "B" }, Enumerable.Range(0, 4).Select(_ => container.getRandomObject(random)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void NonPositiveWeightFailsAndAddsNothing(int frequency)
    {
        var container = new RandomObjectContainer<string>();

        // The weight has to be checked before either list grows, because Objects and Frequencies
        // must stay the same length.
        var failure = Assert.Throws<ArgumentException>(() => container.addObjectWithFrequency("A", frequency));

        Assert.Equal("Frequency must be > 0, but was " + frequency, failure.Message);
        Assert.Empty(container.Objects);
        Assert.Empty(container.Frequencies);
    }

    [Fact]
    public void EmptyContainerReportsTheFailedDraw()
    {
        var container = new RandomObjectContainer<string>();

        // Assert.Throws accepts only the exact type Exception, so an index or division error would
        // not pass. The mock helps here by returning its value unchanged for bound 0.
        var failure = Assert.Throws<Exception>(() => container.getRandomObject(new MockRandomGenerator(new[] { 4 })));

        Assert.StartsWith("No element found! Elements: ", failure.Message);
        Assert.Contains("totalFrequency=0", failure.Message);
    }

    [Fact]
    public void NumberBeyondTheTotalFails()
    {
        var container = RandomObjectContainer<string>.buildContainer("A");
        var brokenGenerator = new OutOfRangeRandom();

        // The total is 1 and the generator returns 1, one past the last owned number, so no entry
        // matches.
        var failure = Assert.Throws<Exception>(() => container.getRandomObject(brokenGenerator));

        Assert.EndsWith("totalFrequency=1, randomNumber=1", failure.Message);
    }

    private sealed class OutOfRangeRandom : zyq.server.gamingbase.model.random.ZyqRandom
    {
        public void init()
        {
        }

        public void init(long seed)
        {
        }

        /// <summary>
        /// Returns the exclusive bound itself, the smallest number that is too large.
        /// </summary>
        public int nextInt(int exclTo) => exclTo;

        public int nextInt(int from, int inclTo) => inclTo + 1;
    }
}
