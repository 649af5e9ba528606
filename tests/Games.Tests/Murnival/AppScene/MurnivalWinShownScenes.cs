using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// Murnival as the framework games' win-shown scenes: its first round wins one slide, Start is pressed until the
/// collect-or-gamble choice stands, then the game is left by the app's quit or by the menu's way to the lobby (and
/// quit from there). The log lines are the framework scenes' own, so one check reads both.
/// </summary>
public static class MurnivalWinShownScenes
{
    public const string Quit = MurnivalScene.Name + WinShownScenes.QuitSuffix;
    public const string Lobby = MurnivalScene.Name + WinShownScenes.LobbySuffix;

    public static void BuildQuit(SlotKiosk.Engine.Scene scene) => Build(scene, toLobby: false);

    public static void BuildLobby(SlotKiosk.Engine.Scene scene) => Build(scene, toLobby: true);

    private static void Build(SlotKiosk.Engine.Scene scene, bool toLobby)
    {
        MurnivalTestScenes.BuildGamble(scene);
        var driver = new GameObject("WinShownDriver");
        driver.KeepAcrossLoads();
        driver.AddComponent<Driver>().ToLobby = toLobby;
    }

    /// <summary>Presses Start while the game waits for it, and leaves once the choice is offered.</summary>
    public sealed class Driver : Behaviour
    {
        private const int FramesBetween = 30;

        public bool ToLobby;

        private int wait = FramesBetween;
        private bool shown;
        private bool left;

        protected override void OnFrame()
        {
            if (wait-- > 0)
            {
                return;
            }
            wait = FramesBetween;
            if (left)
            {
                EngineLog.Info(WinShownScenes.QuitMark + SceneManager.ActiveScene.Name);
                AppServices.Quit();
                return;
            }
            if (GameObject.Find("main")?.GetComponent<mrnv_mainControl>() is not { } main)
            {
                return;
            }
            if (shown)
            {
                left = true;
                if (ToLobby)
                {
                    SceneManager.LoadScene(zyq_dropDownButtonsScript.LobbySceneName);
                }
                else
                {
                    AppServices.Quit();
                }
                return;
            }
            if (main.gameMode == "win" && !main.buttonLock)
            {
                EngineLog.Info(FormattableString.Invariant(
                    $"{WinShownScenes.ShownMark} {main.earnings} in {MurnivalScene.Name}, credits {main.points}"));
                shown = true;
                return;
            }
            if (!main.buttonLock && main.displayPointsDone && main.gameMode is "normal" or "freegame")
            {
                main.StartRoutine(main.buttonClicked("Start"));
            }
        }
    }
}
