namespace SlotKiosk.PayoutBench;

/// <summary>
/// A game's rate against a yardstick's, from runs of the two taken in turn: each pair's ratio sees nearly the same
/// machine, so the median of the pairs' ratios holds still where the rates themselves drift with the load.
/// </summary>
public sealed class PairedMeasurement
{
    public const int Pairs = 5;

    private readonly double[] _ratios;

    private PairedMeasurement(Measurement best, double[] ratios)
    {
        Best = best;
        _ratios = ratios;
        Array.Sort(_ratios);
    }

    /// <summary>The game's fastest run: its rate, bytes and collections.</summary>
    public Measurement Best { get; }

    public double MedianRatio => _ratios[_ratios.Length / 2];

    public double LowestRatio => _ratios[0];

    public double HighestRatio => _ratios[^1];

    public static PairedMeasurement Take(Func<Measurement> yardstick, Func<Measurement> game)
    {
        var runs = new Measurement[Pairs];
        var ratios = new double[Pairs];
        for (int i = 0; i < Pairs; i++)
        {
            double yardstickRate = yardstick().GamesPerSecond;
            runs[i] = game();
            ratios[i] = runs[i].GamesPerSecond / yardstickRate;
        }
        return new PairedMeasurement(runs.MaxBy(run => run.GamesPerSecond)!, ratios);
    }
}
