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
    private static void PaintStrip(Painter strip, string symbolName) =>
        FrameStrip.Scaled(strip, SymbolFrames, CellSize, PictureSize, AmbrosettSymbolArt.Size, (p, frame) =>
        {
            float swell = 1 + 0.035f * frame;
            p.Canvas.Scale(swell, swell, AmbrosettSymbolArt.Size / 2f, AmbrosettSymbolArt.Size / 2f);
            AmbrosettSymbolArt.Paint(p, symbolName);
        }, (cell, frame) =>
        {
            if (frame > 0)
            {
                cell.RadialGradient(new SKPoint(CellSize / 2f, CellSize / 2f), CellSize / 2f,
                    new SlotKiosk.Engine.Color(1, 0.9f, 0.4f, 0.3f * frame), new SlotKiosk.Engine.Color(1, 0.8f, 0.2f, 0));
            }
        });
}
