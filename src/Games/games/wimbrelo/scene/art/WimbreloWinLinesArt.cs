/// <summary>
/// The textures of the ten win lines, one material each: a line's path, its round number tag, its cell frame, and
/// the win boxes in four colour groups and four widths (for up to 3, 4, 5 and 7 digits).
/// </summary>
public static class WimbreloWinLinesArt
{
    public const int Stroke = 6;
    public const int TagSize = 40;
    public const int FrameThickness = 6;
    public const int BoxHeight = 40;

    /// <summary>Widths of the win boxes by digit class.</summary>
    public static readonly int[] BoxWidths = [64, 80, 92, 116];

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
        new(1, 0.55f, 0.1f), new(0.2f, 0.85f, 0.85f), new(1, 0.45f, 0.7f), new(0.65f, 0.85f, 0.2f), new(0.75f, 0.6f, 1),
    ];

    /// <summary>The win boxes' colour groups (set 0 to 3).</summary>
    public static readonly Color[] BoxColors = [new(0.85f, 0.1f, 0.15f), new(0.1f, 0.45f, 0.9f), new(0.1f, 0.6f, 0.25f), new(0.65f, 0.2f, 0.75f)];

    public static Material LineMaterial(LineData line, float cell, float reelStep, int texWidth) =>
        Material("line" + line.LineNumber, texWidth, WinLineArt.LineHeight(line, cell, Stroke),
            p => WinLineArt.PaintPath(p, line, cell, LineColors[line.LineNumber - 1], Stroke, reelStep));

    public static Material TagMaterial(LineData line) =>
        Material("tag" + line.LineNumber, TagSize, TagSize, p => WinLineArt.PaintTag(p, line.LineNumber, LineColors[line.LineNumber - 1]));

    public static Material FrameMaterial(LineData line, int cell) =>
        Material("frame" + line.LineNumber, cell, cell, p => WinLineArt.PaintCellFrame(p, LineColors[line.LineNumber - 1], FrameThickness));

    /// <summary>The win boxes: per colour group a set of its four widths.</summary>
    public static StoreMaterials[] BoxMaterials() =>
        [.. Enumerable.Range(0, BoxColors.Length).Select(set => new StoreMaterials([.. Enumerable.Range(0, BoxWidths.Length).Select(c => BoxMaterial(set, c))]))];

    /// <summary>The box of colour group <paramref name="set"/> and digit class <paramref name="digitClass"/>.</summary>
    public static Material BoxMaterial(int set, int digitClass) =>
        Material("box" + set + "_" + digitClass, BoxWidths[digitClass], BoxHeight, p =>
        {
            var rect = new SKRect(2, 2, p.Width - 2, p.Height - 2);
            p.GradientRoundRect(rect, 9, BoxColors[set], new Color(BoxColors[set].R * 0.5f, BoxColors[set].G * 0.5f, BoxColors[set].B * 0.5f));
            p.OutlineRoundRect(rect, 9, WimbreloArt.Gold, 2.5f);
        });

    private static Material Material(string name, int width, int height, Action<Painter> paint)
    {
        Texture2D texture = ArtCache.Shared.GetOrCreate("wimbrelo/winlines/" + name, () =>
            PaintedTexture.Create("wimbrelo/winlines/" + name, width, height, paint));
        return new Material(Shader.Transparent) { Name = name, MainTexture = texture };
    }
}
