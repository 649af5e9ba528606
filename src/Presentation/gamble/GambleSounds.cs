namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The synthesised sounds of the gamble screens under the names the screens play; a game adds them to its
/// sound set before the set is created.
/// </summary>
public static class GambleSounds
{
    // Long background tracks are made at a low rate: they are quiet chords, and 44 s at full rate is a lot of memory.
    const int MusicSampleRate = 8000;

    static readonly (string Name, Func<string, SoundClip> Make)[] msRecipes =
    [
        ("LrLoop", name => Pad(name, 4, [220, 277, 330])),
        ("LrLamp1", name => StockSounds.Click(name, 0.06)),
        ("LrLamp01", name => StockSounds.Click(name, 0.05)),
        ("LrLamp2", name => StockSounds.Bell(name, 0.15, 1320)),
        ("LrLamp02", name => StockSounds.Bell(name, 0.15, 990)),
        ("LrPositiv", name => StockSounds.Win(name, 0.5)),
        ("LrNeg", name => StockSounds.Lose(name, 0.4)),
        ("LrDivide", name => StockSounds.Bell(name, 0.4, 660)),
        ("LrAusspielung", name => StockSounds.Fanfare(name, 1.6)),
        ("LrLost", name => StockSounds.Lose(name)),
        ("LrWon", name => StockSounds.Win(name, 1.0)),
        ("LrPeakWin", name => StockSounds.Fanfare(name, 6, "C5")),
        ("BrRgLoop", name => Pad(name, 4, [196, 247, 294])),
        ("BrRgLoopEnd", name => StockSounds.Bell(name, 0.8, 440)),
        ("BrRgDivide", name => StockSounds.Bell(name, 0.4, 660)),
        ("BrRgPeakWin", name => StockSounds.Fanfare(name, 6, "C5")),
        ("BrRgTable", name => StockSounds.Click(name, 0.05)),
        ("BrRgMove", name => StockSounds.ReelStop(name, 0.12)),
        ("BrRgPos", name => StockSounds.Win(name, 0.5)),
        ("BrRgNeg", name => StockSounds.Lose(name, 0.5)),
        ("RisPlusPfeil", name => StockSounds.Fanfare(name, 2)),
        ("RisPlusAni", name => StockSounds.Bell(name, 1.5, 1760)),
        ("RisPlus140", name => StockSounds.Fanfare(name, 1.2, "D4")),
        ("RisPlus180", name => StockSounds.Fanfare(name, 1.2, "E4")),
        ("RisPlus220", name => StockSounds.Fanfare(name, 1.2, "F4")),
        ("RisPlus260", name => StockSounds.Fanfare(name, 1.2, "G4")),
        ("RisPlus300", name => StockSounds.Fanfare(name, 1.2, "A4")),
        ("MaxRisStep0_15s", name => Pad(name, 15, [262, 330, 392], MusicSampleRate)),
        ("MaxRisStep1_24s", name => Pad(name, 24, [294, 370, 440], MusicSampleRate)),
        ("MaxRisStep2_34s", name => Pad(name, 34, [330, 415, 494], MusicSampleRate)),
        ("MaxRisStep3_42s", name => Pad(name, 42, [349, 440, 523], MusicSampleRate)),
        ("MaxRisStep4_44s", name => Pad(name, 44, [392, 494, 587], MusicSampleRate)),
    ];

    public static IEnumerable<string> Names => msRecipes.Select(r => r.Name);

    /// <summary>Appends an entry per gamble sound to <paramref name="set"/>; call it while the set's object is inactive.</summary>
    public static void AddTo(SoundsScript set)
    {
        foreach ((string name, Func<string, SoundClip> make) in msRecipes)
            set.Sounds.Add(new SoundProperties { SndName = name, SndClip = make(name) });
    }

    static SoundClip Pad(string name, double seconds, double[] chord, int sampleRate = SoundBuilder.DefaultSampleRate) =>
        new SoundBuilder(seconds, sampleRate).Chord(0, seconds, chord, Waveform.Sine, 0.3).Build(name);
}
