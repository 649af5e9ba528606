/*
 * Measures what a spin of a payout machine allocates and checks that the short cuts on that path
 * change neither wins nor windows. The allocation tests draw until evaluateLines returns an empty
 * list, run the measured call once uncounted, then average the bytes of a hundred calls. The other
 * two run the short path beside a longer one: each line evaluated and priced by itself, or a
 * second machine of the same seed that builds each matrix anew. Such a pair of machines agrees
 * only while both draw equally often.
 */
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The spin path of a payout run: what it allocates and that its short cuts change no win.</summary>
public class TorvelloSpinPathTests
{
    /// <summary>
    /// The main game can be read only after setUp has run. With reuseMatrix on, generateMatrix
    /// hands back the same object refilled, so a window kept from an earlier draw changes with the
    /// next one.
    /// </summary>
    private static SlotMachine PayoutMachine(long seed, bool reuseMatrix = true)
    {
        var test = new TorvelloQuotaTest(1) { Seed = seed, Progress = (_, _) => { } };
        test.setUp();
        var machine = (SlotMachine)test.WinTestEvaluator.GameMediator.MainGame;
        ((RandomMatrixGenerator)machine.MatrixGenerator).ReuseMatrix = reuseMatrix;
        return machine;
    }

    [Fact]
    public void AWindowWithoutAWinCostsTheLinesNoAllocationButTheEmptyResultList()
    {
        SlotMachine machine = PayoutMachine(11);
        Matrix matrix = machine.generateMatrix();
        while (machine.ActiveMode.evaluateLines(matrix).Count > 0)
        {
            matrix = machine.generateMatrix();
        }
        machine.ActiveMode.evaluateLines(matrix);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            machine.ActiveMode.evaluateLines(matrix);
        }
        // Whole-number division drops a remainder below 100 bytes: 3250 bytes over the loop would
        // count as 32 a call.
        long perCall = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        Assert.Equal(AllocationOf(() => new List<Win>()), perCall);
    }

    /// <summary>The spins of a payout run refill two results by turns: a losing spin allocates nothing at all.</summary>
    [Fact]
    public void ALosingSpinAllocatesNothing()
    {
        SlotMachine machine = PayoutMachine(11);
        Matrix losing = machine.generateMatrix();
        while (machine.ActiveMode.evaluateLines(losing).Count > 0)
        {
            losing = machine.generateMatrix();
        }
        var parameters = new Dictionary<string, object>();
        machine.TestMatrix = losing;
        machine.spin(parameters);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            machine.TestMatrix = losing;
            machine.spin(parameters);
        }
        long perSpin = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        Assert.Equal(0, perSpin);
        // Two spins in a row must hand out different objects, so a caller can still read the last
        // result while the next spin fills the other one.
        SlotGameResult previous = machine.spin(parameters);
        machine.TestMatrix = losing;
        Assert.NotSame(previous, machine.spin(parameters));
    }

    [Fact]
    public void LeavingOutRunsThePayTablePricesAtNothingChangesNoWin()
    {
        SlotMachine machine = PayoutMachine(5);
        for (int spin = 0; spin < 20_000; spin++)
        {
            Matrix matrix = machine.generateMatrix();
            var expected = new List<(int, int, int, int)>();
            foreach (Line line in machine.ActiveMode.LineSet.ActiveLines)
            {
                foreach (SlotLineWin win in line.getEvaluators()[0].evaluate(matrix, line))
                {
                    int factor = machine.PayTable.getWinFactor(win.Symbol, win.size());
                    // A run the table prices at 0 stays out of the expected list. The comparison
                    // below is ordered, so evaluateLines must also report its wins line by line in
                    // the order of ActiveLines.
                    if (factor >= 1)
                    {
                        expected.Add((win.LineId, win.Symbol.Id, win.size(), factor));
                    }
                }
            }

            var found = machine.ActiveMode.evaluateLines(matrix).Cast<SlotLineWin>()
                .Select(w => (w.LineId, w.Symbol.Id, w.size(), w.WinFactor)).ToList();

            Assert.Equal(expected, found);
        }
    }

    [Fact]
    public void ARefilledMatrixShowsWhatANewOneWouldShow()
    {
        SlotMachine refilling = PayoutMachine(8);
        SlotMachine drawingAnew = PayoutMachine(8, reuseMatrix: false);
        // Both machines draw once before the loop, which keeps them in step and gives the object
        // each refill must return.
        Matrix first = refilling.generateMatrix();
        drawingAnew.generateMatrix();
        for (int spin = 0; spin < 2_000; spin++)
        {
            Matrix refilled = refilling.generateMatrix();
            Matrix fresh = drawingAnew.generateMatrix();

            Assert.Same(first, refilled);
            Assert.Equal(ColumnsOf(fresh), ColumnsOf(refilled));
            Assert.Equal(fresh.ReelSet!.Id, refilled.ReelSet!.Id);
        }
        Assert.NotSame(drawingAnew.generateMatrix(), drawingAnew.generateMatrix());
    }

    /// <summary>
    /// Turns each column into numbers and joined text, so that two different matrix objects compare
    /// by content.
    /// </summary>
    private static List<(int, int, int, string)> ColumnsOf(Matrix matrix) =>
        Enumerable.Range(0, matrix.ColumnDimension).Select(x => matrix.getExtractAt(x)).Select(e =>
            (e.ReelSize, e.VisibleSymbolCount, e.SwingOffSize,
                string.Join(",", e.getSymbolOrdinals()) + "/" + string.Join(",", e.Symbols.Select(s => s!.Id)))).ToList();

    /// <summary>
    /// The first make is not counted, which keeps one-time costs out; KeepAlive keeps the second
    /// object in use, so its allocation can't be optimised away.
    /// </summary>
    private static long AllocationOf(Func<object> make)
    {
        make();
        long before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(make());
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
