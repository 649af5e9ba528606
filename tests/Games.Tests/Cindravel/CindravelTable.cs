using SlotKiosk.Presentation.Frontend;
using zyq.server.cindravel;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using static zyq.server.cindravel.CindravelConfiguration;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The real Cindravel machine behind the real mediator, gamble off, spun on forced windows written as four rows of
/// symbol codes split by "/", top first (C CHERRY, L LEMON, O ORANGE, P PLUM, G GRAPES, S STRAWBERRY, M MELON,
/// B BELL, T STAR, 7 SEVEN, R ROCKET, W WILD).
/// </summary>
internal sealed class CindravelTable : MachineTable
{
    /// <summary>Four ROCKETs on reel 1 and no other rocket or wild; no line would pay.</summary>
    public const string Trigger = "R G C G C/R S L S L/R M O M O/R B P B P";

    /// <summary>No rocket, no wild, and no line pays: reels 1 and 2 share no symbol on any line.</summary>
    public const string Blank = "C G C G C/L S L S L/O M O M O/P B P B P";

    /// <summary>Every cell a rocket or a wild, with four ROCKETs on reel 1.</summary>
    public const string FullScreen = "R W R R W/R R W R R/R R R W R/R W R R R";

    public static readonly SavedGameDocument Document = new(typeof(CindravelGamblingMachine));

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["C"] = CHERRY,
        ["L"] = LEMON,
        ["O"] = ORANGE,
        ["P"] = PLUM,
        ["G"] = GRAPES,
        ["S"] = STRAWBERRY,
        ["M"] = MELON,
        ["B"] = BELL,
        ["T"] = STAR,
        ["7"] = SEVEN,
        ["R"] = ROCKET,
        ["W"] = WILD,
    };

    public CindravelTable(ZyqRandom random, GameState? saved = null)
        : base(random, new CindravelConfiguration(), saved)
    {
    }

    public CindravelTable(int seed = 1)
        : this(Seeded(seed))
    {
    }

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    /// <summary>The cells saved under a key, as "x,y" in their order.</summary>
    public string Cells(string key) => CellsOf((List<Point>)Parameters[key]);

    /// <summary>One round at one credit a line on the window (a drawn one when none is given).</summary>
    public SlotGameResult Spin(string? window = null, int wagerPerLine = 1)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        Played = PlayEveryLine(wagerPerLine);
        return Played;
    }

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, code => Codes[code]);

    public static string CellsOf(IEnumerable<Point> cells) => string.Join(" ", cells.Select(cell => $"{cell.X},{cell.Y}"));

    /// <summary>The visible window of a matrix in codes, rows top first, past each extract's swing-off symbol.</summary>
    public static string CodesOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, VisibleRows).Select(y => string.Join(" ", Enumerable.Range(0, matrix.ColumnDimension)
            .Select(x => CodeOf(matrix.getExtractAt(x).getSymbolAt(y + matrix.getExtractAt(x).SwingOffSize))))));

    /// <summary>A win as "line:symbol x count = credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    private static string CodeOf(ReelSymbol symbol) => Codes.Single(pair => ReferenceEquals(pair.Value, symbol)).Key;
}
