namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>
/// A sub-result generator that keeps no result of a spin past its call, so a payout run may refill the spin's result
/// (<see cref="SlotMachine.RefillsSpinObjects"/>); the child results it chains are new ones.
/// </summary>
public interface StatelessSubResultGenerator : SlotSubResultGenerator
{
}
