namespace SlotKiosk.Games.Yrma.Art;

/// <summary>Yrma's picture in the lobby: the shield, the heroine and the fire bowl on their tiles, in the fjord's colours.</summary>
public static class YrmaTeaserArt
{
    private static readonly string[] Symbols = ["Shield", "Yrma", "FireBowl"];
    private static readonly Color Top = new(0.16f, 0.2f, 0.4f);
    private static readonly Color Bottom = new(0.3f, 0.12f, 0.08f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, YrmaScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, YrmaSymbolArt.Size, (painter, symbol) =>
        {
            painter.GradientRoundRect(new SKRect(3, 3, YrmaSymbolArt.Size - 3, YrmaSymbolArt.Size - 3), 12,
                new Color(0.2f, 0.14f, 0.1f), new Color(0.1f, 0.07f, 0.05f));
            YrmaSymbolArt.Paint(painter, symbol);
        });
}
