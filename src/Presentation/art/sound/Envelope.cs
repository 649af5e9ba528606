namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Attack-decay-sustain-release shape, in seconds and a sustain level 0..1. The release ends with the note, so a note
/// never rings past the duration it was given and clip lengths stay exact.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Short fades only, against clicks.</summary>
    public static Envelope Flat { get; } = new(0.005, 0, 1, 0.005);

    /// <summary>Struck sound: instant attack, decays to silence.</summary>
    public static Envelope Pluck { get; } = new(0.002, 0.25, 0, 0);

    public static Envelope Soft { get; } = new(0.04, 0.1, 0.7, 0.1);

    /// <summary>The gain at time t of a note lasting duration.</summary>
    public double GainAt(double t, double duration)
    {
        if (t < 0 || t >= duration) return 0;
        double gain;
        if (t < Attack) gain = t / Attack;
        else if (t < Attack + Decay) gain = 1 - (1 - Sustain) * ((t - Attack) / Decay);
        else gain = Sustain;
        double untilEnd = duration - t;
        if (Release > 0 && untilEnd < Release) gain *= untilEnd / Release;
        return gain;
    }
}
