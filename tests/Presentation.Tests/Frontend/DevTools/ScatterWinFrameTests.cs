/*
 * Checks that a ScatterWinFrame follows its symbol one unit lower in z and copies its colour,
 * alpha included, and that it stays put without errors once the symbol is destroyed.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

public class ScatterWinFrameTests
{
    /// <summary>
    /// Gives each object a material of its own, so the frame can't match the symbol's colour merely
    /// by sharing one.
    /// </summary>
    static MeshRenderer WithMaterial(GameObject obj)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Find("Transparent/Diffuse")!);
        return renderer;
    }

    [Fact]
    public void TheFrameStaysOnItsMovingSymbolInFrontAndTakesItsColour()
    {
        using var host = new HeadlessHost();
        var symbol = new GameObject("Scatter");
        var symbolRenderer = WithMaterial(symbol);
        var frameObject = new GameObject("Frame");
        var frameRenderer = WithMaterial(frameObject);
        frameObject.AddComponent<ScatterWinFrame>().scatterObj = symbol;

        for (var step = 1; step <= 3; step++)
        {
            // Position and alpha change on each pass: step 2 puts the symbol at (20, -40, 5) with
            // alpha 0.4, so the frame belongs at (20, -40, 4).
            symbol.Transform.Position = new Vector3(10 * step, -20 * step, 5);
            symbolRenderer.Material!.SetColor(Material.ColorProperty, new Color(1, 0.5f, 0.25f, 0.2f * step));
            host.Step();

            Assert.Equal(new Vector3(10 * step, -20 * step, 4), frameObject.Transform.Position);
            Assert.Equal(new Color(1, 0.5f, 0.25f, 0.2f * step), frameRenderer.Material!.GetColor(Material.ColorProperty));
        }

        EngineObject.Destroy(symbol);
        host.Step(2);
        Assert.Equal(new Vector3(30, -60, 4), frameObject.Transform.Position);
        Assert.Empty(host.Errors);
    }
}
