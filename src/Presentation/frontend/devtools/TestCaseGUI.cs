using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>Developer menu of named test modes and a reset; shown in development builds only.</summary>
public sealed class TestCaseGUI : Behaviour
{
    public bool showTestCase;
    public Slotgame? slotGameRef;
    public GuiSkin? skin;
    public bool hasFeatureGame;

    /// <summary>The picture the "FreeGame" button picks (a game whose free-game picture stands elsewhere names its own).</summary>
    public TestMode FreeGameTestMode = TestMode.WINTEST_3;

    /// <summary>The picture the "FeatureGame" button picks (a game whose feature is an add-on game names its own).</summary>
    public TestMode FeatureGameTestMode = TestMode.WINTEST_4;

    public void setMatrix(int button)
    {
        if (IsAlive(slotGameRef))
            slotGameRef!.TestMode = (TestMode)button;
        EngineLog.Info($"Test case picked: {(TestMode)button}");
        ToggleList();
    }

    // logged, so a run's log tells which spins a picture forced and a driver knows the list's state without reading pixels
    void ToggleList()
    {
        showTestCase = !showTestCase;
        EngineLog.Info(showTestCase ? "Test case list shown" : "Test case list hidden");
    }

    protected override void OnStart()
    {
        slotGameRef = GetComponent<Slotgame>();
        hasFeatureGame |= SceneManager.ActiveScene.Name.Contains("Yrma", StringComparison.Ordinal);
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (skin is not null)
            Gui.Skin = skin;
        var width = Screen.Width * 0.1f;
        var height = Screen.Height * 0.1f;
        if (Gui.Button(new Rect(0, 0, width, height), "TestCase"))
            ToggleList();
        if (Gui.Button(new Rect(0, 100, width, height), "Reset"))
        {
            Slotgame.ResetGame(true);
            SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
        }
        if (!showTestCase)
            return;
        var x = Screen.Width * 0.12f;
        ModeButton(new Rect(x, 0, width, height), "None", TestMode.NONE);
        ModeButton(new Rect(x, Screen.Height * 0.12f, width, height), "High value", TestMode.WINTEST_1);
        ModeButton(new Rect(x, Screen.Height * 0.24f, width, height), "Low Value", TestMode.WINTEST_2);
        ModeButton(new Rect(x, Screen.Height * 0.36f, width, height), "FreeGame", FreeGameTestMode);
        if (hasFeatureGame)
            ModeButton(new Rect(x, Screen.Height * 0.48f, width, height), "FeatureGame", FeatureGameTestMode);
    }

    void ModeButton(Rect rect, string label, TestMode mode)
    {
        if (Gui.Button(rect, label))
            setMatrix((int)mode);
    }
}
