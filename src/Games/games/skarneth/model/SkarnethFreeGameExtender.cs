using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>
/// One free game for the volcano scatter: three or more volcanoes in the main game, any volcano left standing in a
/// free game (the free mode drops the scatter win of a free game that leaves none).
/// </summary>
public class SkarnethFreeGameExtender : FreeGameExtender
{
    public const int MainGameTrigger = 3;
    public const int FreeGameTrigger = 1;

    public SkarnethFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
    }

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        if (!ReferenceEquals(lineWin.Symbol, payTableElement) || lineWin.LineId != 0)
        {
            return false;
        }
        int trigger = mainGame.GameState is FreeModeState ? FreeGameTrigger : MainGameTrigger;
        return lineWin.size() >= trigger;
    }
}
