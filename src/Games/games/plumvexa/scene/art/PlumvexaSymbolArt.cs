namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>The painted symbols of the Plumvexa reels, each into a <see cref="Size"/> square: a red seven, a golden bell and five fruit.</summary>
public static class PlumvexaSymbolArt
{
    public const int Size = 160;

    public static Texture2D For(string symbolName) => SymbolTexture.Of("plumvexa/symbol/" + symbolName, Size, Card, p => PaintSymbol(p, symbolName));

    /// <summary>The dark-blue card behind a symbol, with a thin gold rim.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 20, new Color(0.98f, 0.86f, 0.45f), new Color(0.62f, 0.38f, 0.06f));
        p.GradientRoundRect(new SKRect(8, 8, Size - 8, Size - 8), 16, new Color(0.16f, 0.2f, 0.45f), new Color(0.05f, 0.06f, 0.18f));
    }

    public static void PaintSymbol(Painter p, string symbolName) => FruitArt.Paint(p, symbolName);
}
