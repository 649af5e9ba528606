/*
 * Rewrites a line win in place when the wilds it holds pay more than the win itself. winBehaviour
 * counts the wilds once and takes two looks at the same SlotLineWin: first at the wild's own
 * pay-table factor, then at each reel symbol of the pay table for that same count. Each look
 * compares with the WinFactor the one before it left, so the factor can only stay or rise. A win
 * that is taken over loses the items after its wilds.
 */
namespace zyq.server.gamingbase.slotmachine.win;

/// <summary>Pays leading wilds on their own, or as the best symbol they could stand for, when that pays more.</summary>
[Serializable]
public class WildSymbolWinStrategy : ReelSymbolWinStrategy
{
    public enum WildFactorCondition
    {
        GREATER = 0,
        /// <summary>
        /// A tie goes to the wilds: with the win at 50, a wild factor of 50 takes it over here but
        /// not under GREATER.
        /// </summary>
        GREATER_EVEN = 1,
    }

    private readonly WildFactorCondition wildSignificance;

    public WildSymbolWinStrategy() : this(WildFactorCondition.GREATER_EVEN)
    {
    }

    public WildSymbolWinStrategy(WildFactorCondition mode)
    {
        wildSignificance = mode;
    }

    public virtual void winBehaviour(PayTable payTable, SlotLineWin slotLineWin)
    {
        // Paying the wilds alone keeps just the leading wilds: their count stays the same for the second look.
        int wilds = slotLineWin.wildCount();
        PayPureWildLead(payTable, slotLineWin, wilds);
        PayBestSymbolForWilds(payTable, slotLineWin, wilds);
    }

    private void PayPureWildLead(PayTable payTable, SlotLineWin win, int wilds)
    {
        ReelSymbol? wild = win.WildSymbol;
        if (wild == null)
        {
            return;
        }
        // Needs at least one wild and one other item; a run of three wilds out of three is left to
        // the second look.
        if (wilds < 1 || wilds >= win.size())
        {
            return;
        }
        int wildFactor = payTable.getWinFactor(wild, wilds);
        if (wildFactor < 1)
        {
            return;
        }
        bool wildsWin = wildSignificance == WildFactorCondition.GREATER_EVEN ? wildFactor >= win.WinFactor : wildFactor > win.WinFactor;
        if (!wildsWin)
        {
            return;
        }
        win.WinFactor = wildFactor;
        win.Symbol = wild;
        win.Highlight = wild;
        // With no wild named, a LineMultiplierExtender that matches on WildSymbol no longer finds
        // its symbol in this win.
        win.WildSymbol = null;
        removeNonWilds(win);
    }

    private static void PayBestSymbolForWilds(PayTable payTable, SlotLineWin win, int wilds)
    {
        if (!win.Evaluator.Range.isInRange(wilds))
        {
            return;
        }
        foreach (PayGroup group in payTable.getGroups())
        {
            foreach (PayTableElement member in group.getMembers())
            {
                if (member is not ReelSymbol symbol)
                {
                    continue;
                }
                int factor = payTable.getWinFactor(symbol, wilds);
                // WinFactor rises with each symbol taken, so the best one stays and the first wins
                // a tie: of 30, 50 and 50 the first 50 is kept.
                if (!win.Evaluator.isSymbolValid(symbol) || factor <= win.WinFactor)
                {
                    continue;
                }
                // Read before the cut and written to WildSymbol below, which the first look may
                // have cleared.
                ReelSymbol firstSymbol = win.getItems()[0].Symbol;
                win.Symbol = symbol;
                win.Highlight = symbol;
                win.WinFactor = factor;
                win.WildSymbol = firstSymbol;
                if (wilds < win.size())
                {
                    removeNonWilds(win);
                }
            }
        }
    }

    /// <summary>Cuts the items at the first one that is not a wild and sets the highlight count to what remains.</summary>
    private static void removeNonWilds(SlotLineWin win)
    {
        int wilds = win.wildCount();
        List<zyq.server.gamingbase.slotmachine.line.Item> items = win.getItems();
        // Five items with two wilds in front become two: RemoveRange(2, 3). A second call then
        // removes nothing.
        items.RemoveRange(wilds, items.Count - wilds);
        if (win.PayTableHighlight != null)
        {
            win.PayTableHighlight.Occurrence = items.Count;
        }
    }
}
