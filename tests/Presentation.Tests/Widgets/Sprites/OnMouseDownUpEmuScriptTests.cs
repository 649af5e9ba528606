/*
 * Checks how OnMouseDownUpEmuScript turns fingers into Down, Up, Enter and Exit messages for the
 * objects under them. Each test slides or taps over boxes "A" and "B" of a TouchScene, whose logs
 * show who was told what and in which order. Several tests rest on state kept from one frame to
 * the next: the object each finger is on and the guard after a pause.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.TouchScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class OnMouseDownUpEmuScriptTests
{
    [Fact]
    public void AFingerSlidingFromOneObjectToAnotherPressesTheFirstAndReleasesOverTheSecond()
    {
        using var touch = new TouchScene();

        touch.Down(OverA);
        touch.Move(OverB);
        touch.Up(OverB);

        // The release goes to the object under the finger at the lift, so A gets a Down without an
        // Up, and B an Up without a Down.
        Assert.Equal(["Down A", "Exit A"], touch.A.Received);
        Assert.Equal(["Enter B", "Up B"], touch.B.Received);
        // A lifted finger must leave no entry behind.
        Assert.Empty(touch.Touch.HitGameObjects);
    }

    [Fact]
    public void SlidingOffAndBackOnReportsTheExitAndTheReturn()
    {
        using var touch = new TouchScene();

        touch.Down(OverB);
        touch.Move(OverNothing);
        touch.Move(OverB);
        touch.Up(OverB);

        Assert.Equal(["Down B", "Exit B", "Enter B", "Up B"], touch.B.Received);
    }

    [Fact]
    public void AFingerLandingOnEmptySpaceSendsNothingWhenItSlidesOntoAnObject()
    {
        using var touch = new TouchScene();

        // Where the finger lands decides: one that lands on nothing is not followed, even when it
        // later crosses an object.
        touch.Down(OverNothing);
        touch.Move(OverB);
        touch.Up(OverB);

        Assert.Empty(touch.B.Received);
    }

    [Fact]
    public void TouchesAreIgnoredForHalfASecondOfRealTimeAfterTheAppReturns()
    {
        using var touch = new TouchScene();
        // Stopping game time shows that the guard counts real time.
        touch.Host.TimeScale = 0;
        touch.Host.Pause(true);
        touch.Host.Pause(false);

        touch.Down(OverA);
        // The guard is over by now, but this finger came down during it and stays ignored until it
        // lifts. Only the new touch further down counts.
        touch.Host.StepSeconds(0.6);
        touch.Move(OverB);
        touch.Up(OverB);
        Assert.Empty(touch.A.Received);
        Assert.Empty(touch.B.Received);

        touch.Down(OverA);
        touch.Up(OverA);
        Assert.Equal(["Down A", "Up A"], touch.A.Received);
    }

    [Fact]
    public void EachFingerIsFollowedOnItsOwn()
    {
        using var touch = new TouchScene();

        touch.Host.TouchDown(OverA, 0);
        touch.Host.TouchDown(OverA, 1);
        touch.Host.Step();
        touch.Up(OverA, 1);

        Assert.Equal(["Down A", "Down A", "Up A"], touch.A.Received);
        // Entries are kept by finger number: finger 1 has lifted, finger 0 is still down.
        Assert.Equal([0], touch.Touch.HitGameObjects.Keys);
    }

    [Fact]
    public void ObjectsOnLayersTheCameraDoesNotDrawCannotBeTouched()
    {
        // Clears bit 5 only, so the camera draws every layer but the one B is moved to.
        using var touch = new TouchScene(s => s.Camera.CullingMask = ~(1 << 5));
        touch.B.GameObject.Layer = 5;

        touch.Down(OverB);
        touch.Up(OverB);
        touch.Down(OverA);
        touch.Up(OverA);

        Assert.Empty(touch.B.Received);
        Assert.Equal(["Down A", "Up A"], touch.A.Received);
    }

    [Fact]
    public void IgnoredLayersLeaveTheOwnMaskWhenTheCamerasMaskIsNotUsed()
    {
        using var touch = new TouchScene(_ =>
        {
            var pass = GameObject.Find("Touch")!.GetComponent<OnMouseDownUpEmuScript>()!;
            // The scene's own touch pass is switched off; otherwise it would still report the
            // touch on A.
            pass.GameObject.SetActive(false);
            var second = new GameObject("Touch2");
            second.SetActive(false);
            var own = second.AddComponent<OnMouseDownUpEmuScript>();
            own.EnabledFlag = true;
            own.UseCameraLayerMaskFlag = false;
            // A repeated name must not switch its bit back on, and an unknown name must change
            // nothing.
            own.IgnoreLayers = ["Default", "Default", "NoSuchLayer"];
            second.SetActive(true);
        });
        var own = touch.Host.Get<OnMouseDownUpEmuScript>("Touch2");

        touch.Down(OverA);
        touch.Up(OverA);

        Assert.Empty(touch.A.Received);
        // Bits 1 to 30 are set: bit 0 is off because "Default" is ignored, and bit 31 is off as
        // well.
        Assert.Equal(0x7FFFFFFE, own.RaycastLayerMaskLocal);
    }
}
