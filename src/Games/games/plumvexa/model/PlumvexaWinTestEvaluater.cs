using System.Text;

/// <summary>The slot statistics of the Plumvexa payout test, and how many rounds paid each total win.</summary>
public class PlumvexaWinTestEvaluater : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(PlumvexaWinTestEvaluater));

    private readonly SortedDictionary<int, long> winSum;

    public PlumvexaWinTestEvaluater(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        winSum = new SortedDictionary<int, long>();
    }

    /// <summary>Rounds per total win, totals in ascending order.</summary>
    public IReadOnlyDictionary<int, long> WinSums => winSum;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult != null)
        {
            updateRoundStatistic(actionResponse);
        }
    }

    /// <summary>Threads of one run each count their own rounds; the report adds them up.</summary>
    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is PlumvexaWinTestEvaluater plumvexa)
        {
            foreach ((int total, long rounds) in plumvexa.winSum)
            {
                winSum[total] = winSum.GetValueOrDefault(total) + rounds;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printMethodSymbolStats();
    }

    public void printMethodSymbolStats() => LOG.quota("{0}", DistributionText());

    /// <summary>The printed distribution: a blank field, then one "total,rounds" line per total.</summary>
    public string DistributionText()
    {
        var text = new StringBuilder();
        text.Append(getPaddedString("")).Append('\n').Append("WinSum:\n\n").Append("Winsum,Occurance\n");
        foreach ((int total, long rounds) in winSum)
        {
            text.Append(total.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(rounds.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    public static string getPaddedString(string toPad) => string.Format(CultureInfo.InvariantCulture, "{0, 20}", toPad);

    private void updateRoundStatistic(ActionResponse actionResponse)
    {
        int total = 0;
        foreach (Win win in actionResponse.RequestGameResult!.getWinnings())
        {
            total += (int)win.WinSum;
        }
        winSum[total] = winSum.GetValueOrDefault(total) + 1;
    }
}
