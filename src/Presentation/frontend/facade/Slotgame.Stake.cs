using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.Presentation.Frontend;

// The stake: selectable totals are the line count times each possible wager of the play action's first position.
public sealed partial class Slotgame
{
    List<WagerPositionSet>? mWagerPositionSets;
    WagerPositionSet? mWagerPositionSet;
    int mWagerPositionSetNr;
    int mWager;
    int mLastWager;
    int mMinWager;
    int mMaxWager;
    int mActiveLinesCount = 1;

    public static int GetWager() => Registered.mWager;

    public static int GetLastWager() => Registered.mLastWager;

    public static int GetMinWager() => Registered.mMinWager;

    public static int GetMaxWager() => Registered.mMaxWager;

    public static int ActiveLinesCount => Registered.mActiveLinesCount;

    public static WagerPositionSet? GetWagerPositionSet() => Registered.mWagerPositionSet;

    public static int GetWagerPositionSetNr() => Registered.mWagerPositionSetNr;

    /// <summary>A selectable stake is kept; another becomes the nearest lower one (with the flag) or the smallest.</summary>
    public static void SetWager(int wager, bool nearestLowerWagerFlag)
    {
        var facade = Registered;
        if (wager > 0)
        {
            facade.mWager = wager;
            facade.InitWager(false, nearestLowerWagerFlag);
        }
        else
        {
            facade.mWager = facade.mMinWager;
        }
    }

    /// <summary>Switches to set <paramref name="nr"/> at its smallest stake; a number outside the sets is ignored.</summary>
    public static void SetWagerPositionSet(int nr)
    {
        var facade = Registered;
        if (facade.mWagerPositionSets is not { } sets || nr < 0 || nr >= sets.Count)
            return;
        facade.mWagerPositionSetNr = nr;
        facade.mWagerPositionSet = sets[nr];
        facade.SetMinWager();
    }

    /// <summary>The positions of the first offered play action that has any.</summary>
    SortedDictionary<int, WagerPosition>? GetWagerPositions() =>
        mActionResponse?.GameActions
            .FirstOrDefault(action => action.isOfId(GameAction.Id.PLAY) && action.WagerPositions.Count > 0)
            ?.WagerPositions;

    void InitWager(bool nextWagerFlag, bool nearestLowerCurWagerFlag)
    {
        var positions = GetWagerPositions();
        var possible = positions is { Count: > 0 } ? positions.Values.First().WagerBounds?.PossibleWagers : null;
        if (possible is null)
        {
            // Free games offer a play action without positions: the main game's stake stays.
            if (mActionResponse is ReconstructionResponse reconstruction)
                mWager = reconstruction.getWagers().GetWagerSum();
            return;
        }
        var lines = mWagerPositionSet!.WagerPositionIds.Count;
        mActiveLinesCount = lines;
        var valid = false;
        var index = possible.FindIndex(wager => lines * wager == mWager);
        if (index >= 0)
        {
            if (nextWagerFlag)
                mWager = lines * possible[(index + 1) % possible.Count];
            valid = true;
        }
        else if (nearestLowerCurWagerFlag)
        {
            for (var i = possible.Count - 1; i >= 0; i--)
            {
                if (lines * possible[i] < mWager)
                {
                    mWager = lines * possible[i];
                    valid = true;
                    break;
                }
            }
        }
        if (possible.Count == 0)
            return;
        mMinWager = lines * possible[0];
        mMaxWager = lines * possible[^1];
        if (!valid)
            mWager = mMinWager;
    }

    /// <summary>Whether no stake the game offers is lower than <paramref name="stake"/>: no smaller wager, no fewer lines.</summary>
    bool IsLowestStake(int stake)
    {
        var possible = GetWagerPositions() is { Count: > 0 } positions ? positions.Values.First().WagerBounds?.PossibleWagers : null;
        if (possible is not { Count: > 0 } || mWagerPositionSets is not { Count: > 0 } sets)
            return false;
        return stake <= sets.Min(set => set.WagerPositionIds.Count) * possible[0];
    }

    void SetMaxWager()
    {
        InitWager(false, false);
        mWager = mMaxWager;
    }

    void SetMinWager()
    {
        InitWager(false, false);
        mWager = mMinWager;
    }

    /// <summary>The stake split over the active positions of the action; a fixed position gets its share of the fixed wager.</summary>
    List<Wager> GetNewWagers(string actionId)
    {
        var wagers = new List<Wager>();
        var action = FindGameAction(actionId);
        if (action is null)
            return wagers;
        var active = mWagerPositionSet!.WagerPositionIds;
        foreach (var (positionId, position) in action.WagerPositions)
        {
            if (!active.Contains(positionId))
                continue;
            var bounds = position.WagerBounds;
            var credits = bounds.MinWager == bounds.MaxWager
                ? bounds.MaxWager / action.WagerPositions.Count
                : mWager / active.Count;
            wagers.Add(new Wager(positionId, positionId, credits));
        }
        return wagers;
    }
}
