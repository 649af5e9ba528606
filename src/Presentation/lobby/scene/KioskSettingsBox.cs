namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The settings box in world units, in the menu boxes' frame with its title on the plate: the push pair, the
/// reset of all games and the volume slider, the buttons painted like the game panel's.
/// </summary>
public static class KioskSettingsBox
{
    public const float Width = 7f;
    public const float Height = 5f;
    public const float PlateTop = 3.1f;
    public const float ButtonHeight = 0.7f;

    /// <summary>Painted pixels per world unit of the buttons.</summary>
    private const float ButtonDetail = 150f;

    private static readonly Color PushFace = new(0.2f, 0.35f, 0.8f);
    private static readonly Color ResetFace = new(0.75f, 0.2f, 0.2f);

    public static GameObject Build()
    {
        LobbySceneArt.Register(ResourceRegistry.Current);
        var root = new GameObject("settingsBox");
        root.Transform.LocalPosition = new Vector3(0, menuBoxSettingsScript.HiddenY, -8);
        var box = new GameObject("content", root);
        float frameHeight = PlateTop + Height / 2;
        KioskSceneParts.Picture("panel", LobbySceneArt.SettingsFrame, Width, frameHeight, new Vector3(0, PlateTop - frameHeight / 2, 0), box);
        TextMesh headline = KioskSceneParts.Label("headline", "EINSTELLUNGEN", new Vector3(0, 2.78f, -0.05f), Color.White, box);
        headline.FontStyle = FontStyle.Bold;
        headline.Transform.LocalScale = new Vector3(0.008f, 0.008f, 0.008f);
        GameObject on = Button("BTN_push_on", "Push an", 2.6f, new Vector3(-1.5f, 1.15f, -0.1f), PushFace, box);
        GameObject off = Button("BTN_push_off", "Push aus", 2.6f, new Vector3(1.5f, 1.15f, -0.1f), PushFace, box);
        on.GetComponent<settingsButtonScript>()!.toggleGroup = [off];
        off.GetComponent<settingsButtonScript>()!.toggleGroup = [on];
        Button("BTN_ResetGames", "Alle Spiele zurücksetzen", 5.6f, new Vector3(0, -0.1f, -0.1f), ResetFace, box);
        KioskSceneParts.Label("volumeLabel", "Lautstärke", new Vector3(0, -1.05f, -0.05f), Color.White, box).FontStyle = FontStyle.Bold;
        Slider(box);
        root.AddComponent<menuBoxSettingsScript>().content = box;
        box.SetActive(false);
        return root;
    }

    private static void Slider(GameObject box)
    {
        var slider = new GameObject("volumeSlider", box);
        slider.Transform.LocalPosition = new Vector3(0, -1.75f, -0.1f);
        KioskSceneParts.Picture("track", LobbySceneArt.SliderTrack, settingsSliderScript.TrackWidth + 0.4f, 0.32f, Vector3.Zero, slider);
        slider.AddComponent<BoxCollider>().Size = new Vector3(settingsSliderScript.TrackWidth + 0.4f, 0.5f, 0.1f);
        settingsSliderScript volume = slider.AddComponent<settingsSliderScript>();
        volume.knob = KioskSceneParts.Picture("knob", LobbySceneArt.SliderKnob, 0.4f, 0.5f, new Vector3(0, 0, -0.02f), slider).Transform;
    }

    /// <summary>A settings button with its caption over the painted face; grey until the lobby lights it, lit while pressed.</summary>
    private static GameObject Button(string name, string caption, float width, Vector3 position, Color face, GameObject parent)
    {
        LobbyButtonFace painted = LobbyButtons.Quad(name, parent, position, new Vector2(width, ButtonHeight), face, caption, ButtonDetail);
        painted.LightWhilePressed = true;
        settingsButtonScript script = painted.GameObject.AddComponent<settingsButtonScript>();
        script.btnBG = painted;
        script.toggle(false);
        return painted.GameObject;
    }
}
