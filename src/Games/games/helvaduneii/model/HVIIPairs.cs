using static zyq.server.hvd2.HVIIConfiguration;

namespace zyq.server.hvd2;

/// <summary>The five symbol pairs a free series can play, first and second symbol, with their draw weights.</summary>
public static class HVIIPairs
{
    public static readonly IReadOnlyList<ReelSymbol[]> ALL =
        [[SIEGFRIED, _J], [SIEGFRIED, _A], [HAGEN, _10], [CHEST, _Q], [SWORD, _K]];

    /// <summary>Out of 120.</summary>
    public static readonly IReadOnlyList<int> WEIGHTS = [27, 22, 22, 27, 22];

    /// <summary>
    /// The value as one of the five pairs, its symbols replaced in place by the configuration's own of the same id
    /// (a pair read back from a saved game then holds the objects the engine's identity checks compare); null for
    /// anything that is not one of the five.
    /// </summary>
    public static ReelSymbol[]? OwnPairOf(object? value)
    {
        if (value is not ReelSymbol[] { Length: 2 } pair || pair[0] == null || pair[1] == null)
        {
            return null;
        }
        foreach (ReelSymbol[] known in ALL)
        {
            if (known[0].Id == pair[0].Id && known[1].Id == pair[1].Id)
            {
                pair[0] = known[0];
                pair[1] = known[1];
                return pair;
            }
        }
        return null;
    }

    /// <summary>The pair as "FIRST+SECOND", for messages; what a value that is no pair holds otherwise.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "nothing",
        ReelSymbol?[] symbols => string.Join("+", symbols.Select(symbol => symbol?.Name ?? "?")),
        _ => value.GetType().Name,
    };
}
