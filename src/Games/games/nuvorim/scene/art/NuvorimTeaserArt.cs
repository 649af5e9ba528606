namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>Nuvorim's picture in the lobby: the genie, the lamp and the woman from its reels on its desert night.</summary>
public static class NuvorimTeaserArt
{
    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, NuvorimScene.Name, top: new(0.4f, 0.14f, 0.55f), bottom: new(0.08f, 0.03f, 0.2f),
            ["Genie", "Lamp", "Woman"], NvrmSymbolArt.Size, (painter, name) => NvrmSymbolArt.Paint(painter, name));
}
