namespace zyq.server.Pexilon;

/// <summary>Pexilon's picture in the lobby: its melon, grape and strawberry on their cards.</summary>
public static class PexilonTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintCardRow(p, PexilonScene.Name, top: new(0.06f, 0.38f, 0.34f), bottom: new(0.01f, 0.1f, 0.12f),
            ["Grape", "Melon", "Strawberry"], PexilonSymbolArt.Size, PexilonSymbolArt.Card, PexilonSymbolArt.PaintFruit);
}
