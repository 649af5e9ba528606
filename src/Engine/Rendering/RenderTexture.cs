namespace SlotKiosk.Engine;

/// <summary>
/// A texture a camera or a video draws into; 32-bit RGBA, no depth buffer. Code that makes its pictures itself
/// (video frames) hands them over with <see cref="SetPixels32"/>; the backend uploads each new picture.
/// </summary>
public sealed class RenderTexture : Texture
{
    private Color32[]? _pixels;

    public RenderTexture(int width, int height) : base(width, height)
    {
        WrapMode = TextureWrapMode.Clamp;
    }

    /// <summary>True once a picture was handed over.</summary>
    public bool HasPixels => _pixels != null;

    /// <summary>Replaces the picture with <paramref name="pixels"/> (bottom row first, width × height).</summary>
    public void SetPixels32(Color32[] pixels)
    {
        if (pixels.Length != Width * Height)
            throw new ArgumentException($"Expected {Width * Height} pixels for {Width}x{Height}, got {pixels.Length}.");
        _pixels = (Color32[])pixels.Clone();
        Version++;
    }

    /// <summary>A copy of the last picture handed over, or a transparent one.</summary>
    public Color32[] GetPixels32() => _pixels != null ? (Color32[])_pixels.Clone() : new Color32[Width * Height];

    internal ReadOnlySpan<Color32> PixelSpan => _pixels;
}
