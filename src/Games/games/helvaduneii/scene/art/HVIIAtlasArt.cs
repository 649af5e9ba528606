using zyq.server.hvd2;

namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>
/// The painted atlas of the reels, one strip of frames per look: every symbol's own (its name), the free-game look
/// of a pair symbol filling its reel (name + "_fg", a golden tile) and the dragon's long trigger animation
/// ("DRAGON_LONG", fire growing from its jaws).
/// </summary>
public static class HVIIAtlasArt
{
    public const string CacheName = "helvaduneii/atlas";
    public const string FreeGameLook = "_fg";
    public const string DragonLong = "DRAGON_LONG";
    public const int DragonLongFrames = 8;

    /// <summary>Cells as tall as a reel cell, the picture filling its cell.</summary>
    public static readonly SymbolStrips Strips = new(Frames: 4, (int)HelvaduneIIScene.Cell, (int)HelvaduneIIScene.Cell, HVIISymbolArt.Size);

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.75f, 0.3f), 76, 0.22f, 0.04f);

    public static int FramesOf(string texture) => texture == DragonLong ? DragonLongFrames : Strips.Frames;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder(4096);
        foreach (ReelSymbol symbol in HVIIConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            Strips.Add(builder, name, (cell, frame) => own(cell, name, frame));
            Strips.Add(builder, name + FreeGameLook, (cell, frame) => expanded(cell, name, frame));
        }
        Strips.Add(builder, DragonLong, fire, frames: DragonLongFrames);
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 the still symbol; later frames let it swell under a warm glow.</summary>
    private static void own(Painter p, string name, int frame)
    {
        Swell.Paint(p, frame, HVIISymbolArt.Tile, q => HVIISymbolArt.Paint(q, name));
    }

    /// <summary>A pair symbol filling its reel: a golden tile whose rim sparkles round from frame to frame.</summary>
    private static void expanded(Painter p, string name, int frame)
    {
        p.GradientRoundRect(new SKRect(2, 2, 158, 158), 14, new Color(1, 0.86f, 0.35f), new Color(0.65f, 0.4f, 0.05f));
        p.GradientRoundRect(new SKRect(10, 10, 150, 150), 10, new Color(0.35f, 0.22f, 0.1f), new Color(0.15f, 0.08f, 0.04f));
        for (int i = 0; i < 4; i++)
        {
            double angle = (i * 90 + frame * 22.5) * Math.PI / 180;
            var at = new SKPoint(80 + 68 * (float)Math.Cos(angle), 80 + 68 * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 9, 3, 4), Color.White);
        }
        HVIISymbolArt.Paint(p, name);
    }

    /// <summary>The dragon breathing fire that grows frame by frame over the tile.</summary>
    private static void fire(Painter p, int frame)
    {
        HVIISymbolArt.Tile(p);
        p.RadialGradient(new SKPoint(80, 80), 80, new Color(1, 0.4f, 0.05f, 0.12f * (frame + 1)), new Color(1, 0.4f, 0.05f, 0));
        HVIISymbolArt.Dragon(p);
        float reach = 8 + frame * 6;
        p.FillPolygon([new(138, 100), new(138 + reach / 3, 90 - reach / 2), new(158, 104), new(138 + reach / 3, 118 + reach / 3)],
            new Color(1, 0.6f + 0.04f * frame, 0.1f, 0.9f));
    }
}
