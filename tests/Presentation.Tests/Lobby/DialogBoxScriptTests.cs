/*
 * Tests the yes/no dialog against a small animator built here, with the states closed, Opening,
 * Open and Closing. Show raises the animator's flag, OnClick sends the answer to the registered
 * receiver and lowers the flag, and the dialog counts as active until the closing clip has run
 * out. Animator states change while the host steps, so the tests step between a call and the state
 * they expect.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class DialogBoxScriptTests : IDisposable
{
    /// <summary>
    /// Length of the opening and closing clips; the waits below are multiples of it.
    /// </summary>
    private const float ClipSeconds = 0.25f;

    private readonly HeadlessHost mHost = new();
    private DialogBoxScript mDialog = null!;
    private Animator mAnimator = null!;
    private AnswerRecorder mMain = null!;

    public DialogBoxScriptTests()
    {
        // The callback fills the fields when the scene loads, so they are usable once the
        // constructor has loaded the scene and made a step.
        mHost.RegisterScene("KIOSK", 1, _ =>
        {
            mMain = new GameObject("main").AddComponent<AnswerRecorder>();
            var panel = new GameObject("DialogBox");
            mAnimator = panel.AddComponent<Animator>()
                .AddState(DialogBoxScript.ClosedState).AddState("Opening", Clip("open")).AddState("Open").AddState("Closing", Clip("close"))
                .AddTransition(DialogBoxScript.ClosedState, "Opening", DialogBoxScript.ShowFlag)
                .AddTransition("Opening", "Closing", DialogBoxScript.ShowFlag, false)
                .AddTransition("Opening", "Open", atClipEnd: true)
                .AddTransition("Open", "Closing", DialogBoxScript.ShowFlag, false)
                .AddTransition("Closing", DialogBoxScript.ClosedState, atClipEnd: true);
            // The panel is inactive while the component is added and wired, so it first becomes
            // active with its animator and label in place.
            panel.SetActive(false);
            mDialog = panel.AddComponent<DialogBoxScript>();
            mDialog.AnimatorObj = mAnimator;
            mDialog.TextObj = new GameObject("Text", panel).AddComponent<UILabel>();
            panel.SetActive(true);
        });
        mHost.LoadScene("KIOSK");
        mHost.Step();
    }

    public void Dispose() => mHost.Dispose();

    private static AnimationClip Clip(string name) =>
        new AnimationClip(name).Add(new TransformTrack("", TransformTrackKind.LocalPosition, (0f, Vector3.Zero), (ClipSeconds, Vector3.One)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnswerReachesTheReceiverAndTheDialogStaysActiveUntilItHasClosed(bool answer)
    {
        mDialog.SetDialogCallback(mMain.GameObject, "DialogDeleteCallback");
        mDialog.text = "Soll dieses Spiel gelöscht werden?";
        Assert.False(mDialog.isActive);

        mDialog.Show();
        Assert.True(mDialog.isActive);
        // No frame has run since Show, so the animator is still closed although the dialog already
        // reports itself active.
        Assert.True(mAnimator.IsInState(0, DialogBoxScript.ClosedState));
        mHost.StepSeconds(ClipSeconds * 2);
        Assert.True(mAnimator.IsInState(0, "Open"));
        // A second Show on an open dialog must change nothing: the answer below still arrives
        // exactly once.
        mDialog.Show();

        mDialog.OnClick(answer);

        Assert.Equal([("DialogDeleteCallback", answer)], mMain.Answers);
        Assert.True(mDialog.isActive);
        mHost.StepUntil(() => !mDialog.isActive, 60, "the dialog closed");
        Assert.True(mAnimator.IsInState(0, DialogBoxScript.ClosedState));
        Assert.Equal("Soll dieses Spiel gelöscht werden?", mDialog.TextObj!.Text);
    }

    [Fact]
    public void APressWithoutAReceiverFailsAndLeavesTheDialogOpen()
    {
        mDialog.Show();
        mHost.StepSeconds(ClipSeconds * 2);

        // No callback was set, so the press throws before the show flag is lowered, and the dialog
        // stays open instead of swallowing the answer.
        Assert.Throws<InvalidOperationException>(() => mDialog.OnClick(true));

        Assert.True(mAnimator.GetBool(DialogBoxScript.ShowFlag));
    }
}
