using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

[Collection("Lobby scene")]
public sealed class KioskLobbyTests
{
    // Kept out of the user's data folder: the lobby keeps its games-info files there.
    private static readonly string msDataFolder = Directory.CreateTempSubdirectory("kiosk-lobby").FullName;

    private static HeadlessHost OpenLobby(Action<HeadlessHost>? before = null, double frameSeconds = 1 / 60.0)
    {
        var host = new HeadlessHost(o =>
        {
            o.FrameSeconds = frameSeconds;
            o.Engine.ScreenWidth = 960;
            o.Engine.ScreenHeight = 640;
            o.Engine.Services.Set(new DataFolderLocation(msDataFolder));
        });
        host.Engine.Scenes.AddSource(new KioskScenes());
        introStatusScript.setIntroFlag(false);
        before?.Invoke(host);
        host.LoadScene(KioskScenes.SceneName);
        host.StepSeconds(3);
        return host;
    }

    private static mainControl Controller(HeadlessHost host) => host.Find(mainControl.ObjectName)!.GetComponent<mainControl>()!;

    [Fact]
    public void SixBoxesStandOnTheirCircle36DegreesApartWithBox0FacingTheViewer()
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        Assert.True(control.boxesCreated);
        Assert.False(control.stopped);
        Vector3 center = control.boxHolder!.Position;
        for (int id = 0; id < mainControl.numBoxes; id++)
        {
            GameObject box = host.FindAny("box_" + id)!;
            Vector3 flat = box.Transform.Position - center;
            Assert.Equal(mainControl.CircleRadius, MathF.Sqrt(flat.X * flat.X + flat.Z * flat.Z), 2);
            float angle = MathF.Atan2(flat.X, flat.Z) * 180f / MathF.PI;
            Assert.Equal(0, Math.IEEERemainder(angle - (180 - 36 * id), 360), 1);
        }
        Assert.Equal(0, control.idx);
        Assert.Equal(0, host.Find("box_0")!.Transform.LocalPosition.Y, 3);
        Assert.Equal(menuBoxScript.HiddenY, host.FindAny("box_3")!.Transform.LocalPosition.Y, 3);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ASwipeToTheLeftTurnsTheCircleToTheNextBox()
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        float before = control.boxHolder!.EulerAngles.Y;
        host.TouchDown(new Vector2(700, 320));
        host.Step();
        for (int x = 680; x >= 500; x -= 20)
        {
            host.TouchMove(new Vector2(x, 320));
            host.Step();
        }
        host.TouchUp(new Vector2(500, 320));
        host.StepSeconds(3);
        Assert.NotEqual(before, control.boxHolder.EulerAngles.Y, 1);
        Assert.Equal(1, control.PmScript!.CurrentPage.X);
        Assert.Equal(1, control.idx);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// A hand's swipe of 200 screen pixels (a fifth of the screen) in half a second, as frames of 1/60 s and of
    /// 1/7 s see it: the slow frames see the finger only twice between where it went down and where it went up.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 30)]
    [InlineData(1 / 7.0, 2)]
    public void AHandsSwipeTurnsTheCircleOneBoxAtAnyFrameRate(double frameSeconds, int framesMoving)
    {
        using HeadlessHost host = OpenLobby(frameSeconds: frameSeconds);
        mainControl control = Controller(host);
        for (int turn = 1; turn <= 2; turn++)
        {
            host.TouchDown(new Vector2(600, 320));
            host.Step();
            for (int i = 1; i <= framesMoving; i++)
            {
                host.TouchMove(new Vector2(600 - 200f * i / framesMoving, 320));
                host.Step();
            }
            host.TouchUp(new Vector2(400, 320));
            host.StepSeconds(2);

            Assert.Equal(turn, control.PmScript!.CurrentPage.X);
            Assert.Equal(turn, control.idx);
        }
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheSettingsScreenStoresTheVolumeAndTheResetLightsOnlyWhileAGameIsLeft()
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        control.mGamesNames = ["Torvello", "Yrma"];
        host.TapKey(Input.MenuKey);
        host.StepSeconds(1.5);
        Assert.True(control.stopped);
        Assert.Equal(0, host.Find("settingsBox")!.Transform.LocalPosition.Y, 2);
        GameObject reset = host.Find("BTN_ResetGames")!;
        Assert.True(reset.GetComponent<settingsButtonScript>()!.isToggled);

        host.Find("volumeSlider")!.GetComponent<settingsSliderScript>()!.UIsliderChanged(0.8f);
        Assert.False(StoredSettings.HasKey(mainControl.VolumeKey));
        control.UIbuttonClicked(reset);
        Assert.Equal(1, StoredSettings.GetInt("Torvello_Reset"));
        Assert.Equal(1, StoredSettings.GetInt("Yrma_Reset"));
        Assert.False(reset.GetComponent<settingsButtonScript>()!.isToggled);

        control.UIbuttonClicked(host.Find("BTN_push_off")!);
        control.UIbuttonClicked(host.Find("settings_backBTN")!);
        host.StepSeconds(2);
        Assert.False(control.stopped);
        Assert.Equal(0.8f, StoredSettings.GetFloat(mainControl.VolumeKey), 3);
        Assert.Equal(0, StoredSettings.GetInt(mainControl.PushKey, 1));
        Assert.False(host.FindAny("BTN_push_on")!.GetComponent<settingsButtonScript>()!.isToggled);

        host.TapKey(Input.MenuKey);
        host.Step(2);
        Assert.False(reset.GetComponent<settingsButtonScript>()!.isToggled);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ThePaintedButtonsShowAChosenOrPendingSettingInColourTheOthersGreyAndLightWhilePressed()
    {
        using HeadlessHost host = OpenLobby();
        Controller(host).mGamesNames = ["Torvello"];
        host.TapKey(Input.MenuKey);
        host.StepSeconds(1.5);
        string Face(string button) => host.Find(button)!.GetComponent<LobbyButtonFace>()!.Shown;
        Assert.Equal((ButtonFrames.Unlit, ButtonFrames.Disabled, ButtonFrames.Unlit), (Face("BTN_push_on"), Face("BTN_push_off"), Face("BTN_ResetGames")));

        Vector2 off = host.ScreenPointOf("BTN_push_off");
        host.TouchDown(off);
        host.Step();
        Assert.Equal(ButtonFrames.Lit, Face("BTN_push_off"));
        host.TouchUp(off);
        host.Step(2);
        Assert.Equal((ButtonFrames.Disabled, ButtonFrames.Unlit), (Face("BTN_push_on"), Face("BTN_push_off")));

        host.TapObject("BTN_ResetGames");
        host.Step(2);
        Assert.Equal(ButtonFrames.Disabled, Face("BTN_ResetGames"));
        Assert.Equal(ButtonFrames.Unlit, Face("settings_backBTN"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheSettingsItemsTakeTouchesAndTheVolumeSliderFollowsTheFinger()
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        host.TapKey(Input.MenuKey);
        host.StepSeconds(1.5);
        host.TapObject("BTN_push_off");
        host.Step(2);
        Assert.Equal(0, control.pushEnabled);
        Assert.True(host.Find("BTN_push_off")!.GetComponent<settingsButtonScript>()!.isToggled);

        Transform slider = host.Find("volumeSlider")!.Transform;
        Vector2 At(float share)
        {
            Vector3 point = Camera.Main!.WorldToScreenPoint(slider.TransformPoint(new Vector3((share - 0.5f) * settingsSliderScript.TrackWidth, 0, 0)));
            return new Vector2(point.X, point.Y);
        }
        host.TouchDown(At(0.8f));
        host.Step();
        Assert.Equal(0.8f, control.mainVolume, 2);
        host.TouchMove(At(0.2f));
        host.Step();
        host.TouchUp(At(0.2f));
        host.Step();
        host.Hover(At(0.9f));
        host.Step();
        Assert.Equal(0.2f, control.mainVolume, 2);
        Assert.Equal(-0.3f * settingsSliderScript.TrackWidth, slider.Find("knob")!.LocalPosition.X, 2);
        Assert.False(StoredSettings.HasKey(mainControl.VolumeKey));
        Assert.Empty(host.Errors);
    }

    /// <summary>The highest point of a renderer in the main camera's view, 0 its bottom edge and 1 its top.</summary>
    private static float TopInView(Renderer renderer)
    {
        Bounds b = renderer.Bounds;
        Camera camera = Camera.Main!;
        float top = float.NegativeInfinity;
        foreach (float x in new[] { b.Min.X, b.Max.X })
        {
            foreach (float y in new[] { b.Min.Y, b.Max.Y })
            {
                foreach (float z in new[] { b.Min.Z, b.Max.Z })
                    top = MathF.Max(top, camera.WorldToViewportPoint(new Vector3(x, y, z)).Y);
            }
        }
        return top;
    }

    /// <summary>
    /// The frames, title plates, headlines, arrows and signs of the boxes standing on the circle (not those put out of
    /// the way above it); their teasers are clipped to the panel inside the frame.
    /// </summary>
    private static IEnumerable<Renderer> DrawnBoxParts(HeadlessHost host) =>
        Enumerable.Range(0, mainControl.numBoxes)
            .Select(id => host.FindAny("box_" + id)!)
            .Where(box => box.Transform.LocalPosition.Y == 0)
            .SelectMany(box => Enumerable.Range(0, box.Transform.ChildCount).Select(i => box.Transform.GetChild(i).GameObject.GetComponent<Renderer>()))
            .OfType<Renderer>()
            .Where(renderer => renderer.Enabled);

    /// <summary>Whenever the settings screen opens, the first time too, the circle goes below the view, headlines and all.</summary>
    [Fact]
    public void TheSettingsKeyTakesEveryBoxOutOfTheViewAndBringsItBack()
    {
        using HeadlessHost host = OpenLobby();
        for (int opening = 1; opening <= 2; opening++)
        {
            Assert.True(DrawnBoxParts(host).Max(TopInView) > 0.5f, "the front box stands in view before opening " + opening);
            host.TapKey(Key.F1);
            host.StepSeconds(1.5);
            Assert.True(Controller(host).SettingsOpen);
            Renderer highest = DrawnBoxParts(host).MaxBy(TopInView)!;
            Assert.True(TopInView(highest) < 0, $"opening {opening}: {highest.GameObject.Name} of {highest.Transform.Parent?.GameObject.Name} reaches {TopInView(highest)} of the view's height");

            host.TapKey(Key.F1);
            host.StepSeconds(2);
            Assert.False(Controller(host).SettingsOpen);
        }
        Assert.Empty(host.Errors);
    }

    public static TheoryData<string> SettingsCloses => new() { "settings_backBTN", "F1", "Escape" };

    /// <summary>The back button, the settings key that opened the screen, and the back key that quits the app from it: each stores what the screen shows.</summary>
    [Theory]
    [MemberData(nameof(SettingsCloses))]
    public void WhateverLeavesTheSettingsScreenStoresItsVolumeAndPushSwitch(string close)
    {
        using HeadlessHost host = OpenLobby();
        host.TapKey(Key.F1);
        host.StepSeconds(1.5);
        host.TapObject("BTN_push_off");
        host.Find("volumeSlider")!.GetComponent<settingsSliderScript>()!.UIsliderChanged(0.2f);
        host.Step(2);
        Assert.False(StoredSettings.HasKey(mainControl.PushKey));

        if (close == "settings_backBTN")
            host.TapObject(close);
        else
            host.TapKey(close == "F1" ? Key.F1 : Key.Escape);
        host.Step(2);

        Assert.Equal(close == "Escape", host.Engine.IsShutDown);
        Assert.Equal(0, StoredSettings.GetInt(mainControl.PushKey, 1));
        Assert.Equal(0.2f, StoredSettings.GetFloat(mainControl.VolumeKey), 3);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheCornerButtonsOpenAndCloseTheSettingsScreenByTouch()
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        host.TapObject("settingsBTN");
        host.StepSeconds(1.5);
        Assert.True(control.stopped);
        Assert.False(host.Find("settingsBTN")!.GetComponent<Collider>()!.Enabled);
        Assert.Equal(mainControl.HolderHiddenY, control.boxHolder!.Position.Y, 2);

        host.TapObject("settings_backBTN");
        host.StepSeconds(2);
        Assert.False(control.stopped);
        Assert.Equal(mainControl.HolderShownY, control.boxHolder.Position.Y, 2);
        Assert.False(host.Find("settings_backBTN")!.GetComponent<Collider>()!.Enabled);
        Assert.Equal(0.5f, StoredSettings.GetFloat(mainControl.VolumeKey), 3);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void OnlyGamesWhoseSceneTheAppCanOpenAreListedAndGetDefaultHighScores()
    {
        const string games = "Torvello\ntorvello_btn\n\n\nTorvelloScene\n\nGhost\nghost_btn\n\n\nNowhere\n\nYrma\nyrma_btn\n\n\nYrmaScene\n";
        using HeadlessHost host = OpenLobby(h =>
        {
            h.Engine.Services.Get<ResourceRegistry>().Add("kiosk/data_games", games);
            h.RegisterScene("TorvelloScene", 5, _ => { });
            h.RegisterScene("YrmaScene", 6, _ => { });
            StoredSettings.SetString("Yrma" + mainControl.HighScoreSuffix, "Kept@01.01.2026@5");
        });
        mainControl control = Controller(host);
        Assert.Equal(["Torvello", "Yrma"], control.mGamesNames);
        string[] entries = StoredSettings.GetString("Torvello" + mainControl.HighScoreSuffix).Split(',');
        string today = DateTime.Now.ToString("dd.MM.yyyy", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(mainControl.DefaultHighScorePoints.Select(p => $"{mainControl.DefaultHighScoreName}@{today}@{p}"), entries);
        Assert.Equal("Kept@01.01.2026@5", StoredSettings.GetString("Yrma" + mainControl.HighScoreSuffix));
        Assert.False(StoredSettings.HasKey("Ghost" + mainControl.HighScoreSuffix));
    }

    [Fact]
    public void TheDeviceIdIsOneNewIdWrittenTwice()
    {
        using HeadlessHost host = OpenLobby();
        string id = StoredSettings.GetString(mainControl.DeviceIdKey);
        Assert.Equal(72, id.Length);
        Assert.Equal(id[..36], id[36..]);
        Assert.True(Guid.TryParseExact(id[..36], "D", out _));
        Assert.Equal(1, StoredSettings.GetInt(mainControl.ShowIntroKey));
    }

    [Theory]
    [InlineData(500_000L, 0f, "< 1")]
    [InlineData(1_048_575L, 0f, "< 1")]           // whole megabytes first: 0
    [InlineData(3 * 1_048_576L, 0.5f, "etwa 2")]  // 1.5 to even
    [InlineData(5 * 1_048_576L, 0.5f, "etwa 2")]  // 2.5 to even
    [InlineData(10 * 1_048_576L, 0.25f, "etwa 8")]
    public void TheDownloadQuestionNamesTheMegabytesStillMissing(long size, float progress, string amount)
    {
        Assert.Equal("Soll dieses Spiel geladen werden?\nDie Datenmenge beträgt " + amount + "MB!",
            mainControl.DownloadQuestion(size, progress));
    }

    [Fact]
    public void StartingAGameOfTheAppReleasesTheBoxesAndLoadsItsScene()
    {
        using HeadlessHost host = OpenLobby(h => h.RegisterScene("TorvelloScene", 5, _ => new GameObject("reels")));
        mainControl control = Controller(host);
        control.StartRoutine(control.destroyAndLoad("TorvelloScene"));
        Assert.True(control.stopped);
        host.StepUntil(() => host.Engine.Scenes.ActiveScene.Name == "TorvelloScene", 120, "the game scene");
        Assert.NotNull(host.Find("reels"));
        Assert.Null(host.FindAny("box_0"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheLoadingModelTurnsUntilTheBoxesStandAndThenShrinksAway()
    {
        using var host = new HeadlessHost(o =>
        {
            o.FrameSeconds = 1 / 60.0;
            o.Engine.Services.Set(new DataFolderLocation(msDataFolder));
        });
        host.Engine.Scenes.AddSource(new KioskScenes());
        introStatusScript.setIntroFlag(false);
        host.LoadScene(KioskScenes.SceneName);
        host.Step(2);
        loaderModelScript model = host.FindAny("loaderModel")!.GetComponent<loaderModelScript>()!;
        host.StepSeconds(1.5);
        Assert.False(model.running);
        Assert.Equal(Vector3.Zero, model.Transform.LocalScale);
    }

    [Theory]
    [InlineData("arrowBtm", 120)]
    [InlineData("arrowTop", -120)]
    public void HoldingAnArrowOfTheFrontBoxScrollsItAndKeepsTheCircleStill(string arrow, int step)
    {
        using HeadlessHost host = OpenLobby();
        mainControl control = Controller(host);
        var groups = new MessageRecorder[2];
        for (int id = 0; id < groups.Length; id++)
        {
            groups[id] = new GameObject("group" + id).AddComponent<MessageRecorder>();
            control.boxList[id]!.setGuiGroup(groups[id].GameObject);
        }
        Vector3 point = Camera.Main!.WorldToScreenPoint(host.Find("boxHolder/box_0/" + arrow)!.Transform.Position);
        host.TouchDown(new Vector2(point.X, point.Y));
        host.Step(4);
        Assert.Equal(4, groups[0].Received.Count(m => m == "scrollContents " + step));
        Assert.Contains("activateTeasers True", groups[0].Received);
        Assert.DoesNotContain(groups[1].Received, m => m.StartsWith("scrollContents") || m == "activateTeasers True");
        Assert.False(control.PmScript!.EnabledFlag);
        host.TouchUp(new Vector2(point.X, point.Y));
        host.Step(2);
        Assert.True(control.PmScript.EnabledFlag);
        Assert.Equal(0, control.PmScript.CurrentPage.X);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheBackKeyQuitsTheAppFromTheLobby()
    {
        using HeadlessHost host = OpenLobby();
        host.TapKey(Input.BackKey);
        host.Step(2);
        Assert.True(host.Engine.IsShutDown);
    }
}
