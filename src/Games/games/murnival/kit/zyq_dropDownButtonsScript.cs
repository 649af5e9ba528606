using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Carries out the drop-down's buttons: high scores, pay table and reels (the game shows the pay table itself), and
/// the return to the lobby, which resets the time scale and loads "KIOSK" without a word to the scene.
/// </summary>
public sealed class zyq_dropDownButtonsScript : Behaviour
{
    public const string DropDownObjectName = "UI DropDown";
    public const string LobbySceneName = "KIOSK";

    public Camera? dropDownCam;
    public GameObject? dropDownMenu;
    public zyq_highScoreMenuScript? hiScoreMenuCon;
    public string gameMode = "normal";

    public void buttonClicked(GameObject obj)
    {
        MrnvSoundsScript.Play("DdmButtonPressed");
        switch (IsAlive(obj) ? obj.Name : "")
        {
            case "hiscoreBTN":
                if (gameMode == "normal" && IsAlive(hiScoreMenuCon) && !hiScoreMenuCon!.isOnScreen)
                {
                    hiScoreMenuCon.show();
                    hiScoreMenuCon.hideFacePlate();
                }
                break;
            case "paytableBTN":
                HideHighScoreMenu();
                SendToDropDown("showReelsBTN");
                break;
            case "reelsBTN":
                SendToDropDown("showPaytableBTN");
                HideHighScoreMenu();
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
    }

    private void HideHighScoreMenu()
    {
        if (IsAlive(hiScoreMenuCon) && hiScoreMenuCon!.isOnScreen)
            hiScoreMenuCon.hide();
    }

    private void SendToDropDown(string message)
    {
        if (IsAlive(dropDownMenu))
            dropDownMenu!.SendMessage(message);
    }
}
