using SkiaSharp;
using SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene;

/// <summary>The framework test scene in a real window: a screenshot shows reels, digits and lit buttons.</summary>
public class FrameworkWindowTests
{
    [SkippableFact]
    public void TheWindowShowsTheReelsTheDigitsAndTheButtons()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string shot = Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-fw").FullName, "fw.png");

        (int code, string output) = AppProcess.Run("--scene", FrameworkTestScene.Name, "--frames", "120", "--screenshot", shot);

        Assert.True(code == 0, output);
        using SKBitmap image = SKBitmap.Decode(shot);
        Assert.Equal((1920, 1080), (image.Width, image.Height));
        // screen rows run top down: the window spans y 380 to -100 around the middle, the panel lies below it
        var window = new SKRectI(960 + FrameworkTestScene.ReelX[0] - 90, 540 - 380, 960 + FrameworkTestScene.ReelX[^1] + 90, 540 + 100);
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in new (string, SKRectI, Func<SKColor, bool>, int)[]
        {
            ("painted symbols fill the reel window", window, Saturated, 100_000),
            ("the symbols carry white letters", window, p => p is { Red: > 240, Green: > 240, Blue: > 240 }, 5_000),
            ("the credits and stake digits are drawn", new SKRectI(0, 540 + 180, 1920, 540 + 280), Yellow, 1_000),
            // the buttons flash: lit they are pale, unlit deep, in both phases far brighter than the dark ground
            ("the three buttons are drawn", new SKRectI(0, 540 + 350, 1920, 540 + 490), p => p.Red + p.Green + p.Blue > 240, 40_000),
        })
        {
            int found = Count(image, area, wanted);
            Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}\n{output}");
        }
    }

    static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    static int Count(SKBitmap image, SKRectI area, Func<SKColor, bool> wanted)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (wanted(image.GetPixel(x, y)))
                    count++;
        return count;
    }
}
