using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// The real Skarneth machine behind the real mediator, gamble off. Its generator replays the draws a test queues
/// (a free game draws its volcano cells first, as indices 0 to 14 reel by reel, top to bottom) and goes on with a
/// seeded congruential generator; windows may be forced, written as three rows of symbol names split by "/", top
/// first.
/// </summary>
internal sealed class SkarnethTable : MachineTable
{
    /// <summary>Main-game stops with the one VOLCANO of each reel in the top row.</summary>
    public static readonly int[] VolcanoOnTop = [14, 25, 21, 18, 22];

    /// <summary>Main-game stops that show no VOLCANO.</summary>
    public static readonly int[] NoVolcano = [5, 5, 5, 5, 5];

    /// <summary>A window with three drawn volcanoes in the top row, paying nothing on the lines.</summary>
    public const string ThreeVolcanoes = "VOLCANO _K _Q VOLCANO _A/_A TEMPLE _J AMULET VOLCANO/_K _10 _Q _J _A";

    private static readonly SavedGameDocument Document = new(typeof(SkarnethGamblingMachine));

    private SkarnethTable(ScriptedServerRandom random, GameState? saved)
        : base(random, new SkarnethConfiguration(), saved) => Random = random;

    public SkarnethTable(int seed = 5)
        : this(new ScriptedServerRandom(Seeded(seed)), null)
    {
    }

    /// <summary>A new machine restored from a saved document; the draw a restore appends stops at 0.</summary>
    public static SkarnethTable Restored(string document)
    {
        var random = new ScriptedServerRandom(Seeded(11));
        // The restore ties the saved window to a reel set, then draws one more window: its set and five stops.
        random.Push(0, 0, 0, 0, 0, 0, 0);
        return new SkarnethTable(random, Document.Read(document));
    }

    public ScriptedServerRandom Random { get; }

    public SkarnethFreeMode FreeMode => (SkarnethFreeMode)Machine.FreeMode;

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public List<Point> Placed => (List<Point>)Played.getParameters()["VOLCANO_POINTS"];

    public List<Point> Left => (List<Point>)Played.getParameters()["LEFT_VOLCANO_POINT"];

    public List<Point> Solidified => (List<Point>)Played.getParameters()["SOLIDIFIED"];

    public int LeftCount => (int)Played.getParameters()["VOLCANO_COUNT"];

    /// <summary>Current and total rounds of the free mode.</summary>
    public (int Current, int Total) Rounds => (FreeMode.getGameState().CurrentRound, FreeMode.getGameState().TotalRounds);

    /// <summary>The game as the app saves it now, type-named JSON of the state chain.</summary>
    public string SavedDocument() => Document.Write(Mediator.GameState!);

    /// <summary>One spin at one credit on each line, the reels stopping at the stops; a free game first takes its volcano cells.</summary>
    public SlotGameResult Spin(int[] stops, params int[] cells)
    {
        Random.Push(cells);
        Random.Push(0);
        Random.Push(stops);
        return Play(1);
    }

    /// <summary>One spin at one credit a line on the forced window; a free game first takes its volcano cells.</summary>
    public SlotGameResult Spin(string window, params int[] cells)
    {
        Random.Push(cells);
        return SpinAt(window, 1);
    }

    /// <summary>One spin at <paramref name="wagerPerLine"/> on the forced window.</summary>
    public SlotGameResult SpinAt(string window, int wagerPerLine)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.reelSetsOf(Machine.Quota).Single();
        Machine.TestMatrix = matrix;
        return Play(wagerPerLine);
    }

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    public SlotLineWin? Scatter => Wins.SingleOrDefault(win => win.LineId == 0);

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, SkarnethConfiguration.SymbolNamed);

    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);

    /// <summary>The cell a free game's draw of <paramref name="index"/> stands for.</summary>
    public static Point Cell(int index) => new(index / 3, index % 3);

    private SlotGameResult Play(int wagerPerLine)
    {
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        Played = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return Played;
    }
}
