/*
 * Builds the game's sound clips and holds the names that tie them to the code that plays them. A
 * clip is found by its string, so the constant used to build it must also be the one used to play
 * it. The clip list is made on the first call of Create and reused by later calls, each of which
 * hands it to ReelGameScene.Sounds. Line win names are put together from count and group, and
 * BrunzelWinLinesScript puts together the same strings, so a change of pattern or group name has
 * to be made in both places.
 */
namespace SlotKiosk.Games.Brunzel;

/// <summary>The Brunzel sound set, synthesised once per process under the names the scene plays.</summary>
public static class BrunzelSounds
{
    public const string Intro = "BRZ_Intro";
    public const string FiveLines = "5linie";
    public const string TenLines = "10linie";
    public const string Bet = "Bet";
    public const string MaxBet = "Maxbet_Button";
    public const string Bell = "Glocke10sec";
    public const string Preselect = "Vorauswahl";
    public const string Loop = "BRZ_Loop_SFX";
    public const string ReelRun = "BRZ_Walzenlauf";
    /// <summary>
    /// Also the stem of five numbered clips, "_1" to "_5", built as bells rising in steps of 110
    /// from 610 to 1050.
    /// </summary>
    public const string ReelStop = "BRZ_WalzenStop";
    public const string ScatterSpin = "BRZ_ScatterSpin1";
    public const string FreeGamesStart = "BRZ_FG_Start";
    public const string ScatterInFreeGames = "BRZ_FG_ScatterInFG";
    public const string InsertBegin = "BRZ_FG_Insert_01";
    public const string InsertOpen = "BRZ_FG_Insert_02_auf";
    public const string InsertBalls = "BRZ_FG_Insert_03_Sym";
    public const string InsertClose = "BRZ_FG_Insert_04_zu";
    public const string InsertRow = "BRZ_FG_Insert_05_Reihe";
    public const string Banner = "BRZ_FG_Tafel";
    public const string FreeGamesEnd = "BRZ_FG_Ende";

    /// <summary>How long one ring of the bell lasts; the line show waits for every ring.</summary>
    public const double BellSeconds = 1.6;

    /// <summary>The win sounds by symbol group, 3, 4 and 5 of a kind.</summary>
    public static readonly string[] WinGroups = ["AKQJ109", "Buch", "Magier", "Kugel"];

    /// <summary>The summary sounds from the smallest win to the top one.</summary>
    public static readonly string[] Summaries =
    [
        "BRZ_gewinn_01_tiny", "BRZ_gewinn_02_verysmall", "BRZ_gewinn_03_small", "BRZ_gewinn_04_medium",
        "BRZ_gewinn_05_big", "BRZ_gewinn_06_huge", "BRZ_gewinn_07_top",
    ];

    /// <summary>
    /// Indexed by position in WinGroups, so it needs at least as many entries as there are groups;
    /// the summary sounds wrap round it instead, the fifth (index 4) using "C5" again.
    /// </summary>
    private static readonly string[] Roots = ["C5", "D5", "E5", "G5"];

    /// <summary>
    /// The line wins give 4 groups times 3 counts, 12 clips, with lengths growing by count: 1.1,
    /// 1.3 and 1.5. The first five summaries are win sounds of 0.6 to 1.8, the last two fanfares of
    /// 4.0 and 4.4.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 3.0, "D4"),
        StockSounds.Click(FiveLines, 0.2),
        StockSounds.Click(TenLines, 0.25),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        StockSounds.Bell(Bell, BellSeconds, 990),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.ReelSpin(Loop, 2.0),
        StockSounds.ReelSpin(ReelRun, 1.2),
        StockSounds.ReelStop(ReelStop),
        .. Enumerable.Range(1, 5).Select(i => StockSounds.Bell(ReelStop + "_" + i, 0.4, 500 + 110 * i)),
        StockSounds.CountUp(ScatterSpin, 2.5, 12),
        StockSounds.Fanfare(FreeGamesStart, 1.8, "E4"),
        StockSounds.Fanfare(ScatterInFreeGames, 1.2, "G4"),
        StockSounds.Bell(InsertBegin, 0.5, 1320),
        StockSounds.Win(InsertOpen, 0.4, "A5"),
        StockSounds.Bell(InsertBalls, 0.35, 1760),
        StockSounds.Win(InsertClose, 0.4, "E5"),
        StockSounds.Fanfare(InsertRow, 0.5, "C5"),
        StockSounds.Fanfare(Banner, 1.0, "C5"),
        StockSounds.Fanfare(FreeGamesEnd, 2.0, "G4"),
        .. WinGroups.SelectMany((group, g) => Enumerable.Range(3, 3).Select(count =>
            StockSounds.Win("BRZ_Win" + count + "x_" + group, 0.5 + 0.2 * count, Roots[g]))),
        .. Summaries.Select((name, i) => i < 5 ? StockSounds.Win(name, 0.6 + 0.3 * i, Roots[i % 4]) : StockSounds.Fanfare(name, 2.0 + 0.4 * i, "C5")),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
