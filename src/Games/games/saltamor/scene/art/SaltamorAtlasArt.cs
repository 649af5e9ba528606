using zyq.server.Saltamor;

namespace SaltamorFrontend.Art;

/// <summary>
/// The painted atlas of the reels: per symbol a strip of frames that swell and glow; for the Man a dancing strip,
/// a strip that freezes him (its last frame the frozen pose) and the frozen Man's own dance; the glows behind a
/// five-of-a-kind and a Bull.
/// </summary>
public static class SaltamorAtlasArt
{
    public const string CacheName = "saltamor/atlas";
    public const int CellSize = 180;
    public const int CardSize = 172;

    public const int SymbolFrames = 4;

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.9f, 0.4f), 76, 0.22f, 0.05f);
    public const string ManDance = "Man";
    public const int ManDanceFrames = 6;
    public const string ManFreezing = "ManFreezing";
    public const int ManFreezingFrames = 12;
    public const string ManFrozen = "ManFrozen";
    public const int ManFrozenFrames = 6;
    public const string RedGlow = "RedGlow";
    public const string BullGlow = "BullGlow";

    /// <summary>Frames per strip by texture name; a glow is a single picture.</summary>
    public static int FramesOf(string texture) => texture switch
    {
        ManDance => ManDanceFrames,
        ManFreezing => ManFreezingFrames,
        ManFrozen => ManFrozenFrames,
        RedGlow or BullGlow => 1,
        _ => SymbolFrames,
    };

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder(4096);
        foreach (ReelSymbol symbol in SaltamorConfigration.ReelSymbols.Where(s => s.Id != SaltamorConfigration.MAN))
        {
            string name = symbol.Name;
            builder.Add(name, CellSize * SymbolFrames, CellSize, p => strip(p, SymbolFrames, (q, f) => swelling(q, name, f)));
        }
        builder.Add(ManDance, CellSize * ManDanceFrames, CellSize,
            p => strip(p, ManDanceFrames, (q, f) => SaltamorSymbolArt.Paint(q, "Man", sway: 8 * MathF.Sin(f * MathF.PI / 3))));
        builder.Add(ManFreezing, CellSize * ManFreezingFrames, CellSize,
            p => strip(p, ManFreezingFrames, (q, f) => SaltamorSymbolArt.Paint(q, "Man", ice: f / (float)(ManFreezingFrames - 1))));
        builder.Add(ManFrozen, CellSize * ManFrozenFrames, CellSize, p => strip(p, ManFrozenFrames, frozenDance));
        builder.Add(RedGlow, CellSize, CellSize, p => glow(p, new Color(1, 0.1f, 0.05f)));
        builder.Add(BullGlow, CellSize, CellSize, p => glow(p, new Color(1, 0.85f, 0.2f)));
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still picture; later ones let the symbol swell in a glow.</summary>
    private static void swelling(Painter p, string name, int frame)
    {
        Swell.Paint(p, frame, q => SaltamorSymbolArt.Card(q, name), q => SaltamorSymbolArt.PaintSymbol(q, name));
    }

    /// <summary>The frozen Man sways stiffly, his frost flickering.</summary>
    private static void frozenDance(Painter p, int frame)
    {
        SaltamorSymbolArt.Paint(p, "Man", sway: 4 * MathF.Sin(frame * MathF.PI / 3), ice: 1);
        p.RadialGradient(new SKPoint(80, 80), 78, new Color(0.8f, 0.95f, 1, 0.1f + 0.08f * frame), new Color(0.8f, 0.95f, 1, 0));
    }

    private static void glow(Painter p, Color color)
    {
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.RadialGradient(centre, p.Width / 2f, color with { A = 0.9f }, color with { A = 0 });
    }

    /// <summary>Paints <paramref name="frames"/> cells side by side, each card scaled into its cell with a gap around it.</summary>
    private static void strip(Painter strip, int frames, Action<Painter, int> paint) =>
        FrameStrip.Scaled(strip, frames, CellSize, CardSize, SaltamorSymbolArt.Size, paint);
}
