using zyq.server.gamingbase.statemachine;

namespace zyq.server.Pexilon;

/// <summary>
/// Refuses a re-spin that would be paid otherwise than it was priced: one naming another stake or another reel than
/// its "REEL_r_c" action, and one of a reel priced at 0, which would be a free spin with a positive expected win.
/// </summary>
public class PexilonRespinRule : RequestRule
{
    public void validate(GameState gameState, ActionRequest actionRequest)
    {
        string? name = actionRequest.GameActionId?.getName();
        if (name == null || !PexilonMainMode.IsReelAction(name))
        {
            return;
        }
        GameAction? offered = gameState.getCurrentGameActionById(actionRequest.GameActionId!);
        if (offered != null && offered.MaxTotalWager <= 0)
        {
            throw new RequestRuleException("The reel of " + name + " has no price and cannot be re-spun");
        }
        Dictionary<string, object> parameters = actionRequest.GameParams;
        RequireSame(parameters, PexilonMainMode.GameKey.RESTART_GAME_BET, PexilonMainMode.ReelActionCoin(name), name);
        RequireSame(parameters, PexilonMainMode.GameKey.REEL_PRESSED_NO, PexilonMainMode.ReelActionReel(name), name);
    }

    private static void RequireSame(Dictionary<string, object> parameters, PexilonMainMode.GameKey key, int expected, string name)
    {
        if (!parameters.TryGetValue(key.ToString(), out object? value))
        {
            return;
        }
        if (value is not int sent || sent != expected)
        {
            throw new RequestRuleException(key + " " + Convert.ToString(value, CultureInfo.InvariantCulture)
                + " does not match the action " + name);
        }
    }
}
