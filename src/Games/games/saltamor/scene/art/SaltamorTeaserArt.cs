namespace SaltamorFrontend.Art;

/// <summary>Saltamor's picture in the lobby: its Bull, Man and Fan on their cards, in the bullring's sunset colours.</summary>
public static class SaltamorTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, SaltamorScene.Name, top: new(0.8f, 0.3f, 0.1f), bottom: new(0.3f, 0.02f, 0.06f),
            ["Bull", "Man", "Fan"], SaltamorSymbolArt.Size, (painter, symbol) => SaltamorSymbolArt.Paint(painter, symbol));
}
