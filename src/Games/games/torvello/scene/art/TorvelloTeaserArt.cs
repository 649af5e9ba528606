namespace SlotKiosk.Games.Torvello.Art;

/// <summary>Torvello's picture in the lobby: three of its fruit on reel cards, in the game's own colours.</summary>
public static class TorvelloTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, TorvelloScene.Name, top: new(0.5f, 0.08f, 0.2f), bottom: new(0.16f, 0.02f, 0.22f),
            ["Cherry", "Sun", "Melon"], TorvelloSymbolArt.Size, TorvelloSymbolArt.Card, TorvelloSymbolArt.PaintFruit);
}
