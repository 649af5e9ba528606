using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.utils;

namespace zyq.server.NocrathII;

/// <summary>The NocrathII machine as the game scene names it by class name; it draws with the Mersenne twister.</summary>
public class NocrathIIGamblingMachine : SlotGamblingMachine
{
    public NocrathIIGamblingMachine()
        : base(new NocrathIIConfiguration())
    {
    }

    protected override ZyqRandom NewRandomGenerator() => new ZyqRandomMT32();
}
