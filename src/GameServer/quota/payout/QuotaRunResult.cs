namespace zyq.server.gamingbase.testing;

/// <summary>
/// The outcome of a payout run judged against the game's theoretical return: a measured rate agrees when it lies
/// within <see cref="StandardErrors"/> standard errors of the per-game return (a plain equality could never hold).
/// </summary>
public sealed class QuotaRunResult
{
    public const double StandardErrors = 4;

    public QuotaRunResult(WinTestEvaluator statistics, double theoreticalRtp, TimeSpan elapsed)
    {
        Statistics = statistics;
        TheoreticalRtp = theoreticalRtp;
        Elapsed = elapsed;
    }

    /// <summary>The merged statistics of every thread of the run.</summary>
    public WinTestEvaluator Statistics { get; }

    public double TheoreticalRtp { get; }

    public TimeSpan Elapsed { get; }

    public double Rtp => Statistics.TotalRtpQuota;

    public double StandardError => Statistics.MeasuredStandardError;

    public double Bound => StandardErrors * StandardError;

    public bool WithinBound => Math.Abs(Rtp - TheoreticalRtp) <= Bound;
}
