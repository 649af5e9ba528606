/*
 * Sets the number of free games from the book mode just before the base class handles the win, so
 * one extender serves both modes.
 */
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.zendralo;

/// <summary>Awards 10 free games in single book and 15 in double book, for the trigger and every retrigger alike.</summary>
public class ZendraloFreeGameExtender : FreeGameExtender
{
    public const int SingleBookFreeGames = 10;
    public const int DoubleBookFreeGames = 15;

    public ZendraloFreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier)
        : base(symbol, numOfFreeGames, occurrenceRange, multiplier)
    {
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        // A retrigger reads the mode kept for the running series; a trigger reads the main mode's
        // state, which its play sets before the spin.
        int bookMode = slotMachine.FreeModeActive
            ? ((ZendraloFreeMode)slotMachine.FreeMode).State.BookMode
            : ((ZendraloMainMode)slotMachine.MainMode).State.BookMode;
        if (bookMode == ZendraloBookMode.Single)
        {
            // Replaces the count given to the constructor: a configured 15 becomes 10 here.
            numOfFreeGames = SingleBookFreeGames;
        }
        else if (bookMode == ZendraloBookMode.Double)
        {
            numOfFreeGames = DoubleBookFreeGames;
        }
        base.manipulate(mainGame, win);
    }
}
