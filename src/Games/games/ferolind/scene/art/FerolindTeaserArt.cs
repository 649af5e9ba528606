/// <summary>Ferolind's picture in the lobby: its clover, coin and ladybug.</summary>
public static class FerolindTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, FerolindScene.Name, top: new(0.1f, 0.4f, 0.18f), bottom: new(0.02f, 0.12f, 0.05f),
            ["GLUCK", "COIN", "LADYBUG"], FerolindSymbolArt.Size, FerolindSymbolArt.Paint);
}
