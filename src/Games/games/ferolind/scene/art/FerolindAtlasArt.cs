using zyq.server.Ferolind;

/// <summary>
/// The painted atlas of the reel: per symbol a strip of animation frames (still picture first), and the half
/// pictures that dress a blank, "frld_sym_" + picture + "_u" (its lower half) or "_o" (its upper half).
/// </summary>
public static class FerolindAtlasArt
{
    public const string CacheName = "ferolind/symbols";
    public const int SymbolFrames = 4;
    public const int Cell = 240;
    public const int PictureSize = 210;
    public const string HalfPrefix = "frld_sym_";

    /// <summary>The half pictures' names and the symbol each one halves.</summary>
    public static readonly (string Name, string Symbol)[] HalfPictures =
    [
        ("kleeblatt", "GLUCK"), ("pfennig", "COIN"), ("smily", "JOKER"), ("kaefer", "LADYBUG"), ("quenor", "DEVIL"),
    ];

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in FerolindConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, Cell * SymbolFrames, Cell, p => PaintStrip(p, name));
        }
        foreach ((string half, string symbol) in HalfPictures)
        {
            builder.Add(HalfPrefix + half + "_o", Cell, Cell / 2, p => PaintHalf(p, symbol, upper: true));
            builder.Add(HalfPrefix + half + "_u", Cell, Cell / 2, p => PaintHalf(p, symbol, upper: false));
        }
        return builder.Build(CacheName);
    });

    /// <summary>The later frames let the picture swell and a warm glow grow behind it.</summary>
    private static void PaintStrip(Painter strip, string symbolName) =>
        FrameStrip.Cells(strip, SymbolFrames, Cell, Cell, (cell, frame) =>
        {
            if (frame > 0 && symbolName != FerolindConfiguration.BLANK.Name)
            {
                cell.RadialGradient(new SKPoint(Cell / 2f, Cell / 2f), Cell / 2f, new Color(1, 0.9f, 0.4f, 0.3f * frame), new Color(1, 0.8f, 0.2f, 0));
            }
            PaintPicture(cell.Canvas, symbolName, 1 + 0.04f * frame);
        });

    /// <summary>One half of a symbol's picture, a little faded, as it peeks into a blank stop.</summary>
    private static void PaintHalf(Painter half, string symbolName, bool upper)
    {
        SKCanvas canvas = half.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Cell, Cell / 2f));
        if (!upper)
        {
            canvas.Translate(0, -Cell / 2f);
        }
        PaintPicture(canvas, symbolName, 0.8f);
        canvas.Restore();
        using var fade = new SKPaint { Color = new SKColor(0, 0, 0, 90), BlendMode = SKBlendMode.DstOut };
        canvas.DrawRect(new SKRect(0, 0, Cell, Cell / 2f), fade);
    }

    private static void PaintPicture(SKCanvas canvas, string symbolName, float swell)
    {
        canvas.Save();
        float inset = (Cell - PictureSize) / 2f;
        canvas.Translate(inset, inset);
        canvas.Scale(PictureSize / (float)FerolindSymbolArt.Size);
        canvas.Scale(swell, swell, FerolindSymbolArt.Size / 2f, FerolindSymbolArt.Size / 2f);
        FerolindSymbolArt.Paint(new Painter(canvas, FerolindSymbolArt.Size, FerolindSymbolArt.Size), symbolName);
        canvas.Restore();
    }
}
