namespace SlotKiosk.Games.Torvello.Art;

/// <summary>The painted fruit of the Torvello reels, one square texture per symbol name, made once per process.</summary>
public static class TorvelloSymbolArt
{
    public const int Size = FruitArt.Size;

    /// <summary>Torvello's grapes are green; its sun has fewer, broader rays.</summary>
    private static readonly Color GrapesLight = new(0.55f, 0.85f, 0.3f), GrapesDark = new(0.2f, 0.5f, 0.1f);
    private const int SunRays = 12;

    public static Texture2D For(string symbolName) => SymbolTexture.Of("torvello/symbol/" + symbolName, Size, Card, p => PaintFruit(p, symbolName));

    /// <summary>The light card behind a fruit, filling a <see cref="Size"/> square.</summary>
    public static void Card(Painter p) =>
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 18, new Color(1, 0.98f, 0.9f), new Color(0.86f, 0.8f, 0.68f));

    /// <summary>Paints the named fruit into a <see cref="Size"/> square; an unknown name is written out.</summary>
    public static void PaintFruit(Painter p, string symbolName)
    {
        switch (symbolName)
        {
            case "Grapes": FruitArt.Grape(p, GrapesLight, GrapesDark); break;
            case "Sun": FruitArt.Sun(p, SunRays); break;
            default: FruitArt.Paint(p, symbolName); break;
        }
    }
}
