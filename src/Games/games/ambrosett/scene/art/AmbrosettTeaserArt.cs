namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>Ambrosett's picture in the lobby: its cable car, bridge wild and fire engine.</summary>
public static class AmbrosettTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, AmbrosettScene.Name, top: new(0.12f, 0.2f, 0.45f), bottom: new(0.05f, 0.04f, 0.18f),
            ["CableCar", "Bridge", "FireTruck"], AmbrosettSymbolArt.Size, (painter, symbol) => AmbrosettSymbolArt.Paint(painter, symbol));
}
