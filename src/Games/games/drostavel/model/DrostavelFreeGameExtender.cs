using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>
/// Free games for horses: in the main game three, four or five start 10, 15 or 30; in free games two or more add
/// 1, 10, 15 or 30 rounds. The count follows the horses of each win.
/// </summary>
public class DrostavelFreeGameExtender : FreeGameExtender
{
    public DrostavelFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
    }

    /// <summary>The free games that <paramref name="symbols"/> symbols of a win grant.</summary>
    public static int FreeGamesFor(int symbols) => symbols switch
    {
        2 => 1,
        3 => 10,
        4 => 15,
        _ => 30,
    };

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        int fewest = mainGame.GameState is FreeModeState ? 2 : 3;
        return ReferenceEquals(lineWin.Symbol, payTableElement) && lineWin.size() >= fewest;
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        numOfFreeGames = FreeGamesFor(((SlotLineWin)win).size());
        base.manipulate(mainGame, win);
    }
}
