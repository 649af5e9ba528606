using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.Saltamor;

/// <summary>
/// Hands the free mode its start, each spin's end and a restore, where it keeps its frozen Men. It keeps no matrix
/// or result of a spin, so a payout run may refill them.
/// </summary>
public class SaltamorFreeModeEvaluatorBehaviour : StatelessEvaluatorBehavior
{
    public void onModeStart(SlotMachine slotMachine) => FreeModeOf(slotMachine).onModeStart();

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine) => FreeModeOf(slotMachine).afterSpin();

    public void onModeFinish(SlotMachine slotMachine)
    {
    }

    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState) => FreeModeOf(slotMachine).onReconstruct();

    private static SaltamorFreeMode FreeModeOf(SlotMachine slotMachine) => (SaltamorFreeMode)slotMachine.FreeMode;
}
