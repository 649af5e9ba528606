using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The content of one menu box: its teasers in a column, switched on only while the box faces the viewer.
/// Only game teasers are made so far; other types are ignored.
/// </summary>
public sealed class GUIgroupScript : Behaviour
{
    public const string ObjectName = "GUIgroup";
    public const float TeaserWidth = 3.4f;
    public const float TeaserHeight = 0.9f;
    public const float TeaserStep = 1.0f;
    public const float FirstTeaserY = 1.3f;

    public int groupId;
    public bool contentsDeactivated;
    public readonly List<GUIteaserGamesScript> teasers = [];

    public void setID(int id) => groupId = id;

    public void deactivateContents(bool para) => contentsDeactivated = para;

    public void activateTeasers(bool para)
    {
        foreach (GUIteaserGamesScript teaser in teasers)
        {
            if (IsAlive(teaser))
                teaser.activate(para && !contentsDeactivated);
        }
    }

    public void createTeaserBox(string type, int idx, string head, string body, string pic, bool isExternal, string link)
    {
        _ = body;
        _ = isExternal;
        if (type != "games" && type != "gameRequires512MB")
            return;
        var obj = new GameObject("teaser_" + idx, GameObject);
        obj.Transform.LocalPosition = new Vector3(0, FirstTeaserY - TeaserStep * teasers.Count, -0.06f);
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(TeaserWidth, TeaserHeight);
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Opaque) { Name = pic, MainTexture = Picture(pic) };
        obj.AddComponent<BoxCollider>().Size = new Vector3(TeaserWidth, TeaserHeight, 0.1f);
        GUIteaserGamesScript teaser = obj.AddComponent<GUIteaserGamesScript>();
        teaser.gameName = head;
        teaser.setSceneName(link);
        teaser.ID = idx;
        teaser.groupId = groupId;
        var label = new GameObject("title", obj);
        label.Transform.LocalPosition = new Vector3(0, 0, -0.05f);
        label.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        TextMesh text = label.AddComponent<TextMesh>();
        label.AddComponent<MeshRenderer>();
        text.CharacterSize = 10f;
        text.FontSize = 36;
        text.Anchor = TextAnchor.MiddleCenter;
        text.Color = Color.Black;
        text.Text = head;
        teaser.headline = text;
        var sign = new GameObject("requires512MB", obj);
        sign.Transform.LocalPosition = new Vector3(TeaserWidth / 2 - 0.3f, 0, -0.06f);
        sign.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(0.4f, 0.4f);
        sign.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Opaque) { Name = "requires512MB", Color = new Color(0.8f, 0.2f, 0.2f, 1) };
        sign.SetActive(false);
        teaser.requires512MBPic = sign;
        if (type == "gameRequires512MB")
            teaser.setRequires512MB();
        teasers.Add(teaser);
    }

    /// <summary>The painted picture of that name; a name without a picture leaves the teaser blank.</summary>
    private static Texture2D? Picture(string pic)
    {
        ResourceRegistry registry = ResourceRegistry.Current;
        string name = pic.Trim();
        return name.Length > 0 && registry.Exists<Texture2D>(name) ? registry.Load<Texture2D>(name) : null;
    }
}
