namespace SlotKiosk.Games.Drostavel;

/// <summary>The frame grid an animated symbol's sprite takes in one mode.</summary>
public sealed class DrostavelStoreSpriteProperties
{
    public DrostavelSymbolMode mode;
    public int NumberOfXFrames;
    public int NumberOfYFrames;
    public int NumberOfTotalFrames;
}
