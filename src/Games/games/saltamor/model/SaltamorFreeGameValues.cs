namespace zyq.server.Saltamor;

/// <summary>
/// What a free game tells the scene, its round and the series' frozen Men among it, kept as values until the
/// result's parameters are first read: a payout run reads none.
/// </summary>
public sealed class SaltamorFreeGameValues : IDeferredResultParameters
{
    private static readonly IReadOnlySet<string> names = new HashSet<string>(StringComparer.Ordinal)
    {
        SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO, SaltamorConstants.KEY_GAME_MODE, SaltamorConstants.KEY_FREEZ_SYMBOLS,
        SaltamorConstants.KEY_CURNT_FREE_ROUND,
    };

    public IReadOnlySet<string> Names => names;

    /// <summary>The series' map, which its later games go on filling, as the result always held it.</summary>
    public Dictionary<Point, ReelSymbol> Frozen { get; set; } = null!;

    public int Round { get; set; }

    public void writeTo(Dictionary<string, object> parameters)
    {
        parameters[SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO] = SaltamorConstants.FREE_MODE_ROUND_ZERO_FINISH;
        parameters[SaltamorConstants.KEY_GAME_MODE] = SaltamorConstants.FREE_GAME;
        parameters[SaltamorConstants.KEY_FREEZ_SYMBOLS] = Frozen;
        parameters[SaltamorConstants.KEY_CURNT_FREE_ROUND] = Round;
    }
}
