namespace SlotKiosk.Engine;

/// <summary>
/// Packs the regular and the bold glyphs into rows of one atlas from the metrics table alone, so the cells (and
/// the UVs of every text mesh) are the same with or without the font files at hand, and one material draws both.
/// </summary>
public sealed class GlyphAtlasLayout
{
    public const int Padding = 2;
    public const int AtlasWidth = 1024;

    private readonly Dictionary<(FontFace Face, char Char), GlyphCell> _cells = new();

    public GlyphAtlasLayout(int pixelsPerEm)
    {
        if (pixelsPerEm < 4)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerEm), "A glyph atlas needs at least 4 pixels per em.");
        PixelsPerEm = pixelsPerEm;
        int x = 0, y = 0, rowHeight = 0;
        foreach (FontFace face in Faces)
            foreach (char c in face.Characters)
            {
                GlyphMetrics g = face[c];
                int left = (int)MathF.Floor(g.Left * pixelsPerEm / 1000f) - Padding;
                int top = (int)MathF.Floor(g.Top * pixelsPerEm / 1000f) - Padding;
                int right = (int)MathF.Ceiling(g.Right * pixelsPerEm / 1000f) + Padding;
                int bottom = (int)MathF.Ceiling(g.Bottom * pixelsPerEm / 1000f) + Padding;
                int w = right - left, h = bottom - top;
                if (x + w > AtlasWidth)
                {
                    x = 0;
                    y += rowHeight;
                    rowHeight = 0;
                }
                float em = pixelsPerEm;
                _cells[(face, c)] = new GlyphCell(x, y, w, h, left / em, top / em, right / em, bottom / em);
                x += w;
                rowHeight = Math.Max(rowHeight, h);
            }
        Height = NextPowerOfTwo(y + rowHeight);
    }

    public static IReadOnlyList<FontFace> Faces { get; } = [FontFace.Regular, FontFace.Bold];

    public int PixelsPerEm { get; }
    public int Width => AtlasWidth;
    public int Height { get; }

    /// <summary>The cell of the glyph drawn for <paramref name="c"/> (the replacement for unknown ones).</summary>
    public GlyphCell this[FontFace face, char c] => _cells[(face, face.Resolve(c))];

    private static int NextPowerOfTwo(int n)
    {
        int p = 1;
        while (p < n)
            p <<= 1;
        return p;
    }
}
