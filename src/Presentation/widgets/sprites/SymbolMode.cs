namespace SlotKiosk.Presentation.Widgets;

/// <summary>The display mode of a symbol, which picks its sprite's frame grid.</summary>
public enum SymbolMode
{
    NONE = 0,
    MORPH = 1,
    CAPPED_SYMBOL = 2,
    SELECTED_SYMBOL = 3,
}
