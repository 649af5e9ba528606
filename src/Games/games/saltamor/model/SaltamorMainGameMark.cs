namespace zyq.server.Saltamor;

/// <summary>
/// The mark of a main-game result for the scene, written when the result's parameters are first read: a payout run
/// reads none. It holds nothing of a spin, so one serves every result.
/// </summary>
public sealed class SaltamorMainGameMark : IDeferredResultParameters
{
    public static readonly SaltamorMainGameMark Instance = new();

    private static readonly IReadOnlySet<string> names = new HashSet<string>(StringComparer.Ordinal) { SaltamorConstants.KEY_GAME_MODE };

    private SaltamorMainGameMark()
    {
    }

    public IReadOnlySet<string> Names => names;

    public void writeTo(Dictionary<string, object> parameters) =>
        parameters[SaltamorConstants.KEY_GAME_MODE] = BoxedValues.Of(SaltamorConstants.BASE_GAME);
}
