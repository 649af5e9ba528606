namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The Plumvexa sound set under the names the game plays, synthesised once per process. The bells, win sounds and
/// step sounds have their natural lengths, which pace the line show; <see cref="Scale"/> shortens them for tests.
/// </summary>
public static class PlumvexaSounds
{
    public const string Intro = "PXMV_Intro";
    public const string StepPrefix = "WinStep";

    private static readonly Dictionary<double, SoundClip[]> Sets = [];

    /// <summary>Factor on every clip's length: 1 in the app, small in tests that wait for bells and summaries.</summary>
    public static double Scale { get; set; } = 1;

    public static SoundClip[] Clips(double scale)
    {
        lock (Sets)
        {
            if (!Sets.TryGetValue(scale, out SoundClip[]? clips))
            {
                clips = make(scale);
                Sets[scale] = clips;
            }
            return clips;
        }
    }

    /// <summary>Makes the scene's sound set on a new object "Sounds", the gamble screens' sounds included.</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips(Scale), GambleSounds.AddTo);

    private static SoundClip[] make(double s) =>
    [
        StockSounds.Fanfare(Intro, 2.4 * s, "G4"),
        StockSounds.Click("Bet1", 0.12),
        StockSounds.Fanfare("Maxbet_Button", 0.5 * s, "C5"),
        StockSounds.Bell("Bell1", 1.5 * s, 880),
        StockSounds.Bell("Bell2", 3.0 * s, 988),
        StockSounds.Bell("Bell3", 5.0 * s, 1175),
        StockSounds.Win("WinTiny", 0.6 * s, "C5"),
        StockSounds.Win("WinSmall", 0.9 * s, "D5"),
        StockSounds.Win("WinMediocre", 1.2 * s, "E5"),
        StockSounds.Win("WinMedium", 1.6 * s, "F5"),
        StockSounds.Win("WinBig", 2.0 * s, "G5"),
        StockSounds.Fanfare("WinXlarge", 2.6 * s, "C5"),
        StockSounds.Fanfare("WinHuge", 3.2 * s, "D5"),
        StockSounds.Fanfare("WinTop", 4.0 * s, "E5"),
        StockSounds.CountUp("VorauswahlRisiko", 1.0, 4),
        StockSounds.ReelSpin("ReelA", 4.0),
        StockSounds.ReelSpin("ReelB", 4.0),
        StockSounds.ReelSpin("ReelC", 4.0),
        StockSounds.ReelSpin("ReelD", 4.0),
        StockSounds.ReelStop("Reelstop"),
        StockSounds.Win(StepPrefix + 1, 0.5 * s, "C5"),
        StockSounds.Win(StepPrefix + 2, 0.5 * s, "D5"),
        StockSounds.Win(StepPrefix + 3, 0.5 * s, "E5"),
        StockSounds.Win(StepPrefix + 4, 0.5 * s, "F5"),
        StockSounds.Win(StepPrefix + 5, 0.6 * s, "G5"),
    ];
}
