namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>LunescaII's picture in the lobby: the woman, the mirror and the unicorn on their moonlit tiles.</summary>
public static class LunescaIITeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, LunescaIIScene.Name, top: new(0.12f, 0.14f, 0.42f), bottom: new(0.06f, 0.02f, 0.18f),
            ["WOMAN", "MIRROR", "UNICORN"], LunescaIISymbolArt.Size,
            (painter, symbol) => LunescaIISymbolArt.Paint(painter, symbol, LunescaIISymbolArt.Look.Normal, 0.5f));
}
