namespace SlotKiosk.Engine;

/// <summary>
/// Common part of every texture: size, sampling and a version the backend compares to know when to upload again.
/// </summary>
public abstract class Texture
{
    private static int sNextId;

    protected Texture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture size must be positive, was {width}x{height}.");
        Width = width;
        Height = height;
        InstanceId = Interlocked.Increment(ref sNextId);
    }

    public string Name { get; set; } = "";
    public int InstanceId { get; }
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Raised by every change of pixels or size; the backend uploads when it differs from its copy.</summary>
    public int Version { get; protected set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Frees the texture at once; a backend drops its copy the next time it sees the texture.</summary>
    public void Destroy() => IsDestroyed = true;

    public override string ToString() => string.IsNullOrEmpty(Name) ? $"{GetType().Name}#{InstanceId}" : Name;
}
