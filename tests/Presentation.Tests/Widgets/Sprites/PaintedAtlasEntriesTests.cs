/*
 * Follows a painted button picture from ButtonFrames through PaintedAtlasEntries into a
 * TexAtlasScript and on to a sprite, then compares the drawn mesh with the frame's rectangle. It
 * runs once for each of three button states.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class PaintedAtlasEntriesTests
{
    [Theory]
    [InlineData(ButtonFrames.Unlit)]
    [InlineData(ButtonFrames.Lit)]
    [InlineData(ButtonFrames.Disabled)]
    public void ASpriteOnAPaintedButtonFrameDrawsExactlyThatFrame(string state)
    {
        PaintedAtlas art = null!;
        using var scene = new SpriteScene(_ =>
        {
            art = ButtonFrames.Create("PanelButtons", new ButtonStyle(120, 60, new Color(0.2f, 0.5f, 0.9f), "Start"));
            TexAtlasScript atlas = PaintedAtlasEntries.Fill(new GameObject("Atlas").AddComponent<TexAtlasScript>(), art);
            MakeSprite("Start", sp =>
            {
                sp.TextureAtlas = atlas;
                // Frames are looked up by the atlas name followed by the state's suffix; the
                // texture itself carries the atlas name alone.
                sp.TextureName = "PanelButtons" + state;
            });
        });
        scene.Host.Step();

        DrawItem item = scene.Drawn("Start")!;
        Rect uv = art["PanelButtons" + state].Uv;
        // Corners 0 and 2 lie diagonally opposite, so checking both fixes the frame's size as well
        // as its position.
        Vector2[] corners = item.Mesh.Uv;
        Assert.Equal("PanelButtons", item.TextureName);
        Assert.Equal(uv.X, corners[0].X, 1e-5f);
        Assert.Equal(uv.Y, corners[0].Y, 1e-5f);
        Assert.Equal(uv.X + uv.Width, corners[2].X, 1e-5f);
        Assert.Equal(uv.Y + uv.Height, corners[2].Y, 1e-5f);
    }
}
