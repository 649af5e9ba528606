/*
 * Matches wins to wagers by WagerPositionId and leaves the payment to the inherited handleWin; a
 * win on a position without a wager is passed over.
 */
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>Pays every win on the wager of its position with the shared rule.</summary>
public class LineWinningsCalculator : WinningsCalculator
{
    public override long calculate(ZyqGame game, WagerList wagers, GameResult result, bool isFreeMode)
    {
        foreach (var win in result.getWinnings())
        {
            // There is no break after a match, so several wagers on one position would each be
            // handled.
            foreach (var wager in wagers.Values)
            {
                if (wager.WagerPositionId == win.WagerPositionId)
                {
                    handleWin(wager, win);
                }
            }
        }
        return result.WinSumTotal;
    }
}
