using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The real slotkiosk binary in a window quits as the first free game's reels stand, before its bats turn the three
/// Queens of the middle row into sticky wilds, and opens again on the same data folder: the Queens come back as the
/// player left them, with no WILD ribbon and no WILD indicator over their reels (the bats fly again seconds later).
/// </summary>
[Collection(nameof(NocrathIIRestartWindowTests))]
public sealed class NocrathIIRestartWindowTests : IDisposable
{
    /// <summary>The WILD ribbons' places across the foot of the middle row's cells of reels 1, 3 and 4.</summary>
    private static readonly (string What, SKRectI Ribbon)[] Ribbons = [.. new[] { 0, 2, 3 }.Select(reel =>
        ($"reel {reel + 1}", SKRectI.Create(960 + 150 * (reel - 2) - 60, 578, 120, 22)))];

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>The WILD indicators over the reels, by their counts drawn.</summary>
    private static int Indicators(RestartShots.Shot shot) =>
        shot.Texts.Count(t => t.Source.Contains("WildIndicator", StringComparison.Ordinal) && t.Text.Trim().Length > 0);

    private static bool Gold(SKColor p) => p.Red > 190 && p.Green > 140 && p.Blue < 150 && p.Red - p.Blue > 80;

    [SkippableFact]
    public void QueensLeftBeforeTheirConversionComeBackWithoutWildRibbons()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string start = $"key:{GamePanel.StartKey}";
        RestartShots shots = new RestartShots("NocrathII").Take(mHome, NocrathIITestScenes.StickyWilds, (send, soFar) =>
            {
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("NocrathII panel lit for GS_MAINGAME")), "the main game waiting");
                Match trigger = RestartShots.PressUntil(send, soFar, start, "NocrathII PLAY: ", "the trigger");
                Match free = RestartShots.PressUntilLoggedAfter(send, soFar, start, "NocrathII PLAY: ", trigger.Index + trigger.Length, "the first free game");
                RestartShots.WaitForLineAfter(soFar, "NocrathII reels stopped", free.Index + free.Length, "the first free game's reels");
            },
            shot => shot.Texts.Any(t => t.Source.StartsWith("Displays&Buttons/Winning box/Winning/", StringComparison.Ordinal)));

        Assert.True(Indicators(shots.After) <= Indicators(shots.Before),
            $"WILD indicators stand over the reels after the restart that did not before the quit: {shots.Before.File} and {shots.After.File}");
        foreach ((string what, SKRectI ribbon) in Ribbons)
        {
            int before = ShotPixels.Count(shots.Before.Picture, ribbon, Gold), after = ShotPixels.Count(shots.After.Picture, ribbon, Gold);
            Assert.True(after <= before + ribbon.Width * ribbon.Height / 10,
                $"the {what} Queen came back with a WILD ribbon ({after} gold pixels, {before} before the quit): {shots.Before.File} and {shots.After.File}");
        }
    }
}
