using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir.Art;

/// <summary>The painted atlas of the Quasmir reels: per symbol a strip of frames, the still fruit first, then a shine.</summary>
public static class QuasmirSymbolArt
{
    public const string CacheName = "quasmir/symbols";
    public const int Size = FruitArt.Size;

    public static readonly SymbolStrips Strips = new(Frames: 4, CellSize: 140, PictureSize: 134, Size);

    private static readonly SwellingSymbol Swell = new(new Color(1, 0.85f, 1), 74, 0.16f, 0.05f);

    /// <summary>The night-violet card behind a fruit.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 22, new Color(0.7f, 0.45f, 1), new Color(0.3f, 0.1f, 0.5f));
        p.GradientRoundRect(new SKRect(8, 8, Size - 8, Size - 8), 18, new Color(0.2f, 0.1f, 0.35f), new Color(0.06f, 0.02f, 0.14f));
    }

    /// <summary>One symbol as it stands on the reels, for the teaser.</summary>
    public static void Paint(Painter p, string symbolName)
    {
        Card(p);
        FruitArt.Paint(p, symbolName);
    }

    public static PaintedAtlas Create() => Strips.Create(CacheName, QuasmirConfiguration.SYMBOLS,
        (p, symbolName, frame) => Swell.Paint(p, frame, Card, q => FruitArt.Paint(q, symbolName)));
}
