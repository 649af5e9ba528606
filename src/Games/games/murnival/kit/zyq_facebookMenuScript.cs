/*
 * Runs the share window and the plate that slides over it, both moved by tweens that change only
 * the local Y. show slides the window in, lowers the plate and offers the confirm button;
 * confirming starts the image, then raises the plate with its loader text. Sliding out ends in a
 * callback that drops the picture. The screenshot and drop-down scripts are looked up in OnCreate,
 * so they are set before buttons or show use them.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The share window: a preview of the screen beside the prepared text; confirming records the share and raises the
/// plate "... facebook wird kontaktiert ...", which stays until the menu is closed.
/// </summary>
public sealed class zyq_facebookMenuScript : Behaviour
{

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

    /// <summary>
    /// With the flag false no new picture is requested; the text, the plate and the buttons are
    /// still set back to their opening state.
    /// </summary>
    public void show(bool takeScreenshotFlag)
    {
        if (takeScreenshotFlag)
            faceBookCon?.startSaveImage(false, true);
        SetText(messageLabel, zyq_takeScreenShot.PostText("anytime"));
        Slide(facebookGroup, MrnvMenuWindow.Shown, null);
        isOnScreen = true;
        hideFacePlate();
        enableEintragenBTN();
        zyq_dropDownScript.Show(logoutBTN, false);
        if (IsAlive(logoutBTNoff))
            logoutBTNoff!.Enabled = true;
    }

    public void hide()
    {
        // The callback comes by method name at the end of the slide, so the picture stays in the
        // window while it moves out.
        Slide(facebookGroup, MrnvMenuWindow.Hidden, nameof(onHided));
        isOnScreen = false;
    }

    /// <summary>The window has slid out: the picture goes, the next opening captures anew.</summary>
    public void onHided() => faceBookCon?.DestroyScreenshot();

    /// <summary>
    /// Only the two keys listed change the label; any other key leaves the present text standing.
    /// </summary>
    public void setMessageText(string para)
    {
        if (para is "anytime" or "hiscore")
            SetText(messageLabel, zyq_takeScreenShot.PostText(para));
    }

    /// <summary>
    /// Each word selects a status text, the second button and whether confirming is offered.
    /// "error", for example, shows its text, hides the second button and offers confirming again
    /// for another try; "post" shows only the second button with its label. An unknown word still
    /// raises the plate, with all of these off.
    /// </summary>
    public void showFacePlate(string para)
    {
        SetColliders(true);
        (string? status, bool second, bool share) = para switch
        {
            "loader" => ("... facebook wird kontaktiert ...", false, false),
            "error" => ("Ein Fehler ist aufgetreten!", false, true),
            "done" => ("Eintragen erfolgreich!", false, false),
            "post" => ((string?)null, true, false),
            _ => (null, false, false),
        };
        if (IsAlive(loaderLabel))
        {
            loaderLabel!.Enabled = status is not null;
            // Without a status the label is switched off above and merely keeps its old text.
            loaderLabel.Text = status ?? loaderLabel.Text;
        }
        zyq_dropDownScript.Show(facebookBTN, second);
        if (IsAlive(facebookBTNoff))
            facebookBTNoff!.Enabled = false;
        if (IsAlive(facebookLabel))
            facebookLabel!.Enabled = second;
        if (share)
            enableEintragenBTN();
        else
            disableEintragenBTN();
        Slide(coverGroup, MrnvMenuWindow.PlateRaised, null);
    }

    public void hideFacePlate()
    {
        // The colliders go off at once, not at the end of the slide, so the plate takes no presses
        // while it is still moving down.
        SetColliders(false);
        Slide(coverGroup, MrnvMenuWindow.PlateLowered, null);
    }

    public void enableEintragenBTN() => Offer(eintragenBTN, eintragenBTNoff, true);

    public void disableEintragenBTN() => Offer(eintragenBTN, eintragenBTNoff, false);

    public void enableFacebookBTN() => Offer(facebookBTN, facebookBTNoff, true);

    public void disableFacebookBTN() => Offer(facebookBTN, facebookBTNoff, false);

    public void fbButtonClicked(GameObject btn)
    {
        MrnvSoundsScript.Play("DdmButtonPressed");
        switch (IsAlive(btn) ? btn.Name : "")
        {
            case "fbMenu_closeBTN":
                hide();
                dropDownScript?.hide();
                break;
            // With no screenshot script, or with its error flag set, the case does not match and
            // the press gives only the sound.
            case "fbMenu_eintragenBTN" when faceBookCon is { sendErrorFlag: false }:
                setMessageText("anytime");
                faceBookCon.setMessageText("anytime");
                faceBookCon.startSaveImage(true, false);
                disableEintragenBTN();
                showFacePlate("loader");
                break;
            case "fbMenu_facebookBTN":
                faceBookCon?.startSaveImage(true, false);
                disableFacebookBTN();
                break;
        }
    }

    protected override void OnCreate()
    {
        // Without an object of that name in the scene, the scripts are looked for on this object
        // instead.
        GameObject? dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName) ?? GameObject;
        faceBookCon = dropDown.GetComponent<zyq_takeScreenShot>();
        dropDownScript = dropDown.GetComponent<zyq_dropDownScript>();
    }

    protected override void OnStart() => showFacePlate("loader");

    /// <summary>
    /// The button and its greyed twin are switched against each other, so just one of the two
    /// shows.
    /// </summary>
    private static void Offer(UISprite? button, UISprite? greyed, bool offered)
    {
        zyq_dropDownScript.Show(button, offered);
        if (IsAlive(greyed))
            greyed!.Enabled = !offered;
    }

    private void SetColliders(bool enabled)
    {
        if (!IsAlive(coverGroup))
            return;
        foreach (Collider collider in coverGroup!.GetComponentsInChildren<Collider>(true))
            collider.Enabled = enabled;
    }

    /// <summary>
    /// X and Z are kept from the present position. The unscaled tween also runs at a time scale of
    /// 0, and its callback goes to this object, not to the moved group.
    /// </summary>
    private void Slide(GameObject? group, float y, string? onComplete)
    {
        if (!IsAlive(group))
            return;
        Vector3 p = group!.Transform.LocalPosition;
        Tweens.MoveTo(group, new Vector3(p.X, y, p.Z), new TweenOptions
        {
            Duration = 0.4f,
            Ease = "easeInOutCubic",
            Local = true,
            IgnoreTimeScale = true,
            CallbackTarget = GameObject,
            OnComplete = onComplete,
        });
    }

    private static void SetText(UILabel? label, string text)
    {
        if (IsAlive(label))
            label!.Text = text;
    }
}
