using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Objects;

/// <summary>
/// The frame systems ask for every component of a type each frame, and the answer is kept between changes of the
/// world: after each kind of change the next question must see it, not the answer of before.
/// </summary>
public class FindObjectsTests
{
    public sealed class Marker : Behaviour;

    /// <summary>A change made after a first question, with a marked object "a" under "parent" and an unmarked "b".</summary>
    private static readonly Dictionary<string, Action<GameObject, GameObject, GameObject>> Changes = new()
    {
        ["nothing"] = (_, _, _) => { },
        ["a marker added to b"] = (_, _, b) => b.AddComponent<Marker>(),
        ["a marked object made"] = (_, _, _) => new GameObject("c").AddComponent<Marker>(),
        ["a deactivated"] = (_, a, _) => a.SetActive(false),
        ["the parent deactivated"] = (parent, _, _) => parent.SetActive(false),
        ["a's marker destroyed"] = (_, a, _) => EngineObject.DestroyImmediate(a.GetComponent<Marker>()),
        ["a destroyed"] = (_, a, _) => EngineObject.DestroyImmediate(a),
        ["a copied"] = (_, a, _) => GameObject.Instantiate(a).Name = "copy",
    };

    public static TheoryData<string, bool, string[]> Cases => new()
    {
        { "nothing", false, ["a"] },
        { "a marker added to b", false, ["a", "b"] },
        { "a marked object made", false, ["a", "c"] },
        { "a deactivated", false, [] },
        { "a deactivated", true, ["a"] },
        { "the parent deactivated", false, [] },
        { "the parent deactivated", true, ["a"] },
        { "a's marker destroyed", true, [] },
        { "a destroyed", true, [] },
        { "a copied", false, ["a", "copy"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheNextQuestionSeesTheChange(string change, bool includeInactive, string[] found)
    {
        using HeadlessHost host = HostFactory.Empty();
        var parent = new GameObject("parent");
        var a = new GameObject("a", parent);
        a.AddComponent<Marker>();
        var b = new GameObject("b");
        Assert.Equal(["a"], GameObject.FindObjectsOfType<Marker>(includeInactive).Select(m => m.GameObject.Name));

        Changes[change](parent, a, b);

        Assert.Equal(found, GameObject.FindObjectsOfType<Marker>(includeInactive).Select(m => m.GameObject.Name));
    }

    [Fact]
    public void AnAnswerIsTheCallersOwn()
    {
        using HeadlessHost host = HostFactory.Empty();
        new GameObject("a").AddComponent<Marker>();
        Marker[] first = GameObject.FindObjectsOfType<Marker>(true);
        first[0] = null!;

        Assert.NotNull(GameObject.FindObjectsOfType<Marker>(true)[0]);
    }
}
