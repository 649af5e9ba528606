namespace SlotKiosk.Games.Zendralo;

/// <summary>Where the Zendralo scene stands on the 1920 × 1080 design screen (origin at its centre).</summary>
public static class ZendraloLayout
{
    public const float Cell = 170;
    public const float ReelsY = 80;
    public const float WindowTop = ReelsY + Cell * 1.5f, WindowBottom = ReelsY - Cell * 1.5f;
    public const float PanelY = -420;
    public const float HolderY = 440;
    public const float FrontZ = -60, MaskZ = -40, BannerZ = -90;
}
