using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.betting;

/// <summary>Checks a request against the offered action, its betting data and the game's request rules.</summary>
public class GameRequestValidator
{
    private readonly List<RequestRule> requestRules;

    public GameRequestValidator(List<RequestRule> wagerRules)
    {
        requestRules = new List<RequestRule>(wagerRules);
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
    }

    public virtual void addRequestRule(RequestRule requestRule) => requestRules.Add(requestRule);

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
