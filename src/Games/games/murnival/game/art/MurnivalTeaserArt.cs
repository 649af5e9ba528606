using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

namespace murnival;

/// <summary>Murnival's picture in the lobby: the castle, a ghostly duke and the candlestick in the game's night colours.</summary>
public static class MurnivalTeaserArt
{
    private static readonly (string Name, int Number)[] Symbols =
        [("Schloss", MurnivalSymbols.Schloss), ("Duke", MurnivalSymbols.Duke), ("Leuchter", MurnivalSymbols.Leuchter)];
    private static readonly Color Top = new(0.22f, 0.1f, 0.34f);
    private static readonly Color Bottom = new(0.04f, 0.12f, 0.1f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, MurnivalScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, [.. Symbols.Select(s => s.Name)], MurnivalSymbolArt.Width, (painter, name) =>
        {
            // The pictures are wider than high: centred in the square the row gives each.
            painter.Canvas.Translate(0, (MurnivalSymbolArt.Width - MurnivalSymbolArt.Height) / 2f);
            MurnivalSymbolArt.Paint(painter, Symbols.Single(s => s.Name == name).Number, freeGame: false);
        });
}
