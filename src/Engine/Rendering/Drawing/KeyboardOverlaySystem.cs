namespace SlotKiosk.Engine;

/// <summary>
/// While the on-screen keyboard is open, its entry line (the text with a caret) is drawn across the bottom of the
/// screen, over the scene and the GUI.
/// </summary>
public sealed class KeyboardOverlaySystem : IFrameSystem
{
    private static readonly GuiStyle s_style = new("keyboard entry")
    {
        FontSize = 36,
        Padding = 16,
        Background = new Color(0.05f, 0.05f, 0.08f, 0.92f),
        TextColor = Color.White,
    };

    public FramePhase Phase => FramePhase.Draw;
    public int Order => 900;

    public void Run(EngineCore engine)
    {
        OnScreenKeyboard? keyboard = OnScreenKeyboard.Current;
        if (keyboard != null)
            engine.Services.Get<IRenderBackend>().RenderOverlay(Build(keyboard, engine.Screen.Width, engine.Screen.Height));
    }

    public static OverlayDrawing Build(OnScreenKeyboard keyboard, int screenWidth, int screenHeight)
    {
        float height = s_style.LineHeight + 2 * s_style.Padding;
        var line = new GuiControl(GuiControlKind.TextField, new Rect(0, screenHeight - height, screenWidth, height),
            keyboard.Text + "_", false, 0, s_style, null);
        return GuiOverlay.Build([line], screenWidth, screenHeight);
    }
}
