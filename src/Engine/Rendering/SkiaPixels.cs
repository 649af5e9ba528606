using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlotKiosk.Engine;

/// <summary>Moves pixels between SkiaSharp bitmaps (top row first) and our bottom-up RGBA arrays.</summary>
public static class SkiaPixels
{
    /// <summary>Bottom-up pixels of an RGBA8888 unpremultiplied bitmap.</summary>
    public static Color32[] ToBottomUp(SKBitmap bitmap)
    {
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType == SKAlphaType.Premul)
        {
            var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var converted = new SKBitmap(info);
            using (var canvas = new SKCanvas(converted))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.DrawBitmap(bitmap, 0, 0);
            }
            return ToBottomUp(converted);
        }
        int w = bitmap.Width, h = bitmap.Height;
        var result = new Color32[w * h];
        ReadOnlySpan<Color32> source = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        int stride = bitmap.RowBytes / 4;
        for (int row = 0; row < h; row++)
            source.Slice(row * stride, w).CopyTo(result.AsSpan((h - 1 - row) * w, w));
        return result;
    }

    /// <summary>An RGBA8888 unpremultiplied bitmap of bottom-up pixels.</summary>
    public static SKBitmap FromBottomUp(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Span<Color32> target = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        int stride = bitmap.RowBytes / 4;
        for (int row = 0; row < height; row++)
            pixels.Slice((height - 1 - row) * width, width).CopyTo(target.Slice(row * stride, width));
        return bitmap;
    }
}
