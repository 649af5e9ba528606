using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.nuvorim;

/// <summary>Pays line wins by the line stake; the Durvan free games' wager is the total stake, paid per line.</summary>
public class NvrmWinningCalculator : SlotMachineWinningsCalculator
{
    private readonly SlotMachine mSlotMachine;

    public NvrmWinningCalculator(SlotMachine slotMachine)
    {
        mSlotMachine = slotMachine;
    }

    public override long handleWin(Wager wager, Win win)
    {
        base.handleWin(wager, win);
        var state = (NvrmFreeModeState)mSlotMachine.FreeMode.getGameState();
        if (state.IsDurvanMode)
        {
            win.WinSum = unchecked(wager.WagerValue / state.ActiveLineCount * win.WinFactor);
        }
        return win.WinSum;
    }
}
