/*
 * Holds a video's title, thumbnail and address, and passes the address to ReportTap when tapped,
 * unless the teaser is deactivated. setPic is a coroutine: it waits frame by frame while the
 * static msLoadingPicFlag is set, then asks for the picture budget and downloads. The running
 * request is kept in mRequest so that destroying the teaser can dispose it.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>A video in the videos box: title and thumbnail; a tap reports the video's address.</summary>
public sealed class GUIteaserGalerieScript : TeaserScript
{
    public const string WebScheme = "http";

    public static bool msLoadingPicFlag;

    public UILabel? headline;
    public UIWidget? pic;
    public UISprite? bgBox;
    public string videoURL = "";
    public bool deactivated;
    private WebRequest? mRequest;

    static GUIteaserGalerieScript() => StaticResets.Register(() => msLoadingPicFlag = false);

    protected override void OnStart() => FindHome();

    public void setDeactivated(bool para)
    {
        deactivated = para;
        // The missing background is the visible sign of a deactivated teaser, whose taps callHome
        // drops.
        if (IsAlive(bgBox))
            bgBox!.Enabled = !para;
    }

    public bool getDeactivated() => deactivated;

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            TeaserLook.SetShortenedText(headline!, tx);
    }

    public void setVideoLink(string url) => videoURL = url;

    public IEnumerator setPic(string pc)
    {
        string url = pc?.Trim() ?? "";
        try
        {
            // The prefix test is case-sensitive and also lets "https" addresses through; a null,
            // empty or relative address ends the coroutine before the picture gets a material of
            // its own.
            if (!url.StartsWith(WebScheme, StringComparison.Ordinal) || !IsAlive(pic))
                yield break;
            Material material = TeaserPictures.OwnMaterial(pic!);
            while (msLoadingPicFlag)
                yield return null;
            if (TeaserPictures.BudgetExceeded())
                yield break;
            msLoadingPicFlag = true;
            yield return TeaserPictures.Download(url, pic!, material, request => mRequest = request, null);
        }
        finally
        {
            msLoadingPicFlag = false;
        }
    }

    protected override void SetColor(Color color) => Tint(color, bgBox, pic);

    public override void callHome()
    {
        if (deactivated)
            return;
        ReportTap(videoURL);
    }

    protected override void OnDestroying()
    {
        mRequest?.Dispose();
        msLoadingPicFlag = false;
    }
}
