/*
 * Checks the overlays that the on-screen keyboard and the player notice lay over the scene. Each
 * test steps a headless host and reads the overlays from its render backend, where item 0 is the
 * panel or band and item 1 the text mesh. An overlay appears or goes only with a step, so every
 * change is followed by one before it is checked.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering.Drawing;

public class OverlayTests
{
    [Fact]
    public void AnOpenKeyboardShowsItsTextWithACaretAtTheBottomUntilItIsDone()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera(), Scenery.Screen);
        var backend = (HeadlessRenderBackend)host.Engine.Services.Get<IRenderBackend>();
        OnScreenKeyboard keyboard = OnScreenKeyboard.Open("Spieler");

        host.Step();

        OverlayDrawing line = backend.Overlays.Single();
        // Overlay positions count y from the top, so a value above 500 of 600 is near the bottom
        // edge.
        Assert.True(line.Items[0].LocalToWorld.MultiplyPoint3x4(Vector3.Zero).Y > Scenery.Height - 100, "the panel sits at the bottom");
        // Each glyph is a quad of four vertices: seven letters and the caret make 32.
        Assert.Equal("Spieler_".Length, line.Items[1].Mesh.VertexCount / 4);

        keyboard.Finish();
        host.Step();
        Assert.Empty(backend.Overlays);
    }

    [Fact]
    public void ANoticeShowsAtTheTopForItsSecondsOfRealTimeAndItsLeastFrames()
    {
        // at 60 frames a second, one second is shorter than the least frames and six seconds are longer
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera(), Scenery.Screen);
        var backend = (HeadlessRenderBackend)host.Engine.Services.Get<IRenderBackend>();
        host.Engine.MakeCurrent();

        host.Engine.Services.Get<ScreenNotice>().Show("Achtung", seconds: 1);
        host.Step();

        OverlayDrawing band = backend.Overlays.Single();
        Assert.True(band.Items[0].LocalToWorld.MultiplyPoint3x4(Vector3.Zero).Y < 200, "the band sits at the top");
        Assert.Equal("Achtung".Length, band.Items[1].Mesh.VertexCount / 4);
        Assert.Contains(host.Log.Entries, e => e.Message == "A notice is shown to the player");

        // With the step above, this makes one frame fewer than the minimum, so the notice must
        // still stand although its one second may be over. The two steps after it pass the
        // minimum.
        host.Step(ScreenNotice.MinimumFrames - 2);
        Assert.Single(backend.Overlays);
        host.Step(2);
        Assert.Empty(backend.Overlays);

        host.Engine.Services.Get<ScreenNotice>().Show("Achtung", seconds: 6);
        // Here the seconds decide: after 5.9 the notice stands, after 6.1 it is gone.
        host.StepSeconds(5.9);
        Assert.Single(backend.Overlays);
        host.StepSeconds(0.2);
        Assert.Empty(backend.Overlays);
    }
}
