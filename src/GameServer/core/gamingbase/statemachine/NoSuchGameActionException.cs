namespace zyq.server.gamingbase.statemachine;

/// <summary>An action that the game state does not offer right now.</summary>
public class NoSuchGameActionException : Exception
{
    public NoSuchGameActionException(string message) : base(message)
    {
    }
}
