namespace SlotKiosk.Presentation.Widgets;

/// <summary>The frame grid a sprite takes in one symbol mode.</summary>
public sealed class StoreSpriteProperties
{
    public SymbolMode mode;
    public int NumberOfXFrames;
    public int NumberOfYFrames;
    public int NumberOfTotalFrames;
}
