/*
 * Checks what the engine records as drawn in a frame: which objects a camera includes, in what
 * order, and where on the screen they land. The tests build a scene through the Scenery helpers,
 * step the host once so that a draw list exists, and read it back through Scenery.ScreenPaths or
 * Scenery.Drawn. Changes made to the scene afterwards show up only after another step. The screen
 * is 800 x 600, and the default camera maps one world unit to one pixel.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering.Drawing;

public class DrawListTests
{
    /// <summary>
    /// The render queue outranks distance: the opaque quad is the nearest yet comes first, and the
    /// overlay at queue 4000 is the farthest yet comes last. Between them, "far" precedes the three
    /// quads at z 0, which tie despite their different x and so keep the order of creation.
    /// </summary>
    [Fact]
    public void QueueThenFarthestFirstThenCreationOrder()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera();
            Scenery.Quad("near", new Vector3(0, 0, 0));
            Scenery.Quad("far", new Vector3(0, 0, 50));
            Scenery.Quad("tie a", new Vector3(10, 0, 0));
            Scenery.Quad("tie b", new Vector3(20, 0, 0));
            Scenery.Quad("opaque", new Vector3(0, 0, -50), shader: Shader.Opaque);
            Scenery.Quad("overlay", new Vector3(0, 0, 90)).SharedMaterial!.RenderQueue = 4000;
        }, Scenery.Screen);
        host.Step();

        Assert.Equal(["opaque", "far", "near", "tie a", "tie b", "overlay"], Scenery.ScreenPaths(host));
    }

    /// <summary>
    /// Both quads have z 0, so sorting by z would leave them in creation order, low then high.
    /// Along the camera's axis they lie 300 and 400 away, which puts "high" first. The quads are
    /// turned with the camera so that they face it.
    /// </summary>
    [Fact]
    public void DistanceIsAlongTheCamerasForwardAxis()
    {
        // A camera looking down the y axis: the object with the larger y is the farther one.
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Camera camera = Scenery.Camera(z: 0);
            camera.Transform.LocalPosition = new Vector3(0, -300, 0);
            camera.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
            Scenery.Quad("low", new Vector3(0, 0, 0)).Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
            Scenery.Quad("high", new Vector3(0, 100, 0)).Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        }, Scenery.Screen);
        host.Step();

        Assert.Equal(["high", "low"], Scenery.ScreenPaths(host));
    }

    /// <summary>
    /// An action changes a single thing on a quad that was visible before, and the text becomes the
    /// failure message.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>> Hidden => new()
    {
        { "renderer disabled", r => r.Enabled = false },
        { "object inactive", r => r.GameObject.SetActive(false) },
        { "parent inactive", r => r.Transform.Parent!.GameObject.SetActive(false) },
        { "layer not in mask", r => r.GameObject.Layer = 5 },
        { "no material", r => r.SharedMaterial = null },
        { "material destroyed", r => EngineObject.Destroy(r.SharedMaterial) },
        { "outside the view", r => r.Transform.LocalPosition = new Vector3(2000, 0, 0) },
        { "behind the camera", r => r.Transform.LocalPosition = new Vector3(0, 0, -500) },
        { "empty mesh", r => r.GetComponent<MeshFilter>()!.SharedMesh = new Mesh() },
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void WhatACameraDoesNotDraw(string why, Action<MeshRenderer> hide)
    {
        MeshRenderer? quad = null;
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            // The mask lets through every layer but 5, so moving the quad to layer 5 hides it.
            Scenery.Camera(mask: ~(1 << 5));
            // The parent exists so that one of the cases can deactivate it and hide the quad
            // through its ancestor.
            var parent = new GameObject("parent");
            quad = Scenery.Quad("quad", Vector3.Zero, parent: parent);
        }, Scenery.Screen);
        // Drawing once before the change proves that the quad was visible; without this, a scene
        // that never drew anything would pass.
        host.Step();
        Assert.Equal(["parent/quad"], Scenery.ScreenPaths(host));

        hide(quad!);
        host.Step();

        Assert.True(Scenery.ScreenPaths(host).Count == 0, why);
    }

    /// <summary>
    /// Cameras go from the lowest depth to the highest. The disabled one would come first with -9
    /// but is left out, while enabled cameras are listed even though this scene has nothing to
    /// draw.
    /// </summary>
    [Fact]
    public void CamerasDrawByDepthAndEqualDepthsByCreation()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera("top", depth: 5);
            Scenery.Camera("first zero", depth: 0);
            Scenery.Camera("second zero", depth: 0);
            Scenery.Camera("disabled", depth: -9).Enabled = false;
            Scenery.Camera("bottom", depth: -1);
        }, Scenery.Screen);
        host.Step();

        Assert.Equal(["bottom", "first zero", "second zero", "top"], Scenery.Drawn(host).Cameras.Select(c => c.CameraPath));
    }

    [Fact]
    public void CullingMaskAloneHidesALayerUnderAnOverlayScreen()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Camera main = Scenery.Camera("main");
            main.IsMain = true;
            Scenery.Quad("reel", Vector3.Zero, layer: 0);
            Scenery.Quad("paytable", Vector3.Zero, layer: 8);
        }, Scenery.Screen);
        host.Step();
        Assert.Equal(["reel", "paytable"], Scenery.ScreenPaths(host));

        // Only bit 8 stays set, so the quad on layer 0 drops out while the one on layer 8 remains.
        // The objects themselves are not touched.
        Camera.Main!.CullingMask = 1 << 8;
        host.Step();

        Assert.Equal(["paytable"], Scenery.ScreenPaths(host));
    }

    [Fact]
    public void ItemsReportScreenRectTextureWindowAndTopmostHit()
    {
        var texture = new Texture2D(4, 4) { Name = "digits" };
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera();
            Scenery.Quad("back", new Vector3(0, 0, 10), size: 200);
            MeshRenderer front = Scenery.Quad("front", new Vector3(50, 0, 0), size: 100, texture: texture);
            // Scale and offset choose a window on the texture: a tenth of its width, starting at
            // 0.3. The item reports that window as its UvRect.
            front.SharedMaterial!.MainTextureScale = new Vector2(0.1f, 1);
            front.SharedMaterial.MainTextureOffset = new Vector2(0.3f, 0);
        }, Scenery.Screen);
        host.Step();

        FrameDrawing drawn = Scenery.Drawn(host);
        DrawItem front = drawn.ItemsOf("front").Single();
        // The quad is centred 50 units right of the middle of the screen, at pixel (450, 300), and
        // is 100 wide, so it starts at (400, 250).
        Assert.Equal(new Rect(400, 250, 100, 100), front.ScreenRect);
        Assert.Equal("digits", front.TextureName);
        Assert.Equal(0.3f, front.UvRect.X, 5);
        Assert.Equal(0.1f, front.UvRect.Width, 5);
        // The back quad spans 300 to 500 in x and the front one 400 to 500. At x 450 they overlap
        // and the nearer wins, at 320 only the back one is hit, and (10, 10) hits nothing and
        // gives null.
        Assert.Equal("front", drawn.TopmostAt(new Vector2(450, 300))!.Path);
        Assert.Equal("back", drawn.TopmostAt(new Vector2(320, 300))!.Path);
        Assert.Null(drawn.TopmostAt(new Vector2(10, 10)));
    }

    [Fact]
    public void ACameraDrawsOnlyInsideItsViewport()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Camera left = Scenery.Camera("left");
            left.Viewport = new Rect(0, 0, 0.5f, 1);
            Scenery.Quad("centre", Vector3.Zero, size: 50);
            // In a 400-pixel viewport the camera sees x from -200 to 200. This quad begins at 235
            // and is dropped, though the full 800-pixel screen would show it.
            Scenery.Quad("right edge", new Vector3(260, 0, 0), size: 50);
        }, Scenery.Screen);
        host.Step();

        CameraDrawList list = Scenery.Drawn(host).Cameras.Single();
        Assert.Equal(new Rect(0, 0, 400, 600), list.PixelRect);
        // Half the width but the same orthographic height: x is squeezed into 400 pixels.
        Assert.Equal(["centre"], list.Items.Select(i => i.Path));
    }

    [Fact]
    public void ACameraWithARenderTextureDrawsIntoItAndNotOntoTheScreen()
    {
        var target = new RenderTexture(256, 128) { Name = "mirror" };
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera("screen");
            // The depth of -1 draws this camera before the screen camera, which is why its list is
            // read at index 0 below.
            Scenery.Camera("into texture", depth: -1).Target = target;
            Scenery.Quad("shown twice", Vector3.Zero);
        }, Scenery.Screen);
        host.Step();

        CameraDrawList intoTexture = Scenery.Drawn(host).Cameras[0];
        Assert.Same(target, intoTexture.Target);
        Assert.Equal(new Rect(0, 0, 256, 128), intoTexture.PixelRect);
        // The aspect follows the texture, 256 / 128, and not the 800 x 600 screen.
        Assert.Equal(2f, GameObject.Find("into texture")!.GetComponent<Camera>()!.Aspect);
        Assert.Equal(["shown twice"], intoTexture.Items.Select(i => i.Path));
        // The path appears once here although both cameras drew the quad, so items drawn into a
        // texture are not counted as being on the screen.
        Assert.Equal(["shown twice"], Scenery.ScreenPaths(host));
    }
}
