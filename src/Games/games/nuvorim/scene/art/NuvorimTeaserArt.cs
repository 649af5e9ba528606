namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>Nuvorim's picture in the lobby: the genie, the lamp and the woman from its reels on its desert night.</summary>
public static class NuvorimTeaserArt
{
    private static readonly string[] Symbols = ["Genie", "Lamp", "Woman"];
    private static readonly Color Top = new(0.4f, 0.14f, 0.55f), Bottom = new(0.08f, 0.03f, 0.2f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, NuvorimScene.Name, Top, Bottom, paintSymbols);

    private static void paintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Symbols, NvrmSymbolArt.Size, (painter, name) => NvrmSymbolArt.Paint(painter, name));
}
