using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// The real Quasmir scene in a headless host, driven by the panel's keys and the scene's own buttons; pictures are
/// forced through the scene's test-matrix set, written as in <see cref="QuasmirTable"/>.
/// </summary>
public sealed class QuasmirSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new QuasmirSceneSource(), QuasmirScene.Name, () => QuasmirReelsScript.IsRunning, settings, withLobby)
{
    public static QuasmirReelGameScript Game => QuasmirReelGameScript.Instance!;

    public static QuasmirPaytableScript Towers => QuasmirPaytableScript.msSingleton!;

    /// <summary>
    /// The next spin shows this picture, rows top first, without the Quasmir passing by (a draw of the game server
    /// that would change the spin's sound and show).
    /// </summary>
    public void NextWindow(string window)
    {
        QuasmirTestCase.notInMatrix = true;
        QuasmirTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<QuasmirTestMatrixSet>()!;
        pictures.WinTests[2] = QuasmirTestMatrixSet.GridOf(window.Split('/'));
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.WINTEST_3);
    }

    /// <summary>Spins on the picture and steps until the game waits for a button again.</summary>
    public void Spin(string window)
    {
        NextWindow(window);
        PressAndSettle(() => Press(GamePanel.StartKey));
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.NONE);
    }

    /// <summary>Does <paramref name="press"/> and steps until the game has handled it and waits for a button again.</summary>
    public void PressAndSettle(Action press, int frames = 8000)
    {
        int before = Game.HandledPasses;
        press();
        Host.StepUntil(() => Game.HandledPasses > before && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
            && !QuasmirReelsScript.IsRunning, frames, "the game to handle the press");
        Host.Step(2);
    }

    /// <summary>Presses a button of the scene (jackpot row, Tarnex arrows) by its object's name.</summary>
    public void PressScene(string name)
    {
        Host.Find(name)!.GetComponent<OnButtonScript>()!.PressButton();
        Host.Step(2);
    }

    /// <summary>Tower t's lit steps as its sprite and renderer show them: 0 with the renderer off, else frame + 1.</summary>
    public static int LitSteps(int tower)
    {
        SpriteScript sprite = Game.TowerObject(tower)!.GetComponent<SpriteScript>()!;
        return sprite.GetRenderer() is { Enabled: true } ? sprite.FrameNr + 1 : 0;
    }

    public static long StepValue(int tower, int step) =>
        SpriteDigitsScript.Find(Towers.Transform.Find(QuasmirPaytableScript.StepDigitsName(tower, step))!.GameObject)!.Value;
}
