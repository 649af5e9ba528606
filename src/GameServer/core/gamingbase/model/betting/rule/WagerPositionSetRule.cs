/*
 * Accepts a request as soon as one configured set fits its wagers, and throws
 * UnallowedWagerException when none does. For each set, complies checks the count, then the
 * positions, then the bounds, and reports a mismatch as false instead of throwing, so that the
 * next set gets its turn.
 */
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.model.betting.rule;

/// <summary>The wagered positions have to form one of the game's wager-position sets.</summary>
public class WagerPositionSetRule : WagersOnlyRule
{
    private static readonly Logger LOG = Logger.createLogger(typeof(WagerPositionSetRule));

    private readonly List<WagerPositionSet> wagerPositionSets;

    public WagerPositionSetRule(List<WagerPositionSet> wagerPositionSets)
    {
        this.wagerPositionSets = wagerPositionSets;
    }

    public void validate(GameState gameState, ActionRequest actionRequest)
    {
        foreach (var set in wagerPositionSets)
        {
            if (complies(set, actionRequest.Wagers))
            {
                return;
            }
        }
        throw new UnallowedWagerException("No wager position set found");
    }

    private static bool complies(WagerPositionSet set, List<Wager> wagers)
    {
        var ids = set.WagerPositionIds;
        // For ids 1, 2 and 3 a FIXED set needs three wagers, while a VARIABLE one also takes a
        // single wager on 2. An equal count means full coverage only while no position occurs
        // twice, which WagerList.Add ensures by merging.
        if (set.WType == WagerPositionSet.WagerType.FIXED && wagers.Count != ids.Count)
        {
            return false;
        }
        foreach (var wager in wagers)
        {
            if (!ShortLists.contains(ids, wager.WagerPositionId))
            {
                return false;
            }
        }
        var bounds = set.WagerBounds;
        if (bounds == null)
        {
            return true;
        }
        try
        {
            foreach (var wager in wagers)
            {
                bounds.verifyWager(wager);
            }
        }
        catch (UnallowedWagerException)
        {
            // another set may still accept the wagers
            LOG.debug("");
            return false;
        }
        return true;
    }
}
