namespace zyq.server.Miravunt;

/// <summary>The Miravunt machine as the game scene names it by class name.</summary>
public class MiravuntGamblingMachine : SlotGamblingMachine
{
    public MiravuntGamblingMachine()
        : base(new MiravuntConfiguration())
    {
    }
}
