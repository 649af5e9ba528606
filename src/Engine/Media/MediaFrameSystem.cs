namespace SlotKiosk.Engine;

/// <summary>
/// Advances sound and video by the unscaled frame duration right after the clocks, so a clip started in frame f has
/// played one frame's worth when frame f + 1 begins; the app's pause holds both.
/// </summary>
internal sealed class MediaFrameSystem(SoundSystem sounds, VideoSystem videos) : IFrameSystem, IPauseListener
{
    public FramePhase Phase => FramePhase.ClocksAndInput;

    public int Order => 0;

    public void Run(EngineCore engine)
    {
        double unscaled = engine.Clock.UnscaledDeltaTime;
        sounds.Frame = engine.Clock.FrameCount;
        sounds.Step(unscaled);
        videos.Step(unscaled, TouchBegan(engine.Input));
    }

    private static bool TouchBegan(InputState input) =>
        input.PointerDown || input.Touches.Any(touch => touch.Phase == TouchPhase.Began);

    public void OnPause(bool paused)
    {
        sounds.SetPaused(paused);
        videos.SetPaused(paused);
    }
}
