using SkiaSharp;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>A window dump, where it was saved, and how design-screen pixels (origin top left) map into it.</summary>
internal sealed record Shot(SKBitmap Image, string Path, Letterbox Box)
{
    /// <summary>The pixel at a design-screen point.</summary>
    public SKColor At(float x, float y)
    {
        Engine.Rect d = Box.Destination;
        return Image.GetPixel((int)(d.X + x * Box.Scale), (int)(d.Y + y * Box.Scale));
    }

    /// <summary>Share of the sampled points of a design-screen area that <paramref name="wanted"/> holds for.</summary>
    public double Share(SKRectI area, Func<SKColor, bool> wanted)
    {
        int all = 0, hits = 0;
        for (int y = area.Top; y < area.Bottom; y += 4)
            for (int x = area.Left; x < area.Right; x += 4)
            {
                all++;
                if (wanted(At(x, y)))
                    hits++;
            }
        return all == 0 ? 0 : hits / (double)all;
    }

    /// <summary>How many distinct colours (to 3 bits a channel) the sampled points of a design-screen area show.</summary>
    public int Colours(SKRectI area)
    {
        var seen = new HashSet<int>();
        for (int y = area.Top; y < area.Bottom; y += 8)
            for (int x = area.Left; x < area.Right; x += 8)
            {
                SKColor c = At(x, y);
                seen.Add((c.Red >> 5) << 6 | (c.Green >> 5) << 3 | c.Blue >> 5);
            }
        return seen.Count;
    }

    /// <summary>Mean difference of the colour channels over a design-screen area against another dump.</summary>
    public double Difference(Shot other, SKRectI area)
    {
        double sum = 0;
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y += 4)
            for (int x = area.Left; x < area.Right; x += 4)
            {
                SKColor a = At(x, y), b = other.At(x, y);
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                count++;
            }
        return count == 0 ? 0 : sum / (3.0 * count);
    }
}
