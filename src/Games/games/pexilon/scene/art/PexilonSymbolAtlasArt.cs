namespace zyq.server.Pexilon;

/// <summary>
/// The two painted atlases of the reel symbols: the idle textures ("pxln1_top_normal" ...), whose frames let the
/// fruit breathe, and the winning animations ("pxln1_top_win" ...), whose frames pulse under a circling sparkle.
/// Each texture is a grid of <see cref="PexilonSymbolArt.Size"/> cells, counted row by row from the top left.
/// </summary>
public static class PexilonSymbolAtlasArt
{
    public const int Columns = 12;

    /// <summary>The idle animation swings between frames 0 and 42.</summary>
    public const int IdleFrames = 43;

    /// <summary>Texture name and frame count of each symbol's idle and winning animation, in symbol id order.</summary>
    public static readonly (string Symbol, string Normal, string Win, int WinFrames)[] Textures =
    [
        ("Melon", "pxln1_top_normal", "pxln1_top_win", 108),
        ("Grape", "pxln1_high_1_normal", "pxln1_high_1_win", 45),
        ("Strawberry", "pxln1_high_2_normal", "pxln1_high_2_win", 46),
        ("Plum", "pxln1_low_1_normal", "pxln1_low_1_win", 46),
        ("Orange", "pxln1_low_2_normal", "pxln1_low_2_win", 46),
        ("Lemon", "pxln1_low_3_normal", "pxln1_low_3_win", 46),
        ("Cherry", "pxln1_low_4_normal", "pxln1_low_4_win", 46),
    ];

    public static int RowsOf(int frames) => (frames + Columns - 1) / Columns;

    public static PaintedAtlas Normal() => ArtCache.Shared.GetOrCreate("pexilon/symbols-normal", () =>
    {
        var builder = new AtlasBuilder();
        foreach ((string symbol, string normal, _, _) in Textures)
        {
            AddGrid(builder, normal, symbol, IdleFrames, (p, still, frame) => PaintIdle(p, still, frame / (float)(IdleFrames - 1)));
        }
        return builder.Build("pexilon/symbols-normal");
    });

    public static PaintedAtlas Win() => ArtCache.Shared.GetOrCreate("pexilon/symbols-win", () =>
    {
        var builder = new AtlasBuilder();
        foreach ((string symbol, _, string win, int frames) in Textures)
        {
            int count = frames;
            AddGrid(builder, win, symbol, count, (p, still, frame) => PaintWin(p, still, frame, count));
        }
        return builder.Build("pexilon/symbols-win");
    });

    private static void AddGrid(AtlasBuilder builder, string name, string fruit, int frames, Action<Painter, SKImage, int> paintFrame)
    {
        int size = PexilonSymbolArt.Size;
        int columns = Math.Min(Columns, frames);
        builder.Add(name, columns * size, RowsOf(frames) * size, grid =>
        {
            // the still is painted once and drawn transformed into every frame: a grid of a hundred frames paints fast
            using SKImage still = Still(fruit);
            for (int frame = 0; frame < frames; frame++)
            {
                grid.Canvas.Save();
                grid.Canvas.Translate(frame % columns * size, frame / columns * size);
                grid.Canvas.ClipRect(new SKRect(0, 0, size, size));
                paintFrame(new Painter(grid.Canvas, size, size), still, frame);
                grid.Canvas.Restore();
            }
        });
    }

    private static SKImage Still(string fruit)
    {
        int size = PexilonSymbolArt.Size;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        var p = new Painter(surface.Canvas, size, size);
        PexilonSymbolArt.Card(p);
        PexilonSymbolArt.PaintFruit(p, fruit);
        return surface.Snapshot();
    }

    /// <summary>Idle: the fruit swells a little and its card lightens as <paramref name="breath"/> goes from 0 to 1.</summary>
    private static void PaintIdle(Painter p, SKImage still, float breath)
    {
        float scale = 1 + 0.05f * breath;
        p.Canvas.Save();
        p.Canvas.Scale(scale, scale, p.Width / 2f, p.Height / 2f);
        p.Canvas.DrawImage(still, 0, 0);
        p.Canvas.Restore();
        if (breath > 0)
        {
            p.RadialGradient(new SKPoint(p.Width * 0.38f, p.Height * 0.34f), p.Width * 0.3f, new Color(1, 1, 1, 0.16f * breath), new Color(1, 1, 1, 0));
        }
    }

    /// <summary>Winning: a golden glow, a pulse of the fruit and a sparkle circling once over the animation.</summary>
    private static void PaintWin(Painter p, SKImage still, int frame, int frames)
    {
        float phase = frame / (float)frames;
        float pulse = 1 + 0.1f * MathF.Sin(phase * MathF.PI * 2 * Math.Max(1, frames / 24));
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.RadialGradient(centre, p.Width * 0.5f, new Color(1, 0.9f, 0.3f, 0.55f), new Color(1, 0.6f, 0, 0));
        p.Canvas.Save();
        p.Canvas.Scale(pulse * 0.94f, pulse * 0.94f, centre.X, centre.Y);
        p.Canvas.DrawImage(still, 0, 0);
        p.Canvas.Restore();
        float angle = phase * MathF.PI * 2;
        var sparkle = new SKPoint(centre.X + MathF.Cos(angle) * p.Width * 0.38f, centre.Y + MathF.Sin(angle) * p.Height * 0.38f);
        p.FillPolygon(Painter.Star(sparkle, 12, 3, 4), new Color(1, 1, 0.85f, 0.95f));
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 20, new Color(1, 0.85f, 0.2f), 4);
    }
}
