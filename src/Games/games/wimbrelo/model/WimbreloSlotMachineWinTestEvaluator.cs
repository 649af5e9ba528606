namespace zyq.server.wimbrelo;

/// <summary>The slot statistics plus how often each cap pair was drawn.</summary>
public class WimbreloSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(WimbreloSlotMachineWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly Dictionary<string, int> symbolPairSelect = new();
    private readonly List<string> pairOrder = [];
    private int symbolsSelectCount;

    public WimbreloSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
    }

    /// <summary>Rounds that drew each pair, keyed "first second", in the order the pairs first came.</summary>
    public IEnumerable<System.Collections.Generic.KeyValuePair<string, int>> PairCounts =>
        pairOrder.Select(key => new System.Collections.Generic.KeyValuePair<string, int>(key, symbolPairSelect[key]));

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult != null)
        {
            updateMethodSymbolStats(actionResponse.RequestGameResult);
        }
    }

    /// <summary>A run on several threads reports every thread's pairs, not only the first one's.</summary>
    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is not WimbreloSlotMachineWinTestEvaluator wimbrelo)
        {
            return;
        }
        foreach ((string key, int count) in wimbrelo.PairCounts)
        {
            if (symbolPairSelect.TryGetValue(key, out int mine))
            {
                symbolPairSelect[key] = mine + count;
            }
            else
            {
                symbolPairSelect[key] = count;
                pairOrder.Add(key);
            }
        }
        symbolsSelectCount += wimbrelo.symbolsSelectCount;
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printSymbolPairSelectStats();
    }

    public static string getPaddedString(string toPad, string? format) => string.Format(format ?? "{0, 20}", toPad);

    private void updateMethodSymbolStats(GameResult gameResult)
    {
        Dictionary<string, object> parameters = gameResult.getParameters();
        if (!parameters.TryGetValue(WimbreloMode.FIRST_REPLACED_SYMBOL.Name, out object? first) || first == null
            || !parameters.TryGetValue(WimbreloMode.SECOND_REPLACED_SYMBOL.Name, out object? second) || second == null)
        {
            return;
        }
        string key = first + " " + second;
        if (symbolPairSelect.TryGetValue(key, out int count))
        {
            symbolPairSelect[key] = count + 1;
        }
        else
        {
            symbolPairSelect[key] = 1;
            pairOrder.Add(key);
        }
        symbolsSelectCount++;
    }

    private void printSymbolPairSelectStats()
    {
        foreach ((string key, int count) in PairCounts)
        {
            LOG.quota("Symbol Pair " + getPaddedString(key, "{0, 15}") + " : " + getPaddedString(count.ToString(), "{0, 10}")
                + "   % is: " + getPaddedString(((float)count / symbolsSelectCount).ToString(), "{0, 12}"));
        }
    }
}
