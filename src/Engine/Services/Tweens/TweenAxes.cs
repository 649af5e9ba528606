namespace SlotKiosk.Engine;

/// <summary>The coordinates a move, scale or turn changes; the others stay as they are on every step.</summary>
[Flags]
public enum TweenAxes
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
