using SkiaSharp;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Art;

/// <summary>
/// The digits 0 to 9 side by side in ten equal cells of one repeating texture: a material shows digit d with
/// texture scale (0.1, 1) and offset (0.1 × d, 0), and scrolls through them by growing the offset.
/// </summary>
public static class DigitStrip
{
    public const int DigitCount = 10;

    public static Texture2D Create(string name, int cellWidth, int cellHeight, Color color, bool bold = true,
        Color? outline = null)
    {
        Texture2D texture = PaintedTexture.Create(name, cellWidth * DigitCount, cellHeight, p =>
        {
            for (int d = 0; d < DigitCount; d++)
            {
                var center = new SKPoint(cellWidth * (d + 0.5f), cellHeight / 2f);
                p.Label(d.ToString(), center, cellHeight * 0.8f, color, bold, cellWidth * 0.92f,
                    outline, outline.HasValue ? cellHeight * 0.06f : 0);
            }
        });
        texture.WrapMode = TextureWrapMode.Repeat;
        return texture;
    }

    /// <summary>The UV offset that shows <paramref name="digit"/> (0 to 9).</summary>
    public static Vector2 OffsetOf(int digit) => new(digit / (float)DigitCount, 0);
}
