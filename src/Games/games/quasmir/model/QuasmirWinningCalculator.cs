using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.Quasmir;

/// <summary>Prices a line factor on the stake in tens: factor x (wager / 10), the division first.</summary>
public class QuasmirWinningCalculator : SlotMachineWinningsCalculator
{
    public override long handleWin(Wager wager, Win win)
    {
        win.WinSum = unchecked(win.WinFactor * (wager.WagerValue / 10));
        win.WagerId = wager.Id;
        if (win.Name == null)
        {
            win.Name = wager.Name;
        }
        return win.WinSum;
    }
}
