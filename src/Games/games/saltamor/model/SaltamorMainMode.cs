using zyq.server.gamingbase.statemachine;

namespace zyq.server.Saltamor;

/// <summary>
/// The main game: the engine's spin, walking only the lines that may pay (the configuration hands it the look), its
/// results marked as main-game results for the scene.
/// </summary>
public class SaltamorMainMode : MainMode
{
    public SaltamorMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public void afterSpin() => slotMachine.GameResult!.addParametersWhenRead(SaltamorMainGameMark.Instance);
}
