using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// The real slotkiosk binary in a window quits in the first free game, whose warrior made the outer reels emperors,
/// and opens again on the same data folder: the screen it shows is the one the player left.
/// </summary>
[Collection(nameof(KobrenhalRestartWindowTests))]
public sealed class KobrenhalRestartWindowTests : IDisposable
{
    private static readonly string Start = $"key:{GamePanel.StartKey}";

    /// <summary>The panel band between the displays and the buttons, and below the buttons, across the whole screen.</summary>
    private static readonly SKRectI[] Band = [new(0, 876, 1920, 900), new(0, 1020, 1920, 1076)];

    /// <summary>The reel window: the back the reels turn on.</summary>
    private static readonly SKRect ReelWindow = new(585, 246, 1335, 654);

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [SkippableFact]
    public void AFreeGameTheAppQuitInComesBackWithItsPanelBandAndItsWildBands()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("Kobrenhal");
        shots.Take(mHome, KobrenhalTestScenes.FreeGames, (send, soFar) =>
        {
            HandSteps.WaitForLine(soFar, new("Kobrenhal panel lit for GS_MAINGAME"), "the main game waiting");
            send(Start);
            // each step reads the log after the line the step before found: the panel lights for the free games
            // before their first spin too
            Match middle = HandSteps.WaitForLine(soFar, new("Kobrenhal free games middle"), "the free games");
            Match first = RestartShots.PressUntilLoggedAfter(send, soFar, Start, "Kobrenhal PLAY: ", middle.Index + middle.Length, "the first free game");
            RestartShots.WaitForLineAfter(soFar, "Kobrenhal panel lit for GS_FREEGAME", first.Index + first.Length, "the free game's show to end");
        }, shot => RestartShots.Settled(shot.Texts) && shot.Texts.Any(t => t.Text == "FREISPIEL")
            // the WILD bands the player left, seen again; on a loaded machine the first restored frames may stand
            // before every reel has its symbols back
            && WildBands(shot).SequenceEqual(WildBands(shots.Before)));

        Assert.Contains("Slotgame/Reels/0/EMPEROR", WildBands(shots.Before));
        foreach (SKRectI strip in Band)
        {
            double difference = ShotPixels.MeanDifference(shots.Before.Picture, shots.After.Picture, strip);
            Assert.True(difference < 8, $"the panel band at {strip} differs by {difference:0.0}: {shots.Before.File} and {shots.After.File}");
        }
    }

    /// <summary>The symbols whose "WILD" band a player sees, by reel and name.</summary>
    private static string[] WildBands(RestartShots.Shot shot) =>
        [.. SeenReelTexts.Of(shot, ReelWindow).Where(t => t.Text == "WILD").Select(t => t.Source.Replace("(Clone)", "", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
}
