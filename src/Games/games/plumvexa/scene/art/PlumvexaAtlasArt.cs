namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>The painted atlas of the reels: per symbol a strip of animation frames.</summary>
public static class PlumvexaAtlasArt
{
    public const string CacheName = "plumvexa/atlas";
    public const int SymbolFrames = 4;
    public const int CellSize = 176;

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.9f, 0.5f), 74, 0.18f, 0.05f);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, CellSize * SymbolFrames, CellSize, p => paintStrip(p, name));
        }
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still picture; the later frames let the symbol swell under a passing shine.</summary>
    private static void paintStrip(Painter strip, string symbolName) =>
        FrameStrip.Scaled(strip, SymbolFrames, CellSize, CellSize - 8, PlumvexaSymbolArt.Size, (p, frame) =>
        {
            Swell.Paint(p, frame, PlumvexaSymbolArt.Card, q => PlumvexaSymbolArt.PaintSymbol(q, symbolName));
            if (frame > 0)
            {
                float x = 20 + frame * 36;
                p.FillPolygon(Painter.Star(new SKPoint(x, 30 + frame * 8), 12, 4, 4), new Color(1, 1, 1, 0.9f));
            }
        });
}
