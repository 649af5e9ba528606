using Xunit.Abstractions;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The screen tour: every game of <see cref="ScreenTourGames"/> walked through its screens in a real window (the
/// developer menu's test pictures and the panel's keys through the app's control channel), each screen saved
/// under screen-tour/&lt;Game&gt;/ in the test output and checked by <see cref="ScreenChecks"/>.
/// </summary>
[Collection(nameof(ScreenTourTests))]
public sealed class ScreenTourTests : IClassFixture<ScreenTourFixture>
{
    private readonly ScreenTourFixture mTour;
    private readonly ITestOutputHelper mOutput;

    public ScreenTourTests(ScreenTourFixture tour, ITestOutputHelper output)
    {
        mTour = tour;
        mOutput = output;
    }

    public static TheoryData<string> Games => new(ScreenTourGames.All.Select(g => g.Scene));

    [SkippableTheory]
    [MemberData(nameof(Games))]
    public void EveryScreenOfTheGameStandsAsAPlayerMustSeeIt(string scene)
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        Skip.IfNot(ScreenTourFixture.IsPicked(scene), $"SLOTKIOSK_TOUR leaves {scene} out.");
        TourGame game = ScreenTourGames.Named(scene);
        TourRun run = mTour.RunOf(scene);
        mOutput.WriteLine($"{scene}: {run.Shots.Count} screens in {run.Folder} (the tour took {mTour.Seconds:0} s)");

        var failures = new List<ScreenChecks.Failure>(run.Findings);
        TourShot? beforeCard = null;
        var captions = new Dictionary<string, (TourShot Shot, SkiaSharp.SKRect Ink)>();
        for (int i = 0; i < run.Shots.Count; i++)
        {
            TourShot shot = run.Shots[i];
            if (shot.FeatureEndedFirst)
                mOutput.WriteLine($"{shot.Screen}: the restored feature reached its end, or handed over to its free games, before the screen stood still; its numbers and panel are not held against those left");
            // the main game after a feature is held against the feature's last screen
            TourShot? featureEnd = shot.Screen.EndsWith("-after", StringComparison.Ordinal) ? run.Shots.Take(i).LastOrDefault(s => s.Kind == ScreenKind.Feature) : null;
            TourShot? featureStart = featureEnd is null ? null : run.Shots.Take(i).LastOrDefault(s => s.Screen == shot.Screen[..^"after".Length] + "start");
            failures.AddRange(ScreenChecks.Of(shot, game.Regions, beforeCard, captions, run.Shots.FirstOrDefault(s => s.Kind == ScreenKind.Main), featureEnd, featureStart));
            beforeCard = shot.Kind == ScreenKind.BlackRed ? shot : beforeCard;
        }
        failures.AddRange(BookingFaults(run));
        List<ScreenChecks.Failure> known = failures.Where(KnownDefects.Covers).ToList();
        foreach (ScreenChecks.Failure failure in known)
            mOutput.WriteLine("known defect: " + failure);
        foreach ((_, string screen, string check) in KnownDefects.Entries.Where(e => e.Game == scene))
        {
            if (!known.Any(f => f.Screen == screen && f.Check == check))
                mOutput.WriteLine($"known defect {scene} / {screen} / {check} passed this run: delete its entry once its mend has landed");
        }
        var open = failures.Except(known).Select(f => f.ToString()).ToList();
        if (run.Failure is { } stopped)
            open.Insert(0, "the walk stopped: " + stopped);
        Assert.True(open.Count == 0, string.Join("\n", open));
    }

    /// <summary>The screens that tell of a win held against what the app booked (<see cref="BookedWins"/>).</summary>
    private static IEnumerable<ScreenChecks.Failure> BookingFaults(TourRun run)
    {
        string[] log = run.Output.Split('\n').Select(l => l.TrimEnd('\r')).ToArray();
        ScreenChecks.Failure Failure(TourShot shot, string check, string what) => new(shot.Game, shot.Screen, check, shot.File, what);
        foreach (TourShot restored in run.Shots.Where(s => s.Kind == ScreenKind.Settled))
        {
            if (restored.BeforeRestart is { } before && BookedWins.SettledFault(BookedWins.Screen.Of(before), BookedWins.Screen.Of(restored), log) is { } settled)
                yield return Failure(restored, BookedWins.Settled, settled);
        }
        for (int i = 0; i < run.Shots.Count; i++)
        {
            TourShot end = run.Shots[i];
            if (!SeriesEnds.TryGetValue(end.Screen, out (string Start, string After) names))
                continue;
            TourShot? start = run.Shots.Take(i).LastOrDefault(s => s.Screen == names.Start), after = run.Shots.Skip(i).FirstOrDefault(s => s.Screen == names.After);
            if (start is not null && after is not null && BookedWins.EndTotalFault(BookedWins.Screen.Of(start), BookedWins.Screen.Of(end), after.File, log) is { } total)
                yield return Failure(end, BookedWins.EndTotal, total);
        }
    }

    /// <summary>The screens of a series' end total, each with the screens of the series' start and of the main game after its collect.</summary>
    private static readonly Dictionary<string, (string Start, string After)> SeriesEnds = new()
    {
        ["free-games-end"] = ("free-games-start", "free-games-after"),
    };
}
