namespace SaltamorFrontend;

/// <summary>What a banner plays and stops as it shows and hides, and how long it holds without a sound.</summary>
public struct BannerSoundsInfo
{
    public string? sndToStopOnBannerShow;
    public string? sndToPlayOnBannerShow;
    public string? sndToPlayOnBannerHide;
    public string? sndToStopOnBannerHide;
    public bool isSndToPlayOnBannerShowLoop;
    public bool isSndToPlayOnBannerHideLoop;
    public bool hideBannerOnShowBannerSndComplete;
    public float bannerHoldTime;
}
