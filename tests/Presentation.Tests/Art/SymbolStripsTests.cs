/*
 * Paints symbol strips into atlases and reads single pixels back to check layout, scaling and
 * caching. One test builds a strip for two symbols through Create, the other adds one strip to a
 * builder with its own frame count and a cell background.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Tests.Art;

public class SymbolStripsTests
{
    /// <summary>Three cells of 20 showing a picture painted at 40 and scaled to 10 in the cell's middle.</summary>
    private static readonly SymbolStrips Strips = new(Frames: 3, CellSize: 20, PictureSize: 10, ArtSize: 40);

    private static readonly Color[] FrameColors = [Color.Red, Color.Green, Color.Blue];

    [Fact]
    public void EverySymbolGetsAStripOfItsFramesEachScaledIntoTheMiddleOfItsCell()
    {
        // Records the painter's calls, so the test can tell which symbol and frame were painted
        // and at what width.
        var seen = new List<(string Name, int Frame, int Width)>();
        PaintedAtlas atlas = Strips.Create("test/symbol-strips", [new ReelSymbol("Bell", 1), new ReelSymbol("Star", 2)], (p, name, frame) =>
        {
            seen.Add((name, frame, p.Width));
            p.FillRect(p.Bounds, FrameColors[frame]);
        });

        AtlasFrame star = atlas["Star"];
        Assert.Equal((60, 20), (star.Width, star.Height));
        for (int frame = 0; frame < 3; frame++)
        {
            // In a cell of 20 the picture of 10 covers 5 to 15, so x = 10 hits the picture and x =
            // 3 the transparent margin. Frame 2 is probed at 50 and 43.
            Assert.Equal((Color32)FrameColors[frame], PixelAt(atlas, star, frame * 20 + 10, 10));
            Assert.Equal(0, PixelAt(atlas, star, frame * 20 + 3, 10).A);
        }
        // Sorted before comparing, so the order of painting does not matter; the width is the art
        // size 40, not the scaled 10.
        Assert.Equal([.. new[] { "Bell", "Star" }.SelectMany(name => Enumerable.Range(0, 3).Select(frame => (name, frame, 40)))],
            seen.OrderBy(s => s.Name, StringComparer.Ordinal).ThenBy(s => s.Frame));
        // The same name returns the atlas already made, even though the symbol list is now empty
        // and the painter does nothing.
        Assert.Same(atlas, Strips.Create("test/symbol-strips", [], (_, _, _) => { }));
    }

    [Fact]
    public void AStripTakesTheFramesItIsGivenAndPaintsEachCellUnderItsPicture()
    {
        PaintedAtlas atlas = Strips.Add(new AtlasBuilder(), "Flash", (p, _) => p.FillRect(p.Bounds, Color.Red),
            (cell, _) => cell.FillRect(cell.Bounds, Color.Blue), frames: 5).Build("test/flash");

        AtlasFrame flash = atlas["Flash"];
        Assert.Equal((100, 20), (flash.Width, flash.Height));
        // Five frames replace the default three. The last cell starts at 80 and its picture covers
        // 85 to 95, so 90 shows the picture and 82 the cell paint around it.
        Assert.Equal((Color32)Color.Red, PixelAt(atlas, flash, 90, 10));
        Assert.Equal((Color32)Color.Blue, PixelAt(atlas, flash, 82, 10));
    }

    /// <summary>The pixel at (x, y) from the top left of the atlas frame; texture rows run bottom-up.</summary>
    private static Color32 PixelAt(PaintedAtlas atlas, AtlasFrame frame, int x, int y) =>
        atlas.Texture.GetPixel32(frame.X + x, atlas.Texture.Height - 1 - (frame.Y + y));
}
