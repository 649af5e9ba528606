namespace SlotKiosk.Engine;

/// <summary>Where a clip keeps its alpha picture next to the colour picture; the packed-alpha shader unpacks it.</summary>
public enum VideoAlphaPacking
{
    None = 0,
    TopBottom = 1,
    LeftRight = 2,
}
