using zyq.server.gamingbase.statemachine;

namespace zyq.server.skarneth;

/// <summary>The main game: the lines are walked only where a run may pay.</summary>
public class SkarnethMainMode : MainMode
{
    private readonly SkarnethLinesThatMayPay linesThatMayPay = new(SkarnethFreeGameExtender.MainGameTrigger);

    public SkarnethMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public override List<Win> evaluateLines(Matrix matrix) => evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
}
