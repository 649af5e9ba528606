using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>The game-button pictures of the games box, painted under the picture names of the game list.</summary>
public static class LobbyTeaserArt
{
    public const int PictureWidth = 320;
    public const int PictureHeight = 84;

    private static readonly Color Top = new(0.98f, 0.82f, 0.3f, 1);
    private static readonly Color Bottom = new(0.75f, 0.45f, 0.1f, 1);
    private static readonly Color Ink = new(0.2f, 0.1f, 0.05f, 1);

    public static string PictureName(string gameName) => gameName + LobbyDataResources.ButtonPictureSuffix;

    public static ArtRecipes Recipes(IEnumerable<string> gameNames)
    {
        var recipes = new ArtRecipes();
        foreach (string name in gameNames)
        {
            string title = name;
            recipes.Texture(PictureName(name), PictureWidth, PictureHeight, painter =>
            {
                painter.GradientRoundRect(painter.Bounds, 16, Top, Bottom);
                painter.Label(title, new SKPoint(PictureWidth / 2f, PictureHeight / 2f), 40, Ink, bold: true, maxWidth: PictureWidth - 24);
            });
        }
        return recipes;
    }

    /// <summary>Registers the pictures that the registry lacks (a bundle may bring its own).</summary>
    public static void Register(ResourceRegistry registry) =>
        Recipes(LobbyDataResources.GameNames.Where(name => !registry.Exists<Texture2D>(PictureName(name)))).RegisterInto(registry);
}
