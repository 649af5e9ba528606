namespace SlotKiosk.Presentation.Art;

/// <summary>
/// A held drone meant to loop: every half second a soft triangle on the root and a quieter sine a given interval
/// above it (1.25 a major third, 1.5 a fifth).
/// </summary>
public static class PulsedDrone
{
    public static SoundClip Make(string name, double seconds, string root, double interval, double rootVolume, double intervalVolume)
    {
        double hz = Note.Pitch(root);
        var sound = new SoundBuilder(seconds);
        for (double t = 0; t < seconds - 0.01; t += 0.5)
        {
            sound.Tone(t, 0.5, hz, Waveform.Triangle, rootVolume, Envelope.Soft)
                .Tone(t, 0.5, hz * interval, Waveform.Sine, intervalVolume, Envelope.Soft);
        }
        return sound.Build(name);
    }
}
