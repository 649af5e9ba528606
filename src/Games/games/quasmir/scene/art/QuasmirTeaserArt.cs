namespace SlotKiosk.Games.Quasmir.Art;

/// <summary>Quasmir's picture in the lobby: its seven, the sun wild and a melon on their violet cards.</summary>
public static class QuasmirTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, QuasmirScene.Name, top: new(0.3f, 0.1f, 0.5f), bottom: new(0.07f, 0.02f, 0.15f),
            ["Seven", "Sun", "Melon"], QuasmirSymbolArt.Size, QuasmirSymbolArt.Paint);
}
