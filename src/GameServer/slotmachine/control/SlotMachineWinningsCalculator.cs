using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.line;

namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Pays line wins from the line wagers (rebuilt per line in free games) and scatter wins from the scatter free wager.</summary>
public class SlotMachineWinningsCalculator : WinningsCalculator
{
    public override long calculate(ZyqGame game, WagerList wagers, GameResult gameResult, bool isFreeMode)
    {
        var slotMachine = game as SlotMachine;
        List<Wager> paying = isFreeMode && slotMachine != null ? FreeGameWagers(slotMachine, wagers) : wagers.Values;
        List<FreeWager> gameFreeWagers = game.FreeWagerList.Values;
        List<FreeWager>? modeFreeWagers = slotMachine == null
            ? null
            : (isFreeMode ? slotMachine.FreeMode.FreeWagers : slotMachine.MainMode.FreeWagers).Values;
        int scatterStake = wagers.Values.Count > 0 ? wagers.Values[0].WagerValue : 0;
        setScatterStake(gameFreeWagers, scatterStake);
        setScatterStake(modeFreeWagers, scatterStake);
        // The results of the chain in order, each result's wins in order: the game's free wagers before the mode's.
        for (GameResult? result = gameResult; result != null; result = result.ChildGameResult)
        {
            foreach (Win win in result.getWinnings())
            {
                foreach (Wager wager in paying)
                {
                    if (wager.WagerPositionId == win.WagerPositionId)
                    {
                        handleWin(wager, win);
                    }
                }
                payFreeWagers(gameFreeWagers, win);
                payFreeWagers(modeFreeWagers, win);
            }
        }
        return gameResult.WinSumTotal;
    }

    private static void setScatterStake(List<FreeWager>? freeWagers, int scatterStake)
    {
        if (freeWagers == null)
        {
            return;
        }
        foreach (FreeWager freeWager in freeWagers)
        {
            if (freeWager.getType() == FreeWager.Type.SCATTER_WAGER)
            {
                freeWager.WagerValue = scatterStake;
            }
        }
    }

    private void payFreeWagers(List<FreeWager>? freeWagers, Win win)
    {
        if (freeWagers == null)
        {
            return;
        }
        foreach (FreeWager freeWager in freeWagers)
        {
            if (freeWager.WagerPositionId == win.WagerPositionId)
            {
                handleWin(freeWager, win);
            }
        }
    }

    /// <summary>Free games stake the request's first wager on every active line, one wager per position.</summary>
    private static List<Wager> FreeGameWagers(SlotMachine slotMachine, WagerList wagers)
    {
        int stakePerLine = wagers.Values[0].WagerValue;
        var paying = new List<Wager>();
        var seenPositions = new HashSet<int>();
        foreach (Line line in slotMachine.FreeMode.LineSet.ActiveLines)
        {
            if (line.WagerPositionId < 1 || !seenPositions.Add(line.WagerPositionId))
            {
                continue;
            }
            paying.Add(new Wager(line.Id, line.WagerPositionId, stakePerLine) { Name = "line" });
        }
        return paying;
    }
}
