namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>Cindravel's picture in the lobby: a rocket between two of its fruit, on its night-blue cards.</summary>
public static class CindravelTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, CindravelScene.Name, top: new(0.12f, 0.1f, 0.4f), bottom: new(0.02f, 0.02f, 0.12f),
            ["CHERRY", "ROCKET", "SEVEN"], CindravelSymbolArt.Size, CindravelSymbolArt.Card, CindravelSymbolArt.PaintSymbol);
}
