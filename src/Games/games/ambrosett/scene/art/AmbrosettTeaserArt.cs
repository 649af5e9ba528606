namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>Ambrosett's picture in the lobby: its cable car, bridge wild and fire engine.</summary>
public static class AmbrosettTeaserArt
{
    private static readonly string[] Symbols = ["CableCar", "Bridge", "FireTruck"];
    private static readonly Color Top = new(0.12f, 0.2f, 0.45f);
    private static readonly Color Bottom = new(0.05f, 0.04f, 0.18f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, AmbrosettScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, AmbrosettSymbolArt.Size, (painter, symbol) => AmbrosettSymbolArt.Paint(painter, symbol));
}
