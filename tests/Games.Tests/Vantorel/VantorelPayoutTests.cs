using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.Vantorel;
using static zyq.server.Vantorel.VantorelConfiguration;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// The exact return of the built strips at one credit on each of the 20 lines, over every deal of the strips to the
/// columns and every stop, and a short simulation against it.
/// </summary>
public class VantorelPayoutTests
{
    private const int Symbols = 8;
    private const int SpiralStrip = 4;

    /// <summary>The stops of strip 5 that show the Spiral, with the row it stands on: top, middle, bottom.</summary>
    private static readonly (int Stop, int Row)[] SpiralStops = [(756, 0), (0, 1), (1, 2)];

    private static readonly Lazy<(double NoSpiral, double Spiral)> Exact = new(ExactRates);

    [Fact]
    public void TheGamesAssemblyNamesVantorelToThePayoutCommandByItsLobbyName()
    {
        PayoutGames.Discover(typeof(VantorelConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Vantorel")!;
        Assert.Equal("Vantorel", game.Title);
        Assert.Equal(VantorelQuotaTest.TheoreticalRtp, game.TheoreticalRtp);
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            MainGameQuotaTest test = game.CreateQuotaTest(2_000, seed);
            test.Progress = (_, _) => { };
            double rate = test.testQuota();
            test.tearDown();
            return rate;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// Columns are independent once the deal and the Spiral's stop are fixed, and every line pays by its five symbols
    /// alone: the real evaluators price each of the 8^5 symbol rows once, and each line sums them over the product of
    /// its cells' chances. Without a Spiral each column shows its strip's stops; with one, its column is fixed and
    /// the block covers the cells around it.
    /// </summary>
    [Fact]
    public void EveryDealAndStopReturnsExactly99Point0030Percent()
    {
        (double noSpiral, double spiral) = Exact.Value;
        Assert.Equal(85.2612, noSpiral, 4);
        Assert.Equal(13.7418, spiral, 4);
        Assert.Equal(VantorelQuotaTest.TheoreticalRtp, noSpiral + spiral, 4);
    }

    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new VantorelQuotaTest(300_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(300_000, test.WinTestEvaluator.TotalGamesPlayed);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    private static (double NoSpiral, double Spiral) ExactRates()
    {
        double[] pays = PayOfEveryRow();
        ReelSet reels = ReelSetOf(ReelSetId);
        int[][] deals = [.. Deals([0, 1, 2, 3, 4])];
        double noSpiral = 0;
        double spiral = 0;
        foreach (int[] deal in deals)
        {
            int spiralColumn = Array.IndexOf(deal, SpiralStrip);
            foreach (LineData line in VantorelLineData5QVR.PAY_LINES)
            {
                int[] rows = [.. line.Points.Select(point => point.Y)];
                double[][] cells = [.. Enumerable.Range(0, 5).Select(c => Shown(reels.get(deal[c]), rows[c], deal[c] == SpiralStrip ? 754 : null))];
                noSpiral += 754.0 / 757 * Expected(pays, cells);
                foreach ((int stop, int spiralRow) in SpiralStops)
                {
                    double[][] blocked = [.. Enumerable.Range(0, 5).Select(c =>
                        Math.Abs(c - spiralColumn) <= 1 && Math.Abs(rows[c] - spiralRow) <= 1 ? Only(Spiral)
                        : c == spiralColumn ? Only(reels.get(SpiralStrip).createExtract(stop).getSymbolAt(rows[c]))
                        : Shown(reels.get(deal[c]), rows[c], null))];
                    spiral += 1.0 / 757 * Expected(pays, blocked);
                }
            }
        }
        double scale = 100.0 / deals.Length / VantorelLineData5QVR.PAY_LINES.Length;
        return (noSpiral * scale, spiral * scale);
    }

    /// <summary>What the real line evaluators pay, in factors, for every row of five symbols, indexed in base 8.</summary>
    private static double[] PayOfEveryRow()
    {
        var table = new VantorelTable();
        Line line = table.Machine.MainMode.LineSet.ActiveLines.First(l => l.LineData == VantorelLineData5QVR.LINE1);
        var pays = new double[Symbols * Symbols * Symbols * Symbols * Symbols];
        for (int index = 0; index < pays.Length; index++)
        {
            string middle = string.Concat(Enumerable.Range(0, 5).Select(c => "CLPOGM7X"[Digit(index, c)]).Select(l => l + " "));
            Matrix window = VantorelTable.WindowOf($"C C C C C/{middle.Trim()}/C C C C C");
            pays[index] = table.Machine.MainMode.evaluateLines(window, [line]).Sum(win => win.WinFactor);
        }
        return pays;
    }

    /// <summary>The chance of each symbol on <paramref name="row"/> of a reel; only the stops below a limit, from 2 on, when it is given.</summary>
    private static double[] Shown(Reel reel, int row, int? withoutSpiralStops)
    {
        IEnumerable<int> stops = withoutSpiralStops == null ? Enumerable.Range(0, reel.size()) : Enumerable.Range(2, withoutSpiralStops.Value);
        var chances = new double[Symbols];
        int count = 0;
        foreach (int stop in stops)
        {
            chances[reel.createExtract(stop).getSymbolAt(row).Id]++;
            count++;
        }
        return [.. chances.Select(c => c / count)];
    }

    private static double[] Only(ReelSymbol symbol)
    {
        var chances = new double[Symbols];
        chances[symbol.Id] = 1;
        return chances;
    }

    private static double Expected(double[] pays, double[][] cells)
    {
        double sum = 0;
        for (int a = 0; a < Symbols; a++)
        {
            if (cells[0][a] == 0)
            {
                continue;
            }
            for (int b = 0; b < Symbols; b++)
            {
                double ab = cells[0][a] * cells[1][b];
                if (ab == 0)
                {
                    continue;
                }
                for (int c = 0; c < Symbols; c++)
                {
                    double abc = ab * cells[2][c];
                    if (abc == 0)
                    {
                        continue;
                    }
                    for (int d = 0; d < Symbols; d++)
                    {
                        double abcd = abc * cells[3][d];
                        if (abcd == 0)
                        {
                            continue;
                        }
                        int start = (((a * Symbols + b) * Symbols + c) * Symbols + d) * Symbols;
                        for (int e = 0; e < Symbols; e++)
                        {
                            sum += abcd * cells[4][e] * pays[start + e];
                        }
                    }
                }
            }
        }
        return sum;
    }

    private static int Digit(int index, int column)
    {
        for (int c = column; c < 4; c++)
        {
            index /= Symbols;
        }
        return index % Symbols;
    }

    private static IEnumerable<int[]> Deals(int[] strips)
    {
        if (strips.Length == 1)
        {
            yield return strips;
            yield break;
        }
        foreach (int first in strips)
        {
            foreach (int[] rest in Deals([.. strips.Where(s => s != first)]))
            {
                yield return [first, .. rest];
            }
        }
    }
}
