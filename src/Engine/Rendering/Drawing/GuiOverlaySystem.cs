namespace SlotKiosk.Engine;

/// <summary>Draws the frame's GUI controls over the cameras, after the GUI passes of the drawing phase.</summary>
public sealed class GuiOverlaySystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;
    public int Order => 500;

    public void Run(EngineCore engine)
    {
        IRenderBackend backend = engine.Services.Get<IRenderBackend>();
        if (!engine.Services.TryGet(out GuiSystem? gui) || gui!.Drawn.Count == 0 || backend is HeadlessRenderBackend { Watched: false })
            return;
        OverlayDrawing overlay = GuiOverlay.Build(gui.Drawn, engine.Screen.Width, engine.Screen.Height);
        backend.RenderOverlay(overlay);
    }
}
