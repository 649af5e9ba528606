/*
 * Opens a PickScreen with three covers in a sprite scene and follows it from opening through
 * arming and picking to done. Run keeps the lists that the Reveal and Pressed callbacks fill, so
 * tests can check not only which place was picked but also that it was reported once. Taps are
 * aimed at a cover's place on the screen and reach it through the touch object and the camera. The
 * host must be stepped until the covers are armed before a tap can count.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Pick;

/// <summary>The pick screen on real touches through the camera: covered places, one pick, the rest revealed and faded, the time-out.</summary>
[Collection(SpriteStaticsCollection.Name)]
public class PickScreenTests
{
    /// <summary>
    /// The places lie 200 apart and covers are 120 wide, so a tap on one centre cannot touch a
    /// neighbour.
    /// </summary>
    private static readonly Vector3[] Places = [new(-200, 0, -5), new(0, 0, -5), new(200, 0, -5)];

    private sealed class Run : IDisposable
    {
        public readonly List<int> Revealed = [];
        public readonly List<GameObject> Pressed = [];
        public PickScreen Screen = null!;
        public SpriteScene Scene;

        /// <summary>
        /// A timeout of 0 means that the screen waits for a touch without end.
        /// </summary>
        public Run(float timeout = 0)
        {
            Scene = new SpriteScene(scene =>
            {
                var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
                touch.CameraObj = scene.Camera;
                touch.EnabledFlag = true;
            });
            // touches right after the start count as the resumed app's stray ones
            Scene.Host.StepSeconds(1);
            Screen = PickScreen.Open(new GameObject("Board"), new PickScreenParts
            {
                Places = Places,
                MakeCover = (place, i) => SceneQuads.Quad("Card" + i, null, 120, 120, Vector3.Zero, place).GameObject,
                TouchSize = new Vector2(120, 120),
                Reveal = Revealed.Add,
                Pressed = Pressed.Add,
                TimeoutSeconds = timeout,
                PressSeconds = 0.5f,
                FadeSeconds = 1,
            });
            Scene.Host.Step();
        }

        public void Tap(int place)
        {
            // The tap point is looked up by the cover's name, so each name must be unique in the
            // scene.
            Scene.Host.Tap(Scene.Host.ScreenPointOf(Screen.Covers[place].Name));
            Scene.Host.Step(2);
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void ATouchBeforeTheCoversAreArmedPicksNothingAndTheFirstTouchAfterwardsPicksItsPlaceOnce()
    {
        using var run = new Run();
        // Only one frame has passed since the screen opened, so the covers are not armed yet.
        run.Tap(1);
        Assert.False(run.Screen.IsPicked);

        run.Scene.Host.StepUntil(() => run.Screen.IsArmed, 60, "the covers armed");
        run.Tap(2);
        // Cover 0 is still there, fading, but the pick is already made: a second tap must leave
        // the index and both lists as they were.
        run.Tap(0);

        Assert.Equal(2, run.Screen.PickedIndex);
        Assert.Equal([2], run.Revealed);
        Assert.Equal([run.Screen.Covers[2]], run.Pressed);
        Assert.False(run.Screen.PickedByTimeout);
    }

    [Fact]
    public void ThePickedCoverGoesAfterItsPressLookAndTheOthersFadeAwayThenTheScreenIsDone()
    {
        using var run = new Run();
        run.Scene.Host.StepUntil(() => run.Screen.IsArmed, 60, "the covers armed");
        // A copy of the list keeps the covers at hand for the checks made after they are
        // destroyed.
        GameObject[] covers = [.. run.Screen.Covers];
        run.Tap(0);
        // Still inside the press look of 0.5 s, so the picked cover must be alive.
        run.Scene.Host.StepSeconds(0.4);
        Assert.True(EngineObject.IsAlive(covers[0]));

        // About 1 s after the pick the press look is over and the picked cover gone, while the
        // others are roughly halfway through their 1 s fade. The wide alpha range allows for the
        // extra frames of the tap.
        run.Scene.Host.StepSeconds(0.6);
        Assert.False(EngineObject.IsAlive(covers[0]));
        float alpha = covers[1].GetComponentInChildren<MeshRenderer>()!.Material!.Color.A;
        Assert.InRange(alpha, 0.3f, 0.8f);
        Assert.False(run.Screen.IsDone);

        // About 1.7 s have now passed, more than the 0.5 s press and 1 s fade together.
        run.Scene.Host.StepSeconds(0.7);
        Assert.True(run.Screen.IsDone);
        Assert.All(covers, cover => Assert.False(EngineObject.IsAlive(cover)));
    }

    [Fact]
    public void WithATimeOutAPlaceIsPickedWhenNoTouchCameInTime()
    {
        using var run = new Run(timeout: 3);
        run.Scene.Host.StepSeconds(3);
        // Three seconds after opening nothing is picked yet, so the time-out does not count from
        // the opening itself. The next 0.4 s cover that delay.
        Assert.False(run.Screen.IsPicked);

        run.Scene.Host.StepSeconds(0.4);
        Assert.True(run.Screen.PickedByTimeout);
        // Which place gets picked is left open; it only has to be a valid one and the same that
        // was revealed.
        Assert.InRange(run.Screen.PickedIndex, 0, 2);
        Assert.Equal([run.Screen.PickedIndex], run.Revealed);
    }

    [Fact]
    public void WithoutATimeOutTheScreenWaitsForTheTouch()
    {
        using var run = new Run();
        run.Scene.Host.StepSeconds(60);
        Assert.False(run.Screen.IsPicked);
        Assert.True(run.Screen.IsArmed);
    }

    [Fact]
    public void AHeldPressDoesNotPick()
    {
        using var run = new Run();
        run.Scene.Host.StepUntil(() => run.Screen.IsArmed, 60, "the covers armed");
        // The handler is called directly with the flags set by hand, which isolates the held state
        // from the touch path. The covers are armed, so the held flag is what must stop the pick.
        OnButtonScript button = run.Screen.Covers[1].GetComponent<OnButtonScript>()!;
        button.ButtonPressedFlag = true;
        button.ButtonHeldFlag = true;
        run.Screen.OnButton(button);
        Assert.False(run.Screen.IsPicked);
    }
}
