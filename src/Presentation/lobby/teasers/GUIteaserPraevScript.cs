/*
 * Writes title and text straight into the labels of the assigned holder objects and keeps the link
 * as a plain string until callHome hands it to ReportTap.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>An information item: title and text; a tap reports its link, always as external.</summary>
public sealed class GUIteaserPraevScript : TeaserScript
{
    public string permaLink = "";
    public GameObject? headline;
    public GameObject? body;
    public UIWidget? bgBox;

    protected override void OnStart() => FindHome();

    public void setHeadText(string tx) => SetText(headline, tx);

    public void setBodyText(string tx) => SetText(body, tx);

    public void setPermaLink(string lnk) => permaLink = lnk;

    public string getPermaLink() => permaLink;

    private static void SetText(GameObject? holder, string tx)
    {
        // A holder that is not alive or has no UILabel is skipped and the text is not kept, so
        // assign the holders before calling the setters.
        if (IsAlive(holder) && holder!.GetComponent<UILabel>() is { } label)
            label.Text = tx ?? "";
    }

    protected override void SetColor(Color color) => Tint(color, bgBox);

    public override void callHome() => ReportTap(permaLink, true);
}
