/*
 * Checks the gain curve of Envelope at chosen times and the pitches that Note reads from names.
 */
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Presentation.Tests.Art.Sound;

public class EnvelopeAndNoteTests
{
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.2, 0.75)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.6, 0.5)]
    [InlineData(0.9, 0.25)]
    [InlineData(1.0, 0.0)]
    [InlineData(-0.1, 0.0)]
    public void AdsrGainOverANoteOfOneSecond(double t, double gain)
    {
        // Gain rises to 1 by 0.1 s, falls to 0.5 by 0.3 s, holds until 0.8 s and reaches 0 at 1 s.
        // At 0.2 s it is halfway down the decay, 0.75; at 0.9 s halfway through the release, 0.25.
        var envelope = new Envelope(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.2);

        Assert.Equal(gain, envelope.GainAt(t, 1.0), 6);
    }

    [Fact]
    public void APluckDiesAwayAndStaysSilent()
    {
        var pluck = Envelope.Pluck with { Decay = 0.5 };

        Assert.True(pluck.GainAt(0.1, 2) > pluck.GainAt(0.3, 2));
        // Silent after its decay although the note lasts 2 seconds.
        Assert.Equal(0, pluck.GainAt(1.0, 2));
    }

    /// <summary>
    /// The octave number belongs to the letter, so Cb4 sounds as B3. A-1 is five octaves below A4:
    /// 440 / 32 = 13.75.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.6256)]
    [InlineData("c4", 261.6256)]
    [InlineData("C#5", 554.3653)]
    [InlineData("Bb3", 233.0819)]
    [InlineData("Cb4", 246.9417)]
    [InlineData("A-1", 13.75)]
    public void NoteNamesGiveEqualTemperedPitches(string name, double hz) =>
        Assert.Equal(hz, Note.Pitch(name), 3);

    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("4")]
    [InlineData("Xb4")]
    [InlineData("A#b4")]
    public void BadNoteNamesAreRefused(string name) => Assert.Throws<FormatException>(() => Note.Pitch(name));
}
