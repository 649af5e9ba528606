namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>HelvaduneII's picture in the lobby: the hero, the dragon and the warrior on their stone tiles.</summary>
public static class HVIITeaserArt
{
    private static readonly string[] Symbols = ["SIEGFRIED", "DRAGON", "HAGEN"];
    private static readonly Color Top = new(0.45f, 0.1f, 0.05f);
    private static readonly Color Bottom = new(0.08f, 0.1f, 0.2f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, HelvaduneIIScene.Name, Top, Bottom, Symbols, HVIISymbolArt.Size,
            HVIISymbolArt.Tile, HVIISymbolArt.Paint);
}
