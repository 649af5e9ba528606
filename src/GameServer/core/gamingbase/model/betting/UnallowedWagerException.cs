namespace zyq.server.gamingbase.model.betting;

/// <summary>A wager or total wager that the betting rules do not allow.</summary>
public class UnallowedWagerException : RequestRuleException
{
    public UnallowedWagerException(string message) : base(message)
    {
    }
}
