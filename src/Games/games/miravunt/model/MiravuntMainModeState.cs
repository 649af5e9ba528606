using zyq.server.gamingbase.statemachine;

namespace zyq.server.Miravunt;

/// <summary>The main mode's layer of the saved game; the clone symbol of a series lives in the free-mode state.</summary>
[Serializable]
public class MiravuntMainModeState : MainModeState
{
    public MiravuntMainModeState()
    {
    }

    public MiravuntMainModeState(GameState gameState)
        : base(gameState)
    {
    }
}
