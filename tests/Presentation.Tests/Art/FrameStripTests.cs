using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art;

public class FrameStripTests
{
    private static readonly Color[] FrameColours = [Color.Red, Color.Green, new Color(0, 0, 1)];

    /// <summary>Texture rows are stored bottom-up; the painter's y runs from the top.</summary>
    private static Color32 At(Texture2D t, int x, int yFromTop) => t.GetPixel32(x, t.Height - 1 - yFromTop);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(29, 2)]
    public void EachFrameFillsItsOwnCellAndNoMore(int x, int frame)
    {
        var sizes = new List<(int Width, int Height)>();
        Texture2D strip = PaintedTexture.Create("cells", 40, 8, p => FrameStrip.Cells(p, 3, 10, 8, (cell, f) =>
        {
            sizes.Add((cell.Width, cell.Height));
            // paints well past the cell: only the clip keeps the neighbours clean
            cell.FillRect(new SKRect(-20, -20, 40, 40), FrameColours[f]);
        }));

        Assert.Equal((Color32)FrameColours[frame], At(strip, x, 4));
        Assert.Equal(0, At(strip, 35, 4).A);
        Assert.All(sizes, size => Assert.Equal((10, 8), size));
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(34, 1, true)]
    [InlineData(35, 0, false)]
    [InlineData(44, 1, false)]
    [InlineData(45, 1, true)]
    public void AScaledPictureSitsInTheMiddleOfItsCellOverWhatTheCellGot(int x, int frame, bool picture)
    {
        // cells of 40, the 60-pixel art scaled to 30: a 5-pixel margin shows the cell's own paint
        Texture2D strip = PaintedTexture.Create("scaled", 80, 40, p => FrameStrip.Scaled(p, 2, 40, 30, 60,
            (art, f) =>
            {
                Assert.Equal((60, 60), (art.Width, art.Height));
                art.FillRect(art.Bounds, Color.White);
            },
            (cell, f) => cell.FillRect(cell.Bounds, FrameColours[f])));

        Assert.Equal(picture ? (Color32)Color.White : (Color32)FrameColours[frame], At(strip, x, 20));
    }
}
