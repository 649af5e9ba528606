namespace SlotKiosk.Games.Drostavel;

/// <summary>The sprite-sheet mode of an animated symbol: its long (NONE) or its short (CHANGED4X) win animation.</summary>
public enum DrostavelSymbolMode
{
    NONE = 0,
    CHANGED3X = 1,
    CHANGED4X = 2,
}
