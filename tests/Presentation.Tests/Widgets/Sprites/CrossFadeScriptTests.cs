/*
 * Covers three kinds of fade: the screen quad of CrossFadeScript, single materials moved by
 * FadeInOut, and an object faded in by GroupScript. The screen tests call the static FadeOut and
 * FadeIn, then step until IsFadingFlag falls while noting the opacity drawn in each frame. The
 * material tests put a FadeInOut into the scene before they call its static Fade, and compare
 * colours after a known time.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class CrossFadeScriptTests
{
    private static SpriteScene FadeScene(Action<SpriteScene>? more = null) => new(s =>
    {
        // The first fade is made before more runs, so a second one added there is the one refused.
        new GameObject("Fade").AddComponent<CrossFadeScript>();
        more?.Invoke(s);
    });

    /// <summary>The fade quad's drawn opacity per frame (-1 while not drawn) until the fade is over.</summary>
    private static List<float> OpacityUntilSettled(SpriteScene scene)
    {
        var opacity = new List<float>();
        // The limit of 300 frames turns a fade that hangs into a failed test.
        for (int i = 0; i < 300 && CrossFadeScript.IsFadingFlag; i++)
        {
            scene.Host.Step();
            // Taking -1 for a quad that is not drawn puts it below any opacity, so a fade in that
            // ends undrawn still counts as falling.
            opacity.Add(scene.Drawn("Fade")?.Color.A ?? -1);
        }
        Assert.False(CrossFadeScript.IsFadingFlag, "the fade did not end");
        return opacity;
    }

    [Fact]
    public void TheScreenFadesOutToBlackAndInAgain()
    {
        using SpriteScene scene = FadeScene();
        scene.Host.Step();
        Assert.Null(scene.Drawn("Fade"));

        CrossFadeScript.FadeOut();
        Assert.True(CrossFadeScript.IsFadingFlag);
        List<float> fadingOut = OpacityUntilSettled(scene);

        Assert.InRange(fadingOut.Count, 42, 45);
        // Equality with its own sorted copy means the opacity does not fall in any frame.
        Assert.Equal(fadingOut.Order(), fadingOut);
        // Full black is drawn for two frames before the fade counts as over, so the screen is
        // covered when the caller goes on.
        Assert.Equal([1f, 1f], fadingOut[^2..]);
        Assert.Equal(new Color(0, 0, 0, 1), scene.Drawn("Fade")!.Color);

        CrossFadeScript.FadeIn();
        List<float> fadingIn = OpacityUntilSettled(scene);

        Assert.Equal(fadingIn.OrderDescending(), fadingIn);
        Assert.Equal(-1f, fadingIn[^1]);
        scene.Host.Step();
        Assert.Null(scene.Drawn("Fade"));
    }

    [Fact]
    public void AFadeInAskedForDuringAFadeOutWaitsForItAndStartsFromBlack()
    {
        using SpriteScene scene = FadeScene();
        CrossFadeScript.FadeOut();
        scene.Host.Step(10);

        // The fade out has run for only 10 frames. The fade in must wait for black and not turn
        // round halfway.
        CrossFadeScript.FadeIn();
        List<float> opacity = OpacityUntilSettled(scene);

        // If black is not reached, IndexOf gives -1 and the next check fails. Otherwise the list
        // splits here into the rising and the falling part.
        int peak = opacity.IndexOf(1f);
        Assert.True(peak > 0);
        Assert.Equal(opacity[..peak].Order(), opacity[..peak]);
        Assert.Equal(opacity[peak..^1].OrderDescending(), opacity[peak..^1]);
        Assert.Equal(-1f, opacity[^1]);
    }

    [Fact]
    public void AFadeInWithoutAFadeOutDrawsNothing()
    {
        using SpriteScene scene = FadeScene();

        CrossFadeScript.FadeIn();
        List<float> opacity = OpacityUntilSettled(scene);

        Assert.All(opacity, a => Assert.Equal(-1f, a));
    }

    [Fact]
    public void WhileSwitchedOffFadesReturnAtOnceAndNothingIsDrawn()
    {
        using SpriteScene scene = FadeScene();
        CrossFadeScript.Enabled = false;

        CrossFadeScript.FadeOut();
        // Code that waits for the flag to fall must not be held up while fades are switched off.
        Assert.False(CrossFadeScript.IsFadingFlag);
        scene.Host.Step();

        Assert.Null(scene.Drawn("Fade"));
    }

    [Fact]
    public void AStoppedGameClockStallsARunningFade()
    {
        using SpriteScene scene = FadeScene();
        CrossFadeScript.FadeOut();
        scene.Host.Step(5);
        float before = scene.Drawn("Fade")!.Color.A;

        scene.Host.TimeScale = 0;
        scene.Host.Step(60);

        Assert.True(CrossFadeScript.IsFadingFlag);
        // A full fade out takes at most 45 frames, so 60 frames with a running clock would have
        // reached 1. The margin of 0.05 allows one small last step.
        Assert.InRange(scene.Drawn("Fade")!.Color.A, before, before + 0.05f);
    }

    [Fact]
    public void ASecondFadeInTheSceneIsRefusedAndTheFirstKeepsWorking()
    {
        using SpriteScene scene = FadeScene(_ => new GameObject("SecondFade").AddComponent<CrossFadeScript>());

        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("CrossFadeScript is a Singleton"));
        CrossFadeScript.FadeOut();
        OpacityUntilSettled(scene);
        Assert.Equal(1f, scene.Drawn("Fade")!.Color.A);
    }

    [Fact]
    public void MaterialFadesMoveEachMaterialToItsTargetAtItsRateAndDropTheTint()
    {
        Material[] materials = [];
        using var scene = new SpriteScene(_ =>
        {
            new GameObject("Fades").AddComponent<FadeInOut>();
            materials = Enumerable.Range(0, 4)
                .Select(_ => new Material(Shader.Find("Transparent/Diffuse")!) { Color = new Color(1, 0, 0, 1) })
                .ToArray();
        });
        float[] targets = [0f, 0.25f, 0.5f, 0.9f];

        // Fade returns the opacity the material had before, here 1 for each. The second argument
        // is the rate in opacity units per second.
        float[] before = materials.Select((m, i) => FadeInOut.Fade(m, 1, targets[i])).ToArray();
        Assert.All(before, a => Assert.Equal(1f, a));
        scene.Host.StepSeconds(0.5);
        // At rate 1 the first material has gone from 1 to 0.5 in half a second, and its red has
        // turned white.
        Assert.Equal(new Color(1, 1, 1, 0.5f), materials[0].Color, new ColorComparer());
        scene.Host.StepSeconds(0.6);

        // After 1.1 s even the longest way, from 1 to 0, is done. The exact comparison shows that
        // a fade ends on its target and does not run past it.
        Assert.Equal(targets, materials.Select(m => m.Color.A));
    }

    [Fact]
    public void AMaterialFadeToTheOpacityItHasLeavesTheColourAlone()
    {
        var material = new Material(Shader.Find("Transparent/Diffuse")!) { Color = new Color(1, 0, 0, 0.5f) };
        using var scene = new SpriteScene(_ => new GameObject("Fades").AddComponent<FadeInOut>());

        // The opacity is already 0.5, so there is nothing to move and the red tint stays.
        Assert.Equal(0.5f, FadeInOut.Fade(material, 5, 0.5f));
        scene.Host.Step(5);

        Assert.Equal(new Color(1, 0, 0, 0.5f), material.Color);
    }

    /// <summary>
    /// A title switched out and in twice, as a game does into its free games and back: each switch starts the fade in
    /// while its fade out still runs, the second from a routine started after the first switch's fades.
    /// </summary>
    [Fact]
    public void ANewFadeOfAMaterialEndsTheOneStillRunning()
    {
        var material = new Material(Shader.Find("Transparent/Diffuse")!) { Color = Color.White };
        Stage? stage = null;
        using var scene = new SpriteScene(_ =>
        {
            new GameObject("Fades").AddComponent<FadeInOut>();
            stage = new GameObject("Stage").AddComponent<Stage>();
        });
        IEnumerator SwitchTitle()
        {
            FadeInOut.Fade(material, 3, 0);
            // At rate 3 the fade out has lowered the opacity by about 0.3 after 0.1 s and would
            // need 0.33 s in all, so it is still running when the fade in starts.
            yield return new WaitSeconds(0.1f);
            FadeInOut.Fade(material, 3, 1);
        }

        foreach (int _ in new[] { 1, 2 })
        {
            stage!.StartRoutine(SwitchTitle());
            scene.Host.StepSeconds(1);
            Assert.Equal(1f, material.Color.A);
        }
        // One more second would reveal an old fade out that is still pulling the opacity down.
        scene.Host.StepSeconds(1);
        Assert.Equal(1f, material.Color.A);
    }

    [Fact]
    public void AGroupFadesItsObjectInAtOneOpacityUnitPerSecond()
    {
        using var scene = new SpriteScene(_ =>
        {
            var obj = new GameObject("Group");
            obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(10, 10);
            obj.AddComponent<MeshRenderer>().SharedMaterial =
                new Material(Shader.Find("Transparent/Diffuse")!) { Color = new Color(0, 1, 0, 0.2f) };
            obj.AddComponent<GroupScript>();
        });
        var group = scene.Host.Get<GroupScript>("Group");
        scene.Host.StepSeconds(0.4);
        // From 0.2 at one unit per second, 0.4 s gives about 0.6. Red rises from 0 to 1, so the
        // green tint is dropped here too.
        Assert.InRange(group.thisMaterial!.Color.A, 0.55f, 0.65f);
        Assert.Equal(1f, group.thisMaterial.Color.G);
        Assert.Equal(1f, group.thisMaterial.Color.R);

        scene.Host.StepSeconds(0.5);

        // After 0.9 s the sum would be 1.1, so the opacity is held at exactly 1.
        Assert.Equal(1f, group.thisMaterial.Color.A);
    }

    /// <summary>
    /// Needs no members: it is only there to run the SwitchTitle routine.
    /// </summary>
    private sealed class Stage : Behaviour;

    private sealed class ColorComparer : IEqualityComparer<Color>
    {
        /// <summary>
        /// The four channel differences are added up, which leaves room for the rounding of time to
        /// whole frames.
        /// </summary>
        public bool Equals(Color a, Color b) =>
            Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) < 0.02f;

        /// <summary>
        /// Colours that count as equal may differ slightly, so one shared hash keeps the comparer
        /// consistent.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
