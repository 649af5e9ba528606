/*
 * Shows a news post in one of three layouts and reports its link when tapped, unless the teaser is
 * deactivated. The display methods choose the layout by switching and placing the same set of
 * widgets, and the link frame's enabled state doubles as the record of an external link. setPic
 * runs apart from them as a coroutine, taking its turn through the static msLoadingPicFlag and
 * leaving its request in mRequest for disposal.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A news post in the news box: title, excerpt with or without its picture, or a picture framed as an external
/// link. A tap reports the post's link and whether it is external.
/// </summary>
public sealed class GUIteaserNewsScript : TeaserScript
{
    public const string ReadOnWord = "Weiterlesen";
    public const float TextOnlyLineWidth = 560f;
    /// <summary>
    /// From the body's left edge at -400 the text ends at -40, clear of the picture, which is 192
    /// wide around x = 183 and so begins at 87. The 560 of the text-only layout would reach 160.
    /// </summary>
    public const float TextAndPicLineWidth = 360f;
    public static readonly Vector3 TextAndPicPosition = new(183, -28, 0);
    public static readonly Vector3 TextAndPicScale = new(192, 140, 1);
    public static readonly Vector3 ExternalLinkPosition = new(-89, -47, 0);
    public static readonly Vector3 ExternalLinkScale = new(320, 128, 1);

    public static bool msLoadingPicFlag;

    public string permaLink = "";
    public bool deactivated;
    public UILabel? headline;
    public UILabel? body;
    public UIWidget? pic;
    public UISprite? bgBox;
    public UISprite? linkBox;
    public UISprite? bgBoxLink;
    public UILabel? weiterLesenLabel;
    private WebRequest? mRequest;

    static GUIteaserNewsScript() => StaticResets.Register(() => msLoadingPicFlag = false);

    protected override void OnStart() => FindHome();

    public void setDeactivated(bool para) => deactivated = para;

    public bool getDeactivated() => deactivated;

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            TeaserLook.SetShortenedText(headline!, tx);
    }

    public void setBodyText(string tx)
    {
        if (IsAlive(body))
            body!.Text = (tx ?? "").Replace(ReadOnWord, " ", StringComparison.Ordinal);
    }

    public void setPermaLink(string lnk) => permaLink = lnk;

    public string getPermaLink() => permaLink;

    public IEnumerator setPic(string pc)
    {
        if (!IsAlive(pic))
            yield break;
        Material material = TeaserPictures.OwnMaterial(pic!);
        while (msLoadingPicFlag)
            yield return null;
        if (TeaserPictures.BudgetExceeded())
            yield break;
        // Set right before the try, so the early exits above leave a flag held by another teaser
        // alone. An empty address passes through here too and gives the flag back without a
        // download.
        msLoadingPicFlag = true;
        try
        {
            if (!string.IsNullOrEmpty(pc))
                yield return TeaserPictures.Download(pc.Trim(), pic!, material, request => mRequest = request,
                    error => EngineLog.Info("err " + error));
        }
        finally
        {
            msLoadingPicFlag = false;
        }
    }

    /// <summary>
    /// Like the other two layouts, this one sets picture, body, read-on label, background and link
    /// frame, so the layouts can follow each other in any order.
    /// </summary>
    public void displayTextOnly()
    {
        SetPicture(false, null, null);
        SetBody(true, TextOnlyLineWidth);
        SetEnabled(weiterLesenLabel, true);
        SetBackground(true, true);
        SetLink(false);
    }

    public void displayTextAndPic()
    {
        SetPicture(true, TextAndPicPosition, TextAndPicScale);
        SetBody(true, TextAndPicLineWidth);
        SetEnabled(weiterLesenLabel, true);
        // Leaves the background's centre open, so the paper sprite that the template puts beneath
        // it shows through.
        SetBackground(true, false);
        SetLink(false);
    }

    public void displayExternalLink()
    {
        SetPicture(true, ExternalLinkPosition, ExternalLinkScale);
        // No line width is given because the body is hidden; the next text layout sets its own.
        SetBody(false, null);
        SetEnabled(weiterLesenLabel, false);
        SetBackground(false, true);
        SetLink(true);
    }

    /// <summary>
    /// A null position or scale keeps the present one, which is enough for a picture that is only
    /// being hidden.
    /// </summary>
    private void SetPicture(bool active, Vector3? position, Vector3? scale)
    {
        if (!IsAlive(pic))
            return;
        pic!.GameObject.SetActive(active);
        if (position is { } p)
            pic.Transform.LocalPosition = p;
        if (scale is { } s)
            pic.Transform.LocalScale = s;
    }

    private void SetBody(bool enabled, float? lineWidth)
    {
        if (!IsAlive(body))
            return;
        body!.Enabled = enabled;
        if (lineWidth is { } w)
            body.LineWidth = w;
    }

    private void SetBackground(bool enabled, bool fillCenter)
    {
        if (!IsAlive(bgBox))
            return;
        bgBox!.Enabled = enabled;
        bgBox.FillCenter = fillCenter;
    }

    /// <summary>
    /// Also decides what a tap reports, since IsExternalLink reads linkBox; without a living
    /// linkBox it stays false, whatever is set here.
    /// </summary>
    private void SetLink(bool enabled)
    {
        SetEnabled(linkBox, enabled);
        SetEnabled(bgBoxLink, enabled);
    }

    private static void SetEnabled(UIWidget? widget, bool enabled)
    {
        if (IsAlive(widget))
            widget!.Enabled = enabled;
    }

    /// <summary>Whether the teaser shows the external-link layout, which its tap reports.</summary>
    public bool IsExternalLink => IsAlive(linkBox) && linkBox!.Enabled;

    protected override void SetColor(Color color) => Tint(color, bgBox, pic, linkBox, bgBoxLink);

    public override void callHome()
    {
        if (deactivated)
            return;
        ReportTap(permaLink, IsExternalLink);
    }

    protected override void OnDestroying()
    {
        // The download may still be running at this point; mRequest is null if none was ever
        // started.
        mRequest?.Dispose();
        msLoadingPicFlag = false;
    }
}
