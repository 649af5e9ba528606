namespace zyq.server.gamingbase.testing;

/// <summary>The merged outcome of an <see cref="OwnRulesPayoutRun"/>, judged as <see cref="QuotaRunResult"/> judges a run.</summary>
public sealed class OwnRulesRunResult
{
    public OwnRulesRunResult(IEnumerable<Sums> threads, double theoreticalRtp, TimeSpan elapsed)
    {
        foreach (Sums sums in threads)
        {
            Games += sums.Games;
            StakeSum += sums.Stake;
            WinSum += sums.Win;
            returns += sums.Returns;
            returnSquares += sums.ReturnSquares;
        }
        TheoreticalRtp = theoreticalRtp;
        Elapsed = elapsed;
    }

    private readonly double returns;
    private readonly double returnSquares;

    public long Games { get; }

    public double StakeSum { get; }

    public double WinSum { get; }

    public double TheoreticalRtp { get; }

    public TimeSpan Elapsed { get; }

    /// <summary>Return to player in percent.</summary>
    public double Rtp => 100 * WinSum / StakeSum;

    /// <summary>Standard deviation of one paid game's return, in stakes.</summary>
    public double StandardDeviation
    {
        get
        {
            double mean = returns / Games;
            return Math.Sqrt(Math.Max(0, returnSquares / Games - mean * mean) * Games / Math.Max(1, Games - 1));
        }
    }

    /// <summary>Standard error of <see cref="Rtp"/>, in percent.</summary>
    public double StandardError => 100 * StandardDeviation / Math.Sqrt(Games);

    public double Bound => QuotaRunResult.StandardErrors * StandardError;

    public bool WithinBound => Math.Abs(Rtp - TheoreticalRtp) <= Bound;

    /// <summary>What one thread counted.</summary>
    public sealed class Sums
    {
        public long Games { get; private set; }

        public double Stake { get; private set; }

        public double Win { get; private set; }

        /// <summary>Sum of each game's return in stakes.</summary>
        public double Returns { get; private set; }

        /// <summary>Sum of each game's squared return in stakes.</summary>
        public double ReturnSquares { get; private set; }

        public void Add(double stake, double win)
        {
            Games++;
            Stake += stake;
            Win += win;
            Returns += win / stake;
            ReturnSquares += win / stake * (win / stake);
        }
    }
}
