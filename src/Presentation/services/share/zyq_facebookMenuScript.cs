/*
 * Moves the share window and its cover in and out, and turns button taps into captures and posts
 * carried out by zyq_takeScreenShot. OnCreate looks that component up on the drop-down object, and
 * the methods that use it check that it is alive first. A post raises the waiting cover; the
 * outcome comes back when zyq_takeScreenShot calls showFacePlate with "done" or "error". Closing
 * slides the window out, and onHided then drops the screenshot.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The share window: the screenshot preview, the message, the post, social-network, logout and close buttons, and a
/// cover with the waiting, error and success texts.
/// </summary>
public sealed class zyq_facebookMenuScript : Behaviour
{
    public const float WindowIn = 0f;
    public const float WindowOut = 500f;
    public const float CoverIn = 0f;
    public const float CoverOut = -290f;
    public const string OwnerMark = "facebookMenu";

    public zyq_takeScreenShot? faceBookCon;
    public zyq_dropDownScript? dropDownScript;
    public GameObject? facebookGroup;
    public GameObject? coverGroup;
    public UISprite? eintragenBTN, eintragenBTNoff;
    public UISprite? logoutBTN, logoutBTNoff;
    public UISprite? closeBTN;
    public UISprite? facebookBTN, facebookBTNoff;
    public UILabel? facebookLabel, messageLabel, loaderLabel;
    public bool isOnScreen;

    protected override void OnCreate()
    {
        var dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
        // Without the drop-down object both references stay null, which the later methods allow
        // for.
        if (!IsAlive(dropDown))
            return;
        faceBookCon = dropDown!.GetComponent<zyq_takeScreenShot>();
        dropDownScript = dropDown.GetComponent<zyq_dropDownScript>();
    }

    protected override void OnStart() => showFacePlate("loader");

    /// <summary>
    /// With true, a new picture is taken even if one is already held; zyq_takeScreenShot passes
    /// false while it sends, so that no second capture starts. The method ends with the cover out
    /// and the post button on, so a caller that wants a cover text must call showFacePlate
    /// afterwards.
    /// </summary>
    public void show(bool takeScreenshotFlag)
    {
        if (takeScreenshotFlag && IsAlive(faceBookCon))
            faceBookCon!.startSaveImage(false, true);
        setMessageText(ShareTexts.Anytime);
        MenuMotion.MoveTo(facebookGroup, WindowIn);
        isOnScreen = true;
        hideFacePlate();
        enableEintragenBTN();
        MenuMotion.SetButton(logoutBTN, logoutBTNoff, false);
        if (IsAlive(faceBookCon))
            faceBookCon!.controlledBy = OwnerMark;
    }

    public void hide()
    {
        // onHided is handed over by name to run after the move, so the preview keeps its picture
        // while the window is still sliding.
        MenuMotion.MoveTo(facebookGroup, WindowOut, nameof(onHided), GameObject);
        isOnScreen = false;
        if (IsAlive(faceBookCon))
            faceBookCon!.controlledBy = "";
    }

    /// <summary>
    /// Dropping the picture also clears sendErrorFlag, so a post after the next opening gets a new
    /// text and is not treated as a retry.
    /// </summary>
    public void onHided()
    {
        if (IsAlive(faceBookCon))
            faceBookCon!.DestroyScreenshot();
    }

    public void setMessageText(string para)
    {
        // Without a game the name is empty. The text goes to the label alone; what is posted is
        // the separate postMessage of zyq_takeScreenShot.
        var gameName = Slotgame.Instance is not null ? Slotgame.GetGameName() : "";
        if (IsAlive(messageLabel))
            messageLabel!.Text = ShareTexts.Of(para, gameName, zyq_highScoreMenuScript.msLastWrittenScore);
    }

    /// <summary>
    /// "loader" and "done" switch the post button off against a second post, while "error" leaves
    /// it on for a retry. A name that matches no case changes no text or button but still raises
    /// the cover.
    /// </summary>
    public void showFacePlate(string para)
    {
        MenuMotion.SetTouchAreasUnder(coverGroup, true);
        switch (para)
        {
            case "loader":
                ShowCoverText(ShareTexts.Waiting);
                disableEintragenBTN();
                break;
            case "error":
                ShowCoverText(ShareTexts.Error);
                enableEintragenBTN();
                break;
            case "done":
                ShowCoverText(ShareTexts.Done);
                disableEintragenBTN();
                break;
            case "post":
                disableEintragenBTN();
                enableFacebookBTN();
                MenuMotion.Show(facebookLabel, true);
                MenuMotion.Show(loaderLabel, false);
                break;
        }
        MenuMotion.MoveTo(coverGroup, CoverIn);
    }

    public void hideFacePlate()
    {
        MenuMotion.SetTouchAreasUnder(coverGroup, false);
        MenuMotion.MoveTo(coverGroup, CoverOut);
    }

    public void fbButtonClicked(GameObject btn)
    {
        SoundsScript.Play("DdmButtonPressed");
        // A null or destroyed button becomes "", which matches no case, so the click sound is the
        // only effect.
        switch (IsAlive(btn) ? btn.Name : "")
        {
            case "fbMenu_closeBTN":
                hide();
                if (IsAlive(dropDownScript))
                    dropDownScript!.hide();
                break;
            case "fbMenu_eintragenBTN":
                Post();
                break;
            case "fbMenu_facebookBTN":
                // Sends the picture already held; a capture happens only if there is none.
                if (IsAlive(faceBookCon))
                    faceBookCon!.startSaveImage(true, false);
                disableFacebookBTN();
                break;
            case "fbMenu_logoutBTN":
                MenuMotion.SetButton(logoutBTN, logoutBTNoff, false);
                break;
        }
    }

    public void enableEintragenBTN() => MenuMotion.SetButton(eintragenBTN, eintragenBTNoff, true);

    public void disableEintragenBTN() => MenuMotion.SetButton(eintragenBTN, eintragenBTNoff, false);

    public void enableFacebookBTN() => MenuMotion.SetButton(facebookBTN, facebookBTNoff, true);

    public void disableFacebookBTN() => MenuMotion.SetButton(facebookBTN, facebookBTNoff, false);

    void Post()
    {
        var screenshot = IsAlive(faceBookCon) ? faceBookCon : null;
        // A failed post is tried again with the texts it had.
        if (screenshot is null || !screenshot.sendErrorFlag)
        {
            setMessageText(ShareTexts.Anytime);
            if (screenshot is not null)
            {
                screenshot.setMessageText(ShareTexts.Anytime);
                screenshot.highScoreMode = false;
                screenshot.controlledBy = OwnerMark;
            }
        }
        // startSaveImage reads postMessage at once for the analytics event, so the text has to be
        // set before this call.
        screenshot?.startSaveImage(true, false);
        disableEintragenBTN();
        showFacePlate("loader");
    }

    /// <summary>
    /// The text takes the place of the social-network button and its label, so both button sprites
    /// are hidden and touch is switched off. The "post" case does the reverse.
    /// </summary>
    void ShowCoverText(string text)
    {
        if (IsAlive(loaderLabel))
            loaderLabel!.Text = text;
        MenuMotion.Show(loaderLabel, true);
        MenuMotion.Show(facebookBTN, false);
        MenuMotion.SetTouch(facebookBTN, false);
        MenuMotion.Show(facebookBTNoff, false);
        MenuMotion.Show(facebookLabel, false);
    }
}
