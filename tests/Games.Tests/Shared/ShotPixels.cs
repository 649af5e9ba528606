using SkiaSharp;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests;

/// <summary>Counting the pixels of a screenshot region that show what a window test looks for.</summary>
public static class ShotPixels
{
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
