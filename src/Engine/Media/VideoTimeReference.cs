namespace SlotKiosk.Engine;

/// <summary>Which clock a player follows; kept for callers, every player here runs on the engine's unscaled clock.</summary>
public enum VideoTimeReference
{
    Free,
    InternalTime,
    ExternalTime,
}
