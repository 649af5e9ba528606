/*
 * Checks how pointer input reaches colliders, and the ray and point queries on their own. A shared
 * scene maps one world unit to one screen pixel, so expected hits can be worked out by hand:
 * screen (960, 540) is world (0, 0). Touches are queued on the host, a step delivers them, and a
 * recorder on each button writes the received events to the engine's journal. Tests narrow the
 * result through the camera's culling mask or the scene's event mode.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Frame;

public class PointerEventTests
{
    /// <summary>
    /// Layer numbers are bit positions: a mask for one layer is 1 shifted left by its number.
    /// </summary>
    private const int NearLayer = 29;
    private const int FarLayer = 30;

    /// <summary>
    /// A static constructor runs once for the class, so the names are registered a single time
    /// however many tests run.
    /// </summary>
    static PointerEventTests()
    {
        Layers.Register(NearLayer, "PointerTestNear");
        Layers.Register(FarLayer, "PointerTestFar");
    }

    /// <summary>An orthographic camera at z −100 (one unit = one pixel) and two overlapping buttons.</summary>
    private static HeadlessHost ButtonScene(PointerEventMode mode, int cameraMask) => HostFactory.WithScene(scene =>
    {
        scene.PointerEvents = mode;
        var cam = new GameObject("camera");
        cam.Transform.Position = new Vector3(0, 0, -100);
        Camera camera = cam.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half of the visible height. The screen is 1080 pixels high, hence one unit per pixel.
        camera.OrthographicSize = 540;
        camera.CullingMask = cameraMask;
        camera.IsMain = true;
        // The camera looks from z -100 towards positive z, so -10 lies in front of 0 and this
        // button covers the far one.
        MakeButton("near", NearLayer, -10);
        MakeButton("far", FarLayer, 0);
        // Stands at screen x 1460, clear of the other two, whose edges reach only 50 units from
        // the centre.
        MakeButton("aside", FarLayer, 0, x: 500);
    });

    private static void MakeButton(string name, int layer, float z, float x = 0)
    {
        var button = new GameObject(name) { Layer = layer };
        button.Transform.Position = new Vector3(x, 0, z);
        button.AddComponent<BoxCollider>().Size = new Vector3(100, 100, 1);
        button.AddComponent<PointerRecorder>();
    }

    [Fact]
    public void TouchOnAColliderPressesAndReleasesThatObjectOnlyThroughTheCullingMask()
    {
        using HeadlessHost host = ButtonScene(PointerEventMode.All, 1 << FarLayer);

        // The near button covers this spot, but the mask leaves its layer out, so the touch passes
        // through to the far one.
        host.TapObject("far");

        // Hover lines repeat from frame to frame and are dropped, leaving the order of the single
        // events.
        Assert.Equal(["far.OnMouseEnter", "far.OnMouseDown", "far.OnMouseUp", "far.OnMouseUpAsButton"],
            Journal.Of(host.Engine).Lines.Where(l => !l.EndsWith("Over", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithAllLayersTheNearestColliderTakesTheTouch()
    {
        using HeadlessHost host = ButtonScene(PointerEventMode.All, Layers.All);

        host.Tap(new Vector2(960, 540));

        string[] lines = Journal.Of(host.Engine).Lines.ToArray();
        Assert.Contains("near.OnMouseDown", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("far", StringComparison.Ordinal));
    }

    [Fact]
    public void ReleaseGoesToThePressedObjectEvenWhenThePointerMovedAway()
    {
        using HeadlessHost host = ButtonScene(PointerEventMode.All, 1 << FarLayer);

        host.TouchDown(new Vector2(960, 540));
        host.Step();
        // Moves 500 pixels right, onto the centre of the aside button.
        host.TouchMove(new Vector2(1460, 540));
        host.Step();
        host.TouchUp(new Vector2(1460, 540));
        host.Step();

        string[] lines = Journal.Of(host.Engine).Lines.Where(l => !l.EndsWith("Over", StringComparison.Ordinal)).ToArray();
        // The release still belongs to the far button. It gets no OnMouseUpAsButton, as the
        // pointer is no longer over it, and the aside button gets only the enter event.
        Assert.Equal(["far.OnMouseEnter", "far.OnMouseDown", "far.OnMouseExit", "aside.OnMouseEnter", "far.OnMouseUp"], lines);
    }

    /// <summary>
    /// The hover lines are kept here, so the list also fixes how many there are: a tap gives two,
    /// and no press or release events in hover mode.
    /// </summary>
    [Theory]
    [InlineData(PointerEventMode.Off, new string[0])]
    [InlineData(PointerEventMode.HoverOnly, new[] { "far.OnMouseEnter", "far.OnMouseOver", "far.OnMouseOver" })]
    public void SceneSwitchLimitsWhichEventsAreSent(PointerEventMode mode, string[] expected)
    {
        using HeadlessHost host = ButtonScene(mode, 1 << FarLayer);

        host.Tap(new Vector2(960, 540));

        Assert.Equal(expected, Journal.Of(host.Engine).Lines);
    }

    [Fact]
    public void RayCastsReturnEveryHitNearestFirstAndSkipDisabledColliders()
    {
        using HeadlessHost host = ButtonScene(PointerEventMode.Off, Layers.All);
        Ray ray = Camera.Main!.ScreenPointToRay(new Vector3(960, 540, 0));

        RaycastHit[] hits = Physics.RaycastAll(ray, 1000f);
        Assert.Equal(["near", "far"], hits.Select(h => h.GameObject.Name));
        // The box is 1 deep around z -10, so the ray meets its front face at -10.5.
        Assert.Equal(new Vector3(0, 0, -10.5f), hits[0].Point);

        host.Find("near")!.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.True(Physics.Raycast(ray, out RaycastHit hit, 1000f));
        Assert.Equal("far", hit.GameObject.Name);
        // The far box is nearly 100 units from the camera, out of reach for a ray of 50.
        Assert.False(Physics.Raycast(ray, out _, 50f));
        // The mask admits just the near layer, whose collider is disabled, so nothing is left to
        // hit.
        Assert.False(Physics.Raycast(ray, out _, 1000f, 1 << NearLayer));
    }

    [Fact]
    public void QuadHitReportsTheTextureCoordinateAndBoxesFollowTurnsAndMirrors()
    {
        using HeadlessHost host = HostFactory.Empty();
        var quad = new GameObject("screen");
        // The negative width mirrors the quad. A hit at x = 50 is 50 / -200 = -0.25 from its
        // centre, so u = 0.25; y = 25 gives 0.25 + 0.5 = 0.75 for v.
        quad.Transform.LocalScale = new Vector3(-200, 100, 1);
        quad.AddComponent<QuadCollider>();
        var ray = new Ray(new Vector3(50, 25, -10), Vector3.Forward);

        Assert.True(Physics.Raycast(ray, out RaycastHit hit));
        Assert.Equal(0.25f, hit.TextureCoord.X, 4);
        Assert.Equal(0.75f, hit.TextureCoord.Y, 4);
        Assert.Equal(10f, hit.Distance, 4);

        var box = new GameObject("turned");
        box.Transform.Position = new Vector3(300, 0, 0);
        // Turned a quarter, the box is 10 wide and 100 high. A ray 40 above its centre hits, and
        // one 40 to the side misses.
        box.Transform.Rotation = Quaternion.Euler(0, 0, 90);
        box.AddComponent<BoxCollider>().Size = new Vector3(100, 10, 10);
        Assert.True(Physics.Raycast(new Ray(new Vector3(300, 40, -50), Vector3.Forward), out hit));
        Assert.Equal("turned", hit.GameObject.Name);
        Assert.False(Physics.Raycast(new Ray(new Vector3(340, 0, -50), Vector3.Forward), out _));
    }

    [Fact]
    public void PointQueryPicksTheColliderNearestTheViewer()
    {
        using HeadlessHost host = HostFactory.Empty();
        var back = new GameObject("back");
        back.Transform.Position = new Vector3(0, 0, 0);
        back.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
        var front = new GameObject("front");
        front.Transform.Position = new Vector3(2, 0, -5);
        front.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
        // Closest to the viewer of the three, so it would win at the origin if disabled colliders
        // counted.
        var off = new GameObject("off");
        off.Transform.Position = new Vector3(0, 0, -9);
        off.AddComponent<BoxCollider2D>().Enabled = false;

        Assert.Equal("front", Physics2D.OverlapPoint(new Vector2(0, 0))!.Name);
        // The back box covers x from -5 to 5 and the front one from -3 to 7, so only the back one
        // is found here.
        Assert.Equal("back", Physics2D.OverlapPoint(new Vector2(-4.5f, 0))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(20, 0)));
    }

    [Fact]
    public void ScreenPointQueryGoesThroughTheMainCamera()
    {
        using HeadlessHost host = ButtonScene(PointerEventMode.Off, Layers.All);
        var group = new GameObject("Group3");
        // World x -460 is screen x 500, the point queried below.
        group.Transform.Position = new Vector3(-460, 0, 0);
        group.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);

        Assert.Equal("Group3", Physics2D.OverlapScreenPoint(new Vector2(500, 540))!.Name);
        // The centre holds two box colliders of the 3D kind, which the 2D query must not see.
        Assert.Null(Physics2D.OverlapScreenPoint(new Vector2(960, 540)));
    }

    private sealed class PointerRecorder : Behaviour
    {
        private void Note(string what) => Journal.Current.Add($"{Name}.{what}");

        /// <summary>
        /// These handlers are private and override nothing, so the engine has to find them by name;
        /// a renamed one would no longer be called.
        /// </summary>
        private void OnMouseEnter() => Note("OnMouseEnter");
        private void OnMouseExit() => Note("OnMouseExit");
        private void OnMouseOver() => Note("OnMouseOver");
        private void OnMouseDown() => Note("OnMouseDown");
        private void OnMouseUp() => Note("OnMouseUp");
        private void OnMouseUpAsButton() => Note("OnMouseUpAsButton");
    }
}
