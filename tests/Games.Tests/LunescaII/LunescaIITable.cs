using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.utils;
using zyq.server.lnsd;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// The real LunescaII machine behind the real mediator, gamble off; every draw is taken from the queue while it
/// holds one, and from a seeded generator after it.
/// </summary>
internal sealed class LunescaIITable : MachineTable
{
    /// <summary>The developer case that triggers: MIRRORs on reels 1 and 2 (top) and 4 (middle).</summary>
    public const string FreeGame3X = "M M 10 K R/A Al A M Q/K K Q Q A";

    /// <summary>No line pays (reels 1 and 2 share no symbol) and no picture symbol or MIRROR shows.</summary>
    public const string Blank = "J A Q 10 K/Q 10 J A J/K A K Q 10";

    private static readonly Dictionary<string, ReelSymbol> Codes = new()
    {
        ["10"] = LunescaIIConfiguration._10,
        ["J"] = LunescaIIConfiguration._J,
        ["Q"] = LunescaIIConfiguration._Q,
        ["K"] = LunescaIIConfiguration._K,
        ["A"] = LunescaIIConfiguration._A,
        ["R"] = LunescaIIConfiguration.RING,
        ["Al"] = LunescaIIConfiguration.ALTAR,
        ["U"] = LunescaIIConfiguration.UNICORN,
        ["W"] = LunescaIIConfiguration.WOMAN,
        ["M"] = LunescaIIConfiguration.MIRROR,
    };

    private LunescaIITable(ScriptedServerRandom random)
        : base(random, new LunescaIIConfiguration())
    {
        Random = random;
    }

    public LunescaIITable()
        : this(new ScriptedServerRandom(Seeded(38)))
    {
    }

    public ScriptedServerRandom Random { get; }

    public LunescaIIFreeMode FreeMode => (LunescaIIFreeMode)Machine.FreeMode;

    public LunescaIIFreeModeState State => FreeMode.State;

    /// <summary>
    /// One round on the window given as three rows of codes, top first, rows split by "/". The window comes with the
    /// active mode's only reel set, so forcing it draws nothing and the queued draws serve the round's own rules.
    /// </summary>
    public SlotGameResult Spin(string window, int wagerPerLine = 1)
    {
        Matrix matrix = WindowOf(window);
        matrix.ReelSet = Machine.ActiveMode.ReelSetContainer.getReelSets(Machine.Quota).Keys.Single();
        Machine.TestMatrix = matrix;
        return PlayEveryLine(wagerPerLine);
    }

    /// <summary>One round on the drawn stops (the queued draws first).</summary>
    public SlotGameResult Spin(int wagerPerLine = 1) => PlayEveryLine(wagerPerLine);

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, SymbolOf);

    public static ReelSymbol SymbolOf(string code) => Codes[code];

    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);
}
