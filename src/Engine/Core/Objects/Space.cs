namespace SlotKiosk.Engine;

/// <summary>Axes a rotation or move refers to.</summary>
public enum Space
{
    Self,
    World,
}
