namespace zyq.server.drostavel;

/// <summary>The slot statistics plus the free spins and their wins by round number.</summary>
public class DrostavelSlotMachineWinTestEvaluator : SlotMachineWinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(DrostavelSlotMachineWinTestEvaluator));

    private readonly OrderedDictionary<int, int> freeGameRoundHits;
    private readonly OrderedDictionary<int, long> freeGameRoundWin;

    public DrostavelSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
        freeGameRoundHits = new OrderedDictionary<int, int>();
        freeGameRoundWin = new OrderedDictionary<int, long>();
    }

    /// <summary>Free spins played by round number, in the order the round numbers first came up.</summary>
    public IReadOnlyDictionary<int, int> FreeGameRoundHits => freeGameRoundHits;

    /// <summary>What the free spins of each round number won, in credits.</summary>
    public IReadOnlyDictionary<int, long> FreeGameRoundWin => freeGameRoundWin;

    public override void updateStatistic(ActionResponse actionResponse)
    {
        base.updateStatistic(actionResponse);
        if (actionResponse.RequestGameResult is { } result && actionResponse.RoundId >= 2)
        {
            updateMethodSymbolStats(result);
        }
    }

    /// <summary>Counts a free spin and its win under its round number; other results count nothing.</summary>
    public void updateMethodSymbolStats(GameResult gameResult)
    {
        if (gameResult is not MainGameResult { FreeGamesTotal: >= 1 } freeSpin)
        {
            return;
        }
        Add(freeSpin.FreeGameRound, 1, freeSpin.WinSum);
    }

    public override void merge(WinTestEvaluator other)
    {
        base.merge(other);
        if (other is DrostavelSlotMachineWinTestEvaluator drostavel)
        {
            foreach ((int round, int hits) in drostavel.freeGameRoundHits)
            {
                Add(round, hits, drostavel.freeGameRoundWin[round]);
            }
        }
    }

    public override void printStatistic()
    {
        base.printStatistic();
        printMethodSymbolStats();
    }

    /// <summary>The free spins by round: a header, then round number, spins and win sum, each right-aligned in 20.</summary>
    public void printMethodSymbolStats()
    {
        LOG.quota(getPaddedString("Free Game Round") + getPaddedString("Occurance") + getPaddedString("WinSum"));
        foreach ((int round, int hits) in freeGameRoundHits)
        {
            LOG.quota(getPaddedString(round.ToString(CultureInfo.InvariantCulture))
                + getPaddedString(hits.ToString(CultureInfo.InvariantCulture))
                + getPaddedString(freeGameRoundWin[round].ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>The text right-aligned in 20 characters, never cut.</summary>
    public string getPaddedString(string toPad) => string.Format(CultureInfo.InvariantCulture, "{0, 20}", toPad);

    private void Add(int round, int hits, long win)
    {
        freeGameRoundHits[round] = freeGameRoundHits.GetValueOrDefault(round) + hits;
        freeGameRoundWin[round] = freeGameRoundWin.GetValueOrDefault(round) + win;
    }
}
