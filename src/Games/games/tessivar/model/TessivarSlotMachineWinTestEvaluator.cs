using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.Tessivar;

/// <summary>The payout report of Tessivar, with how often each credited win of a spin occurred.</summary>
public class TessivarSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(TessivarSlotMachineWinTestEvaluator));

    // Counted by win on every round and sorted only for the report: a sorted dictionary costs a search per round.
    private readonly Dictionary<long, long> winSum = new();

    public TessivarSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
    }

    /// <summary>Rounds by credited win, in increasing order of the win.</summary>
    public IReadOnlyDictionary<long, long> WinSums => new SortedDictionary<long, long>(winSum);

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is { } result)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(winSum, result.WinSumTotal, out _)++;
        }
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is TessivarSlotMachineWinTestEvaluator tessivar)
        {
            foreach ((long sum, long rounds) in tessivar.winSum)
            {
                CollectionsMarshal.GetValueRefOrAddDefault(winSum, sum, out _) += rounds;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printMethodSymbolStats();
    }

    public void printMethodSymbolStats() => LOG.quota(WinSumTable());

    /// <summary>The table as the report prints it: a header, then "win,rounds" for every win in increasing order.</summary>
    public string WinSumTable()
    {
        var text = new StringBuilder();
        text.Append(getPaddedString("")).Append('\n');
        text.Append("WinSum:\n\n");
        text.Append("Winsum,Occurance\n");
        foreach ((long sum, long rounds) in WinSums)
        {
            text.Append(sum).Append(',').Append(rounds).Append('\n');
        }
        return text.ToString();
    }

    public static string getPaddedString(string text) => string.Format("{0, 20}", text);
}
