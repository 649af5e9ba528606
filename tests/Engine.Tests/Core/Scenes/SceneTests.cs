/*
 * Covers scene loading and object copying in the engine. Scene tests register builder callbacks,
 * request a load through SceneManager and step the host, because such a request takes effect
 * during a frame and not in the call. The copying tests build templates or live objects in an
 * empty host and compare the copy's references, fields and pose with the source. Linker and
 * MakesObjectOnDisable are small components that make copied state and hook side effects visible.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Scenes;

public class SceneTests
{
    /// <summary>
    /// Leaves "Lobby" active after one full frame, with a root that belongs to the scene and a
    /// "keeper" that survives loads. The build indexes 1 and 2 are what the tests use to load or
    /// identify a scene by number. The caller disposes the host.
    /// </summary>
    private static HeadlessHost TwoScenes()
    {
        var host = new HeadlessHost();
        host.RegisterScene("Lobby", 1, scene =>
        {
            new GameObject("lobbyRoot").AddComponent<HookRecorder>();
            var keeper = new GameObject("keeper");
            keeper.AddComponent<HookRecorder>();
            keeper.KeepAcrossLoads();
        });
        host.RegisterScene("Game", 2, scene => new GameObject("gameRoot").AddComponent<HookRecorder>());
        host.LoadScene("Lobby");
        host.Step();
        return host;
    }

    [Fact]
    public void ReplacingLoadDestroysTheOldSceneWithItsHooksWhileASurvivorStays()
    {
        using HeadlessHost host = TwoScenes();
        Journal journal = Journal.Of(host.Engine);
        GameObject keeper = host.Find("keeper")!;
        host.Engine.Scenes.SceneUnloaded += () => journal.Add("unloaded");
        // Drops the hook lines written while the lobby was loaded and stepped, so the list
        // compared below starts with the frame under test.
        journal.Clear();

        SceneManager.LoadScene("Game");
        // The old scene is still there straight after the request; the switch waits for the step.
        Assert.NotNull(host.Find("lobbyRoot"));
        host.Step();

        // The frame that carries out the load first finishes its normal hooks for the old objects.
        // Then the old root is disabled and destroyed, the unload event fires, and only after that
        // is the new scene built. The keeper has no disable or destroy line, which shows it was
        // left alone.
        Assert.Equal(
            ["lobbyRoot.frame", "keeper.frame", "lobbyRoot.after", "keeper.after",
             "lobbyRoot.disable", "lobbyRoot.destroy", "unloaded", "gameRoot.create", "gameRoot.enable"],
            journal.Lines);
        Assert.Null(host.Find("lobbyRoot"));
        Assert.Same(keeper, host.Find("keeper"));
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.Equal(2, SceneManager.ActiveScene.BuildIndex);
    }

    [Fact]
    public void LastLoadRequestOfAFrameWinsAndLoadsByBuildIndex()
    {
        using HeadlessHost host = TwoScenes();
        SceneManager.LoadScene("Game");
        // The second request replaces the first, so "Game" is never active. Index 1 is "Lobby",
        // which is therefore rebuilt from its callback.
        SceneManager.LoadScene(1);
        host.Step();

        Assert.Equal("Lobby", SceneManager.ActiveScene.Name);
        // The survivor stays and the rebuilt scene makes a second one: duplicates are the scripts' to remove.
        Assert.Equal(2, GameObject.FindAll("keeper").Length);
    }

    [Fact]
    public void UnknownSceneIsRefusedWithAnErrorAndNothingChanges()
    {
        using HeadlessHost host = TwoScenes();

        Assert.False(SceneManager.CanLoad("Nowhere"));
        SceneManager.LoadScene("Nowhere");
        host.Step();

        Assert.Equal("Lobby", SceneManager.ActiveScene.Name);
        Assert.NotNull(host.Find("lobbyRoot"));
        Assert.Contains("Nowhere", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void AdditiveLoadJoinsTheCurrentScene()
    {
        using HeadlessHost host = TwoScenes();
        SceneManager.LoadScene("Game", LoadMode.Additive);
        host.Step();

        Assert.NotNull(host.Find("lobbyRoot"));
        Assert.NotNull(host.Find("gameRoot"));
        // An additive load brings in the objects but leaves the active scene as it was.
        Assert.Equal("Lobby", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void BackgroundLoadHeldDoesNotSwitchUntilReleased()
    {
        using HeadlessHost host = TwoScenes();
        SceneLoadOperation op = SceneManager.LoadSceneInBackground("Game")!;
        // While activation is held back, five frames pass without a switch and the operation is
        // not done. One step after release completes both.
        op.AllowActivation = false;
        host.Step(5);
        Assert.False(op.IsDone);
        Assert.Equal("Lobby", SceneManager.ActiveScene.Name);

        op.AllowActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void KeepAcrossLoadsOnAChildLogsAnErrorAndDoesNothing()
    {
        using HeadlessHost host = TwoScenes();
        // Being parented to the lobby root is what makes the request fail: only the error is
        // produced, and the child is destroyed along with its scene.
        var child = new GameObject("child", host.Find("lobbyRoot"));

        child.KeepAcrossLoads();
        SceneManager.LoadScene("Game");
        host.Step();

        Assert.Single(host.Errors);
        Assert.False(EngineObject.IsAlive(child));
    }

    /// <summary>
    /// The banner creates "octopus" from its disable hook, in the middle of the unload. That object
    /// must not leak into the new scene, although it did not exist when the unload began.
    /// </summary>
    [Fact]
    public void ObjectsMadeByDestructionHooksDuringAnUnloadGoWithTheOldScene()
    {
        using HeadlessHost host = new();
        host.RegisterScene("Old", 0, _ => new GameObject("banner").AddComponent<MakesObjectOnDisable>());
        host.RegisterScene("New", 1, _ => new GameObject("fresh"));
        host.LoadScene("Old");

        SceneManager.LoadScene("New");
        host.Step();

        Assert.Null(host.Find("octopus"));
        Assert.NotNull(host.Find("fresh"));
    }

    [Fact]
    public void InstantiatedTemplateGetsTheCloneSuffixOnceAndRedirectsInnerReferences()
    {
        using HeadlessHost host = HostFactory.Empty();
        host.Engine.Scenes.Templates.Register("Symbol", root =>
        {
            var glow = new GameObject("Glow", root);
            var linker = root.AddComponent<Linker>();
            linker.Inner = glow;
            linker.Outer = null;
            linker.Items = [glow.Transform];
            linker.Count = 3;
        });
        GameObject template = SceneManager.Template("Symbol");
        var outside = new GameObject("outside");
        // Points the template at an object outside its own hierarchy, to contrast with Inner and
        // Items, which point inside it.
        template.GetComponent<Linker>()!.Outer = outside;
        // A template exists but is hidden from lookup by name.
        Assert.Null(GameObject.Find("Symbol"));

        GameObject copy = GameObject.Instantiate(template, new Vector3(1, 2, -30), Quaternion.Identity);
        GameObject copyOfCopy = GameObject.Instantiate(copy);

        Assert.Equal("Symbol(Clone)", copy.Name);
        // Each copying appends one suffix to the source's name, so a copy of a copy carries two.
        Assert.Equal("Symbol(Clone)(Clone)", copyOfCopy.Name);
        Linker linker = copy.GetComponent<Linker>()!;
        // References into the copied hierarchy are redirected to the copy's counterparts, while
        // the outside reference asserted next stays the same object.
        Assert.Same(copy.Transform.Find("Glow")!.GameObject, linker.Inner);
        Assert.Same(outside, linker.Outer);
        Assert.Same(copy.Transform.Find("Glow"), linker.Items[0]);
        // The list itself must be new as well; otherwise adding to the copy's list would change
        // the template's.
        Assert.NotSame(template.GetComponent<Linker>()!.Items, linker.Items);
        Assert.Equal(3, linker.Count);
        Assert.Equal(new Vector3(1, 2, -30), copy.Transform.Position);
        Assert.True(linker.WasCreated);
        // OnCreate has run on the copy but not on the template, so a template stays dormant while
        // it is being configured.
        Assert.False(template.GetComponent<Linker>()!.WasCreated);
    }

    [Fact]
    public void CopyOfALiveObjectCopiesEveryInstanceFieldAndKeepsLocalValuesUnderAParent()
    {
        using HeadlessHost host = HostFactory.Empty();
        var box = new GameObject("box");
        box.Transform.LocalPosition = new Vector3(5, 0, 0);
        Linker linker = box.AddComponent<Linker>();
        linker.Count = 7;
        linker.Cache = "cached";
        var page = new GameObject("page");
        page.Transform.Position = new Vector3(100, 0, 0);

        // With keepWorldPose false the local position (5, 0, 0) is kept and the world position
        // follows the parent: 100 + 5 = 105. With true, further down, the world position stays at
        // 5.
        GameObject copy = GameObject.Instantiate(box, page.Transform, keepWorldPose: false);

        Assert.Equal(new Vector3(5, 0, 0), copy.Transform.LocalPosition);
        Assert.Equal(new Vector3(105, 0, 0), copy.Transform.Position);
        Assert.Equal(7, copy.GetComponent<Linker>()!.Count);
        // Cache is marked NonSerialized and is copied all the same: copying a live object does not
        // go by that attribute.
        Assert.Equal("cached", copy.GetComponent<Linker>()!.Cache);

        GameObject kept = GameObject.Instantiate(box, page.Transform, keepWorldPose: true);
        Assert.Equal(new Vector3(5, 0, 0), kept.Transform.Position);
        Assert.NotEqual(box.InstanceId, copy.InstanceId);
    }

    [Fact]
    public void TemplatesAreRebuiltForEachLoadSoChangesDoNotCarryOver()
    {
        using HeadlessHost host = new();
        host.RegisterScene("A", 0, _ => { });
        host.Engine.Scenes.Templates.Register("T", root => root.AddComponent<Linker>().Count = 1);
        host.LoadScene("A");
        SceneManager.Template("T").GetComponent<Linker>()!.Count = 99;

        // Loading the same scene again discards the changed template, so the builder runs anew and
        // Count is back at 1 instead of 99.
        host.LoadScene("A");

        Assert.Equal(1, SceneManager.Template("T").GetComponent<Linker>()!.Count);
    }

    [Fact]
    public void UnloadUnusedResourcesIsDoneInTheNextFrame()
    {
        using HeadlessHost host = HostFactory.Empty();
        int released = 0;
        host.Engine.Scenes.UnusedResourcesReleasing += () => released++;

        IAsyncOperation op = SceneManager.UnloadUnusedResources();
        // The operation is pending right after the call. The step completes it and raises the
        // release event once.
        Assert.False(op.IsDone);
        host.Step();

        Assert.True(op.IsDone);
        Assert.Equal(1, released);
    }

    private sealed class Linker : Behaviour
    {
        public GameObject? Inner;
        public GameObject? Outer;
        public List<Transform> Items = [];
        public int Count;

        [NonSerialized]
        public string? Cache;

        public bool WasCreated;

        protected override void OnCreate() => WasCreated = true;
    }

    private sealed class MakesObjectOnDisable : Behaviour
    {
        protected override void OnDisabled() => new GameObject("octopus");
    }
}
