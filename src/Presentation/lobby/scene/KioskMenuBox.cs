namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A menu box: scaled to 0.01, so its content is laid out in box units (panel 400 x 500 around the origin in a
/// painted frame whose title plate above the panel carries the headline, arrows in sockets inside the top and
/// bottom rims, the no-connection sign in the middle). The frame sits a little behind the teaser group.
/// </summary>
public static class KioskMenuBox
{
    public const float BoxScale = 0.01f;
    public const float BoxWidth = 400f;
    public const float BoxHeight = 500f;
    public const float HeadlineY = BoxHeight / 2 + 20;
    public const float NoConnectionSize = 230f;
    private const float ArrowWidth = 60f;
    private const float ArrowHeight = 30f;
    private const float HeadlineScale = 0.85f;
    private const float NoticeY = -NoConnectionSize / 2 - 12;
    private const float NoticeScale = 0.45f;

    private static readonly Color NoticeColor = new(0.82f, 0.86f, 0.95f, 1);

    private static readonly Color HeadlineShadow = new(0.12f, 0.01f, 0.05f, 1);

    public static GameObject Make()
    {
        LobbySceneArt.Register(ResourceRegistry.Current);
        var box = new GameObject("box");
        box.Transform.LocalScale = new Vector3(BoxScale, BoxScale, BoxScale);
        float frameHeight = LobbySceneArt.FrameTop - LobbySceneArt.FrameBottom;
        KioskSceneParts.Picture("panel", LobbySceneArt.BoxFrame, BoxWidth, frameHeight,
            new Vector3(0, (LobbySceneArt.FrameTop + LobbySceneArt.FrameBottom) / 2, 2), box);
        menuBoxScript script = box.AddComponent<menuBoxScript>();
        script.headL = Headline("headL", new Vector3(0, HeadlineY, -5), Color.White, box);
        // The second headline is the first one's shadow, engraved into the plate.
        script.headR = Headline("headR", new Vector3(2.5f, HeadlineY - 2.5f, -4), HeadlineShadow, box);
        script.arrowTop = Arrow("arrowTop", mainControl.TopArrowTag, LobbySceneArt.ArrowY, box);
        script.arrowBtm = Arrow("arrowBtm", mainControl.BottomArrowTag, -LobbySceneArt.ArrowY, box);
        MeshRenderer sign = KioskSceneParts.Picture("noConnection", LobbySceneArt.NoConnection, NoConnectionSize, NoConnectionSize, new Vector3(0, 0, -5), box);
        sign.Enabled = false;
        BoxCollider touch = sign.GameObject.AddComponent<BoxCollider>();
        touch.Size = new Vector3(NoConnectionSize, NoConnectionSize, 10);
        touch.Enabled = false;
        sign.GameObject.AddComponent<FeedSignScript>();
        script.centerPlane = sign.GameObject;
        script.notice = KioskSceneParts.Label("noConnectionNotice", "", new Vector3(0, NoticeY, -5), NoticeColor, box);
        script.notice.Transform.LocalScale = new Vector3(NoticeScale, NoticeScale, NoticeScale);
        script.notice.Anchor = TextAnchor.UpperCenter;
        script.notice.Alignment = TextAlignment.Center;
        script.notice.GameObject.GetComponent<MeshRenderer>()!.Enabled = false;
        return box;
    }

    private static TextMesh Headline(string name, Vector3 position, Color color, GameObject box)
    {
        TextMesh label = KioskSceneParts.Label(name, "", position, color, box);
        label.Transform.LocalScale = new Vector3(HeadlineScale, HeadlineScale, HeadlineScale);
        label.FontStyle = FontStyle.Bold;
        return label;
    }

    private static GameObject Arrow(string name, string tag, float y, GameObject box)
    {
        GameObject arrow = KioskSceneParts.Panel(name, ArrowWidth, ArrowHeight, new Vector3(0, y, -5), settingsButtonScript.LitColor, box).GameObject;
        arrow.GetComponent<MeshFilter>()!.SharedMesh = ArrowMesh(tag == mainControl.TopArrowTag);
        arrow.AddComponent<BoxCollider>().Size = new Vector3(ArrowWidth, ArrowHeight, 10);
        arrow.Tag = tag;
        return arrow;
    }

    /// <summary>A triangle pointing up or down, filling the arrow's touch area, lighter at its tip.</summary>
    private static Mesh ArrowMesh(bool up)
    {
        float x = ArrowWidth / 2f, y = ArrowHeight / 2f;
        Vector3[] corners = up ? [new(-x, -y, 0), new(0, y, 0), new(x, -y, 0)] : [new(-x, y, 0), new(x, y, 0), new(0, -y, 0)];
        var dim = new Color(0.85f, 0.6f, 0.2f, 1);
        return new Mesh
        {
            Name = up ? "arrowUp" : "arrowDown",
            Vertices = corners,
            Uv = [new(0, 0), new(0.5f, 1), new(1, 0)],
            Colors = up ? [dim, Color.White, dim] : [dim, dim, Color.White],
            Triangles = [0, 1, 2],
        };
    }
}
