using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

/// <summary>Nocrath's picture in the lobby: the woman and the goblet beside the vampire, on the game's night colours.</summary>
public static class NocrathTeaserArt
{
    public const string Title = "Nocrath";

    private static readonly string[] Shown = ["Female", "Vampire", "Kelch"];
    private static readonly Color Top = new(0.4f, 0.04f, 0.1f);
    private static readonly Color Bottom = new(0.05f, 0.02f, 0.1f);

    public static void Paint(Painter painter) => GameTeaserCard.Paint(painter, Title, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Shown, NocrathSymbolAtlasArt.Cell,
            (painter, symbol) => NocrathSymbolAtlasArt.PaintStill(new Painter(painter.Canvas, NocrathSymbolAtlasArt.Cell, NocrathSymbolAtlasArt.Cell), symbol));
}
