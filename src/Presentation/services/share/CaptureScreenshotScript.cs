namespace SlotKiosk.Presentation.Services;

/// <summary>A single-instance marker component for scenes that capture screenshots.</summary>
public sealed class CaptureScreenshotScript : BaseSingletonScript<CaptureScreenshotScript>
{
}
