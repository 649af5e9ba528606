namespace SlotKiosk.Engine;

/// <summary>
/// What goes over the cameras' pictures: meshes in screen pixels with the origin top left (the GUI's own
/// coordinates), and the matrix that takes those pixels to clip space.
/// </summary>
public sealed class OverlayDrawing
{
    public OverlayDrawing(IReadOnlyList<OverlayItem> items, int screenWidth, int screenHeight)
    {
        Items = items;
        ToClip = new Matrix4x4
        {
            M00 = 2f / screenWidth,
            M03 = -1f,
            M11 = -2f / screenHeight,
            M13 = 1f,
            M22 = 1f,
            M33 = 1f,
        };
    }

    public IReadOnlyList<OverlayItem> Items { get; }
    public Matrix4x4 ToClip { get; }
}
