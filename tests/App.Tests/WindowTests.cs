/*
 * Starts the app as a process of its own and checks it from outside, by its exit code, its printed
 * output and the pixels of a screenshot it writes. Each test is skipped where there is no display.
 * The picture tests take their points and expected colours from the scene classes themselves, so
 * scene and test share one list, and the helpers at the end compare or count pixels. The remaining
 * tests read the output for the quit message, the text sizes and the sound line.
 */
using System.Diagnostics;
using SkiaSharp;
using SlotKiosk.App.Scenes;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.App.Tests;

public class WindowTests
{
    [SkippableFact]
    public void TheWindowShowsTheTestSceneInAScreenshot()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string shot = AppProcess.TempFile("shot.png");

        (int code, string output) = AppProcess.Run("--scene", EngineTestScene.Name, "--frames", "30", "--screenshot", shot);

        Assert.True(code == 0, output);
        using SKBitmap image = SKBitmap.Decode(shot);
        // The fixed pixel positions below hold only at this size.
        Assert.Equal((1920, 1080), (image.Width, image.Height));
        foreach ((string name, Engine.Vector2 point, Engine.Color color) in EngineTestScene.Markers)
        {
            // Scene points count y upwards from the bottom and image rows count downwards from the
            // top, so a point at y 1000 is read from row 80.
            SKColor pixel = image.GetPixel((int)point.X, 1080 - (int)point.Y);
            Assert.True(Near(pixel, color), $"{name} at {point} is {pixel}");
        }
        Assert.True(DistinctColours(image) > 200, "the picture has painted art, not a few flat colours");
        // The area is 1320 by 80 pixels, 105,600 in all, so about two in a hundred must be nearly
        // white.
        Assert.True(BrightPixels(image, new SKRectI(300, 50, 1620, 130)) > 2000, "the title is drawn in white");
        // This position is already in image rows, 30 above the bottom edge, so it is not flipped
        // as the markers are.
        SKColor panel = image.GetPixel(300, 1050);
        Assert.True(panel.Red is > 35 and < 80 && Math.Abs(panel.Red - panel.Blue) < 20, $"the developer panel is drawn over the scene, found {panel}");
    }

    [SkippableFact]
    public void ClippingMaskAndPackedAlphaProgramsHideWhatTheyShould()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string shot = AppProcess.TempFile("shaders.png");

        (int code, string output) = AppProcess.Run("--scene", ShaderTestScene.Name, "--frames", "3", "--screenshot", shot);

        Assert.True(code == 0, output);
        using SKBitmap image = SKBitmap.Decode(shot);
        foreach ((string what, Engine.Vector2 point, Engine.Color color) in ShaderTestScene.Probes)
        {
            // The same flip from upward scene y to downward image rows as for the markers.
            SKColor pixel = image.GetPixel((int)point.X, 1080 - (int)point.Y);
            Assert.True(Near(pixel, color), $"{what} at {point} shows {pixel}");
        }
    }

    [SkippableFact]
    public void SigtermRunsTheQuitSequenceAndExitsCleanly()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);

        (int code, string output) = AppProcess.Run((process, soFar) =>
        {
            // The sound line comes once the engine exists; then give the scene a moment to be built.
            HandSteps.Until(() => soFar().Contains("Sound:"), AppProcess.Timeout);
            Thread.Sleep(500);
            using Process kill = Process.Start("kill", ["-TERM", process.Id.ToString()])!;
            // Waits for the kill command, which ends once the signal is sent, not for the app to
            // finish quitting.
            kill.WaitForExit();
        }, "--scene", EngineTestScene.Name);

        Assert.True(code == 0, output);
        // The exit code alone would not show that the scene was told of the quit; its farewell
        // message does.
        Assert.Contains(SceneFarewell.Message, output);
    }

    [SkippableFact]
    public void HeadlessAndWindowRunsReportTheSameTextSizes()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);

        (int windowCode, string window) = AppProcess.Run("--scene", EngineTestScene.Name, "--frames", "3", "--report-texts");
        (int headlessCode, string headless) = AppProcess.Run("--headless", "--scene", EngineTestScene.Name, "--frames", "3", "--report-texts");

        Assert.True(windowCode == 0, window);
        Assert.True(headlessCode == 0, headless);
        List<string> texts = AppProcess.TextLines(window);
        // Without this check two empty lists would count as equal below.
        Assert.Contains(texts, l => l.EndsWith(EngineTestScene.Title, StringComparison.Ordinal));
        // Compares line by line, so the order of the texts must agree as well as their sizes.
        Assert.Equal(texts, AppProcess.TextLines(headless));
    }

    [SkippableFact]
    public void StartUpSaysInOneLineWhichSoundOutputItTookAndNothingOfTheSoundLibrary()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);

        (int code, string output) = AppProcess.Run(null, new Dictionary<string, string?> { ["SLOTKIOSK_AUDIO"] = null },
            "--scene", EngineTestScene.Name, "--frames", "3");

        Assert.True(code == 0, output);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Exactly one line may match in any letter case; a line holding both words counts once,
        // and a second line about sound fails the test.
        Assert.Single(lines, l => l.Contains("Sound", StringComparison.OrdinalIgnoreCase) || l.Contains("audio", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain("ALSA", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Allows each colour channel to be off by up to 15, for rounding and blending: against an
    /// expected 200, 215 passes and 216 does not. Alpha is not compared.
    /// </summary>
    private static bool Near(SKColor pixel, Engine.Color expected)
    {
        Engine.Color32 e = expected;
        return Math.Abs(pixel.Red - e.R) < 16 && Math.Abs(pixel.Green - e.G) < 16 && Math.Abs(pixel.Blue - e.B) < 16;
    }

    /// <summary>
    /// Looks at every third pixel both ways, 640 by 360 samples of a full screenshot, so the result
    /// may be lower than the true number of colours but never higher.
    /// </summary>
    private static int DistinctColours(SKBitmap image)
    {
        var seen = new HashSet<SKColor>();
        for (int y = 0; y < image.Height; y += 3)
            for (int x = 0; x < image.Width; x += 3)
                seen.Add(image.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>
    /// Counts pixels with all three channels above 220, which leaves out strongly coloured ones
    /// however bright. The area is in image rows from the top, and its right and bottom edges are
    /// not included.
    /// </summary>
    private static int BrightPixels(SKBitmap image, SKRectI area)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor p = image.GetPixel(x, y);
                if (p.Red > 220 && p.Green > 220 && p.Blue > 220)
                    count++;
            }
        return count;
    }
}
