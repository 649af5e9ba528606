namespace zyq.server.yrma;

/// <summary>
/// The parameters of a spin without re-spins, kept as values until its result's parameters are read: a payout run
/// reads none of them, and four named values on every spin take a share of its time.
/// </summary>
public sealed class YrmaSpinValues : IDeferredResultParameters
{
    private static readonly IReadOnlySet<string> names = new HashSet<string>(StringComparer.Ordinal)
    {
        YrmaParameters.BONUS_SYMBOL.Name, YrmaParameters.BONUS_SYMBOL_NAME.Name,
        YrmaParameters.SPECIAL_ANIM.Name, YrmaParameters.ANIM_LENGTH_LONG.Name,
    };

    public IReadOnlySet<string> Names => names;

    public ReelSymbol BonusSymbol { get; set; } = null!;

    /// <summary>"SPECIAL_ANIM", for a window with Planks; none for another.</summary>
    public bool? SpecialAnimation { get; set; }

    public bool LongAnimation { get; set; }

    /// <summary>In the order the spin's evaluation adds them when it adds them at once.</summary>
    public void writeTo(Dictionary<string, object> parameters)
    {
        parameters.Add(YrmaParameters.BONUS_SYMBOL.Name, BonusSymbol);
        parameters.Add(YrmaParameters.BONUS_SYMBOL_NAME.Name, BonusSymbol.Name);
        if (SpecialAnimation is { } special)
        {
            parameters.Add(YrmaParameters.SPECIAL_ANIM.Name, BoxedValues.Of(special));
        }
        parameters.Add(YrmaParameters.ANIM_LENGTH_LONG.Name, BoxedValues.Of(LongAnimation));
    }
}
