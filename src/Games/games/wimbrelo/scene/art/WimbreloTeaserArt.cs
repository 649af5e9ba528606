/// <summary>Wimbrelo's picture in the lobby: the cap between the jester and the emperor, in the game's colours.</summary>
public static class WimbreloTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, WimbreloScene.Name, top: new(0.45f, 0.15f, 0.65f), bottom: new(0.12f, 0.03f, 0.25f),
            ["Joker", "Cap", "Emperor"], WimbreloSymbolArt.Size, WimbreloSymbolArt.Paint);
}
