using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>The painted atlas of the reels: per symbol a strip of animation frames, still picture first.</summary>
public static class AmbrosettAtlasArt
{
    public const string CacheName = "ambrosett/atlas";

    /// <summary>
    /// One cell per frame, as tall as a reel cell; the painted picture inside it leaves a clear rim so the background
    /// tile frames it.
    /// </summary>
    public static readonly SymbolStrips Strips = new(Frames: 4, CellSize: 170, PictureSize: 154, AmbrosettSymbolArt.Size);

    /// <summary>The later frames let the picture swell and a warm glow grow behind it.</summary>
    public static PaintedAtlas Create() => Strips.Create(CacheName, AmbrosettConfiguration.SYMBOLS, (p, symbolName, frame) =>
        {
            float swell = 1 + 0.035f * frame;
            p.Canvas.Scale(swell, swell, AmbrosettSymbolArt.Size / 2f, AmbrosettSymbolArt.Size / 2f);
            AmbrosettSymbolArt.Paint(p, symbolName);
        }, (cell, frame) =>
        {
            if (frame > 0)
            {
                cell.RadialGradient(new SKPoint(Strips.CellSize / 2f, Strips.CellSize / 2f), Strips.CellSize / 2f,
                    new SlotKiosk.Engine.Color(1, 0.9f, 0.4f, 0.3f * frame), new SlotKiosk.Engine.Color(1, 0.8f, 0.2f, 0));
            }
        });
}
