using zyq.server.backendadapter;

namespace GameServer.Tests.Fixtures;

/// <summary>The gambling machine of <see cref="TestSlotConfiguration"/> (padding on, no free-game cap), for runs through the frontend core.</summary>
public class TestSlotGamblingMachine : SlotGamblingMachine
{
    public TestSlotGamblingMachine() : base(new TestSlotConfiguration())
    {
    }
}
