namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The Oberquint sound set: entry n is the sound that <see cref="SndNames"/> numbers n (the game plays by number),
/// followed by the gamble screens' own sounds. Lengths pace the shows: a line win lasts its sound, the fireworks
/// last the peak-win fanfare.
/// </summary>
public static class OberquintSounds
{
    public const double WinningSeconds = 1.2;
    public const double SevenSeconds = 2.0;
    public const double SunBellSeconds = 0.8;
    public const double SunSeconds = 2.0;
    public const double PeakWinSeconds = 9.0;

    private static readonly Lazy<SoundClip[]> Numbered = new(() =>
    [
        StockSounds.ReelSpin("ReelNoise", 3.0),
        StockSounds.ReelStop("ReelStop"),
        StockSounds.Fanfare("ObqIntro", 2.0, "G4"),
        StockSounds.Win("Winning", WinningSeconds, "C5"),
        StockSounds.Fanfare("RewinIntro", 1.5, "D4"),
        StockSounds.Win("RewinCongratulation", 1.4, "G5"),
        StockSounds.CountUp("BrRgLoop", 1.0, 4),
        StockSounds.Bell("BrRgLoopEnd", 0.8, 440),
        StockSounds.Lose("BrRgNeg", 0.5),
        StockSounds.Win("BrRgPos", 0.5),
        StockSounds.Bell("BrRgDivide", 0.4, 660),
        StockSounds.Click("BrRgTable", 0.05),
        StockSounds.ReelStop("BrRgMove", 0.12),
        peakWin(),
        StockSounds.Lose("LrAusspielungNeg", 0.8),
        StockSounds.Win("LrPositiv", 0.5),
        StockSounds.Lose("LrAndRewinNeg", 1.2),
        StockSounds.Click("LrLamp1", 0.06),
        StockSounds.Bell("LrLamp2", 0.15, 1320),
        StockSounds.Click("LrLamp01", 0.05),
        StockSounds.Bell("LrLamp02", 0.15, 990),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.Lose("LrNeg", 0.4),
        StockSounds.Bell("LrDivide", 0.4, 660),
        StockSounds.Fanfare("LrAusspielung", 1.6),
        StockSounds.Lose("LrLost"),
        StockSounds.Win("LrWon", 1.0),
        StockSounds.Click("RewinLampClick", 0.03),
        rewinLoop(),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Lose("AutostartOff", 0.2),
        StockSounds.Bell("AutostartOn", 0.2, 1200),
        StockSounds.Fanfare("DreimalSieben", SevenSeconds, "E4"),
        StockSounds.Bell("DreimalSonneKlingel", SunBellSeconds, 1046.5),
        StockSounds.Win("DreimalSonne", SunSeconds, "G4"),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds", with the scene's sound-number table beside it.</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Numbered.Value, set =>
    {
        GambleSounds.AddTo(set);
        // the numbered entries already hold some gamble sounds; their numbers must stay where they are
        var names = new HashSet<string>(StringComparer.Ordinal);
        set.Sounds.RemoveAll(sound => !names.Add(sound.SndName));
        set.GameObject.AddComponent<SndNames>();
    });

    /// <summary>The lamp circle's music: a slow pulse of a major chord, looped.</summary>
    private static SoundClip rewinLoop() =>
        new SoundBuilder(2.0, 22050)
            .Chord(0, 1.0, [262, 330, 392], Waveform.Triangle, 0.2, Envelope.Soft)
            .Chord(1.0, 1.0, [294, 370, 440], Waveform.Triangle, 0.2, Envelope.Soft)
            .Build("RewinLoop");

    /// <summary>Fireworks music: rising fanfares with a crackle of bursts.</summary>
    private static SoundClip peakWin()
    {
        var builder = new SoundBuilder(PeakWinSeconds, 22050);
        string[] roots = ["C4", "F4", "G4", "C5"];
        double part = PeakWinSeconds / roots.Length;
        for (int i = 0; i < roots.Length; i++)
        {
            double hz = Note.Pitch(roots[i]);
            builder.Chord(i * part, part, [hz, hz * 1.26, hz * 1.5], Waveform.Saw, 0.3, Envelope.Soft);
        }
        for (double t = 6.5; t < PeakWinSeconds - 0.2; t += 0.3)
        {
            builder.Noise(t, 0.15, 0.25, Envelope.Pluck with { Decay = 0.15 });
        }
        return builder.Build("PeakWin");
    }
}
