/*
 * Ties the sound names the scene's scripts play to the clips made for them. The constants serve
 * both as lookup keys in the reel and win scripts and as clip names in the table, so a changed
 * value reaches both. Three of them are only prefixes, completed by a number at the call. The
 * first Create builds the table, and later calls pass on the same array.
 */
namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The HelvaduneII sound set, synthesised once per process under the names the game's scripts play.</summary>
public static class HVIISounds
{
    public const string Intro = "HVII_INTRO";
    public const string FreeGameLoop = "HVII_HelvaduneFreegameLoop";
    public const string FreeGameIn = "HVII_HelvaduneFreegameIn";
    public const string FreeGameOut = "HVII_HelvaduneFreegameOut";
    public const string PairShield = "HVII_FreeGameAuswahlSchildV2";
    public const string Expand = "HVII_Expand";
    public const string Line = "HVII_Line";
    /// <summary>
    /// Started for main-game spins only; it ends when the last reel stands, or earlier when a
    /// second teaser brings in a wheel-spin sound.
    /// </summary>
    public const string ReelRun = "HVII_WLoop";
    public const string ReelStop = "HVII_WStop2";
    /// <summary>
    /// Completed by the teaser's place in the spin, so the second one plays "HVII_SC_Drache02";
    /// five reels can need 1 to 5.
    /// </summary>
    public const string TeaserStop = "HVII_SC_Drache0";
    /// <summary>
    /// The suffix runs against the reel's name: reel "1" plays 3 (1.2 s), "2" plays 2 (1.6 s), "3"
    /// plays 1 (2.0 s).
    /// </summary>
    public const string WheelSpin = "HVII_WheelSpin";
    public const string CountPrefix = "HVII_Winline";
    /// <summary>
    /// Chosen by BellOf: at stake 100 a win of 3500 (35 stakes) rings Bell30, 3499 rings none.
    /// </summary>
    public const string Bell20 = "Glocke20sec", Bell30 = "Glocke30sec", Bell40 = "Glocke40sec";

    /// <summary>The expansion of one cell takes the expand sound's length minus 0.3 s.</summary>
    public const double ExpandSeconds = 0.7;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        // first, at sound number 0, which rings like any other
        StockSounds.Bell(Bell20, 20, 880),
        StockSounds.Fanfare(Intro, 2.0, "D4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("Maxbet_Button", 0.5, "D5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.Bell(Bell30, 30, 784),
        StockSounds.Bell(Bell40, 40, 659),
        StockSounds.ReelSpin(ReelRun, 1.2),
        StockSounds.ReelStop(ReelStop),
        StockSounds.ReelStop(TeaserStop + "1", 0.3),
        StockSounds.ReelStop(TeaserStop + "2", 0.3),
        StockSounds.ReelStop(TeaserStop + "3", 0.3),
        StockSounds.ReelStop(TeaserStop + "4", 0.3),
        StockSounds.ReelStop(TeaserStop + "5", 0.3),
        StockSounds.ReelSpin(WheelSpin + "1", 2.0),
        StockSounds.ReelSpin(WheelSpin + "2", 1.6),
        StockSounds.ReelSpin(WheelSpin + "3", 1.2),
        StockSounds.Fanfare(FreeGameIn, 3.0, "A3"),
        StockSounds.Fanfare(FreeGameOut, 2.5, "D4"),
        StockSounds.Fanfare(FreeGameLoop, 4.0, "E3"),
        StockSounds.Win(PairShield, 1.4, "G4"),
        StockSounds.Win(Expand, ExpandSeconds, "A4"),
        StockSounds.Click(Line, 0.1),
        .. Enumerable.Range(1, 10).Select(n => StockSounds.Win(CountPrefix + n + "J", 0.4, n % 2 == 0 ? "E5" : "C5")),
        StockSounds.Win("HVII_HelvaduneWinTiny", 0.6, "C5"),
        StockSounds.Win("HVII_HelvaduneWinVerySmall", 0.8, "D5"),
        StockSounds.Win("HVII_HelvaduneWinSmall", 1.0, "E5"),
        StockSounds.Win("HVII_HelvaduneWinMedium", 1.4, "F5"),
        StockSounds.Win("HVII_HelvaduneWinBig", 1.8, "G5"),
        StockSounds.Fanfare("HVII_HelvaduneWinHuge", 2.2, "C5"),
        StockSounds.Fanfare("HVII_HelvaduneWinTop", 2.6, "E5"),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
