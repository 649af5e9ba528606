namespace murnival;

/// <summary>The heights the drop-down's high-score and share windows slide between, and their cover plate's.</summary>
public static class MrnvMenuWindow
{
    public const float Shown = 0f;
    public const float Hidden = MrnvDropDownFactory.WindowOffScreen;
    public const float PlateRaised = 0f;
    public const float PlateLowered = -290f;
}
