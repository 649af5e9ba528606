namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>Drostavel's picture in the lobby: a knight, the sun wild and the horse on their reel cards.</summary>
public static class DrostavelTeaserArt
{
    private static readonly string[] Symbols = ["KNIGHT_1", "SUN_QUENOR", "SCATTER_HORSE"];
    private static readonly Color Top = new(0.2f, 0.25f, 0.55f);
    private static readonly Color Bottom = new(0.06f, 0.05f, 0.18f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, DrostavelScene.Name, Top, Bottom, (p, art) =>
            GameTeaserCard.PaintSymbolRow(p, art, Symbols, DrostavelSymbolArt.Size, (symbolPainter, symbol) =>
                DrostavelSymbolArt.Paint(symbolPainter, symbol)));
}
