/*
 * Covers the generator that replays a fixed list, which other tests use to force particular draws.
 * Each draw takes the next value, wraps round at the end of the list, and reduces the value by
 * remainder to the requested bound.
 */
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Random;

public class MockRandomGeneratorTests
{
    [Fact]
    public void ReplaysListCyclicallyKeepingTheSignOfTheValue()
    {
        // 7 % 5 is 2, while -3 % 5 stays -3 because the C# remainder keeps the sign of the
        // dividend. The third draw starts the list again.
        var random = new MockRandomGenerator(new[] { 7, -3 });

        Assert.Equal(2, random.nextInt(5));
        Assert.Equal(-3, random.nextInt(5));
        Assert.Equal(2, random.nextInt(5));
    }

    [Theory]
    [InlineData(4, 10, 12, 11)]
    [InlineData(4, 0, 0, 0)]
    [InlineData(9, -2, 2, 2)]
    public void InclusiveRangeAddsTheRemainderToFrom(int value, int from, int inclTo, int expected)
    {
        // The range 10..12 has 3 values, so 4 gives 10 + 4 % 3 = 11.
        var random = new MockRandomGenerator(new[] { value });

        Assert.Equal(expected, random.nextInt(from, inclTo));
    }

    [Fact]
    public void ZeroBoundReturnsTheValueItself()
    {
        // A remainder by zero would throw, so bound 0 has to bypass it.
        Assert.Equal(123, new MockRandomGenerator(new[] { 123 }).nextInt(0));
    }

    [Fact]
    public void ListConstructorUsesTheGivenListAndArrayConstructorCopies()
    {
        var list = new List<int> { 1 };
        var fromList = new MockRandomGenerator(list);
        int[] array = { 1 };
        var fromArray = new MockRandomGenerator(array);

        list[0] = 8;
        array[0] = 8;

        Assert.Equal(8, fromList.nextInt(100));
        Assert.Equal(1, fromArray.nextInt(100));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void InitRestartsOnlyWhenAskedTo(bool reset, int expectedAfterInit)
    {
        var random = new MockRandomGenerator(new[] { 1, 2, 3 }) { ResetOnEachInit = reset };
        // Moves past the 1, so that the next draw tells a restart (1) from a continuation (2).
        random.nextInt(10);

        random.init(99);

        Assert.Equal(expectedAfterInit, random.nextInt(10));
    }

    [Fact]
    public void EmptyListFailsWithAnIndexError()
    {
        var random = new MockRandomGenerator(new List<int>());

        // Construction with an empty list succeeds; the error comes only with the first draw.
        Assert.Throws<ArgumentOutOfRangeException>(() => random.nextInt(10));
    }
}
