namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The Zendralo sound set, synthesised once per process; the lengths pace the shows: a step sound holds its win on
/// screen, an expand sound one converted cell, the summary sound the whole win.
/// </summary>
public static class ZendraloSounds
{
    public const string Intro = "Book_Intro";
    public const string Reelstop = "Reelstop";
    public const string FreeGameMusic = "Book_FBack";
    public const string Trigger = "Book_Trig";
    public const string StepPrefix = "Book_WinStep", SummaryPrefix = "Book_Win";
    public const string Expand1 = "Book_Expand1", Expand2 = "Book_Expand2", Swap = "Book_Swap";
    public const string BannerSound = "Book_SOFBan", Select = "Book_Select", Move = "Book_Move", EndBanner = "Book_Ban";

    /// <summary>The four reel-run sounds a spin draws from.</summary>
    public static readonly string[] ReelRunClips = ["Book_ReelRun1", "Book_ReelRun2", "Book_ReelRun3", "Book_ReelRun4"];

    /// <summary>Step sounds: enough for the ten expansion wins of a double-book spin and its standard wins.</summary>
    public const int StepSounds = 20;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.2, "E4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelStop(Reelstop),
        .. ReelRunClips.Select((name, i) => StockSounds.ReelSpin(name, 1.4 + 0.2 * i)),
        StockSounds.Bell("Book_Tease1", 0.5, 660), StockSounds.Bell("Book_Tease2", 0.6, 784), StockSounds.Bell("Book_Tease3", 0.8, 988),
        StockSounds.Bell("Book_DTease1", 0.5, 700), StockSounds.Bell("Book_DTease2", 0.6, 830),
        StockSounds.ReelSpin("Book_Spin1", 1.6), StockSounds.ReelSpin("Book_Spin2", 2.0), StockSounds.ReelSpin("Book_Spin3", 2.4),
        StockSounds.Bell("Bell1", 1.0, 880), StockSounds.Bell("Bell2", 1.6, 660), StockSounds.Bell("Bell3", 2.4, 520),
        .. Enumerable.Range(1, StepSounds).Select(n => StockSounds.Win(StepPrefix + n, 0.5 + 0.05 * Math.Min(n, 6), n % 2 == 0 ? "E5" : "C5")),
        .. Enumerable.Range(1, 10).Select(n => n <= 5
            ? StockSounds.Win(SummaryPrefix + n, 0.5 + 0.15 * n, "G5")
            : StockSounds.Fanfare(SummaryPrefix + n, 0.8 + 0.3 * n, "C5")),
        StockSounds.Fanfare(Trigger, 1.5, "D5"),
        StockSounds.Fanfare(BannerSound, 1.8, "G4"),
        StockSounds.CountUp(Select, 2.2, 10),
        StockSounds.Fanfare(Move, 1.2, "A4"),
        StockSounds.Fanfare(EndBanner, 2.5, "C4"),
        StockSounds.ReelSpin(FreeGameMusic, 4.0),
        StockSounds.Win(Expand1, 0.25, "A5"),
        StockSounds.Win(Expand2, 0.25, "C6"),
        StockSounds.Fanfare(Swap, 0.6, "E5"),
    ]);

    /// <summary>Every sound the scene plays by name.</summary>
    public static IEnumerable<string> Names => Clips.Value.Select(clip => clip.Name);

    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
