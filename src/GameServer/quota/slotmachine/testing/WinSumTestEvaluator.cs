using System.Runtime.InteropServices;
using System.Text;
using zyq.server.gamingbase.logging;
using System.Globalization;
using zyq.server.gamingbase.testing;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>The slot statistics plus how many rounds (main and free games alike) won each sum.</summary>
public abstract class WinSumTestEvaluator : SlotMachineWinTestEvaluator
{
    // under the game's own evaluator name, as the log names the game's report
    private readonly Logger log;

    // Spins per win sum, counted with one hash lookup a spin; put in order only when read.
    private readonly Dictionary<int, int> winSum = new();

    protected WinSumTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        log = Logger.createLogger(GetType());
    }

    /// <summary>Spins by the sum of their wins, ascending.</summary>
    public IReadOnlyDictionary<int, int> WinSum => new SortedDictionary<int, int>(winSum);

    /// <summary>The heading of the report's two columns; some games' reports have always named the count first.</summary>
    protected virtual string Columns => "Winsum,Occurance";

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is not { } result)
        {
            return;
        }
        CollectionsMarshal.GetValueRefOrAddDefault(winSum, (int)RoundWinSum(result), out _)++;
    }

    /// <summary>The sum a spin is counted under: its own wins; a game whose spin chains results may count them all.</summary>
    protected virtual long RoundWinSum(GameResult result)
    {
        long total = 0;
        List<Win> wins = result.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            total += wins[w].WinSum;
        }
        return total;
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is WinSumTestEvaluator same)
        {
            foreach ((int total, int spins) in same.winSum)
            {
                winSum[total] = winSum.GetValueOrDefault(total) + spins;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        log.quota(WinSumReport());
    }

    /// <summary>Every win sum in ascending order with its spins, one "sum,spins" line each, under a heading.</summary>
    public string WinSumReport()
    {
        var text = new StringBuilder();
        text.Append(string.Format(CultureInfo.InvariantCulture, "{0, 20}", "")).Append('\n');
        text.Append("WinSum:\n\n");
        text.Append(Columns).Append('\n');
        foreach ((int total, int spins) in WinSum)
        {
            text.Append(total.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(spins.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }
}
