namespace SlotKiosk.Presentation.Art;

/// <summary>Textures whose pixels a painter makes, on first use of the pixels.</summary>
public static class PaintedTexture
{
    /// <summary>A clamped, bilinear texture painted by <paramref name="paint"/> on a transparent image.</summary>
    public static Texture2D Create(string name, int width, int height, Action<Painter> paint) =>
        new(width, height, () => Paint(width, height, paint))
        {
            Name = name,
            WrapMode = TextureWrapMode.Clamp,
            FilterMode = FilterMode.Bilinear,
        };

    /// <summary>Bottom-up pixels of one painting.</summary>
    public static Color32[] Paint(int width, int height, Action<Painter> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(new Painter(canvas, width, height));
        }
        return SkiaPixels.ToBottomUp(bitmap);
    }
}
