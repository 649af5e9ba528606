namespace SlotKiosk.Engine;

/// <summary>Inner margins of a layout group, in layout units.</summary>
public readonly record struct UIPadding(int Left, int Right, int Top, int Bottom);
