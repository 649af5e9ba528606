using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.lnsd;

namespace SlotKiosk.Games.Tests.LunescaII;

public class LunescaIILinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay or award: on random windows each line, the MIRROR
    /// scatter line too, that wins on its own is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "10 J Q K A R Al U W M")]
    [InlineData(2, "R W M A K")]
    [InlineData(3, "M M M Q J 10")]
    [InlineData(4, "U Al Q M")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new LunescaIITable();
        // The trigger a scatter line awards writes its drawn symbol into the machine's current result.
        table.Machine.init([]);
        ReelSymbol[] symbols = [.. codes.Split(' ').Select(LunescaIITable.SymbolOf)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, LunescaIIConfiguration.NewLinesThatMayPay(), symbols, seed);
    }

    /// <summary>
    /// A special symbol the free games leave out had nothing to pay: on random windows, each symbol of the window but
    /// the MIRROR in force in turn, a free game pays a child for the symbol exactly when its lines, walked on the
    /// window with the symbol's reels filled, win. Windows with the symbol on two or more reels that pay nothing come
    /// up too.
    /// </summary>
    [Theory]
    [InlineData(1, "10 J Q K A R Al U W M")]
    [InlineData(2, "10 J W M")]
    [InlineData(3, "Q K Al U")]
    public void ASpecialSymbolLeftOutHasNothingToPay(int seed, string codes)
    {
        string[] drawnFrom = codes.Split(' ');
        ReelSymbol[] specials = [.. drawnFrom.Where(code => code != "M").Select(LunescaIITable.SymbolOf)];
        var random = new Random(seed);
        var table = new LunescaIITable();
        int paid = 0;
        int filledUnpaid = 0;
        for (int series = 0; series < 40; series++)
        {
            ReelSymbol special = specials[series % specials.Length];
            table.Random.Push(special.Id);
            table.Spin(LunescaIITable.FreeGame3X);
            while (table.Machine.FreeModeActive)
            {
                string window = RandomWindowWithoutTrigger(random, drawnFrom);
                bool wins = WinsWhenFilled(table.FreeMode, LunescaIITable.WindowOf(window), special);
                var winning = (List<int>)table.Spin(window).getParameters()[LunescaIIFreeMode.WINNING_SYMBOL_LIST.Name];
                Assert.True(wins == winning.Contains(special.Id), $"{special.Name} on {window}: the full walk wins {wins}");
                paid += wins ? 1 : 0;
                filledUnpaid += !wins && ReelsShowing(LunescaIITable.WindowOf(window), special) >= 2 ? 1 : 0;
            }
        }
        Assert.True(paid > 0, "no special symbol paid");
        Assert.True(filledUnpaid > 0, "no special symbol filled its reels without pay");
    }

    private static bool WinsWhenFilled(LunescaIIFreeMode free, Matrix window, ReelSymbol special)
    {
        List<Line> lines = free.LineSet.ActiveLines;
        free.setSpecialSymbol(lines, special);
        return free.evaluateLines(free.getChildMatrix(window, special), [.. lines.Where(line => !line.Scatter)]).Count > 0;
    }

    private static int ReelsShowing(Matrix window, ReelSymbol symbol) =>
        Enumerable.Range(0, window.ColumnDimension).Count(x => window.getSymbolsAt(x).Contains(symbol));

    /// <summary>A window of the codes with fewer than three MIRRORs, so no free game retriggers and draws a symbol.</summary>
    private static string RandomWindowWithoutTrigger(Random random, string[] codes)
    {
        while (true)
        {
            string[] cells = [.. Enumerable.Range(0, 15).Select(_ => codes[random.Next(codes.Length)])];
            if (cells.Count(code => code == "M") < 3)
            {
                return string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", cells.Skip(row * 5).Take(5))));
            }
        }
    }
}
