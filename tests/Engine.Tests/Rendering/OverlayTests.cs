/*
 * Checks that an open on-screen keyboard draws one overlay, a panel with the text on it, and that
 * the overlay is gone with the first step after Finish.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering;

public class OverlayTests
{
    [Fact]
    public void An_open_keyboard_shows_its_text_with_a_caret_at_the_bottom_until_it_is_done()
    {
        using HeadlessHost host = HostFactory.WithScene(_ => Scenery.Camera(), Scenery.Screen);
        var backend = (HeadlessRenderBackend)host.Engine.Services.Get<IRenderBackend>();
        OnScreenKeyboard keyboard = OnScreenKeyboard.Open("Spieler");

        host.Step();

        OverlayDrawing line = backend.Overlays.Single();
        // Overlay y grows downwards, so the panel's origin lies in the lowest 100 pixels.
        Assert.True(line.Items[0].LocalToWorld.MultiplyPoint3x4(Vector3.Zero).Y > Scenery.Height - 100, "the panel sits at the bottom");
        Assert.Equal("Spieler_".Length, line.Items[1].Mesh.VertexCount / 4);

        keyboard.Finish();
        host.Step();
        Assert.Empty(backend.Overlays);
    }
}
