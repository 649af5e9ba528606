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
        foreach (TourShot shot in run.Shots)
        {
            failures.AddRange(ScreenChecks.Of(shot, game.Regions, beforeCard, captions, run.Shots.FirstOrDefault(s => s.Kind == ScreenKind.Main)));
            beforeCard = shot.Kind == ScreenKind.BlackRed ? shot : beforeCard;
        }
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
}
