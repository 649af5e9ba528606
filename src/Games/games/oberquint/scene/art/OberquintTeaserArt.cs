namespace SlotKiosk.Games.Oberquint.Art;

/// <summary>Oberquint's picture in the lobby: its cherry, sun and seven on their tiles.</summary>
public static class OberquintTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, OberquintScene.Name, top: new(0.1f, 0.22f, 0.5f), bottom: new(0.03f, 0.05f, 0.2f),
            ["CHERRY", "QUENORSUN", "SEVEN"], OberquintSymbolArt.Size, (painter, symbol) => OberquintSymbolArt.Paint(painter, symbol, 0, 1));
}
