/*
 * Checks when behaviour hooks run as objects are built, activated, stepped, paused and destroyed,
 * and which objects and components the lookups return. Hosts start empty or with a scene built by
 * a callback, and recorder behaviours write lines such as "root.frame" to the journal of the
 * host's engine. Creation, enable and disable show up inside the call that causes them, while
 * start, frame hooks and requested destruction wait for host.Step. Many tests clear the journal
 * between phases, so an expected list covers only what happened since.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;
using SlotKiosk.Engine.Tests.Core.Messages;

namespace SlotKiosk.Engine.Tests.Core.Objects;

// Alone, Messages would name a test namespace here, not the engine's class.
using Messages = SlotKiosk.Engine.Messages;

public class LifecycleTests
{
    /// <summary>
    /// "late" is added first yet recorded second, so the execution order of the behaviour types
    /// decides, not the order of building. While the scene is built, one behaviour gets creation
    /// and enable before the next gets creation; in the frame, a phase such as start finishes for
    /// both before the next phase begins.
    /// </summary>
    [Fact]
    public void SceneBuildRunsCreationByExecutionOrderThenStartNextFrameBeforeFirstFrameHook()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            new GameObject("late").AddComponent<HookRecorder>();
            new GameObject("early").AddComponent<EarlyRecorder>();
        });
        Journal journal = Journal.Of(host.Engine);

        Assert.Equal(["early.create", "early.enable", "late.create", "late.enable"], journal.Lines);

        journal.Clear();
        host.Step();
        Assert.Equal(
            ["early.start", "late.start", "early.frame", "late.frame", "early.after", "late.after"],
            journal.Lines);
    }

    /// <summary>
    /// No frame is stepped here, so both lines must have been written before AddComponent returned.
    /// </summary>
    [Fact]
    public void AddComponentAtRunTimeRunsCreationAndEnableInsideTheCall()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("a");
        Journal journal = Journal.Of(host.Engine);

        obj.AddComponent<HookRecorder>();

        Assert.Equal(["a.create", "a.enable"], journal.Lines);
    }

    [Fact]
    public void InactiveObjectGetsCreationOnlyInsideItsFirstActivation()
    {
        using HeadlessHost host = HostFactory.Empty();
        Journal journal = Journal.Of(host.Engine);
        var parent = new GameObject("parent");
        parent.SetActive(false);
        // The child itself is never switched off; the inactive parent alone holds back its
        // creation hook, even across the two frames below.
        new GameObject("child", parent).AddComponent<HookRecorder>();
        host.Step(2);
        Assert.Empty(journal.Lines);

        // Activating the parent runs the child's delayed creation and then its enable at once,
        // without a step.
        parent.SetActive(true);
        Assert.Equal(["child.create", "child.enable"], journal.Lines);

        parent.SetActive(false);
        Assert.Equal("child.disable", journal.Lines[^1]);
    }

    [Fact]
    public void BehaviourBuiltDisabledStartsInTheFrameAfterItsFirstEnable()
    {
        using HeadlessHost host = HostFactory.Empty();
        Journal journal = Journal.Of(host.Engine);
        var recorder = new GameObject("d").AddComponent<HookRecorder>();
        // Creation and enable have already run inside AddComponent, so this adds only the disable.
        // Start was still waiting for a frame and stays pending while the behaviour is disabled.
        recorder.Enabled = false;
        host.Step(2);
        Assert.Equal(["d.create", "d.enable", "d.disable"], journal.Lines);
        journal.Clear();

        // Enabling writes its line at once, but the pending start waits for the next step, where
        // it comes before the first frame hook.
        recorder.Enabled = true;
        Assert.Equal(["d.enable"], journal.Lines);
        host.Step();
        Assert.Equal(["d.enable", "d.start", "d.frame", "d.after"], journal.Lines);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameWithDisableBeforeDestroy()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            var root = new GameObject("root");
            root.AddComponent<HookRecorder>();
            new GameObject("kid", root).AddComponent<HookRecorder>();
        });
        host.Step();
        Journal journal = Journal.Of(host.Engine);
        journal.Clear();
        GameObject root = host.Find("root") ?? throw new InvalidOperationException("root missing");

        // The second request must change nothing: the list below holds one disable and one destroy
        // per object.
        EngineObject.Destroy(root);
        EngineObject.Destroy(root);

        // Until the step, the object is still found, compares as not null and has received no
        // hook.
        Assert.NotNull(GameObject.Find("root"));
        Assert.True(root != null);
        Assert.Empty(journal.Lines);

        host.Step();
        // The dying objects still get their frame and after hooks. Then the disables run for the
        // whole subtree before any destroy, with the child ahead of its parent in both passes.
        Assert.Equal(
            ["root.frame", "kid.frame", "root.after", "kid.after", "kid.disable", "root.disable", "kid.destroy", "root.destroy"],
            journal.Lines);
        // The variable still holds a reference, but the engine's equality operator reports a
        // destroyed object as null. That is why the Transform access below throws
        // ObjectDestroyedException and not a NullReferenceException.
        Assert.True(root == null);
        Assert.False(EngineObject.IsAlive(root));
        Assert.Null(GameObject.Find("root"));
        Assert.Throws<ObjectDestroyedException>(() => root!.Transform);
    }

    /// <summary>
    /// Value is an ordinary field of the managed object, so it outlives destruction, whereas the
    /// engine property Enabled checks for it and throws.
    /// </summary>
    [Fact]
    public void DestroyedComponentKeepsItsPlainFieldsReadable()
    {
        using HeadlessHost host = HostFactory.Empty();
        var holder = new GameObject("h").AddComponent<ValueHolder>();
        holder.Value = 42;
        EngineObject.Destroy(holder);
        host.Step();

        Assert.True(holder == null);
        Assert.Equal(42, holder!.Value);
        Assert.Throws<ObjectDestroyedException>(() => holder.Enabled);
        Assert.Null(host.Find("h")?.GetComponent<ValueHolder>());
    }

    /// <summary>
    /// The exception doesn't escape AddComponent: it becomes one logged error, the component stays
    /// attached, and its start hook runs in the next step.
    /// </summary>
    [Fact]
    public void ThrowingCreationHookIsLoggedAndTheBehaviourStaysForLaterHooks()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("single");
        var failing = obj.AddComponent<FailingCreation>();
        host.Step();

        Assert.Same(failing, obj.GetComponent<FailingCreation>());
        Assert.True(failing.DidStart);
        LogEntry error = Assert.Single(host.Errors);
        Assert.Contains("FailingCreation is a Singleton", error.Message);
    }

    /// <summary>
    /// At scale zero, 120 steps use up none of the delay. At scale one, a step counts 1/60 s, so 29
    /// steps reach about 0.483 s and the thirtieth completes the 0.5 s.
    /// </summary>
    [Fact]
    public void DelayedDestructionWaitsForScaledTimeAndNeverHappensAtScaleZero()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("hint");
        EngineObject.Destroy(obj, 0.5f);

        host.TimeScale = 0f;
        host.Step(120);
        Assert.True(obj != null);

        host.TimeScale = 1f;
        host.Step(29);
        Assert.True(obj != null);
        host.Step();
        Assert.True(obj == null);
    }

    /// <summary>
    /// KeepAcrossLoads doesn't spare an object at quit. Children go before their parents and roots
    /// follow creation order, and the destroys begin only after the last disable, so a disable hook
    /// can still use the other objects.
    /// </summary>
    [Fact]
    public void QuitDestroysEverySurvivorTooWithAllDisablesBeforeAllDestroys()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            var first = new GameObject("first");
            first.AddComponent<HookRecorder>();
            new GameObject("firstChild", first).AddComponent<HookRecorder>();
            var kept = new GameObject("kept");
            kept.AddComponent<HookRecorder>();
            kept.KeepAcrossLoads();
        });
        Journal journal = Journal.Of(host.Engine);
        host.Step();
        journal.Clear();

        host.CloseWindow();

        Assert.Equal(
            ["firstChild.disable", "first.disable", "kept.disable", "firstChild.destroy", "first.destroy", "kept.destroy"],
            journal.Lines);
    }

    [Fact]
    public void PauseReachesEveryLiveBehaviour()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => new GameObject("p").AddComponent<HookRecorder>());
        Journal journal = Journal.Of(host.Engine);
        journal.Clear();

        // No step follows, so the pause and resume hooks must run inside these calls.
        host.Pause(true);
        host.Pause(false);

        Assert.Equal(["p.pause", "p.resume"], journal.Lines);
    }

    [Fact]
    public void ObjectsAreFoundByNameOnlyWhileActiveAndInCreationOrder()
    {
        using HeadlessHost host = HostFactory.Empty();
        var a = new GameObject("Nr_Right");
        var hidden = new GameObject("Nr_Right");
        var b = new GameObject("Nr_Right");
        hidden.SetActive(false);

        Assert.Equal([a, b], GameObject.FindAll("Nr_Right"));
        Assert.Same(a, GameObject.Find("Nr_Right"));
    }

    /// <summary>
    /// The template and both copies carry the tag, yet only the active copy is returned. Tags are
    /// compared with regard to case.
    /// </summary>
    [Fact]
    public void TemplatesNeverMatchTagsAndInactiveObjectsDoNotEither()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.Engine.Scenes.Templates.Register("Frame", root => root.Tag = "RedFrame");
        GameObject template = SceneManager.Template("Frame");
        var live = GameObject.Instantiate(template);
        var off = GameObject.Instantiate(template);
        off.SetActive(false);

        Assert.Equal([live], GameObject.FindAllWithTag("RedFrame"));
        Assert.True(live.CompareTag("RedFrame"));
        Assert.False(live.CompareTag("redframe"));
    }

    /// <summary>
    /// Spaces, ampersands, braces and commas are part of a name. A lookup from a transform and the
    /// host's FindAny see the inactive point, while GameObject.Find does not. ChildCount is 1
    /// because only direct children count.
    /// </summary>
    [Fact]
    public void PathLookupsSplitOnlyAtSlashAndChildLookupFindsInactiveChildren()
    {
        using HeadlessHost host = HostFactory.Empty();
        var root = new GameObject("GUIgroup");
        var panel = new GameObject("clipping Panel&1", root);
        var point = new GameObject("Point{x=0, y=0}", panel);
        point.SetActive(false);

        Assert.Same(panel, GameObject.Find("GUIgroup/clipping Panel&1"));
        Assert.Same(point.Transform, root.Transform.Find("clipping Panel&1/Point{x=0, y=0}"));
        Assert.Null(GameObject.Find("GUIgroup/clipping Panel&1/Point{x=0, y=0}"));
        Assert.Same(point, host.FindAny("GUIgroup/clipping Panel&1/Point{x=0, y=0}"));
        Assert.Same(point, host.FindAny("Point{x=0, y=0}"));
        Assert.Equal(1, root.Transform.ChildCount);
    }

    [Fact]
    public void SubtreeLookupIsDepthFirstPreOrderAndSkipsInactiveUnlessAsked()
    {
        using HeadlessHost host = HostFactory.Empty();
        var root = new GameObject("r");
        root.AddComponent<ValueHolder>().Value = 1;
        var c1 = new GameObject("c1", root);
        // g1 sits one level deeper than c2 but must come before it: depth first gives 1, 2, 3,
        // where breadth first would give 1, 3, 2.
        new GameObject("g1", c1).AddComponent<ValueHolder>().Value = 2;
        var c2 = new GameObject("c2", root);
        c2.AddComponent<ValueHolder>().Value = 3;
        c2.SetActive(false);

        Assert.Equal([1, 2], root.GetComponentsInChildren<ValueHolder>().Select(h => h.Value));
        Assert.Equal([1, 2, 3], root.GetComponentsInChildren<ValueHolder>(includeInactive: true).Select(h => h.Value));
    }

    [Fact]
    public void ComponentsAreFoundByBaseTypeInterfaceAndClassName()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("o");
        var early = obj.AddComponent<EarlyRecorder>();

        // The component is an EarlyRecorder, so a query for its base type returns it too. By name,
        // the short and the full class name both work, but only in the exact case.
        Assert.Same(early, obj.GetComponent<HookRecorder>());
        Assert.Same(early, obj.GetComponent("EarlyRecorder"));
        Assert.Same(early, obj.GetComponent(typeof(EarlyRecorder).FullName!));
        Assert.Null(obj.GetComponent("earlyrecorder"));
        Assert.Null(obj.GetComponent<IWorldBoundsSource>());
    }

    /// <summary>
    /// The object is inactive again by the time creation ends, so neither enable nor, in the two
    /// frames after, start and frame hooks may appear.
    /// </summary>
    [Fact]
    public void DeactivatingItselfInTheCreationHookSkipsTheEnableHook()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => new GameObject("screen").AddComponent<HidesOnCreate>());
        host.Step(2);

        Assert.Equal(["screen.create"], Journal.Of(host.Engine).Lines);
        Assert.False(host.FindAny("screen")!.ActiveSelf);
    }

    /// <summary>
    /// The destroy hook of "first" requests the end of "other" while the step is already destroying
    /// objects. One step must finish both, so the pass has to pick up requests added while it runs.
    /// </summary>
    [Fact]
    public void DestructionRequestedByADestructionHookHappensInTheSamePass()
    {
        using HeadlessHost host = HostFactory.Empty();
        var other = new GameObject("other");
        other.AddComponent<HookRecorder>();
        new GameObject("first").AddComponent<DestroysOnDestroy>().Target = other;
        EngineObject.Destroy(host.Find("first"));

        host.Step();

        Assert.False(EngineObject.IsAlive(other));
        Assert.Contains("other.destroy", Journal.Of(host.Engine).Lines);
    }

    [Fact]
    public void AnObjectDestroyedThisFrameStillGetsMessagesUntilTheFrameEnds()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("dying");
        obj.AddComponent<MessageTests.PublicHandler>();
        EngineObject.Destroy(obj);

        // A destroy request alone doesn't cut an object off: without a step in between, both the
        // direct send and SendToAll still reach it.
        obj.SendMessage("OnNewScoreAdded", 9L);
        Messages.SendToAll("OnNewScoreAdded", 10L);

        Assert.Equal(["public 9", "public 10"], Journal.Of(host.Engine).Lines);
    }

    private sealed class HidesOnCreate : HookRecorder
    {
        protected override void OnCreate()
        {
            // Records the creation line before hiding, so the journal shows that the hook ran.
            base.OnCreate();
            GameObject.SetActive(false);
        }
    }

    private sealed class DestroysOnDestroy : Behaviour
    {
        public GameObject? Target;

        protected override void OnDestroying() => Destroy(Target);
    }

    private sealed class ValueHolder : Behaviour
    {
        public int Value;
    }

    /// <summary>
    /// Fails in creation but notes whether start still came, which shows that the engine keeps the
    /// behaviour in use.
    /// </summary>
    private sealed class FailingCreation : Behaviour
    {
        public bool DidStart;

        protected override void OnCreate() => throw new InvalidOperationException("FailingCreation is a Singleton");

        protected override void OnStart() => DidStart = true;
    }
}
