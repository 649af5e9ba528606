namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>Drostavel's picture in the lobby: a knight, the sun wild and the horse on their reel cards.</summary>
public static class DrostavelTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, DrostavelScene.Name, top: new(0.2f, 0.25f, 0.55f), bottom: new(0.06f, 0.05f, 0.18f),
            ["KNIGHT_1", "SUN_QUENOR", "SCATTER_HORSE"], DrostavelSymbolArt.Size, (painter, symbol) => DrostavelSymbolArt.Paint(painter, symbol));
}
