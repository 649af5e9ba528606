namespace zyq.server.gamingbase.control.flow;

/// <summary>Holds the flow types; a saved game keeps the number, responses carry the name.</summary>
public class GameFlow
{
    public enum Type
    {
        UNDEFINED = 0,
        STARTED = 1,
        RECONSTRUCT = 2,
        MAIN_GAME = 3,
        FREE_GAME = 4,
        ADD_ON_GAME = 5,
        RISK_CHOICE = 6,
        RISK_GAME = 7,
    }
}
