namespace zyq.server.gamingbase.model.card;

/// <summary>A deck has no card of the asked colour left; the caller may reset it and draw again.</summary>
public class NoCardsLeftException : SystemException
{
    public NoCardsLeftException(string message)
        : base(message)
    {
    }
}
