namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>NocrathII's picture in the lobby: the Woman, the Vampire and the Wolf of its reels under a night sky.</summary>
public static class NocrathIITeaserArt
{
    public const string Title = "NocrathII";

    private static readonly string[] Shown = ["Woman", "Vampire", "Wolf"];
    private static readonly Color Top = new(0.3f, 0.04f, 0.12f);
    private static readonly Color Bottom = new(0.05f, 0.02f, 0.12f);

    public static void Paint(Painter painter) => GameTeaserCard.Paint(painter, Title, Top, Bottom, PaintSymbols);

    private static void PaintSymbols(Painter p, SKRect art) =>
        GameTeaserCard.PaintSymbolRow(p, art, Shown, NocrathIISymbolArt.Size, (painter, symbol) =>
            NocrathIISymbolArt.Paint(painter, symbol, symbol == "Vampire" ? NocrathIILook.Free : NocrathIILook.Base));
}
