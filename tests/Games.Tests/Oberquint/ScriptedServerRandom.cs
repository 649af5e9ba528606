using zyq.server.gamingbase.model.random;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Replays the queued draws in order and records each draw's bound; running out is a test failure, unless a
/// generator to go on with was given.
/// </summary>
public sealed class ScriptedServerRandom(ZyqRandom? afterScript = null) : ZyqRandom
{
    private readonly Queue<int> mValues = new();

    public List<int> Bounds { get; } = [];

    public void Push(params int[] values)
    {
        foreach (int value in values)
        {
            mValues.Enqueue(value);
        }
    }

    public int Remaining => mValues.Count;

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo)
    {
        Bounds.Add(exclTo);
        if (mValues.Count == 0 && afterScript != null)
        {
            return afterScript.nextInt(exclTo);
        }
        if (mValues.Count == 0)
        {
            throw new InvalidOperationException("No further draw scripted (bound " + exclTo + ")");
        }
        return mValues.Dequeue() % exclTo;
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
