/*
 * Checks clip playback and the animator state machine by stepping a headless host and reading back
 * poses, colours and state names. A test first creates a host, because game objects need a current
 * engine on the thread, then builds objects and clips, starts playback and advances simulated
 * time. No real time passes, so the positions follow from the seconds stepped. Disposing the host
 * ends that test's engine.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// The empty path aims the track at the object that carries the component. X runs from 0 to 10
    /// in one second, so a test can read the clip time from it: x = 5 means 0.5 s.
    /// </summary>
    private static AnimationClip Slide(string name, bool loop = false) =>
        new AnimationClip(name, loop).Add(new TransformTrack("", TransformTrackKind.LocalPosition,
            (0f, Vector3.Zero), (1f, new Vector3(10, 0, 0))));

    [Fact]
    public void AClipThatDoesNotLoopStopsAtItsEndAndHoldsTheEndPose()
    {
        using var host = HostFactory.Empty();
        var card = new GameObject("Card");
        var animation = card.AddComponent<Engine.Animation>();
        animation.AddClip(Slide("CardRotationMove Animation"));

        animation.Play("CardRotationMove Animation");
        // Half a second should give x = 5. The range allows about three frames of 1/60 s either
        // way, as one frame moves x by roughly 0.17.
        host.StepSeconds(0.5);
        Assert.True(animation.IsPlaying);
        Assert.InRange(card.Transform.LocalPosition.X, 4.5f, 5.5f);

        // The total is now 1.1 s, past the one-second clip, so x must stay at the last key.
        host.StepSeconds(0.6);
        Assert.False(animation.IsPlaying);
        Assert.Equal(10f, card.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void PlayingAClipStopsTheOthers()
    {
        using var host = HostFactory.Empty();
        var animation = new GameObject("Lamp").AddComponent<Engine.Animation>();
        animation.AddClip(Slide("LampOn Animation", loop: true));
        animation.AddClip(Slide("LampOff Animation"));

        animation.Play("LampOn Animation");
        host.Step(3);
        animation.Play("LampOff Animation");

        // Checked without stepping a frame, so the switch has to happen inside Play itself. The
        // first clip loops and would not have ended by itself.
        Assert.False(animation.IsPlayingClip("LampOn Animation"));
        Assert.True(animation.IsPlayingClip("LampOff Animation"));
        Assert.False(animation.Play("Missing"));
    }

    [Fact]
    public void SamplingFarPastTheEndJumpsToTheEndPose()
    {
        using var host = HostFactory.Empty();
        var card = new GameObject("Card");
        var animation = card.AddComponent<Engine.Animation>();
        AnimationState state = animation.AddClip(Slide("CardRotation Animation"));

        // No frame is stepped here: the pose must come from the direct Sample call, with the time
        // of 1000 held to the clip's last key at 1 s.
        state.Time = 1000;
        state.Enabled = true;
        animation.Sample();
        state.Enabled = false;

        Assert.Equal(10f, card.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void ALoopingClipWrapsAround()
    {
        using var host = HostFactory.Empty();
        var card = new GameObject("Card");
        var animation = card.AddComponent<Engine.Animation>();
        animation.AddClip(Slide("Loop", loop: true));

        animation.Play("Loop");
        // After two full turns 0.25 s remain, which puts x near 2.5.
        host.StepSeconds(2.25);

        Assert.True(animation.IsPlaying);
        Assert.InRange(card.Transform.LocalPosition.X, 1.5f, 3.5f);
    }

    [Fact]
    public void AColourTrackTintsTheTargetsOwnMaterialOnly()
    {
        using var host = HostFactory.Empty();
        // Both renderers start from one material. Reading Material after the tint must give red on
        // the glow, while the shared one keeps its white.
        var shared = new Material(Shader.Transparent);
        var lamp = new GameObject("Lamp");
        lamp.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var glow = new GameObject("Glow", lamp);
        glow.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var animation = lamp.AddComponent<Engine.Animation>();
        animation.AddClip(new AnimationClip("LampOn Animation").Add(
            new ColorTrack("Glow", Material.ColorProperty, (0f, Color.Black), (0.5f, Color.Red))));

        animation.Play("LampOn Animation");
        // The last colour key is at 0.5 s, so at 0.6 s the colour is exactly red, not a blend.
        host.StepSeconds(0.6);

        Assert.Equal(Color.Red, glow.GetComponent<MeshRenderer>()!.Material!.Color);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void TheDialogStateMachineOpensOnItsFlagAndClosesAfterTheClosingClip()
    {
        using var host = HostFactory.Empty();
        var panel = new GameObject("Dialog");
        // The closed state has no clip, and being added first it is current before any frame. Two
        // transitions wait for a flag value; the last waits only for its clip to end.
        var animator = panel.AddComponent<Animator>()
            .AddState("ClosedDialogAnimation")
            .AddState("OpenDialogAnimation", Slide("open"))
            .AddState("CloseDialogAnimation", Slide("close"))
            .AddTransition("ClosedDialogAnimation", "OpenDialogAnimation", "ShowDialogFlag", true)
            .AddTransition("OpenDialogAnimation", "CloseDialogAnimation", "ShowDialogFlag", false)
            .AddTransition("CloseDialogAnimation", "ClosedDialogAnimation", atClipEnd: true);

        Assert.Equal("ClosedDialogAnimation", animator.GetCurrentStateName(0));
        animator.SetBool("ShowDialogFlag", true);
        host.Step();
        Assert.Equal("OpenDialogAnimation", animator.GetCurrentStateName(0));

        animator.SetBool("ShowDialogFlag", false);
        host.Step();
        Assert.Equal("CloseDialogAnimation", animator.GetCurrentStateName(0));
        // Halfway through the one-second closing clip the state must hold; the next 0.6 s carries
        // it past the end.
        host.StepSeconds(0.5);
        Assert.Equal("CloseDialogAnimation", animator.GetCurrentStateName(0));
        host.StepSeconds(0.6);
        Assert.True(animator.IsInState(0, "ClosedDialogAnimation"));
    }
}
