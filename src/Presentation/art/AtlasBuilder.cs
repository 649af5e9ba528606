/*
 * Callers register named frames, each with a paint callback, and Build turns the list into a shelf
 * layout, a texture and a lookup by name. Add only checks and stores; positions are worked out in
 * Build, and painting waits until the texture runs the factory it was given. That factory calls
 * PaintAll, which still reads mFrames by index, so the list must stay append-only after Build.
 */
namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Collects painted frames and packs them into one atlas texture in shelves (tallest first), with a transparent
/// gap between frames so bilinear sampling never bleeds a neighbour in.
/// </summary>
public sealed class AtlasBuilder
{
    public const int Gap = 2;

    private readonly List<(string Name, int Width, int Height, Action<Painter> Paint)> mFrames = new();
    private readonly int mMaxWidth;

    public AtlasBuilder(int maxWidth = 2048)
    {
        mMaxWidth = maxWidth;
    }

    public AtlasBuilder Add(string name, int width, int height, Action<Painter> paint)
    {
        // Only the width has an upper bound, gaps included: the default 2048 admits frames up to
        // 2044. Build relies on this, as a frame then fits on any fresh shelf.
        if (width <= 0 || height <= 0 || width + 2 * Gap > mMaxWidth)
            throw new ArgumentOutOfRangeException(nameof(width), $"Frame \"{name}\" of {width}x{height} does not fit an atlas {mMaxWidth} wide.");
        if (mFrames.Any(f => f.Name == name))
            throw new ArgumentException($"The atlas already has a frame \"{name}\".", nameof(name));
        mFrames.Add((name, width, height, paint));
        return this;
    }

    /// <summary>
    /// Adds an entry of <paramref name="frames"/> frames of one size laid out left to right in rows of at most
    /// <paramref name="columns"/>, rows from the top; each frame is painted on its own clipped cell.
    /// </summary>
    public AtlasBuilder AddFrames(string name, int frameWidth, int frameHeight, int columns, int frames, Action<Painter, int> paintFrame)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        // Rows round up: 10 frames in 4 columns give (10 + 3) / 4 = 3 rows, the last holding 2.
        int cols = Math.Min(columns, frames);
        int rows = (frames + cols - 1) / cols;
        return Add(name, frameWidth * cols, frameHeight * rows, p =>
        {
            for (int frame = 0; frame < frames; frame++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(frame % cols * frameWidth, frame / cols * frameHeight);
                p.Canvas.ClipRect(new SKRect(0, 0, frameWidth, frameHeight));
                paintFrame(new Painter(p.Canvas, frameWidth, frameHeight), frame);
                p.Canvas.Restore();
            }
        });
    }

    public PaintedAtlas Build(string name)
    {
        var placed = new List<(int X, int Y, int Index)>();
        int x = Gap, y = Gap, shelf = 0, usedWidth = 0;
        // With heights descending, a shelf's first frame sets its height and later ones waste
        // little space; the index settles ties in order of adding.
        foreach (int i in Enumerable.Range(0, mFrames.Count).OrderByDescending(i => mFrames[i].Height).ThenBy(i => i))
        {
            (_, int w, int h, _) = mFrames[i];
            if (x + w + Gap > mMaxWidth)
            {
                x = Gap;
                y += shelf + Gap;
                shelf = 0;
            }
            placed.Add((x, y, i));
            x += w + Gap;
            usedWidth = Math.Max(usedWidth, x);
            shelf = Math.Max(shelf, h);
        }
        int width = Math.Max(1, usedWidth);
        int height = Math.Max(1, y + shelf + Gap);
        var frames = placed.Select(p =>
        {
            (string n, int w, int h, _) = mFrames[p.Index];
            // UVs count from the bottom, so v starts at the frame's lower edge: Y 2 and height 80
            // in an 84 high atlas give 1 - 82/84, about 0.024.
            var uv = new Rect(p.X / (float)width, 1f - (p.Y + h) / (float)height, w / (float)width, h / (float)height);
            return new AtlasFrame(n, p.X, p.Y, w, h, uv);
        }).ToList();
        var texture = new Texture2D(width, height, () => PaintedTexture.Paint(width, height, painter => PaintAll(painter, placed)))
        {
            Name = name,
            WrapMode = TextureWrapMode.Clamp,
        };
        return new PaintedAtlas(texture, frames);
    }

    private void PaintAll(Painter atlas, List<(int X, int Y, int Index)> placed)
    {
        foreach ((int x, int y, int index) in placed)
        {
            (_, int w, int h, Action<Painter> paint) = mFrames[index];
            // Moving the origin first puts the clip in frame coordinates; without Restore the next
            // frame's offset would add to this one.
            atlas.Canvas.Save();
            atlas.Canvas.Translate(x, y);
            atlas.Canvas.ClipRect(new SKRect(0, 0, w, h));
            paint(new Painter(atlas.Canvas, w, h));
            atlas.Canvas.Restore();
        }
    }
}
