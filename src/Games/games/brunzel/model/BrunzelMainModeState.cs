using zyq.server.gamingbase.statemachine;

namespace zyq.server.brunzel;

/// <summary>The main mode's layer of the saved game; the series' ball count lives in the free-mode state.</summary>
[Serializable]
public class BrunzelMainModeState : MainModeState
{
    public BrunzelMainModeState()
    {
    }

    public BrunzelMainModeState(GameState gamestate)
        : base(gamestate)
    {
    }
}
