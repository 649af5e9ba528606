using System.Text;

namespace zyq.server.NocrathII;

/// <summary>The slot statistics plus a row of the scatter wins the two modes counted, and the reference's own error.</summary>
public class NocrathIISlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    /// <summary>Standard error in percent of the reference rate itself (its free series are a Monte Carlo estimate).</summary>
    public const double ReferenceStandardError = 0.044;

    private readonly List<SlotMachine> machines = [];

    public NocrathIISlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        machines.Add(slotMachine);
    }

    /// <summary>The run's own error combined with the reference's: the bound a run must meet.</summary>
    public override double MeasuredStandardError
    {
        get
        {
            double run = base.MeasuredStandardError;
            return Math.Sqrt(run * run + ReferenceStandardError * ReferenceStandardError);
        }
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is NocrathIISlotMachineWinTestEvaluator nocrath)
        {
            machines.AddRange(nocrath.machines);
        }
    }

    /// <summary>Scatter wins by Vampire reels of every merged machine: (occurrences, win sum) under "1x" to "5x".</summary>
    public (long Occurrences, long WinSum) ScatterCount(bool freeGames, string key)
    {
        long occurrences = 0;
        long winSum = 0;
        foreach (SlotMachine machine in machines)
        {
            (Dictionary<string, int> counts, Dictionary<string, int> sums) = freeGames
                ? (((NocrathIIFreeMode)machine.FreeMode).scatterOccurence, ((NocrathIIFreeMode)machine.FreeMode).scatterWinSum)
                : (((NocrathIIMainMode)machine.MainMode).scatterOccurence, ((NocrathIIMainMode)machine.MainMode).scatterWinSum);
            occurrences += counts.GetValueOrDefault(key);
            winSum += sums.GetValueOrDefault(key);
        }
        return (occurrences, winSum);
    }

    protected override void appendWinGroupRows(Record.Type type, StringBuilder table)
    {
        bool? freeGames = type switch
        {
            Record.Type.BASE or Record.Type.BASE_WILD or Record.Type.BASE_ACCUMULATED => false,
            Record.Type.FREE or Record.Type.FREE_WILD or Record.Type.FREE_ACCUMULATED => true,
            _ => null,
        };
        if (freeGames == null)
        {
            return;
        }
        table.Append(getPaddedString("Scatter :"));
        for (int reels = 1; reels <= 5; reels++)
        {
            (long occurrences, long winSum) = ScatterCount(freeGames.Value, reels + "x");
            table.Append(getPaddedString(occurrences + " (" + winSum + ")"));
        }
        table.Append('\n').Append('\n');
    }

    private static string getPaddedString(string toPad) => string.Format("{0, 26}", toPad);
}
