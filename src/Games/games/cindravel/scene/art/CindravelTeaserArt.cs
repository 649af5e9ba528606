namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>Cindravel's picture in the lobby: a rocket between two of its fruit, on its night-blue cards.</summary>
public static class CindravelTeaserArt
{
    private static readonly string[] Symbols = ["CHERRY", "ROCKET", "SEVEN"];
    private static readonly Color Top = new(0.12f, 0.1f, 0.4f);
    private static readonly Color Bottom = new(0.02f, 0.02f, 0.12f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, CindravelScene.Name, Top, Bottom, Symbols, CindravelSymbolArt.Size,
            CindravelSymbolArt.Card, CindravelSymbolArt.PaintSymbol);
}
