using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.kobrenhal;
using static zyq.server.kobrenhal.KobrenhalConfiguration;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// The real Kobrenhal machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// symbol codes split by "/", top first (E EMPEROR, W WARRIOR, T THRONE, D QUADRIGA, H HORSE, V VASE, A, K, Q, J, 10).
/// </summary>
internal sealed class KobrenhalTable : MachineTable
{
    /// <summary>The developer case WINTEST_1: line 2 pays four _A, the two EMPERORs start the free games.</summary>
    public const string Trigger = "E A A A Q/T Q J Q E/A T K J Q";

    /// <summary>What reels 1 and 5 of <see cref="Trigger"/> show, top first, in every free game of its series.</summary>
    public const string HeldReel1 = "EMPEROR THRONE _A";
    public const string HeldReel5 = "_Q EMPEROR _Q";

    /// <summary>No wild, and no line pays: reels 1 and 2 share no symbol on any line.</summary>
    public const string Blank = "K A Q J 10/10 J K A Q/Q K A 10 J";

    /// <summary>
    /// In a free game after <see cref="Trigger"/>: no line pays with the held reels as they stand, the middle line
    /// pays five _A (150) when reels 1 and 5 are full EMPEROR reels.
    /// </summary>
    public const string OuterPay = "K A Q J 10/10 A A A Q/Q K J 10 J";

    public static readonly SavedGameDocument Document = new(typeof(KobrenhalGamblingMachine));

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["E"] = EMPEROR,
        ["W"] = WARRIOR,
        ["T"] = THRONE,
        ["D"] = QUADRIGA,
        ["H"] = HORSE,
        ["V"] = VASE,
        ["A"] = _A,
        ["K"] = _K,
        ["Q"] = _Q,
        ["J"] = _J,
        ["10"] = _10,
    };

    public KobrenhalTable(ZyqRandom random, GameState? saved = null)
        : base(random, new KobrenhalConfiguration(), saved)
    {
    }

    public KobrenhalTable(int seed = 1)
        : this(Seeded(seed))
    {
    }

    public KobrenhalFreeModeState FreeState => ((KobrenhalFreeMode)Machine.FreeMode).State;

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public List<int> WildReels => (List<int>)Parameters["WILD_REEL_ID"];

    public bool WildExpanded => (bool)Parameters["WILD_EXPANDED_FLAG"];

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    /// <summary>One round at the total stake on the window (a drawn one when none is given).</summary>
    public SlotGameResult Spin(string? window = null, int stake = 5)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        Played = PlayEveryLine(stake / 5);
        return Played;
    }

    /// <summary>The game as the app saves it now, the type-named JSON of the state chain.</summary>
    public string Saved() => Document.Write(Mediator.GameState!);

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, code => Codes[code]);

    /// <summary>The visible window of a result's matrix in codes, rows top first.</summary>
    public static string CodesOf(Matrix matrix) =>
        string.Join("/", TestWindows.NamesOf(matrix).Split('/').Select(row => string.Join(" ", row.Split(' ').Select(CodeOf))));

    /// <summary>Reel x of the visible window, top first, by symbol names.</summary>
    public static string ReelOf(Matrix matrix, int x)
    {
        ReelExtract reel = matrix.getExtractAt(x);
        return string.Join(" ", Enumerable.Range(0, 3).Select(row => reel.getSymbolAt(row + reel.SwingOffSize).Name));
    }

    /// <summary>A win as "line:symbol x count = credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    private static string CodeOf(string name) => Codes.Single(pair => pair.Value.Name == name).Key;
}
