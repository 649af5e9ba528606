/// <summary>
/// The symbols' pictures and cards painted once at atlas cell size and kept as images, so an animation strip
/// stamps them frame by frame instead of painting every path again: the free games' atlases are painted while
/// the show runs, and must not stall it.
/// </summary>
public static class NocrathSymbolStills
{
    private static readonly Dictionary<string, SKImage> sImages = new(StringComparer.Ordinal);
    private static readonly SKSamplingOptions sSampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Draws the symbol's picture (no card) over the design square (0, 0, 100, 100) of the canvas.</summary>
    public static void Picture(SKCanvas canvas, string symbol) =>
        Draw(canvas, "picture/" + symbol, c => NocrathSymbolArt.PaintPicture(c, symbol));

    public static void Card(SKCanvas canvas, NocrathSymbolArt.Card card) =>
        Draw(canvas, "card/" + card, c => NocrathSymbolArt.PaintCard(c, card));

    /// <summary>The free games' glow and flames in front of a symbol, for one of a few flame phases.</summary>
    public static void Embers(SKCanvas canvas, int phase) =>
        Draw(canvas, "embers/" + phase, c => NocrathSymbolArt.PaintEmbers(c, phase));

    private static void Draw(SKCanvas canvas, string key, Action<SKCanvas> paint)
    {
        if (!sImages.TryGetValue(key, out SKImage? image))
        {
            image = Rasterise(paint);
            sImages[key] = image;
        }
        canvas.DrawImage(image, new SKRect(0, 0, NocrathSymbolArt.Design, NocrathSymbolArt.Design), sSampling);
    }

    private static SKImage Rasterise(Action<SKCanvas> paint)
    {
        int size = NocrathSymbolAtlasArt.Cell;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / NocrathSymbolArt.Design);
        paint(canvas);
        return surface.Snapshot();
    }
}
