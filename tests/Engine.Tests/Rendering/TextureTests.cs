/*
 * Exercises Texture2D from decoding and encoding to pixel access and lazily produced pixels.
 * Encode draws a two-coloured test image with Skia, and IsNear compares the decoded colours with a
 * tolerance. Row 0 of a texture is the bottom of the picture, so image rows and texture rows run
 * in opposite directions.
 */
using SkiaSharp;
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

public class TextureTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255);

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void DecodingTakesTheImageSizeAndPutsTheTopImageRowLast(SKEncodedImageFormat format)
    {
        var texture = new Texture2D(4, 4);

        Assert.True(texture.LoadImage(Encode(8, 6, format)));

        Assert.Equal((8, 6), (texture.Width, texture.Height));
        // The image is 6 rows high, so texture row 5 holds its red top row and row 0 its blue
        // bottom row.
        Assert.True(IsNear(texture.GetPixel32(0, 5), Red), "top image row is the last texture row");
        Assert.True(IsNear(texture.GetPixel32(0, 0), Blue), "bottom image row is texture row 0");
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    public void UndecodableBytesFailAndLeaveTheTextureAsItWas(byte[] data)
    {
        var texture = new Texture2D(2, 3);
        // The marker pixel is set before the version is read, so the version compared below
        // already includes this change.
        texture.SetPixel(1, 2, Color.Green);
        int version = texture.Version;

        Assert.False(texture.LoadImage(data));

        Assert.Equal((2, 3), (texture.Width, texture.Height));
        Assert.Equal(Color.Green, texture.GetPixel(1, 2));
        Assert.Equal(version, texture.Version);
    }

    [Fact]
    public void PngEncodingRoundTripsRowsAndAlpha()
    {
        // The two sizes differ, so loading must resize the copy, and an alpha of 0.6 (153 of 255)
        // shows whether partial transparency survives.
        var source = new Texture2D(3, 2);
        source.SetPixel(0, 0, new Color(1, 0, 0, 0.6f));
        source.SetPixel(2, 1, Color.Blue);
        var copy = new Texture2D(1, 1);

        Assert.True(copy.LoadImage(source.EncodeToPng()));

        Assert.Equal(source.GetPixels32(), copy.GetPixels32());
    }

    [Fact]
    public void Rgb24TexturesStayOpaque()
    {
        var texture = new Texture2D(2, 2, TextureFormat.RGB24);
        // An alpha of 0.1 is passed in on purpose: the format keeps no alpha, so reading must give
        // 255.
        texture.SetPixels(Enumerable.Repeat(new Color(0.2f, 0.4f, 0.6f, 0.1f), 4).ToArray());

        Assert.All(texture.GetPixels32(), p => Assert.Equal(255, p.A));
    }

    [Fact]
    public void ProducedPixelsAreMadeOnceOnFirstRead()
    {
        int calls = 0;
        var texture = new Texture2D(2, 1, () =>
        {
            calls++;
            return [Red, Blue];
        });

        Assert.Equal(0, calls);
        Assert.Equal(Blue, texture.GetPixel32(1, 0));
        // A second read, this time of the whole texture, must reuse the pixels and not run the
        // producer again.
        texture.GetPixels32();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AProducerOfTheWrongSizeIsReported()
    {
        // One pixel is produced where 2 x 2 needs four. The constructor accepts the producer, and
        // the mismatch surfaces at the first read.
        var texture = new Texture2D(2, 2, () => [Red]);

        var e = Assert.Throws<InvalidOperationException>(() => texture.GetPixel32(0, 0));
        Assert.Contains("2x2", e.Message);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 2)]
    public void PixelsOutsideTheTextureAreRefused(int x, int y)
    {
        var texture = new Texture2D(2, 2);

        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(x, y, Color.Red));
    }

    private static byte[] Encode(int w, int h, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(w, h);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0, 0, 255));
            // Skia's y axis points down, so this rectangle paints the top half: with h = 6, image
            // rows 0 to 2 turn red and 3 to 5 stay blue.
            canvas.DrawRect(new SKRect(0, 0, w, h / 2f), new SKPaint { Color = new SKColor(255, 0, 0) });
        }
        using SKData data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    /// <summary>
    /// JPEG is lossy, so each colour channel may be off by up to 11; alpha is not compared.
    /// </summary>
    private static bool IsNear(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) < 12 && Math.Abs(a.G - b.G) < 12 && Math.Abs(a.B - b.B) < 12;
}
