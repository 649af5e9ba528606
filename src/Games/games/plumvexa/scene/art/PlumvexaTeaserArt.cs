namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>Plumvexa's picture in the lobby: its plum, seven and cherry on their cards.</summary>
public static class PlumvexaTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, PlumvexaScene.Name, top: new(0.35f, 0.1f, 0.45f), bottom: new(0.1f, 0.03f, 0.2f),
            ["Plum", "Seven", "Cherry"], PlumvexaSymbolArt.Size, PlumvexaSymbolArt.Card, PlumvexaSymbolArt.PaintSymbol);
}
