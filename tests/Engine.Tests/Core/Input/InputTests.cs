/*
 * Checks what scripts see of touches, keys, typed text, screen size and the on-screen keyboard.
 * The host queues raw input, and a step turns it into the state that the static input class
 * reports for that frame. Tests therefore alternate between queuing and stepping, and read the
 * state before the next step replaces it. The on-screen keyboard is the exception: its changes
 * show without a step.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Input;

// Alone, Input would name a test namespace here, not the engine's class.
using Input = SlotKiosk.Engine.Input;

public class InputTests
{
    [Fact]
    public void TouchGoesThroughBeganMovedStationaryEndedThenIsGone()
    {
        using HeadlessHost host = HostFactory.Empty();
        var phases = new List<TouchPhase>();
        // Reads the first listed touch, so it may only be called while one exists. The last step
        // below has no call after it, because the touch is gone by then.
        void Record() => phases.Add(Input.GetTouch(0).Phase);

        host.TouchDown(new Vector2(10, 10));
        host.Step();
        Record();
        host.TouchMove(new Vector2(20, 10));
        host.Step();
        Record();
        // The change since the previous frame: from x = 10 to x = 20.
        Assert.Equal(new Vector2(10, 0), Input.GetTouch(0).DeltaPosition);
        host.Step();
        Record();
        host.TouchUp(new Vector2(20, 10));
        host.Step();
        Record();
        host.Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], phases);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void PressAndReleaseBetweenTwoFramesStillGiveBeganThenEnded()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.TouchDown(new Vector2(5, 5));
        // Queued before any frame has seen the press. The release is held back a frame, so that a
        // script polling once per frame sees both.
        host.TouchUp(new Vector2(5, 5));

        host.Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.False(Input.GetMouseButtonUp(0));

        host.Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.True(Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void TouchIsFreshOnlyInItsFirstFrameEvenWhenFramesTakeNoTime()
    {
        using HeadlessHost host = HostFactory.Empty(o => o.FrameSeconds = 0);
        host.TouchDown(new Vector2(3, 3));
        host.Step();
        host.Step();

        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        Assert.False(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButton(0));
    }

    [Fact]
    public void TouchesAreListedInTheOrderTheyBegan()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.TouchDown(new Vector2(1, 1), finger: 3);
        host.Step();
        host.TouchDown(new Vector2(2, 2), finger: 1);
        host.Step();

        // The order is that of the touches' start, not of their ids. Neither finger has id 0, and
        // mouse button 0 stays up.
        Assert.Equal([3, 1], Input.Touches.Select(t => t.FingerId));
        Assert.False(Input.GetMouseButton(0));
    }

    [Fact]
    public void KeysAreDownHeldAndUpOnceEach()
    {
        using HeadlessHost host = HostFactory.Empty();
        // The back key must reach scripts as Escape, which is what the checks read.
        host.KeyDown(Input.BackKey);
        host.Step();
        Assert.True(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        host.Step();
        Assert.False(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        host.KeyUp(Input.BackKey);
        host.Step();
        Assert.True(Input.GetKeyUp(Key.Escape));
        Assert.False(Input.GetKey(Key.Escape));
        host.Step();
        Assert.False(Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void KeyPressedAndReleasedWithinAFrameIsUpInTheNext()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.KeyDown(Input.MenuKey);
        host.KeyUp(Input.MenuKey);
        // Backspace and newline arrive as characters in the text, not applied to it, and the text
        // lasts for one frame.
        host.Type("a\b\n");

        host.Step();
        Assert.True(Input.GetKeyDown(Key.F1));
        Assert.Equal("a\b\n", Input.TypedText);
        host.Step();
        Assert.True(Input.GetKeyUp(Key.F1));
        Assert.Equal("", Input.TypedText);
    }

    [Fact]
    public void ScreenSizeChangeIsSeenFromTheNextFrame()
    {
        using HeadlessHost host = HostFactory.Empty();
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));

        host.Resize(800, 600);
        // Still the old width: a new size waits for the next step, so it cannot change in the
        // middle of a frame.
        Assert.Equal(1920, Screen.Width);
        host.Step();
        Assert.Equal((800, 600), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void OnScreenKeyboardTakesTextAndEndsByDoneOrCancel()
    {
        using HeadlessHost host = HostFactory.Empty();
        OnScreenKeyboard keyboard = OnScreenKeyboard.Open("Name");
        Assert.Same(keyboard, OnScreenKeyboard.Current);

        // Replaces the opening text rather than adding to it, otherwise the result would be
        // "NameNameX".
        host.KeyboardType("NameX");
        host.KeyboardDone();

        Assert.Equal("NameX", keyboard.Text);
        Assert.True(keyboard.Done);
        Assert.Null(OnScreenKeyboard.Current);
        OnScreenKeyboard.Open("").Cancel();
        Assert.Null(OnScreenKeyboard.Current);
    }
}
