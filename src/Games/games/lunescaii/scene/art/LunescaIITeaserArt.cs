namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>LunescaII's picture in the lobby: the woman, the mirror and the unicorn on their moonlit tiles.</summary>
public static class LunescaIITeaserArt
{
    private static readonly string[] Symbols = ["WOMAN", "MIRROR", "UNICORN"];
    private static readonly Color Top = new(0.12f, 0.14f, 0.42f);
    private static readonly Color Bottom = new(0.06f, 0.02f, 0.18f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, LunescaIIScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, LunescaIISymbolArt.Size,
            (painter, symbol) => LunescaIISymbolArt.Paint(painter, symbol, LunescaIISymbolArt.Look.Normal, 0.5f));
}
