namespace zyq.server.Tessivar;

/// <summary>The payout report of Tessivar, with how often each credited win of a spin occurred.</summary>
public class TessivarSlotMachineWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
    : WinSumTestEvaluator(slotMachine, stakePerLine)
{
    /// <summary>The spin's credited win: its streak's re-spins and award chained to it count with it.</summary>
    protected override long RoundWinSum(GameResult result) => result.WinSumTotal;
}
