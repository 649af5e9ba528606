/*
 * Paints the shared pieces of the teaser lists and offers them to a ResourceRegistry by name.
 * Register looks for the atlas and, if it is missing, hands over the recipes: MakeAtlas for the
 * sliced sprites and one painter for each of the two single pictures. MakeAtlas paints one texture
 * and then names rectangles on it, so a cell's painting and its sprite rectangle must move
 * together. GameTeaserTemplate.Build calls Register before it asks for a sprite.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The painted pieces of the teaser lists: an atlas of sliced backgrounds and frames, the picture shown before a
/// web picture arrives (the bare no-connection symbol, which also stays where one never comes), and the games-info
/// picture's look without a picture.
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

    /// <summary>
    /// Three cells of 96 fill the edge of 288; a sprite beyond the third column or row needs a
    /// larger atlas.
    /// </summary>
    private const int AtlasSize = 288;
    private const int Cell = 96;
    /// <summary>
    /// The border must hold the whole rounded corner, or slicing would stretch it: 2 of cell margin
    /// plus radius 22 make 24, which fits in 28.
    /// </summary>
    private const int Border = 28;

    private static readonly Color Cream = new(1f, 0.98f, 0.92f, 1);
    private static readonly Color Sand = new(0.98f, 0.9f, 0.7f, 1);
    private static readonly Color PaperShade = new(0.9f, 0.84f, 0.7f, 1);
    private static readonly Color Edge = new(0.55f, 0.62f, 0.85f, 1);
    private static readonly Color Gold = new(0.95f, 0.75f, 0.25f, 1);
    private static readonly Color Night = new(0.12f, 0.15f, 0.32f, 1);
    private static readonly Color Deep = new(0.04f, 0.04f, 0.12f, 1);

    public static ArtRecipes Recipes() => new ArtRecipes()
        .Add(AtlasName, MakeAtlas)
        .Texture(NoPictureName, 256, 128, painter =>
        {
            painter.GradientRoundRect(painter.Bounds, 12, Night, Deep);
            painter.OutlineRoundRect(painter.Bounds, 12, Edge, 4);
            NoConnectionSign.PaintSymbol(painter, new SKPoint(128, 60), 44);
        })
        .Texture(GamesInfoDefaultName, 320, 180, painter =>
            GameTeaserCard.Paint(painter, "", Night, Deep, PaintEmptyReels));

    /// <summary>A game's picture before it has arrived: three empty reel windows.</summary>
    private static void PaintEmptyReels(Painter painter, SKRect art)
    {
        // Three reels and two gaps take 3 * 0.24 + 2 * 0.05 = 0.82 of the width, leaving 0.09 free
        // on each side.
        float width = art.Width * 0.24f, height = art.Height * 0.62f, gap = art.Width * 0.05f;
        float left = art.MidX - 1.5f * width - gap;
        for (int i = 0; i < 3; i++)
        {
            var reel = new SKRect(left + i * (width + gap), art.MidY - height / 2, left + i * (width + gap) + width, art.MidY + height / 2);
            painter.GradientRoundRect(reel, 10, new Color(0.85f, 0.82f, 0.75f, 0.35f), new Color(0.5f, 0.48f, 0.45f, 0.2f));
            painter.OutlineRoundRect(reel, 10, ArtColors.WithAlpha(Gold, 0.6f), 3);
        }
    }

    /// <summary>Registers what the registry lacks.</summary>
    public static void Register(ResourceRegistry registry)
    {
        // The atlas name alone decides for all three recipes, so a registry that brings its own
        // atlas gets neither picture from here.
        if (!registry.Exists<UIAtlas>(AtlasName))
            Recipes().RegisterInto(registry);
    }

    private static UIAtlas MakeAtlas()
    {
        Texture2D texture = PaintedTexture.Create(AtlasName, AtlasSize, AtlasSize, painter =>
        {
            SKRect bg = Cell0(0);
            painter.GradientRoundRect(bg, 22, Cream, PaperShade);
            painter.OutlineRoundRect(bg, 22, Gold, 5);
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
        // The row's corner radius is only 10, so with the margin of 2 a border of 12 just covers
        // it.
        atlas.Add(new UIAtlasSprite(RowBackground, new Rect(Cell, Cell, Cell, Cell), 12, 12, 12, 12));
        atlas.Add(new UIAtlasSprite(Paper, new Rect(2 * Cell, 0, Cell, Cell), Border, Border, Border, Border));
        return atlas;
    }

    /// <summary>
    /// The inset of 2 on each side keeps the fills of neighbouring cells 4 apart; column 1 spans x
    /// 98 to 190.
    /// </summary>
    private static SKRect Cell0(int column) => new(column * Cell + 2, 2, (column + 1) * Cell - 2, Cell - 2);

    private static SKRect Cell1(int column) => new(column * Cell + 2, Cell + 2, (column + 1) * Cell - 2, 2 * Cell - 2);
}
