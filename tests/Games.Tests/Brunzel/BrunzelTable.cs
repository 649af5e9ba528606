using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.brunzel;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>
/// The real Brunzel machine behind the real mediator, gamble off. Its generator replays the stops a test queues and
/// goes on with a seeded congruential generator; windows may also be forced, written as three rows of symbol names
/// split by "/", top first.
/// </summary>
internal sealed class BrunzelTable : MachineTable
{
    /// <summary>Main-game stops that show a HAT in the top row of reels 1 to 3 and none elsewhere: 6 free games.</summary>
    public static readonly int[] ThreeHats = [12, 28, 26, 0, 0];

    private static readonly SavedGameDocument Document = new(typeof(BrunzelGamblingMachine));

    private BrunzelTable(ScriptedServerRandom random, GameState? saved)
        : base(random, new BrunzelConfiguration(), saved) => Random = random;

    public BrunzelTable(int seed = 5)
        : this(new ScriptedServerRandom(Seeded(seed)), null)
    {
    }

    /// <summary>A new machine restored from a saved document; the draw a restore appends stops at <paramref name="stops"/>.</summary>
    public static BrunzelTable Restored(string document, params int[] stops)
    {
        var random = new ScriptedServerRandom(Seeded(11));
        // The restore ties the saved window to a reel set before it draws.
        random.Push(0);
        PushSpin(random, stops);
        return new BrunzelTable(random, Document.Read(document));
    }

    public ScriptedServerRandom Random { get; }

    public BrunzelFreeMode FreeMode => (BrunzelFreeMode)Machine.FreeMode;

    public BrunzelFreeModeState FreeState => FreeMode.State;

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public int WildCount => (int)Played.getParameters()["WILD_COUNT"];

    /// <summary>The game as the app saves it now, type-named JSON of the state chain.</summary>
    public string SavedDocument() => Document.Write(Mediator.GameState!);

    /// <summary>One spin on <paramref name="lines"/> lines (5 or 10) at the wager per line, stopping the reels at the stops (drawn when none).</summary>
    public SlotGameResult Spin(int[]? stops = null, int lines = 10, int wagerPerLine = 1)
    {
        if (stops != null)
        {
            PushSpin(Random, stops);
        }
        return Play(lines, wagerPerLine);
    }

    /// <summary>One spin on the forced window, drawn from the active mode's own reel set.</summary>
    public SlotGameResult Spin(string window, int lines = 10, int wagerPerLine = 1)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.reelSetsOf(Machine.Quota).Single();
        Machine.TestMatrix = matrix;
        return Play(lines, wagerPerLine);
    }

    /// <summary>The live free strips, reel by reel.</summary>
    public List<List<ReelSymbol>> FreeStrips() =>
        [.. FreeMode.ReelSetContainer.reelSetsOf(Machine.Quota).Single().Reels.Select(reel => reel.getSymbols().ToList())];

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, BrunzelConfiguration.SymbolNamed);

    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);

    /// <summary>The configuration's strip of a reel with <paramref name="balls"/> BALLs inserted at the position.</summary>
    public static List<ReelSymbol> Grown(int reel, params (int Position, int Balls)[] insertions)
    {
        var strip = BrunzelConfiguration.STRIP_SYMBOLS[reel].ToList();
        foreach ((int position, int balls) in insertions)
        {
            strip.InsertRange(position, Enumerable.Repeat(BrunzelConfiguration.BALL, balls));
        }
        return strip;
    }

    private SlotGameResult Play(int lines, int wagerPerLine)
    {
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Where(line => line <= lines)
            .Select(line => new Wager(0, line, wagerPerLine)).ToList();
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        Played = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return Played;
    }

    /// <summary>A spin draws its one reel set first, then a stop per reel.</summary>
    private static void PushSpin(ScriptedServerRandom random, int[] stops)
    {
        if (stops.Length > 0)
        {
            random.Push(0);
            random.Push(stops);
        }
    }
}
