namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Chains child results below a spin's result after its draw.</summary>
public interface SlotSubResultGenerator
{
    void generateSubResult(SlotMachine slotMachine);
}
