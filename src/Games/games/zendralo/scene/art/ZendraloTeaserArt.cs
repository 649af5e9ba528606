namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>Zendralo's picture in the lobby: the man, the Book and the golden mask on their tablets under a desert dusk.</summary>
public static class ZendraloTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, "Zendralo", top: new(0.85f, 0.45f, 0.12f), bottom: new(0.2f, 0.08f, 0.2f),
            ["Man", "Book", "Tut"], (int)ZendraloSymbolArt.Design, (painter, name) => ZendraloSymbolArt.Paint(painter, name));
}
