namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>NocrathII's picture in the lobby: the Woman, the Vampire and the Wolf of its reels under a night sky.</summary>
public static class NocrathIITeaserArt
{
    public const string Title = "NocrathII";

    public static void Paint(Painter p) =>
        GameTeaserCard.PaintRow(p, Title, top: new(0.3f, 0.04f, 0.12f), bottom: new(0.05f, 0.02f, 0.12f),
            ["Woman", "Vampire", "Wolf"], NocrathIISymbolArt.Size, (painter, symbol) =>
                NocrathIISymbolArt.Paint(painter, symbol, symbol == "Vampire" ? NocrathIILook.Free : NocrathIILook.Base));
}
