namespace SlotKiosk.Games.Ambrosett;

/// <summary>The Ambrosett sound set, synthesised once per process under the names the scene's scripts play.</summary>
public static class AmbrosettSounds
{
    public const string Bell = "Glocke20sec";
    public const string LotteryRun = "AMBQ_JACKPOT_PLAYOFF";
    public const string ScatterWin = "AMBQ_SCATTERWIN";
    public const string Intro = "AMBQ_Intro";

    /// <summary>One for each place a win can take in a spin's list: ten lines and the scatter.</summary>
    public const int LineWinSounds = 11;

    private static readonly string[] Roots = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6", "F6"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "F4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.Bell(Bell, 20, 988),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelSpin("AMBQ_REELSPIN_1", 1.2),
        StockSounds.ReelSpin("AMBQ_REELSPIN_2", 1.3),
        StockSounds.ReelSpin("AMBQ_REELSPIN_3", 1.1),
        StockSounds.ReelSpin("AMBQ_REELSPIN_4", 1.4),
        StockSounds.ReelStop("AMBQ_REELSTOP"),
        StockSounds.Bell("AMBQ_SCATTERSTOP_1", 0.6, 660),
        StockSounds.Bell("AMBQ_SCATTERSTOP_2", 0.7, 880),
        StockSounds.Bell("AMBQ_SCATTERSTOP_3", 0.9, 1175),
        StockSounds.CountUp("AMBQ_REEL_RESPIN", 1.2, 14),
        .. Enumerable.Range(1, LineWinSounds).Select(n => StockSounds.Win("AMBQ_LINEWIN_" + n, 0.7, Roots[n - 1])),
        StockSounds.Win("AMBQ_WIN_2", 1.0, "C5"),
        StockSounds.Fanfare("AMBQ_FEATURE_JINGLE_1", 1.6, "D4"),
        StockSounds.Win("AMBQ_WIN_4", 2.0, "E5"),
        StockSounds.Fanfare("AMBQ_WIN_5", 2.6, "G4"),
        StockSounds.Fanfare("AMBQ_FEATURE_JINGLE_3", 3.2, "C5"),
        StockSounds.Fanfare("AMBQ_FEATURE_JINGLE_4", 2.4, "A4"),
        StockSounds.Fanfare("AMBQ_WIN_6", 3.0, "D5"),
        StockSounds.Fanfare("AMBQ_WIN_7", 4.0, "F5"),
        StockSounds.Win(ScatterWin, 1.5, "G5"),
        StockSounds.CountUp(LotteryRun, 2.0, 10),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
