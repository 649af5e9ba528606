/*
 * Acts only in afterSpin; the other hooks are empty. The spin's result is checked for a full
 * screen, the rounds are drawn, then the fields, and one extra win is added to that result. Draws
 * come from the machine's generator in this order, so adding or moving one changes what a seeded
 * run produces.
 */
using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.oberquint;

/// <summary>
/// After a spin whose nine symbols are all the same, draws one to six re-win rounds and the fields they stop on,
/// and appends them as a <see cref="RewinFeatureWin"/> worth the line wins once per round won.
/// </summary>
public class RewinEvaluatorBehavior : StatelessEvaluatorBehavior
{
    private const int FullScreenWins = 5;

    /// <summary>
    /// Indexed by rounds already won: the first round is certain, and so is the sixth once the
    /// fifth is won, so five is never a final count. OberquintQuotaTest repeats these chances as
    /// fractions and must change with them.
    /// </summary>
    private readonly Probability[] winChances =
    [
        new(10000), new(7143), new(7143), new(7143), new(5714), new(10000),
    ];

    /// <summary>
    /// Serves as round limit, as the number of fields (0 to 5) and as the value of the extra end
    /// field, 6.
    /// </summary>
    private readonly int maxRounds = 6;

    public void onModeStart(SlotMachine slotMachine)
    {
    }

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine)
    {
        if (!isWin(slotMachine))
        {
            return;
        }
        SlotGameResult result = slotMachine.GameResult!;
        int roundsWon = 0;
        while (roundsWon < maxRounds)
        {
            Probability chance = winChances[roundsWon];
            if (slotMachine.RandomGenerator.nextInt(chance.Denominator) >= chance.Nominator)
            {
                break;
            }
            roundsWon++;
        }
        List<int> stopPositions = drawStopPositions(slotMachine, roundsWon);
        // Summed before the re-win is added, so it counts only the spin's own wins. Line factors
        // totalling 200 with three rounds won give 600.
        int factorSum = result.getWinnings().Sum(win => win.WinFactor);
        result.addWin(new RewinFeatureWin(roundsWon, roundsWon * factorSum, stopPositions));
    }

    public void onModeFinish(SlotMachine slotMachine)
    {
    }

    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
    }

    private bool isWin(SlotMachine slotMachine)
    {
        SlotGameResult? result = slotMachine.GameResult;
        if (result is null || result.getWinnings().Count != FullScreenWins)
        {
            return false;
        }
        ReelSymbol? reference = null;
        foreach (ReelExtract extract in result.Matrix.getReelExtracts().Values)
        {
            foreach (ReelSymbol? symbol in extract.Symbols)
            {
                reference ??= symbol;
                // The null test must come first, because a null first symbol leaves the reference
                // null too.
                if (symbol is null || symbol.Id != reference!.Id)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private List<int> drawStopPositions(SlotMachine slotMachine, int roundsWon)
    {
        var pool = new List<int> { maxRounds };
        var positions = new List<int>();
        for (int round = 0; round < roundsWon; round++)
        {
            int position;
            // Redraws until the field is new; with at most six rounds on six fields, one is left
            // each time.
            do
            {
                position = slotMachine.RandomGenerator.nextInt(maxRounds);
            }
            while (positions.Contains(position));
            pool.Add(position);
            positions.Add(position);
        }
        if (roundsWon < maxRounds)
        {
            // The feature ends on field 6 or on one already hit: after 2 and 5 the list closes
            // with 6, 2 or 5.
            positions.Add(pool[slotMachine.RandomGenerator.nextInt(pool.Count)]);
        }
        return positions;
    }
}
