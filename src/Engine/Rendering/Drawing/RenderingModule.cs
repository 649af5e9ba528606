namespace SlotKiosk.Engine;

/// <summary>
/// Installs drawing into every engine: the headless recorder unless the host set a window backend, the drawing
/// phase with the GUI, keyboard, full-screen movie and notice overlays, particle stepping, screenshots at the end of the frame, and the default font as a resource.
/// </summary>
public sealed class RenderingModule : IEngineModule
{
    public int Order => 100;

    public void Install(EngineCore engine)
    {
        engine.Services.GetOrAdd<IRenderBackend>(() => new HeadlessRenderBackend());
        engine.Services.GetOrAdd(() => new RenderSettings());
        engine.Services.GetOrAdd(() => new ScreenNotice());
        engine.Services.GetOrAdd(() => new ResourceRegistry(EngineLog.Warning)).Register(Font.DefaultName, () => Font.Default);
        engine.AddSystem(new DrawSystem());
        engine.AddSystem(new GuiOverlaySystem());
        engine.AddSystem(new KeyboardOverlaySystem());
        engine.AddSystem(new MovieOverlaySystem());
        engine.AddSystem(new NoticeOverlaySystem());
        engine.AddSystem(new ParticleStepSystem());
        engine.AddSystem(new ScreenshotSystem());
    }
}
