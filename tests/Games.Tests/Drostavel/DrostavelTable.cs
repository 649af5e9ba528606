using zyq.server.drostavel;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The real Drostavel machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// codes split by "/", top first: J Q K A, SW (SWORD), HE (HELMET), AR (ARMOR), CA (CASTLE), K1 K2 K3 (knights),
/// SU (SUN_QUENOR), HO (SCATTER_HORSE).
/// </summary>
internal sealed class DrostavelTable(int seed = 1) : MachineTable(Seeded(seed), new DrostavelConfiguration())
{
    /// <summary>No line pays, and no horse, knight or SUN_QUENOR shows.</summary>
    public static readonly string Blank = AroundMiddle("Q SW HE J K");

    /// <summary>Three horses in the top row, nothing else that pays: ten free games.</summary>
    public static readonly string Trigger = Horses(3);

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["J"] = DrostavelConfiguration._J,
        ["Q"] = DrostavelConfiguration._Q,
        ["K"] = DrostavelConfiguration._K,
        ["A"] = DrostavelConfiguration._A,
        ["SW"] = DrostavelConfiguration.SWORD,
        ["HE"] = DrostavelConfiguration.HELMET,
        ["AR"] = DrostavelConfiguration.ARMOR,
        ["CA"] = DrostavelConfiguration.CASTLE,
        ["K1"] = DrostavelConfiguration.KNIGHT_1,
        ["K2"] = DrostavelConfiguration.KNIGHT_2,
        ["K3"] = DrostavelConfiguration.KNIGHT_3,
        ["SU"] = DrostavelConfiguration.SUN_QUENOR,
        ["HO"] = DrostavelConfiguration.SCATTER_HORSE,
    };

    /// <summary>
    /// The middle row (line 1) between rows that start no run of their own: whatever the middle row holds, the V
    /// lines begin with a CASTLE or an ARMOR that no third cell joins.
    /// </summary>
    public static string AroundMiddle(string middle) => "CA Q K A J/" + middle + "/AR A J Q A";

    /// <summary>The first <paramref name="count"/> cells of the top row horses, no line win.</summary>
    public static string Horses(int count) =>
        string.Join(' ', "HO HO HO HO HO".Split(' ').Take(count).Concat("CA Q K A J".Split(' ').Skip(count)))
        + "/Q SW HE J K/AR A J Q A";

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public DrostavelFreeMode FreeMode => (DrostavelFreeMode)Machine.FreeMode;

    public FreeModeState State => FreeMode.getGameState();

    /// <summary>One round on the window at <paramref name="wagerPerLine"/> on each of the five lines.</summary>
    public SlotGameResult Spin(string window, int wagerPerLine = 1)
    {
        Machine.TestMatrix = WindowOf(window);
        Played = PlayEveryLine(wagerPerLine);
        return Played;
    }

    /// <summary>Blank free spins until the series stands at <paramref name="round"/> played rounds.</summary>
    public void PlayBlankUpTo(int round)
    {
        while (State.CurrentRound < round)
        {
            Spin(Blank);
        }
    }

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, SymbolOf);

    /// <summary>The symbol a code stands for.</summary>
    public static ReelSymbol SymbolOf(string code) => Codes[code];

    /// <summary>The visible window of a matrix in codes.</summary>
    public static string CodesOf(Matrix matrix) =>
        string.Join("/", TestWindows.NamesOf(matrix).Split('/').Select(row => string.Join(' ', row.Split(' ').Select(CodeOf))));

    public static string CodeOf(ReelSymbol symbol) => CodeOf(symbol.Name);

    /// <summary>A win as "line:symbol x count=credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    public static List<SlotLineWin> LineWins(SlotGameResult result) => result.getWinnings().Cast<SlotLineWin>().ToList();

    private static string CodeOf(string name) => Codes.Single(entry => entry.Value.Name == name).Key;
}
