using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.brunzel;

/// <summary>The slot statistics plus how many spins (main and free alike) won each sum.</summary>
public class BrunzelSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(BrunzelSlotMachineWinTestEvaluator));

    // Spins per win sum, counted with one hash lookup a spin; put in order only when read.
    private readonly Dictionary<int, int> winSum = new();

    public BrunzelSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
    }

    /// <summary>Spins by the sum of their own wins.</summary>
    public IReadOnlyDictionary<int, int> WinSum => new SortedDictionary<int, int>(winSum);

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is not { } result)
        {
            return;
        }
        long total = 0;
        List<Win> wins = result.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            total += wins[w].WinSum;
        }
        CollectionsMarshal.GetValueRefOrAddDefault(winSum, (int)total, out _)++;
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is BrunzelSlotMachineWinTestEvaluator brunzel)
        {
            foreach ((int total, int spins) in brunzel.winSum)
            {
                winSum[total] = winSum.GetValueOrDefault(total) + spins;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        LOG.quota(WinSumReport());
    }

    /// <summary>Every win sum in ascending order with its spins, one "sum,spins" line each, under a heading.</summary>
    public string WinSumReport()
    {
        var text = new StringBuilder();
        text.Append(string.Format(CultureInfo.InvariantCulture, "{0, 20}", "")).Append('\n');
        text.Append("WinSum:\n\n");
        text.Append("Winsum,Occurance\n");
        foreach ((int total, int spins) in WinSum)
        {
            text.Append(total.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(spins.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }
}
