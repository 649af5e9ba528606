using zyq.server.gamingbase.model.betting.win.extension;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>Turns a run of trigger symbols into free games with a multiplier.</summary>
public class FreeGameExtender : WinExtender
{
    public enum Key
    {
        MULTIPLIER = 0,
        FREEGAMES = 1,
    }

    /// <summary>Free games of the most recent trigger of any game in the process.</summary>
    public static int newFreeGames;

    private readonly Range occurrenceRange;
    protected int numOfFreeGames;
    protected int multiplier;
    private int maxFreeGames;

    public FreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange) : this(symbol, numOfFreeGames, occurrenceRange, 1)
    {
    }

    public FreeGameExtender(ReelSymbol symbol, int numOfFreeGames, Range occurrenceRange, int multiplier) : base(symbol)
    {
        this.numOfFreeGames = numOfFreeGames;
        this.occurrenceRange = occurrenceRange;
        this.multiplier = multiplier;
    }

    /// <summary>A win of another symbol is never affected; a subclass that widens <see cref="hasAffect"/> says so here too.</summary>
    public override PayTableElement? OnlyAffectedElement => payTableElement;

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        return win is SlotLineWin lineWin
            && ReferenceEquals(lineWin.Symbol, payTableElement)
            && occurrenceRange.isInRange(lineWin.size());
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        int seriesMultiplier = Math.Max(multiplier, slotMachine.FreeMode.getMultiplier());
        // Counted here and only then published: payout threads trigger free games at the same time, and one
        // thread must never grant the count another thread was working out.
        int granted = numOfFreeGames;
        if (maxFreeGames > 0)
        {
            int total = slotMachine.FreeMode.getGameState().TotalRounds;
            if (total + granted > maxFreeGames)
            {
                // A series already past the cap gets no further games.
                granted = Math.Max(0, maxFreeGames - total);
            }
        }
        newFreeGames = granted;
        var parameters = new Dictionary<string, object>(2)
        {
            [nameof(Key.MULTIPLIER)] = seriesMultiplier,
            [nameof(Key.FREEGAMES)] = granted,
        };
        win.addWinExtension(new FreeGameWinExtension(parameters));
    }

    public virtual int MaxFreeGames
    {
        set => maxFreeGames = value;
    }
}
