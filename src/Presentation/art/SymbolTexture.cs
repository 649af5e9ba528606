namespace SlotKiosk.Presentation.Art;

/// <summary>A game's symbol as a square texture of its own (pay tables, teasers, info pages), painted once per process.</summary>
public static class SymbolTexture
{
    /// <summary>The texture <paramref name="name"/>, <paramref name="size"/> square, that <paramref name="paint"/> paints on first use.</summary>
    public static Texture2D Of(string name, int size, Action<Painter> paint) =>
        ArtCache.Shared.GetOrCreate(name, () => PaintedTexture.Create(name, size, size, paint));
}
