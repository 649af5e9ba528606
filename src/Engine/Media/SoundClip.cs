namespace SlotKiosk.Engine;

/// <summary>
/// A sound as interleaved float PCM in [-1, 1]. Its length is exactly <see cref="SampleCount"/> / <see cref="SampleRate"/>,
/// which is what scenes wait on ("wait for the win sound").
/// </summary>
public sealed class SoundClip
{
    private readonly float[] _samples;

    public SoundClip(string name, int sampleRate, int channels, float[] interleavedSamples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(interleavedSamples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "must be positive");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), channels, "must be 1 or 2");
        if (interleavedSamples.Length % channels != 0)
            throw new ArgumentException("sample data does not fill whole frames", nameof(interleavedSamples));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        _samples = interleavedSamples;
        SampleCount = interleavedSamples.Length / channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel (frames).</summary>
    public int SampleCount { get; }

    public float Length => (float)LengthSeconds;

    public double LengthSeconds => (double)SampleCount / SampleRate;

    /// <summary>The sample of one channel at a frame; a mono clip gives the same sample for both channels.</summary>
    public float Sample(int frame, int channel) =>
        _samples[frame * Channels + (Channels == 1 ? 0 : channel)];

    /// <summary>A copy of the interleaved data.</summary>
    public float[] CopySamples() => (float[])_samples.Clone();

    public override string ToString() => $"{Name} ({LengthSeconds:0.###} s, {SampleRate} Hz, {Channels} ch)";
}
