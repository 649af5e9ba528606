using zyq.server.gamingbase.testing;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// The slot statistics plus how often each pair of replaced symbols was drawn, for games whose results name the
/// pair under FIRST_REPLACED_SYMBOL and SECOND_REPLACED_SYMBOL.
/// </summary>
public abstract class ReplacedSymbolPairsTestEvaluator : SlotMachineWinTestEvaluator
{
    public const string FirstReplacedSymbol = "FIRST_REPLACED_SYMBOL";
    public const string SecondReplacedSymbol = "SECOND_REPLACED_SYMBOL";

    // under the game's own evaluator name, as the log names the game's report
    private readonly Logger log;
    private readonly Dictionary<string, int> symbolPairSelect = new();
    // The report lists the pairs in the order they first came.
    private readonly List<string> pairOrder = [];
    private int symbolsSelectCount;

    protected ReplacedSymbolPairsTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        log = Logger.createLogger(GetType());
    }

    /// <summary>Rounds that drew each pair, keyed "first second", in the order the pairs first came.</summary>
    public IEnumerable<System.Collections.Generic.KeyValuePair<string, int>> PairCounts =>
        pairOrder.Select(key => new System.Collections.Generic.KeyValuePair<string, int>(key, symbolPairSelect[key]));

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        // Looked up without writing out parameters the result keeps for its first read.
        if (actionResponse.RequestGameResult is { } result
            && result.tryGetParameter(FirstReplacedSymbol, out object? first) && first != null
            && result.tryGetParameter(SecondReplacedSymbol, out object? second) && second != null)
        {
            Count(first + " " + second, 1);
            symbolsSelectCount++;
        }
    }

    /// <summary>A run on several threads reports every thread's pairs, not only the first one's.</summary>
    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is not ReplacedSymbolPairsTestEvaluator same)
        {
            return;
        }
        foreach ((string key, int count) in same.PairCounts)
        {
            Count(key, count);
        }
        symbolsSelectCount += same.symbolsSelectCount;
    }

    public override void printStatistic()
    {
        base.printStatistic();
        foreach ((string key, int count) in PairCounts)
        {
            log.quota("Symbol Pair " + Padded(key, "{0, 15}") + " : " + Padded(count.ToString(), "{0, 10}")
                + "   % is: " + Padded(((float)count / symbolsSelectCount).ToString(), "{0, 12}"));
        }
    }

    private void Count(string key, int rounds)
    {
        if (symbolPairSelect.TryGetValue(key, out int count))
        {
            symbolPairSelect[key] = count + rounds;
        }
        else
        {
            symbolPairSelect[key] = rounds;
            pairOrder.Add(key);
        }
    }

    private static string Padded(string text, string format) => string.Format(format, text);
}
