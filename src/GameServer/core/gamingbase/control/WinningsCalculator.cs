namespace zyq.server.gamingbase.control;

/// <summary>Turns wagers and win factors into win sums.</summary>
public abstract class WinningsCalculator
{
    public abstract long calculate(ZyqGame game, WagerList wagers, GameResult result, bool isFreeMode);

    /// <summary>Factor times wager, multiplied in 32 bits and then widened, as the saved sums expect.</summary>
    public virtual long handleWin(Wager wager, Win win)
    {
        win.WinSum = unchecked(wager.WagerValue * win.WinFactor);
        win.WagerId = wager.Id;
        if (win.Name == null)
        {
            win.Name = wager.Name;
        }
        return win.WinSum;
    }
}
