namespace SlotKiosk.Engine;

/// <summary>
/// A named picture in an atlas: its pixel rectangle (origin at the texture's top left, as painted) and the widths
/// of the borders that stay unstretched when it is drawn sliced.
/// </summary>
public sealed record UIAtlasSprite(string Name, Rect Pixels, float BorderLeft = 0, float BorderBottom = 0,
    float BorderRight = 0, float BorderTop = 0)
{
    public bool HasBorder => BorderLeft > 0 || BorderBottom > 0 || BorderRight > 0 || BorderTop > 0;
}
