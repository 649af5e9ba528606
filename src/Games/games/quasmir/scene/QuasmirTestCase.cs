/// <summary>
/// Developer overlay of three buttons that force the pass-by, the Quasmir event or no event on the next spin; the
/// main mode reads and clears the choice. Outside development builds it disables itself and draws nothing.
/// </summary>
public sealed class QuasmirTestCase : Behaviour
{
    public static bool isPassBy;
    public static bool isInMatrix;
    public static bool notInMatrix;

    public GuiSkin? skin;
    public float btn_Y;

    private GuiStyle? passByStyle;
    private GuiStyle? inMatrixStyle;
    private GuiStyle? notInMatrixStyle;

    public static QuasmirTestCase? Instance { get; private set; }

    /// <summary>Forgets the choice once a spin has taken it.</summary>
    public static void ClearChoice()
    {
        isPassBy = false;
        isInMatrix = false;
        notInMatrix = false;
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        if (!EngineLog.IsDevelopmentBuild)
        {
            Enabled = false;
            return;
        }
        ClearChoice();
        btn_Y = Screen.Height / 5 + Screen.Height * 0.12f;
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (skin is not null)
            Gui.Skin = skin;
        passByStyle ??= Style("passBy", new Color(0, 0, 1));
        inMatrixStyle ??= Style("inMatrix", new Color(1, 0, 0));
        notInMatrixStyle ??= Style("notInMatrix", new Color(1, 0, 1));
        float width = Screen.Width * 0.07f, height = Screen.Height * 0.08f, step = Screen.Height * 0.1f;
        if (Gui.Button(new Rect(10, btn_Y, width, height), "Quasmir Vorbeigehen", passByStyle))
            Choose(passBy: true, inMatrix: false, none: false);
        if (Gui.Button(new Rect(10, btn_Y + step, width, height), "Quasmir In Matrix", inMatrixStyle))
            Choose(passBy: false, inMatrix: true, none: false);
        if (Gui.Button(new Rect(10, btn_Y + 2 * step, width, height), "Quasmir nicht In Matrix", notInMatrixStyle))
            Choose(passBy: false, inMatrix: false, none: true);
    }

    private static void Choose(bool passBy, bool inMatrix, bool none)
    {
        isPassBy = passBy;
        isInMatrix = inMatrix;
        notInMatrix = none;
    }

    private static GuiStyle Style(string name, Color colour) => new(name) { Background = colour };
}
