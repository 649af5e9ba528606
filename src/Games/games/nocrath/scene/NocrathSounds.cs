/// <summary>
/// The Nocrath sound set, synthesised once per process with natural lengths: the bells' lengths set how long the
/// symbols shake, the outro's how long the end banner stands.
/// </summary>
public static class NocrathSounds
{
    public const string Intro = "NocrathNightIntro";
    public const string FreeGameLoop = "NQX_NocrathNightFreegameLoop";
    public const string FreeGameStart = "NQX_NocrathNightFreegameWinAni";
    public const string LogoRising = "NQX_FreegameWinSchild";
    public const string FreeGameOutro = "NQX_NocrathNightFreegameOutro";
    public const string WheelStop = "NQX_NocrathNightWheelStop";
    public const string RunPrefix = "NQX_Walzenlauf";
    public const string ScatterPrefix = "NQX_Scatter";
    public const string TeaserPrefix = "NQX_ExtReelspin_Reel_";
    public const string WinLinePrefix = "NQX_NocrathNightWinline";
    public const string Bats = "NQX_FledermausAni";
    public const string NoBell = "NULL";

    /// <summary>The bells by name and length in seconds.</summary>
    public static readonly (string Name, double Seconds)[] Bells =
    [
        ("NQX_DickeGlocken3x", 0.9), ("NQX_DickeGlocken6x", 1.4), ("NQX_DickeGlocken9x", 1.9),
        ("NQX_DickeGlocken12x", 2.4), ("NQX_DickeGlocken15x", 2.9), ("NQX_DickeGlocken18x", 3.4),
    ];

    /// <summary>The summary sounds from the smallest total win up, with the lowest total odds each stands for.</summary>
    public static readonly (int FromOdds, string Name, double Seconds)[] Summaries =
    [
        (0, "NQX_NocrathNightTinyWin", 0.6), (4, "NQX_NocrathNightWinVeryShort5", 0.8), (8, "NQX_NocrathNightSmallWin", 1.1),
        (16, "NQX_NocrathNightV4_Midwin", 1.6), (40, "NQX_NocrathNightV5_Mid2", 2.1), (79, "NQX_NocrathNightV3_Big", 2.6),
        (199, "NQX_NocrathNightV3_Topwin", 3.2),
    ];

    private static readonly string[] LineNotes = ["C5", "D5", "E5", "G5", "A5", "C6"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "A3"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        .. Bells.Select((bell, i) => StockSounds.Bell(bell.Name, bell.Seconds, 440 + 60 * i)),
        .. Enumerable.Range(1, 3).Select(n => StockSounds.ReelSpin(RunPrefix + n, 1.2)),
        StockSounds.ReelStop(WheelStop),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.Bell(ScatterPrefix + n, 0.5, 660 + 110 * n)),
        .. Enumerable.Range(1, 3).Select(n => StockSounds.ReelSpin(TeaserPrefix + n, 1.6)),
        .. LineNotes.Select((note, i) => StockSounds.Win(WinLinePrefix + (i + 1), 0.5, note)),
        .. Summaries.Select(summary => summary.FromOdds < 40
            ? StockSounds.Win(summary.Name, summary.Seconds, "E5")
            : StockSounds.Fanfare(summary.Name, summary.Seconds, "C5")),
        StockSounds.CountUp(Bats, 2.6, 9),
        StockSounds.Fanfare(FreeGameStart, 2.0, "D4"),
        StockSounds.Fanfare(LogoRising, 1.0, "G4"),
        StockSounds.ReelSpin(FreeGameLoop, 4.0),
        StockSounds.Fanfare(FreeGameOutro, 3.0, "A3"),
    ]);

    /// <summary>Every sound the scene plays by name.</summary>
    public static IEnumerable<string> Names => Clips.Value.Select(clip => clip.Name);

    /// <summary>The summary sound of a total win of that many times the stake.</summary>
    public static string SummaryOf(long totalOdds) => Summaries.Last(summary => totalOdds >= summary.FromOdds).Name;

    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
