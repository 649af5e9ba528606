namespace zyq.server.gamingbase.slotmachine.evaluator.behavior;

/// <summary>
/// A behaviour that keeps no matrix or result of a spin past its hooks, so a payout run may refill them spin after
/// spin (<see cref="SlotMachine.RefillsSpinObjects"/>) as it does for a mode without behaviours.
/// </summary>
public interface StatelessEvaluatorBehavior : EvaluatorBehavior
{
}
