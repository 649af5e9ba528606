/*
 * Checks that text painted into a texture is reported where the part of the texture holding it is
 * drawn on screen. Each test hands its labels to Drawn, which builds the texture, a scene with one
 * quad showing the left half, and a headless host, steps one frame and returns what DrawnText.Of
 * finds. The tests then compare ink and box in screen pixels.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering.Drawing;

/// <summary>
/// The texts of a drawn frame with their boxes: labels painted into a texture of two cells side by side, one quad
/// showing the left cell, and a text mesh.
/// </summary>
public class DrawnTextTests
{
    private static List<DrawnText> Drawn(params PaintedText[] painted)
    {
        var texture = new Texture2D(200, 100, () =>
        {
            foreach (PaintedText text in painted)
                PaintedText.Note(text);
            return new Color32[200 * 100];
        });
        // The value is thrown away; reading a pixel makes the texture run its pixel function,
        // which notes the labels, before the scene is drawn.
        _ = texture.GetPixel(0, 0);
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera();
            var cell = new GameObject("Cell");
            // The left half of the 200 wide texture on a quad of 100 units gives one screen pixel
            // per texture pixel.
            cell.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(100, 100, new Rect(0, 0, 0.5f, 1));
            cell.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { MainTexture = texture };
        }, Scenery.Screen);
        host.Step();
        return DrawnText.Of(Scenery.Drawn(host)).ToList();
    }

    [Fact]
    public void APaintedLabelStandsOnScreenWhereItsCellIsDrawnTopDownPixelsTurnedBottomUp()
    {
        DrawnText text = Assert.Single(Drawn(new PaintedText("Start", Rect.MinMax(20, 20, 80, 50), new Rect(0, 0, 100, 100))));

        // the cell covers 350..450 x 250..350 of the 800 x 600 screen; pixel rows 20..50 of 100 lie in its upper half
        Assert.Equal(("Start", "Cell", true), (text.Text, text.Source, text.Painted));
        // Across, 350 + 20 = 370 and 350 + 80 = 430; upwards, 350 - 50 = 300 and 350 - 20 = 330.
        Assert.Equal(Rect.MinMax(370, 300, 430, 330), text.Ink);
        Assert.Equal(Rect.MinMax(350, 250, 450, 350), text.Box);
        Assert.True(text.StandsInside(0.5f));
    }

    [Fact]
    public void ALabelRunningPastItsCellIsOutOfItsBoxAndOneOfTheOtherCellIsNotOnScreen()
    {
        List<DrawnText> texts = Drawn(
            new PaintedText("JACKPOT NEHMEN", Rect.MinMax(50, 10, 130, 40), new Rect(0, 0, 100, 100)),
            new PaintedText("other cell", Rect.MinMax(140, 10, 190, 40), new Rect(100, 0, 100, 100)));

        // The second label starts at texture column 140, but the quad shows columns 0 to 100 only,
        // so one text is left.
        DrawnText text = Assert.Single(texts);
        Assert.Equal("JACKPOT NEHMEN", text.Text);
        Assert.False(text.StandsInside(2));
        // The ink ends at 350 + 130 = 480, which is 30 past the cell's right edge at 450 and far
        // over the tolerance of 2.
        Assert.Equal(480, text.Ink.XMax, 3);
    }

    [Fact]
    public void ALabelPaintedPastThePartOfTheImageItWasMeantForIsOutOfItsBoxThoughInsideTheCell()
    {
        DrawnText text = Assert.Single(Drawn(new PaintedText("AUSZAHLEN", Rect.MinMax(5, 40, 95, 60), new Rect(10, 30, 80, 40))));

        // The box comes from the label's own area, columns 10..90 and rows 30..70, not from the
        // cell. The ink spans 355..445, so it sticks out by 5 on either side.
        Assert.Equal(Rect.MinMax(360, 280, 440, 320), text.Box);
        Assert.False(text.StandsInside(2));
    }
}
