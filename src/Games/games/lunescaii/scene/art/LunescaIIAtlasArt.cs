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

    /// <summary>One cell per frame, as tall as a reel cell; the painted tile inside it leaves the rest clear between neighbours.</summary>
    public static readonly SymbolStrips Strips = new(Frames: 4, (int)LunescaIIScene.Cell, (int)LunescaIIScene.Cell - 10, LunescaIISymbolArt.Size);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in LunescaIIConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            Strips.Add(builder, name, (p, frame) => paintFrame(p, frame, name, LunescaIISymbolArt.Look.Normal, false));
            Strips.Add(builder, name + Grey, (p, frame) => paintFrame(p, frame, name, LunescaIISymbolArt.Look.Grey, false), frames: 1);
            Strips.Add(builder, name + Special, (p, frame) => paintFrame(p, frame, name, LunescaIISymbolArt.Look.Special, false));
        }
        Strips.Add(builder, ScatterTexture, (p, frame) => paintFrame(p, frame, LunescaIIConfiguration.MIRROR.Name, LunescaIISymbolArt.Look.Normal, true));
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still picture; later frames light the tile and swell the figure.</summary>
    private static void paintFrame(Painter p, int frame, string symbolName, LunescaIISymbolArt.Look look, bool sparkles)
    {
        float glow = frame / (float)Math.Max(1, Strips.Frames - 1);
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
    }
}
