using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.cindravel;

/// <summary>Grants the re-spins for the scatter win of reel 1's four ROCKETs, unless the whole window is rockets and wilds.</summary>
public class CindravelFreeGameExtender : FreeGameExtender
{
    public CindravelFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange)
        : base(symbol, numOfFreeGames, occurrenceRange)
    {
    }

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        var slotMachine = (SlotMachine)mainGame;
        if (!lineWin.Line.Scatter || !base.hasAffect(mainGame, win))
        {
            return false;
        }
        return !CindravelCells.IsRocketOnFullScreen(slotMachine.GameResult!.Matrix);
    }
}
