namespace SaltamorFrontend;

/// <summary>The listener of the banner's fades.</summary>
public interface BannerCallBacks
{
    void OnBannerStartFadingIn(BannerInfo info);

    void OnBannerFadeInComplete(BannerInfo info);

    void OnBannerStartFadingOut(BannerInfo info);

    void OnBannerFadeOutComplete(BannerInfo info);
}
