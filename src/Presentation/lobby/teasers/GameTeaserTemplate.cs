namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The first game teaser of the games group, in group units: background, game-button picture with the download
/// bar and the memory-class sign over it, the title and the two hints beside it, and a touch area over the whole
/// teaser on its root.
/// </summary>
public static class GameTeaserTemplate
{
    public const float Height = 260f;
    public const float PictureX = -370f;
    public const float TextX = -190f;
    public const string LoadingText = "Wird geladen ...";
    public const string DeleteHintText = "Lange drücken zum Löschen";

    private static readonly Color TextColor = new(0.08f, 0.1f, 0.25f, 1);

    /// <summary>Makes the teaser at local y 0 under <paramref name="scrollGroup"/>, reporting to <paramref name="parentGroup"/>.</summary>
    public static GameObject Build(GameObject parentGroup, Transform scrollGroup)
    {
        ResourceRegistry registry = ResourceRegistry.Current;
        LobbyTeaserArt.Register(registry);
        TeaserGroupArt.Register(registry);
        var root = new GameObject(GUIgroupTemplates.FirstTeaserName, scrollGroup.GameObject);
        root.AddComponent<BoxCollider>().Size = new Vector3(GUIgroupTemplates.TeaserWidth, Height, 1f);

        // The background is the one all teasers of the lobby share.
        UISprite bg = TeaserWidgets.Sliced("bgBox", root, TeaserGroupArt.TeaserBackground, Vector3.Zero, GUIgroupTemplates.TeaserWidth, Height, 0);
        UITexture pic = TeaserWidgets.Picture("pic", root, new Vector3(PictureX, 0, 0), LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 1);

        // The bar is one unit wide: its local scale x is its width, so the teaser can shrink it by the progress.
        UITexture bar = TeaserWidgets.Picture("loadPic", root, new Vector3(PictureX + LobbyTeaserArt.PictureWidth / 2f, 0, 0), 1, 1, 2);
        bar.Pivot = UIPivot.Right;
        bar.Texture = registry.Load<Texture2D>(LobbyTeaserArt.BarName);
        bar.Transform.LocalScale = new Vector3(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 1);

        UITexture sign = TeaserWidgets.Picture("requires512MBPic", root, new Vector3(PictureX, 0, 0), LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 3);
        sign.Texture = registry.Load<Texture2D>(LobbyTeaserArt.MemorySignName);
        sign.GameObject.SetActive(false);

        UILabel headline = Text("headline", root, new Vector3(TextX, 90, 0), 36, UIPivot.TopLeft, "");
        headline.Style = FontStyle.Bold;
        UILabel loading = Text("loadingText", root, new Vector3(TextX, -60, 0), 34, UIPivot.Left, LoadingText);
        loading.GameObject.SetActive(false);
        UILabel deleteHint = Text("deleteGameText", root, new Vector3(TextX, -60, 0), 34, UIPivot.Left, DeleteHintText);
        deleteHint.GameObject.SetActive(false);

        GUIteaserGamesScript teaser = root.AddComponent<GUIteaserGamesScript>();
        teaser.parentGroup = parentGroup;
        teaser.headline = headline;
        teaser.pic = pic;
        teaser.requires512MBPic = sign;
        teaser.bgBox = bg;
        teaser.loadPic = bar;
        teaser.loadingText = loading;
        teaser.deleteGameText = deleteHint;
        return root;
    }

    private static UILabel Text(string name, GameObject parent, Vector3 position, int fontSize, UIPivot pivot, string text)
    {
        UILabel label = TeaserWidgets.Text(name, parent, position, fontSize, pivot, TextColor, 4);
        label.Text = text;
        return label;
    }
}
