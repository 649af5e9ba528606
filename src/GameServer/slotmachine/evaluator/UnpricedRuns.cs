using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>
/// The runs a spin's evaluation can never pay: those its pay table prices at nothing, unless they start with a wild
/// (a wild strategy may pay the wilds alone) or their symbol is one a win extender of the mode may still reward.
/// </summary>
public sealed class UnpricedRuns
{
    private readonly PayTable payTable;
    private readonly List<PayTableElement> rewardedAnyway;

    /// <param name="rewardedAnyway">The elements whose wins an extender may change whatever the pay table says.</param>
    public UnpricedRuns(PayTable payTable, List<PayTableElement> rewardedAnyway)
    {
        this.payTable = payTable;
        this.rewardedAnyway = rewardedAnyway;
    }

    internal bool PricesBy(PayTable table) => ReferenceEquals(payTable, table);

    /// <summary>True when the run of <paramref name="symbol"/>, <paramref name="length"/> cells from <paramref name="first"/>, can never win.</summary>
    public bool leaveOut(Evaluator evaluator, ReelSymbol first, ReelSymbol symbol, int length)
    {
        if (evaluator.isWild(first))
        {
            return false;
        }
        for (int i = 0; i < rewardedAnyway.Count; i++)
        {
            if (ReferenceEquals(rewardedAnyway[i], symbol))
            {
                return false;
            }
        }
        return payTable.getWinFactor(symbol, length) < 1;
    }
}
