using SkiaSharp;

namespace SlotKiosk.Engine;

/// <summary>Paints the glyphs of a layout white on transparent with SkiaSharp, coverage in alpha.</summary>
public static class GlyphAtlasRasterizer
{
    /// <summary>Bottom-up pixels of the atlas.</summary>
    /// <exception cref="FileNotFoundException">A typeface file is not installed.</exception>
    public static Color32[] Rasterize(GlyphAtlasLayout layout)
    {
        var info = new SKImageInfo(layout.Width, layout.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (FontFace face in GlyphAtlasLayout.Faces)
                Paint(canvas, layout, face);
        }
        return SkiaPixels.ToBottomUp(bitmap);
    }

    private static void Paint(SKCanvas canvas, GlyphAtlasLayout layout, FontFace face)
    {
        string path = FontFileLocator.Locate(face.FileName);
        using SKTypeface typeface = SKTypeface.FromFile(path)
            ?? throw new InvalidDataException($"Font file {path} could not be read as a typeface.");
        using var font = new SKFont(typeface, layout.PixelsPerEm) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (char c in face.Characters)
        {
            GlyphCell cell = layout[face, c];
            float penX = cell.X - cell.LeftEm * layout.PixelsPerEm;
            float baseline = cell.Y - cell.TopEm * layout.PixelsPerEm;
            canvas.Save();
            canvas.ClipRect(new SKRect(cell.X, cell.Y, cell.X + cell.Width, cell.Y + cell.Height));
            canvas.DrawText(c.ToString(), penX, baseline, SKTextAlign.Left, font, paint);
            canvas.Restore();
        }
    }
}
