/*
 * Checks the frame arithmetic, painting, byte form and constructor limits of VideoClip. Counting
 * builds the clips, here and in the other video tests; its painter writes the frame index into the
 * pixels, so a test can tell from the bytes which frame was painted.
 */
using System.Text;
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public class VideoClipTests
{
    /// <summary>Every pixel of frame i carries i in its red byte.</summary>
    internal static VideoClip Counting(int frames = 50, double rate = 25, string name = "count", int width = 4, int height = 2) =>
        new(name, width, height, frames, rate, (frame, rgba) =>
        {
            for (int i = 0; i < rgba.Length; i += 4)
            {
                // The cast keeps only the low byte, so indexes from 256 up would repeat. The tests
                // stay at 50 frames or fewer.
                rgba[i] = (byte)frame;
                rgba[i + 3] = 255;
            }
        });

    /// <summary>
    /// The frame is seconds times rate, rounded down and held inside the clip: 0.039 x 25 is 0.975,
    /// still frame 0, and 2.0 x 25 is 50, held at 49. Negative and NaN times give 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.039, 0)]
    [InlineData(0.04, 1)]
    [InlineData(1.0, 25)]
    [InlineData(1.999, 49)]
    [InlineData(2.0, 49)]
    [InlineData(30.0, 49)]
    [InlineData(-1.0, 0)]
    [InlineData(double.NaN, 0)]
    public void FramesLastOneOverTheRateAndTheLastIsHeld(double seconds, int frame) =>
        Assert.Equal(frame, Counting().FrameAt(seconds));

    [Fact]
    public void LengthIsFramesOverRateAndPaintingHoldsTheIndexInsideTheClip()
    {
        var clip = Counting();

        Assert.Equal(2.0, clip.Length);
        Assert.Equal(4 * 2 * 4, clip.ByteCount);
        Assert.Equal(7, clip.Paint(7)[0]);
        Assert.Equal(49, clip.Paint(500)[0]);
        Assert.Equal(0, clip.Paint(-3)[0]);
        // The clip needs 32 bytes, 4 x 2 pixels of 4 bytes, so a buffer of 5 is refused.
        Assert.Throws<ArgumentException>(() => clip.Paint(0, new byte[5]));
    }

    [Fact]
    public void TheByteFormNamesTheClipAndNothingElseReadsAsOne()
    {
        var clip = Counting(name: "feature intro");

        Assert.True(VideoClip.TryReadName(clip.ToBytes(), out string name));
        Assert.Equal("feature intro", name);
        Assert.False(VideoClip.TryReadName(Encoding.UTF8.GetBytes("RIFF....AVI "), out _));
        // The leading text alone is not enough; without a name after it the bytes are refused.
        Assert.False(VideoClip.TryReadName(Encoding.UTF8.GetBytes("slotkiosk-video\n\n"), out _));
        Assert.False(VideoClip.TryReadName(ReadOnlySpan<byte>.Empty, out _));
        Assert.False(VideoClip.TryReadName(new byte[1 << 20], out _));
    }

    /// <summary>
    /// The clips are wrapped in functions so that the constructor throws inside the assertion and
    /// not while the test data is being built.
    /// </summary>
    public static TheoryData<Func<VideoClip>> BadClips => new()
    {
        () => Counting(frames: 0),
        () => Counting(rate: 0),
        () => Counting(rate: double.PositiveInfinity),
        () => Counting(width: 0),
        () => Counting(name: ""),
        () => Counting(name: "two\nlines"),
    };

    [Theory]
    [MemberData(nameof(BadClips))]
    public void ClipsWithoutAFiniteLengthOrPixelsAreRefused(Func<VideoClip> make) =>
        Assert.ThrowsAny<ArgumentException>(make);
}
