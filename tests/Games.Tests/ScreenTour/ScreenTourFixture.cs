using System.Collections.Concurrent;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Walks the tour's games side by side, each in an app of its own, as many at once as the machine's cores allow;
/// the environment variable SLOTKIOSK_TOUR (scene names split by commas) picks some of them. The shots land in
/// screen-tour/&lt;Game&gt;/&lt;screen&gt;.png under the test output.
/// </summary>
public sealed class ScreenTourFixture
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "screen-tour");

    private readonly Dictionary<string, TourRun> mRuns = [];

    public ScreenTourFixture()
    {
        if (!AppProcess.HasDisplay)
            return;
        foreach (TourGame game in ScreenTourGames.All.Where(g => IsPicked(g.Scene)))
            mRuns[game.Scene] = new TourRun(game, Path.Combine(Root, game.Scene));
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, Math.Max(1, mRuns.Count)) };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // one walk at a time to each worker, the longest first: chunks handed out ahead leave one worker walking
        // several games at the end while the others stand idle
        IEnumerable<TourRun> longestFirst = mRuns.Values.OrderByDescending(r => r.Length);
        Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), options, run => run.Walk());
        Seconds = clock.Elapsed.TotalSeconds;
    }

    /// <summary>How long the walks took together.</summary>
    public double Seconds { get; }

    public static bool IsPicked(string scene) =>
        Environment.GetEnvironmentVariable("SLOTKIOSK_TOUR") is not { Length: > 0 } picked
        || picked.Split(',', StringSplitOptions.TrimEntries).Contains(scene, StringComparer.OrdinalIgnoreCase);

    public TourRun RunOf(string scene) => mRuns[scene];
}
