using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests;

/// <summary>Window shots of a game run by the real app, and pixel counts over their regions (design pixels, origin top left).</summary>
public static class ShotPixels
{
    /// <summary>A screenshot after <paramref name="frames"/> fixed-step frames of the scene, with the scripted input.</summary>
    public static SKBitmap Screenshot(string scene, int frames, string? input = null)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory(scene.ToLowerInvariant() + "-shot").FullName, "shot.png");
        var args = new List<string> { "--dev", "--fixed-step", "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        if (input is not null)
        {
            args.AddRange(["--input", input]);
        }
        (int code, string output) = AppProcess.Run([.. args, "--screenshot", file]);
        Assert.True(code == 0, output);
        SKBitmap shot = SKBitmap.Decode(file);
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>The screen pixel of a world point of a pixel-camera scene.</summary>
    public static SKPointI ScreenOf(Vector2 world) => new((int)(960 + world.X), (int)(540 - world.Y));

    public static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    /// <summary>The pixels of <paramref name="area"/> (clipped to the image) that <paramref name="wanted"/> accepts.</summary>
    public static int Count(SKBitmap image, SKRectI area, Func<SKColor, bool> wanted)
    {
        int count = 0;
        for (int y = Math.Max(0, area.Top); y < Math.Min(image.Height, area.Bottom); y++)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(image.Width, area.Right); x++)
            {
                if (wanted(image.GetPixel(x, y)))
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>A pixel of the colour at any brightness: its channels in the colour's proportions.</summary>
    public static bool SameHue(SKColor p, Color c)
    {
        float top = Math.Max(p.Red, Math.Max(p.Green, p.Blue));
        float reference = Math.Max(c.R, Math.Max(c.G, c.B));
        if (top < 60)
        {
            return false;
        }
        return Math.Abs(p.Red / top - c.R / reference) + Math.Abs(p.Green / top - c.G / reference) + Math.Abs(p.Blue / top - c.B / reference) < 0.2f;
    }
}
