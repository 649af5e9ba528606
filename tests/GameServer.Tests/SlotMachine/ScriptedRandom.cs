using zyq.server.gamingbase.model.random;

namespace GameServer.Tests.SlotEngine;

/// <summary>Replays queued numbers (each taken modulo the bound) and records the bound of every draw, so a test sees what was drawn and in which order.</summary>
internal sealed class ScriptedRandom : ZyqRandom
{
    private readonly Queue<int> values = new();

    public ScriptedRandom(params int[] values) => Push(values);

    public List<int> Bounds { get; } = new();

    public int Remaining => values.Count;

    public void Push(params int[] more)
    {
        foreach (int value in more)
        {
            values.Enqueue(value);
        }
    }

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo)
    {
        Bounds.Add(exclTo);
        if (values.Count == 0)
        {
            throw new InvalidOperationException("The test gave no further random number (bound " + exclTo + ")");
        }
        int value = values.Dequeue();
        return exclTo == 0 ? value : value % exclTo;
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
