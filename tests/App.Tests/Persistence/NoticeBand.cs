using SkiaSharp;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>The message band the app draws across the top of the screen, as a screenshot shows it.</summary>
internal static class NoticeBand
{
    private static readonly SKRectI Area = new(200, 45, 1720, 150);

    /// <summary>Pixels of the band's dark red in its area.</summary>
    public static int Pixels(SKBitmap image)
    {
        int count = 0;
        for (int y = Area.Top; y < Area.Bottom; y++)
            for (int x = Area.Left; x < Area.Right; x++)
            {
                SKColor p = image.GetPixel(x, y);
                if (p.Red is > 90 and < 140 && p.Green < 40 && p.Blue < 40)
                    count++;
            }
        return count;
    }
}
