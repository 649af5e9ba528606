/*
 * Queues an add-on game on the slot machine's game state when a line win of its symbol has a
 * length in the given range. hasAffect is the gate; manipulate casts both arguments unchecked, so
 * it must run only for a pair that hasAffect accepted. Besides the queue entry, the win gets an
 * extension that carries the game's name.
 */
using zyq.server.gamingbase.model.betting.win.extension;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.win.extension;

/// <summary>Queues an add-on game when enough of its symbol show.</summary>
public class AddOnGameWinExtender : WinExtender
{
    public const string GAME_NAME = "GAME_NAME";

    private readonly AddOnGame addOnGame;
    private readonly Range occurrenceRange;
    private readonly AddOnGameInitializer.Priority priority;

    public AddOnGameWinExtender(ReelSymbol symbol, AddOnGame addOnGame, Range occurrenceRange)
        : this(symbol, addOnGame, occurrenceRange, AddOnGameInitializer.Priority.LOW)
    {
    }

    public AddOnGameWinExtender(ReelSymbol symbol, AddOnGame addOnGame, Range occurrenceRange, AddOnGameInitializer.Priority priority)
        : base(symbol)
    {
        this.addOnGame = addOnGame;
        this.occurrenceRange = occurrenceRange;
        this.priority = priority;
    }

    /// <summary>A win of another symbol is never affected; a subclass that widens <see cref="hasAffect"/> says so here too.</summary>
    public override PayTableElement? OnlyAffectedElement => payTableElement;

    public override bool hasAffect(MainGame mainGame, Win win)
    {
        // The type tests come first because the later terms read lineWin. Symbols are compared by
        // reference, so the win must hold the very instance this extender was made with.
        return mainGame is SlotMachine
            && win is SlotLineWin lineWin
            && mainGame.AddOnGameEnabled
            && ReferenceEquals(lineWin.Symbol, payTableElement)
            && occurrenceRange.isInRange(lineWin.size());
    }

    public override void manipulate(MainGame mainGame, Win win)
    {
        var slotMachine = (SlotMachine)mainGame;
        // The same AddOnGame object is queued at each trigger; only the start parameters are made
        // per win.
        slotMachine.GameState.addAddOnGameToQueue(addOnGame, getInitParameter(slotMachine, (SlotLineWin)win), priority);
        var parameters = new Dictionary<string, object>(1) { [GAME_NAME] = addOnGame.Name };
        win.addWinExtension(new SimpleWinExtension(WinExtensionKey.ADD_ON_GAME, parameters));
    }

    /// <summary>
    /// Override to pass start values; the default is a new, empty dictionary for each call.
    /// </summary>
    public virtual Dictionary<string, object> getInitParameter(SlotMachine slotMachine, SlotLineWin slotLineWin) => new();
}
