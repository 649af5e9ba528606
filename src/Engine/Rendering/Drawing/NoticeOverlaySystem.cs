/*
 * Asks the notice each frame for its due text and, when there is one, lays it out as a single GUI
 * control that GuiOverlay turns into meshes.
 */
namespace SlotKiosk.Engine;

/// <summary>Draws the <see cref="ScreenNotice"/> while it is due: a dark band with the text, over the scene and the GUI.</summary>
public sealed class NoticeOverlaySystem : IFrameSystem
{
    private static readonly GuiStyle s_style = new("screen notice")
    {
        FontSize = 34,
        Padding = 20,
        WordWrap = true,
        Background = new Color(0.45f, 0.08f, 0.08f, 0.94f),
        TextColor = Color.White,
    };

    public FramePhase Phase => FramePhase.Draw;
    /// <summary>
    /// After the keyboard line (900) but before the movie (1000), so a playing movie covers the
    /// notice.
    /// </summary>
    public int Order => 950;

    public void Run(EngineCore engine)
    {
        if (engine.Services.Get<ScreenNotice>().Due(engine.Clock.RealTimeExact, engine.Clock.FrameCount) is { } text)
            engine.Services.Get<IRenderBackend>().RenderOverlay(Build(text, engine.Screen.Width, engine.Screen.Height));
    }

    public static OverlayDrawing Build(string text, int screenWidth, int screenHeight)
    {
        float width = screenWidth * 0.8f;
        float height = s_style.CalcHeight(new GuiContent(text), width);
        // The Button kind gets GuiOverlay to paint the background and centre the text; a Label
        // would get neither. On a 1000 pixel wide screen the band is 800 wide from x = 100, 40
        // pixels below the top.
        var band = new GuiControl(GuiControlKind.Button, new Rect((screenWidth - width) / 2, 40, width, height), text, false, 0, s_style, null);
        return GuiOverlay.Build([band], screenWidth, screenHeight);
    }
}
