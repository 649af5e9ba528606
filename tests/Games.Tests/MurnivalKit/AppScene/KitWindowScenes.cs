using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>
/// Kit test scenes the app registers, for window shots: the panel alone offering collect-or-gamble, the panel under
/// the ladder screen, and the panel under the black/red screen, each gamble opened on a win of 100.
/// </summary>
public static class KitWindowScenes
{
    public const string Panel = "MurnivalKitPanel";
    public const string Ladder = "MurnivalKitLadder";
    public const string BlackRed = "MurnivalKitBlackRed";

    public const string GameName = "Murnival";
    public const int Credits = 12345;
    public const int Stake = 50;
    public const int Win = 100;

    public static void BuildPanel(Scene scene) => Build(scene, () => Slotgame.currentGameState = Slotgame.GameState.GS_COLLECTORBET);

    public static void BuildLadder(Scene scene)
    {
        GameObject template = MrnvLadderTemplate.Create(null);
        Build(scene, () =>
        {
            Slotgame.PlayLadderRisk(Win);
            Open(template);
        });
    }

    public static void BuildBlackRed(Scene scene)
    {
        new GameObject("Layers").AddComponent<MrnvLayerManagerScript>().Layers = ["Default", "Displays&Buttons"];
        GameObject template = MrnvBlackRedTemplate.Create(null);
        Build(scene, () =>
        {
            MrnvBlackRedTemplate.CrossFade(null);
            Slotgame.PlayBlackRedRisk(Win);
            Open(template);
        });
    }

    private static void Build(Scene scene, Action open)
    {
        scene.PointerEvents = PointerEventMode.All;
        var cameraObj = new GameObject("Main Camera");
        cameraObj.Transform.Position = new Vector3(0, 0, -100);
        Camera camera = cameraObj.AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.IsMain, camera.NearClip) = (true, 360, true, 1);
        camera.BackgroundColor = new Color(0.1f, 0.05f, 0.15f, 1);
        var engine = new GameObject("engine");
        engine.SetActive(false);
        engine.AddComponent<MeterOnlySlotgame>().GameName = GameName;
        engine.SetActive(true);
        MrnvKitSounds.CreateSet("Sounds", null);
        var receiver = new GameObject("Receiver");
        // in front of the gamble screens, whose lower band reaches down over the panel's top
        MrnvPanelFactory.Create(null, receiver, new Vector3(0, -300, -60));
        new GameObject("Showcase").AddComponent<KitShowcaseScript>().Open = open;
    }

    private static void Open(GameObject template) => GameObject.Instantiate(template).SetActive(true);
}

/// <summary>
/// Once the engine has been built: starts the slot game, opens the scene's gamble, and fills the panel's displays
/// and lights its buttons for the game state.
/// </summary>
public sealed class KitShowcaseScript : Behaviour
{
    public Action? Open;

    protected override void OnStart()
    {
        Slotgame.Init(new Matrix("[A]"), KitWindowScenes.Credits);
        Open?.Invoke();
        bool gamble = Slotgame.currentGameState is Slotgame.GameState.GS_LADDERRISK or Slotgame.GameState.GS_BLACKREDRISK;
        MrnvDandBScript.ToggleCreditsWinningDisp(!gamble);
        MrnvDandBScript.CreditsDigits!.Value = KitWindowScenes.Credits;
        MrnvDandBScript.StakeDigits!.Value = KitWindowScenes.Stake;
        MrnvDandBScript.WinningDigits!.Value = KitWindowScenes.Win;
        if (!gamble)
            MrnvDandBScript.LightActiveButtons();
    }
}
