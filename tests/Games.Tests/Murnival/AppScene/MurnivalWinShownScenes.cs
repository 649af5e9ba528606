using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// Murnival as the framework games' win-shown scenes, on their driver read off Murnival's controller: its first
/// round wins one slide, Start is pressed until the collect-or-gamble choice stands, then the game is left by the
/// app's quit or by the menu's way to the lobby (and quit from there); the past-seven-digits scene plays the game's
/// own draws at its largest stake until its credits pass seven digits, then quits. The log lines are the framework
/// scenes' own, so one check reads both.
/// </summary>
public static class MurnivalWinShownScenes
{
    public const string Quit = MurnivalScene.Name + WinShownScenes.QuitSuffix;
    public const string Lobby = MurnivalScene.Name + WinShownScenes.LobbySuffix;
    public const string PastSevenDigits = MurnivalScene.Name + WinShownScenes.PastSevenDigitsSuffix;

    private static readonly WinShownScenes.Reading s_reading = new(
        () => Main is { buttonLock: false, displayPointsDone: true, gameMode: "normal" or "freegame" },
        () => Main is { gameMode: "win", buttonLock: false },
        () => Main?.earnings ?? 0)
    {
        Ready = () => Main is not null,
        Credits = () => Main!.points,
        GameName = () => MurnivalScene.Name,
        InMainGame = () => Main!.gameMode == "normal",
        Press = button => Main!.StartRoutine(Main.buttonClicked(button)),
        LeaveToLobby = () => SceneManager.LoadScene(zyq_dropDownButtonsScript.LobbySceneName),
    };

    private static mrnv_mainControl? Main => GameObject.Find("main")?.GetComponent<mrnv_mainControl>();

    public static void BuildQuit(SlotKiosk.Engine.Scene scene) => WinShownScenes.Build(scene, MurnivalTestScenes.BuildGamble, toLobby: false, s_reading);

    public static void BuildLobby(SlotKiosk.Engine.Scene scene) => WinShownScenes.Build(scene, MurnivalTestScenes.BuildGamble, toLobby: true, s_reading);

    public static void BuildPastSevenDigits(SlotKiosk.Engine.Scene scene) =>
        WinShownScenes.Build(scene, MurnivalScene.Build, toLobby: false, s_reading, leaveAbove: WinShownScenes.SevenDigits);
}
