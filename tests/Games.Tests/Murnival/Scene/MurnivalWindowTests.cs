/*
 * Runs the app as its own process for a fixed number of frames, has it save a screenshot, and
 * counts the pixels of a wanted colour inside fixed rectangles. A check passes when the count
 * exceeds its minimum, so it shows that something of that colour is drawn there, not its exact
 * shape.
 */
using SkiaSharp;
using SlotKiosk.Games.Tests.Torvello;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The Murnival scene in a real window, played by the app's scripted input: screenshots checked region by region
/// (rows top down on the 1920 by 1080 design screen; the reel frame spans 290..1630 by 140..885).
/// </summary>
[Collection(nameof(MurnivalWindowTests))]
public class MurnivalWindowTests
{
    /// <summary>
    /// The four numbers are left, top, right and bottom edges, not a size; this is the frame drawn
    /// in by 10 pixels on each side.
    /// </summary>
    private static readonly SKRectI ReelWindow = new(300, 150, 1620, 875);
    /// <summary>The reels inside the frame's side rims, where the line numbers stand.</summary>
    private static readonly SKRectI ReelsInside = new(322, 150, 1598, 875);
    private static readonly SKRectI Credits = new(300, 940, 560, 1010);
    private static readonly SKRectI Stake = new(790, 940, 910, 1010);

    [WindowFact]
    public void TheMainGameShowsThePaintedReelsTheTenPatternsAndThePanel()
    {
        using SKBitmap shot = Screenshot("--scene", Murnival.MurnivalTestScenes.Main, "--fixed-step", "--frames", "400");

        AssertRegions(shot,
        [
            ("painted symbols and the pattern overview fill the reel window", ReelsInside, Saturated, 70_000),
            ("pattern 1's cells are lit in its colour", ReelWindow, p => p.Red > 220 && p.Green is > 50 and < 110 && p.Blue is > 50 and < 110, 2_000),
            ("the credits digits are drawn", Credits, Yellow, 1_000),
            ("the stake digits are drawn", Stake, White, 300),
        ]);
    }

    private static SKBitmap Screenshot(params string[] args)
    {
        // A new folder for each shot, so no earlier picture can be read in its place.
        string file = Path.Combine(Directory.CreateTempSubdirectory("murnival-shot").FullName, "murnival.png");
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        // The rectangles are in pixels of this size and would miss their targets on any other.
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    private static void AssertRegions(SKBitmap shot, IEnumerable<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)> checks)
    {
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in checks)
        {
            int found = ShotPixels.Count(shot, area, wanted);
            Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}");
        }
    }

    /// <summary>
    /// The spread between the strongest and weakest channel: (200, 100, 90) gives 110 and counts,
    /// any grey gives 0.
    /// </summary>
    private static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    private static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool White(SKColor p) => p.Red > 220 && p.Green > 220 && p.Blue > 220;
}
