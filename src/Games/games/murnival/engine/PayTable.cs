namespace murnival;

/// <summary>The pay groups of a model; a symbol pays by the first group that holds it.</summary>
public sealed class PayTable
{
    public readonly List<PayGroup> payGroups;

    public PayTable(PayGroup[] payGroups)
    {
        this.payGroups = new List<PayGroup>(payGroups);
    }

    public void AddPayGroup(PayGroup payGroup) => payGroups.Add(payGroup);

    public int GetOdds(Symbol symbol, int occurrence) =>
        (payGroups.FirstOrDefault(g => g.ContainsSymbol(symbol))
         ?? throw new ArgumentException("There exists no PayGroup for " + symbol)).GetOdds(occurrence);
}
