namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The painted atlas of the win lines: the straight line "linie_10_1_2_3" the three row lines share, the two V
/// lines "linie_10_4" and "linie_10_5", the number tags "rg_LineTag_" + n and the cell frames "rg_rahmen10_" + the
/// line group they serve.
/// </summary>
public static class ZendraloWinLinesArt
{
    public const string RowLine = "linie_10_1_2_3", LinePrefix = "linie_10_", TagPrefix = "rg_LineTag_", FramePrefix = "rg_rahmen10_";
    public const int Stroke = 8, TagSize = 50, FrameThickness = 7;

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.9f, 0.4f, 1),
    ];

    /// <summary>The frame textures by group, each in its line's colour.</summary>
    public static readonly (string Group, Color Color)[] Frames =
    [
        ("1_2_3", new Color(1, 0.85f, 0.1f)), ("4_8_10", new Color(0.3f, 0.9f, 0.35f)), ("5_9", new Color(0.9f, 0.4f, 1)), ("", new Color(1, 0.55f, 0.1f)),
    ];

    /// <summary>The lines drawn <paramref name="width"/> wide over cells of <paramref name="cell"/>.</summary>
    public static PaintedAtlas Create(float cell, int width) => ArtCache.Shared.GetOrCreate("zendralo/winlines", () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(RowLine, width, Stroke * 2, p => path(p, [0, 0, 0, 0, 0], cell, Stroke, new Color(1, 0.9f, 0.5f)));
        builder.Add(LinePrefix + 4, width, (int)(2 * cell) + Stroke * 2, p => path(p, [0, 1, 2, 1, 0], cell, Stroke, LineColors[3]));
        builder.Add(LinePrefix + 5, width, (int)(2 * cell) + Stroke * 2, p => path(p, [2, 1, 0, 1, 2], cell, Stroke, LineColors[4]));
        for (int n = 1; n <= 5; n++)
        {
            Color color = LineColors[n - 1];
            int number = n;
            builder.Add(TagPrefix + n, TagSize, TagSize, p =>
            {
                p.FillRoundRect(new SKRect(2, 2, TagSize - 2, TagSize - 2), 10, color);
                p.OutlineRoundRect(new SKRect(2, 2, TagSize - 2, TagSize - 2), 10, Color.White, 3);
                p.Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(TagSize / 2f, TagSize / 2f), 32, Color.Black, bold: true);
            });
        }
        foreach ((string group, Color color) in Frames)
        {
            builder.Add(FramePrefix + group, (int)cell, (int)cell, p => p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 8, color, FrameThickness));
        }
        return builder.Build("zendralo/winlines");
    });

    /// <summary>A path through the cell centres of the rows given per reel, the graphic's middle on the middle reel.</summary>
    private static void path(Painter p, int[] rows, float cell, float top, Color color)
    {
        using var line = new SKPath();
        for (int reel = 0; reel < rows.Length; reel++)
        {
            var at = new SKPoint(p.Width / 2f + (reel - 2) * cell, top + rows[reel] * cell);
            if (reel == 0)
            {
                line.MoveTo(new SKPoint(0, at.Y));
                line.LineTo(at);
            }
            else
            {
                line.LineTo(at);
            }
        }
        line.LineTo(new SKPoint(p.Width, top + rows[^1] * cell));
        using var glow = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0, 0, 0, 0.5f)), Style = SKPaintStyle.Stroke, StrokeWidth = Stroke + 4, StrokeJoin = SKStrokeJoin.Round };
        p.Canvas.DrawPath(line, glow);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color), Style = SKPaintStyle.Stroke, StrokeWidth = Stroke, StrokeJoin = SKStrokeJoin.Round };
        p.Canvas.DrawPath(line, paint);
    }
}
