namespace zyq.server.gamingbase.model.betting;

/// <summary>Declared for games that look up a wager position that does not exist.</summary>
public class NoSuchWagerPositionException : Exception
{
    public NoSuchWagerPositionException(string message) : base(message)
    {
    }
}
