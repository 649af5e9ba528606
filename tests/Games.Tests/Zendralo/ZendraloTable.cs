using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.zendralo;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The real Zendralo machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// symbol names split by "/", top first; each spin may name a book mode as the scene does.
/// </summary>
internal sealed class ZendraloTable : MachineTable
{
    public const string TriggerWindow = "Book K Q J Ten/A Q Book K J/K J A Q Book";

    public ZendraloTable(ZyqRandom random, GameState? saved = null)
        : base(random, new ZendraloConfiguration(), saved)
    {
    }

    public ZendraloTable(int seed = 1)
        : this(Seeded(seed))
    {
    }

    /// <summary>The game as the app saves it now, type-named JSON of the state chain.</summary>
    public string SavedDocument() => new SavedGameDocument(typeof(ZendraloGamblingMachine)).Write(Mediator.GameState!);

    /// <summary>A new machine restored from a saved document.</summary>
    public static ZendraloTable Restored(string document, ZyqRandom random) =>
        new(random, new SavedGameDocument(typeof(ZendraloGamblingMachine)).Read(document));

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public ZendraloMainMode MainMode => (ZendraloMainMode)Machine.MainMode;

    public ZendraloFreeModeState FreeState => ((ZendraloFreeMode)Machine.FreeMode).State;

    /// <summary>
    /// One round at the total stake on the window (a drawn one when none is given), naming the book mode when one is
    /// given; free spins stake nothing of their own. A round then offered to finish is finished.
    /// </summary>
    public SlotGameResult Spin(int stake, string? window = null, int? bookMode = null)
    {
        if (window != null)
        {
            int reelSetId = Machine.FreeModeActive ? ZendraloConfiguration.FreeReelSetId
                : (bookMode ?? MainMode.BookMode) == ZendraloBookMode.Double ? ZendraloConfiguration.DoubleBookReelSetId
                : ZendraloConfiguration.SingleBookReelSetId;
            Machine.TestMatrix = WindowOf(window, reelSetId);
        }
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, stake / 5)).ToList();
        var parameters = new Dictionary<string, object>();
        if (bookMode is int mode)
        {
            parameters[ZendraloBookMode.KEY] = mode;
        }
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers, parameters));
        Played = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return Played;
    }

    /// <summary>The window as a matrix of the given reel set (none: of no set), so placing it draws nothing.</summary>
    public static Matrix WindowOf(string window, int? reelSetId = null)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, Array.Find(ZendraloConfiguration.SYMBOLS, s => s.Name == rows[y][x])
                    ?? throw new ArgumentException("No Zendralo symbol " + rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        if (reelSetId is int id)
        {
            matrix.ReelSet = ZendraloConfiguration.ReelSetOf(id);
        }
        return matrix;
    }
}
