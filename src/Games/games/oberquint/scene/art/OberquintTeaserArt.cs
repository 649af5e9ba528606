namespace SlotKiosk.Games.Oberquint.Art;

/// <summary>Oberquint's picture in the lobby: its cherry, sun and seven on their tiles.</summary>
public static class OberquintTeaserArt
{
    private static readonly string[] Symbols = ["CHERRY", "QUENORSUN", "SEVEN"];
    private static readonly Color Top = new(0.1f, 0.22f, 0.5f);
    private static readonly Color Bottom = new(0.03f, 0.05f, 0.2f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, OberquintScene.Name, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, OberquintSymbolArt.Size, (painter, symbol) => OberquintSymbolArt.Paint(painter, symbol, 0, 1));
}
