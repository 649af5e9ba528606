using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The real slotkiosk binary in a window quits in the free series while the first free game's win loop shows its
/// lines one at a time, and opens again on the same data folder: the loop goes on, one line's tags at a time, where
/// the restored window drew every line's tags at once.
/// </summary>
[Collection(nameof(MiravuntRestartWindowTests))]
public sealed class MiravuntRestartWindowTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>The win lines whose number tags the shot draws.</summary>
    private static List<string> TaggedLines(RestartShots.Shot shot) =>
        [.. shot.Draws.Where(i => i.Shows && i.Path.StartsWith("WinLines/", StringComparison.Ordinal) && i.Path.EndsWith("/Nr_Left", StringComparison.Ordinal))
            .Select(i => i.Path.Split('/')[1]).Distinct()];

    [SkippableFact]
    public void TheWinLoopLeftComesBackShowingOneLineAtATime()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        RestartShots shots = new RestartShots("Miravunt").Take(mHome, MiravuntTestScenes.FreeGames, (send, soFar) =>
            {
                Match series = RestartShots.PressUntil(send, soFar, "key:" + MiravuntScene.StartKey, "Miravunt free games start", "the series");
                Match first = RestartShots.PressUntilLoggedAfter(send, soFar, "key:" + MiravuntScene.StartKey, "Miravunt PLAY: ", series.Index + series.Length, "the first free game");
                RestartShots.WaitForLineAfter(soFar, "Miravunt win loop of ", first.Index + first.Length, "the first free game's win loop");
            },
            shot => RestartShots.Settled(shot.Texts) && TaggedLines(shot).Count > 0);

        Assert.True(TaggedLines(shots.Before).Count == 1, $"the loop before the quit: {string.Join(", ", TaggedLines(shots.Before))} in {shots.Before.File}");
        Assert.True(TaggedLines(shots.After).Count == 1, $"the restored loop draws the tags of lines {string.Join(", ", TaggedLines(shots.After))}: {shots.After.File}");
    }
}
