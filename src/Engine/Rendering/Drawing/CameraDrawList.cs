namespace SlotKiosk.Engine;

/// <summary>What one camera drew in a frame, in draw order.</summary>
public sealed class CameraDrawList
{
    public required Camera Camera { get; init; }
    public required string CameraPath { get; init; }
    public required float Depth { get; init; }

    /// <summary>Viewport in target pixels, origin bottom left.</summary>
    public required Rect PixelRect { get; init; }

    public required bool Clears { get; init; }
    public required Color ClearColor { get; init; }

    /// <summary>The texture drawn into, or null for the screen.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>World space to clip space (x, y in −1..1 across the viewport, y up).</summary>
    public required Matrix4x4 WorldToClip { get; init; }

    public required IReadOnlyList<DrawItem> Items { get; init; }
}
