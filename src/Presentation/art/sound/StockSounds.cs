namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Ready-made slot sounds. Each takes the clip's name and its exact length, because scenes time their pacing by the
/// clip lengths (line-win display, bells, outros).
/// </summary>
public static class StockSounds
{
    public static SoundClip Click(string name, double seconds = 0.05) =>
        new SoundBuilder(seconds)
            .Tone(0, seconds, 1800, Waveform.Square, 0.25, Envelope.Pluck with { Decay = seconds })
            .Noise(0, Math.Min(seconds, 0.01), 0.2)
            .Build(name);

    /// <summary>A dull thump of a reel coming to rest.</summary>
    public static SoundClip ReelStop(string name, double seconds = 0.15) =>
        new SoundBuilder(seconds)
            .Sweep(0, seconds, 180, 60, Waveform.Sine, 0.7, Envelope.Pluck with { Decay = seconds })
            .Noise(0, seconds * 0.3, 0.3, Envelope.Pluck with { Decay = seconds * 0.3 }, darkness: 0.8)
            .Build(name);

    /// <summary>A whirring rattle meant to loop while the reels turn: its ticks fill the clip evenly.</summary>
    public static SoundClip ReelSpin(string name, double seconds = 1.0)
    {
        var builder = new SoundBuilder(seconds).Noise(0, seconds, 0.12, Envelope.Flat, darkness: 0.9, seed: 7);
        int ticks = Math.Max(1, (int)Math.Round(seconds * 16));
        double step = seconds / ticks;
        for (int i = 0; i < ticks; i++)
            builder.Tone(i * step, step * 0.4, 900, Waveform.Triangle, 0.15, Envelope.Pluck with { Decay = step * 0.4 });
        return builder.Build(name);
    }

    /// <summary>A rising major arpeggio from the root note that fills exactly the given length.</summary>
    public static SoundClip Win(string name, double seconds, string root = "C5")
    {
        double rootHz = Note.Pitch(root);
        double[] steps = [0, 4, 7, 12, 7, 12, 16, 19];
        double noteLength = seconds / steps.Length;
        var notes = steps.Select(s => new Note(rootHz * Math.Pow(2, s / 12), noteLength));
        return new SoundBuilder(seconds)
            .Melody(0, notes, Waveform.Square, 0.22, Envelope.Pluck with { Decay = noteLength * 1.5 })
            .Build(name);
    }

    /// <summary>A bell: inharmonic partials that ring out over the whole length.</summary>
    public static SoundClip Bell(string name, double seconds = 1.5, double frequency = 880)
    {
        var ring = Envelope.Pluck with { Decay = seconds };
        return new SoundBuilder(seconds)
            .Tone(0, seconds, frequency, Waveform.Sine, 0.45, ring)
            .Tone(0, seconds * 0.7, frequency * 2.76, Waveform.Sine, 0.2, ring with { Decay = seconds * 0.7 })
            .Tone(0, seconds * 0.4, frequency * 5.4, Waveform.Sine, 0.1, ring with { Decay = seconds * 0.4 })
            .Build(name);
    }

    /// <summary>Three held major chords climbing to the root's octave.</summary>
    public static SoundClip Fanfare(string name, double seconds = 1.2, string root = "C4")
    {
        double rootHz = Note.Pitch(root);
        double third = seconds / 3;
        return new SoundBuilder(seconds)
            .Chord(0, third, Triad(rootHz), Waveform.Saw, 0.5, Envelope.Soft)
            .Chord(third, third, Triad(rootHz * Math.Pow(2, 5 / 12.0)), Waveform.Saw, 0.5, Envelope.Soft)
            .Chord(2 * third, seconds - 2 * third, Triad(rootHz * 2), Waveform.Saw, 0.5, Envelope.Soft)
            .Build(name);
    }

    /// <summary>A falling tone for a lost gamble.</summary>
    public static SoundClip Lose(string name, double seconds = 0.8) =>
        new SoundBuilder(seconds).Sweep(0, seconds, 440, 110, Waveform.Triangle, 0.5, Envelope.Soft).Build(name);

    /// <summary>Even coin ticks for counting a win up, a given number per second.</summary>
    public static SoundClip CountUp(string name, double seconds, double ticksPerSecond = 20)
    {
        var builder = new SoundBuilder(seconds);
        int ticks = Math.Max(1, (int)Math.Round(seconds * ticksPerSecond));
        double step = seconds / ticks;
        for (int i = 0; i < ticks; i++)
            builder.Tone(i * step, step, i % 2 == 0 ? 2093 : 2637, Waveform.Sine, 0.25, Envelope.Pluck with { Decay = step });
        return builder.Build(name);
    }

    private static double[] Triad(double rootHz) => [rootHz, rootHz * Math.Pow(2, 4 / 12.0), rootHz * Math.Pow(2, 7 / 12.0)];
}
