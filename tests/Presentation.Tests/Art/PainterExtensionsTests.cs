/*
 * Checks two painter helpers by reading single pixels of small textures: one paints a picture
 * scaled into place, the other draws a glowing outline.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art;

public class PainterExtensionsTests
{
    /// <summary>The pixel at (x, y) from the top left; texture rows run bottom-up.</summary>
    private static Color32 At(Texture2D t, int x, int y) => t.GetPixel32(x, t.Height - 1 - y);

    [Fact]
    public void APlacedPictureIsPaintedAtItsOwnSizeScaledIntoPlaceAndLeavesTheCanvasAsItWas()
    {
        int seenSize = 0;
        Texture2D t = PaintedTexture.Create("placed", 40, 40, p =>
        {
            // A picture of 16 at scale 0.5 covers 8 pixels, x from 10 to 18 and y from 20 to 28.
            // The pixels read at x = 20 and x = 8 lie just outside.
            p.PaintPlaced(10, 20, 0.5f, 16, picture =>
            {
                seenSize = picture.Width;
                picture.FillRect(picture.Bounds, Color.Red);
            });
            // This square lands in the top left corner only if PaintPlaced has put the canvas
            // transform and clip back.
            p.FillRect(new SKRect(0, 0, 4, 4), Color.Blue);
        });

        Assert.Equal((Color32)Color.Red, At(t, 14, 24));
        Assert.Equal(0, At(t, 20, 24).A);
        Assert.Equal(0, At(t, 8, 24).A);
        Assert.Equal((Color32)Color.Blue, At(t, 2, 2));
        Assert.Equal(16, seenSize);
    }

    [Fact]
    public void AGlowingOutlineLightsTheRimSoftlyAndLeavesTheMiddleClear()
    {
        Texture2D t = PaintedTexture.Create("glow", 60, 60, p => p.OutlineGlow(new SKRect(10, 10, 50, 50), 6, Color.Red, 6, 3));

        // The rim is read on the outline itself, outside 8 pixels above it, and middle 20 pixels
        // from each side, beyond the glow's reach.
        Color32 rim = At(t, 30, 10), outside = At(t, 30, 2), middle = At(t, 30, 30);
        Assert.True(rim.R > 200 && rim.A > 100, $"rim {rim}");
        Assert.InRange(outside.A, 1, rim.A - 1);
        Assert.Equal(0, middle.A);
    }
}
