namespace zyq.server.gamingbase.model;

/// <summary>A request that breaks one of the game's request rules.</summary>
public class RequestRuleException : Exception
{
    public RequestRuleException(string message) : base(message)
    {
    }
}
