using zyq.server.gamingbase.slotmachine.control;

namespace zyq.server.Pexilon;

/// <summary>
/// A spin of all reels pays each line at its wager; a re-spin is staked with its price on one position and pays
/// every line at the stake of the spin it re-spins, stake / 5 per line.
/// </summary>
public class PexilonWinningCalculator : SlotMachineWinningsCalculator
{
    private const int Lines = 5;

    public override long calculate(ZyqGame game, WagerList wagers, GameResult gameResult, bool isFreeMode)
    {
        if ((game as SlotMachine)?.MainMode is not PexilonMainMode { ReelPressedNum: >= 0 })
        {
            return base.calculate(game, wagers, gameResult, isFreeMode);
        }
        int gameBet = gameResult.getParameters().TryGetValue(nameof(PexilonMainMode.GameKey.RESTART_GAME_BET), out object? stake)
            ? Convert.ToInt32(stake, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
        Wager wager = wagers.Values[0];
        foreach (Win win in gameResult.getWinnings())
        {
            handleWin(wager, win, gameBet);
        }
        return gameResult.WinSumTotal;
    }

    /// <summary>Sets the win's sum to its factor times the line wager of the re-spun stake.</summary>
    public long handleWin(Wager wager, Win win, int gameBet)
    {
        win.WinSum = (long)win.WinFactor * (gameBet / Lines);
        win.WagerId = wager.Id;
        if (string.IsNullOrEmpty(win.Name))
        {
            win.Name = wager.Name;
        }
        return win.WinSum;
    }
}
