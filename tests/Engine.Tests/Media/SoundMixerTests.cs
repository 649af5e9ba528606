/*
 * Checks the arithmetic of SoundMixer.Mix on clips whose samples are known in advance. Playing
 * builds a started playback, Mix renders a chosen number of frames into a fresh buffer, and the
 * tests compare that buffer and the state left on the playback. Mixing is what moves a playback
 * forward here, so position and IsPlaying are read after the call.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public class SoundMixerTests
{
    private static SoundPlayback Playing(SoundClip clip, float volume = 1, bool loop = false)
    {
        var playback = new SoundPlayback { Clip = clip, Volume = volume, Loop = loop };
        playback.Play();
        return playback;
    }

    /// <summary>
    /// The buffer holds interleaved stereo, two floats per frame, so 4 frames give 8 samples and
    /// the even indexes are the left channel.
    /// </summary>
    private static float[] Mix(int frames, float listener, params SoundPlayback[] playbacks)
    {
        var output = new float[frames * 2];
        SoundMixer.Mix(playbacks, listener, output, SoundSystem.MixRate);
        return output;
    }

    /// <summary>
    /// Clipping to -1..1 comes after the listener volume: 0.8 + 0.7 is 1.5, which at listener 0.5
    /// gives 0.75, while clipping the sum first would give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1f, 0.3f, 1f, 1f, 0.5f)]
    [InlineData(0.2f, 0.5f, 0.4f, 0.25f, 1f, 0.2f)]
    [InlineData(0.4f, 1f, 0.4f, 1f, 0.5f, 0.4f)]
    [InlineData(0.5f, 1f, 0.3f, 1f, 0f, 0f)]
    [InlineData(0.8f, 1f, 0.7f, 1f, 1f, 1f)]
    [InlineData(-0.8f, 1f, -0.7f, 1f, 1f, -1f)]
    [InlineData(0.8f, 1f, 0.7f, 1f, 0.5f, 0.75f)]
    public void SumsVoicesTimesSourceAndListenerVolumeAndClips(
        float a, float volumeA, float b, float volumeB, float listener, float expected)
    {
        float[] output = Mix(4, listener,
            Playing(TestClips.Constant(a, 16), volumeA), Playing(TestClips.Constant(b, 16), volumeB));

        Assert.All(output, sample => Assert.Equal(expected, sample, 5));
    }

    [Fact]
    public void OneShotsAddOverTheMainVoiceWithTheirOwnScale()
    {
        var playback = Playing(TestClips.Constant(0.1f, 16), volume: 0.5f);
        playback.PlayOneShot(TestClips.Constant(0.4f, 16), 0.5f);
        playback.PlayOneShot(TestClips.Constant(0.4f, 2), 1f);

        float[] output = Mix(3, 1, playback);

        // 0.5 x (0.1 + 0.5 x 0.4 + 0.4) while the short shot lasts, then without it.
        Assert.Equal([0.35f, 0.35f, 0.35f, 0.35f, 0.15f, 0.15f], output.Select(s => MathF.Round(s, 5)));
    }

    /// <summary>
    /// The 3-frame clip fills 6 of the 10 samples. Ending also rewinds the position to 0 instead of
    /// leaving it at 3.
    /// </summary>
    [Fact]
    public void ANonLoopingClipEndsInsideTheBufferAndFallsSilent()
    {
        var playback = Playing(TestClips.Constant(0.5f, 3));

        float[] output = Mix(5, 1, playback);

        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f], output);
        Assert.False(playback.IsPlaying);
        Assert.Equal(0, playback.PositionSamples);
    }

    /// <summary>
    /// Seven frames over a 3-sample clip are two full rounds and one sample more, which leaves the
    /// position at 7 - 6 = 1.
    /// </summary>
    [Fact]
    public void ALoopingClipWrapsToItsStartAndKeepsPlaying()
    {
        var playback = Playing(TestClips.Ramp(3), loop: true);

        float[] left = Mix(7, 1, playback).Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal([0f, 0.01f, 0.02f, 0f, 0.01f, 0.02f, 0f], left);
        Assert.True(playback.IsPlaying);
        Assert.Equal(1, playback.PositionSamples);
    }

    /// <summary>
    /// The mono 0.3 is added to both channels: 0.1 + 0.3 on the left, -0.2 + 0.3 on the right.
    /// </summary>
    [Fact]
    public void StereoClipsKeepTheirChannelsAndMonoFeedsBoth()
    {
        var stereo = new SoundClip("stereo", SoundSystem.MixRate, 2, [0.1f, -0.2f, 0.1f, -0.2f]);
        var mono = TestClips.Constant(0.3f, 2);

        float[] output = Mix(2, 1, Playing(stereo), Playing(mono));

        Assert.Equal([0.4f, 0.1f, 0.4f, 0.1f], output.Select(s => MathF.Round(s, 5)));
    }

    /// <summary>
    /// An output frame advances this clip by half a sample, so the second frame lies midway between
    /// 0 and 0.01 and reads 0.005. Four frames use up 2 clip samples.
    /// </summary>
    [Fact]
    public void AClipAtHalfTheMixRateIsStretchedWithInterpolation()
    {
        var playback = Playing(TestClips.Ramp(8, rate: SoundSystem.MixRate / 2));

        float[] left = Mix(4, 1, playback).Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal([0f, 0.005f, 0.01f, 0.015f], left.Select(s => MathF.Round(s, 5)));
        Assert.Equal(2, playback.PositionSamples);
    }

    [Fact]
    public void APausedSourceIsSilentAndKeepsItsPosition()
    {
        var playback = Playing(TestClips.Constant(0.5f, 100));
        Mix(10, 1, playback);
        playback.Pause();

        float[] output = Mix(10, 1, playback);

        Assert.All(output, sample => Assert.Equal(0f, sample));
        Assert.Equal(10, playback.PositionSamples);
        Assert.False(playback.IsPlaying);
    }

    /// <summary>
    /// Three floats are a frame and a half, which is refused even when there is nothing to mix.
    /// </summary>
    [Fact]
    public void OutputMustHoldWholeStereoFrames() =>
        Assert.Throws<ArgumentException>(() => SoundMixer.Mix([], 1, new float[3], SoundSystem.MixRate));
}
