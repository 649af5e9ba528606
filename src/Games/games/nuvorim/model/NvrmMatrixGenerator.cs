namespace zyq.server.nuvorim;

/// <summary>
/// The window of every spin: the reel set that fits the free games (main, the special symbol's, or all closed),
/// then one stop per reel from the left. A payout run reads each spin before the next draw and keeps none, so there
/// every draw refills one matrix; a game keeps its results, each with a matrix of its own.
/// </summary>
public class NvrmMatrixGenerator : MatrixGenerator
{
    private readonly RefilledMatrix refilled = new();
    // Each mode's sets by id, found once rather than by a look-up of the payout rate and a walk every spin.
    private readonly ReelSetsById mainSets = new();
    private readonly ReelSetsById freeSets = new();

    /// <summary>Added to the special symbol's id to give its free reel set's id.</summary>
    public readonly int REELSET_ID_OFFSET = 2;

    /// <summary>The free reel set once every special symbol is closed.</summary>
    public readonly int HIGH_REELSET_ID = NvrmConfiguration.ClosedReelSetId;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ReelSet reelSet = selectReelSet(slotMachine)
            ?? throw new InvalidOperationException("Nuvorim has no reel set for the free games' state in its active mode");
        return refilled.drawFor(reelSet, slotMachine);
    }

    private ReelSet? selectReelSet(SlotMachine slotMachine)
    {
        var state = (NvrmFreeModeState)slotMachine.FreeMode.getGameState();
        int id = NvrmConfiguration.MainReelSetId;
        if (state.IsActiveFreegames)
        {
            id = state.IsAllSpecialSymbolClosed ? HIGH_REELSET_ID : state.SpecialSymbol!.Id + REELSET_ID_OFFSET;
        }
        ReelSetsById sets = ReferenceEquals(slotMachine.ActiveMode, slotMachine.MainMode) ? mainSets : freeSets;
        return sets.Of(slotMachine.ActiveMode.ReelSetContainer, slotMachine.Quota, id);
    }

    /// <summary>The sets one container holds for one payout rate, by id; found anew when either is another.</summary>
    private sealed class ReelSetsById
    {
        private ReelSetContainer? container;
        private Quota? quota;
        private ReelSet?[] byId = [];

        /// <summary>The first set of that id, as a walk over the container's sets in order finds it; null for none.</summary>
        public ReelSet? Of(ReelSetContainer container, Quota quota, int id)
        {
            if (!ReferenceEquals(container, this.container) || !ReferenceEquals(quota, this.quota))
            {
                ReelSet[] sets = container.reelSetsOf(quota);
                byId = new ReelSet?[sets.Length == 0 ? 0 : Math.Max(0, sets.Max(set => set.Id) + 1)];
                foreach (ReelSet set in sets)
                {
                    if (set.Id >= 0)
                    {
                        byId[set.Id] ??= set;
                    }
                }
                this.container = container;
                this.quota = quota;
            }
            return (uint)id < (uint)byId.Length ? byId[id] : null;
        }
    }
}
