/*
 * Holds the names by which scripts play the Skarneth sounds and builds the clips behind them. The
 * clip list is lazy: the first Create call synthesises it, and later calls hand the same array to
 * a new "Sounds" object. Some constants are whole clip names, while others are prefixes completed
 * by a number, so a prefix and the range that builds its clips have to change together.
 */
namespace SlotKiosk.Games.Skarneth;

/// <summary>The Skarneth sound set, synthesised once per process under the names the scripts play.</summary>
public static class SkarnethSounds
{
    public const string Intro = "SKRN_INTRO";
    public const string Trigger = "SKRN_FG_TRIGGER";
    /// <summary>
    /// A prefix, not a clip name: the set holds it with 1 to 4 appended, which Level does for
    /// callers.
    /// </summary>
    public const string BackgroundLevel = "SKRN_FG_BACKGROUND_LEVEL";
    public const string Bell20 = "Glocke20sec", Bell30 = "Glocke30sec", Bell40 = "Glocke40sec";
    public const string Preselect = "Vorauswahl";
    public const string Bet = "Bet";
    public const string MaxBet = "Maxbet_Button";
    /// <summary>
    /// A prefix completed by a number from 1 to 5.
    /// </summary>
    public const string ReelRun = "SKRN_R_SOUND_";
    public const string ReelStop = "SKRN_R_STOP";
    public const string QuickStop = "SKRN_R_STOP_1";
    public const string TeaserStop = "SKRN_T_STOP";
    public const string TeaserLong = "SKRN_WalzenLaufTeaserLong", TeaserMid = "SKRN_WalzenLaufTeaserMid", TeaserShort = "SKRN_WalzenLaufTeaserShort";
    public const string Ball = "SKRN_WILD_BALL_SPILTTING_2";
    public const string Count = "SKRN_MW_";
    /// <summary>
    /// A prefix completed by 1 to 8; SkarnethWinLinesScript.ClosingSoundOf picks the number from
    /// the win's ratio to the stake.
    /// </summary>
    public const string Closing = "SKRN_W_SOUND_";
    public const string EndShort = "SKRN_F_END_SHORT_1", EndLong = "SKRN_F_END_LONG_1";

    /// <summary>
    /// Indexed by n - 1 below. The ten counting sounds use the whole array and the eight closing
    /// sounds its first eight notes, so a longer range needs more notes here.
    /// </summary>
    private static readonly string[] Notes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "D4"),
        StockSounds.Fanfare(Trigger, 2.0, "G4"),
        .. Enumerable.Range(1, 4).Select(n => StockSounds.ReelSpin(BackgroundLevel + n, 2.0 + 0.2 * n)),
        StockSounds.Bell(Bell20, 20, 880),
        StockSounds.Bell(Bell30, 30, 988),
        StockSounds.Bell(Bell40, 40, 1046),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.ReelSpin(ReelRun + n, 1.2)),
        StockSounds.ReelStop(ReelStop),
        StockSounds.ReelStop(QuickStop, 0.1),
        StockSounds.Bell(TeaserStop, 0.4, 660),
        StockSounds.ReelSpin(TeaserLong, 3.0),
        StockSounds.ReelSpin(TeaserMid, 2.2),
        StockSounds.ReelSpin(TeaserShort, 1.4),
        StockSounds.Lose(Ball, 0.6),
        .. Enumerable.Range(1, 10).Select(n => StockSounds.Win(CountName(n), 0.5, Notes[n - 1])),
        .. Enumerable.Range(1, 8).Select(n => StockSounds.Win(Closing + n, 0.6 + 0.3 * n, Notes[n - 1])),
        StockSounds.Fanfare(EndShort, 3.0, "C5"),
        StockSounds.Fanfare(EndLong, 6.0, "E5"),
    ]);

    /// <summary>The counting sound of the n-th win shown one at a time, "SKRN_MW_01" to "SKRN_MW_10".</summary>
    public static string CountName(int n) => Count + n.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The number is not checked: Level(4) names a clip of the set, Level(5) does not.
    /// </summary>
    public static string Level(int n) => BackgroundLevel + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
