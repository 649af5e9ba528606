using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// A generator whose reel stops come from <see cref="Next"/>, five a spin in reel order, while it holds any; the
/// reel-set draw (out of 10000; each mode has one set) always takes 0, and every other draw comes from a
/// congruential generator.
/// </summary>
public sealed class QueuedStops : ZyqRandom
{
    private readonly CongruentialRandom mOthers = new();

    public QueuedStops() => mOthers.init(1);

    /// <summary>Stops for the next spins, shared by every machine of the process.</summary>
    public static Queue<int> Next { get; } = new();

    /// <summary>Queues the stops of one spin per array.</summary>
    public static void Enqueue(params int[][] spins)
    {
        foreach (int stop in spins.SelectMany(spin => spin))
        {
            Next.Enqueue(stop);
        }
    }

    public void init() => mOthers.init();

    public void init(long seed) => mOthers.init(seed);

    public int nextInt(int exclTo)
    {
        if (exclTo == 10000)
        {
            return 0;
        }
        return Next.TryDequeue(out int stop) ? stop : mOthers.nextInt(exclTo);
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
