namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>Zendralo's picture in the lobby: the man, the Book and the golden mask on their tablets under a desert dusk.</summary>
public static class ZendraloTeaserArt
{
    private static readonly string[] Pictures = ["Man", "Book", "Tut"];
    private static readonly Color Top = new(0.85f, 0.45f, 0.12f);
    private static readonly Color Bottom = new(0.2f, 0.08f, 0.2f);

    public static void Paint(Painter painter) => GameTeaserCard.Paint(painter, "Zendralo", Top, Bottom, paintSymbols);

    private static void paintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Pictures, (int)ZendraloSymbolArt.Design, (painter, name) => ZendraloSymbolArt.Paint(painter, name));
}
