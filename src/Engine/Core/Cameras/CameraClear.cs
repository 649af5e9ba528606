namespace SlotKiosk.Engine;

public enum CameraClear
{
    /// <summary>Clears its viewport to the background colour first.</summary>
    Color,

    /// <summary>Draws over what is there (overlay cameras).</summary>
    None,
}
