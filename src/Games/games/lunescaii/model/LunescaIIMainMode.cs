using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.lnsd;

/// <summary>The main game: the lines as every main game pays them, walking only those that may pay.</summary>
public class LunescaIIMainMode(SlotMachine slotMachine, GameState gameState) : MainMode(slotMachine, gameState)
{
    private readonly LunescaIILinesThatMayPay linesThatMayPay = new();

    public override List<Win> evaluateLines(Matrix matrix) => evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
}
