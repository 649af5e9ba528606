using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// Replays scripted numbers first, each checked against the bound it is drawn for, then draws from a seeded
/// congruential generator; remembers the bounds of the scripted draws.
/// </summary>
public sealed class ScriptedRandom : ZyqRandom
{
    private readonly Queue<int> scripted = new();
    private readonly CongruentialRandom fallback = new();

    public ScriptedRandom(long seed)
    {
        fallback.init(seed);
    }

    /// <summary>The bounds asked for by the scripted draws, in order.</summary>
    public List<int> ScriptedBounds { get; } = new();

    public int Pending => scripted.Count;

    public void Script(params int[] draws)
    {
        foreach (int draw in draws)
        {
            scripted.Enqueue(draw);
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
        if (scripted.Count == 0)
        {
            return fallback.nextInt(exclTo);
        }
        int draw = scripted.Dequeue();
        ScriptedBounds.Add(exclTo);
        if (draw < 0 || draw >= exclTo)
        {
            throw new InvalidOperationException("Scripted draw " + draw + " is not below the bound " + exclTo);
        }
        return draw;
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
