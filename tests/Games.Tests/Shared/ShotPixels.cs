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

    /// <summary>Fails naming every region that holds fewer wanted pixels than its least.</summary>
    public static void AssertRegions(SKBitmap shot, IEnumerable<(string What, SKRectI Area, Func<SKColor, bool> Wanted, int Least)> checks)
    {
        List<string> failed = [.. checks.Select(c => (c.What, Found: Count(shot, c.Area, c.Wanted), c.Least))
            .Where(c => c.Found < c.Least).Select(c => $"{c.What}: {c.Found} of {c.Least} pixels")];
        Assert.True(failed.Count == 0, string.Join("\n", failed));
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

    /// <summary>Mean difference of the colour channels (0 to 255) of two shots over an area, sampled every fourth pixel.</summary>
    public static double MeanDifference(SKBitmap a, SKBitmap b, SKRectI area)
    {
        double sum = 0;
        int count = 0;
        for (int y = Math.Max(0, area.Top); y < Math.Min(Math.Min(a.Height, b.Height), area.Bottom); y += 4)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(Math.Min(a.Width, b.Width), area.Right); x += 4)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                count++;
            }
        }
        return count == 0 ? 0 : sum / (3.0 * count);
    }

    /// <summary>How many pixels of an area, sampled every second pixel, differ clearly between two shots.</summary>
    public static int Differing(SKBitmap a, SKBitmap b, SKRectI area)
    {
        int differing = 0;
        for (int y = Math.Max(0, area.Top); y < Math.Min(Math.Min(a.Height, b.Height), area.Bottom); y += 2)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(Math.Min(a.Width, b.Width), area.Right); x += 2)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                {
                    differing++;
                }
            }
        }
        return differing;
    }
}
