namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>Plumvexa's picture in the lobby: its plum, seven and cherry on their cards.</summary>
public static class PlumvexaTeaserArt
{
    private static readonly string[] Symbols = ["Plum", "Seven", "Cherry"];
    private static readonly Color Top = new(0.35f, 0.1f, 0.45f);
    private static readonly Color Bottom = new(0.1f, 0.03f, 0.2f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, PlumvexaScene.Name, Top, Bottom, Symbols, PlumvexaSymbolArt.Size,
            PlumvexaSymbolArt.Card, PlumvexaSymbolArt.PaintSymbol);
}
