/*
 * Renders the ready-made sounds to samples and checks them: a theory runs over a table of makers,
 * and a separate fact looks at the two ends of the spin loop.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art.Sound;

public class StockSoundsTests
{
    /// <summary>
    /// The lambdas bring makers with different parameters to one (name, seconds) shape. Win is
    /// listed twice, the second time with a note of its own.
    /// </summary>
    public static TheoryData<string, Func<string, double, SoundClip>, double> Makers => new()
    {
        { "click", (n, s) => StockSounds.Click(n, s), 0.05 },
        { "reel stop", (n, s) => StockSounds.ReelStop(n, s), 0.15 },
        { "reel spin", (n, s) => StockSounds.ReelSpin(n, s), 0.7 },
        { "win", (n, s) => StockSounds.Win(n, s), 1.2 },
        { "win in G", (n, s) => StockSounds.Win(n, s, "G4"), 0.37 },
        { "bell", (n, s) => StockSounds.Bell(n, s), 2.0 },
        { "fanfare", (n, s) => StockSounds.Fanfare(n, s), 1.1 },
        { "lose", (n, s) => StockSounds.Lose(n, s), 0.8 },
        { "count up", (n, s) => StockSounds.CountUp(n, s), 3.3 },
    };

    [Theory]
    [MemberData(nameof(Makers))]
    public void EachStockSoundHasItsNameAndExactlyTheAskedLengthAndIsAudible(
        string name, Func<string, double, SoundClip> make, double seconds)
    {
        var clip = make(name, seconds);
        float[] samples = clip.CopySamples();

        Assert.Equal(name, clip.Name);
        Assert.Equal((int)Math.Round(seconds * SoundBuilder.DefaultSampleRate), clip.SampleCount);
        // Four decimals leave room for the rounding to whole samples.
        Assert.Equal(seconds, clip.Length, 4);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        // Silence would pass the range check above, so the loudest sample must also exceed 0.05 in
        // either direction.
        Assert.True(samples.Max(Math.Abs) > 0.05f, "the sound is silent");
    }

    [Fact]
    public void TheSpinLoopEndsAsQuietlyAsItStartsSoItLoopsWithoutAClick()
    {
        float[] samples = StockSounds.ReelSpin("spin", 1).CopySamples();

        // When looped, the last sample is followed by the first, so two values below 0.05 keep the
        // jump between them under 0.1.
        Assert.True(Math.Abs(samples[0]) < 0.05f && Math.Abs(samples[^1]) < 0.05f);
    }
}
