using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Click handler of the drop-down's entries: high scores, share, paytable and reels, and the road back to the lobby.
/// </summary>
public sealed class zyq_dropDownButtonsScript : Behaviour
{
    public const string DropDownObjectName = "UI DropDown";
    public const string LobbySceneName = "KIOSK";

    public Camera? dropDownCam;
    public GameObject? dropDownMenu;
    public zyq_dropDownScript? mDropDownScript;
    public Component? hiScoreMenuCon;
    public Component? faceBookMenuCon;
    public Component? faceBookCon;
    public string gameMode = "normal";
    public bool mGameExitWaitFlag;

    bool mExitingFlag;

    protected override void OnStart()
    {
        dropDownMenu = GameObject.Find(DropDownObjectName);
        mDropDownScript = IsAlive(dropDownMenu) ? dropDownMenu!.GetComponent<zyq_dropDownScript>() : null;
        hiScoreMenuCon = MenuComponent.Find(GameObject, "zyq_highScoreMenuScript");
        faceBookMenuCon = MenuComponent.Find(dropDownMenu, "zyq_facebookMenuScript");
        faceBookCon = MenuComponent.Find(dropDownMenu, "zyq_takeScreenShot");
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
                if (gameMode == "normal" && !MenuComponent.IsOnScreen(hiScoreMenuCon))
                {
                    HideIfOnScreen(faceBookMenuCon);
                    MenuComponent.Call(hiScoreMenuCon, "show");
                    MenuComponent.Call(hiScoreMenuCon, "hideFacePlate");
                }
                break;
            case "shareBTN":
                if (!MenuComponent.IsOnScreen(faceBookMenuCon))
                    OpenShareMenu();
                break;
            case "paytableBTN":
                HideIfOnScreen(hiScoreMenuCon);
                HideIfOnScreen(faceBookMenuCon);
                SendToDropDown("showReelsBTN");
                break;
            case "reelsBTN":
                SendToDropDown("showPaytableBTN");
                HideIfOnScreen(hiScoreMenuCon);
                HideIfOnScreen(faceBookMenuCon);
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
        Messages.SendToAll("OnGameExit", this);
        while (mGameExitWaitFlag)
            yield return null;
        Time.TimeScale = 1;
        if (SceneManager.CanLoad(LobbySceneName))
            SceneManager.LoadScene(LobbySceneName);
        else
        {
            EngineLog.Warning("The lobby scene '" + LobbySceneName + "' is not registered; staying in the game");
            mExitingFlag = false;
        }
    }

    void OpenShareMenu()
    {
        HideIfOnScreen(hiScoreMenuCon);
        if (IsAlive(dropDownCam))
            dropDownCam!.Enabled = false;
        if (IsAlive(faceBookCon))
        {
            MenuComponent.Call(faceBookCon, "setMessageText", "anytime");
            if (MemberAccess.TypeOf(faceBookCon!, "highScoreMode") == typeof(bool))
                MemberAccess.Set(faceBookCon!, "highScoreMode", false);
        }
        MenuComponent.Call(faceBookMenuCon, "show", true);
        if (IsAlive(dropDownCam))
            dropDownCam!.Enabled = true;
    }

    static void HideIfOnScreen(Component? menu)
    {
        if (MenuComponent.IsOnScreen(menu))
            MenuComponent.Call(menu, "hide");
    }

    void SendToDropDown(string message)
    {
        if (IsAlive(dropDownMenu))
            dropDownMenu!.SendMessage(message);
    }
}
