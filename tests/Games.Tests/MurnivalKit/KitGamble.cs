using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>A kit scene with the panel and a gamble screen opened as the game opens it: the engine put into its gamble first.</summary>
public static class KitGamble
{
    public static KitScene WithPanel(Action<KitScene>? more = null) => new(s =>
    {
        MrnvPanelFactory.Create(null, s.Receiver, new Vector3(0, -300, 0));
        more?.Invoke(s);
    });

    /// <summary>Starts the slot game at <paramref name="credits"/>, so a gamble can be entered.</summary>
    public static void StartEngine(int credits = 1000) => Slotgame.Init(new Matrix("[A]"), credits);

    /// <summary>The ladder screen copied from its template and opened on a gamble of <paramref name="win"/>.</summary>
    public static MrnvLadderRiskScript OpenLadder(KitScene scene, int win)
    {
        StartEngine();
        Slotgame.PlayLadderRisk(win);
        GameObject template = MrnvLadderTemplate.Create(null);
        GameObject screen = GameObject.Instantiate(template);
        screen.SetActive(true);
        scene.Host.Step();
        return screen.GetComponent<MrnvLadderRiskScript>()!;
    }

    /// <summary>
    /// The black/red screen copied from its template and opened on a gamble of <paramref name="win"/>, over the veil
    /// the game has faded to black, as the game opens it.
    /// </summary>
    public static MrnvBlackRedRiskScript OpenBlackRed(KitScene scene, int win)
    {
        StartEngine();
        Slotgame.PlayBlackRedRisk(win);
        GameObject template = MrnvBlackRedTemplate.Create(null);
        MrnvCrossFadeScript.FadeOut();
        scene.Host.StepUntil(() => !MrnvCrossFadeScript.IsFadingFlag, 600, "the veil");
        GameObject screen = GameObject.Instantiate(template);
        screen.SetActive(true);
        scene.Host.Step();
        return screen.GetComponent<MrnvBlackRedRiskScript>()!;
    }

    /// <summary>A kit scene with the panel, a layer manager and the veil, as the black/red screen needs them.</summary>
    public static KitScene ForBlackRed() => WithPanel(_ =>
    {
        new GameObject("Layers").AddComponent<MrnvLayerManagerScript>().Layers = ["Default", "Displays&Buttons"];
        MrnvBlackRedTemplate.CrossFade(null);
    });

    /// <summary>A press of a panel button, as the panel forwards it to the receiver of the moment.</summary>
    public static void Press(string buttonName)
    {
        var button = GameObject.Find(buttonName + "Button")!.GetComponent<MrnvOnButtonScript>()!;
        button.PressButton();
    }
}
