namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>Tessivar's picture in the lobby: the crab, the octopus and the pearl on their cells, in the sea's colours.</summary>
public static class TessivarTeaserArt
{
    private static readonly string[] Symbols = ["Cancer", "Octopus", "Pearl"];
    private static readonly Color Top = new(0.1f, 0.45f, 0.62f);
    private static readonly Color Bottom = new(0.02f, 0.1f, 0.22f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, "Tessivar", Top, Bottom, Symbols, TessivarSymbolArt.Size,
            TessivarScreenArt.CellBackground, (painter, symbol) => TessivarSymbolArt.Paint(painter, symbol));
}
