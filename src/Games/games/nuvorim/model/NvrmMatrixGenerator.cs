using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.nuvorim;

/// <summary>
/// The window of every spin: the reel set that fits the free games (main, the special symbol's, or all closed),
/// then one stop per reel from the left. A payout run reads each spin before the next draw and keeps none, so there
/// every draw refills one matrix; a game keeps its results, each with a matrix of its own.
/// </summary>
public class NvrmMatrixGenerator : MatrixGenerator
{
    private readonly RefilledMatrix refilled = new();

    /// <summary>Added to the special symbol's id to give its free reel set's id.</summary>
    public readonly int REELSET_ID_OFFSET = 2;

    /// <summary>The free reel set once every special symbol is closed.</summary>
    public readonly int HIGH_REELSET_ID = NvrmConfiguration.ClosedReelSetId;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ReelSet reelSet = selectReelSet(slotMachine)
            ?? throw new InvalidOperationException("Nuvorim has no reel set for the free games' state in its active mode");
        return slotMachine.RefillsSpinObjects ? refilled.draw(reelSet, slotMachine.RandomGenerator) : generateMatix(reelSet, slotMachine);
    }

    private ReelSet? selectReelSet(SlotMachine slotMachine)
    {
        var state = (NvrmFreeModeState)slotMachine.FreeMode.getGameState();
        int id = NvrmConfiguration.MainReelSetId;
        if (state.IsActiveFreegames)
        {
            id = state.IsAllSpecialSymbolClosed ? HIGH_REELSET_ID : state.SpecialSymbol!.Id + REELSET_ID_OFFSET;
        }
        foreach (ReelSet reelSet in slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota))
        {
            if (reelSet.Id == id)
            {
                return reelSet;
            }
        }
        return null;
    }

    private static Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine)
    {
        var matrix = new Matrix(reelSet.size());
        for (int k = 0; k < reelSet.size(); k++)
        {
            Reel reel = reelSet.get(k);
            matrix.setExtractAt(k, reel.createExtract(slotMachine.RandomGenerator.nextInt(reel.size())));
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }
}
