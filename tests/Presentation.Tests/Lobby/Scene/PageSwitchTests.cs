/*
 * Checks a page switcher that clones page templates, slides the clones in and out and keeps a
 * history for going back. The constructor registers four templates, builds the switcher's scene
 * and steps it, after which each test shows pages through ShowPages or calls the switcher
 * directly. Watch hooks the four callbacks of a clone and writes them to one shared list, which
 * gives their order across pages. A slide is over when IsSwitched turns true, so tests step until
 * then before they check final positions.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>
/// The main switcher is a static property that this scene sets, so tests reading it must not
/// overlap with others in the collection.
/// </summary>
[Collection("Lobby scene")]
public sealed class PageSwitchTests : IDisposable
{
    private static readonly Vector3 Visible = new(0, 0, 0);
    private static readonly Vector3 Hidden = new(800, 0, 0);

    private readonly HeadlessHost mHost = new(o => o.FrameSeconds = 1 / 50.0);
    private readonly List<string> mCalls = [];
    private PageSwitchScript mSwitcher = null!;
    private readonly Dictionary<string, GameObject> mPages = [];

    public PageSwitchTests()
    {
        // The templates have to be registered before the scene builder asks for them by name. The
        // counter is put on each one so that its clones carry their own.
        foreach (string name in new[] { "A", "B", "C", "D" })
            mHost.Engine.Scenes.Templates.Register(name, root => root.AddComponent<PageAwakeCounter>());
        mHost.RegisterScene("Pages", 0, _ =>
        {
            var parent = new GameObject("pages");
            foreach (string name in new[] { "A", "B", "C", "D" })
                mPages[name] = SceneManager.Template(name);
            mSwitcher = new GameObject("switcher").AddComponent<PageSwitchScript>();
            mSwitcher.PageCloneParentObj = parent.Transform;
            mSwitcher.VisiblePagePosition = Visible;
            mSwitcher.HiddenPagePosition = Hidden;
            mSwitcher.MainSwitcherFlag = true;
        });
        mHost.LoadScene("Pages");
        mHost.Step(2);
    }

    public void Dispose() => mHost.Dispose();

    private GameObject Page(string name) => mPages[name];

    /// <summary>
    /// GetPageClone returns null for a page that has no clone, so this is only for pages already
    /// instantiated or shown.
    /// </summary>
    private GameObject Clone(string name) => mSwitcher.GetPageClone(Page(name))!;

    /// <summary>
    /// The callbacks belong to the clone, which must therefore exist. Calling this after the
    /// preparatory switches keeps those out of the list.
    /// </summary>
    private void Watch(string name)
    {
        GameObject clone = Clone(name);
        mSwitcher.AddActivatePageCallback(clone, _ => mCalls.Add(name + " in"));
        mSwitcher.AddDeactivatePageCallback(clone, _ => mCalls.Add(name + " out"));
        mSwitcher.AddActivatePageAfterAnimationCallback(clone, _ => mCalls.Add(name + " in after"));
        mSwitcher.AddDeactivatePageAfterAnimationCallback(clone, _ => mCalls.Add(name + " out after"));
    }

    /// <summary>
    /// Waits out each slide before starting the next, so that no switch has to queue and the
    /// history grows in the order given.
    /// </summary>
    private void ShowPages(params string[] names)
    {
        foreach (string name in names)
        {
            mSwitcher.Switch(Page(name));
            mHost.StepUntil(() => mSwitcher.IsSwitched, 200, "the switch to " + name);
        }
    }

    [Fact]
    public void TheFirstSwitchShowsItsCloneAtOnceAndRunsBothActivateCallbacks()
    {
        mSwitcher.InstantiatePage(Page("A"));
        Watch("A");
        // False does not mean failure here: the page is shown at once, so no slide is started. A
        // switch that starts a slide or is queued returns true.
        Assert.False(mSwitcher.Switch(Page("A"), null));
        Assert.Equal(["A in", "A in after"], mCalls);
        Assert.True(Clone("A").ActiveSelf);
        Assert.Equal(Visible, Clone("A").Transform.LocalPosition);
        Assert.Equal(1, Clone("A").GetComponent<PageAwakeCounter>()!.Awakened);
        Assert.Same(mSwitcher, PageSwitchScript.MainSwitcher);
        Assert.Same(Page("A"), mSwitcher.CurrentPage);
    }

    [Fact]
    public void ASwitchSlidesTheNewPageInAndParksTheOldOneInactive()
    {
        ShowPages("A");
        mSwitcher.InstantiatePage(Page("B"));
        Watch("A");
        Watch("B");
        Assert.True(mSwitcher.Switch(Page("B"), Clone("A")));
        Assert.Equal(["A out", "B in"], mCalls);
        float x = Clone("B").Transform.LocalPosition.X;
        // No frame has been stepped, yet the new page has already left 800, so the slide's first
        // step runs inside Switch.
        Assert.InRange(x, 1, Hidden.X - 1);
        // The old page stays exactly 800 units to the left of the new one: with B at 700, A is at
        // -100. Only after the slide is it parked at the hidden position on the right.
        Assert.Equal(x - Hidden.X, Clone("A").Transform.LocalPosition.X, 2);
        mHost.StepUntil(() => mSwitcher.IsSwitched, 200, "the slide");
        Assert.Equal(["A out", "B in", "A out after", "B in after"], mCalls);
        Assert.Equal(Visible, Clone("B").Transform.LocalPosition);
        Assert.Equal(Hidden.X, Clone("A").Transform.LocalPosition.X);
        Assert.False(Clone("A").ActiveSelf);
        Assert.True(mSwitcher.IsBackPossible);
        Assert.Same(Page("A"), mSwitcher.PreviousPage);
    }

    [Fact]
    public void SwitchesToTheCurrentPageOrToThePageComingInAreDropped()
    {
        ShowPages("A");
        Assert.False(mSwitcher.Switch(Page("A"), Clone("A")));
        Assert.True(mSwitcher.IsSwitched);
        mSwitcher.Switch(Page("B"));
        Assert.False(mSwitcher.Switch(Page("B"), Clone("B")));
        Assert.Equal(0, mSwitcher.CorWaitingCounter);
        // A different page requested during a slide is queued and counted. IsSwitched stays false
        // until the queued switch is done too, so one wait covers both.
        Assert.True(mSwitcher.Switch(Page("C"), null));
        Assert.Equal(1, mSwitcher.CorWaitingCounter);
        mHost.StepUntil(() => mSwitcher.IsSwitched, 400, "both switches");
        Assert.Same(Page("C"), mSwitcher.CurrentPage);
    }

    [Fact]
    public void BackStepsThatCannotGoAnywhereDoNothingAndLeaveTheSwitcherFree()
    {
        ShowPages("A");
        // Each refusal has its own cause: no history at all, a page that is not in the history,
        // the page already shown, and no page given.
        Assert.False(mSwitcher.Back(Clone("A")));
        ShowPages("B");
        Assert.False(mSwitcher.BackTo(Page("C"), Clone("B")));
        Assert.False(mSwitcher.BackTo(Page("B"), Clone("B")));
        Assert.False(mSwitcher.BackTo(null, Clone("B")));
        Assert.True(mSwitcher.IsSwitched);
        Assert.Same(Page("B"), mSwitcher.CurrentPage);
    }

    [Fact]
    public void BackToOverThreePagesSlidesOnceAndDropsThePagesPassed()
    {
        ShowPages("A", "B", "C", "D");
        mSwitcher.SetRemovePage(Page("C"), true);
        Watch("A");
        Watch("B");
        Watch("D");
        // Leads from D straight to A. B and C are passed without sliding; C loses its clone
        // because it was marked for removal, while B keeps an inactive one. B is watched as well,
        // so its absence from the list shows that passed pages get no callbacks.
        mSwitcher.BackTo(Page("A"));
        Assert.False(Clone("D").ActiveSelf);
        mHost.StepUntil(() => mSwitcher.IsSwitched, 200, "the slide back");
        Assert.Equal(["D out", "A in", "D out after", "A in after"], mCalls);
        Assert.Same(Page("A"), mSwitcher.CurrentPage);
        Assert.False(mSwitcher.IsBackPossible);
        Assert.Null(mSwitcher.GetPageClone(Page("C")));
        Assert.False(Clone("B").ActiveSelf);
        Assert.Equal(Visible, Clone("A").Transform.LocalPosition);
        Assert.Equal(Hidden.X, Clone("D").Transform.LocalPosition.X);
    }

    [Fact]
    public void APageLeftBySwitchAndRemoveGetsANewCloneWhenItReturns()
    {
        ShowPages("A");
        GameObject first = Clone("A");
        mSwitcher.SwitchAndRemove(Page("B"));
        mHost.StepUntil(() => mSwitcher.IsSwitched, 200, "the slide");
        mHost.Step();
        Assert.False(EngineObject.IsAlive(first));
        Assert.Null(mSwitcher.GetPageClone(Page("A")));
        // Removing the page also takes it out of the history, so there is nothing to go back to.
        Assert.False(mSwitcher.IsBackPossible);
        ShowPages("A");
        Assert.NotSame(first, Clone("A"));
        Assert.Equal(1, Clone("A").GetComponent<PageAwakeCounter>()!.Awakened);
    }

    [Fact]
    public void APageKeptOutOfTheHistoryIsSkippedByBackAndItsCloneIsReused()
    {
        ShowPages("A");
        // This affects only the history, unlike SetRemovePage, which gives up the clone. Going
        // back from C therefore reaches A, and B later returns with the same clone.
        mSwitcher.SetRemoveFromHistory(Page("B"), true);
        ShowPages("B", "C");
        GameObject kept = Clone("B");
        mSwitcher.Back();
        mHost.StepUntil(() => mSwitcher.IsSwitched, 200, "the slide back");
        Assert.Same(Page("A"), mSwitcher.CurrentPage);
        ShowPages("B");
        Assert.Same(kept, Clone("B"));
    }

    [Theory]
    [InlineData(800f, 0f)]
    [InlineData(-800f, 0f)]
    [InlineData(0.005f, 0f)]
    public void TheSmoothStepNeverOvershootsAndComesToRestOnTheTarget(float start, float target)
    {
        float x = start, velocity = 0;
        for (int i = 0; i < 200 && x != target; i++)
        {
            // The velocity is carried from one step to the next through the ref argument and
            // starts at zero. Up to 200 steps of 0.02 seconds make four seconds.
            float next = PageSwitchScript.SmoothDampStep(x, target, ref velocity, 0.02f);
            // Each step must stay on the side it came from or land exactly on the target; a change
            // of sign would be an overshoot.
            Assert.True(MathF.Sign(next - target) == MathF.Sign(x - target) || next == target);
            x = next;
        }
        Assert.InRange(MathF.Abs(x - target), 0, 0.02f);
    }
}
