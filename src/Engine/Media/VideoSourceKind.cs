namespace SlotKiosk.Engine;

/// <summary>Where a video player takes its video from.</summary>
public enum VideoSourceKind
{
    Clip,
    Url,
}
