namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Stock free-game art for a game without its own: a banner plate with its texts in one atlas (turn it into a
/// scene atlas with <c>PaintedAtlasEntries.Fill</c>) and a digit strip for <c>SpriteDigitsFactory</c>. The game
/// names every frame and the texts, so its own texture names stay valid.
/// </summary>
public static class FreeGameArt
{
    public static readonly Color Gold = new(1f, 0.84f, 0.32f, 1f);
    private static readonly Color PlateTop = new(0.55f, 0.06f, 0.08f, 0.96f);
    private static readonly Color PlateBottom = new(0.16f, 0.02f, 0.04f, 0.96f);
    private static readonly Color Ink = new(0.12f, 0.03f, 0.02f, 1f);

    /// <summary>
    /// The atlas <paramref name="cacheName"/>: the plate frame <paramref name="plateName"/> of the given size and
    /// one frame per text (its name and its label), three quarters of the plate wide and a third of it high.
    /// </summary>
    public static PaintedAtlas Banner(string cacheName, string plateName, int width, int height,
        params (string Name, string Label)[] texts) =>
        ArtCache.Shared.GetOrCreate(cacheName, () =>
        {
            var builder = new AtlasBuilder();
            builder.Add(plateName, width, height, PaintPlate);
            int textWidth = Math.Max(1, width * 3 / 4), textHeight = Math.Max(1, height / 3);
            foreach ((string name, string label) in texts)
                builder.Add(name, textWidth, textHeight, p => PaintText(p, label));
            return builder.Build(cacheName);
        });

    /// <summary>Gold digits 0 to 9 with a dark outline, readable on the plate and on a scenery alike.</summary>
    public static Texture2D Digits(string name, int cellWidth, int cellHeight) =>
        ArtCache.Shared.GetOrCreate(name, () => DigitStrip.Create(name, cellWidth, cellHeight, Gold, true, Ink));

    private static void PaintPlate(Painter p)
    {
        float radius = Math.Min(p.Width, p.Height) * 0.18f;
        float border = Math.Max(2f, p.Height * 0.04f);
        var rect = new SKRect(border, border, p.Width - border, p.Height - border);
        p.GradientRoundRect(rect, radius, PlateTop, PlateBottom);
        p.OutlineRoundRect(rect, radius, Gold, border);
    }

    private static void PaintText(Painter p, string label) =>
        p.Label(label, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.72f, Gold, true, p.Width * 0.96f,
            Ink, p.Height * 0.06f);
}
