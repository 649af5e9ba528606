namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The painted art of the game teasers: one button picture per game under the picture name of the game list,
/// painted by the game's own catalogue where it offers one (<see cref="IGameTeaserSource"/>), else its title on a
/// colour and a motif of its own; the same pictures for the built-in games-info table; the teaser's download bar
/// and its memory-class sign.
/// </summary>
public static class LobbyTeaserArt
{
    public const int PictureWidth = 320;
    public const int PictureHeight = 200;
    public const int InfoPictureWidth = 320;
    public const int InfoPictureHeight = 180;
    public const string BarName = "gameTeaser_bar";
    public const string MemorySignName = "gameTeaser_memorySign";

    /// <summary>The resource folder of the built-in games-info pictures (PNG bytes named by game id).</summary>
    public const string GamesInfoFolder = "kiosk/gamesInfo";

    private static readonly (Color Top, Color Bottom)[] Palette =
    [
        (new(0.98f, 0.72f, 0.25f, 1), new(0.6f, 0.3f, 0.05f, 1)),
        (new(0.35f, 0.65f, 0.95f, 1), new(0.08f, 0.18f, 0.5f, 1)),
        (new(0.45f, 0.85f, 0.4f, 1), new(0.08f, 0.35f, 0.1f, 1)),
        (new(0.95f, 0.4f, 0.45f, 1), new(0.45f, 0.05f, 0.15f, 1)),
        (new(0.7f, 0.5f, 0.95f, 1), new(0.28f, 0.1f, 0.5f, 1)),
        (new(0.98f, 0.55f, 0.3f, 1), new(0.55f, 0.18f, 0.04f, 1)),
        (new(0.4f, 0.88f, 0.82f, 1), new(0.04f, 0.32f, 0.34f, 1)),
        (new(0.82f, 0.82f, 0.88f, 1), new(0.3f, 0.3f, 0.38f, 1)),
    ];

    private static readonly Color Motif = new(1f, 1f, 1f, 0.3f);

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
            if (missing(PictureName(title)))
                recipes.Texture(PictureName(title), PictureWidth, PictureHeight, PainterOf(title, k));
        }
        if (missing(BarName))
            recipes.Texture(BarName, 4, 4, painter => painter.Clear(new Color(0.05f, 0.05f, 0.12f, 0.7f)));
        if (missing(MemorySignName))
            recipes.Texture(MemorySignName, PictureWidth, PictureHeight, PaintMemorySign);
        recipes.RegisterInto(registry);
    }

    /// <summary>
    /// The built-in pictures of the games-info table under <see cref="GamesInfoFolder"/>: each game's picture
    /// in the games-info size, found by the name column; a picture the sync downloads takes their place.
    /// </summary>
    public static void RegisterGamesInfoPictures(ResourceRegistry registry, string table)
    {
        foreach (string[] row in GamesInfoTable.Parse(table).ById)
        {
            string resource = GamesInfoFolder + "/" + row[0];
            if (registry.Exists<byte[]>(resource))
                continue;
            int place = IndexOf(row[1]);
            Action<Painter> paint = PainterOf(row[1], place < 0 ? row[0].Length : place);
            registry.Register(resource, () =>
            {
                Texture2D picture = PaintedTexture.Create(resource, InfoPictureWidth, InfoPictureHeight, paint);
                byte[] png = picture.EncodeToPng();
                EngineObject.Destroy(picture);
                return png;
            });
        }
    }

    /// <summary>The game's own painter when its catalogue offers one, else the plain picture of its title.</summary>
    public static Action<Painter> PainterOf(string gameName, int place)
    {
        IGameTeaserSource? own = EngineCore.Current.Scenes.Sources.OfType<IGameTeaserSource>()
            .FirstOrDefault(source => source.TeaserGameName == gameName);
        if (own != null)
            return own.PaintTeaser;
        return painter => PaintPlain(painter, gameName, place);
    }

    private static int IndexOf(string gameName)
    {
        for (int k = 0; k < LobbyDataResources.GameNames.Count; k++)
        {
            if (LobbyDataResources.GameNames[k] == gameName)
                return k;
        }
        return -1;
    }

    private static void PaintPlain(Painter painter, string title, int place)
    {
        (Color top, Color bottom) = Palette[place % Palette.Length];
        GameTeaserCard.Paint(painter, title, top, bottom, (p, art) => PaintMotif(p, art, place % 5));
    }

    /// <summary>Five motifs; with eight colours every game of the list gets its own pair.</summary>
    private static void PaintMotif(Painter painter, SKRect art, int motif)
    {
        float step = art.Width / 6f, size = art.Height * 0.2f;
        for (int i = 0; i < 6; i++)
        {
            var centre = new SKPoint(art.Left + step * (i + 0.5f), art.Top + art.Height * (i % 2 == 0 ? 0.3f : 0.7f));
            switch (motif)
            {
                case 0:
                    painter.FillCircle(centre, size, Motif);
                    break;
                case 1:
                    painter.FillPolygon(Painter.Star(centre, size * 1.2f, size * 0.5f, 5), Motif);
                    break;
                case 2:
                    painter.FillPolygon([new(centre.X, centre.Y - size * 1.2f), new(centre.X + size * 0.8f, centre.Y), new(centre.X, centre.Y + size * 1.2f), new(centre.X - size * 0.8f, centre.Y)], Motif);
                    break;
                case 3:
                    painter.OutlineCircle(centre, size, Motif, size * 0.35f);
                    break;
                default:
                    painter.FillRect(new SKRect(centre.X - size * 0.35f, art.Top + 4, centre.X + size * 0.35f, art.Bottom - 4), Motif);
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
