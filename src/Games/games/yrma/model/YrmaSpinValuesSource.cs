namespace zyq.server.yrma;

/// <summary>
/// The values of each spin's result: new ones for a game, which keeps its results, else two by turns as a payout
/// run's results are, so the previous spin's stay as they were.
/// </summary>
public sealed class YrmaSpinValuesSource(SlotMachine slotMachine)
{
    private readonly YrmaSpinValues[] refilled = [new(), new()];
    private int turn;

    public YrmaSpinValues Next()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return new YrmaSpinValues();
        }
        turn ^= 1;
        return refilled[turn];
    }
}
