namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The frame layouts a symbol sprite switches between as its texture changes.</summary>
public enum KobrenhalSymbolMode
{
    NONE = 0,
    CHANGED = 1,
    MODIFIED_MAIN = 2,
    MODIFIED_FREE = 3,
}
