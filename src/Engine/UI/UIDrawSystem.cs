namespace SlotKiosk.Engine;

/// <summary>
/// Before the cameras draw: lays out the rectangles, brings every shown widget up to date and gives each its place in the toolkit order
/// as its render queue, counting up from the transparent queue.
/// </summary>
internal sealed class UIDrawSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;

    public int Order => -150;

    public void Run(EngineCore engine)
    {
        UIRoot.UpdateAll(engine);
        UILayout.RebuildAll(engine);
        UIWidget[] widgets = engine.World.FindComponents<UIWidget>(false).Where(w => w.IsActiveAndEnabled)
            .OrderBy(UIDrawOrder.KeyOf).ToArray();
        for (int i = 0; i < widgets.Length; i++)
            widgets[i].PrepareDraw(Shader.TransparentQueue + i);
    }
}
