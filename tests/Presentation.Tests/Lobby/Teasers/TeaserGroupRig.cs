/*
 * Builds a small running lobby around one teaser group, so that tests can scroll, touch and
 * inspect it without the real scene. The constructor registers the templates, describes the scene,
 * loads it and runs one frame; the scene callback fills the properties, which hold null until
 * then. Box and page mover get the same group id, which makes the group the mover's current page
 * from the start. Tests then step the host themselves and dispose the rig at the end.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

/// <summary>
/// A lobby in small: camera, "main" noting taps, one menu box (scale 0.01, with its two arrows), the page mover in
/// front of it with the vertical axis on, and a teaser group made from its template and filled in one frame,
/// as the lobby controller does it.
/// </summary>
internal sealed class TeaserGroupRig : IDisposable
{
    public const string BoxPath = "box";

    /// <summary>
    /// The GUID gives each rig a folder of its own, so rigs alive at the same time don't share data
    /// and Dispose can delete the whole folder.
    /// </summary>
    private readonly string mDataFolder = Path.Combine(Path.GetTempPath(), "teaser-group-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The fill callback runs while the scene is being built, before the group has its name, parent
    /// and position. The optional addToScene callback gets the "main" object before box, mover and
    /// group exist.
    /// </summary>
    public TeaserGroupRig(string template, int groupId, Action<GUIgroupScript> fill, bool developmentBuild = false,
        Action<GameObject>? addToScene = null)
    {
        Directory.CreateDirectory(mDataFolder);
        Host = new HeadlessHost(o =>
        {
            // Fixes the frame length, so tests can turn frame counts into seconds: 600 steps are
            // 10 seconds.
            o.FrameSeconds = 1 / 60.0;
            o.Engine.ScreenWidth = 800;
            o.Engine.ScreenHeight = 600;
            o.Engine.DevelopmentBuild = developmentBuild;
            o.Engine.Services.Set(new DataFolderLocation(mDataFolder));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
        });
        // Has to precede loading, because the scene callback fetches its template by name.
        GUIgroupTemplates.Register(Host.Engine.Scenes.Templates);
        Host.RegisterScene("Lobby", 1, scene =>
        {
            scene.PointerEvents = PointerEventMode.All;
            var cameraObj = new GameObject("Main Camera");
            cameraObj.Transform.LocalPosition = new Vector3(0, 0, -15);
            Camera camera = cameraObj.AddComponent<Camera>();
            camera.IsMain = true;
            camera.FieldOfView = 60;

            var main = new GameObject(mainControl.ObjectName);
            Main = main.AddComponent<TapRecorder>();
            addToScene?.Invoke(main);

            var box = new GameObject(BoxPath);
            box.Transform.LocalPosition = new Vector3(0, 0, -6.5f);
            box.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
            Box = box.AddComponent<menuBoxScript>();
            Box.arrowTop = Arrow("arrowTop", 235, box);
            Box.arrowBtm = Arrow("arrowBtm", -235, box);

            var moverObj = new GameObject("ringPageMover");
            // With the camera at z -15 and the box at -6.5, z -10 puts the mover's collider
            // between them, where it meets a touch first.
            moverObj.Transform.LocalPosition = new Vector3(0, 0, -10);
            moverObj.AddComponent<BoxCollider>().Size = new Vector3(60, 40, 0.1f);
            Mover = moverObj.AddComponent<KioskPageMoveScript>();
            Mover.UseXFlag = false;
            Mover.ScreenHeight = 640;
            Mover.CameraObj = camera;
            Mover.AllowSubColliderFlag = true;
            Mover.SendOnPmMouseEventFlag = true;
            // The X part names the current page; it matches the id given to the box below, so the
            // group counts as active.
            Mover.CurrentPage = new Vector2(groupId, 0);
            // A static field, so it refers to the mover of the rig whose scene was built last.
            mainControl.msPmScript = Mover;

            GameObject groupObj = GameObject.Instantiate(SceneManager.Template(template));
            Group = groupObj.GetComponent<GUIgroupScript>()!;
            // Teasers are made here, before the first frame runs, so a group never lives through a
            // frame half filled.
            fill(Group);
            groupObj.Name = GUIgroupScript.ObjectName;
            groupObj.Transform.SetParent(box.Transform, false);
            groupObj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
            // Together with the box's 0.01 this makes one group unit 0.0032 world units.
            groupObj.Transform.LocalScale = new Vector3(0.32f, 0.32f, 0.32f);
            Box.setGuiGroup(groupObj);
            Box.setGroupID(groupId);
        });
        Host.LoadScene("Lobby");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public TapRecorder Main { get; private set; } = null!;

    public menuBoxScript Box { get; private set; } = null!;

    public KioskPageMoveScript Mover { get; private set; } = null!;

    public GUIgroupScript Group { get; private set; } = null!;

    public bool TopArrowShown => Box.arrowTop!.GetComponent<MeshRenderer>()!.Enabled;

    public bool BottomArrowShown => Box.arrowBtm!.GetComponent<MeshRenderer>()!.Enabled;

    /// <summary>
    /// Finds the teaser by its full path, for example box/GUIgroup/clippingPanel/scrollGroup/teaser
    /// 3, so a hit also proves its name and its place in the hierarchy. An index without a teaser
    /// yields null despite the non-null type.
    /// </summary>
    public GameObject Teaser(int idx) =>
        Host.FindAny(BoxPath + "/" + GUIgroupScript.ObjectName + "/" + GUIgroupScript.ClippingPanelName + "/" +
                     GUIgroupTemplates.ScrollGroupName + "/" + GUIgroupScript.TeaserNamePrefix + idx)!;

    public T Teaser<T>(int idx) where T : class => Teaser(idx).GetComponent<T>()!;

    /// <summary>Puts the list at scroll position <paramref name="s"/> with the page mover elsewhere.</summary>
    public void ScrollTo(float s)
    {
        // No group has page 99, so the mover stops driving the list and can't overwrite the
        // position set next.
        Mover.CurrentPage = new Vector2(99, 0);
        Transform scroll = Group.scrollGroup!;
        // Scroll position counts from the top stop: with the news offset of 90, position 300 means
        // a local Y of 390.
        scroll.LocalPosition = scroll.LocalPosition with { Y = s + Group.scrollOffset };
    }

    public void Dispose()
    {
        // The host goes first, so that nothing in it still uses the folder when it is deleted.
        Host.Dispose();
        Directory.Delete(mDataFolder, true);
    }

    private static GameObject Arrow(string name, float y, GameObject box)
    {
        // Positions are in box units; at the box scale of 0.01, 235 lies 2.35 world units from the
        // centre.
        var arrow = new GameObject(name, box);
        arrow.Transform.LocalPosition = new Vector3(0, y, -5);
        arrow.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(60, 30);
        arrow.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Opaque);
        return arrow;
    }
}
