using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.hvd2;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The real HelvaduneII machine behind the real mediator, gamble off, spun on forced windows written as three rows
/// of codes split by "/", top first: 10 J Q K A, SW (SWORD), CH (CHEST), HA (HAGEN), SI (SIEGFRIED), D (DRAGON).
/// Every draw is taken from the queue while it holds one, and from a seeded generator after it.
/// </summary>
internal sealed class HelvaduneIITable : MachineTable
{
    /// <summary>The developer trigger: dragons on reels 1, 2 and 4 of the top row.</summary>
    public const string FreeGame3X = "D D 10 D A/A CH A A Q/K K Q Q A";

    /// <summary>The developer window "MultipleWins".</summary>
    public const string WinTest2 = "K K K K K/J J 10 CH HA/A A D K SI";

    /// <summary>No line pays (reels 1 and 2 share no symbol on any line) and no picture symbol or dragon shows.</summary>
    public const string Blank = "J A Q 10 K/Q 10 J A J/K J K Q 10";

    /// <summary>Three dragons on reels 1 to 3, as a free game can show them, and no line win.</summary>
    public const string Retrigger = "D J Q 10 K/Q 10 D A J/K D J Q 10";

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["10"] = HVIIConfiguration._10,
        ["J"] = HVIIConfiguration._J,
        ["Q"] = HVIIConfiguration._Q,
        ["K"] = HVIIConfiguration._K,
        ["A"] = HVIIConfiguration._A,
        ["SW"] = HVIIConfiguration.SWORD,
        ["CH"] = HVIIConfiguration.CHEST,
        ["HA"] = HVIIConfiguration.HAGEN,
        ["SI"] = HVIIConfiguration.SIEGFRIED,
        ["D"] = HVIIConfiguration.DRAGON,
    };

    private HelvaduneIITable(ScriptedServerRandom random)
        : base(random, new HVIIConfiguration())
    {
        Random = random;
    }

    public HelvaduneIITable(int seed = 44)
        : this(new ScriptedServerRandom(Seeded(seed)))
    {
    }

    public ScriptedServerRandom Random { get; }

    public HVIIFreeMode FreeMode => (HVIIFreeMode)Machine.FreeMode;

    /// <summary>
    /// One round on the window at <paramref name="wagerPerLine"/> on each of the five lines. The window comes with the
    /// active mode's only reel set, so forcing it draws nothing and the queued draws serve the round's own rules.
    /// </summary>
    public SlotGameResult Spin(string window, int wagerPerLine = 2)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.getReelSets(Machine.Quota).Keys.Single();
        Machine.TestMatrix = matrix;
        return PlayEveryLine(wagerPerLine);
    }

    /// <summary>One round on the window with <paramref name="parameters"/> in the request, at 2 credits a line.</summary>
    public SlotGameResult Spin(string window, Dictionary<string, object> parameters)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.getReelSets(Machine.Quota).Keys.Single();
        Machine.TestMatrix = matrix;
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 2))];
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers, parameters));
        return (SlotGameResult)Last.RequestGameResult!;
    }

    /// <summary>The trigger, its pair drawn by <paramref name="draw"/> (below 120).</summary>
    public SlotGameResult Trigger(int draw)
    {
        Random.Push(draw);
        return Spin(FreeGame3X);
    }

    public static ReelSymbol SymbolOf(string code) => Codes[code];

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, code => Codes[code]);

    /// <summary>The visible window of a matrix in codes.</summary>
    public static string CodesOf(Matrix matrix) =>
        string.Join("/", TestWindows.NamesOf(matrix).Split('/').Select(row => string.Join(' ', row.Split(' ').Select(CodeOf))));

    /// <summary>A win as "line:symbol x count=credits".</summary>
    public static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    public static List<SlotLineWin> LineWins(zyq.server.gamingbase.model.result.GameResult result) =>
        result.getWinnings().Cast<SlotLineWin>().ToList();

    /// <summary>The pair stored under a key, as "FIRST+SECOND".</summary>
    public static string PairOf(SlotGameResult result, string key) =>
        string.Join("+", ((ReelSymbol[])result.getParameters()[key]).Select(symbol => symbol.Name));

    /// <summary>The code of a symbol.</summary>
    public static string CodesOf(ReelSymbol symbol) => CodeOf(symbol.Name);

    private static string CodeOf(string name) => Codes.Single(entry => entry.Value.Name == name).Key;
}
