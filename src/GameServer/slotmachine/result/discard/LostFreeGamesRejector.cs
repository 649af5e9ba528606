using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.result.discard;

/// <summary>Draws the last free game of a series without any win again until it wins.</summary>
public class LostFreeGamesRejector : ResultRejector
{
    public LostFreeGamesRejector() : base(new Probability(0, 10000), Type.LOSS_REJECTION, true)
    {
    }

    public override bool isRejectionNeeded(SlotMachine slotMachine)
    {
        if (!slotMachine.FreeModeActive || slotMachine.FreeMode.hasWin())
        {
            return false;
        }
        FreeModeState state = slotMachine.FreeMode.getGameState();
        return state.CurrentRound == state.TotalRounds && slotMachine.GameResult!.WinFactorSum == 0;
    }
}
