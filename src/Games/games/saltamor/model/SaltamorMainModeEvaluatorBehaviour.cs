using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.Saltamor;

/// <summary>Lets the main mode mark each of its results; it keeps nothing of a spin, so a payout run may refill them.</summary>
public class SaltamorMainModeEvaluatorBehaviour : StatelessEvaluatorBehavior
{
    public void onModeStart(SlotMachine slotMachine)
    {
    }

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine) => ((SaltamorMainMode)slotMachine.MainMode).afterSpin();

    public void onModeFinish(SlotMachine slotMachine)
    {
    }

    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
    }
}
