namespace SaltamorFrontend;

/// <summary>The banner to show or hide: its kind, the win it shows and its sounds.</summary>
public struct BannerInfo
{
    public int bannerId;
    public long winAmount;
    public bool show;
    public BannerSoundsInfo soundInfo;

    public BannerInfo(int bannerId, bool show, long winAmount, BannerSoundsInfo soundInfo)
    {
        this.bannerId = bannerId;
        this.show = show;
        this.winAmount = winAmount;
        this.soundInfo = soundInfo;
    }
}
