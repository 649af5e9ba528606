namespace SlotKiosk.Engine;

/// <summary>How a full-screen movie fits the screen.</summary>
public enum MovieScaling
{
    /// <summary>At its own pixel size, centred.</summary>
    None,

    /// <summary>As large as fits whole, aspect kept; bars of the background colour.</summary>
    AspectFit,

    /// <summary>Covers the screen, aspect kept; the overflow is cut.</summary>
    AspectFill,

    /// <summary>Stretched to the screen.</summary>
    Fill,
}
