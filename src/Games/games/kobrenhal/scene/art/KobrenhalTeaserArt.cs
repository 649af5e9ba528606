namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>Kobrenhal's picture in the lobby: the emperor between the quadriga and the throne, on the game's own tablets.</summary>
public static class KobrenhalTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, KobrenhalScene.Name, top: new(0.55f, 0.2f, 0.08f), bottom: new(0.2f, 0.06f, 0.03f),
            ["QUADRIGA", "EMPEROR", "THRONE"], KobrenhalAtlasArt.CellWidth, (painter, symbol) => KobrenhalSymbolArt.Paint(painter, symbol));
}
