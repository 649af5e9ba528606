namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>The painted atlas of the reels: per symbol a strip of animation frames.</summary>
public static class PlumvexaAtlasArt
{
    public const string CacheName = "plumvexa/atlas";

    public static readonly SymbolStrips Strips = new(Frames: 4, CellSize: 176, PictureSize: 168, PlumvexaSymbolArt.Size);

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.9f, 0.5f), 74, 0.18f, 0.05f);

    /// <summary>Frame 0 is the still picture; the later frames let the symbol swell under a passing shine.</summary>
    public static PaintedAtlas Create() => Strips.Create(CacheName, PlumvexaConfigration.SYMBOLS, (p, symbolName, frame) =>
        {
            Swell.Paint(p, frame, PlumvexaSymbolArt.Card, q => PlumvexaSymbolArt.PaintSymbol(q, symbolName));
            if (frame > 0)
            {
                float x = 20 + frame * 36;
                p.FillPolygon(Painter.Star(new SKPoint(x, 30 + frame * 8), 12, 4, 4), new Color(1, 1, 1, 0.9f));
            }
        });
}
