/// <summary>Ferolind's picture in the lobby: its clover, coin and ladybug.</summary>
public static class FerolindTeaserArt
{
    private static readonly string[] Symbols = ["GLUCK", "COIN", "LADYBUG"];
    private static readonly Color Top = new(0.1f, 0.4f, 0.18f);
    private static readonly Color Bottom = new(0.02f, 0.12f, 0.05f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, FerolindScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, FerolindSymbolArt.Size, FerolindSymbolArt.Paint);
}
