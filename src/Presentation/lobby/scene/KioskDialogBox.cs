/*
 * Builds the lobby's yes/no dialog and returns the DialogBoxScript that runs it. Build sets up a
 * toolkit root, a panel and the panel's animator, then fills the panel through the private helpers
 * for window, text and buttons. The animator moves between its states on DialogBoxScript.ShowFlag,
 * while a click travels from a KioskDialogButton to the script with that button's answer. The
 * script has to exist before the buttons, since each one is handed a reference to it.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's yes/no dialog on its own toolkit camera over everything: a window in the menu boxes' frame with the
/// question and the painted buttons "Ja" and "Nein", growing open and shrinking closed through its state machine.
/// </summary>
public static class KioskDialogBox
{
    public const string ObjectName = "DialogBox";
    /// <summary>
    /// Given to the root and to each object built here; a new child of the panel needs it as well.
    /// </summary>
    public const int Layer = 13;
    public const float OpenSeconds = 0.25f;
    public const int Width = 640;
    public const int Height = 300;

    private static readonly Color YesFace = new(0.1f, 0.6f, 0.2f);
    private static readonly Color NoFace = new(0.75f, 0.2f, 0.2f);

    public static DialogBoxScript Build()
    {
        UIRoot root = UIRoot.Create("UI " + ObjectName, 640, Layer, cameraDepth: 40);
        var panel = new GameObject(ObjectName, root.GameObject) { Layer = Layer };
        panel.AddComponent<UIPanel>().Depth = 10;
        // Matches the closed state, which has no clip of its own to set the scale.
        panel.Transform.LocalScale = Vector3.Zero;
        // Closing leaves only at the end of its clip, so a flag set again while the box shrinks
        // takes effect from the closed state. Opening can turn to closing before its clip has
        // ended.
        Animator animator = panel.AddComponent<Animator>()
            .AddState(DialogBoxScript.ClosedState)
            .AddState("Opening", Grow("open", 0, 1))
            .AddState("Open")
            .AddState("Closing", Grow("close", 1, 0))
            .AddTransition(DialogBoxScript.ClosedState, "Opening", DialogBoxScript.ShowFlag)
            .AddTransition("Opening", "Closing", DialogBoxScript.ShowFlag, false)
            .AddTransition("Opening", "Open", atClipEnd: true)
            .AddTransition("Open", "Closing", DialogBoxScript.ShowFlag, false)
            .AddTransition("Closing", DialogBoxScript.ClosedState, atClipEnd: true);
        // Must come before Window, which loads the frame's texture from this registry.
        LobbySceneArt.Register(ResourceRegistry.Current);
        Window(panel);
        UILabel text = Text("Text", panel, new Vector3(0, 50, 0), 30, Color.White);
        text.Width = Width - 60;
        // Made while the panel is inactive, so the dialog's start closes it before its first frame.
        panel.SetActive(false);
        DialogBoxScript dialog = panel.AddComponent<DialogBoxScript>();
        dialog.AnimatorObj = animator;
        dialog.TextObj = text;
        // With faces 220 wide, the centres at -150 and 150 leave a gap of 80 between the buttons.
        Button("yesBTN", "Ja", YesFace, true, panel, -150, dialog);
        Button("noBTN", "Nein", NoFace, false, panel, 150, dialog);
        panel.SetActive(true);
        return dialog;
    }

    /// <summary>
    /// Scales all three axes evenly between two keys, at 0 and OpenSeconds; "open" runs from 0 to
    /// 1, "close" from 1 to 0.
    /// </summary>
    private static AnimationClip Grow(string name, float from, float to) =>
        new AnimationClip(name).Add(new TransformTrack("", TransformTrackKind.LocalScale,
            (0f, new Vector3(from, from, from)), (OpenSeconds, new Vector3(to, to, to))));

    private static void Button(string name, string caption, Color face, bool answer, GameObject panel, float x, DialogBoxScript dialog)
    {
        LobbyButtonFace painted = LobbyButtons.Widget(name, panel, new Vector3(x, -80, 0), new Vector2(220, 70), face, caption, Layer, 1);
        painted.Picture!.AddTouchArea();
        // Without this the face ignores presses and stays on its resting frame.
        painted.LightWhilePressed = true;
        KioskDialogButton button = painted.GameObject.AddComponent<KioskDialogButton>();
        button.dialog = dialog;
        button.answer = answer;
    }

    private static void Window(GameObject panel)
    {
        var obj = new GameObject("window", panel) { Layer = Layer };
        UITexture window = obj.AddComponent<UITexture>();
        window.Texture = ResourceRegistry.Current.Load<Texture2D>(LobbySceneArt.DialogFrame);
        (window.Width, window.Height, window.Depth) = (Width, Height, 0);
    }

    private static UILabel Text(string name, GameObject parent, Vector3 position, int size, Color color)
    {
        var obj = new GameObject(name, parent) { Layer = Layer };
        obj.Transform.LocalPosition = position;
        UILabel label = obj.AddComponent<UILabel>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        // Above the window's depth of 0, so the question is not hidden by the frame.
        label.Depth = 2;
        return label;
    }
}
