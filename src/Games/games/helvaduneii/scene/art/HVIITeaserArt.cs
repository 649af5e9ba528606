namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>HelvaduneII's picture in the lobby: the hero, the dragon and the warrior on their stone tiles.</summary>
public static class HVIITeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, HelvaduneIIScene.Name, top: new(0.45f, 0.1f, 0.05f), bottom: new(0.08f, 0.1f, 0.2f),
            ["SIEGFRIED", "DRAGON", "HAGEN"], HVIISymbolArt.Size, HVIISymbolArt.Tile, HVIISymbolArt.Paint);
}
