namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>
/// The runs a spin's evaluation can never pay: those its pay table prices at nothing, unless they start with a wild
/// (a wild strategy may pay the wilds alone) or their symbol is one a win extender of the mode may still reward.
/// </summary>
public sealed class UnpricedRuns
{
    private readonly PayTable payTable;
    private readonly List<PayTableElement> rewardedAnyway;
    // The factor looked up last and what it was looked up for: the run a spin measures and then prices as its win
    // is looked up once.
    private PayTableElement? pricedElement;
    private int pricedLength;
    private int pricedMultiplier;
    private int pricedFactor;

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
        return factorOf(symbol, length) < 1;
    }

    /// <summary>
    /// What the pay table gives <paramref name="element"/> for <paramref name="length"/> cells at its multiplier of
    /// now. Asked while one spin is evaluated, which changes no group of the table: see <see cref="forget"/>.
    /// </summary>
    internal int factorOf(PayTableElement element, int length)
    {
        int multiplier = payTable.Multiplier;
        if (!ReferenceEquals(element, pricedElement) || length != pricedLength || multiplier != pricedMultiplier)
        {
            pricedFactor = payTable.getWinFactor(element, length);
            pricedElement = element;
            pricedLength = length;
            pricedMultiplier = multiplier;
        }
        return pricedFactor;
    }

    /// <summary>Looks every factor up anew: the groups of the table may have changed since the last spin.</summary>
    internal void forget() => pricedElement = null;
}
