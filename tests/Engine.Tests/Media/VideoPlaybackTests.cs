/*
 * Checks the state machine of VideoPlayback without an engine, by calling Step with a fixed 1/60
 * second. Make pairs a playback with a Recorder that logs its events in order, and the tests
 * compare that log with the playback's state. Prepare and Play only ask for preparation, and the
 * next Step completes it without advancing time, so tests that measure time take one Step before
 * they count.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public class VideoPlaybackTests
{
    private const double Frame60 = 1 / 60.0;

    private sealed class Recorder
    {
        /// <summary>
        /// Handlers are attached here, so the recorder has to be made before the first Step or the
        /// early events are lost.
        /// </summary>
        public Recorder(VideoPlayback playback)
        {
            playback.Prepared += () => Log.Add("prepared");
            playback.FrameReady += frame => Log.Add($"frame {frame}");
            playback.ReachedEnd += () => Log.Add("end");
        }

        public List<string> Log { get; } = [];

        public int Count(string entry) => Log.Count(e => e == entry);
    }

    private static (VideoPlayback, Recorder) Make(int frames = 50, double rate = 25)
    {
        var playback = new VideoPlayback { Clip = VideoClipTests.Counting(frames, rate) };
        return (playback, new Recorder(playback));
    }

    /// <summary>
    /// Returns the number of steps taken. The cap makes a playback that never finishes fail on its
    /// count instead of hanging the test run.
    /// </summary>
    private static int StepsUntil(VideoPlayback playback, Func<bool> done, int cap = 10_000)
    {
        int steps = 0;
        while (!done() && steps < cap)
        {
            playback.Step(Frame60);
            steps++;
        }
        return steps;
    }

    /// <summary>
    /// Until the Step, the size reads 0. Afterwards the first frame is reported right behind the
    /// prepared event, although nothing is playing.
    /// </summary>
    [Fact]
    public void PreparationCompletesInTheNextFrameAndShowsTheFirstFrame()
    {
        var (playback, recorder) = Make();
        playback.Prepare();

        bool preparedAtOnce = playback.IsPrepared;
        int widthBefore = playback.Width;
        playback.Step(Frame60);

        Assert.False(preparedAtOnce);
        Assert.Equal(0, widthBefore);
        Assert.True(playback.IsPrepared);
        Assert.Equal((4, 2), (playback.Width, playback.Height));
        Assert.Equal(["prepared", "frame 0"], recorder.Log);
        Assert.False(playback.IsPlaying);
    }

    /// <summary>
    /// The clip lasts 2 seconds, so the count is 2 / rate x 60: at 0.75 that is 160 steps. At the
    /// end, Time is exactly the clip length and the last frame stays.
    /// </summary>
    [Theory]
    [InlineData(1.0, 120)]
    [InlineData(0.75, 160)]
    [InlineData(2.0, 60)]
    public void AClipPlaysForItsLengthOverThePlaybackRateOnTheFrameClock(double rate, int steps)
    {
        var (playback, recorder) = Make();
        playback.PlaybackRate = rate;
        playback.Play();
        playback.Step(Frame60);

        int played = StepsUntil(playback, () => !playback.IsPlaying);

        Assert.Equal(steps, played);
        Assert.True(playback.IsFinished);
        Assert.Equal(1, recorder.Count("end"));
        Assert.Equal(49, playback.Frame);
        Assert.Equal(2.0, playback.Time);
    }

    /// <summary>
    /// Pause withdraws the pending Play but not the preparation, which still completes.
    /// </summary>
    [Fact]
    public void PlayBeforePreparationStartsWhenPreparedAndPauseCancelsIt()
    {
        var (playback, _) = Make();
        playback.Play();
        playback.Pause();
        playback.Step(Frame60);
        bool playingAfterCancel = playback.IsPlaying;

        var (other, _) = Make();
        other.Play();
        other.Step(Frame60);

        Assert.False(playingAfterCancel);
        Assert.True(playback.IsPrepared);
        Assert.True(other.IsPlaying);
    }

    /// <summary>
    /// Sixty steps cover one second, which at 25 frames per second reaches frame 25. That gives 26
    /// entries from 0 to 25, though there were 60 steps, so a frame that stays up is not reported
    /// again.
    /// </summary>
    [Fact]
    public void FramesAreReportedOnceEachAsTheyComeUp()
    {
        var (playback, recorder) = Make(frames: 50, rate: 25);
        playback.Play();
        playback.Step(Frame60);

        for (int i = 0; i < 60; i++) playback.Step(Frame60);

        string[] frames = recorder.Log.Where(e => e.StartsWith("frame")).ToArray();
        Assert.Equal(Enumerable.Range(0, 26).Select(i => $"frame {i}"), frames);
    }

    /// <summary>
    /// A round lasts 0.5 seconds or 30 steps, so 95 steps pass the end three times. The 5 steps
    /// left over are 0.0833 seconds, which shows that the time is carried round.
    /// </summary>
    [Fact]
    public void ALoopingClipReachesItsEndEachTimeRoundAndKeepsPlaying()
    {
        var (playback, recorder) = Make(frames: 10, rate: 20);
        playback.IsLooping = true;
        playback.Play();
        playback.Step(Frame60);

        for (int i = 0; i < 95; i++) playback.Step(Frame60);

        Assert.True(playback.IsPlaying);
        Assert.False(playback.IsFinished);
        Assert.Equal(3, recorder.Count("end"));
        Assert.InRange(playback.Time, 0.083, 0.084);
    }

    /// <summary>
    /// The playback is prepared but never played, so the seeks alone cause the reports. Time 0.01
    /// is still frame 0, which is logged a second time, and frame 1000 is held at 49.
    /// </summary>
    [Fact]
    public void SeeksReportTheLandingFrameEvenWhenItIsShownAlready()
    {
        var (playback, recorder) = Make();
        playback.Prepare();
        playback.Step(Frame60);

        playback.Time = 0.01;
        playback.Step(Frame60);
        playback.Frame = 30;
        playback.Step(Frame60);
        playback.StepForward();
        playback.Step(Frame60);
        playback.Frame = 1000;
        playback.Step(Frame60);

        Assert.Equal(["prepared", "frame 0", "frame 0", "frame 30", "frame 31", "frame 49"], recorder.Log);
    }

    /// <summary>
    /// Play on a finished clip rewinds at once, before any Step, which is why Time is read
    /// immediately after it.
    /// </summary>
    [Fact]
    public void StopRewindsAndPausesAndPlayAfterTheEndStartsOver()
    {
        var (playback, _) = Make(frames: 5, rate: 50);
        playback.Play();
        playback.Step(Frame60);
        StepsUntil(playback, () => playback.IsFinished);

        playback.Play();
        bool restarted = playback.IsPlaying && playback.Time == 0;
        playback.Step(Frame60);
        playback.Stop();

        Assert.True(restarted);
        Assert.False(playback.IsPlaying);
        Assert.Equal(0, playback.Time);
    }

    /// <summary>
    /// ShownFrame is -1 while no frame has been shown. FrameCount already comes from the new clip,
    /// without waiting for preparation.
    /// </summary>
    [Fact]
    public void ANewClipReturnsToUnprepared()
    {
        var (playback, _) = Make();
        playback.Play();
        playback.Step(Frame60);

        playback.Clip = VideoClipTests.Counting(frames: 3, name: "other");

        Assert.False(playback.IsPrepared);
        Assert.False(playback.IsPlaying);
        Assert.Equal(-1, playback.ShownFrame);
        Assert.Equal(3ul, playback.FrameCount);
    }
}
