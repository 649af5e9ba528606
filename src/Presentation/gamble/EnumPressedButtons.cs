namespace SlotKiosk.Presentation.Gamble;

/// <summary>The last press a gamble screen has read.</summary>
public enum EnumPressedButtons
{
    NONE = 0,
    START = 1,
    LEFT = 2,
    RIGHT = 3,
    DIVIDE = 4,
    SCREEN = 5,
}
