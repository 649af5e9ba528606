using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.Quasmir;

/// <summary>The slot statistics plus a histogram of the round win sums.</summary>
public class QuasmirWinTestEvaluator : SlotMachineWinTestEvaluator
{
    /// <summary>
    /// Long-run standard deviation of one spin's return in stakes, allowing for the towers carrying over between
    /// spins (a single spin's own deviation is 9.27): the bound of a run must use it, as its spins are not independent.
    /// </summary>
    public const double LongRunSigma = 11.74;

    private static readonly Logger LOG = Logger.createLogger(typeof(QuasmirWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    // Looked up once a round, put in order only when printed.
    private readonly Dictionary<int, int> winSum = new();

    public QuasmirWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
    }

    /// <summary>How many rounds won each sum, by sum.</summary>
    public IReadOnlyDictionary<int, int> WinSums => new SortedDictionary<int, int>(winSum);

    /// <summary>The larger of the measured error and the one the towers' correlation between spins gives.</summary>
    public override double MeasuredStandardError =>
        Math.Max(base.MeasuredStandardError, LongRunSigma / Math.Sqrt(Math.Max(1, TotalGamesPlayed)) * 100);

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult != null)
        {
            updateRoundStatistic(actionResponse.RequestGameResult.getWinnings());
        }
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is QuasmirWinTestEvaluator quasmir)
        {
            foreach ((int sum, int count) in quasmir.winSum)
            {
                CollectionsMarshal.GetValueRefOrAddDefault(winSum, sum, out _) += count;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printMethodSymbolStats();
    }

    private void updateRoundStatistic(List<Win> wins)
    {
        long sum = 0;
        foreach (Win win in wins)
        {
            sum += win.WinSum;
        }
        CollectionsMarshal.GetValueRefOrAddDefault(winSum, unchecked((int)sum), out _)++;
    }

    private void printMethodSymbolStats()
    {
        var text = new StringBuilder();
        text.Append(string.Format("{0, 20}", "")).Append('\n').Append("WinSum:\n\n").Append("Occurance, Winsum\n");
        foreach ((int sum, int count) in WinSums)
        {
            text.Append(sum).Append(',').Append(count).Append('\n');
        }
        LOG.quota(text.ToString());
    }
}
