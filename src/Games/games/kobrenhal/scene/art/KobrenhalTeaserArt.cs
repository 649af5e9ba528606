namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>Kobrenhal's picture in the lobby: the emperor between the quadriga and the throne, on the game's own tablets.</summary>
public static class KobrenhalTeaserArt
{
    private static readonly string[] Shown = ["QUADRIGA", "EMPEROR", "THRONE"];
    private static readonly Color Top = new(0.55f, 0.2f, 0.08f);
    private static readonly Color Bottom = new(0.2f, 0.06f, 0.03f);

    public static void Paint(Painter painter) => GameTeaserCard.Paint(painter, KobrenhalScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Shown, KobrenhalAtlasArt.CellWidth, (painter, symbol) => KobrenhalSymbolArt.Paint(painter, symbol));
}
