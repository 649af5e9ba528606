using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The painted pieces of the teaser lists: an atlas of sliced backgrounds and frames, the picture shown before a
/// web picture arrives, and the games-info picture's look without a picture.
/// </summary>
public static class TeaserGroupArt
{
    public const string AtlasName = "lobby/teasers/atlas";
    public const string NoPictureName = "lobby/teasers/noPicture";
    public const string GamesInfoDefaultName = "lobby/teasers/gamesInfoDefault";
    public const string TeaserBackground = "teaserBg";
    public const string LinkFrame = "linkFrame";
    public const string LinkBackground = "linkBg";
    public const string RowBackground = "rowBg";
    public const string Paper = "paper";

    private const int AtlasSize = 288;
    private const int Cell = 96;
    private const int Border = 28;

    private static readonly Color Light = new(0.97f, 0.97f, 1f, 1);
    private static readonly Color Cream = new(1f, 0.98f, 0.92f, 1);
    private static readonly Color Sand = new(0.98f, 0.9f, 0.7f, 1);
    private static readonly Color PaperShade = new(0.82f, 0.86f, 0.95f, 1);
    private static readonly Color Edge = new(0.55f, 0.62f, 0.85f, 1);
    private static readonly Color Gold = new(0.95f, 0.75f, 0.25f, 1);
    private static readonly Color Night = new(0.12f, 0.15f, 0.32f, 1);
    private static readonly Color Grey = new(0.62f, 0.65f, 0.72f, 1);

    public static ArtRecipes Recipes() => new ArtRecipes()
        .Add(AtlasName, MakeAtlas)
        .Texture(NoPictureName, 256, 128, painter =>
        {
            painter.GradientRoundRect(painter.Bounds, 12, Grey, Night);
            painter.Label("Bild", new SKPoint(128, 64), 40, Light, bold: true);
        })
        .Texture(GamesInfoDefaultName, 256, 128, painter =>
        {
            painter.GradientRoundRect(painter.Bounds, 12, Night, Grey);
            painter.Label("PLAX ORIUM", new SKPoint(128, 64), 30, Gold, bold: true, maxWidth: 220);
        });

    /// <summary>Registers what the registry lacks.</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<UIAtlas>(AtlasName))
            Recipes().RegisterInto(registry);
    }

    private static UIAtlas MakeAtlas()
    {
        Texture2D texture = PaintedTexture.Create(AtlasName, AtlasSize, AtlasSize, painter =>
        {
            SKRect bg = Cell0(0);
            painter.GradientRoundRect(bg, 22, Light, PaperShade);
            painter.OutlineRoundRect(bg, 22, Edge, 4);
            painter.OutlineRoundRect(Cell0(1), 22, Gold, 8);
            painter.GradientRoundRect(Cell1(0), 22, Cream, Sand);
            painter.OutlineRoundRect(Cell1(0), 22, Gold, 3);
            painter.FillRoundRect(Cell1(1), 10, new Color(1, 1, 1, 0.35f));
            painter.FillRoundRect(Cell0(2), 22, Cream);
        });
        var atlas = new UIAtlas(AtlasName, texture);
        atlas.Add(new UIAtlasSprite(TeaserBackground, new Rect(0, 0, Cell, Cell), Border, Border, Border, Border));
        atlas.Add(new UIAtlasSprite(LinkFrame, new Rect(Cell, 0, Cell, Cell), Border, Border, Border, Border));
        atlas.Add(new UIAtlasSprite(LinkBackground, new Rect(0, Cell, Cell, Cell), Border, Border, Border, Border));
        atlas.Add(new UIAtlasSprite(RowBackground, new Rect(Cell, Cell, Cell, Cell), 12, 12, 12, 12));
        atlas.Add(new UIAtlasSprite(Paper, new Rect(2 * Cell, 0, Cell, Cell), Border, Border, Border, Border));
        return atlas;
    }

    private static SKRect Cell0(int column) => new(column * Cell + 2, 2, (column + 1) * Cell - 2, Cell - 2);

    private static SKRect Cell1(int column) => new(column * Cell + 2, Cell + 2, (column + 1) * Cell - 2, 2 * Cell - 2);
}
