namespace SlotKiosk.Presentation.Frontend;

/// <summary>A game's menu button: back to the lobby "KIOSK"; without a lobby in this build the game simply stays.</summary>
public sealed class KioskMenuButton : Behaviour
{
    public const string LobbyScene = "KIOSK";

    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
        {
            return;
        }
        if (SceneManager.CanLoad(LobbyScene))
        {
            SceneManager.LoadScene(LobbyScene);
        }
        else
        {
            EngineLog.Warning(SceneManager.ActiveScene.Name + ": no lobby scene \"" + LobbyScene + "\" in this build, staying in the game");
        }
    }
}
