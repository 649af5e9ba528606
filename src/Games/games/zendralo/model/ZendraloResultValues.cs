namespace zyq.server.zendralo;

/// <summary>
/// What a main-game spin tells the presentation about its book mode, special symbols and Books, kept as values until
/// the result's parameters are read: a payout run reads them only for a spin that wins.
/// </summary>
public sealed class ZendraloResultValues : IDeferredResultParameters
{
    private static readonly IReadOnlySet<string> names = new HashSet<string>(StringComparer.Ordinal)
    {
        ZendraloMainMode.BOOK_BUTTON_FR_NR.Name, ZendraloMainMode.SPECIAL_SYMBOL_1.Name,
        ZendraloMainMode.SPECIAL_SYMBOL_2.Name, ZendraloMainMode.SCATTER_COUNT.Name,
    };

    public IReadOnlySet<string> Names => names;

    public int BookMode { get; set; }

    public int SpecialSymbol1 { get; set; }

    public int SpecialSymbol2 { get; set; }

    public int ScatterCount { get; set; }

    public void writeTo(Dictionary<string, object> parameters)
    {
        parameters.Add(ZendraloMainMode.BOOK_BUTTON_FR_NR.Name, BoxedValues.Of(BookMode));
        parameters.Add(ZendraloMainMode.SPECIAL_SYMBOL_1.Name, BoxedValues.Of(SpecialSymbol1));
        parameters.Add(ZendraloMainMode.SPECIAL_SYMBOL_2.Name, BoxedValues.Of(SpecialSymbol2));
        parameters.Add(ZendraloMainMode.SCATTER_COUNT.Name, BoxedValues.Of(ScatterCount));
    }
}
