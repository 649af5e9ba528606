using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.Saltamor;

/// <summary>
/// The main game: the engine's spin, walking only the lines that may pay, its results marked as main-game results
/// for the scene.
/// </summary>
public class SaltamorMainMode : MainMode
{
    private readonly SaltamorLinesThatMayPay linesThatMayPay = new();

    public SaltamorMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public override List<Win> evaluateLines(Matrix matrix) => evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));

    public void afterSpin() => slotMachine.GameResult!.addParametersWhenRead(SaltamorMainGameMark.Instance);
}
