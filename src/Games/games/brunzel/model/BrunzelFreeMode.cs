using zyq.server.gamingbase.statemachine;

namespace zyq.server.brunzel;

/// <summary>
/// The free games: every HAT of an award puts one more BALL into every free strip, where the awarding window stood,
/// until the series ends and the strips are as before it. The strips live in the mode's state, so a restored series
/// plays on with them.
/// </summary>
public class BrunzelFreeMode : FreeMode
{
    private readonly BrunzelLinesThatMayPay linesThatMayPay = new(BrunzelFreeGameExtender.FreeGameTrigger);
    private readonly BrunzelWildCount.Turns wildCounts = new();
    // The strips the free reels were last made or refilled from, while the reels still show them.
    private List<List<ReelSymbol>>? liveStrips;

    public BrunzelFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new BrunzelFreeModeState(gameState));
    }

    /// <summary>The mode's look at each window, which its builder hands the evaluation.</summary>
    public BrunzelLinesThatMayPay Look => linesThatMayPay;

    /// <summary>The series' state, also after a restore has put the saved one in.</summary>
    public BrunzelFreeModeState State => (BrunzelFreeModeState)gameState;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        BrunzelFreeModeState state = State;
        SlotGameResult previous = slotMachine.GameResult!;
        int awardedHats = AwardedHats(previous);
        bool firstOfSeries = state.CurrentRound == 0;
        if (firstOfSeries)
        {
            state.OriginalReel = CloneStrips();
        }
        else if (!ReferenceEquals(state.CurrentReel, liveStrips))
        {
            // A running series' reels already show its strips; after a restore they come back this way.
            RefillStrips(state.CurrentReel!);
            liveStrips = state.CurrentReel;
        }
        if (awardedHats > 0)
        {
            modifyReels(previous.Matrix, awardedHats);
        }
        SlotGameResult result = base.play(parameters);
        if (!firstOfSeries)
        {
            // The trigger's HATs were counted by the main spin that won the series.
            state.TotalWildCount += awardedHats;
        }
        BrunzelWildCount count = wildCounts.Next(slotMachine);
        count.Count = state.TotalWildCount;
        result.addParametersWhenRead(count);
        return result;
    }

    public override void finish()
    {
        if (State.OriginalReel is { } original)
        {
            RefillStrips(original);
            liveStrips = null;
        }
        base.finish();
    }

    /// <summary>
    /// Inserts <paramref name="hatCount"/> BALLs into every free strip at the top position that the matrix's own
    /// reel showed, so that a later draw there shows a BALL above that window's middle and bottom symbols; a reel
    /// that never drew inserts at the strip's start. Records the grown strips.
    /// </summary>
    public void modifyReels(Matrix matrix, int hatCount)
    {
        ReelSet source = matrix.ReelSet!;
        foreach (ReelSet target in FreeReelSets())
        {
            for (int x = 0; x < matrix.ColumnDimension; x++)
            {
                int position = Math.Max(0, source.get(x).TopExtractPosition);
                List<ReelSymbol> strip = target.get(x).getSymbols();
                for (int i = 0; i < hatCount; i++)
                {
                    strip.Insert(position, BrunzelConfiguration.BALL);
                }
            }
        }
        State.CurrentReel = CopyOfStrips(State.CurrentReel);
        liveStrips = State.CurrentReel;
    }

    /// <summary>A new list with the reel's symbols in order.</summary>
    public static List<ReelSymbol> CloneReels(Reel reel) => new(reel.getSymbols());

    /// <summary>The HATs of the free-game award that the previous spin won; 0 when it won none.</summary>
    private static int AwardedHats(SlotGameResult previous)
    {
        int hats = 0;
        List<Win> wins = previous.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            var win = (SlotLineWin)wins[w];
            // A restored win has lost its extensions' keys, never their type.
            if (win.getWinExtensions().Exists(extension => extension is FreeGameWinExtension))
            {
                hats = win.size();
            }
        }
        return hats;
    }

    private ReelSet[] FreeReelSets() => ReelSetContainer.reelSetsOf(slotMachine.Quota);

    private List<List<ReelSymbol>> CloneStrips()
    {
        var strips = new List<List<ReelSymbol>>();
        foreach (ReelSet reelSet in FreeReelSets())
        {
            foreach (Reel reel in reelSet.Reels)
            {
                strips.Add(CloneReels(reel));
            }
        }
        return strips;
    }

    /// <summary>
    /// The free strips in order, in the lists of <paramref name="kept"/> when it holds one for each strip: an award
    /// during a series grows the strips again, and nothing but the state holds its strips.
    /// </summary>
    private List<List<ReelSymbol>> CopyOfStrips(List<List<ReelSymbol>>? kept)
    {
        int k = 0;
        foreach (ReelSet reelSet in FreeReelSets())
        {
            k += reelSet.Reels.Count;
        }
        if (kept == null || kept.Count != k)
        {
            return CloneStrips();
        }
        k = 0;
        foreach (ReelSet reelSet in FreeReelSets())
        {
            foreach (Reel reel in reelSet.Reels)
            {
                List<ReelSymbol> strip = kept[k++];
                strip.Clear();
                strip.AddRange(reel.getSymbols());
            }
        }
        return kept;
    }

    private void RefillStrips(List<List<ReelSymbol>> strips)
    {
        int k = 0;
        foreach (ReelSet reelSet in FreeReelSets())
        {
            foreach (Reel reel in reelSet.Reels)
            {
                List<ReelSymbol> symbols = reel.getSymbols();
                symbols.Clear();
                symbols.AddRange(strips[k++]);
            }
        }
    }
}
