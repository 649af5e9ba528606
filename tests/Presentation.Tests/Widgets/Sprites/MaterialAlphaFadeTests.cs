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
}
