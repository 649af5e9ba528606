namespace SlotKiosk.Games.Torvello.Art;

/// <summary>Torvello's picture in the lobby: three of its fruit on reel cards, in the game's own colours.</summary>
public static class TorvelloTeaserArt
{
    private static readonly string[] Fruit = ["Cherry", "Sun", "Melon"];
    private static readonly Color Top = new(0.5f, 0.08f, 0.2f);
    private static readonly Color Bottom = new(0.16f, 0.02f, 0.22f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, TorvelloScene.Name, Top, Bottom, Fruit, TorvelloSymbolArt.Size,
            TorvelloSymbolArt.Card, TorvelloSymbolArt.PaintFruit);
}
