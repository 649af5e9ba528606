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
    private static readonly Letterbox Box = new(1920, 1080, 1280, 720);

    private readonly FakeWindow mWindow = new();
    private readonly RaylibInput mInput;
    private readonly HeadlessHost mHost = new();

    public WindowInputTests()
    {
        mInput = new RaylibInput(mWindow);
        mHost.Engine.MakeCurrent();
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>One frame: the window's state after its events, then the engine's frame on what the input read.</summary>
    private void Frame()
    {
        var frame = new FrameInput { RealDeltaSeconds = 0.05 };
        mInput.Collect(frame, Box);
        mHost.Engine.StepFrame(frame);
        mWindow.EndFrame();
    }

    [Fact]
    public void AKeyPressedAndLetGoBetweenTwoFramesGoesDownAndThenUp()
    {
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
        Assert.Equal("\bab\n", Input.TypedText);
    }

    [Fact]
    public void AClickSeenDownInOneFrameAndUpInTheNextIsATouchThatBeginsAndEnds()
    {
        mWindow.Mouse = new System.Numerics.Vector2(640, 360);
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
        var wide = new Letterbox(1920, 1080, 1280, 900);
        mWindow.Mouse = new System.Numerics.Vector2(640, 20);
        mWindow.Press();
        var frame = new FrameInput();
        mInput.Collect(frame, wide);

        Assert.Empty(frame.PointerEvents);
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

        public bool IsLeftButtonPressed => IsLeftButtonDown && !mButtonBefore;

        public float WheelMove => 0;

        public void Press() => IsLeftButtonDown = true;

        public void Release() => IsLeftButtonDown = false;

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
            mHeldBefore.UnionWith(mHeld);
            mButtonBefore = IsLeftButtonDown;
            mKeys.Clear();
            mCharacters.Clear();
        }

        public bool IsKeyDown(RlKey key) => mHeld.Contains(key);

        public bool IsKeyReleased(RlKey key) => mHeldBefore.Contains(key) && !mHeld.Contains(key);

        public bool IsKeyPressedRepeat(RlKey key) => false;

        public RlKey NextPressedKey() => mKeys.Count > 0 ? mKeys.Dequeue() : RlKey.Null;

        public int NextTypedCharacter() => mCharacters.Count > 0 ? mCharacters.Dequeue() : 0;
    }
}
