namespace SlotKiosk.Engine;

/// <summary>
/// Common part of every texture: size, sampling and a version the backend compares to know when to upload again.
/// </summary>
public abstract class Texture : EngineObject
{
    private string _name = "";

    protected Texture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture size must be positive, was {width}x{height}.");
        Width = width;
        Height = height;
    }

    public override string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    internal override string SafeName => string.IsNullOrEmpty(_name) ? $"{GetType().Name}#{InstanceId}" : _name;
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Raised by every change of pixels or size; the backend uploads when it differs from its copy.</summary>
    public int Version { get; protected set; }

    /// <summary>False once destroyed (destruction is at once); a backend then drops its copy.</summary>
    public bool IsUsable => IsAlive(this);

    public override string ToString() => SafeName;
}
