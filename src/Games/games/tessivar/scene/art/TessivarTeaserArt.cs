namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>Tessivar's picture in the lobby: the crab, the octopus and the pearl on their cells, in the sea's colours.</summary>
public static class TessivarTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, "Tessivar", top: new(0.1f, 0.45f, 0.62f), bottom: new(0.02f, 0.1f, 0.22f),
            ["Cancer", "Octopus", "Pearl"], TessivarSymbolArt.Size,
            TessivarScreenArt.CellBackground, (painter, symbol) => TessivarSymbolArt.Paint(painter, symbol));
}
