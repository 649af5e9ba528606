namespace zyq.server.Quasmir;

/// <summary>
/// One tower of the main mode: the two symbols whose line wins climb it, the symbol whose pay group prices it, its
/// steps gained in the current spin, its direct-win count and its height (0 to top = MaxSteps + 1).
/// </summary>
public sealed class QuasmirTower
{
    // The factor of ValueSymbol by height, read from factorsOf at factorsMultiplier.
    private int[] factors = [];
    private PayTable? factorsOf;
    private int factorsMultiplier;

    public QuasmirTower(string key, int maxSteps, ReelSymbol valueSymbol, ReelSymbol otherSymbol)
    {
        Key = key;
        MaxSteps = maxSteps;
        ValueSymbol = valueSymbol;
        OtherSymbol = otherSymbol;
    }

    /// <summary>The tower's name in the result keys, as in "MELON_TOWER_CURFRAME".</summary>
    public string Key { get; }

    public int MaxSteps { get; }

    public int Top => MaxSteps + 1;

    public ReelSymbol ValueSymbol { get; }

    public ReelSymbol OtherSymbol { get; }

    public int TotalWinSteps { get; set; }

    public int DirectWinCount { get; set; }

    public int CurTowerFrame { get; set; }

    public bool IsFedBy(ReelSymbol? symbol) => symbol == ValueSymbol || symbol == OtherSymbol;

    /// <summary>The tower's value in credits: a full tower counts one step lower, a height of 0 nothing.</summary>
    public long Value(PayTable payTable, int wager)
    {
        int occurrence = DirectWinCount >= 1 ? MaxSteps : CurTowerFrame;
        return occurrence < 1 ? 0 : (long)wager * FactorAt(payTable, occurrence) / 10;
    }

    /// <summary>The pay table's factor for the height: every spin prices every tower, the table's groups are searched once.</summary>
    private int FactorAt(PayTable payTable, int occurrence)
    {
        if (!ReferenceEquals(payTable, factorsOf) || payTable.Multiplier != factorsMultiplier)
        {
            ReadFactors(payTable);
        }
        return occurrence < factors.Length ? factors[occurrence] : payTable.getWinFactor(ValueSymbol, occurrence);
    }

    private void ReadFactors(PayTable payTable)
    {
        factors = Enumerable.Range(0, Top + 1).Select(height => payTable.getWinFactor(ValueSymbol, height)).ToArray();
        factorsOf = payTable;
        factorsMultiplier = payTable.Multiplier;
    }

    public void Empty()
    {
        TotalWinSteps = 0;
        DirectWinCount = 0;
        CurTowerFrame = 0;
    }
}
