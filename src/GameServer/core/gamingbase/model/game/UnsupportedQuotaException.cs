namespace zyq.server.gamingbase.model.game;

/// <summary>For a game that refuses a payout rate.</summary>
public class UnsupportedQuotaException : Exception
{
    public UnsupportedQuotaException(Exception cause) : base("", cause)
    {
    }

    public UnsupportedQuotaException(string message, Exception cause) : base(message, cause)
    {
    }

    public UnsupportedQuotaException(string message) : base(message)
    {
    }
}
