namespace SlotKiosk.Presentation.Art;

/// <summary>A game's symbol as a square texture of its own (pay tables, teasers, info pages), painted once per process.</summary>
public static class SymbolTexture
{
    /// <summary>The texture <paramref name="name"/>, <paramref name="size"/> square, that <paramref name="paint"/> paints on first use.</summary>
    public static Texture2D Of(string name, int size, Action<Painter> paint) =>
        ArtCache.Shared.GetOrCreate(name, () => PaintedTexture.Create(name, size, size, paint));

    /// <summary>The same, painting the symbol over its <paramref name="card"/>.</summary>
    public static Texture2D Of(string name, int size, Action<Painter> card, Action<Painter> symbol) =>
        Of(name, size, p =>
        {
            card(p);
            symbol(p);
        });
}
