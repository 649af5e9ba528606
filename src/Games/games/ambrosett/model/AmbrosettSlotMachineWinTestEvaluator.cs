namespace zyq.server.Ambrosett;

/// <summary>The slot statistics plus a count of replaced-symbol pairs, where a result names them.</summary>
public class AmbrosettSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private const string FirstReplacedSymbol = "FIRST_REPLACED_SYMBOL";
    private const string SecondReplacedSymbol = "SECOND_REPLACED_SYMBOL";

    private static readonly Logger LOG = Logger.createLogger(typeof(AmbrosettSlotMachineWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly Dictionary<string, int> symbolPairSelect = new();
    private int symbolsSelectCount;

    public AmbrosettSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
    }

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult != null)
        {
            CountPair(actionResponse.RequestGameResult);
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        foreach ((string pair, int count) in symbolPairSelect)
        {
            LOG.quota("Symbol Pair " + getPaddedString(pair, "{0, 15}") + " : " + getPaddedString(count.ToString(), "{0, 10}")
                + "   % is: " + getPaddedString(((float)count / symbolsSelectCount).ToString(), "{0, 12}"));
        }
    }

    public static string getPaddedString(string toPad, string? format) => string.Format(format ?? "{0, 20}", toPad);

    private void CountPair(GameResult result)
    {
        Dictionary<string, object> parameters = result.getParameters();
        string first = parameters.TryGetValue(FirstReplacedSymbol, out object? a) ? a?.ToString() ?? "" : "";
        string second = parameters.TryGetValue(SecondReplacedSymbol, out object? b) ? b?.ToString() ?? "" : "";
        if (first.Length == 0 || second.Length == 0)
        {
            return;
        }
        string key = first + " " + second;
        symbolPairSelect[key] = symbolPairSelect.TryGetValue(key, out int count) ? count + 1 : 1;
        symbolsSelectCount++;
    }
}
