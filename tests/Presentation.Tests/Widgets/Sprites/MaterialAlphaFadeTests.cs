using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class MaterialAlphaFadeTests
{
    private sealed class Stage : Behaviour;

    /// <summary>
    /// A long fade out overtaken 0.3 s in by a short fade back in (a figure that fades out as its loop ends and in as
    /// it restarts), or by an alpha set at once: the later one holds to the end, colour kept.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.6f)]
    public void TheLaterFadeOrSetOfAMaterialHolds(bool set, float alpha)
    {
        var material = new Material(Shader.Find("Transparent/Diffuse")!) { Color = new Color(1, 0, 0, 1) };
        Stage stage = null!;
        using var scene = new SpriteScene(_ => stage = new GameObject("Stage").AddComponent<Stage>());
        stage.StartRoutine(MaterialAlphaFade.Run(material, 1, 0, 1));
        scene.Host.StepSeconds(0.3);
        Assert.InRange(material.Color.A, 0.6f, 0.8f);

        if (set)
            MaterialAlphaFade.Set(material, 0.6f);
        else
            stage.StartRoutine(MaterialAlphaFade.Run(material, 0, 1, 0.5f));
        scene.Host.StepSeconds(1.5);

        Assert.Equal(new Color(1, 0, 0, alpha), material.Color);
    }

    [Fact]
    public void FadesOfTwoMaterialsRunSideBySide()
    {
        Material[] materials = [.. Enumerable.Range(0, 2).Select(_ => new Material(Shader.Find("Transparent/Diffuse")!) { Color = Color.White })];
        Stage stage = null!;
        using var scene = new SpriteScene(_ => stage = new GameObject("Stage").AddComponent<Stage>());
        IEnumerator[] fades = [MaterialAlphaFade.Run(materials[0], 1, 0, 1), MaterialAlphaFade.Run(materials[1], 0, 1, 0.5f)];
        foreach (IEnumerator fade in fades)
            stage.StartRoutine(fade);
        scene.Host.StepSeconds(1.2);

        Assert.Equal([0f, 1f], materials.Select(m => m.Color.A));
    }

    /// <summary>
    /// A screen's tree fading in, one of its parts taken over 0.3 s in by a fade out of its own (a shell released
    /// while the shells still fade in): the part ends transparent, the rest opaque, and the tree's fade tells no end
    /// it did not reach; left alone, it tells its end once.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(false, 1f, 1)]
    public void ATreeFadeEndsOnlyWhereNoLaterFadeTookAPartOver(bool overtaken, float partAlpha, int endsTold)
    {
        Stage stage = null!;
        GameObject tree = null!;
        using var scene = new SpriteScene(_ =>
        {
            stage = new GameObject("Stage").AddComponent<Stage>();
            tree = new GameObject("Screen");
            foreach (string part in new[] { "Back", "Shell" })
                new GameObject(part, tree).AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Transparent/Diffuse")!);
        });
        Material[] materials = [.. tree.GetComponentsInChildren<Renderer>().Select(r => r.Material!)];
        int ends = 0;
        stage.StartRoutine(MaterialAlphaFade.Run(tree, 0, 1, 1, () => ends++));
        scene.Host.StepSeconds(0.3);

        if (overtaken)
            stage.StartRoutine(MaterialAlphaFade.Run(materials[1], 1, 0, 0.2f));
        scene.Host.StepSeconds(1.2);

        Assert.Equal([1f, partAlpha], materials.Select(m => m.Color.A));
        Assert.Equal(endsTold, ends);
    }

    /// <summary>
    /// A plate faded out at a rate as a series ends and back in over a time from where it stands before that fade is
    /// over: the fade in ends the rate fade, so the plate stands opaque.
    /// </summary>
    [Fact]
    public void ATimedFadeEndsARateFadeOfTheMaterialStillRunning()
    {
        var material = new Material(Shader.Find("Transparent/Diffuse")!) { Color = Color.White };
        Stage stage = null!;
        using var scene = new SpriteScene(_ =>
        {
            new GameObject("Fades").AddComponent<FadeInOut>();
            stage = new GameObject("Stage").AddComponent<Stage>();
        });
        FadeInOut.Fade(material, 0.5f, 0);
        scene.Host.StepSeconds(0.3);

        stage.StartRoutine(MaterialAlphaFade.Run(material, material.Color.A, 1, 0.5f));
        scene.Host.StepSeconds(2.5);

        Assert.Equal(1f, material.Color.A);
    }
}
