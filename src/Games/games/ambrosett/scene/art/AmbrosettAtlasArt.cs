using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>The painted atlas of the reels: per symbol a strip of animation frames, still picture first.</summary>
public static class AmbrosettAtlasArt
{
    public const string CacheName = "ambrosett/atlas";
    public const int SymbolFrames = 4;

    /// <summary>One cell per frame, as tall as a reel cell.</summary>
    public const int CellSize = 170;

    /// <summary>The painted picture inside a cell; the rest stays clear so the background tile frames it.</summary>
    public const int PictureSize = 154;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in AmbrosettConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, CellSize * SymbolFrames, CellSize, p => PaintStrip(p, name));
        }
        return builder.Build(CacheName);
    });

    /// <summary>The later frames let the picture swell and a warm glow grow behind it.</summary>
    private static void PaintStrip(Painter strip, string symbolName)
    {
        float scale = PictureSize / (float)AmbrosettSymbolArt.Size;
        float inset = (CellSize - PictureSize) / 2f;
        for (int frame = 0; frame < SymbolFrames; frame++)
        {
            SKCanvas canvas = strip.Canvas;
            canvas.Save();
            canvas.Translate(frame * CellSize, 0);
            canvas.ClipRect(new SKRect(0, 0, CellSize, CellSize));
            var cell = new Painter(canvas, CellSize, CellSize);
            if (frame > 0)
            {
                cell.RadialGradient(new SKPoint(CellSize / 2f, CellSize / 2f), CellSize / 2f,
                    new SlotKiosk.Engine.Color(1, 0.9f, 0.4f, 0.3f * frame), new SlotKiosk.Engine.Color(1, 0.8f, 0.2f, 0));
            }
            canvas.Translate(inset, inset);
            canvas.Scale(scale);
            float swell = 1 + 0.035f * frame;
            canvas.Scale(swell, swell, AmbrosettSymbolArt.Size / 2f, AmbrosettSymbolArt.Size / 2f);
            AmbrosettSymbolArt.Paint(new Painter(canvas, AmbrosettSymbolArt.Size, AmbrosettSymbolArt.Size), symbolName);
            canvas.Restore();
        }
    }
}
