using GameServer.Tests.Fixtures;
using zyq.server.backendadapter;

namespace SlotKiosk.ServerBench;

/// <summary>The test slot game with free-game series capped at 30, so that random play keeps returning to the main game.</summary>
public sealed class BenchSlotGamblingMachine : SlotGamblingMachine
{
    public BenchSlotGamblingMachine()
        : base(new TestSlotConfiguration(maxFreeGames: 30))
    {
    }
}
