namespace zyq.server.Miravunt;

/// <summary>
/// Draws one uniform stop per reel of the set the series names: set 1 in the main game, the clone symbol's own set
/// while a series runs. No random number chooses the set. The opening and restored pictures are drawn alike.
/// </summary>
public class MiravuntMatrixGenerator : MatrixGenerator
{
    private readonly RefilledMatrix refilled = new();

    public Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatix(selectReelSet(slotMachine), slotMachine);

    /// <summary>The first set of the active mode at the machine's payout rate whose id is the wanted one.</summary>
    public ReelSet selectReelSet(SlotMachine slotMachine)
    {
        int wanted = WantedReelSetId(slotMachine);
        foreach (ReelSet reelSet in slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota))
        {
            if (reelSet.Id == wanted)
            {
                return reelSet;
            }
        }
        throw new InvalidOperationException("No Miravunt reel set " + wanted + " in the " + slotMachine.ModeType
            + " mode at the payout rate " + slotMachine.Quota);
    }

    public Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine) => refilled.drawFor(reelSet, slotMachine);

    private static int WantedReelSetId(SlotMachine slotMachine)
    {
        MiravuntFreeModeState series = ((MiravuntFreeMode)slotMachine.FreeMode).State;
        return series is { IsActiveFreegames: true, SelectedSymbol: { } clone }
            ? clone.Id + MiravuntConfiguration.REEL_ID_OFFSET
            : MiravuntConfiguration.MainReelSetId;
    }
}
