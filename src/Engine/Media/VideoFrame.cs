namespace SlotKiosk.Engine;

/// <summary>
/// The latest painted frame of a video target: RGBA rows from the top. The desktop backend uploads it when
/// <see cref="Version"/> differs from what it last uploaded for that texture.
/// </summary>
public sealed class VideoFrame(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = new byte[width * height * 4];

    public int Index { get; internal set; } = -1;

    public int Version { get; internal set; }
}
