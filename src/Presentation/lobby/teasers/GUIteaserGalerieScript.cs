using System.Collections;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>A video in the videos box: title and thumbnail; a tap reports the video's address.</summary>
public sealed class GUIteaserGalerieScript : Behaviour
{
    public const string WebScheme = "http";

    public static bool msLoadingPicFlag;

    public mainControl? mainCon;
    public GUIgroupScript? parentScript;
    public int ID;
    public GameObject? parentGroup;
    public UILabel? headline;
    public UIWidget? pic;
    public UISprite? bgBox;
    public string videoURL = "";
    public bool deactivated;
    private WebRequest? mRequest;

    static GUIteaserGalerieScript() => StaticResets.Register(() => msLoadingPicFlag = false);

    protected override void OnStart()
    {
        mainCon = TeaserHome.Controller();
        parentScript = TeaserHome.GroupOf(parentGroup);
    }

    public void setID(int val) => ID = val;

    public int getID() => ID;

    public void setDeactivated(bool para)
    {
        deactivated = para;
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

    public void hilite()
    {
        SetColor(TeaserLook.HiliteColor);
        CallLater(nameof(unHilite), 0.5f);
    }

    public void unHilite() => SetColor(Color.White);

    private void SetColor(Color color)
    {
        if (IsAlive(bgBox))
            bgBox!.Color = color;
        if (IsAlive(pic))
            pic!.Color = color;
    }

    public void OnPmMouseUp() => callHome();

    public void callHome()
    {
        if (deactivated)
            return;
        TeaserHome.ReportTap([GameObject, TeaserHome.GroupIdOf(parentScript), ID, videoURL]);
    }

    protected override void OnDestroying()
    {
        mRequest?.Dispose();
        msLoadingPicFlag = false;
    }
}
