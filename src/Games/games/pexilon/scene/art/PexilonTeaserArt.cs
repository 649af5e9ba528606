namespace zyq.server.Pexilon;

/// <summary>Pexilon's picture in the lobby: its melon, grape and strawberry on their cards.</summary>
public static class PexilonTeaserArt
{
    private static readonly string[] Symbols = ["Grape", "Melon", "Strawberry"];
    private static readonly Color Top = new(0.06f, 0.38f, 0.34f);
    private static readonly Color Bottom = new(0.01f, 0.1f, 0.12f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.PaintCardRow(painter, PexilonScene.Name, Top, Bottom, Symbols, PexilonSymbolArt.Size,
            PexilonSymbolArt.Card, PexilonSymbolArt.PaintFruit);
}
