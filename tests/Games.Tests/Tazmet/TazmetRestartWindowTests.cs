using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>
/// The real slotkiosk binary in a window quits in the first free game, whose Tazmet grew over the middle reel and
/// climbed the legend a rung, and opens again on the same data folder: the grown Tazmet stands whole on its reel, as
/// the player left it, with no empty cell where it stood.
/// </summary>
[Collection(nameof(TazmetRestartWindowTests))]
public sealed class TazmetRestartWindowTests : IDisposable
{
    /// <summary>The cells of the middle reel above and below a popup's plate.</summary>
    private static readonly SKRectI TopCell = new(850, 70, 1070, 270), BottomCell = new(850, 650, 1070, 780);

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>The restored free game drawn, the intro screen that every start slides away gone from the screen.</summary>
    private static bool Restored(RestartShots.Shot shot) =>
        shot.Texts.Any(t => t.Text.StartsWith("Freispiel", StringComparison.Ordinal))
        && !DrawnItemLine.Read(shot.File + ".draws").Any(i => i.IsUnder("IntroScreen") && i.Shows && i.Rect.Bottom > 0);

    [SkippableFact]
    public void ATazmetGrownInAFreeGameComesBackWholeOnItsReel()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("Tazmet");
        shots.Take(mHome, TazmetTestScenes.GrownInFreeGames, (send, soFar) =>
        {
            Match series = RestartShots.PressUntil(send, soFar, "key:Space", "Tazmet free games start", "the series");
            RestartShots.PressUntilLoggedAfter(send, soFar, "key:Space", "Tazmet free games middle", series.Index + series.Length, "the first free game");
            HandSteps.WaitForLine(soFar, new Regex("Tazmet morph rung "), "the morph of the grown Tazmet");
        }, Restored, "Tazmet saved", "Tazmet restored");

        foreach ((string what, SKRectI cell) in new[] { ("top", TopCell), ("bottom", BottomCell) })
        {
            foreach (RestartShots.Shot shot in new[] { shots.Before, shots.After })
            {
                int dark = ShotPixels.Count(shot.Picture, cell, p => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) < 40);
                Assert.True(dark < cell.Width * cell.Height / 5, $"the middle reel's {what} cell stands empty ({dark} dark pixels): {shot.File}");
            }
        }
        double difference = ShotPixels.MeanDifference(shots.Before.Picture, shots.After.Picture, TopCell);
        Assert.True(difference < 12, $"the grown Tazmet's top differs by {difference:0.0}: {shots.Before.File} and {shots.After.File}");
    }
}
