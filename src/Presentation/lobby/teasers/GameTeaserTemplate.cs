using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The first game teaser of the games group, in group units: background, game-button picture with the download
/// bar and the memory-class sign over it, the title and the two hints beside it, and a touch area over the whole
/// teaser on its root.
/// </summary>
public static class GameTeaserTemplate
{
    public const string ObjectName = "teaser";
    public const float Width = 1120f;
    public const float Height = 260f;
    public const float PictureX = -380f;
    public const float TextX = -180f;
    public const string LoadingText = "Wird geladen ...";
    public const string DeleteHintText = "Lange drücken zum Löschen";

    private static readonly Color TextColor = new(0.08f, 0.1f, 0.25f, 1);

    /// <summary>Makes the teaser at local y 0 under <paramref name="scrollGroup"/>, reporting to <paramref name="parentGroup"/>.</summary>
    public static GameObject Build(GameObject parentGroup, Transform scrollGroup)
    {
        ResourceRegistry registry = ResourceRegistry.Current;
        LobbyTeaserArt.Register(registry);
        var root = new GameObject(ObjectName, scrollGroup.GameObject);
        root.AddComponent<BoxCollider>().Size = new Vector3(Width, Height, 1f);

        UITexture bg = Picture("bgBox", root, Vector3.Zero, Width, Height, 0);
        bg.Texture = registry.Load<Texture2D>(LobbyTeaserArt.BackgroundName);
        UITexture pic = Picture("pic", root, new Vector3(PictureX, 0, 0), LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 1);

        // The bar is one unit wide: its local scale x is its width, so the teaser can shrink it by the progress.
        UITexture bar = Picture("loadPic", root, new Vector3(PictureX + LobbyTeaserArt.PictureWidth / 2f, 0, 0), 1, 1, 2);
        bar.Pivot = UIPivot.Right;
        bar.Texture = registry.Load<Texture2D>(LobbyTeaserArt.BarName);
        bar.Transform.LocalScale = new Vector3(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 1);

        UITexture sign = Picture("requires512MBPic", root, new Vector3(PictureX, 0, 0), LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, 3);
        sign.Texture = registry.Load<Texture2D>(LobbyTeaserArt.MemorySignName);
        sign.GameObject.SetActive(false);

        UILabel headline = Text("headline", root, new Vector3(TextX, 55, 0), 36, "");
        headline.Style = FontStyle.Bold;
        UILabel loading = Text("loadingText", root, new Vector3(TextX, -55, 0), 30, LoadingText);
        loading.GameObject.SetActive(false);
        UILabel deleteHint = Text("deleteGameText", root, new Vector3(TextX, -55, 0), 30, DeleteHintText);
        deleteHint.GameObject.SetActive(false);

        root.AddComponent<GUIteaserGamesScript>();
        _ = (parentGroup, bg, pic, headline);
        return root;
    }

    private static UITexture Picture(string name, GameObject parent, Vector3 position, float width, float height, int depth)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        UITexture texture = obj.AddComponent<UITexture>();
        texture.Width = width;
        texture.Height = height;
        texture.Depth = depth;
        return texture;
    }

    private static UILabel Text(string name, GameObject parent, Vector3 position, int fontSize, string text)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        UILabel label = obj.AddComponent<UILabel>();
        label.Pivot = UIPivot.Left;
        label.FontSize = fontSize;
        label.Color = TextColor;
        label.Depth = 4;
        label.Text = text;
        return label;
    }
}
