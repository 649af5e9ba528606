namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>Brunzel's picture in the lobby: the hat, the magician and the crystal ball on their velvet cards.</summary>
public static class BrunzelTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, BrunzelScene.Name, top: new(0.32f, 0.08f, 0.5f), bottom: new(0.06f, 0.02f, 0.16f),
            ["HAT", "MAGICIAN", "BALL"], BrunzelSymbolArt.Size, BrunzelSymbolArt.Paint);
}
