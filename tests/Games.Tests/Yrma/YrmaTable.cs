using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using zyq.server.yrma;
using static zyq.server.yrma.YrmaConfiguration;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real Yrma machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// symbol codes split by "/", top first (Y Yrma, W Woman, M Helmet, H Horn, X Axe, R Rune, A K Q J T cards,
/// F FireBowl, S Shield, P Planks). The bonus symbol of a spin can be scripted.
/// </summary>
internal sealed class YrmaTable : MachineTable
{
    /// <summary>The developer case WINTEST_1: line 18 pays four _J through the Shield, three Fire Bowls.</summary>
    public const string FreeGamesTrigger = "F X F S A/J J K J F/J T S J K";

    /// <summary>The developer case WINTEST_2: Planks fill reel 1, two Shields; no line pays.</summary>
    public const string PlankTrigger = "P X F S A/P J K J F/P T S J K";

    /// <summary>No Planks, no Shield, two Fire Bowls, and no line pays.</summary>
    public const string Blank = "K A Q J T/T J K A Q/Q K F T F";

    public static readonly SavedGameDocument Document = new(typeof(YrmaGamblingMachine));

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["Y"] = YrmaConfiguration.Yrma,
        ["W"] = Woman,
        ["M"] = Helmet,
        ["H"] = Horn,
        ["X"] = Axe,
        ["R"] = Rune,
        ["A"] = _A,
        ["K"] = _K,
        ["Q"] = _Q,
        ["J"] = _J,
        ["T"] = _T,
        ["F"] = FireBowl,
        ["S"] = Shield,
        ["P"] = Planks,
    };

    public YrmaTable(ZyqRandom random, GameState? saved = null)
        : base(random, new YrmaConfiguration(), saved)
    {
    }

    public YrmaTable(int seed = 1)
        : this(new Scripted(Seeded(seed)))
    {
    }

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    /// <summary>The re-spins of the latest spin, in order.</summary>
    public List<SlotGameResult> Respins
    {
        get
        {
            var respins = new List<SlotGameResult>();
            for (var child = Played.ChildGameResult; child != null; child = child.ChildGameResult)
            {
                respins.Add((SlotGameResult)child);
            }
            return respins;
        }
    }

    /// <summary>
    /// One round at the total stake on the window (a drawn one when none is given). A given bonus symbol is drawn
    /// for it, followed by the given stops of its re-spins, reel by reel.
    /// </summary>
    public SlotGameResult Spin(string? window = null, int stake = 10, ReelSymbol? bonus = null, params int[] respinStops)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        if (bonus != null)
        {
            ((Scripted)Machine.RandomGenerator).Enqueue([Scripted.DrawOf(bonus), .. respinStops]);
        }
        Played = PlayEveryLine(stake);
        return Played;
    }

    public string Saved() => Document.Write(Mediator.GameState!);

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, code => Codes[code]);

    /// <summary>The visible window of a matrix in codes, rows top first.</summary>
    public static string CodesOf(Matrix matrix) =>
        string.Join("/", TestWindows.NamesOf(matrix).Split('/').Select(row => string.Join(" ", row.Split(' ').Select(CodeOf))));

    /// <summary>Cells as "x,y" in reel then row order.</summary>
    public static string CellsOf(object points) =>
        string.Join(" ", ((IEnumerable<Point>)points).OrderBy(p => p.X).ThenBy(p => p.Y).Select(p => p.X + "," + p.Y));

    /// <summary>A win as "line:symbol x count = credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    public static string CodeOf(string name) => Codes.Single(pair => pair.Value.Name == name).Key;

    /// <summary>The seeded generator, except that queued numbers answer the next draws first.</summary>
    public sealed class Scripted(ZyqRandom inner) : ZyqRandom
    {
        private static readonly RandomObjectContainer<ReelSymbol> Weights = YrmaBonusSymbols.initMath();

        private readonly Queue<int> mQueued = new();

        /// <summary>The number out of 25 that draws the bonus symbol.</summary>
        public static int DrawOf(ReelSymbol bonus) => Weights.Frequencies.Take(Weights.Objects.IndexOf(bonus)).Sum();

        public void Enqueue(IEnumerable<int> numbers)
        {
            foreach (int number in numbers)
            {
                mQueued.Enqueue(number);
            }
        }

        public void init() => inner.init();

        public void init(long seed) => inner.init(seed);

        public int nextInt(int exclTo) => mQueued.TryDequeue(out int number) ? number : inner.nextInt(exclTo);

        public int nextInt(int from, int inclTo) => inner.nextInt(from, inclTo);
    }
}
