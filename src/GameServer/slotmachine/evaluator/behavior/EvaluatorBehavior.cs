/*
 * Declares the callbacks through which game code acts around a mode and its spins; only beforeSpin
 * receives game parameters, and only onReconstruct a game state.
 */
using zyq.server.gamingbase.slotmachine.statemachine;

namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>Hooks a game plugs into a mode.</summary>
public interface EvaluatorBehavior
{
    void onModeStart(SlotMachine slotMachine);

    void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams);

    void afterSpin(SlotMachine slotMachine);

    void onModeFinish(SlotMachine slotMachine);

    void onReconstruct(SlotMachine slotMachine, SlotGameState gameState);
}
