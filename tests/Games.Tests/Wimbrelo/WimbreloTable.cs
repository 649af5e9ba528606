using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The real Wimbrelo machine behind the real mediator, gamble off, spun on forced windows.</summary>
internal sealed class WimbreloTable(ZyqRandom? random = null) : MachineTable(random ?? Seeded(1), new WimbreloConfiguration())
{
    /// <summary>One round on the window given as three rows of strip codes, top first, rows split by "/".</summary>
    public SlotGameResult Spin(int wagerPerLine, string window)
    {
        Machine.TestMatrix = WindowOf(window);
        return Spin(wagerPerLine);
    }

    /// <summary>One round on drawn stops.</summary>
    public SlotGameResult Spin(int wagerPerLine)
    {
        return PlayEveryLine(wagerPerLine);
    }

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, WimbreloConfiguration.SymbolOfCode);

    /// <summary>The names of the visible window, rows top first, as the spin's result carries it.</summary>
    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);
}
