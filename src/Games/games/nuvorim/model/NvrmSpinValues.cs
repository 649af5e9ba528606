using System.Collections.Frozen;
using KEYS = zyq.server.nuvorim.NvrmConfiguration.KEYS;

namespace zyq.server.nuvorim;

/// <summary>
/// The two values every main-game spin tells the presentation about the Durvan offer, kept until the result's
/// parameters are read: a payout run reads none of them.
/// </summary>
public sealed class NvrmSpinValues : IDeferredResultParameters
{
    // Few names, of lengths no other looked-up name has: a frozen set turns those away by length.
    private static readonly FrozenSet<string> KeyNames = new[] { KEYS.TRIGGERED_DURVAN_FEATURE, KEYS.DURVAN_FEATURE_WIN_TYPE }
        .Select(key => NvrmKeys.Of(key).Name).ToFrozenSet(StringComparer.Ordinal);

    public IReadOnlySet<string> Names => KeyNames;

    public bool TriggeredDurvanFeature { get; set; }

    /// <summary>The name of the outcome held, as the result carries it.</summary>
    public string DurvanFeatureWinType { get; set; } = "";

    public void writeTo(Dictionary<string, object> parameters)
    {
        parameters.Add(NvrmKeys.Of(KEYS.TRIGGERED_DURVAN_FEATURE).Name, BoxedValues.Of(TriggeredDurvanFeature));
        parameters.Add(NvrmKeys.Of(KEYS.DURVAN_FEATURE_WIN_TYPE).Name, DurvanFeatureWinType);
    }
}
