namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>Brunzel's picture in the lobby: the hat, the magician and the crystal ball on their velvet cards.</summary>
public static class BrunzelTeaserArt
{
    private static readonly string[] Symbols = ["HAT", "MAGICIAN", "BALL"];
    private static readonly Color Top = new(0.32f, 0.08f, 0.5f);
    private static readonly Color Bottom = new(0.06f, 0.02f, 0.16f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, BrunzelScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, BrunzelSymbolArt.Size, BrunzelSymbolArt.Paint);
}
