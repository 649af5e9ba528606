using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>An information item: title and text; a tap reports its link, always as external.</summary>
public sealed class GUIteaserPraevScript : Behaviour
{
    public mainControl? mainCon;
    public GUIgroupScript? parentScript;
    public int ID;
    public string permaLink = "";
    public GameObject? parentGroup;
    public GameObject? headline;
    public GameObject? body;
    public UIWidget? bgBox;

    protected override void OnStart()
    {
        mainCon = TeaserHome.Controller();
        parentScript = TeaserHome.GroupOf(parentGroup);
    }

    public void setID(int val) => ID = val;

    public int getID() => ID;

    public void setHeadText(string tx) => SetText(headline, tx);

    public void setBodyText(string tx) => SetText(body, tx);

    public void setPermaLink(string lnk) => permaLink = lnk;

    public string getPermaLink() => permaLink;

    private static void SetText(GameObject? holder, string tx)
    {
        if (IsAlive(holder) && holder!.GetComponent<UILabel>() is { } label)
            label.Text = tx ?? "";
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
    }

    public void OnPmMouseUp() => callHome();

    public void callHome() => TeaserHome.ReportTap([GameObject, TeaserHome.GroupIdOf(parentScript), ID, permaLink, true]);
}
