using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace zyq.server.Saltamor;

/// <summary>The main game: the engine's spin, its results marked as main-game results for the scene.</summary>
public class SaltamorMainMode : MainMode
{
    public SaltamorMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public void afterSpin() =>
        slotMachine.GameResult!.getParameters()[SaltamorConstants.KEY_GAME_MODE] = BoxedValues.Of(SaltamorConstants.BASE_GAME);
}
