/*
 * Runs the scene switcher in a headless host. Open builds a scene with a camera and a
 * ControllerScene, registers three empty target scenes and steps once. The tests then start a
 * switch, step through the slide and look at the active scene and the camera, once for targets
 * that exist and once for a name that was not registered.
 */
using SlotKiosk.Engine;
using tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The scene switcher against stand-ins of the intro, game and mini-game scenes: a one-second slide, then the scene.</summary>
public sealed class TazmetControllerSceneTests
{
    private const string Switcher = "TazmetSwitcher";
    private static readonly Vector3 CameraRest = new(0, 2000, -40);

    private static HeadlessHost Open()
    {
        var host = new HeadlessHost();
        host.RegisterScene(Switcher, 1, _ =>
        {
            var cameraObject = new GameObject("Camera");
            cameraObject.Transform.LocalPosition = CameraRest;
            Camera camera = cameraObject.AddComponent<Camera>();
            camera.Orthographic = true;
            // Differs from the 300 asserted after Open, so that assertion passes only if the size
            // is changed after this setup.
            camera.OrthographicSize = 120;
            new GameObject("Switcher").AddComponent<ControllerScene>().orthoCamera = camera;
        });
        int index = 2;
        foreach (string standIn in new[] { ControllerScene.IntroScene, ControllerScene.GameScene, ControllerScene.MiniScene })
        {
            host.RegisterScene(standIn, index++, _ => new GameObject("StandIn " + standIn));
        }
        host.LoadScene(Switcher);
        host.Step();
        return host;
    }

    private static ControllerScene Controller(HeadlessHost host) => host.Get<ControllerScene>("Switcher");

    public static TheoryData<string, string> Entries => new()
    {
        { nameof(ControllerScene.onIntro), "Intro" },
        { nameof(ControllerScene.onGame), "Tazmet" },
        { nameof(ControllerScene.onMiniGame), "Mini" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void EachEntrySlidesTheCameraDownByTheViewsHeightInASecondThenLoadsItsScene(string entry, string scene)
    {
        using HeadlessHost host = Open();
        ControllerScene controller = Controller(host);
        Camera camera = host.Get<Camera>("Camera");
        Assert.Equal(300, camera.OrthographicSize);

        // Entry names come from nameof, so a renamed method breaks the build instead of the lookup
        // here.
        typeof(ControllerScene).GetMethod(entry)!.Invoke(controller, null);
        host.StepSeconds(0.5);
        Assert.Equal(Switcher, SceneManager.ActiveScene.Name);
        // Size 300 is half the view's height, so the whole slide is 600. Half a second covers 300,
        // from Z -40 to -340, and the range allows 40 either way: -380 to -300.
        Assert.InRange(camera.Transform.LocalPosition.Z, CameraRest.Z - 340, CameraRest.Z - 260);

        host.StepUntil(() => SceneManager.ActiveScene.Name == scene, 60, $"the {scene} scene after the slide");
        Assert.NotNull(host.Find("StandIn " + scene));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnUnknownSceneIsReportedOnceAndTheCameraComesBack()
    {
        using HeadlessHost host = Open();
        ControllerScene controller = Controller(host);
        controller.loadScene("Nowhere");
        // Outlasts the one-second slide, so the load has been tried and refused by now.
        host.StepSeconds(1.5);

        Assert.Equal(Switcher, SceneManager.ActiveScene.Name);
        Assert.Equal(CameraRest, host.Get<Camera>("Camera").Transform.LocalPosition);
        Assert.Equal(0, controller.fadeOutTime);
        // Single fails on a repeated report as well as on a missing one.
        Assert.Single(host.Log.Entries, e => e.Message.Contains("cannot load the scene \"Nowhere\"", StringComparison.Ordinal));
        Assert.Empty(host.Errors);
    }
}
