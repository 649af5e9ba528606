namespace SlotKiosk.Presentation.Art;

/// <summary>
/// One frame of a painted atlas: its pixel rectangle (top-left origin, as painted) and the matching UV window
/// (bottom-left origin, as materials and meshes take it).
/// </summary>
public readonly record struct AtlasFrame(string Name, int X, int Y, int Width, int Height, Rect Uv);
