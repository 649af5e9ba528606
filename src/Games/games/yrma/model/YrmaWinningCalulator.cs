using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.yrma;

/// <summary>Pays a win its factor times a tenth of the stake (cut toward zero), multiplied in 32 bits.</summary>
public class YrmaWinningCalulator : SlotMachineWinningsCalculator
{
    public const int StakeDivisor = 10;

    public override long handleWin(Wager wager, Win win)
    {
        win.WinSum = unchecked(win.WinFactor * (wager.WagerValue / StakeDivisor));
        win.WagerId = wager.Id;
        if (win.Name == null)
        {
            win.Name = wager.Name;
        }
        return win.WinSum;
    }
}
