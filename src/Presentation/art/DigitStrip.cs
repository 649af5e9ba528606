namespace SlotKiosk.Presentation.Art;

/// <summary>
/// The digits 0 to 9 side by side in ten equal cells of one repeating texture: a material shows digit d with
/// texture scale (0.1, 1) and offset (0.1 × d, 0), and scrolls through them by growing the offset.
/// </summary>
public static class DigitStrip
{
    public const int DigitCount = 10;

    public static Texture2D Create(string name, int cellWidth, int cellHeight, Color color, bool bold = true,
        Color? outline = null) =>
        CreateSets(name, cellWidth, cellHeight, [color], bold, outline);

    /// <summary>
    /// One set of ten cells per colour, side by side: set n shows digit d in cell 10 n + d, so a display switches
    /// colour by moving its frame offset by ten. <paramref name="glyphSize"/> is the font size in cell heights.
    /// </summary>
    public static Texture2D CreateSets(string name, int cellWidth, int cellHeight, IReadOnlyList<Color> colors,
        bool bold = true, Color? outline = null, float glyphSize = 0.8f)
    {
        Texture2D texture = PaintedTexture.Create(name, cellWidth * DigitCount * colors.Count, cellHeight, p =>
        {
            for (int cell = 0; cell < DigitCount * colors.Count; cell++)
            {
                var center = new SKPoint(cellWidth * (cell + 0.5f), cellHeight / 2f);
                p.Label((cell % DigitCount).ToString(), center, cellHeight * glyphSize, colors[cell / DigitCount], bold,
                    cellWidth * 0.92f, outline, outline.HasValue ? cellHeight * 0.06f : 0);
            }
        });
        texture.WrapMode = TextureWrapMode.Repeat;
        return texture;
    }

    /// <summary>The UV offset that shows <paramref name="digit"/> (0 to 9).</summary>
    public static Vector2 OffsetOf(int digit) => new(digit / (float)DigitCount, 0);
}
