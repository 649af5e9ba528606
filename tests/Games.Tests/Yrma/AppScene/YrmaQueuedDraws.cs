using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.utils;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// A generator whose draws come from <see cref="Next"/> while it holds any, and from a seeded congruential generator
/// after; every number it answers is kept in <see cref="Drawn"/>, so a second machine can replay a scene's spin.
/// </summary>
public sealed class YrmaQueuedDraws : ZyqRandom
{
    private static readonly RandomObjectContainer<ReelSymbol> BonusWeights = YrmaBonusSymbols.initMath();

    private static readonly CongruentialRandom Others = new();

    static YrmaQueuedDraws() => Others.init(1);

    /// <summary>Draws for the next requests, shared by every machine of the process.</summary>
    public static Queue<int> Next { get; } = new();

    /// <summary>Every number answered since the last <see cref="Forget"/>, in order.</summary>
    public static List<int> Drawn { get; } = [];

    /// <summary>The number out of 25 that draws <paramref name="bonus"/> as a spin's bonus symbol.</summary>
    public static int DrawOf(ReelSymbol bonus) => BonusWeights.Frequencies.Take(BonusWeights.Objects.IndexOf(bonus)).Sum();

    /// <summary>Forgets what was queued and drawn; the draws after the queue start again from <paramref name="seed"/>.</summary>
    public static void Seed(long seed)
    {
        Next.Clear();
        Drawn.Clear();
        Others.init(seed);
    }

    public void init() => Others.init();

    public void init(long seed) => Others.init(seed);

    public int nextInt(int exclTo)
    {
        int number = Next.TryDequeue(out int queued) ? queued : Others.nextInt(exclTo);
        Drawn.Add(number);
        return number;
    }

    public int nextInt(int from, int inclTo) => Others.nextInt(from, inclTo);
}
