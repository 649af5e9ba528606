namespace SlotKiosk.Games.Miravunt.Art;

/// <summary>Miravunt's picture in the lobby: a seven, the bonus token and a cherry from its reels on its purple night.</summary>
public static class MiravuntTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, MiravuntScene.Name, top: new(0.3f, 0.08f, 0.5f), bottom: new(0.06f, 0.02f, 0.16f),
            ["Seven", "BonusScatter", "Cherry"], MiravuntSymbolArt.Size, (painter, name) =>
            {
                painter.FillRoundRect(new SKRect(4, 4, MiravuntSymbolArt.Size - 4, MiravuntSymbolArt.Size - 4), 18, new Color(0.12f, 0.04f, 0.25f));
                MiravuntSymbolArt.Paint(painter, name, 0, 1, 1);
            });
}
