using zyq.server.gamingbase.slotmachine.control;

/// <summary>A line pays its win factor times a tenth of the one stake that rides on all lines.</summary>
public class TessivarWinningCalculator : SlotMachineWinningsCalculator
{
    public const int StakeDivisor = 10;

    public override long handleWin(Wager wager, Win win)
    {
        win.WinSum = (long)win.WinFactor * (wager.WagerValue / StakeDivisor);
        win.WagerId = wager.Id;
        win.Name ??= wager.Name;
        return win.WinSum;
    }
}
