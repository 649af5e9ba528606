namespace SlotKiosk.Engine;

/// <summary>
/// One thing a camera draws in a frame: which object, with what, where. What tests ask ("what is on screen")
/// and what a window backend turns into triangles.
/// </summary>
public sealed class DrawItem
{
    public required Renderer Renderer { get; init; }
    public required GameObject Object { get; init; }

    private string? _path;

    /// <summary>The object's path from its root, names joined by '/' (as named when first asked).</summary>
    public string Path => _path ??= DrawListBuilder.PathOf(Object.Transform);

    public required int Layer { get; init; }
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public Shader Shader => Material.Shader;
    public Texture? Texture => Material.MainTexture;
    public string TextureName => Texture?.Name ?? "";

    /// <summary>UV window of the main texture: offset in X/Y, scale in Width/Height.</summary>
    public required Rect UvRect { get; init; }

    /// <summary>The material's colour.</summary>
    public Color Color => Material.Color;

    /// <summary>Screen pixels covered (origin bottom left), from the world bounds through the camera.</summary>
    public required Rect ScreenRect { get; init; }

    /// <summary>The text, for text meshes; else null.</summary>
    public string? Text { get; init; }

    public required Matrix4x4 LocalToWorld { get; init; }
    public required int RenderQueue { get; init; }

    /// <summary>Distance along the camera's forward axis (larger is drawn first within a queue).</summary>
    public required float Distance { get; init; }

    public override string ToString() =>
        $"{Path} [{Shader.Name}, {(TextureName.Length > 0 ? TextureName : "no texture")}{(Text != null ? $", \"{Text}\"" : "")}] at {ScreenRect}";
}
