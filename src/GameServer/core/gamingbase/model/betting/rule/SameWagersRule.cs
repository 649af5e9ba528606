/*
 * Compares each wager with the first and throws UnallowedWagerException at the first difference in
 * credits; an empty request or a single wager passes, because the loop starts at index 1.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.betting.rule;

/// <summary>Every wager of a request has to carry the same credits.</summary>
public class SameWagersRule : WagersOnlyRule
{
    public SameWagersRule()
    {
    }

    public void validate(GameState gameState, ActionRequest actionRequest)
    {
        var wagers = actionRequest.Wagers;
        for (var i = 1; i < wagers.Count; i++)
        {
            if (wagers[i].WagerValue != wagers[0].WagerValue)
            {
                throw new UnallowedWagerException("All wagers have to be same");
            }
        }
    }
}
