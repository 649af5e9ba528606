namespace zyq.server.Quasmir;

/// <summary>The slot statistics plus a histogram of the round win sums.</summary>
public class QuasmirWinTestEvaluator : WinSumTestEvaluator
{
    /// <summary>
    /// Long-run standard deviation of one spin's return in stakes, allowing for the towers carrying over between
    /// spins (a single spin's own deviation is 9.27): the bound of a run must use it, as its spins are not independent.
    /// </summary>
    public const double LongRunSigma = 11.74;

    public QuasmirWinTestEvaluator(SlotMachine slotMachine, int stakePerLine)
        : base(slotMachine, stakePerLine)
    {
    }

    /// <summary>The larger of the measured error and the one the towers' correlation between spins gives.</summary>
    public override double MeasuredStandardError =>
        Math.Max(base.MeasuredStandardError, LongRunSigma / Math.Sqrt(Math.Max(1, TotalGamesPlayed)) * 100);

    protected override string Columns => "Occurance, Winsum";
}
