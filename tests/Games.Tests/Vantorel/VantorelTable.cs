using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// The real Vantorel machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// strip letters split by "/", top first (C Cherry, L Lemon, P Plum, O Orange, G Grape, M Melon, 7 Seven, X Spiral).
/// </summary>
internal sealed class VantorelTable : MachineTable
{
    public VantorelTable(ZyqRandom random, GameState? saved = null)
        : base(random, new VantorelConfiguration(), saved)
    {
    }

    public VantorelTable(int seed = 1)
        : this(Seeded(seed))
    {
    }

    public SlotGameResult Played { get; private set; } = null!;

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    /// <summary>One round at <paramref name="wagerPerLine"/> on every line offered, on the window when one is given.</summary>
    public SlotGameResult Spin(string? window = null, int wagerPerLine = 1)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        Played = PlayEveryLine(wagerPerLine);
        return Played;
    }

    public static Matrix WindowOf(string window) =>
        TestWindows.WindowOf(window, code => VantorelConfiguration.SymbolOfLetter(code.Single()));

    /// <summary>The visible window of a matrix in strip letters, rows top first.</summary>
    public static string LettersOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, VantorelConfiguration.VisibleRows).Select(y => string.Join(" ",
            Enumerable.Range(0, matrix.ColumnDimension).Select(x =>
                LetterOf(matrix.getExtractAt(x).getSymbolAt(y + matrix.getExtractAt(x).SwingOffSize))))));

    public static char LetterOf(ReelSymbol symbol) => "CLPOGM7X"[symbol.Id];

    /// <summary>A win as "line evaluator symbol x count = credits", the evaluator as L, R, M or S.</summary>
    public static string Describe(SlotLineWin win) =>
        $"{win.LineId}{"SLMR"[(int)win.Evaluator.EvaluatorType]} {win.Symbol.Name}x{win.size()}={win.WinSum}";

    /// <summary>The cells of a win as "x,y" in its order.</summary>
    public static string CellsOf(SlotLineWin win) => string.Join(" ", win.getItems().Select(item => $"{item.Point.X},{item.Point.Y}"));
}
