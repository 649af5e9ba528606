/*
 * Drives RaylibInput with a scripted window and a scripted source of raw button events, then
 * checks either the pointer events it collects or the touches and keys the engine makes of them. A
 * test sets up the fakes, lets RaylibInput.Collect fill a FrameInput, and in the tests that read
 * Input also steps a headless engine with it. The window's button state and the device's events
 * report the same click separately and may be a frame apart, so many cases are about pairing the
 * two. The fake window's EndFrame must close a frame before the next one is set up, as it clears
 * the queues and stores the states that edges are measured against.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.App.Tests.EngineRaylib;

/// <summary>
/// The window's input as the engine sees it, frame by frame, with the window's states and queues played by a
/// fake: what a hand does between two frames is not lost.
/// </summary>
[Collection(InProcessEngineCollection.Name)]
public sealed class WindowInputTests : IDisposable
{
    /// <summary>
    /// The scale is 720 / 1080 = 2/3, with no bars, so a window point times 1.5 gives the screen
    /// point: (640, 360) becomes (960, 540), the centre.
    /// </summary>
    private static readonly Letterbox Box = new(1920, 1080, 1280, 720);

    private readonly FakeWindow mWindow = new();
    private readonly FakeRawButtons mRaw;
    private readonly RaylibInput mInput;
    private readonly HeadlessHost mHost = new();

    public WindowInputTests()
    {
        // The raw source shares the window fake so that its events fall where the window's mouse
        // is, unless a test sets Pointer.
        mRaw = new FakeRawButtons(mWindow);
        mInput = new RaylibInput(mWindow, mRaw);
        // The tests read the static Input, which has to reflect this host's engine.
        mHost.Engine.MakeCurrent();
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>One frame: the window's state after its events, then the engine's frame on what the input read.</summary>
    private void Frame()
    {
        var frame = new FrameInput { RealDeltaSeconds = 0.05 };
        mInput.Collect(frame, Box);
        mHost.Engine.StepFrame(frame);
        // Comes last: Collect needs the queued keys and the edges against the frame before, and
        // both are gone after this call.
        mWindow.EndFrame();
    }

    [Fact]
    public void AKeyPressedAndLetGoBetweenTwoFramesGoesDownAndThenUp()
    {
        // Queued but not held, so the key is already up in the window's state when the frame is
        // read; only the queue tells of the press, and the release has to wait for the next frame.
        mWindow.Queue(RlKey.Space);
        Frame();
        Assert.True(Input.GetKeyDown(Key.Space));
        Assert.False(Input.GetKeyUp(Key.Space));

        Frame();
        Assert.True(Input.GetKeyUp(Key.Space));
        Assert.False(Input.GetKey(Key.Space));
    }

    [Fact]
    public void AKeyHeldOverFramesGoesUpInTheFrameItsReleaseIsSeen()
    {
        mWindow.Queue(RlKey.F1);
        mWindow.Hold(RlKey.F1);
        Frame();
        Assert.True(Input.GetKeyDown(Input.MenuKey));
        Frame();
        Assert.True(Input.GetKey(Input.MenuKey));
        Assert.False(Input.GetKeyUp(Input.MenuKey));

        // The key was held when the last frame ended and is not now, which makes IsKeyReleased
        // true for this one frame.
        mWindow.Let(RlKey.F1);
        Frame();
        Assert.True(Input.GetKeyUp(Input.MenuKey));
    }

    [Fact]
    public void SeveralKeysOfOneFrameAllCountAndTypingKeepsBackspaceAndEnter()
    {
        mWindow.Queue(RlKey.Left, RlKey.Backspace, RlKey.Enter);
        mWindow.Type("ab");
        Frame();

        Assert.True(Input.GetKeyDown(Key.LeftArrow));
        Assert.True(Input.GetKeyDown(Key.Backspace));
        Assert.True(Input.GetKeyDown(Key.Return));
        // Backspace and Enter arrive as keys, not characters, and are merged into the text:
        // backspace ahead of the typed "ab", Enter behind it.
        Assert.Equal("\bab\n", Input.TypedText);
    }

    [Fact]
    public void AClickSeenDownInOneFrameAndUpInTheNextIsATouchThatBeginsAndEnds()
    {
        mWindow.Mouse = new System.Numerics.Vector2(640, 360);
        // No raw events are given here, so the window's state alone has to make the touch.
        mWindow.Press();
        Frame();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Assert.Equal(new Vector2(960, 540), Input.PointerPosition);

        mWindow.Release();
        Frame();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Frame();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void APressOnTheBarsBesideThePictureIsNoTouch()
    {
        // The picture is 720 high in a window of 900, which leaves bars of 90 above and below; the
        // press at y 20 is on the upper one.
        var wide = new Letterbox(1920, 1080, 1280, 900);
        mWindow.Mouse = new System.Numerics.Vector2(640, 20);
        mWindow.Press();
        var frame = new FrameInput();
        mInput.Collect(frame, wide);

        Assert.Empty(frame.PointerEvents);
    }

    /// <summary>What a frame shows: the window's button state, and the device's raw events read in that frame.</summary>
    /// <param name="Down">The window's button state after the frame's events.</param>
    /// <param name="Raw">The raw events read: 'p' a press, 'r' a release.</param>
    public sealed record ClickFrame(bool Down, string Raw = "");

    /// <summary>
    /// A click that both sources report counts once. A press only the device has seen waits for the
    /// state ("- D U"), unless its release is read in the same frame, which makes a whole tap
    /// ("DU"). Device events that come after the state has already shown the click add nothing ("D
    /// U -").
    /// </summary>
    public static TheoryData<string, ClickFrame[], string> Clicks => new()
    {
        // the pointer events each frame gives, "D" down, "U" up, "-" none
        { "a tap between two frames", [new(false, "pr")], "DU" },
        { "a click seen by the state and the device in the same frames", [new(true, "p"), new(false, "r")], "D U" },
        { "the device's press a frame before the state shows it", [new(false, "p"), new(true), new(false, "r")], "- D U" },
        { "the device's release a frame before the state shows it", [new(true, "p"), new(true, "r"), new(false)], "D - U" },
        { "the state's press and release a frame before the device's", [new(true), new(false), new(false, "pr")], "D U -" },
        { "a tap, then a press held", [new(false, "pr"), new(true, "p"), new(false, "r")], "DU D U" },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EveryClickIsOneTouchWhereverItsEventsFall(string what, ClickFrame[] frames, string expected)
    {
        mWindow.Mouse = new System.Numerics.Vector2(640, 360);
        var seen = new List<string>();
        foreach (ClickFrame f in frames)
        {
            if (f.Down)
                mWindow.Press();
            else
                mWindow.Release();
            mRaw.Give(f.Raw);
            var frame = new FrameInput();
            mInput.Collect(frame, Box);
            mWindow.EndFrame();
            // A Move would add an "M" and fail the comparison, so these cases also require that a
            // pointer standing still gives no Move events.
            seen.Add(frame.PointerEvents.Count == 0 ? "-" : string.Concat(frame.PointerEvents.Select(e => e.Kind.ToString()[0])));
        }

        Assert.True(expected == string.Join(' ', seen), $"{what}: {string.Join(' ', seen)}");
    }

    [Fact]
    public void ATapBetweenFramesIsWhereThePointerStandsNotWhereTheWindowLastSawIt()
    {
        mWindow.Mouse = new System.Numerics.Vector2(10, 10);
        // Raw events carry desktop positions: with the window at (100, 50) this is (740, 410), and
        // the window's position must be taken off before scaling.
        mRaw.Pointer = mWindow.Position + new System.Numerics.Vector2(640, 360);
        mRaw.Give("pr");
        var frame = new FrameInput();
        mInput.Collect(frame, Box);

        // Moves are filtered out because the pointer may travel from the old mouse position; the
        // press and the release must both be at the new one.
        Assert.Equal([new Vector2(960, 540), new Vector2(960, 540)], frame.PointerEvents.Where(e => e.Kind != PointerEventKind.Move).Select(e => e.Position));
    }

    [Fact]
    public void ASwipeBetweenFramesBeginsWhereItWasPressedAndEndsWhereItWasLetGo()
    {
        mWindow.Mouse = new System.Numerics.Vector2(10, 10);
        mRaw.Pointer = mWindow.Position + new System.Numerics.Vector2(800, 360);
        mRaw.Give("p");
        mRaw.Pointer = mWindow.Position + new System.Numerics.Vector2(480, 360);
        mRaw.Give("r");

        // Both raw events are read in this frame, yet the engine shows only the beginning; the end
        // follows a frame later, so a touch is never begun and ended at once.
        Frame();
        Touch began = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Began, new Vector2(1200, 540)), (began.Phase, began.Position));

        Frame();
        Touch ended = Assert.Single(Input.Touches);
        // The delta is 720 - 1200 = -480, from the press at window x 800 to the release at 480.
        Assert.Equal((TouchPhase.Ended, new Vector2(720, 540), new Vector2(-480, 0)), (ended.Phase, ended.Position, ended.DeltaPosition));
        Frame();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void APressTheStateShowsAFrameLateGoesDownWhereTheDeviceHadIt()
    {
        mWindow.Mouse = new System.Numerics.Vector2(10, 10);
        mRaw.Pointer = mWindow.Position + new System.Numerics.Vector2(800, 360);
        mRaw.Give("p");
        Frame();
        // The device's press alone starts no touch while the window's state still shows the button
        // up.
        Assert.Empty(Input.Touches);

        mWindow.Mouse = new System.Numerics.Vector2(700, 360);
        mWindow.Press();
        Frame();
        Touch began = Assert.Single(Input.Touches);
        // Window x 800 × 1.5 = 1200: the place kept from the device's press wins over the mouse,
        // now at 700, which follows as a move to 1050 in the next frame.
        Assert.Equal((TouchPhase.Began, new Vector2(1200, 540)), (began.Phase, began.Position));

        Frame();
        Touch moved = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(1050, 540)), (moved.Phase, moved.Position));
    }

    /// <summary>
    /// The first case is over the picture but the window lacks focus; the second has focus but lies
    /// on the upper bar, which is 90 high.
    /// </summary>
    [Theory]
    [InlineData(false, 360)]
    [InlineData(true, 20)]
    public void ATapBetweenFramesOffThePictureOrOnAnotherWindowIsNoTouch(bool focused, float y)
    {
        var wide = new Letterbox(1920, 1080, 1280, 900);
        mWindow.Focused = focused;
        mWindow.Mouse = new System.Numerics.Vector2(640, y);
        mRaw.Give("pr");
        var frame = new FrameInput();
        mInput.Collect(frame, wide);

        Assert.Empty(frame.PointerEvents);
    }

    /// <summary>The device's events, each where the pointer stands: where the window's does unless a test moves it.</summary>
    private sealed class FakeRawButtons(FakeWindow window) : IRawButtonSource
    {
        private readonly List<RawButtonEvent> mEvents = [];

        public System.Numerics.Vector2? Pointer { get; set; }

        /// <summary>
        /// The position is fixed when the event is given, not when it is taken, so a test can move
        /// Pointer between "p" and "r" to make a swipe. Any letter but 'p' is a release.
        /// </summary>
        public void Give(string raw) =>
            mEvents.AddRange(raw.Select(c => new RawButtonEvent(c == 'p', Pointer ?? window.Position + window.Mouse)));

        /// <summary>
        /// Hands each event over once: the list is cleared after copying, so a later frame does not
        /// see the same click again.
        /// </summary>
        public void TakeEvents(List<RawButtonEvent> events)
        {
            events.AddRange(mEvents);
            mEvents.Clear();
        }

        public void Dispose()
        {
        }
    }

    /// <summary>The window after one frame's events: states, edges against the last frame, and the queues.</summary>
    private sealed class FakeWindow : IWindowInputSource
    {
        private readonly HashSet<RlKey> mHeld = [];
        private readonly HashSet<RlKey> mHeldBefore = [];
        private readonly Queue<RlKey> mKeys = new();
        private readonly Queue<int> mCharacters = new();
        private bool mButtonBefore;

        public System.Numerics.Vector2 MousePosition => Mouse;

        public System.Numerics.Vector2 Mouse { get; set; }

        public bool IsLeftButtonDown { get; private set; }

        /// <summary>
        /// Stays true until EndFrame stores the button's state, so a press shows as an edge in one
        /// frame only.
        /// </summary>
        public bool IsLeftButtonPressed => IsLeftButtonDown && !mButtonBefore;

        public bool IsFocused => Focused;

        public bool Focused { get; set; } = true;

        /// <summary>
        /// Not at the origin, so that mixing up desktop and window positions would show in the
        /// results.
        /// </summary>
        public System.Numerics.Vector2 Position => new(100, 50);

        public float WheelMove => 0;

        public void Press() => IsLeftButtonDown = true;

        public void Release() => IsLeftButtonDown = false;

        /// <summary>
        /// Adds to the press queue only; a key that is to stay down needs Hold as well.
        /// </summary>
        public void Queue(params RlKey[] keys)
        {
            foreach (RlKey key in keys)
                mKeys.Enqueue(key);
        }

        public void Hold(RlKey key) => mHeld.Add(key);

        public void Let(RlKey key) => mHeld.Remove(key);

        public void Type(string text)
        {
            foreach (char c in text)
                mCharacters.Enqueue(c);
        }

        public void EndFrame()
        {
            mHeldBefore.Clear();
            // Copies the held keys rather than sharing the set, or a later Let would change both
            // and no release would be seen.
            mHeldBefore.UnionWith(mHeld);
            mButtonBefore = IsLeftButtonDown;
            mKeys.Clear();
            mCharacters.Clear();
        }

        public bool IsKeyDown(RlKey key) => mHeld.Contains(key);

        public bool IsKeyReleased(RlKey key) => mHeldBefore.Contains(key) && !mHeld.Contains(key);

        public bool IsKeyPressedRepeat(RlKey key) => false;

        /// <summary>
        /// Null marks the end of the queue, as 0 does for the characters, so a reader can loop
        /// until it gets one.
        /// </summary>
        public RlKey NextPressedKey() => mKeys.Count > 0 ? mKeys.Dequeue() : RlKey.Null;

        public int NextTypedCharacter() => mCharacters.Count > 0 ? mCharacters.Dequeue() : 0;
    }
}
