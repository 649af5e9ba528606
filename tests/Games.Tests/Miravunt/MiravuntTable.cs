using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The real Miravunt machine behind the real mediator, gamble off, spun on forced windows written as three rows of
/// three symbol codes split by "/", top first: BA BE CH LE ME OR PL SE ST, SC (BONUS_SCATTER).
/// </summary>
internal sealed class MiravuntTable : MachineTable
{
    /// <summary>Each symbol once, no scatter: no line pays, and no clone symbol stands on every reel.</summary>
    public const string Blank = "BA BE CH/LE ME OR/PL SE ST";

    /// <summary>Three BONUS_SCATTER on the middle line, nothing else on a line: ten free games.</summary>
    public const string Trigger = "BA BE CH/SC SC SC/LE ME OR";

    public static readonly SavedGameDocument Document = new(typeof(MiravuntGamblingMachine));

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["BA"] = BAR,
        ["BE"] = BELL,
        ["CH"] = CHERRY,
        ["LE"] = LEMON,
        ["ME"] = MELON,
        ["OR"] = ORANGE,
        ["PL"] = PLUM,
        ["SE"] = SEVEN,
        ["ST"] = STAR,
        ["SC"] = BONUS_SCATTER,
    };

    /// <summary>The machine on a seeded generator whose clone draws (the only draws below 100) give <paramref name="cloneDraw"/>.</summary>
    public MiravuntTable(int cloneDraw = 17, int seed = 1, GameState? saved = null)
        : base(new CloneDraw(cloneDraw, Seeded(seed)), new MiravuntConfiguration(), saved)
    {
    }

    public MiravuntFreeMode FreeMode => (MiravuntFreeMode)Machine.FreeMode;

    public MiravuntFreeModeState FreeState => FreeMode.State;

    /// <summary>The result of the latest spin.</summary>
    public SlotGameResult Played { get; private set; } = null!;

    public Dictionary<string, object> Parameters => Played.getParameters();

    public List<SlotLineWin> Wins => [.. Played.getWinnings().Cast<SlotLineWin>()];

    public string WinsText => string.Join(",", Wins.Select(Describe));

    /// <summary>One round at the wager per line on the window (a drawn one when none is given).</summary>
    public SlotGameResult Spin(string? window = null, int wagerPerLine = 1)
    {
        if (window != null)
        {
            Machine.TestMatrix = WindowOf(window);
        }
        Played = PlayEveryLine(wagerPerLine);
        return Played;
    }

    /// <summary>Blank games until the series has played <paramref name="round"/> rounds.</summary>
    public void PlayBlankUpTo(int round)
    {
        while (FreeState.CurrentRound < round)
        {
            Spin(Blank);
        }
    }

    public string Saved() => Document.Write(Mediator.GameState!);

    public static ReelSymbol SymbolOf(string code) => Codes[code];

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, code => Codes[code]);

    /// <summary>A win as "line:symbol x count=credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    /// <summary>The game server's generator, except that a draw below 100 (the clone draw) gives a fixed value.</summary>
    private sealed class CloneDraw(int value, ZyqRandom others) : ZyqRandom
    {
        public void init() => others.init();

        public void init(long seed) => others.init(seed);

        public int nextInt(int exclTo) => exclTo == 100 ? value : others.nextInt(exclTo);

        public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
    }
}
