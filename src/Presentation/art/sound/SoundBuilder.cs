namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Mixes synthesised layers (tones, chords, sweeps, noise, melodies) into a mono buffer of a fixed length. The clip it
/// builds has exactly the asked length: layers running past the end are cut, never extend the clip.
/// </summary>
public sealed class SoundBuilder
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Longest clip made (ten minutes); a longer one is a mistake in a recipe, not a sound.</summary>
    public const double MaxSeconds = 600;

    private readonly float[] _buffer;

    public SoundBuilder(double seconds, int sampleRate = DefaultSampleRate)
    {
        if (!double.IsFinite(seconds) || seconds < 0 || seconds > MaxSeconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"must be from 0 to {MaxSeconds} seconds");
        if (sampleRate is <= 0 or > 192_000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "must be from 1 to 192,000 Hz");
        SampleRate = sampleRate;
        _buffer = new float[(int)Math.Round(seconds * sampleRate)];
    }

    public int SampleRate { get; }

    public double Seconds => (double)_buffer.Length / SampleRate;

    public SoundBuilder Tone(double start, double duration, double frequency, Waveform wave = Waveform.Sine,
        double volume = 0.5, Envelope? envelope = null) =>
        Sweep(start, duration, frequency, frequency, wave, volume, envelope);

    /// <summary>A tone whose pitch glides exponentially from one frequency to another.</summary>
    public SoundBuilder Sweep(double start, double duration, double fromHz, double toHz, Waveform wave = Waveform.Sine,
        double volume = 0.5, Envelope? envelope = null)
    {
        if (fromHz <= 0 || toHz <= 0) throw new ArgumentOutOfRangeException(nameof(fromHz), "frequencies must be positive");
        var shape = envelope ?? Envelope.Flat;
        double ratio = Math.Log(toHz / fromHz);
        double phase = 0;
        ForEachSample(start, duration, (i, t) =>
        {
            double hz = fromHz * Math.Exp(ratio * (t / duration));
            double value = Oscillate(wave, phase);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            _buffer[i] += (float)(value * volume * shape.GainAt(t, duration));
        });
        return this;
    }

    /// <summary>Several tones at once, each at the volume divided by their number.</summary>
    public SoundBuilder Chord(double start, double duration, IReadOnlyList<double> frequencies,
        Waveform wave = Waveform.Sine, double volume = 0.5, Envelope? envelope = null)
    {
        foreach (double hz in frequencies)
            Tone(start, duration, hz, wave, volume / frequencies.Count, envelope);
        return this;
    }

    /// <summary>
    /// White noise, optionally darkened by a one-pole low-pass (0 = none, towards 1 = duller). A fixed seed makes the
    /// same sound every time.
    /// </summary>
    public SoundBuilder Noise(double start, double duration, double volume = 0.5, Envelope? envelope = null,
        double darkness = 0, int seed = 1)
    {
        if (darkness is < 0 or >= 1) throw new ArgumentOutOfRangeException(nameof(darkness), darkness, "must be in [0, 1)");
        var shape = envelope ?? Envelope.Flat;
        var random = new Random(seed);
        double smoothed = 0;
        double gainFix = darkness > 0 ? Math.Sqrt((1 + darkness) / (1 - darkness)) : 1;
        ForEachSample(start, duration, (i, t) =>
        {
            double white = random.NextDouble() * 2 - 1;
            smoothed = darkness * smoothed + (1 - darkness) * white;
            _buffer[i] += (float)(smoothed * gainFix * volume * shape.GainAt(t, duration));
        });
        return this;
    }

    /// <summary>Notes one after another from the start time; rests keep the rhythm.</summary>
    public SoundBuilder Melody(double start, IEnumerable<Note> notes, Waveform wave = Waveform.Square,
        double volume = 0.3, Envelope? envelope = null)
    {
        double at = start;
        foreach (var note in notes)
        {
            if (!note.IsRest) Tone(at, note.Duration, note.Frequency, wave, volume, envelope ?? Envelope.Pluck);
            at += note.Duration;
        }
        return this;
    }

    /// <summary>The mixed buffer as a clip, clipped to full scale where layers add up beyond it.</summary>
    public SoundClip Build(string name)
    {
        float[] samples = (float[])_buffer.Clone();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new SoundClip(name, SampleRate, 1, samples);
    }

    private void ForEachSample(double start, double duration, Action<int, double> write)
    {
        if (!double.IsFinite(start) || !double.IsFinite(duration) || duration < 0)
            throw new ArgumentOutOfRangeException(nameof(duration), "start and duration must be finite, duration >= 0");
        // In doubles, so a layer far outside the clip cannot overflow the sample index.
        double first = Math.Round(start * SampleRate);
        double last = first + Math.Round(duration * SampleRate);
        int from = (int)Math.Clamp(first, 0, _buffer.Length);
        int to = (int)Math.Clamp(last, 0, _buffer.Length);
        for (int i = from; i < to; i++)
            write(i, (i - first) / SampleRate);
    }

    private static double Oscillate(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Square => phase < 0.5 ? 1 : -1,
        Waveform.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
        Waveform.Saw => 2 * phase - 1,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
    };
}
