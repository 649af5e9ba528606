namespace zyq.server.nuvorim;

/// <summary>The slot statistics plus a count of the replaced-symbol pairs that results name.</summary>
public class NvrmWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(NvrmWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly Dictionary<string, int> symbolPairSelect = new();
    private int symbolsSelectCount;

    public NvrmWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
    }

    /// <summary>Counts by pair text ("first second").</summary>
    public IReadOnlyDictionary<string, int> SymbolPairs => symbolPairSelect;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is { } result)
        {
            UpdateMethodSymbolStats(result);
        }
    }

    public void UpdateMethodSymbolStats(GameResult result)
    {
        // Looked up without writing out parameters the result keeps for its first read.
        if (result.tryGetParameter("FIRST_REPLACED_SYMBOL", out object? first) && first != null
            && result.tryGetParameter("SECOND_REPLACED_SYMBOL", out object? second) && second != null)
        {
            string key = first + " " + second;
            symbolPairSelect[key] = symbolPairSelect.GetValueOrDefault(key) + 1;
            symbolsSelectCount++;
        }
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is NvrmWinTestEvaluator nuvorim)
        {
            foreach ((string pair, int count) in nuvorim.symbolPairSelect)
            {
                symbolPairSelect[pair] = symbolPairSelect.GetValueOrDefault(pair) + count;
            }
            symbolsSelectCount += nuvorim.symbolsSelectCount;
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        PrintSymbolPairSelectStats();
    }

    public void PrintSymbolPairSelectStats()
    {
        foreach ((string pair, int count) in symbolPairSelect)
        {
            float share = (float)count / symbolsSelectCount;
            LOG.quota("Symbol Pair " + GetPaddedString(pair, "{0, 15}") + " : " + GetPaddedString(count.ToString(CultureInfo.InvariantCulture), "{0, 10}")
                + "   % is: " + GetPaddedString(share.ToString(CultureInfo.InvariantCulture), "{0, 12}"));
        }
    }

    /// <summary>The text right-aligned by the composite format, 20 characters when none is given; never cut.</summary>
    public static string GetPaddedString(string toPad, string? format) =>
        string.Format(CultureInfo.InvariantCulture, format ?? "{0, 20}", toPad);
}
