namespace zyq.server.Ferolind;

/// <summary>
/// Draws the single stop by the stop weights: the second list and reel set 2 while a big win is in force, else the
/// first list and reel set 1. The opening picture is drawn like a spin.
/// </summary>
public class FerolindMatrixGenerator : MatrixGenerator
{
    private int commulative_no_TopWin;
    private int commulative_TopWin;
    private readonly RefilledMatrix refilled = new();

    public FerolindMatrixGenerator()
    {
        initMath();
    }

    public int CommulativeNoTopWin => commulative_no_TopWin;

    public int CommulativeTopWin => commulative_TopWin;

    public virtual Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatix(selectReelSet(slotMachine), slotMachine);

    public virtual ReelSet selectReelSet(SlotMachine slotMachine)
    {
        int wanted = BigWinAccepted(slotMachine) ? 2 : 1;
        ReelSet? chosen = null;
        foreach (ReelSet reelSet in slotMachine.ActiveMode.getReelSetContainer().reelSetsOf(slotMachine.Quota))
        {
            if (reelSet.Id == wanted)
            {
                chosen = reelSet;
            }
        }
        return chosen ?? throw new InvalidOperationException("No ReelSet " + wanted + " exists for quota " + slotMachine.Quota);
    }

    public virtual Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine)
    {
        bool topWin = BigWinAccepted(slotMachine);
        bool refill = slotMachine.RefillsSpinObjects;
        Matrix matrix = refill ? refilled.next(reelSet) : new Matrix(reelSet.size());
        for (int x = 0; x < reelSet.size(); x++)
        {
            int r = slotMachine.RandomGenerator.nextInt(topWin ? commulative_TopWin : commulative_no_TopWin);
            Reel reel = reelSet.get(x);
            if (refill)
            {
                reel.fillExtract(getIndex(r, topWin), matrix.getExtractAt(x));
            }
            else
            {
                matrix.setExtractAt(x, reel.createExtract(getIndex(r, topWin)));
            }
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }

    /// <summary>
    /// The first stop whose running weight sum reaches r. The comparison includes equality, so stop 0 wins one
    /// value more and the last stop one value less than its weight; the game's reference rate counts them so.
    /// </summary>
    public static int getIndex(int rnd_number, bool topwin)
    {
        int[] weights = topwin ? FerolindConfiguration.weight_Reel2_TopWin : FerolindConfiguration.weight_Reel1_NoWin;
        int sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum >= rnd_number)
            {
                return i;
            }
        }
        return 0;
    }

    private void initMath()
    {
        commulative_no_TopWin = FerolindConfiguration.weight_Reel1_NoWin.Sum();
        commulative_TopWin = FerolindConfiguration.weight_Reel2_TopWin.Sum();
    }

    private static bool BigWinAccepted(SlotMachine slotMachine) =>
        slotMachine.MainMode.getGameState() is FerolindMainModeState { BigWinAccepted: true };
}
