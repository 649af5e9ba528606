/*
 * Builds short clips with SoundBuilder and measures their samples instead of comparing them with
 * stored audio. Layers are added by chained calls and Build turns them into a SoundClip. Pitch
 * counts zero crossings and Peak finds the loudest sample in a time range; most checks of
 * frequency, silence and clipping rest on these two.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art.Sound;

public class SoundBuilderTests
{
    private const int Rate = SoundBuilder.DefaultSampleRate;

    /// <summary>Rising zero crossings per second: the pitch of a plain periodic wave.</summary>
    private static double Pitch(SoundClip clip, double from, double to)
    {
        // Crossings are whole numbers, so the result is only as fine as the range is long: over
        // 0.1 s it moves in steps of 10 Hz.
        int first = (int)(from * clip.SampleRate), last = (int)(to * clip.SampleRate);
        int crossings = 0;
        for (int i = first + 1; i < last; i++)
            if (clip.Sample(i - 1, 0) < 0 && clip.Sample(i, 0) >= 0) crossings++;
        return crossings / (to - from);
    }

    /// <summary>
    /// Works on absolute values of channel 0 and gives 0 for an empty range.
    /// </summary>
    private static double Peak(SoundClip clip, double from, double to)
    {
        double peak = 0;
        for (int i = (int)(from * clip.SampleRate); i < (int)(to * clip.SampleRate); i++)
            peak = Math.Max(peak, Math.Abs(clip.Sample(i, 0)));
        return peak;
    }

    [Theory]
    [InlineData(1.2, 44100, 52920)]
    [InlineData(0.05, 44100, 2205)]
    [InlineData(2.5, 22050, 55125)]
    [InlineData(1 / 3.0, 44100, 14700)]
    [InlineData(0, 44100, 0)]
    public void ClipsHaveExactlyTheAskedLength(double seconds, int rate, int samples)
    {
        // The tone is a second longer than the clip, so the length must come from the builder
        // alone. A third of a second at 44100 has to give 14700 samples, with none lost to
        // rounding.
        var clip = new SoundBuilder(seconds, rate).Tone(0, seconds + 1, 440).Build("tone");

        Assert.Equal(samples, clip.SampleCount);
        Assert.Equal(seconds, clip.LengthSeconds, 1e-9);
        Assert.Equal(rate, clip.SampleRate);
        Assert.Equal("tone", clip.Name);
    }

    [Fact]
    public void LayersRunningPastTheEndAreCutAndOnesBeforeTheStartAreClipped()
    {
        // The first tone would run to 1.8 s and is cut at 1 s. The second runs from -0.5 to 0.1 s,
        // so only its last tenth is heard and the middle stays silent.
        var clip = new SoundBuilder(1).Tone(0.8, 1, 440, volume: 0.5).Tone(-0.5, 0.6, 440, volume: 0.5).Build("cut");

        Assert.Equal(Rate, clip.SampleCount);
        Assert.True(Peak(clip, 0, 0.1) > 0.4);
        Assert.True(Peak(clip, 0.2, 0.7) == 0);
        Assert.True(Peak(clip, 0.9, 1) > 0.4);
    }

    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Square, 220)]
    [InlineData(Waveform.Triangle, 1000)]
    [InlineData(Waveform.Saw, 330)]
    public void TonesHaveTheirPitch(Waveform wave, double hz)
    {
        var clip = new SoundBuilder(1).Tone(0, 1, hz, wave).Build("tone");

        // The 2 Hz of slack allow for a crossing missed at either end of the clip.
        Assert.InRange(Pitch(clip, 0, 1), hz - 2, hz + 2);
    }

    [Fact]
    public void ASweepGlidesFromItsStartToItsEndFrequency()
    {
        var clip = new SoundBuilder(2).Sweep(0, 2, 200, 800).Build("sweep");

        // Each range averages a tenth of a second of a moving pitch, so it lies a little above 200
        // here and a little below 800 at the end.
        Assert.InRange(Pitch(clip, 0, 0.1), 195, 225);
        Assert.InRange(Pitch(clip, 1.9, 2), 760, 810);
    }

    [Fact]
    public void AChordSharesItsVolumeAmongItsNotes()
    {
        var clip = new SoundBuilder(0.5).Chord(0, 0.5, [440, 554.37, 659.26], volume: 0.6).Build("chord");

        // Three notes at the full 0.6 each could add up to 1.8 and would be clipped at 1; shared,
        // they stay within 0.6.
        Assert.InRange(Peak(clip, 0, 0.5), 0.45, 0.6);
    }

    [Fact]
    public void AMelodyPlaysItsNotesInTurnAndRestsAreSilent()
    {
        Note[] notes = [Note.Of("A4", 0.25), Note.Rest(0.25), Note.Of("A5", 0.25)];
        var clip = new SoundBuilder(0.75).Melody(0, notes, Waveform.Sine, 0.5, Envelope.Flat).Build("melody");

        // The measured ranges stay 0.01 s inside each note, so a neighbour's samples do not count.
        Assert.InRange(Pitch(clip, 0.01, 0.24), 430, 450);
        Assert.Equal(0, Peak(clip, 0.26, 0.49));
        Assert.InRange(Pitch(clip, 0.51, 0.74), 860, 900);
    }

    [Fact]
    public void NoiseRepeatsForOneSeedAndDiffersForAnother()
    {
        float[] Make(int seed) => new SoundBuilder(0.1).Noise(0, 0.1, 0.5, seed: seed).Build("noise").CopySamples();

        Assert.Equal(Make(3), Make(3));
        Assert.NotEqual(Make(3), Make(4));
        Assert.All(Make(3), s => Assert.InRange(s, -0.5f, 0.5f));
        // A tenth of a second is 4410 samples, so nearly all must be non-zero; this rules out
        // silence passing the checks above.
        Assert.True(Make(3).Count(s => s != 0) > 4000);
    }

    [Fact]
    public void DarkenedNoiseHasFewerSignChangesButKeepsItsLoudness()
    {
        float[] bright = new SoundBuilder(0.5).Noise(0, 0.5, 0.3).Build("bright").CopySamples();
        float[] dark = new SoundBuilder(0.5).Noise(0, 0.5, 0.3, darkness: 0.9).Build("dark").CopySamples();
        // Fewer sign changes mean less high-frequency content, which is how darkness is measured
        // here.
        static int SignChanges(float[] s) => s.Zip(s.Skip(1)).Count(p => Math.Sign(p.First) != Math.Sign(p.Second));
        static double Rms(float[] s) => Math.Sqrt(s.Average(x => (double)x * x));

        Assert.True(SignChanges(dark) * 3 < SignChanges(bright));
        // Filtering alone would make the noise quieter, so the ratio of the two levels has to stay
        // near 1.
        Assert.InRange(Rms(dark) / Rms(bright), 0.7, 1.3);
    }

    [Fact]
    public void LayersAddingUpBeyondFullScaleAreClipped()
    {
        // Two equal square waves in step add up to 1.6, well beyond full scale.
        var clip = new SoundBuilder(0.1).Tone(0, 0.1, 100, Waveform.Square, 0.8).Tone(0, 0.1, 100, Waveform.Square, 0.8)
            .Build("loud");

        Assert.All(clip.CopySamples(), s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(1, Peak(clip, 0, 0.1), 5);
    }

    [Theory]
    [InlineData(-1, 44100)]
    [InlineData(double.NaN, 44100)]
    [InlineData(double.PositiveInfinity, 44100)]
    [InlineData(601, 44100)]
    [InlineData(1, 0)]
    [InlineData(1, 1_000_000)]
    public void RejectsImpossibleLengthsAndRates(double seconds, int rate) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundBuilder(seconds, rate));

    [Fact]
    public void RejectsBadLayerArguments()
    {
        var builder = new SoundBuilder(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => builder.Tone(0, -1, 440));
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.Tone(0, 1, 0));
        // Darkness has to stay below 1; 0.9 is accepted in the test of darkened noise.
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.Noise(0, 1, darkness: 1));
    }

    [Theory]
    [InlineData(1e12, 1, false)]
    [InlineData(-1e12, 1e12, false)]
    [InlineData(-1e12, 2e12, true)]
    [InlineData(0.5, 1e12, true)]
    public void LayersReachingFarOutsideTheClipAreCutWithoutOverflow(double start, double duration, bool audibleAtTheEnd)
    {
        // At 44100 samples per second 1e12 s is about 4.4e16 samples, far beyond an int. The tone
        // from -1e12 lasting 1e12 ends at 0 and leaves silence, while one lasting 2e12 covers the
        // whole clip. Release 0 takes away the fade at a tone's end.
        var clip = new SoundBuilder(1).Tone(start, duration, 440, envelope: Envelope.Flat with { Release = 0 }).Build("far");

        Assert.Equal(SoundBuilder.DefaultSampleRate, clip.SampleCount);
        Assert.Equal(audibleAtTheEnd, Peak(clip, 0.6, 1) > 0.4);
    }
}
