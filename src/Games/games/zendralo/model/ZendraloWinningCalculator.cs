using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.zendralo;

/// <summary>
/// Pays every win of a double-book spin at half, each win cut toward zero on its own. The book mode is the one the
/// spin's own result names: by the time wins are paid the machine may already have switched modes. The main mode
/// tells it for its latest spin; for any other result it is read at the first win, so the parameters of a spin
/// without one are left as they are.
/// </summary>
public class ZendraloWinningCalculator : SlotMachineWinningsCalculator
{
    private GameResult? spinResult;
    private int? spinBookMode;

    public override long calculate(ZyqGame game, WagerList wagers, GameResult result, bool isFreeMode)
    {
        spinResult = result;
        spinBookMode = game is SlotMachine { MainMode: ZendraloMainMode main } ? main.BookModeOf(result) : null;
        return base.calculate(game, wagers, result, isFreeMode);
    }

    public override long handleWin(Wager wager, Win win)
    {
        base.handleWin(wager, win);
        spinBookMode ??= ZendraloBookMode.Of(spinResult?.getParameters()) ?? ZendraloBookMode.Single;
        if (spinBookMode == ZendraloBookMode.Double)
        {
            win.WinSum = unchecked(wager.WagerValue * win.WinFactor) / 2;
        }
        return win.WinSum;
    }
}
