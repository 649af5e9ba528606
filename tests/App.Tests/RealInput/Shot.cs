using SkiaSharp;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>A window dump, where it is saved, and how design-screen pixels (origin top left) map into it.</summary>
internal sealed class Shot(SKBitmap image, string path, Letterbox box)
{
    private bool mSaved;

    public SKBitmap Image => image;

    public Letterbox Box => box;

    /// <summary>
    /// The dump as a PNG, written when first asked for: a hand's wait takes a dump every quarter second, and only
    /// the one a failure names, or one a later step's message may name, is ever looked at.
    /// </summary>
    public string Path
    {
        get
        {
            if (!mSaved)
            {
                // the fastest PNG there is. The pixmap stays referenced until the encoder is done: collected during
                // the native call, it would free the pixels' description under it.
                using (SKPixmap pixels = image.PeekPixels())
                using (FileStream file = File.Create(path))
                using (var stream = new SKManagedWStream(file))
                    pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 1));
                mSaved = true;
            }
            return path;
        }
    }

    /// <summary>The same dump under another name beside this one's, for a picture kept past the steps that reuse their names.</summary>
    public Shot Named(string name) => new(image, System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, name + ".png"), box);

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
