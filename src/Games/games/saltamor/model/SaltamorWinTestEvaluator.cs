using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.Saltamor;

/// <summary>The slot statistics plus how many rounds (main and free games alike) won each total.</summary>
public class SaltamorWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(SaltamorWinTestEvaluator));

    // Counted on every round, so by hash; the report sorts the totals.
    private readonly Dictionary<int, int> winSum = new();

    public SaltamorWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
    }

    /// <summary>Rounds by their total win, in no order.</summary>
    public IReadOnlyDictionary<int, int> WinSum => winSum;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is not { } result)
        {
            return;
        }
        long total = 0;
        foreach (Win win in result.getWinnings())
        {
            total += win.WinSum;
        }
        CollectionsMarshal.GetValueRefOrAddDefault(winSum, (int)total, out _)++;
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is SaltamorWinTestEvaluator saltamor)
        {
            foreach ((int total, int rounds) in saltamor.winSum)
            {
                winSum[total] = winSum.GetValueOrDefault(total) + rounds;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        var text = new StringBuilder();
        text.Append(string.Format(CultureInfo.InvariantCulture, "{0, 20}", "")).Append('\n');
        text.Append("WinSum:").Append('\n').Append('\n');
        text.Append("Winsum,Occurance").Append('\n');
        foreach ((int total, int rounds) in winSum.OrderBy(pair => pair.Key))
        {
            text.Append(total.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(rounds.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        LOG.quota(text.ToString());
    }
}
