/*
 * Checks the glyph atlas in two stages: the layout gives each character of each face a cell, and
 * the rasteriser then paints the glyphs into the pixels of that layout. The first test needs only
 * the layout, the second looks for ink in the painted cells.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering.Text;

public class GlyphAtlasTests
{
    [Fact]
    public void CellsLieInsideTheAtlasAndNeverOverlap()
    {
        var layout = new GlyphAtlasLayout(48);
        var cells = GlyphAtlasLayout.Faces
            .SelectMany(f => f.Characters.Select(c => layout[f, c]))
            .ToList();

        foreach (GlyphCell c in cells)
        {
            // Taking the cell's width off the upper limit keeps its right edge inside too, not
            // only its corner.
            Assert.InRange(c.X, 0, layout.Width - c.Width);
            Assert.InRange(c.Y, 0, layout.Height - c.Height);
        }
        var rects = cells.Select(c => new Rect(c.X, c.Y, c.Width, c.Height)).ToList();
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(Overlap(rects[i], rects[j]), $"cells {i} and {j} overlap");
    }

    [Fact]
    public void RasterisedGlyphHasInkInsideItsCellAndNoneInASpace()
    {
        var layout = new GlyphAtlasLayout(32);
        Color32[] pixels = GlyphAtlasRasterizer.Rasterize(layout);

        Assert.True(Coverage(pixels, layout, layout[FontFace.Regular, 'ß']) > 20);
        Assert.Equal(0, Coverage(pixels, layout, layout[FontFace.Regular, ' ']));
    }

    private static int Coverage(Color32[] bottomUp, GlyphAtlasLayout layout, GlyphCell cell)
    {
        int count = 0;
        // Cells count rows from the top but the pixels start with the bottom row, so row y is read
        // at Height - 1 - y. Only pixels more than half opaque count as ink.
        for (int y = cell.Y; y < cell.Y + cell.Height; y++)
            for (int x = cell.X; x < cell.X + cell.Width; x++)
                if (bottomUp[(layout.Height - 1 - y) * layout.Width + x].A > 128)
                    count++;
        return count;
    }

    /// <summary>
    /// The comparisons are strict, so cells that merely share an edge do not overlap: one at 0..10
    /// and one at 10..20 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
