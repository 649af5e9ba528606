using System.Text;

namespace zyq.server.yrma;

/// <summary>
/// The slot statistics plus the spins per reel set, re-spins included (so the feature sets show), and the symbol
/// wins of results that a re-spin follows.
/// </summary>
public class YrmaSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(YrmaSlotMachineWinTestEvaluator));

    private readonly SlotMachine slotMachine;
    private readonly OrderedDictionary<ReelSet, long> reelSetsUsed = new(ReferenceEqualityComparer.Instance);
    private readonly OrderedDictionary<ReelSet, int> reelSets = new(ReferenceEqualityComparer.Instance);
    private readonly OrderedDictionary<ReelSymbol, WinGroup[]> symbolsFeatWon = new(ReferenceEqualityComparer.Instance);
    // The same groups by symbol id, for the look at every win: a hash per win costs more than an index.
    private readonly (ReelSymbol Symbol, WinGroup[] Groups)?[] symbolsFeatWonById;
    private Record.Type curRecordType = Record.Type.BASE;
    private readonly int numOfReels;
    private bool isCommencingFreeGames;

    public YrmaSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        this.slotMachine = slotMachine;
        numOfReels = slotMachine.GameResult!.Matrix.ColumnDimension;
        foreach (SlotMachineMode mode in new SlotMachineMode[] { slotMachine.MainMode, slotMachine.FreeMode })
        {
            foreach ((ReelSet reelSet, int weight) in mode.ReelSetContainer.getReelSets(slotMachine.Quota))
            {
                reelSets.Add(reelSet, weight);
                reelSetsUsed.Add(reelSet, 0);
            }
        }
        foreach (ReelSymbol symbol in slotMachine.Configuration.Symbols)
        {
            symbolsFeatWon.TryAdd(symbol, [new WinGroup(numOfReels), new WinGroup(numOfReels)]);
        }
        symbolsFeatWonById = new (ReelSymbol, WinGroup[])?[symbolsFeatWon.Keys.Select(symbol => symbol.Id + 1).Append(0).Max()];
        foreach ((ReelSymbol symbol, WinGroup[] groups) in symbolsFeatWon)
        {
            if (symbol.Id >= 0)
            {
                symbolsFeatWonById[symbol.Id] ??= (symbol, groups);
            }
        }
    }

    /// <summary>Spins per reel set, one per result and per re-spin drawn from it, in the order the sets were met.</summary>
    public IReadOnlyDictionary<ReelSet, long> ReelSetsUsed => reelSetsUsed;

    /// <summary>The symbol's win group of results with a re-spin after them (true) or without (false).</summary>
    public WinGroup WinGroupOf(ReelSymbol symbol, bool followedByRespin) => symbolsFeatWon[symbol][followedByRespin ? 1 : 0];

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is not SlotGameResult spin)
        {
            return;
        }
        setRecordType();
        for (GameResult? result = spin; result != null; result = result.ChildGameResult)
        {
            if (result is SlotGameResult { Matrix.ReelSet: { } reelSet })
            {
                CountSpinOn(reelSet);
            }
            int followed = result.hasChildGameResult() ? 1 : 0;
            List<Win> wins = result.getWinnings();
            for (int w = 0; w < wins.Count; w++)
            {
                if (wins[w] is SlotLineWin { HighlightSymbol: { } symbol } lineWin && GroupsOf(symbol) is { } groups)
                {
                    groups[followed].update(lineWin, curRecordType);
                }
            }
        }
        isCommencingFreeGames = slotMachine.FreeModeActive;
    }

    public void setRecordType() => curRecordType = isCommencingFreeGames ? Record.Type.FREE : Record.Type.BASE;

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is not YrmaSlotMachineWinTestEvaluator yrma)
        {
            return;
        }
        // Another machine has its own reel-set and symbol objects: they match by order and by id.
        for (int i = 0; i < yrma.reelSets.Count; i++)
        {
            (ReelSet theirs, int weight) = yrma.reelSets.GetAt(i);
            ReelSet mine = i < reelSets.Count ? reelSets.GetAt(i).Key : AddReelSet(theirs, weight);
            reelSetsUsed[mine] += yrma.reelSetsUsed[theirs];
        }
        for (int i = 0; i < yrma.symbolsFeatWon.Count; i++)
        {
            WinGroup[] mine = symbolsFeatWon.GetAt(i).Value;
            WinGroup[] theirs = yrma.symbolsFeatWon.GetAt(i).Value;
            mine[0].merge(theirs[0]);
            mine[1].merge(theirs[1]);
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        foreach ((ReelSet reelSet, int weight) in reelSets)
        {
            long used = reelSetsUsed[reelSet];
            LOG.quota("Reelset ** ID #" + reelSet.Id + " (" + ((double)weight / 100).ToString(CultureInfo.CurrentCulture) + "%): "
                + string.Format(CultureInfo.CurrentCulture, "{0:0,0}", used) + " times ("
                + ((double)used / TotalRoundsPlayed * 100).ToString(CultureInfo.CurrentCulture) + "%)");
        }
        LOG.quota("WIN GROUP DISTRIBUTION STATISTIC:");
        foreach (Record.Type type in Enum.GetValues<Record.Type>())
        {
            if (type != Record.Type.UNDEFINED)
            {
                LOG.quota("* Win group for " + type + ":");
                LOG.quota(WinGroupTable(type));
            }
        }
    }

    /// <summary>The text right-aligned in 20 characters; a longer text stays whole.</summary>
    public string getPaddedString(string toPad) => string.Format(CultureInfo.InvariantCulture, "{0,20}", toPad);

    /// <summary>The sizes header, then one row per symbol of its wins in results that a re-spin follows.</summary>
    private string WinGroupTable(Record.Type type)
    {
        var table = new StringBuilder();
        table.Append(' ', 20);
        for (int k = 1; k <= numOfReels; k++)
        {
            table.Append(getPaddedString(k + "x"));
        }
        table.Append('\n').Append(' ', 20);
        for (int k = 1; k <= numOfReels; k++)
        {
            table.Append("Occurrence (Win Sum)");
        }
        table.Append('\n');
        foreach ((ReelSymbol symbol, WinGroup[] groups) in symbolsFeatWon)
        {
            table.Append(getPaddedString(symbol.Name + ":"));
            SortedDictionary<int, long> winSums = groups[1].getWinSums(type);
            foreach ((int size, long occurrences) in groups[1].getOccurrences(type))
            {
                table.Append(getPaddedString(occurrences.ToString(CultureInfo.CurrentCulture) + " ("
                    + winSums[size].ToString(CultureInfo.CurrentCulture) + ")"));
            }
            table.Append('\n');
        }
        return table.ToString();
    }

    private WinGroup[]? GroupsOf(ReelSymbol symbol)
    {
        int id = symbol.Id;
        if ((uint)id < (uint)symbolsFeatWonById.Length && symbolsFeatWonById[id] is { } known && ReferenceEquals(known.Symbol, symbol))
        {
            return known.Groups;
        }
        return symbolsFeatWon.TryGetValue(symbol, out WinGroup[]? groups) ? groups : null;
    }

    private void CountSpinOn(ReelSet reelSet)
    {
        int index = IndexOf(reelSet);
        reelSetsUsed.SetAt(index, reelSetsUsed.GetAt(index).Value + 1);
    }

    // A handful of sets, the most used first: a look by reference costs less than a hash per spin.
    private int IndexOf(ReelSet reelSet)
    {
        for (int i = 0; i < reelSetsUsed.Count; i++)
        {
            if (ReferenceEquals(reelSetsUsed.GetAt(i).Key, reelSet))
            {
                return i;
            }
        }
        AddReelSet(reelSet, 0);
        return reelSetsUsed.Count - 1;
    }

    private ReelSet AddReelSet(ReelSet reelSet, int weight)
    {
        reelSets.Add(reelSet, weight);
        reelSetsUsed.Add(reelSet, 0);
        return reelSet;
    }
}
