namespace SlotKiosk.Engine;

/// <summary>The GUI passes of a frame, in the drawing phase after the cameras, fed with that frame's pointer input.</summary>
internal sealed class GuiFrameSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;

    public int Order => 0;

    public void Run(EngineCore engine)
    {
        var gui = engine.Services.Get<GuiSystem>();
        gui.ScreenSize = new Vector2(engine.Screen.Width, engine.Screen.Height);
        gui.QueueInput(engine.Input.Touches, engine.Input.ScrollDelta, engine.Input.TypedText, engine.Screen.Height);
        gui.RunPasses(engine.RunGuiHooks);
    }
}
