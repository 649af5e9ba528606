namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>Plumvexa's picture in the lobby: its plum, seven and cherry on their cards.</summary>
public static class PlumvexaTeaserArt
{
    private static readonly string[] Symbols = ["Plum", "Seven", "Cherry"];
    private static readonly Color Top = new(0.35f, 0.1f, 0.45f);
    private static readonly Color Bottom = new(0.1f, 0.03f, 0.2f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, PlumvexaScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, PlumvexaSymbolArt.Size, (painter, symbol) =>
        {
            PlumvexaSymbolArt.Card(painter);
            PlumvexaSymbolArt.PaintSymbol(painter, symbol);
        });
}
