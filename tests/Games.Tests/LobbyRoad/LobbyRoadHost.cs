/*
 * Builds the headless world for the lobby tests and offers the gestures they share. The
 * constructor leaves the lobby loaded and settled; from there a test turns to the games box, taps
 * a teaser, waits for InGame and returns with BackToLobby. The gestures step the frame clock
 * themselves, so the scene has moved on when they return.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// The real lobby "KIOSK" and the real game scenes in one headless host with the test's settings store: Torvello's,
/// or the catalogues given.
/// </summary>
public sealed class LobbyRoadHost : IDisposable
{
    public const string GamesBoxPath = "boxHolder/box_2";
    public const string TeaserPath = GamesBoxPath + "/GUIgroup/clippingPanel/scrollGroup/teaser ";

    /// <summary>
    /// Field and property initializers run before this body, so the data folder and the settings
    /// store exist when the options callback uses them.
    /// </summary>
    public LobbyRoadHost(double frameSeconds = 1 / 60.0, params ISceneSource[] games)
    {
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = frameSeconds;
            o.Engine.ScreenWidth = 960;
            o.Engine.ScreenHeight = 640;
            o.Engine.Services.Set<SettingsStore>(Settings);
            o.Engine.Services.Set(new DataFolderLocation(mDataFolder.FullName));
        });
        Host.Engine.Scenes.AddSource(new KioskScenes());
        // Sources go in before the scene loads, because the lobby lists the games it can open at
        // that moment. With no games given, Torvello's source alone is added.
        foreach (ISceneSource game in games.Length > 0 ? games : [new TorvelloSceneSource()])
        {
            Host.Engine.Scenes.AddSource(game);
        }
        // A static flag, so it outlives a host and is set anew before each first load.
        introStatusScript.setIntroFlag(false);
        Host.LoadScene(KioskScenes.SceneName);
        Host.StepSeconds(3);
    }

    private readonly DirectoryInfo mDataFolder = Directory.CreateTempSubdirectory("lobby-road");

    public HeadlessHost Host { get; }

    public MemorySettingsStore Settings { get; } = new();

    public mainControl Lobby => Host.Get<mainControl>(mainControl.ObjectName);

    /// <summary>
    /// Both halves are needed: while one scene gives way to the other, a single check could hold
    /// too early.
    /// </summary>
    public bool InGame => Host.Find("Slotgame") is not null && Host.Find(mainControl.ObjectName) is null;

    /// <summary>The lobby's controller is up (a game's own "main" object does not count).</summary>
    public bool InLobby => Host.Find(mainControl.ObjectName)?.GetComponent<mainControl>() is not null;

    /// <summary>Swipes the circle one box to the left.</summary>
    public void SwipeLeft()
    {
        Host.TouchDown(new Vector2(700, 320));
        Host.Step();
        // Ten moves of 20 pixels, one per frame, from 680 to 500; then two seconds for the circle
        // to come to rest.
        for (int x = 680; x >= 500; x -= 20)
        {
            Host.TouchMove(new Vector2(x, 320));
            Host.Step();
        }
        Host.TouchUp(new Vector2(500, 320));
        Host.StepSeconds(2);
    }

    public void TurnToGamesBox()
    {
        // The box is checked before each swipe, so a lobby already on the games box is not moved.
        while (Lobby.idx != mainControl.GamesBoxId)
            SwipeLeft();
    }

    /// <summary>The memory-class sign over the teaser's picture.</summary>
    public GameObject MemorySign(int id) => Host.FindAny(TeaserPath + id + "/requires512MBPic")!;

    public void TapTeaser(int id)
    {
        // The point is worked out at the moment of the tap, so a scrolled list is allowed for. In
        // the two seconds that follow the game's scene may already replace the lobby.
        Host.Tap(Host.ScreenPointOf(TeaserPath + id));
        Host.StepSeconds(2);
    }

    public void OpenTorvelloFromLobby()
    {
        TurnToGamesBox();
        TapTeaser(0);
        Host.StepUntil(() => InGame, 600, "the Torvello scene");
        Host.Step(2);
    }

    public void BackToLobby()
    {
        Host.TapKey(GamePanel.MenuKey);
        Host.StepUntil(() => InLobby, 600, "the lobby");
        Host.StepSeconds(3);
    }

    public void Dispose()
    {
        // The host was given this folder as its data location, so it is shut down before the
        // folder is deleted.
        Host.Dispose();
        mDataFolder.Delete(true);
    }
}
