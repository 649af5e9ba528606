using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// The real Plumvexa scene in a headless host (see <see cref="GameSceneHost"/>), with the short test sound set so
/// bells and summaries pass quickly.
/// </summary>
public sealed class PlumvexaSceneHost(SettingsStore? settings = null, bool withLobby = false, double soundScale = PlumvexaSceneHost.ShortSounds)
    : GameSceneHost(new PlumvexaSceneSource(), PlumvexaScene.Name, () => ReelsRunning, settings, withLobby,
        _ => PlumvexaSounds.Scale = soundScale)
{
    public const double ShortSounds = 0.1;

    public static bool ReelsRunning => PlumvexaReelsScript.IsRunning;

    public static PlumvexaReelGameScript Game => PlumvexaReelGameScript.Instance!;

    public static string SymbolAt(int reel, int row) => PlumvexaReelsScript.GetResultSymbols()[reel][row].SymbolName;

    public static string[] VisibleRows() => Enumerable.Range(0, 3)
        .Select(row => string.Concat(Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row)[0])))
        .ToArray();

    /// <summary>A panel press by button name, as the control panel hands it to the scene's receiver.</summary>
    public void PressButton(string buttonName)
    {
        var obj = new GameObject("Press " + buttonName);
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.ButtonPressedFlag = true;
        DandBScript.ButtonMsgReceivingObject!.SendMessage("OnButton", button);
        EngineObject.Destroy(obj);
        Host.Step();
    }

    /// <summary>Spins on a window of three rows of strip codes, top first.</summary>
    public void SpinOn(params string[] rows)
    {
        ScriptedTestMatrix.Use(rows);
        Press(GamePanel.StartKey);
    }

    public void StepUntilChoice() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

    public override void Dispose()
    {
        base.Dispose();
        PlumvexaSounds.Scale = 1;
    }

    protected override int IdleFrames => 4000;
}
