using zyq.server.gamingbase.statemachine;

namespace zyq.server.NocrathII;

/// <summary>The main mode's layer of the saved game; the trigger data live in the free-game state.</summary>
[Serializable]
public class NocrathIIMainModeState : MainModeState
{
    public NocrathIIMainModeState()
    {
    }

    public NocrathIIMainModeState(GameState gameState)
        : base(gameState)
    {
    }
}
