namespace SlotKiosk.Games.Yrma.Art;

/// <summary>Yrma's picture in the lobby: the shield, the heroine and the fire bowl on their tiles, in the fjord's colours.</summary>
public static class YrmaTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, YrmaScene.Name, top: new(0.16f, 0.2f, 0.4f), bottom: new(0.3f, 0.12f, 0.08f),
            ["Shield", "Yrma", "FireBowl"], YrmaSymbolArt.Size, (painter, symbol) =>
            {
                painter.GradientRoundRect(new SKRect(3, 3, YrmaSymbolArt.Size - 3, YrmaSymbolArt.Size - 3), 12,
                    new Color(0.2f, 0.14f, 0.1f), new Color(0.1f, 0.07f, 0.05f));
                YrmaSymbolArt.Paint(painter, symbol);
            });
}
