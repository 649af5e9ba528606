/*
 * Plays a synthesised win sound, registered as a recipe and loaded by name, on a headless engine
 * and counts the frames until it ends.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art.Sound;

public sealed class SynthesisedSoundPlaybackTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A time scale of 0 must give the same count as 1: playback does not follow the scaled game
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AWinSoundMadeByNameIsWaitedForExactlyItsLength(float timeScale)
    {
        var registry = _host.Engine.Services.Get<ResourceRegistry>();
        new SoundRecipes().Add("torvello/win", name => StockSounds.Win(name, 1.2)).RegisterInto(registry);
        var source = new GameObject("sounds").AddComponent<SoundSource>();
        source.Clip = registry.Load<SoundClip>("torvello/win");
        _host.TimeScale = timeScale;

        source.Play();
        int frames = _host.StepUntil(() => !source.IsPlaying, 200, "the win sound ending");

        // 1.2 seconds at 60 frames a second are 72 frames.
        Assert.Equal(72, frames);
        Assert.Equal("torvello/win", Assert.Single(_host.Engine.Services.Get<SoundSystem>().Starts).ClipName);
    }
}
