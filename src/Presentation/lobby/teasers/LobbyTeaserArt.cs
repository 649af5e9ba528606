using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The painted art of the game teasers: one button picture per game under the picture name of the game list (its
/// title on a colour and a motif of its own, so neighbours in the list look different), the teaser's download bar
/// and its memory-class sign.
/// </summary>
public static class LobbyTeaserArt
{
    public const int PictureWidth = 320;
    public const int PictureHeight = 200;
    public const string BarName = "gameTeaser_bar";
    public const string MemorySignName = "gameTeaser_memorySign";

    private static readonly (Color Top, Color Bottom)[] Palette =
    [
        (new(0.98f, 0.82f, 0.3f, 1), new(0.75f, 0.45f, 0.1f, 1)),
        (new(0.45f, 0.8f, 0.98f, 1), new(0.1f, 0.3f, 0.7f, 1)),
        (new(0.6f, 0.95f, 0.5f, 1), new(0.15f, 0.5f, 0.15f, 1)),
        (new(0.98f, 0.5f, 0.55f, 1), new(0.65f, 0.1f, 0.2f, 1)),
        (new(0.8f, 0.6f, 0.98f, 1), new(0.4f, 0.15f, 0.65f, 1)),
        (new(0.98f, 0.65f, 0.35f, 1), new(0.7f, 0.25f, 0.05f, 1)),
        (new(0.5f, 0.95f, 0.9f, 1), new(0.05f, 0.45f, 0.45f, 1)),
        (new(0.9f, 0.9f, 0.9f, 1), new(0.4f, 0.4f, 0.45f, 1)),
    ];

    private static readonly Color Ink = new(0.1f, 0.05f, 0.05f, 1);
    private static readonly Color Motif = new(1f, 1f, 1f, 0.35f);

    public static string PictureName(string gameName) => gameName + LobbyDataResources.ButtonPictureSuffix;

    /// <summary>Registers what the registry lacks (a bundle may bring its own pictures).</summary>
    public static void Register(ResourceRegistry registry)
    {
        bool missing(string name) => !registry.Exists<Texture2D>(name);
        var recipes = new ArtRecipes();
        IReadOnlyList<string> names = LobbyDataResources.GameNames;
        for (int k = 0; k < names.Count; k++)
        {
            string title = names[k];
            int place = k;
            if (missing(PictureName(title)))
                recipes.Texture(PictureName(title), PictureWidth, PictureHeight, painter => PaintButton(painter, title, place));
        }
        if (missing(BarName))
            recipes.Texture(BarName, 4, 4, painter => painter.Clear(new Color(0.05f, 0.05f, 0.12f, 0.7f)));
        if (missing(MemorySignName))
            recipes.Texture(MemorySignName, PictureWidth, PictureHeight, PaintMemorySign);
        recipes.RegisterInto(registry);
    }

    private static void PaintButton(Painter painter, string title, int place)
    {
        (Color top, Color bottom) = Palette[place % Palette.Length];
        painter.GradientRoundRect(painter.Bounds, 20, top, bottom);
        PaintMotif(painter, place % 5);
        painter.OutlineRoundRect(painter.Bounds, 20, ArtColors.Shade(bottom, -0.3f), 6);
        painter.Label(title, new SKPoint(PictureWidth / 2f, PictureHeight / 2f), 52, Ink, bold: true,
            maxWidth: PictureWidth - 30, outline: Color.White, outlineWidth: 4);
    }

    /// <summary>Five motifs; with eight colours every game of the list gets its own pair.</summary>
    private static void PaintMotif(Painter painter, int motif)
    {
        for (int i = 0; i < 6; i++)
        {
            var centre = new SKPoint(30 + i * 52, i % 2 == 0 ? 38 : 162);
            switch (motif)
            {
                case 0:
                    painter.FillCircle(centre, 22, Motif);
                    break;
                case 1:
                    painter.FillPolygon(Painter.Star(centre, 26, 11, 5), Motif);
                    break;
                case 2:
                    painter.FillPolygon([new(centre.X, centre.Y - 26), new(centre.X + 18, centre.Y), new(centre.X, centre.Y + 26), new(centre.X - 18, centre.Y)], Motif);
                    break;
                case 3:
                    painter.OutlineCircle(centre, 20, Motif, 7);
                    break;
                default:
                    painter.FillRect(new SKRect(centre.X - 8, 6, centre.X + 8, PictureHeight - 6), Motif);
                    break;
            }
        }
    }

    private static void PaintMemorySign(Painter painter)
    {
        painter.FillRoundRect(painter.Bounds, 20, new Color(0.1f, 0.1f, 0.1f, 0.75f));
        var badge = new SKRect(40, 55, PictureWidth - 40, PictureHeight - 55);
        painter.FillRoundRect(badge, 14, new Color(0.8f, 0.15f, 0.15f, 1));
        painter.Label("Benötigt 512 MB", new SKPoint(PictureWidth / 2f, PictureHeight / 2f), 30, Color.White, bold: true, maxWidth: badge.Width - 16);
    }
}
