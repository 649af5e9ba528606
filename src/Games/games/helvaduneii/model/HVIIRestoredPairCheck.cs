using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.slotmachine.statemachine;

namespace zyq.server.hvd2;

/// <summary>
/// A free series restored from a saved game must play one of the five pairs: any other fails the restore, so the
/// app starts a new game keeping the credits instead of failing on the next free game.
/// </summary>
public class HVIIRestoredPairCheck : StatelessEvaluatorBehavior
{
    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState) =>
        HVIIFreeMode.PairInPlay(slotMachine.GameResult!.getParameters());

    public void onModeStart(SlotMachine slotMachine)
    {
    }

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine)
    {
    }

    public void onModeFinish(SlotMachine slotMachine)
    {
    }
}
