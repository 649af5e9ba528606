using zyq.server.zendralo;
using static SlotKiosk.Games.Zendralo.Art.ZendraloSymbolArt;

namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The painted atlases of the reels: per symbol a strip of <see cref="SymbolFrames"/> frames in its plain ("BOOK_"),
/// first special ("BOOK_F") and second special ("BOOK_FF") form, the single and double Book, and the man's long
/// win animation "BOOK_AllMan" on an atlas of its own.
/// </summary>
public static class ZendraloAtlasArt
{
    public const string Prefix = "BOOK";
    public const string FirstForm = "F", SecondForm = "FF";
    public const string SingleBookTexture = "BOOK_Book", DoubleBookTexture = "BOOK_DBook";
    public const string ManAnimationTexture = "BOOK_AllMan";
    public const int SymbolFrames = 4;
    public const int CellSize = (int)ZendraloLayout.Cell;

    /// <summary>The man animation's frames: at least the 159 its longest loop plays.</summary>
    public const int ManFrames = 165, ManColumns = 15, ManRows = 11, ManCell = 128;

    /// <summary>The template texture of a symbol: the prefix, "_", the symbol's name.</summary>
    public static string TextureOf(string symbolName) => Prefix + "_" + symbolName;

    public static PaintedAtlas Symbols() => ArtCache.Shared.GetOrCreate("zendralo/symbols", () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in ZendraloConfiguration.SYMBOLS.Where(s => s.Name != "Book"))
        {
            string name = symbol.Name;
            builder.Add(TextureOf(name), CellSize * SymbolFrames, CellSize, p => strip(p, name, Rim.Plain));
            builder.Add(Prefix + "_" + FirstForm + name, CellSize * SymbolFrames, CellSize, p => strip(p, name, Rim.First));
            builder.Add(Prefix + "_" + SecondForm + name, CellSize * SymbolFrames, CellSize, p => strip(p, name, Rim.Second));
        }
        builder.Add(SingleBookTexture, CellSize * SymbolFrames, CellSize, p => strip(p, "Book", Rim.Plain));
        builder.Add(DoubleBookTexture, CellSize * SymbolFrames, CellSize, p => strip(p, DoubleBook, Rim.Plain));
        return builder.Build("zendralo/symbols");
    });

    /// <summary>The man's win animation: he glows, turns his head a little and his headcloth's gold flickers.</summary>
    public static PaintedAtlas ManAnimation() => ArtCache.Shared.GetOrCreate("zendralo/man-animation", () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(ManAnimationTexture, ManCell * ManColumns, ManCell * ManRows, p =>
        {
            using SKBitmap portrait = Still(ManCell, "Man");
            for (int frame = 0; frame < ManFrames; frame++)
            {
                float t = frame / (float)ManFrames;
                SKCanvas c = p.Canvas;
                c.Save();
                c.Translate(frame % ManColumns * ManCell, frame / ManColumns * ManCell);
                c.ClipRect(new SKRect(0, 0, ManCell, ManCell));
                var cell = new Painter(c, ManCell, ManCell);
                float glow = 0.5f + 0.5f * (float)Math.Sin(t * Math.PI * 8);
                cell.RadialGradient(new SKPoint(ManCell / 2f, ManCell / 2f), ManCell / 2f, new Color(1, 0.85f, 0.3f, 0.6f * glow), new Color(1, 0.85f, 0.3f, 0));
                float scale = 1 + 0.05f * glow;
                c.Translate(ManCell / 2f, ManCell / 2f);
                c.RotateDegrees(4 * (float)Math.Sin(t * Math.PI * 4));
                c.Scale(scale);
                c.Translate(-ManCell / 2f, -ManCell / 2f);
                c.DrawBitmap(portrait, 0, 0);
                c.Restore();
            }
        });
        return builder.Build("zendralo/man-animation");
    });

    /// <summary>A symbol in its plain form as a bitmap of that size (the selection pictures and the pay table use it).</summary>
    public static SKBitmap Still(int size, string symbolName, Rim rim = Rim.Plain)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Paint(new Painter(canvas, size, size), symbolName, rim);
        return bitmap;
    }

    /// <summary>Frame 0 is the still picture; the later ones let it swell in a growing golden shine.</summary>
    private static void strip(Painter p, string symbolName, Rim rim) =>
        FrameStrip.Cells(p, SymbolFrames, CellSize, CellSize, (cell, frame) =>
        {
            float swell = 1 + 0.035f * frame;
            cell.Canvas.Translate(CellSize / 2f, CellSize / 2f);
            cell.Canvas.Scale(swell);
            cell.Canvas.Translate(-CellSize / 2f, -CellSize / 2f);
            Paint(cell, symbolName, rim);
            if (frame > 0)
            {
                cell.RadialGradient(new SKPoint(CellSize / 2f, CellSize / 2f), CellSize / 2f, new Color(1, 0.9f, 0.4f, 0.15f * frame), new Color(1, 0.9f, 0.4f, 0));
            }
        });
}
