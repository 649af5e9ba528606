/*
 * Paints the lobby card by handing GameTeaserCard a row of three symbols and a callback that draws
 * each with the game's own reel painters, centred in a square as wide as the volcano is tall.
 */
namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>Skarneth's picture in the lobby: the explorer, the volcano and the temple from its reels.</summary>
public static class SkarnethTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, SkarnethScene.Name, top: new(0.45f, 0.14f, 0.04f), bottom: new(0.06f, 0.16f, 0.05f),
            ["EXPLORER", "VOLCANO", "TEMPLE"], SkarnethSymbolArt.VolcanoHeight, (painter, symbol) =>
            {
                if (symbol == "VOLCANO")
                {
                    // Moves 22 right, half of 184 - 140; t 1 of the first burst part shows the
                    // fountain at full height.
                    painter.Canvas.Translate((SkarnethSymbolArt.VolcanoHeight - SkarnethSymbolArt.Width) / 2f, 0);
                    SkarnethVolcanoArt.Burst(new Painter(painter.Canvas, SkarnethSymbolArt.Width, SkarnethSymbolArt.VolcanoHeight), 1, true);
                }
                else
                {
                    // Shorter than the volcano, so it also moves down 24, half of 184 - 136.
                    painter.Canvas.Translate((SkarnethSymbolArt.VolcanoHeight - SkarnethSymbolArt.Width) / 2f, (SkarnethSymbolArt.VolcanoHeight - SkarnethSymbolArt.Height) / 2f);
                    SkarnethSymbolArt.Paint(new Painter(painter.Canvas, SkarnethSymbolArt.Width, SkarnethSymbolArt.Height), symbol, 0);
                }
            });
}
