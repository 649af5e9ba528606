/*
 * Draws two developer buttons that work on a TestCaseMatrix and the camera on the same object as
 * it. OnCreate looks up that camera, OnStart hides both, and the switch button then flips them
 * together. The reset button resets the game at once and reloads the active scene one second
 * later.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>Developer switch that shows or hides the test-case composer and resets the game with its credits.</summary>
public sealed class SwitchTestMode : Behaviour
{
    public TestCaseMatrix? test;
    public GuiSkin? skin;
    public Camera? cam;

    protected override void OnCreate()
    {
        if (!EngineLog.IsDevelopmentBuild)
        {
            Enabled = false;
            return;
        }
        cam = IsAlive(test) ? test!.GetComponent<Camera>() : null;
    }

    protected override void OnStart()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        ShowComposer(false);
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild || !IsAlive(test))
            return;
        if (skin is not null)
            Gui.Skin = skin;
        var size = new Vector2(Screen.Width * 0.07f, Screen.Height * 0.09f);
        if (Gui.Button(new Rect(20, 50, size.X, size.Y), "Switch Mode"))
            ShowComposer(!test!.Enabled);
        if (Gui.Button(new Rect(20, 150, size.X, size.Y), "Reset Game"))
        {
            Slotgame.ResetGame(true);
            StartRoutine(WaitForReset());
        }
        // Repeated in each pass because the composer also disables itself when its matrix is set;
        // without this its camera would stay on.
        if (IsAlive(cam))
            cam!.Enabled = test!.Enabled;
    }

    IEnumerator WaitForReset()
    {
        yield return new WaitSeconds(1f);
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
    }

    void ShowComposer(bool show)
    {
        if (IsAlive(test))
            test!.Enabled = show;
        if (IsAlive(cam))
            cam!.Enabled = show;
    }
}
