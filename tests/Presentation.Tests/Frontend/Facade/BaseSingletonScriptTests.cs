/*
 * Tests BaseSingletonScript, which registers one instance per type: a second instance removes
 * itself, and destroying the first clears the registration unless a dependency holds it. The
 * constructor starts a host with two empty scenes, and Add creates configured instances in
 * whichever engine is current. The registrations belong to an engine, so a test that starts a
 * second host works on that one until the first is made current again.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class BaseSingletonScriptTests : IDisposable
{
    readonly HeadlessHost mHost;

    public BaseSingletonScriptTests()
    {
        // Development mode is on because the duplicate's log line is checked; the release case
        // starts a host of its own.
        mHost = new HeadlessHost(options => options.Engine.DevelopmentBuild = true);
        mHost.RegisterScene("Empty", 0, _ => { });
        mHost.RegisterScene("Other", 1, _ => { });
        mHost.LoadScene("Empty");
    }

    public void Dispose() => mHost.Dispose();

    static OneOfAKind Add(string name, bool destroyWholeObject = false, bool keep = false, GameObject? parent = null)
    {
        var owner = parent is null ? new GameObject(name) : new GameObject(name, parent);
        // The object stays inactive until the script's flags are set, so that they are in place
        // when activation starts the script. The Bystander tells later whether only the script was
        // removed or the whole object.
        owner.SetActive(false);
        var script = owner.AddComponent<OneOfAKind>();
        script.DestroyWholeObjectFlag = destroyWholeObject;
        script.KeepOnSceneLoadFlag = keep;
        owner.AddComponent<Bystander>();
        owner.SetActive(true);
        return script;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondInstanceRemovesItselfOrItsObjectAndTheFirstStaysRegistered(bool destroyWholeObject)
    {
        var first = Add("first");
        var second = Add("second", destroyWholeObject);
        // Fetched while the script is still alive, since the object has to be examined after the
        // script is gone.
        var secondObject = second.GameObject;
        mHost.Step();

        Assert.Same(first, OneOfAKind.Instance);
        Assert.False(EngineObject.IsAlive(second));
        Assert.Equal(!destroyWholeObject, EngineObject.IsAlive(secondObject));
        if (!destroyWholeObject)
            Assert.NotNull(secondObject.GetComponent<Bystander>());
        // The message names the object of the instance that stays, not that of the duplicate.
        Assert.Contains(mHost.Log.Entries, entry => entry.Message == "An instance of the Singleton class first already exists!");
    }

    [Fact]
    public void AReleaseBuildRemovesTheDuplicateWithoutALogLine()
    {
        // A new host becomes the current engine, so the instances added below register here and
        // not in the host of the constructor.
        using var release = new HeadlessHost();
        release.RegisterScene("Empty", 0, _ => { });
        release.LoadScene("Empty");
        Add("first");
        Add("second");
        release.Step();

        Assert.DoesNotContain(release.Log.Entries, entry => entry.Message.Contains("already exists"));
    }

    [Fact]
    public void DifferentTypesRegisterApart()
    {
        var one = Add("one");
        var other = new GameObject("other").AddComponent<OtherOfAKind>();

        Assert.Same(one, OneOfAKind.Instance);
        Assert.Same(other, OtherOfAKind.Instance);
    }

    [Fact]
    public void DestroyingTheRegisteredInstanceWithoutDependenciesClearsTheRegistrationAtOnce()
    {
        var first = Add("first");

        // Destroyed without a step, so the registration has to be cleared within the call itself.
        EngineObject.DestroyImmediate(first.GameObject);

        Assert.Null(OneOfAKind.Instance);
        var next = Add("next");
        Assert.Same(next, OneOfAKind.Instance);
    }

    [Fact]
    public void ADependencyKeepsADestroyedInstanceReadableUntilReleased()
    {
        var first = Add("first");
        OneOfAKind.SetDependency();

        EngineObject.DestroyImmediate(first.GameObject);
        Assert.Same(first, OneOfAKind.Instance);

        // A release after the destruction doesn't clear the registration; the old instance stays
        // readable until a new one takes its place.
        OneOfAKind.ReleaseDependency();
        Assert.Same(first, OneOfAKind.Instance);

        var next = Add("next");
        Assert.Same(next, OneOfAKind.Instance);
    }

    [Fact]
    public void ReleasingDuringTheDestructionHookClearsTheRegistration()
    {
        var first = Add("first");
        // This component releases the dependency from its own destruction hook, while the object
        // is being torn down. That is early enough for the registration to be cleared, unlike a
        // release afterwards.
        var releaser = first.GameObject.AddComponent<ReleasesOnDestroy>();
        OneOfAKind.SetDependency();

        EngineObject.DestroyImmediate(first.GameObject);

        Assert.True(releaser.Released);
        Assert.Null(OneOfAKind.Instance);
    }

    [Fact]
    public void ReleasesWithoutDependenciesDoNothingAndTwoReleasedDependenciesLetDestructionClearAtOnce()
    {
        // The count goes to 1 and back to 0 before an instance exists, stays at 0 on the surplus
        // release, then runs 1, 2, 1, 0 and ignores the last release.
        OneOfAKind.SetDependency();
        OneOfAKind.ReleaseDependency();
        var first = Add("first");
        OneOfAKind.ReleaseDependency();
        OneOfAKind.SetDependency();
        OneOfAKind.SetDependency();
        OneOfAKind.ReleaseDependency();
        OneOfAKind.ReleaseDependency();
        OneOfAKind.ReleaseDependency();

        EngineObject.DestroyImmediate(first.GameObject);

        Assert.Null(OneOfAKind.Instance);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyARootObjectIsKeptAcrossSceneLoads(bool child, bool kept)
    {
        var parent = child ? new GameObject("parent") : null;
        // The keep flag is set in both cases; as a child, the object still goes with its parent's
        // scene, and the registration no longer returns it.
        var script = Add("kept", keep: true, parent: parent);

        mHost.LoadScene("Other");

        Assert.Equal(kept, EngineObject.IsAlive(script));
        Assert.Equal(kept, ReferenceEquals(script, OneOfAKind.Instance));
    }

    [Fact]
    public void EveryEngineKeepsItsOwnRegistrationsAndShownGameState()
    {
        var first = Add("first");
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;

        using (var other = new HeadlessHost())
        {
            // The new host is now current and begins with no registration and an invalid game
            // state, whatever the first engine holds.
            Assert.Null(OneOfAKind.Instance);
            Assert.Equal(GlobalGameState.Type.GS_INVALID, GlobalGameState.CurState);
            var second = new GameObject("second").AddComponent<OneOfAKind>();
            Assert.Same(second, OneOfAKind.Instance);
        }

        // Needed before reading the first engine's values, because creating the other host took
        // over as the current engine.
        mHost.Engine.MakeCurrent();
        Assert.Same(first, OneOfAKind.Instance);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
    }

    public sealed class OneOfAKind : BaseSingletonScript<OneOfAKind>
    {
    }

    /// <summary>
    /// A second type with the same base, to show that each type argument has a registration of its
    /// own.
    /// </summary>
    public sealed class OtherOfAKind : BaseSingletonScript<OtherOfAKind>
    {
    }

    public sealed class Bystander : Behaviour
    {
    }

    public sealed class ReleasesOnDestroy : Behaviour
    {
        /// <summary>
        /// Shows that the hook really ran, so that a cleared registration can be put down to the
        /// release.
        /// </summary>
        public bool Released;

        protected override void OnDestroying()
        {
            OneOfAKind.ReleaseDependency();
            Released = true;
        }
    }
}
