/*
 * Tallies each round that has a game result by its total win, by symbol and run length, and by
 * re-spun reel, and prints the tallies after the base report. updateStatistic takes the symbol
 * table from the test's flag and the reel from the main mode, so both must still describe the
 * round just played when it is called. The arrays by id hold the same WinQuotaValue objects as the
 * tables by name: rounds are counted through the arrays, while merge and the report go through the
 * names.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.Pexilon;

/// <summary>The slot statistics of the Pexilon payout test, with the wins of bought re-spins counted apart.</summary>
public class PexilonWinTestEvaluator : SlotMachineWinTestEvaluator
{
    /// <summary>
    /// Key of the rounds without a chosen reel; it has an entry among the counts but none among the
    /// win sums.
    /// </summary>
    private const int NoReel = -1;
    /// <summary>
    /// Serves both as the number of reel keys (0 to 4) and as the longest run counted (1 to 5).
    /// </summary>
    private const int numOfReels = 5;

    private static readonly Logger LOG = Logger.createLogger(typeof(PexilonWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly PexilonSlotMachineQuotaTest test;
    // Rounds per total win, counted with one hash lookup a round; put in order only for the report.
    private readonly Dictionary<long, long> winSum = new();
    private readonly SortedDictionary<int, long> restartReelIndexCount = new();
    private readonly SortedDictionary<int, long> restartReelIndexWinSum = new();
    private readonly Dictionary<string, WinQuotaValue> mRestartSymbolWin = new();
    private readonly Dictionary<string, WinQuotaValue> mBaseGameSymbolWin = new();
    // The same counts by symbol id, found without hashing a name for every win.
    private readonly WinQuotaValue?[] mRestartSymbolWinById;
    private readonly WinQuotaValue?[] mBaseGameSymbolWinById;

    public PexilonWinTestEvaluator(SlotMachine slotMachine, int stakePerLine, PexilonSlotMachineQuotaTest test)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
        this.test = test;
        // All keys are set up front because the later ++ and += read the entry first, and a
        // missing key would throw.
        restartReelIndexCount[NoReel] = 0;
        for (int reel = 0; reel < numOfReels; reel++)
        {
            restartReelIndexCount[reel] = 0;
            restartReelIndexWinSum[reel] = 0;
        }
        ReelSymbol[] symbols = slotMachine.Configuration.Symbols;
        foreach (var symbol in symbols)
        {
            mRestartSymbolWin[symbol.Name] = new WinQuotaValue();
            mBaseGameSymbolWin[symbol.Name] = new WinQuotaValue();
        }
        // Must follow the loop, as the arrays take over the objects the tables hold now; replacing
        // a table entry later would split its counts from those of the array.
        mRestartSymbolWinById = ById(symbols, mRestartSymbolWin);
        mBaseGameSymbolWinById = ById(symbols, mBaseGameSymbolWin);
    }

    /// <summary>Rounds per total win, totals in ascending order.</summary>
    public IReadOnlyDictionary<long, long> WinSums => new SortedDictionary<long, long>(winSum);

    /// <summary>Credits won by the bought re-spins of each reel.</summary>
    public IReadOnlyDictionary<int, long> RestartReelWinSums => restartReelIndexWinSum;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        // A response without a game result still reaches the base statistics but adds nothing to
        // the tallies here.
        if (actionResponse.RequestGameResult == null)
        {
            return;
        }
        long roundWin = 0;
        // Chosen once, since the flag holds for the whole round; the test raises it under
        // RestartFeature alone, so otherwise the wins go to the base game table.
        WinQuotaValue?[] symbolWins = test.IsRestartFeatureRun ? mRestartSymbolWinById : mBaseGameSymbolWinById;
        List<Win> wins = actionResponse.RequestGameResult.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            Win win = wins[w];
            // Every win enters the round's total, whatever its kind; the symbol tables take just
            // line wins of a configured symbol, so their sums can be lower than the totals.
            roundWin += win.WinSum;
            if (win is SlotLineWin lineWin && CountsOf(symbolWins, lineWin.Symbol) is { } value)
            {
                value.Add(lineWin.size(), win.WinSum);
            }
        }
        if (PexilonQuotaTest.QuotaStrategyType == PexilonQuotaTest.Quota_Strategy.RestartFeature)
        {
            int reel = ((PexilonMainMode)slotMachine.MainMode).ReelPressedNum;
            // Any negative reel counts as NoReel. A re-spin of reel 2 winning 30 adds 1 to count 2
            // and 30 to sum 2; an ordinary round adds 1 to count -1 and leaves the sums alone.
            restartReelIndexCount[reel < 0 ? NoReel : reel]++;
            if (reel >= 0)
            {
                restartReelIndexWinSum[reel] += roundWin;
            }
        }
        // The call returns a reference to the stored count, 0 for a new total, which ++ raises in
        // place. Losing rounds count under total 0: rounds winning 0, 5 and 0 leave 0 with 2 and 5
        // with 1.
        CollectionsMarshal.GetValueRefOrAddDefault(winSum, roundWin, out _)++;
    }

    /// <summary>Threads of one run each count their own rounds; the report adds them up.</summary>
    public override void merge(WinTestEvaluator other)
    {
        // Adds to this evaluator and leaves the tallies of the other as they are, so each other
        // evaluator may be merged once; a second time would count its rounds twice.
        base.merge(other);
        if (other is not PexilonWinTestEvaluator pexilon)
        {
            return;
        }
        foreach ((long total, long rounds) in pexilon.winSum)
        {
            // The two runs may have met different totals, so one that is new here starts from 0.
            winSum[total] = winSum.GetValueOrDefault(total) + rounds;
        }
        foreach ((int reel, long rounds) in pexilon.restartReelIndexCount)
        {
            // Needs no default: the constructor gave both evaluators the same keys, -1 to 4.
            restartReelIndexCount[reel] += rounds;
        }
        foreach ((int reel, long won) in pexilon.restartReelIndexWinSum)
        {
            restartReelIndexWinSum[reel] += won;
        }
        // Merging by name is enough, as the arrays by id share these objects; merging those as
        // well would double the counts.
        MergeSymbolWins(mRestartSymbolWin, pexilon.mRestartSymbolWin);
        MergeSymbolWins(mBaseGameSymbolWin, pexilon.mBaseGameSymbolWin);
    }

    /// <summary>The strategy's banner heads the report once: a run sets up an evaluator per thread, a bench many runs that print none.</summary>
    public override void printStatistic()
    {
        Console.WriteLine("\n<-------- Quota Strategy :" + PexilonQuotaTest.QuotaStrategyType + "----------->\n");
        base.printStatistic();
        LOG.quota("{0}", SymbolTablesText());
        LOG.quota("{0}", SummaryText());
    }

    /// <summary>The wins per symbol and occurrence, of ordinary rounds and of bought re-spins.</summary>
    public string SymbolTablesText()
    {
        var text = new StringBuilder();
        text.Append(Cell("")).Append("\n\n======================= BaseGameWin =================================\n");
        AppendSymbolTable(text, mBaseGameSymbolWin, " Occurrence (Win Sum) ");
        text.Append("\n\n").Append("====================== RestartFeatureGameWin =================================\n");
        AppendSymbolTable(text, mRestartSymbolWin, "Occurrence (Win Sum)");
        return text.ToString();
    }

    /// <summary>The re-spin counts and return under RestartFeature, then how many rounds paid each total win.</summary>
    public string SummaryText()
    {
        var text = new StringBuilder();
        text.Append(Cell("")).Append("\n==============================================================\n\n").Append("\n\n");
        if (PexilonQuotaTest.QuotaStrategyType == PexilonQuotaTest.Quota_Strategy.RestartFeature)
        {
            // Ordinary rounds stay out of this sum, because NoReel has no entry in it.
            long featureWin = restartReelIndexWinSum.Values.Sum();
            text.Append("No of Base GamePlay : ").Append(test.AllReelsRunCount)
                .Append("\nNo of RestartFeature GamePlay : ").Append(test.FeatureReelRunCount)
                .Append("\nFeatureBetValueZeroCount : ").Append(test.FeatureBetValueZeroCount)
                .Append("\n==================== RestartFeature ==========================")
                .Append("\nTotal RestartFeature Wager Sum : ").Append(test.TotalFeatureWagerSum).Append("\n\n");
            for (int reel = 0; reel < numOfReels; reel++)
            {
                text.Append("Reel ID :").Append(reel).Append("  : Count :").Append(restartReelIndexCount[reel])
                    .Append(" :Total WinSum : ").Append(restartReelIndexWinSum[reel]).Append('\n');
            }
            // Without re-spins there is no wager to divide by, so the rate is shown as 0. The cast
            // comes before the division to keep the fraction: 470 won for 500 wagered gives about
            // 94, where whole numbers would give 0.
            float rtp = test.TotalFeatureWagerSum == 0 ? 0 : (float)featureWin / test.TotalFeatureWagerSum * 100;
            text.Append("Total Feature Reel WinSum : ").Append(featureWin)
                .Append("\nRestartFeature   RTP : ").Append(rtp.ToString(CultureInfo.InvariantCulture)).Append('%')
                .Append("\n==============================================================\n\n")
                .Append("No Reel Selected(Reel Value < 0) : ").Append(restartReelIndexCount[NoReel]).Append('\n');
        }
        text.Append("\n\n").Append("\nWinSum:\n\n").Append("Winsum, Occurance\n");
        // WinSums builds a sorted copy at each read, so it is read once for the whole loop.
        foreach ((long total, long rounds) in WinSums)
        {
            text.Append(total.ToString(CultureInfo.InvariantCulture)).Append(", ")
                .Append(rounds.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    private static void AppendSymbolTable(StringBuilder text, Dictionary<string, WinQuotaValue> table, string heading)
    {
        for (int occurrence = 1; occurrence <= numOfReels; occurrence++)
        {
            text.Append(Cell(occurrence + "x"));
        }
        text.Append('\n');
        for (int occurrence = 1; occurrence <= numOfReels; occurrence++)
        {
            text.Append(Cell(heading));
        }
        text.Append('\n');
        foreach ((string symbol, WinQuotaValue value) in table)
        {
            text.Append(symbol).Append(':');
            for (int occurrence = 1; occurrence <= numOfReels; occurrence++)
            {
                // A cell shows the number of wins, then their credits: 12 wins paying 340 together
                // read "12 (340)".
                text.Append(Cell(value.Occurence[occurrence] + " (" + value.WinSum[occurrence] + ")"));
            }
            text.Append('\n');
        }
    }

    private static void MergeSymbolWins(Dictionary<string, WinQuotaValue> into, Dictionary<string, WinQuotaValue> from)
    {
        foreach ((string symbol, WinQuotaValue value) in from)
        {
            for (int occurrence = 1; occurrence <= numOfReels; occurrence++)
            {
                // Raises the array elements in place instead of putting in a new object, which
                // keeps the arrays by id in step. A symbol name missing from the target throws, so
                // both evaluators need the same symbols.
                into[symbol].Occurence[occurrence] += value.Occurence[occurrence];
                into[symbol].WinSum[occurrence] += value.WinSum[occurrence];
            }
        }
    }

    /// <summary>Each symbol's counts at its id.</summary>
    private static WinQuotaValue?[] ById(ReelSymbol[] symbols, Dictionary<string, WinQuotaValue> byName)
    {
        // Sized by the highest id, not by the number of symbols, so ids may have gaps: ids 0, 1
        // and 4 give five slots with null at 2 and 3. An empty symbol list throws in Max.
        var byId = new WinQuotaValue?[symbols.Max(symbol => symbol.Id) + 1];
        foreach (ReelSymbol symbol in symbols)
        {
            byId[symbol.Id] = byName[symbol.Name];
        }
        return byId;
    }

    /// <summary>The counts of a symbol of the configuration, none for any other.</summary>
    private static WinQuotaValue? CountsOf(WinQuotaValue?[] byId, ReelSymbol symbol) =>
        (uint)symbol.Id < (uint)byId.Length ? byId[symbol.Id] : null;

    /// <summary>
    /// Right-aligns to 25 characters: "5x" gets 23 spaces in front, and a longer text is kept whole
    /// and widens its column.
    /// </summary>
    private static string Cell(string value) => string.Format(CultureInfo.InvariantCulture, "{0, 25}", value);

    /// <summary>Wins of one symbol per occurrence (1 to 5): how many, and their credits; counted by index.</summary>
    public sealed class WinQuotaValue
    {
        /// <summary>
        /// The occurrence itself is the index, hence one slot more than reels; slot 0 stays unused.
        /// </summary>
        public long[] Occurence { get; } = new long[numOfReels + 1];

        public long[] WinSum { get; } = new long[numOfReels + 1];

        public void Add(int occurrence, long sum)
        {
            // A run length outside 1 to 5 is passed over without an error, which keeps the index
            // within the arrays; its credits still count in the round's total.
            if (occurrence >= 1 && occurrence <= numOfReels)
            {
                Occurence[occurrence]++;
                WinSum[occurrence] += sum;
            }
        }
    }
}
