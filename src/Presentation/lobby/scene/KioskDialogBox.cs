using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's yes/no dialog on its own toolkit camera over everything: a window with the question and the buttons
/// "Ja" and "Nein", growing open and shrinking closed through its state machine.
/// </summary>
public static class KioskDialogBox
{
    public const string ObjectName = "DialogBox";
    public const int Layer = 13;
    public const float OpenSeconds = 0.25f;
    public const int Width = 640;
    public const int Height = 300;

    private static readonly Color WindowColor = new(0.12f, 0.14f, 0.3f, 0.96f);
    private static readonly Color ButtonColor = new(1f, 0.91f, 0.41f, 1f);

    public static DialogBoxScript Build()
    {
        UIRoot root = UIRoot.Create("UI " + ObjectName, 640, Layer, cameraDepth: 40);
        var panel = new GameObject(ObjectName, root.GameObject) { Layer = Layer };
        panel.AddComponent<UIPanel>().Depth = 10;
        panel.Transform.LocalScale = Vector3.Zero;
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
        Plate("window", panel, Vector3.Zero, Width, Height, WindowColor, 0);
        UILabel text = Text("Text", panel, new Vector3(0, 50, 0), 30, Color.White);
        text.Width = Width - 60;
        // Made while the panel is inactive, so the dialog's start closes it before its first frame.
        panel.SetActive(false);
        DialogBoxScript dialog = panel.AddComponent<DialogBoxScript>();
        dialog.AnimatorObj = animator;
        dialog.TextObj = text;
        Button("yesBTN", "Ja", true, panel, -150, dialog);
        Button("noBTN", "Nein", false, panel, 150, dialog);
        panel.SetActive(true);
        return dialog;
    }

    private static AnimationClip Grow(string name, float from, float to) =>
        new AnimationClip(name).Add(new TransformTrack("", TransformTrackKind.LocalScale,
            (0f, new Vector3(from, from, from)), (OpenSeconds, new Vector3(to, to, to))));

    private static void Button(string name, string caption, bool answer, GameObject panel, float x, DialogBoxScript dialog)
    {
        UITexture plate = Plate(name, panel, new Vector3(x, -80, 0), 220, 70, ButtonColor, 1);
        plate.AddTouchArea();
        KioskDialogButton button = plate.GameObject.AddComponent<KioskDialogButton>();
        button.dialog = dialog;
        button.answer = answer;
        Text("label", plate.GameObject, Vector3.Zero, 30, Color.Black).Text = caption;
    }

    private static UITexture Plate(string name, GameObject parent, Vector3 position, float width, float height, Color color, int depth)
    {
        var obj = new GameObject(name, parent) { Layer = Layer };
        obj.Transform.LocalPosition = position;
        UITexture plate = obj.AddComponent<UITexture>();
        var white = new Texture2D(1, 1) { Name = "dialogPlate" };
        white.SetPixel(0, 0, Color.White);
        white.Apply();
        plate.Texture = white;
        plate.Width = width;
        plate.Height = height;
        plate.Color = color;
        plate.Depth = depth;
        return plate;
    }

    private static UILabel Text(string name, GameObject parent, Vector3 position, int size, Color color)
    {
        var obj = new GameObject(name, parent) { Layer = Layer };
        obj.Transform.LocalPosition = position;
        UILabel label = obj.AddComponent<UILabel>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        label.Depth = 2;
        return label;
    }
}
