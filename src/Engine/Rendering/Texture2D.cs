using SkiaSharp;

namespace SlotKiosk.Engine;

/// <summary>
/// A texture with pixels in memory. Rows run bottom-up (y = 0 is the bottom row, v = 0 in UVs), the way scenes
/// address pixels; images are flipped on the way in and out. Pixels may come from a producer that runs on the
/// first access, so art and glyph atlases that no one draws cost nothing.
/// </summary>
public sealed class Texture2D : Texture
{
    private Color32[]? _pixels;
    private Func<Color32[]>? _producer;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipmaps = false)
        : base(width, height)
    {
        Format = format;
        MipMaps = mipmaps;
        _pixels = new Color32[width * height];
        if (format == TextureFormat.RGB24)
            Array.Fill(_pixels, new Color32(0, 0, 0, 255));
    }

    /// <summary>A texture whose bottom-up pixels are made by <paramref name="producer"/> when first needed.</summary>
    public Texture2D(int width, int height, Func<Color32[]> producer, bool mipmaps = false) : base(width, height)
    {
        Format = TextureFormat.RGBA32;
        MipMaps = mipmaps;
        _producer = producer;
    }

    public TextureFormat Format { get; }
    public bool MipMaps { get; }

    /// <summary>Stored only: every texture keeps its pixels readable.</summary>
    public bool IsReadable { get; private set; } = true;

    public bool HasPixels => _pixels != null;

    /// <summary>The texts its producer painted into it (none until its pixels are made).</summary>
    public IReadOnlyList<PaintedText> PaintedTexts { get; private set; } = [];

    private Color32[] Pixels
    {
        get
        {
            if (_pixels == null)
            {
                (Color32[] made, IReadOnlyList<PaintedText> texts) = PaintedText.Record(_producer!);
                if (made.Length != Width * Height)
                    throw new InvalidOperationException(
                        $"Pixel producer of texture {this} made {made.Length} pixels for {Width}x{Height}.");
                _pixels = made;
                PaintedTexts = texts;
                _producer = null;
            }
            return _pixels;
        }
    }

    /// <summary>The pixels without a copy, for backends that upload them.</summary>
    internal ReadOnlySpan<Color32> PixelSpan => Pixels;

    public Color32 GetPixel32(int x, int y) => Pixels[Index(x, y)];
    public Color GetPixel(int x, int y) => Pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => Pixels[Index(x, y)] = Store(color);

    /// <summary>A copy of all pixels, bottom row first.</summary>
    public Color32[] GetPixels32() => (Color32[])Pixels.Clone();

    public void SetPixels32(Color32[] pixels)
    {
        CheckLength(pixels.Length);
        Color32[] own = Pixels;
        for (int i = 0; i < own.Length; i++)
            own[i] = Store(pixels[i]);
    }

    public void SetPixels(Color[] pixels)
    {
        CheckLength(pixels.Length);
        Color32[] own = Pixels;
        for (int i = 0; i < own.Length; i++)
            own[i] = Store(pixels[i]);
    }

    /// <summary>Makes the changed pixels visible to the backend.</summary>
    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        if (makeNoLongerReadable)
            IsReadable = false;
        Version++;
    }

    /// <summary>
    /// Decodes PNG or JPEG bytes into this texture, which takes the image's size. Undecodable bytes leave the
    /// texture as it was and return false.
    /// </summary>
    public bool LoadImage(byte[] data)
    {
        if (data.Length == 0)
            return false;
        // SKBitmap.Decode throws on bytes no codec claims; asking for a codec first makes that a plain false.
        using var stream = new SKMemoryStream(data);
        using SKCodec? codec = SKCodec.Create(stream);
        if (codec == null)
            return false;
        using SKBitmap? decoded = SKBitmap.Decode(codec);
        if (decoded == null || decoded.Width <= 0 || decoded.Height <= 0)
            return false;
        using SKBitmap rgba = ToRgba(decoded);
        _pixels = SkiaPixels.ToBottomUp(rgba);
        _producer = null;
        PaintedTexts = [];
        Width = rgba.Width;
        Height = rgba.Height;
        Version++;
        return true;
    }

    /// <summary>
    /// Copies the screen pixels of <paramref name="source"/> (origin bottom left) from the frame just drawn into
    /// this texture with their lower left at (<paramref name="destX"/>, <paramref name="destY"/>); what falls
    /// outside the texture is dropped. Valid in an end-of-frame wait. Call <see cref="Apply"/> to show the result.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        int w = Math.Max(0, (int)MathF.Round(source.Width)), h = Math.Max(0, (int)MathF.Round(source.Height));
        Color32[] screen = EngineCore.Current.Services.Get<IRenderBackend>().ReadScreen(source);
        Color32[] own = Pixels;
        for (int y = 0; y < h; y++)
        {
            int ty = destY + y;
            if ((uint)ty >= (uint)Height)
                continue;
            for (int x = 0; x < w; x++)
            {
                int tx = destX + x;
                if ((uint)tx < (uint)Width)
                    own[ty * Width + tx] = Store(screen[y * w + x]);
            }
        }
    }

    /// <summary>PNG bytes of the texture as it looks (top row first in the file).</summary>
    public byte[] EncodeToPng()
    {
        using SKBitmap bitmap = SkiaPixels.FromBottomUp(Pixels, Width, Height);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKBitmap ToRgba(SKBitmap source)
    {
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var target = new SKBitmap(info);
        if (!source.CopyTo(target, SKColorType.Rgba8888))
        {
            using var canvas = new SKCanvas(target);
            canvas.DrawBitmap(source, 0, 0);
        }
        return target;
    }

    private Color32 Store(Color32 c) => Format == TextureFormat.RGB24 ? new Color32(c.R, c.G, c.B, 255) : c;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width}x{Height}.");
        return y * Width + x;
    }

    private void CheckLength(int length)
    {
        if (length != Width * Height)
            throw new ArgumentException($"Expected {Width * Height} pixels for {Width}x{Height}, got {length}.");
    }
}
