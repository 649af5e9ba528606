namespace zyq.server.gamingbase.testing;

/// <summary>
/// The exact count of a game whose rules run outside the game server: its return over every outcome, the standard
/// deviation of one paid round in stakes, the outcomes counted and the parts of the return by name.
/// </summary>
public sealed record PayoutCount(double Rtp, double StandardDeviation, long Outcomes,
    IReadOnlyList<KeyValuePair<string, double>> Parts)
{
    /// <summary>A count agrees with the stated return when they match to the four decimals it is stated in.</summary>
    public const double Tolerance = 0.00005;

    public bool Agrees(double theoreticalRtp) => Math.Abs(Rtp - theoreticalRtp) <= Tolerance;
}
