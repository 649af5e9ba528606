using zyq.server.gamingbase.model.random;

namespace SlotKiosk.GameServer.Tests.Risk;

/// <summary>Yields start, start + step, start + 2 step ... below the bound, and counts how often it was asked.</summary>
internal sealed class CountingRandom : ZyqRandom
{
    private readonly int start;
    private readonly int step;

    public CountingRandom(int start, int step = 0)
    {
        this.start = start;
        this.step = step;
    }

    public int Draws { get; private set; }

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo) => next() % exclTo;

    public int nextInt(int from, int inclTo) => from + next() % (inclTo - from + 1);

    private int next() => start + step * Draws++;
}
