using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>
/// Turns the HAT scatter into free games by its count: three or more in the main game, one or more in free games,
/// and 1, 3, 6, 12 or 24 games for 1 to 5 HATs.
/// </summary>
public class BrunzelFreeGameExtender : FreeGameExtender
{
    /// <summary>Free games by HATs in the window, index 1 to 5.</summary>
    private static readonly int[] FreeGamesByHats = [0, 1, 3, 6, 12, 24];

    public const int MainGameTrigger = 3;
    public const int FreeGameTrigger = 1;

    public BrunzelFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
    }

    /// <summary>The main game matches the HAT by its name, not as the one symbol object.</summary>
    public override PayTableElement? OnlyAffectedElement => null;

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        if (mainGame.GameState is FreeModeState)
        {
            return ReferenceEquals(lineWin.Symbol, payTableElement) && lineWin.size() >= FreeGameTrigger;
        }
        return lineWin.Symbol.Name == ((ReelSymbol)payTableElement).Name && lineWin.size() >= MainGameTrigger;
    }

    /// <summary>Only the scatter line awards; a count the strips cannot show keeps the last award's games.</summary>
    public override void manipulate(MainGame mainGame, Win win)
    {
        var lineWin = (SlotLineWin)win;
        if (lineWin.LineId != 0)
        {
            return;
        }
        int hats = lineWin.size();
        if (hats >= 1 && hats < FreeGamesByHats.Length)
        {
            numOfFreeGames = FreeGamesByHats[hats];
        }
        base.manipulate(mainGame, win);
    }
}
