namespace SlotKiosk.Engine;

/// <summary>Gives every engine its sound and video systems and steps them in the clocks phase.</summary>
internal sealed class MediaModule : IEngineModule
{
    public int Order => 0;

    public void Install(EngineCore engine)
    {
        var sounds = engine.Services.GetOrAdd(() => new SoundSystem());
        var videos = engine.Services.GetOrAdd(() => new VideoSystem());
        // Pixels are only worth painting where something draws them; headless, tests ask for frames themselves.
        videos.PaintFrames = engine.Services.TryGet(out IRenderBackend? backend) && backend is not HeadlessRenderBackend;
        engine.AddSystem(new MediaFrameSystem(sounds, videos));
        engine.ShuttingDown += sounds.Dispose;
    }
}
