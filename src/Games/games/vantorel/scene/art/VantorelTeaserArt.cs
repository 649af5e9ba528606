namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>Vantorel's picture in the lobby: a Seven between two Spirals on reel cards, in the game's night blue.</summary>
public static class VantorelTeaserArt
{
    private static readonly string[] Symbols = ["Spiral", "Seven", "Spiral"];
    private static readonly Color Top = new(0.12f, 0.16f, 0.45f);
    private static readonly Color Bottom = new(0.03f, 0.03f, 0.15f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, VantorelScene.Name, Top, Bottom, Symbols, VantorelSymbolArt.Size,
            VantorelSymbolArt.Card, VantorelSymbolArt.PaintSymbol);
}
