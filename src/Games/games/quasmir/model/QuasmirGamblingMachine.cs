namespace zyq.server.Quasmir;

/// <summary>The Quasmir machine as the game scene names it by class name.</summary>
public class QuasmirGamblingMachine : SlotGamblingMachine
{
    public QuasmirGamblingMachine()
        : base(new QuasmirConfiguration())
    {
    }
}
