namespace SlotKiosk.Engine;

/// <summary>How a panel limits what its widgets show.</summary>
public enum UIClipping
{
    None,

    /// <summary>Cut at the clip range's edges.</summary>
    HardClip,

    /// <summary>Cut at the edges and faded in over the softness.</summary>
    SoftClip,
}
