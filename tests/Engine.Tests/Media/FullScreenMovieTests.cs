/*
 * Tests the full-screen movie that the video system owns: its length, cancelling by touch,
 * placement on screen and painting. A one-second generated clip is registered for each test, the
 * movie is started by name, and the host is stepped to move it along.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public sealed class FullScreenMovieTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public FullScreenMovieTests() =>
        _host.Engine.Services.Get<ResourceRegistry>()
            .Register("mainIntro_s.mp4", () => VideoClipTests.Counting(frames: 30, rate: 30, name: "mainIntro_s.mp4"));

    public void Dispose() => _host.Dispose();

    private FullScreenMovie Movie => _host.Engine.Services.Get<VideoSystem>().Movie;

    [Fact]
    public void TheMoviePlaysForItsLengthOnTheUnscaledClockWithoutBlockingTheFrames()
    {
        // With the time scale at zero, the movie can end only if it runs on unscaled time.
        _host.TimeScale = 0;
        int framesBefore = _host.Engine.Clock.FrameCount;

        bool started = FullScreenMovie.Current.Play("mainIntro_s.mp4", Color.Black);
        int frames = _host.StepUntil(() => !Movie.IsPlaying, 200, "the movie ending");

        Assert.True(started);
        // 30 frames at 30 per second last 1 s, or 60 host frames, plus the frame in which the
        // movie starts.
        Assert.Equal(61, frames);
        Assert.Equal(framesBefore + 61, _host.Engine.Clock.FrameCount);
        Assert.Null(Movie.Clip);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATouchCancelsTheMovieWhenThatIsAllowed(bool cancelOnTouch, bool playingAfterTap)
    {
        Movie.Play("mainIntro_s.mp4", Color.Black, cancelOnTouch);
        // Ten frames are well short of the movie's one second, so a movie that has stopped after
        // the tap was cancelled by it.
        _host.Step(10);

        _host.Tap(new Vector2(5, 5));

        Assert.Equal(playingAfterTap, Movie.IsPlaying);
    }

    [Fact]
    public void AMissingMoviePlaysNothingAndSaysSo()
    {
        bool started = Movie.Play("mrnvIntro.mp4", Color.Black);

        Assert.False(started);
        Assert.False(Movie.IsPlaying);
        Assert.Contains(_host.Log.Entries, e => e.Message.Contains("mrnvIntro.mp4"));
    }

    /// <summary>
    /// The clip is 4 × 2 on a 100 × 100 screen. None centres it: (100 - 4) / 2 = 48 and (100 - 2) /
    /// 2 = 49. AspectFit scales by the smaller factor, 25, to 100 × 50. AspectFill scales by the
    /// larger, 50, to 200 × 100, so it overhangs by 50 on each side. Fill ignores the proportions.
    /// </summary>
    [Theory]
    [InlineData(MovieScaling.None, 48, 49, 4, 2)]
    [InlineData(MovieScaling.AspectFit, 0, 25, 100, 50)]
    [InlineData(MovieScaling.AspectFill, -50, 0, 200, 100)]
    [InlineData(MovieScaling.Fill, 0, 0, 100, 100)]
    public void TheFrameIsPlacedOnTheScreenByItsScaling(MovieScaling scaling, float x, float y, float width, float height)
    {
        Movie.Play("mainIntro_s.mp4", Color.Black, scaling: scaling);

        Assert.Equal(new Rect(x, y, width, height), Movie.TargetRect(100, 100));
    }

    [Fact]
    public void FramesArePaintedWhereFramesArePainted()
    {
        _host.Engine.Services.Get<VideoSystem>().PaintFrames = true;
        Movie.Play("mainIntro_s.mp4", Color.Black);

        // The first frame starts the movie; the other ten advance it by 10 / 60 s, which at 30 per
        // second is frame 5.
        _host.Step(11);

        Assert.Equal(5, Movie.Frame);
        Assert.Equal(5, Movie.FrameTexture!.GetPixel32(0, 0).R);
    }
}
