/// <summary>Wimbrelo's picture in the lobby: the cap between the jester and the emperor, in the game's colours.</summary>
public static class WimbreloTeaserArt
{
    private static readonly string[] Shown = ["Joker", "Cap", "Emperor"];
    private static readonly Color Top = new(0.45f, 0.15f, 0.65f);
    private static readonly Color Bottom = new(0.12f, 0.03f, 0.25f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, WimbreloScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Shown, WimbreloSymbolArt.Size, WimbreloSymbolArt.Paint);
}
