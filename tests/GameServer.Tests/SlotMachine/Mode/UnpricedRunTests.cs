using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;

namespace GameServer.Tests.SlotEngine;

/// <summary>
/// A spin leaves out the line runs its pay table prices at nothing, but never one that a win extender of the mode
/// still rewards: the extender's own symbol, or any run when an extender does not say which symbol it rewards.
/// </summary>
[Collection(ProcessWideFreeGameCount.Name)]
public class UnpricedRunTests
{
    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly SlotMachine machine;

    public UnpricedRunTests()
    {
        machine = configuration.BuildMachine(new ScriptedRandom(), out _);
    }

    /// <summary>Rewards every line win of its symbol with factor 7 and does not name the symbol.</summary>
    private sealed class UnnamedBonus(ReelSymbol symbol) : WinExtender(symbol)
    {
        public override bool hasAffect(MainGame mainGame, Win win) =>
            win is SlotLineWin lineWin && lineWin.LineId != 0 && ReferenceEquals(lineWin.Symbol, payTableElement);

        public override void manipulate(MainGame mainGame, Win win) => win.WinFactor = 7;
    }

    private void Unprice(ReelSymbol symbol) => machine.PayTable.getGroups().RemoveAll(g => g.isElementInGroup(symbol));

    private string LineWins(params string[] rows) => string.Join(" | ", machine.MainMode.evaluateLines(configuration.MatrixOf(rows))
        .OfType<SlotLineWin>().Where(w => w.LineId != 0)
        .Select(w => w.Symbol.Name + " x" + w.size() + " = " + w.WinFactor + " ext " + w.getWinExtensions().Count));

    [Theory]
    // The free-game extender names S: an unpriced run of S on line 1 still gets its free games.
    [InlineData('S', false, "SSSAB", "S x3 = 0 ext 1")]
    // B is named by no extender: its unpriced run is left out, as it could never win.
    [InlineData('B', false, "BBBAC", "")]
    // An extender that names no symbol may reward anything: the run of C is kept and paid by it.
    [InlineData('C', true, "CCCAB", "C x3 = 7 ext 0")]
    public void AnUnpricedRunIsKeptOnlyWhereAnExtenderMayRewardIt(char unpriced, bool unnamedBonusOnC, string middle, string expected)
    {
        ReelSymbol symbol = new[] { configuration.A, configuration.B, configuration.C, configuration.W, configuration.S }
            .Single(s => s.Name == unpriced.ToString());
        Unprice(symbol);
        if (unnamedBonusOnC)
        {
            machine.MainMode.addWinExtender(new UnnamedBonus(configuration.C));
        }

        Assert.Equal(expected, LineWins("ABCAB", middle, "BCABC"));
    }
}
