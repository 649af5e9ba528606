/*
 * Checks touches that go through a surface showing a second camera's picture. FarScene sets up the
 * surface, the far camera and a touch pass linked to that camera through CameraObj2. A touch hits
 * the surface first, the hit point becomes a point in the far camera's view, and the object seen
 * there gets the message.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SecondCameraTouchTests
{
    private const int FarLayer = 3;

    /// <summary>
    /// A 200 x 200 quad "Screen" at the origin shows what the camera "Far" sees; that camera looks at a box "Target"
    /// at the point it shows at (0.75, 0.75) of its picture.
    /// </summary>
    private static SpriteScene FarScene(out MessageLog target)
    {
        MessageLog log = null!;
        var scene = new SpriteScene(s =>
        {
            // The main camera leaves out the far layer and the far camera sees nothing else, so
            // the target can be reached only through the surface.
            s.Camera.CullingMask = ~(1 << FarLayer);
            var screen = new GameObject("Screen");
            screen.AddComponent<QuadCollider>().Size = new Vector2(200, 200);
            var farObject = new GameObject("Far");
            farObject.Transform.Position = new Vector3(1000, 0, -100);
            Camera far = farObject.AddComponent<Camera>();
            far.Orthographic = true;
            far.OrthographicSize = 100;
            far.NearClip = 1;
            far.CullingMask = 1 << FarLayer;
            // A view height of 0.75 lies halfway from the centre to the top edge; with an
            // orthographic size of 100 that is 50 units up.
            Vector3 seen = far.ViewportToWorldPoint(new Vector3(0.75f, 0.75f, 0));
            GameObject box = TouchScene.MakeBox("Target", new Vector3(seen.X, seen.Y, 0));
            box.Layer = FarLayer;
            log = box.AddComponent<MessageLog>();
            var touch = new GameObject("Touch");
            touch.SetActive(false);
            var pass = touch.AddComponent<OnMouseDownUpEmuScript>();
            pass.EnabledFlag = true;
            pass.CameraObj2 = far;
            touch.SetActive(true);
        });
        scene.Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
        target = log;
        return scene;
    }

    [Fact]
    public void ATouchOnTheSurfaceReachesWhatTheSecondCameraShowsThere()
    {
        using SpriteScene scene = FarScene(out MessageLog target);

        // On the 200 wide quad, 50 from the centre is (50 + 100) / 200 = 0.75, just where the
        // target is shown.
        scene.Host.TouchDown(ScreenAt(50, 50));
        scene.Host.Step();
        scene.Host.TouchUp(ScreenAt(50, 50));
        scene.Host.Step();

        Assert.Equal(["Down Target", "Up Target"], target.Received);
    }

    [Fact]
    public void ASurfacePointWhereTheSecondCameraSeesNothingCountsAsSlidingOff()
    {
        using SpriteScene scene = FarScene(out MessageLog target);

        scene.Host.TouchDown(ScreenAt(50, 50));
        scene.Host.Step();
        // This point is still on the surface but maps to (0.25, 0.25), where the far camera sees
        // no object. The target gets an Exit, and the lift sends it no Up.
        scene.Host.TouchMove(ScreenAt(-50, -50));
        scene.Host.Step();
        scene.Host.TouchUp(ScreenAt(-50, -50));
        scene.Host.Step();

        Assert.Equal(["Down Target", "Exit Target"], target.Received);
    }
}
