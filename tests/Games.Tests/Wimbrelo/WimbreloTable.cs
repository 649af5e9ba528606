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

    public static Matrix WindowOf(string window)
    {
        string[][] rows = window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, WimbreloConfiguration.SymbolOfCode(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>The names of the visible window, rows top first, as the spin's result carries it.</summary>
    public static string NamesOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, 3).Select(y => string.Join(" ", Enumerable.Range(0, 5)
            .Select(x => CodeOf(matrix.getExtractAt(x), y)))));

    private static string CodeOf(ReelExtract column, int row)
    {
        return column.getSymbolAt(row + column.SwingOffSize).Name;
    }
}
