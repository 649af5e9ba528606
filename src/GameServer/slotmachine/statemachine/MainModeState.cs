using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.statemachine;

/// <summary>The main mode's layer of the state chain.</summary>
[Serializable]
public class MainModeState : SlotGameState
{
    public MainModeState()
    {
    }

    public MainModeState(GameState gameState) : base(gameState)
    {
    }
}
