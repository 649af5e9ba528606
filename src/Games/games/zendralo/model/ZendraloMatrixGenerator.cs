namespace zyq.server.zendralo;

/// <summary>Draws one stop per reel of the reel set the book mode names; free games always play the free set.</summary>
public class ZendraloMatrixGenerator : RandomMatrixGenerator
{
    public override Matrix generateMatrix(SlotMachine slotMachine, bool init) => genrateMatrix(selectReelSet(slotMachine), slotMachine);

    /// <summary>Main game: set 1 in single book, set 2 in double book (the last that matches); free games: the last set listed.</summary>
    public ReelSet selectReelSet(SlotMachine slotMachine)
    {
        ReelSet[] listed = slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota);
        if (slotMachine.FreeModeActive)
        {
            return listed[^1];
        }
        int bookMode = ((ZendraloMainMode)slotMachine.MainMode).State.BookMode;
        int id = bookMode switch
        {
            ZendraloBookMode.Single => ZendraloConfiguration.SingleBookReelSetId,
            ZendraloBookMode.Double => ZendraloConfiguration.DoubleBookReelSetId,
            _ => throw new InvalidOperationException("No Zendralo reel set for book mode " + bookMode),
        };
        for (int i = listed.Length - 1; i >= 0; i--)
        {
            if (listed[i].Id == id)
            {
                return listed[i];
            }
        }
        throw new InvalidOperationException("No Zendralo reel set " + id + " at the payout rate " + slotMachine.Quota);
    }

    public Matrix genrateMatrix(ReelSet reelSet, SlotMachine slotMachine) => generateMatrix(reelSet, slotMachine);
}
