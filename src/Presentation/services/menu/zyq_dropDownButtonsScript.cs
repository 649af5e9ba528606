/*
 * Routes a click by the clicked object's name, showing or hiding the menus directly and sending
 * the drop-down object a message for the reels and paytable entries. OnStart looks the menus up
 * once, and later uses check that they are alive, so a scene may lack any of them. Leaving the
 * game runs as a nested coroutine: it closes the panel, announces the exit, waits while the hold
 * flag is set, then loads the lobby.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Click handler of the drop-down's entries: high scores, share, paytable, reels and info, and the road back to the lobby.
/// </summary>
public sealed class zyq_dropDownButtonsScript : Behaviour
{
    public const string DropDownObjectName = "UI DropDown";
    public const string LobbySceneName = "KIOSK";

    public Camera? dropDownCam;
    public GameObject? dropDownMenu;
    public zyq_dropDownScript? mDropDownScript;
    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public zyq_facebookMenuScript? faceBookMenuCon;
    public zyq_takeScreenShot? faceBookCon;
    public string gameMode = "normal";
    /// <summary>
    /// Whoever sets this must clear it again through SetGameExitWait(false), because ExitToLobby
    /// waits on it without a time limit.
    /// </summary>
    public bool mGameExitWaitFlag;

    bool mExitingFlag;

    protected override void OnStart()
    {
        dropDownMenu = GameObject.Find(DropDownObjectName);
        mDropDownScript = IsAlive(dropDownMenu) ? dropDownMenu!.GetComponent<zyq_dropDownScript>() : null;
        // Looked up on this object, whereas the share components are looked up on the drop-down's.
        hiScoreMenuCon = GetComponent<zyq_highScoreMenuScript>();
        faceBookMenuCon = IsAlive(dropDownMenu) ? dropDownMenu!.GetComponent<zyq_facebookMenuScript>() : null;
        faceBookCon = IsAlive(dropDownMenu) ? dropDownMenu!.GetComponent<zyq_takeScreenShot>() : null;
    }

    /// <summary>A receiver of "OnGameExit" holds the exit while it finishes something.</summary>
    public void SetGameExitWait(bool waitFlag) => mGameExitWaitFlag = waitFlag;

    public IEnumerator buttonClicked(GameObject obj)
    {
        SoundsScript.Play("DdmButtonPressed");
        string name = IsAlive(obj) ? obj.Name : "";
        switch (name)
        {
            case "hiscoreBTN":
                // In any gameMode other than "normal", the click only plays the sound.
                if (gameMode == "normal" && IsAlive(hiScoreMenuCon) && !hiScoreMenuCon!.isOnScreen)
                {
                    HideShareMenu();
                    hiScoreMenuCon.show();
                    hiScoreMenuCon.hideFacePlate();
                }
                break;
            case "shareBTN":
                if (IsAlive(faceBookMenuCon) && !faceBookMenuCon!.isOnScreen)
                    OpenShareMenu();
                break;
            case "paytableBTN":
                HideHighScoreMenu();
                HideShareMenu();
                // Asks for the opposite entry: paytableBTN sends "showReelsBTN", reelsBTN sends
                // "showPaytableBTN".
                SendToDropDown("showReelsBTN");
                break;
            case "reelsBTN":
                SendToDropDown("showPaytableBTN");
                HideHighScoreMenu();
                HideShareMenu();
                break;
            case "infoBTN":
                HideHighScoreMenu();
                HideShareMenu();
                break;
            case "menuBTN":
                yield return ExitToLobby();
                break;
        }
    }

    IEnumerator ExitToLobby()
    {
        // A second click (the back key) while a receiver holds the exit must not announce the exit twice.
        if (mExitingFlag)
            yield break;
        mExitingFlag = true;
        if (IsAlive(mDropDownScript))
            mDropDownScript!.DeactivateDropDownPanel();
        // A hold has to be set before the loop below first tests the flag; if it is false then,
        // the exit goes on without waiting a frame.
        Messages.SendToAll("OnGameExit", this);
        while (mGameExitWaitFlag)
            yield return null;
        // Time scale is global, so a pause at 0 would otherwise carry over into the lobby.
        Time.TimeScale = 1;
        if (SceneManager.CanLoad(LobbySceneName))
            SceneManager.LoadScene(LobbySceneName);
        else
        {
            EngineLog.Warning("The lobby scene '" + LobbySceneName + "' is not registered; staying in the game");
            // Lets menuBTN be tried again; after a successful load request the flag stays set, so
            // further clicks are ignored.
            mExitingFlag = false;
        }
    }

    void OpenShareMenu()
    {
        HideHighScoreMenu();
        if (IsAlive(dropDownCam))
            dropDownCam!.Enabled = false;
        if (IsAlive(faceBookCon))
        {
            faceBookCon!.setMessageText("anytime");
            faceBookCon.highScoreMode = false;
        }
        faceBookMenuCon!.show(true);
        if (IsAlive(dropDownCam))
            dropDownCam!.Enabled = true;
    }

    void HideHighScoreMenu()
    {
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
    }

    void HideShareMenu()
    {
        if (IsAlive(faceBookMenuCon) && faceBookMenuCon!.isOnScreen)
            faceBookMenuCon.hide();
    }

    void SendToDropDown(string message)
    {
        if (IsAlive(dropDownMenu))
            dropDownMenu!.SendMessage(message);
    }
}
