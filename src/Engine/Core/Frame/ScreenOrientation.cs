namespace SlotKiosk.Engine;

/// <summary>Stored only: the desktop window never turns.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
