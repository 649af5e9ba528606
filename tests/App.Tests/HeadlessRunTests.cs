/*
 * Checks headless runs in two ways. Two tests start the app through AppProcess.Run and judge it by
 * exit code and output; the third steps a HeadlessHost in the test process and reads the draw list
 * that DrawSystem left in Last.
 */
using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests;

/// <summary>
/// Needed for the in-process host of the marker test: another class resetting the engine's statics
/// meanwhile could upset it.
/// </summary>
[Collection(InProcessEngineCollection.Name)]
public class HeadlessRunTests
{
    [Fact]
    public void HeadlessRunReportsTheTextsItDrawsAndExitsCleanly()
    {
        (int code, string output) = AppProcess.Run("--headless", "--scene", EngineTestScene.Name, "--frames", "5", "--report-texts");

        Assert.True(code == 0, output);
        Assert.Contains(AppProcess.TextLines(output), l => l.EndsWith(EngineTestScene.Subtitle, StringComparison.Ordinal));
    }

    /// <summary>A headless run paints no pixel: a screenshot of it would be one flat colour, so it is refused before the run.</summary>
    [Fact]
    public void AHeadlessScreenshotIsRefusedWithExitCode2AndNoFile()
    {
        string shot = AppProcess.TempFile("headless.png");

        (int code, string output) = AppProcess.Run("--headless", "--scene", EngineTestScene.Name, "--frames", "5", "--screenshot", shot);

        // Exit code 2 together with the usage text marks a refused command line, as opposed to a
        // crash during the run.
        Assert.True(code == 2, $"exit {code}: {output}");
        Assert.Contains("--screenshot needs the window: a headless run draws no picture", output);
        Assert.Contains("Usage:", output);
        Assert.False(File.Exists(shot), output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    [Fact]
    public void TheTestScenePutsEachMarkerOnTopAtItsPoint()
    {
        using var host = new HeadlessHost();
        AppScenes.Open(host.Engine, EngineTestScene.Name);
        host.Step(2);
        FrameDrawing drawn = host.Engine.GetSystem<DrawSystem>()!.Last;

        foreach ((string name, Engine.Vector2 point, Color color) in EngineTestScene.Markers)
        {
            // Looks up by point, so an item covering the marker there fails the name check.
            DrawItem top = drawn.TopmostAt(point)!;
            Assert.Equal(name, top.Path);
            Assert.Equal(color, top.Color);
        }
        Assert.Equal("Background", drawn.ScreenItems.First().Path);
        // Single also demands exactly one overlay; none or several throws.
        OverlayDrawing overlay = ((HeadlessRenderBackend)host.Engine.Services.Get<IRenderBackend>()).Overlays.Single();
        Assert.Contains(overlay.Items, i => i.Material == Font.Default.Material);
        Assert.Contains(EngineTestScene.Title, drawn.VisibleTexts);
        Assert.Empty(host.Errors);
    }
}
