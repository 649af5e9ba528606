namespace SlotKiosk.Tests;

/// <summary>
/// A class fixture that starts one run per case of a theory at once (xunit runs the cases of one class one after
/// the other) and keeps each outcome, or the failure that ended it, for the test of that case. A test waits only for
/// its own case.
/// </summary>
public abstract class RunsAtOnce<TCase, TOutcome>
    where TCase : notnull
{
    private readonly Dictionary<TCase, Task<TOutcome>> mRuns;

    protected RunsAtOnce(IEnumerable<TCase> cases, Func<TCase, TOutcome> play) =>
        mRuns = cases.ToDictionary(c => c, c => Task.Factory.StartNew(() => play(c), TaskCreationOptions.LongRunning));

    /// <summary>The outcome of the case's run; its failure (or skip) is thrown here, as the run threw it.</summary>
    public TOutcome Of(TCase @case) => mRuns[@case].GetAwaiter().GetResult();
}
