namespace zyq.server.NocrathII;

/// <summary>The active mode picks its reel set by id, without a draw: set 2 in free games, set 1 otherwise.</summary>
public class NocrathIIMatrixGenerator : RandomMatrixGenerator
{
    protected override ReelSet chooseReelSet(SlotMachine slotMachine)
    {
        int id = slotMachine.FreeModeActive ? NocrathIIConfiguration.FreeReelSetId : NocrathIIConfiguration.MainReelSetId;
        foreach (ReelSet reelSet in slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota))
        {
            if (reelSet.Id == id)
            {
                return reelSet;
            }
        }
        return null!;
    }
}
