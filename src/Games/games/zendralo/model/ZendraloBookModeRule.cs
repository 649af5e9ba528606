using zyq.server.gamingbase.statemachine;

namespace zyq.server.zendralo;

/// <summary>
/// Refuses a request naming a book mode other than single or double book before anything is booked: no reel set
/// belongs to it, so the spin could not be played.
/// </summary>
public class ZendraloBookModeRule : RequestRule
{
    public void validate(GameState gameState, ActionRequest actionRequest)
    {
        int? mode = ZendraloBookMode.Of(actionRequest.GameParams);
        if (mode is int named && !ZendraloBookMode.IsKnown(named))
        {
            throw new RequestRuleException(ZendraloBookMode.KEY + " must be 0 or 1, but was "
                + Convert.ToString(actionRequest.GameParams[ZendraloBookMode.KEY], CultureInfo.InvariantCulture));
        }
    }
}
