namespace SaltamorFrontend.Art;

/// <summary>Saltamor's picture in the lobby: its Bull, Man and Fan on their cards, in the bullring's sunset colours.</summary>
public static class SaltamorTeaserArt
{
    private static readonly string[] Symbols = ["Bull", "Man", "Fan"];
    private static readonly Color Top = new(0.8f, 0.3f, 0.1f);
    private static readonly Color Bottom = new(0.3f, 0.02f, 0.06f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, SaltamorScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, SaltamorSymbolArt.Size, (painter, symbol) => SaltamorSymbolArt.Paint(painter, symbol));
}
