/*
 * Checks how the media services are set up and shut down with the engine. The render backend
 * decides whether video frames are painted, a sound system supplied by the host is kept, and
 * closing the window disposes its output.
 */
using System.Reflection;
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public class MediaModuleTests
{
    /// <summary>Any backend other than the headless recorder, whatever members the interface has.</summary>
    public class WindowBackend : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => null;
    }

    [Fact]
    public void VideoFramesArePaintedOnlyWhereARealBackendDraws()
    {
        using var headless = new HeadlessHost();
        using var window = new HeadlessHost(o => o.Engine.Services.Set(DispatchProxy.Create<IRenderBackend, WindowBackend>()));

        Assert.False(headless.Engine.Services.Get<VideoSystem>().PaintFrames);
        Assert.True(window.Engine.Services.Get<VideoSystem>().PaintFrames);
    }

    [Fact]
    public void AServiceSetByTheHostIsKeptAndQuitClosesTheSoundOutput()
    {
        var sounds = new SoundSystem();
        var output = new ClosingOutput();
        sounds.Output = output;
        var host = new HeadlessHost(o => o.Engine.Services.Set(sounds));

        bool keptSounds = ReferenceEquals(sounds, host.Engine.Services.Get<SoundSystem>());
        host.CloseWindow();

        Assert.True(keptSounds);
        // Read before the host is disposed, so the output must have been closed by CloseWindow.
        Assert.True(output.Disposed);
        host.Dispose();
    }

    private sealed class ClosingOutput : ISoundOutput
    {
        public bool Disposed { get; private set; }
        public bool IsAudible => false;
        /// <summary>
        /// Advances the sounds by the elapsed time without producing any audio.
        /// </summary>
        public void Feed(SoundSystem sounds, double unscaledSeconds) => sounds.AdvanceSilently(unscaledSeconds);
        public void SetPaused(bool paused) { }
        public void Dispose() => Disposed = true;
    }
}
