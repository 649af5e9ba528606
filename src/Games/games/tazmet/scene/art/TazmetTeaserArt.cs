using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;
using static tazmet.TazmetSymbolTable;

namespace tazmet.Art;

/// <summary>Tazmet's picture in the lobby: the golden Tazmet between the Eye and the pyramid, in lapis and gold.</summary>
public static class TazmetTeaserArt
{
    private static readonly eSymbol[] Symbols = [eSymbol.Eye, eSymbol.Tazmet, eSymbol.Pyramid];

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, TazmetScene.Name, TazmetSymbolArt.Lapis, TazmetSymbolArt.DeepLapis, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, [.. Symbols.Select(s => s.ToString())], TazmetAtlasArt.Tile,
            (painter, name) => TazmetSymbolArt.Paint(painter, Enum.Parse<eSymbol>(name), 0));
}
