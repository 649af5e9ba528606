namespace SlotKiosk.Games.Quasmir.Art;

/// <summary>Quasmir's picture in the lobby: its seven, the sun wild and a melon on their violet cards.</summary>
public static class QuasmirTeaserArt
{
    private static readonly string[] Symbols = ["Seven", "Sun", "Melon"];
    private static readonly Color Top = new(0.3f, 0.1f, 0.5f);
    private static readonly Color Bottom = new(0.07f, 0.02f, 0.15f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, QuasmirScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, QuasmirSymbolArt.Size, QuasmirSymbolArt.Paint);
}
