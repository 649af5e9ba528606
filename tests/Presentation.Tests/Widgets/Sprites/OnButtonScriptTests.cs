/*
 * Drives an OnButtonScript with touches, keys, direct calls and raw messages and compares what its
 * panel receives. ButtonScene puts the button on box "B" of a TouchScene and a MessageLog on the
 * panel, so input passes from the touch pass through the button to the log. The lock for all
 * buttons is static, so the class sits in a shared collection, whose tests xUnit does not run in
 * parallel with each other.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.TouchScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class OnButtonScriptTests
{
    /// <summary>
    /// These match the text MessageLog.OnButton writes, including the name "Start" that ButtonScene
    /// gives the button; a change to either has to be made here too.
    /// </summary>
    private const string Pressed = "Start pressed=True held=False exit=False";
    private const string Held = "Start pressed=True held=True exit=False";
    private const string Released = "Start pressed=False held=False exit=False";

    /// <summary>A touch scene whose box "B" is the button "Start" reporting to a panel object.</summary>
    private sealed class ButtonScene : IDisposable
    {
        public ButtonScene(Action<OnButtonScript>? configure = null)
        {
            Touch = new TouchScene(_ =>
            {
                Panel = new GameObject("Panel").AddComponent<MessageLog>();
                GameObject b = GameObject.Find("B")!;
                // The box is inactive while the button is added and configured, so the button
                // becomes active with its name, receiver and the test's own settings in place.
                b.SetActive(false);
                Button = b.AddComponent<OnButtonScript>();
                Button.ButtonName = "Start";
                Button.OnButtonObj.Add(Panel.GameObject);
                configure?.Invoke(Button);
                b.SetActive(true);
            });
        }

        public TouchScene Touch { get; }
        public OnButtonScript Button { get; private set; } = null!;
        public MessageLog Panel { get; private set; } = null!;

        public void Dispose() => Touch.Dispose();
    }

    [Fact]
    public void ATouchOnTheButtonSendsPressHoldAfterTheHeldTimeInRealTimeAndRelease()
    {
        using var scene = new ButtonScene(b => b.ButtonHeldTime = 1);
        // With game time stopped, the hold can only come from real time.
        scene.Touch.Host.TimeScale = 0;

        scene.Touch.Down(OverB);
        Assert.Equal([Pressed], scene.Panel.Received);
        scene.Touch.Host.StepSeconds(0.9);
        // 0.9 s is short of the 1 s held time; the next 0.2 s passes it.
        Assert.Single(scene.Panel.Received);
        scene.Touch.Host.StepSeconds(0.2);
        Assert.Equal([Pressed, Held], scene.Panel.Received);
        // Two more seconds of holding show that the hold is sent once, not repeated.
        scene.Touch.Host.StepSeconds(2);
        scene.Touch.Up(OverB);

        Assert.Equal([Pressed, Held, Released], scene.Panel.Received);
        Assert.False(scene.Button.ButtonHeldFlag);
    }

    /// <summary>
    /// With 1 s the finger lifts at about 0.5 s, too early for a hold. A held time of 0 turns the
    /// hold off, it does not send one at once.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void LiftingBeforeTheHeldTimeOrWithoutOneGivesOnlyPressAndRelease(float heldTime)
    {
        using var scene = new ButtonScene(b => b.ButtonHeldTime = heldTime);

        scene.Touch.Down(OverB);
        scene.Touch.Host.StepSeconds(0.5);
        scene.Touch.Up(OverB);
        scene.Touch.Host.StepSeconds(1);

        Assert.Equal([Pressed, Released], scene.Panel.Received);
    }

    [Fact]
    public void AFingerLiftedInTheFrameTheHeldTimeRunsOutIsAPressNotAHold()
    {
        // 1/60 s frames: the held time is over in the sixth frame after the press, the frame the finger lifts in.
        using var scene = new ButtonScene(b => b.ButtonHeldTime = 0.09f);

        scene.Touch.Down(OverB);
        // Five frames are about 0.083 s, still under 0.09 s; the lift comes in the next one, at
        // 0.1 s. Release and hold then fall in the same frame, and the release has to win.
        scene.Touch.Host.Step(5);
        scene.Touch.Up(OverB);
        scene.Touch.Host.Step(2);

        Assert.Equal([Pressed, Released], scene.Panel.Received);
    }

    [Fact]
    public void ALockedButtonSendsNothingAndALockTakenWhilePressedSwallowsTheRelease()
    {
        using var scene = new ButtonScene();
        // The second argument says whether the lock ends when the app returns from a pause; false
        // keeps it until it is taken off by hand.
        scene.Button.Lock(true, false);
        scene.Touch.Down(OverB);
        Assert.False(scene.Button.ButtonPressedFlag);
        scene.Touch.Up(OverB);
        Assert.Empty(scene.Panel.Received);

        scene.Button.Lock(false, false);
        scene.Touch.Down(OverB);
        // The press has already been sent. The lock holds back the release message, yet the lift
        // still clears the pressed flag, so the button does not stay stuck.
        scene.Button.Lock(true, false);
        scene.Touch.Up(OverB);

        Assert.Equal([Pressed], scene.Panel.Received);
        Assert.False(scene.Button.ButtonPressedFlag);
    }

    /// <summary>
    /// Only the pair of a global lock and a button that does not ignore it silences the button.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void TheGlobalLockHoldsUnlessTheButtonIgnoresIt(bool lockAll, bool ignoreLockAll, bool sends)
    {
        using var scene = new ButtonScene(b => b.IgnoreLockAllFlag = ignoreLockAll);
        // This lock is static and holds for all buttons, not just the one in this scene.
        OnButtonScript.LockAll(lockAll, false);

        scene.Button.PressButton();

        Assert.Equal(sends ? [Pressed, Released] : [], scene.Panel.Received);
        Assert.Equal(lockAll, OnButtonScript.IsLockedAll);
    }

    [Fact]
    public void LocksTakenForAsLongAsTheAppIsAwayEndWhenItReturns()
    {
        using var scene = new ButtonScene();
        // Passing true as the second argument ties both locks to the app's absence, so the pause
        // and return below lift them without an unlocking call.
        scene.Button.Lock(true, true);
        OnButtonScript.LockAll(true, true);

        scene.Touch.Host.Pause(true);
        scene.Touch.Host.Pause(false);

        Assert.False(scene.Button.IsLocked);
        Assert.False(OnButtonScript.IsLockedAll);
    }

    [Fact]
    public void SlidingOffAPressedButtonReleasesItWithTheExitFlagAndTheLiftSendsNothingMore()
    {
        using var scene = new ButtonScene();

        scene.Touch.Down(OverB);
        // Leaving the button counts as its release, marked by the exit flag, so the later lift
        // over nothing has no press left to end.
        scene.Touch.Move(OverNothing);
        scene.Touch.Up(OverNothing);

        Assert.Equal([Pressed, "Start pressed=False held=False exit=True"], scene.Panel.Received);
    }

    [Fact]
    public void PressingFromCodeSendsBothMessagesWithinTheCallAndItsHoldWatchEndsSilently()
    {
        using var scene = new ButtonScene(b => b.ButtonHeldTime = 0.1f);

        scene.Button.PressButton();
        Assert.Equal([Pressed, Released], scene.Panel.Received);
        // Waits well past the 0.1 s held time; the press is already over by then, so no hold may
        // follow.
        scene.Touch.Host.StepSeconds(0.5);

        Assert.Equal(2, scene.Panel.Received.Count);
    }

    [Theory]
    [InlineData(false, "OnMouseDown", "OnMouseUp", true)]
    [InlineData(false, "OnPmMouseDown", "OnPmMouseUp", false)]
    [InlineData(true, "OnMouseDown", "OnMouseUp", false)]
    [InlineData(true, "OnPmMouseDown", "OnPmMouseUp", true)]
    public void AButtonOnAPageMoverAnswersOnlyThePageMoversMessages(bool onPageMover, string down, string up,
        bool answers)
    {
        // The flag selects which pair of messages counts as a press, so that a button on a page
        // mover does not also react to the plain mouse messages.
        using var scene = new ButtonScene(b => b.PageMoveScriptFlag = onPageMover);

        scene.Button.GameObject.SendMessage(down);
        scene.Button.GameObject.SendMessage(up);

        Assert.Equal(answers ? [Pressed, Released] : [], scene.Panel.Received);
    }

    [Fact]
    public void AForwardingButtonResendsAnotherButtonsMessageUnderItsOwnName()
    {
        using var scene = new ButtonScene();
        var forwarder = new GameObject("Forwarder");
        forwarder.SetActive(false);
        OnButtonScript forwarding = forwarder.AddComponent<OnButtonScript>();
        forwarding.ButtonName = "Autostart";
        forwarding.EnableOnButtonForwardingFlag = true;
        forwarding.OnButtonObj.Add(scene.Panel.GameObject);
        forwarder.SetActive(true);
        // The first button now reports only to the forwarder, so whatever reaches the panel has
        // been passed on. The flags stay as the first button set them and only the name changes.
        scene.Button.OnButtonObj.Clear();
        scene.Button.OnButtonObj.Add(forwarder);

        scene.Touch.Down(OverB);

        Assert.Equal(["Autostart pressed=True held=False exit=False"], scene.Panel.Received);
    }

    [Fact]
    public void AKeyPressesAndReleasesTheButton()
    {
        // The key alone has to give the same two messages as a touch; no finger is involved.
        using var scene = new ButtonScene(b => b.Key = Key.Space);

        scene.Touch.Host.TapKey(Key.Space);
        scene.Touch.Host.Step();

        Assert.Equal([Pressed, Released], scene.Panel.Received);
    }

    [Fact]
    public void AButtonLockedWhenItsHeldTimePassesSendsNoHoldAndStaysNotHeld()
    {
        using var scene = new ButtonScene(b => b.ButtonHeldTime = 0.5f);

        scene.Touch.Down(OverB);
        scene.Button.Lock(true, false);
        // The 0.5 s held time runs out while the lock is on. Unlocking afterwards must not send
        // the missed hold late, although the finger is still down.
        scene.Touch.Host.StepSeconds(1);
        scene.Button.Lock(false, false);
        scene.Touch.Host.StepSeconds(1);

        Assert.Equal([Pressed], scene.Panel.Received);
        Assert.False(scene.Button.ButtonHeldFlag);
    }
}
