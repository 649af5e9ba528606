using System.Runtime.InteropServices;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.betting;

/// <summary>Checks a request against the offered action, its betting data and the game's request rules.</summary>
public class GameRequestValidator
{
    private readonly List<RequestRule> requestRules;
    // The rules that read more than the wagers: the ones a request with wagers validated before still runs.
    private readonly List<RequestRule> rulesBeyondWagers = new();
    // The last wagers found valid and what they were checked against. A payout run sends the same wagers for the
    // same offer request after request: they are checked once, and again only when one of these changes.
    private GameAction? validAction;
    private SortedDictionary<int, WagerPosition>? validPositions;
    private int validMinTotalWager;
    private int validMaxTotalWager;
    private readonly List<(int PositionId, int Value, string Name)> validWagers = new();
    // The wagers themselves as they stood named at a count of wager changes: while the count stays, the same
    // wagers still hold what was checked.
    private readonly List<Wager> validWagerObjects = new();
    private long validAtChange = -1;

    public GameRequestValidator(List<RequestRule> wagerRules)
    {
        requestRules = new List<RequestRule>();
        foreach (var rule in wagerRules)
        {
            add(rule);
        }
    }

    public virtual void validateGameRequest(GameState gameState, ActionRequest gameRequest)
    {
        var actionId = gameRequest.GameActionId
            ?? throw new NoSuchGameActionException("GameAction with id=null not found at game flow="
                + gameState.CurrentGameFlowType);
        var action = gameState.getCurrentGameActionById(actionId)
            ?? throw new NoSuchGameActionException("GameAction with id=" + actionId.getName()
                + " not found at game flow=" + gameState.CurrentGameFlowType);
        var wagers = gameRequest.Wagers;
        var positions = action.WagerPositions;
        if (positions == null || positions.Count == 0)
        {
            if (wagers.Count > 0)
            {
                throw new UnallowedWagerException("Wager is not allowed in game flow=" + gameState.CurrentGameFlowType
                    + " with action=" + actionId.getName());
            }
            return;
        }
        if (isValidatedBefore(action, positions, wagers))
        {
            foreach (var rule in CollectionsMarshal.AsSpan(rulesBeyondWagers))
            {
                rule.validate(gameState, gameRequest);
            }
            return;
        }
        validAction = null;
        var total = gameRequest.TotalWager;
        if (total < action.MinTotalWager || total > action.MaxTotalWager)
        {
            throw new UnallowedWagerException("Unallowed total wager of " + total);
        }
        for (var index = 0; index < wagers.Count; index++)
        {
            var wager = wagers[index];
            if (!positions.TryGetValue(wager.WagerPositionId, out var position))
            {
                throw new UnallowedWagerException("No wager position found for ID=" + wager.WagerPositionId);
            }
            if (isPositionTakenBefore(wagers, index))
            {
                throw new UnallowedWagerException("Only one wager per wager position is permitted. Wager ID="
                    + wager.Id + ", Wager Position ID=" + position.Id);
            }
            position.WagerBounds.verifyWager(wager);
            wager.Name = position.Name;
        }
        foreach (var rule in requestRules)
        {
            rule.validate(gameState, gameRequest);
        }
        rememberValid(action, positions, wagers);
    }

    public virtual void addRequestRule(RequestRule requestRule) => add(requestRule);

    private void add(RequestRule requestRule)
    {
        requestRules.Add(requestRule);
        if (requestRule is not WagersOnlyRule)
        {
            rulesBeyondWagers.Add(requestRule);
        }
    }

    /// <summary>True (and the wagers named as then) when the wagers match the last valid ones for the same offer.</summary>
    private bool isValidatedBefore(GameAction action, SortedDictionary<int, WagerPosition> positions, List<Wager> wagers)
    {
        if (!ReferenceEquals(action, validAction) || !ReferenceEquals(positions, validPositions)
            || action.MinTotalWager != validMinTotalWager || action.MaxTotalWager != validMaxTotalWager
            || wagers.Count != validWagers.Count)
        {
            return false;
        }
        var asked = CollectionsMarshal.AsSpan(wagers);
        if (Wager.Changes == validAtChange && WagerLists.holdSameObjects(validWagerObjects, wagers))
        {
            return true;
        }
        var remembered = CollectionsMarshal.AsSpan(validWagers);
        for (var index = 0; index < asked.Length; index++)
        {
            var wager = asked[index];
            ref var valid = ref remembered[index];
            if (wager.WagerPositionId != valid.PositionId || wager.WagerValue != valid.Value)
            {
                return false;
            }
            // Named in the same walk: a full validation names them all again if a later wager differs.
            wager.Name = valid.Name;
        }
        rememberObjects(wagers);
        return true;
    }

    private void rememberObjects(List<Wager> wagers)
    {
        validWagerObjects.Clear();
        validWagerObjects.AddRange(wagers);
        validAtChange = Wager.Changes;
    }

    private void rememberValid(GameAction action, SortedDictionary<int, WagerPosition> positions, List<Wager> wagers)
    {
        validAction = action;
        validPositions = positions;
        validMinTotalWager = action.MinTotalWager;
        validMaxTotalWager = action.MaxTotalWager;
        validWagers.Clear();
        foreach (var wager in wagers)
        {
            validWagers.Add((wager.WagerPositionId, wager.WagerValue, wager.Name));
        }
        rememberObjects(wagers);
    }

    private static bool isPositionTakenBefore(List<Wager> wagers, int index)
    {
        for (var earlier = 0; earlier < index; earlier++)
        {
            if (wagers[earlier].WagerPositionId == wagers[index].WagerPositionId)
            {
                return true;
            }
        }
        return false;
    }
}
