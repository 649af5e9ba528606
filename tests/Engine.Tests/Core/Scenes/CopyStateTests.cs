/*
 * Checks that GameObject.Instantiate gives a copy its own component state instead of sharing the
 * original's. One test changes the copy's collections and then reads the original's; the other
 * plays a clip on one of two copies and watches the other stay still.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Scenes;

public class CopyStateTests
{
    private sealed class Tally : Behaviour
    {
        public Dictionary<string, int> Counts = new();
        public HashSet<string> Seen = new();
        public Dictionary<string, GameObject> Parts = new();
        public SortedDictionary<long, GameObject> Places = new();
    }

    [Fact]
    public void ACopyGetsItsOwnDictionariesAndSetsWithReferencesIntoTheCopy()
    {
        using var host = HostFactory.Empty();
        var original = new GameObject("Row");
        var part = new GameObject("Card", original);
        var tally = original.AddComponent<Tally>();
        tally.Counts["won"] = 1;
        tally.Seen.Add("a");
        tally.Parts["first"] = part;
        tally.Places[10] = part;

        Tally copy = GameObject.Instantiate(original).GetComponent<Tally>()!;
        copy.Counts["won"] = 5;
        copy.Seen.Add("b");

        Assert.Equal(1, tally.Counts["won"]);
        Assert.Equal(["a"], tally.Seen);
        // The part is a child of the copied object, so dictionary values pointing at it must be
        // redirected to the copy's own "Card". The sorted dictionary is held to the same rule
        // below.
        Assert.NotSame(part, copy.Parts["first"]);
        Assert.Same(copy.Transform.Find("Card")!.GameObject, copy.Parts["first"]);
        Assert.NotSame(tally.Places, copy.Places);
        Assert.Same(copy.Transform.Find("Card")!.GameObject, copy.Places[10]);
    }

    [Fact]
    public void CopiesOfAnAnimatedObjectPlayTheirClipsApart()
    {
        using var host = HostFactory.Empty();
        var card = new GameObject("Card");
        card.AddComponent<Engine.Animation>().AddClip(new AnimationClip("CardRotation Animation")
            .Add(new TransformTrack("", TransformTrackKind.LocalPosition, (0f, Vector3.Zero), (1f, new Vector3(4, 0, 0)))));

        var first = GameObject.Instantiate(card).GetComponent<Engine.Animation>()!;
        var second = GameObject.Instantiate(card).GetComponent<Engine.Animation>()!;
        first.Play("CardRotation Animation");
        // The clip's keys run from 0 to 1 s, so at 0.5 s the first copy is midway. If playback
        // state were shared, the second would be playing too and its X would have left 0.
        host.StepSeconds(0.5);

        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);
        Assert.Equal(0f, second.Transform.LocalPosition.X);
    }
}
