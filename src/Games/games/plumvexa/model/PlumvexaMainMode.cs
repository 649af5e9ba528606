using zyq.server.gamingbase.statemachine;

/// <summary>The Plumvexa main game: the engine's main mode, evaluating its active lines.</summary>
public class PlumvexaMainMode : MainMode
{
    public PlumvexaMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new MainModeState(gameState));
    }

    // The copy of the active lines an evaluation runs over; nothing keeps it past the evaluation.
    private readonly List<Line> evaluatedLines = new();

    public override List<Win> evaluateLines(Matrix matrix)
    {
        evaluatedLines.Clear();
        evaluatedLines.AddRange(LineSet.ActiveLines);
        return evaluateLines(matrix, evaluatedLines);
    }
}
