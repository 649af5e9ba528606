/*
 * Builds one atlas in which each picture is a horizontal strip of square cells, one cell per
 * animation frame. Create goes through the configured symbols, then the two signs and the
 * firework, and gives the builder a strip size and a paint callback for each. The callbacks pass
 * through frames, which pairs a cell with its frame number for the method that draws it. The
 * drawing methods keep no state, so a cell depends on its frame number alone.
 */
using zyq.server.oberquint;

namespace SlotKiosk.Games.Oberquint.Art;

/// <summary>
/// The painted atlas of the scene's animated sprites: a strip of win frames per symbol, the re-win pieces'
/// question mark and STOP signs, the pieces themselves and a firework burst.
/// </summary>
public static class OberquintAtlasArt
{
    public const string CacheName = "oberquint/atlas";
    public const int SymbolFrames = 4;
    public const string QuestionMark = "QuestionMark", Stop = "Stop", Firework = "Firework";
    /// <summary>
    /// The sign painters divide by SignFrames - 1, so it must stay above 1. Their radii are plain
    /// pixels, not shares of the cell: the widest disc is 44 in a half cell of 48.
    /// </summary>
    public const int SignFrames = 6, SignSize = 96, FireworkFrames = 8, FireworkSize = 160;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        int size = OberquintSymbolArt.Size;
        foreach (ReelSymbol symbol in OberquintConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            // A strip is 800 x 200: four cells of 200. The name picks the painter as well as the
            // atlas entry.
            builder.Add(name, size * SymbolFrames, size, strip => frames(strip, SymbolFrames, size, (p, frame) => OberquintSymbolArt.Paint(p, name, frame, SymbolFrames)));
        }
        builder.Add(QuestionMark, SignSize * SignFrames, SignSize, strip => frames(strip, SignFrames, SignSize, questionMark));
        builder.Add(Stop, SignSize * SignFrames, SignSize, strip => frames(strip, SignFrames, SignSize, stop));
        builder.Add(Firework, FireworkSize * FireworkFrames, FireworkSize, strip => frames(strip, FireworkFrames, FireworkSize, burst));
        return builder.Build(CacheName);
    });

    private static void frames(Painter strip, int count, int cell, Action<Painter, int> paint) =>
        FrameStrip.Cells(strip, count, cell, cell, paint);

    /// <summary>A white question mark on a blue disc that brightens and grows frame by frame.</summary>
    private static void questionMark(Painter p, int frame)
    {
        float t = frame / (float)(SignFrames - 1);
        var c = new SKPoint(SignSize / 2f, SignSize / 2f);
        p.FillCircle(c, 36 + 8 * t, Color.Lerp(new Color(0.15f, 0.3f, 0.85f), new Color(0.5f, 0.75f, 1), t));
        p.OutlineCircle(c, 36 + 8 * t, Color.White, 3);
        p.Label("?", new SKPoint(c.X, c.Y + 2), 54 + 14 * t, Color.White, bold: true, outline: new Color(0.05f, 0.1f, 0.35f), outlineWidth: 4);
    }

    /// <summary>A red octagon with STOP, pulsing brighter frame by frame.</summary>
    private static void stop(Painter p, int frame)
    {
        float t = frame / (float)(SignFrames - 1);
        var c = new SKPoint(SignSize / 2f, SignSize / 2f);
        float r = 40 + 4 * t;
        SKPoint[] octagon = [.. Enumerable.Range(0, 8).Select(i =>
        {
            // Starting at 22.5 degrees puts flat sides at the top, bottom, left and right instead
            // of corners.
            double a = (22.5 + i * 45) * Math.PI / 180;
            return new SKPoint(c.X + r * (float)Math.Cos(a), c.Y + r * (float)Math.Sin(a));
        })];
        p.FillPolygon(octagon, Color.Lerp(new Color(0.8f, 0.02f, 0.05f), new Color(1, 0.3f, 0.2f), t));
        p.OutlinePolygon(octagon, Color.White, 4);
        p.Label("STOP", c, 28, Color.White, bold: true, maxWidth: 68);
    }

    /// <summary>Sparks flying out from the centre, the ring growing and fading over the frames.</summary>
    private static void burst(Painter p, int frame)
    {
        // Counts from 1/8 to 1, so the first frame already shows a small ring, of radius 8.75, and
        // the last one reaches 70.
        float t = (frame + 1) / (float)FireworkFrames;
        var c = new SKPoint(FireworkSize / 2f, FireworkSize / 2f);
        Color[] colours = [new(1, 0.85f, 0.2f), new(1, 0.3f, 0.35f), new(0.4f, 0.8f, 1), new(0.6f, 1, 0.4f)];
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            float r = 70 * t;
            var at = new SKPoint(c.X + r * (float)Math.Cos(a), c.Y + r * (float)Math.Sin(a));
            Color colour = colours[i % colours.Length] with { A = 1 - t * 0.85f };
            // Subtracting from 1.2 keeps a spark visible at the end: its radius falls from 6.45 to
            // 1.2.
            p.FillCircle(at, 6 * (1.2f - t), colour);
            p.FillCircle(new SKPoint(c.X + r * 0.6f * (float)Math.Cos(a), c.Y + r * 0.6f * (float)Math.Sin(a)), 3 * (1.2f - t), colour);
        }
        // The flash is drawn over the sparks, which are still within its radius of 30 in these two
        // frames (8.75 and 17.5).
        if (frame < 2)
        {
            p.RadialGradient(c, 30, Color.White, Color.White with { A = 0 });
        }
    }
}
