/*
 * Runs SoundSource components inside a headless engine and checks their timing, positions, life
 * cycle and start log. The tests step the host frame by frame and read the result from the source
 * or from the SoundSystem service. A host frame is 1/60 second and the mix rate is 44100, so one
 * frame moves a clip at that rate by 735 samples, and most expected numbers are multiples of that.
 * The test framework makes a new instance per test, so the host is not shared between them.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public sealed class SoundSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private SoundSystem Sounds => _host.Engine.Services.Get<SoundSystem>();

    private void Step(int frames = 1) => _host.Step(frames);

    /// <summary>Frames stepped until the condition fails.</summary>
    private int FramesWhile(Func<bool> condition) => _host.StepUntil(() => !condition(), 1000, "the sound ending");

    /// <summary>
    /// The object is created in the running host's scene, so the host field must exist before this
    /// is called.
    /// </summary>
    private static SoundSource Source(string name = "speaker", SoundClip? clip = null)
    {
        var source = new GameObject(name).AddComponent<SoundSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// 1.2 seconds at 60 frames per second is 72 frames. A time scale of 0 would freeze a sound
    /// driven by scaled time, and 4 would end it in 18 frames.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(4f)]
    public void AClipPlaysForItsLengthOnTheUnscaledHostClockAtAnyTimeScale(float timeScale)
    {
        _host.TimeScale = timeScale;
        var source = Source(clip: TestClips.Seconds(1.2, "win"));
        source.Play();

        int frames = FramesWhile(() => source.IsPlaying);

        Assert.Equal(72, frames);
        Assert.Equal(0, source.PositionSamples);
        Assert.Equal(source, Assert.Single(Sounds.Sources));
    }

    /// <summary>
    /// The main clip lasts 30 frames and ends after 6 + 24. The one-second shot began at frame 6
    /// and has then used 24 of its 60 frames, so 36 remain, during which IsPlaying stays true while
    /// the main position is already back at 0.
    /// </summary>
    [Fact]
    public void OneShotsOverlapTheMainSoundAndKeepTheSourcePlayingUntilTheLastEnds()
    {
        var source = Source(clip: TestClips.Seconds(0.5, "main"));
        source.Play();
        Step(6);
        source.PlayOneShot(TestClips.Seconds(1.0, "stop"));
        source.PlayOneShot(TestClips.Seconds(0.25, "click"), 0.5f);

        Step(24);
        bool playingAfterMainEnded = source.IsPlaying;
        int positionAfterMainEnded = source.PositionSamples;
        int rest = FramesWhile(() => source.IsPlaying);

        Assert.True(playingAfterMainEnded);
        Assert.Equal(0, positionAfterMainEnded);
        Assert.Equal(36, rest);
    }

    /// <summary>
    /// Positions are in the clip's own samples, not mixed ones: half a second of a 22050 Hz clip is
    /// 11025. The clip has 44100 samples, so a seek past the end lands on the last index, 44099.
    /// </summary>
    [Fact]
    public void PositionsCountClipSamplesAndCanBeSeekedInSamplesOrSeconds()
    {
        var source = Source(clip: TestClips.Seconds(2, rate: 22050));
        source.Play();

        Step(30);
        int afterHalfASecond = source.PositionSamples;
        source.PositionSeconds = 1.5f;
        int afterSeek = source.PositionSamples;
        source.PositionSamples = 1_000_000;
        int clamped = source.PositionSamples;
        // This many seconds times the rate does not fit in an int, so the limit has to hold before
        // the value becomes a sample index. NaN on the next seek gives 0.
        source.PositionSeconds = 1e10f;
        int clampedSeconds = source.PositionSamples;
        source.PositionSeconds = float.NaN;
        int notANumber = source.PositionSamples;
        // Sample 22050 is second 1, and 15 more frames add a quarter of a second, hence 1.25.
        source.PositionSamples = 22050;
        Step(15);

        Assert.Equal(11025, afterHalfASecond);
        Assert.Equal(33075, afterSeek);
        Assert.Equal(44099, clamped);
        Assert.Equal(44099, clampedSeconds);
        Assert.Equal(0, notANumber);
        Assert.Equal(1.25f, source.PositionSeconds, 3);
    }

    /// <summary>
    /// Play on a source that is already playing rewinds it, while Play after Stop starts from
    /// wherever the position was set. Continue resumes a paused source without rewinding.
    /// </summary>
    [Fact]
    public void PlayRestartsFromTheStartButStopSeekPlayContinuesAndContinueResumes()
    {
        var source = Source(clip: TestClips.Seconds(2));
        source.Play();
        Step(30);
        source.Pause();
        Step(30);
        int whilePaused = source.PositionSamples;
        bool playingWhilePaused = source.IsPlaying;
        source.Continue();
        Step(6);
        int afterContinue = source.PositionSamples;

        source.Play();
        int afterReplay = source.PositionSamples;
        Step(6);
        source.Pause();
        int stood = source.PositionSamples;
        source.Stop();
        // The seek must follow Stop, because Stop puts the position back to 0. Playing on from
        // 4410 for 6 frames then gives 8820.
        source.PositionSamples = stood;
        source.Play();
        Step(6);

        Assert.Equal(22050, whilePaused);
        Assert.False(playingWhilePaused);
        Assert.Equal(22050 + 4410, afterContinue);
        Assert.Equal(0, afterReplay);
        Assert.Equal(4410 + 4410, source.PositionSamples);
    }

    [Fact]
    public void StopEndsOneShotsToo()
    {
        var source = Source(clip: TestClips.Seconds(1));
        source.Play();
        source.PlayOneShot(TestClips.Seconds(1));

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.PositionSamples);
    }

    /// <summary>
    /// The text is the message shown when the assertion on IsPlaying fails, so it says which way of
    /// silencing went wrong.
    /// </summary>
    public static TheoryData<string, Action<SoundSource>> Silencers => new()
    {
        { "destroyed", s => EngineObject.Destroy(s) },
        { "object destroyed", s => EngineObject.Destroy(s.GameObject) },
        { "disabled", s => s.Enabled = false },
        { "object inactive", s => s.GameObject.SetActive(false) },
    };

    /// <summary>
    /// The main clip and the shot would mix to a clearly non-zero level, so a buffer of zeros shows
    /// that both were dropped. IsPlaying is read on destroyed sources too and must answer false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Silencers))]
    public void ADestroyedDisabledOrInactiveSourceFallsSilentAtOnce(string how, Action<SoundSource> silence)
    {
        var source = Source(clip: TestClips.Constant(0.5f, 44100));
        source.Play();
        source.PlayOneShot(TestClips.Constant(0.5f, 44100));
        Step();

        silence(source);
        Step();
        var mixed = new float[64];
        Sounds.MixInto(mixed);

        Assert.All(mixed, sample => Assert.Equal(0f, sample));
        Assert.False(source.IsPlaying, how);
    }

    /// <summary>
    /// An ignored Play leaves no entry in the start log either.
    /// </summary>
    [Fact]
    public void PlayOnADisabledSourceIsIgnored()
    {
        var source = Source(clip: TestClips.Seconds(1));
        source.Enabled = false;

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(Sounds.Starts);
    }

    /// <summary>
    /// The flag is set after the component was added and still counts, because the start happens in
    /// the first frame. Enabling the source again starts it a second time, which gives two log
    /// entries.
    /// </summary>
    [Fact]
    public void PlayOnCreationStartsWithTheFirstFrameAndAgainWhenReEnabled()
    {
        var source = Source(clip: TestClips.Seconds(0.1, "hum"));
        source.PlayOnCreation = true;
        source.Loop = true;

        bool playingBeforeStart = source.IsPlaying;
        Step();
        bool playingAfterStart = source.IsPlaying;
        source.Enabled = false;
        source.Enabled = true;

        Assert.False(playingBeforeStart);
        Assert.True(playingAfterStart);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, Sounds.Starts.Count);
    }

    /// <summary>
    /// The 120 frames stepped during the pause add nothing: 6 frames before and 6 after make 12 x
    /// 735 = 8820.
    /// </summary>
    [Fact]
    public void TheAppPauseHoldsEverySoundWhereItStands()
    {
        var source = Source(clip: TestClips.Seconds(1));
        source.Play();
        Step(6);

        _host.Pause(true);
        Step(120);
        int whilePaused = source.PositionSamples;
        _host.Pause(false);
        Step(6);

        Assert.Equal(4410, whilePaused);
        Assert.Equal(8820, source.PositionSamples);
    }

    /// <summary>
    /// The path joins parent and object names with a slash, 3 is the number of frames stepped
    /// before the start, and the last flag marks a one-shot.
    /// </summary>
    [Fact]
    public void StartsAreLoggedWithClipSourcePathAndFrame()
    {
        var parent = new GameObject("reels");
        var source = new GameObject("reel2", parent).AddComponent<SoundSource>();
        source.Clip = TestClips.Seconds(1, "spin");
        Step(3);

        source.Play();
        source.PlayOneShot(TestClips.Seconds(0.1, "stop"));

        Assert.Equal(
            [new SoundStart("spin", "reels/reel2", 3, false), new SoundStart("stop", "reels/reel2", 3, true)],
            Sounds.Starts);
    }

    /// <summary>
    /// A volume of 2 is held at 1. At 0.5 the two sources give (0.4 x 0.5 + 0.4 x 0.25) x 0.5 =
    /// 0.15.
    /// </summary>
    [Fact]
    public void TheListenerVolumeMultipliesEverySourceAndIsHeldInRange()
    {
        var loud = Source(clip: TestClips.Constant(0.4f, 100));
        loud.Volume = 0.5f;
        var quiet = Source(clip: TestClips.Constant(0.4f, 100));
        quiet.Volume = 0.25f;
        loud.Play();
        quiet.Play();

        SoundListener.Volume = 2;
        float clampedHigh = SoundListener.Volume;
        SoundListener.Volume = 0.5f;
        var mixed = new float[2];
        Sounds.MixInto(mixed);

        Assert.Equal(1f, clampedHigh);
        Assert.Equal(0.15f, mixed[0], 5);
    }

    /// <summary>
    /// The copy shares the clip object and takes over the volume, but has its own position: 6
    /// frames for the copy against 12 for the original.
    /// </summary>
    [Fact]
    public void ACopiedObjectGetsASourceOfItsOwn()
    {
        var original = Source(clip: TestClips.Seconds(1, "bell"));
        original.Volume = 0.3f;
        original.Play();

        var copy = GameObject.Instantiate(original.GameObject).GetComponent<SoundSource>()!;
        Step(6);
        copy.Play();
        Step(6);

        Assert.Equal(0.3f, copy.Volume);
        Assert.Same(original.Clip, copy.Clip);
        Assert.Equal(4410, copy.PositionSamples);
        Assert.Equal(8820, original.PositionSamples);
    }

    /// <summary>
    /// The stop clip lasts exactly the 6 frames stepped after its start, so it has ended while the
    /// spin clip stands at 9 frames.
    /// </summary>
    [Fact]
    public void SourcesOnOneObjectPlayApartAndAreListedInTheOrderAdded()
    {
        var reel = new GameObject("reel");
        var spin = reel.AddComponent<SoundSource>();
        var stop = reel.AddComponent<SoundSource>();
        spin.Clip = TestClips.Seconds(1, "spin");
        stop.Clip = TestClips.Seconds(0.1, "stop");
        spin.Play();
        Step(3);

        stop.Play();
        Step(6);

        Assert.Equal([spin, stop], reel.GetComponents<SoundSource>());
        Assert.Equal([spin, stop], Sounds.Sources);
        Assert.True(spin.IsPlaying);
        Assert.False(stop.IsPlaying);
        Assert.Equal(9 * 735, spin.PositionSamples);
    }
}
