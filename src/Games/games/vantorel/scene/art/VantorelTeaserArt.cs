namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>Vantorel's picture in the lobby: a Seven between two Spirals on reel cards, in the game's night blue.</summary>
public static class VantorelTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, VantorelScene.Name, top: new(0.12f, 0.16f, 0.45f), bottom: new(0.03f, 0.03f, 0.15f),
            ["Spiral", "Seven", "Spiral"], VantorelSymbolArt.Size, VantorelSymbolArt.Card, VantorelSymbolArt.PaintSymbol);
}
