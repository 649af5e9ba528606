/*
 * Turns a click on a drop-down button, told apart by the clicked object's name, into calls on the
 * menu scripts. OnStart looks those scripts up: the high-score menu on its own object, the share
 * menu and screenshot script on the object named "UI DropDown". A click that opens one window
 * first hides the other, and a menu that is not alive is skipped. The change between pay table and
 * reels buttons goes to the drop-down as a message.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Carries out the drop-down's buttons: high scores, sharing, pay table and reels (the game shows the pay table itself), and
/// the return to the lobby, which resets the time scale and loads "KIOSK" without a word to the scene.
/// </summary>
public sealed class zyq_dropDownButtonsScript : Behaviour
{
    public const string DropDownObjectName = "UI DropDown";
    public const string LobbySceneName = "KIOSK";

    public Camera? dropDownCam;
    public GameObject? dropDownMenu;
    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public zyq_facebookMenuScript? faceBookMenuCon;
    public zyq_takeScreenShot? faceBookCon;
    public string gameMode = "normal";

    /// <summary>
    /// A dead object gives the empty name, which matches no case, so only the click sound plays.
    /// </summary>
    public void buttonClicked(GameObject obj)
    {
        MrnvSoundsScript.Play("DdmButtonPressed");
        switch (IsAlive(obj) ? obj.Name : "")
        {
            case "hiscoreBTN":
                if (gameMode == "normal" && IsAlive(hiScoreMenuCon) && !hiScoreMenuCon!.isOnScreen)
                {
                    HideShareMenu();
                    hiScoreMenuCon.show();
                    // The plate is raised at start and at each hide, and show does not lower it,
                    // so this call has to follow.
                    hiScoreMenuCon.hideFacePlate();
                }
                break;
            case "shareBTN":
                if (IsAlive(faceBookMenuCon) && !faceBookMenuCon!.isOnScreen)
                {
                    HideHighScoreMenu();
                    faceBookCon?.setMessageText("anytime");
                    faceBookMenuCon.show(true);
                }
                break;
            case "paytableBTN":
                HideHighScoreMenu();
                HideShareMenu();
                // The message names the button to bring up, not the one pressed: after the pay
                // table button, the reels button takes its place.
                SendToDropDown("showReelsBTN");
                break;
            case "reelsBTN":
                SendToDropDown("showPaytableBTN");
                HideHighScoreMenu();
                HideShareMenu();
                break;
            case "menuBTN":
                Time.TimeScale = 1;
                SceneManager.LoadScene(LobbySceneName);
                break;
        }
    }

    protected override void OnStart()
    {
        dropDownMenu = GameObject.Find(DropDownObjectName);
        hiScoreMenuCon = GetComponent<zyq_highScoreMenuScript>();
        faceBookMenuCon = dropDownMenu?.GetComponent<zyq_facebookMenuScript>();
        faceBookCon = dropDownMenu?.GetComponent<zyq_takeScreenShot>();
    }

    private void HideShareMenu()
    {
        if (IsAlive(faceBookMenuCon) && faceBookMenuCon!.isOnScreen)
            faceBookMenuCon.hide();
    }

    private void HideHighScoreMenu()
    {
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
    }

    /// <summary>
    /// The message is matched by method name, so renaming showReelsBTN or showPaytableBTN has to be
    /// followed in the callers' strings.
    /// </summary>
    private void SendToDropDown(string message)
    {
        if (IsAlive(dropDownMenu))
            dropDownMenu!.SendMessage(message);
    }
}
