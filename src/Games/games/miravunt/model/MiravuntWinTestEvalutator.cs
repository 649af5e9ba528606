using System.Text;
using zyq.server.Miravunt;

/// <summary>The slot statistics plus how often each clone symbol was drawn and how many rounds won each sum.</summary>
public class MiravuntWinTestEvalutator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(MiravuntWinTestEvalutator));

    private readonly SortedDictionary<int, int> winSum = new();
    private readonly Dictionary<ReelSymbol, int> SymCount = new();

    public MiravuntWinTestEvalutator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        foreach (ReelSymbol symbol in MiravuntConfiguration.SYMBOLS)
        {
            SymCount[symbol] = 0;
        }
    }

    /// <summary>Rounds by the sum of their own wins, ascending.</summary>
    public IReadOnlyDictionary<int, int> WinSum => winSum;

    /// <summary>Free-game triggers by the clone symbol they drew, every symbol in id order.</summary>
    public IReadOnlyDictionary<ReelSymbol, int> CloneSymbolCount => SymCount;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult != null)
        {
            updateRoundStatistic(actionResponse);
        }
    }

    /// <summary>Counts the clone symbol of a trigger and the round under the sum of its own wins.</summary>
    public void updateRoundStatistic(ActionResponse actionResponse)
    {
        GameResult result = actionResponse.RequestGameResult!;
        if (result.getParameters().TryGetValue(MiravuntMainMode.SELECTED_MVQSYMBOL.Name, out object? drawn) && drawn is ReelSymbol clone)
        {
            SymCount[MiravuntConfiguration.SYMBOLS[clone.Id]]++;
        }
        int sum = 0;
        List<Win> wins = result.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            sum += (int)wins[w].WinSum;
        }
        winSum[sum] = winSum.GetValueOrDefault(sum) + 1;
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is MiravuntWinTestEvalutator miravunt)
        {
            foreach ((ReelSymbol symbol, int count) in miravunt.SymCount)
            {
                SymCount[symbol] += count;
            }
            foreach ((int sum, int rounds) in miravunt.winSum)
            {
                winSum[sum] = winSum.GetValueOrDefault(sum) + rounds;
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printMethodSymbolStats();
    }

    /// <summary>
    /// The clone symbols with their draws, then every round win sum with its rounds. The header names the count
    /// first, the rows print the sum first: the report has always read so.
    /// </summary>
    public void printMethodSymbolStats()
    {
        var text = new StringBuilder();
        text.Append(getPaddedString("")).Append('\n').Append("Clone Symbols Frequency : \n");
        foreach ((ReelSymbol symbol, int count) in SymCount)
        {
            text.Append(symbol.Name).Append(" : ").Append(count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        text.Append(getPaddedString("")).Append('\n').Append("WinSum:\n\n").Append("Occurance, Winsum\n");
        foreach ((int sum, int rounds) in winSum)
        {
            text.Append(sum.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(rounds.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        LOG.quota(text.ToString());
    }

    /// <summary>The text right-aligned in 20 characters, never cut.</summary>
    public string getPaddedString(string toPad) => string.Format(CultureInfo.InvariantCulture, "{0, 20}", toPad);
}
