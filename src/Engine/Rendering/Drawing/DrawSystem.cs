namespace SlotKiosk.Engine;

/// <summary>
/// The drawing phase: builds every enabled camera's list (by depth, then creation order) and hands the frame to
/// the render backend. Runs before the GUI hooks of the same phase, so overlays come on top.
/// </summary>
public sealed class DrawSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;
    public int Order => -100;

    /// <summary>The last frame drawn.</summary>
    public FrameDrawing Last { get; private set; } = FrameDrawing.Empty;

    public void Run(EngineCore engine)
    {
        IRenderBackend backend = engine.Services.Get<IRenderBackend>();
        if (backend is HeadlessRenderBackend { Watched: false })
            return;
        Camera[] cameras = Camera.AllCameras;
        Renderer[] renderers = engine.World.FindComponents<Renderer>(false);
        Last = DrawListBuilder.Build(cameras, renderers, engine.Clock.FrameCount, engine.Screen.Width, engine.Screen.Height);
        backend.Render(Last);
    }
}
