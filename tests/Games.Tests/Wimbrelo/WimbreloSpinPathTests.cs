using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The short cuts of a payout run's spin change no win of a game whose lines take wilds.</summary>
public class WimbreloSpinPathTests
{
    /// <summary>
    /// A run the pay table prices at nothing is left out unless it starts with a wild: every window, jokers
    /// included, pays exactly what evaluating every run of every line pays.
    /// </summary>
    [Fact]
    public void LeavingOutUnpricedRunsThatStartWithoutAWildChangesNoWin()
    {
        var test = new WimbreloQuotaTest(1) { Seed = 3, Progress = (_, _) => { } };
        test.setUp();
        var machine = (SlotMachine)test.WinTestEvaluator.GameMediator.MainGame;
        ReelSymbolWinStrategy strategy = machine.Configuration.ReelSymbolWinStrategy!;
        PayTable payTable = machine.PayTable;
        int wildLed = 0;
        int unpriced = 0;
        var jokers = new Random(4);
        for (int spin = 0; spin < 20_000; spin++)
        {
            Matrix matrix = machine.generateMatrix();
            // Jokers come from a converted cap: some stand on the window as a conversion would leave them.
            for (int cell = jokers.Next(4); cell > 0; cell--)
            {
                matrix.setSymbolAt(new Point(jokers.Next(3), jokers.Next(matrix.getExtractAt(0).VisibleSymbolCount)), WimbreloConfiguration.Joker);
            }
            var expected = new List<string>();
            foreach (Line line in machine.ActiveMode.LineSet.ActiveLines)
            {
                foreach (SlotLineWin win in line.getEvaluators()[0].evaluate(matrix, line))
                {
                    int factor = payTable.getWinFactor(win.Symbol, win.size());
                    if (factor >= 1)
                    {
                        win.WinFactor = factor;
                    }
                    wildLed += win.wildCount() > 0 ? 1 : 0;
                    unpriced += factor < 1 ? 1 : 0;
                    strategy.winBehaviour(payTable, win);
                    if (win.hasWin())
                    {
                        expected.Add(Describe(win));
                    }
                }
            }

            List<string> found = machine.ActiveMode.evaluateLines(matrix, machine.ActiveMode.LineSet.ActiveLines)
                .Cast<SlotLineWin>().Select(Describe).ToList();

            Assert.Equal(expected, found);
        }
        Assert.True(wildLed > 1_000 && unpriced > 1_000, $"{wildLed} runs led by a joker, {unpriced} unpriced runs");
    }

    private static string Describe(SlotLineWin win) =>
        $"{win.LineId} {win.Symbol.Id} {win.WinFactor} {win.HighlightAsInt} "
        + string.Join(",", win.getItems().Select(i => $"{i.Point.X}:{i.Point.Y}={i.SymbolAsInt}"));
}
