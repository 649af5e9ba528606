namespace SlotKiosk.Engine;

/// <summary>One clip sounding on a source: the main sound or a one-shot over it.</summary>
internal sealed class SoundVoice(SoundClip clip, float volumeScale)
{
    // Frame durations come as floats and their sums miss whole samples by a little; half a sample short of the end
    // (11 microseconds) counts as the end, so a clip of L seconds stops after exactly L seconds of frames.
    private const double EndTolerance = 0.5;

    public SoundClip Clip { get; } = clip;

    /// <summary>Position in clip samples, fractional so that any output rate advances it exactly.</summary>
    public double Position { get; set; }

    public float VolumeScale { get; } = volumeScale;

    public bool Paused { get; set; }

    public bool Finished { get; private set; }

    /// <summary>Moves the position on by a number of clip samples; a non-looping voice finishes at the clip's end.</summary>
    public void Advance(double samples, bool loop)
    {
        if (Paused || Finished) return;
        Position += samples;
        int count = Clip.SampleCount;
        if (Position < count - EndTolerance) return;
        if (loop && count > 0)
        {
            Position %= count;
            if (Position > count - EndTolerance) Position = 0;
        }
        else
        {
            Finished = true;
            Position = 0;
        }
    }
}
