namespace zyq.server.Ferolind;

/// <summary>The slot statistics of a Ferolind payout run, judged with the long-run spread of the ladders.</summary>
public class FerolindWinTestEvaluator : SlotMachineWinTestEvaluator
{
    /// <summary>
    /// Standard deviation in stakes per game over the long run. The ladders tie the spins together, so a spin's
    /// own spread (11.31) would make the bound too narrow.
    /// </summary>
    public const double LongRunSigma = 23.81;

    private static readonly Logger LOG = Logger.createLogger(typeof(FerolindWinTestEvaluator));

    public FerolindWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
    }

    /// <summary>The standard error of the measured rate in percent, from the long-run spread.</summary>
    public override double MeasuredStandardError =>
        TotalGamesPlayed > 0 ? LongRunSigma / Math.Sqrt(TotalGamesPlayed) * 100 : double.PositiveInfinity;

    public override void printStatistic()
    {
        base.printStatistic();
        LOG.quota("WIN GROUP DISTRIBUTION STATISTIC:");
    }

    public static string getPaddedString(string toPad) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0, 20}", toPad);
}
