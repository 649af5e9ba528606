using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>
/// The painted atlas of the reels: per symbol a strip of frames in its normal look (named after the symbol), one
/// grey frame ("_grey") and a strip of its special look of the free games ("_fg"); the mirror's scatter strip.
/// </summary>
public static class LunescaIIAtlasArt
{
    public const string CacheName = "lunescaii/atlas";
    public const string Grey = "_grey";
    public const string Special = "_fg";
    public const string ScatterTexture = "MIRROR_scatter";
    public const int Frames = 4;

    /// <summary>One cell per frame, as tall as a reel cell.</summary>
    public const int CellSize = (int)LunescaIIScene.Cell;

    /// <summary>The painted tile inside a cell; the rest stays clear between neighbours.</summary>
    public const int TileSize = CellSize - 10;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in LunescaIIConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, CellSize * Frames, CellSize, p => paintStrip(p, name, LunescaIISymbolArt.Look.Normal, Frames, false));
            builder.Add(name + Grey, CellSize, CellSize, p => paintStrip(p, name, LunescaIISymbolArt.Look.Grey, 1, false));
            builder.Add(name + Special, CellSize * Frames, CellSize, p => paintStrip(p, name, LunescaIISymbolArt.Look.Special, Frames, false));
        }
        builder.Add(ScatterTexture, CellSize * Frames, CellSize,
            p => paintStrip(p, LunescaIIConfiguration.MIRROR.Name, LunescaIISymbolArt.Look.Normal, Frames, true));
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still picture; later frames light the tile and swell the figure.</summary>
    private static void paintStrip(Painter strip, string symbolName, LunescaIISymbolArt.Look look, int frames, bool sparkles) =>
        FrameStrip.Scaled(strip, frames, CellSize, TileSize, LunescaIISymbolArt.Size, (p, frame) =>
        {
            float glow = frame / (float)Math.Max(1, Frames - 1);
            p.Canvas.Save();
            float swell = 1 + 0.03f * frame;
            p.Canvas.Scale(swell, swell, 80, 80);
            LunescaIISymbolArt.Paint(p, symbolName, look, glow);
            p.Canvas.Restore();
            if (sparkles)
            {
                for (int i = 0; i < 6; i++)
                {
                    double angle = (i * 60 + frame * 20) * Math.PI / 180;
                    var at = new SKPoint(80 + 64 * (float)Math.Cos(angle), 80 + 64 * (float)Math.Sin(angle));
                    p.FillPolygon(Painter.Star(at, 10, 3, 4), new Engine.Color(1, 0.95f, 0.6f));
                }
            }
        });
}
