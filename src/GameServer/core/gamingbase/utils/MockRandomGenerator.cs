/*
 * Stands in for a random generator by walking through given numbers and starting again after the
 * last one. Both public draws go through the private nextInt, so they share one position, and each
 * uses up one number.
 */
namespace zyq.server.gamingbase.utils;

/// <summary>Replays a fixed list of numbers cyclically, so tests can steer every random decision.</summary>
public class MockRandomGenerator : ZyqRandom
{
    private static readonly Logger LOG = Logger.createLogger(typeof(MockRandomGenerator));

    private bool resetOnEachInit;
    private readonly List<int> mockedRandomNumbers;
    private int index;

    public MockRandomGenerator(List<int> mockedRandomNumbers)
    {
        // The caller's list itself is kept, so changing it later changes the replay; the array
        // constructor copies.
        this.mockedRandomNumbers = mockedRandomNumbers;
    }

    public MockRandomGenerator(int[] mockedRandomNumbers)
    {
        this.mockedRandomNumbers = new List<int>(mockedRandomNumbers);
    }

    public bool ResetOnEachInit
    {
        set => resetOnEachInit = value;
    }

    public void init()
    {
        // Without the flag, init leaves the position alone and the replay continues where it
        // stood.
        if (resetOnEachInit)
        {
            index = 0;
        }
    }

    public void init(long seed) => init();

    public int nextInt(int exclTo)
    {
        int v = nextInt();
        // With exclTo 5 a listed 7 gives 2. A bound of 0 returns the number as it is, since a
        // remainder by zero would throw.
        int r = exclTo == 0 ? v : v % exclTo;
        LOG.debug("nextInt(exclTo) = {0}", new object[] { r });
        return r;
    }

    public int nextInt(int from, int inclTo)
    {
        // For 3 to 7 the span is 5, so a listed 12 gives 2 and the result is 5.
        int r = nextInt(inclTo - from + 1);
        LOG.debug("nextInt(from, to) = {0}", new object[] { from + r });
        return from + r;
    }

    private int nextInt()
    {
        // An empty list fails here with an index error, not a division by zero.
        int count = mockedRandomNumbers.Count;
        int v = mockedRandomNumbers[count == 0 ? index : index % count];
        index++;
        LOG.debug("nextInt() = {0}", new object[] { v });
        return v;
    }
}
