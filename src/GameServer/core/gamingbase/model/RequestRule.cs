namespace zyq.server.gamingbase.model;

/// <summary>A check of a request against the state; fails by throwing a <see cref="RequestRuleException"/>.</summary>
public interface RequestRule
{
    void validate(statemachine.GameState gameState, ActionRequest actionRequest);
}
