using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;

/// <summary>The Plumvexa main game: the engine's main mode, evaluating its active lines.</summary>
public class PlumvexaMainMode : MainMode
{
    public PlumvexaMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new MainModeState(gameState));
    }

    public override List<Win> evaluateLines(Matrix matrix) => evaluateLines(matrix, new List<Line>(LineSet.ActiveLines));
}
