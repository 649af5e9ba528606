using zyq.server.backendadapter;

namespace zyq.server.dummygamblingmachine;

/// <summary>The gambling machine of a game scene that names no other: the demo machine, made by its class name.</summary>
public class DummyGamblingMachine : SlotGamblingMachine
{
    public DummyGamblingMachine()
        : base(new DummyConfiguration())
    {
    }
}
