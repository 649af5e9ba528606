/// <summary>
/// The Ferolind sound set, synthesised once per process under the names the scene's scripts play. The ladder and
/// top sounds' lengths pace the show after each stop.
/// </summary>
public static class FerolindSounds
{
    public const string Intro = "FerolindIntro";
    public const string LimitPress = "FRLD_BisTasteDruck";
    public const string Bet = "Bet1";
    public const string MaxBet = "Maxbet_Button";
    public const string GambleChoice = "VorauswahlRisiko";
    /// <summary>
    /// Used as a prefix: the clips are registered with a level from 1 to 6 appended, so level 3 is
    /// "FRLD_GewLeiter_LowVal3". The mid and high ladder names work the same way, and the bare
    /// prefix has no clip.
    /// </summary>
    public const string LowLadder = "FRLD_GewLeiter_LowVal";
    public const string MidLadder = "FRLD_GewLeiter_MidVaL";
    public const string HighLadder = "FRLD_GewLeiter_HiVal";
    public const string Negative = "FRLD_GewLeiterNegativ";
    public const string TopPrefix = "FRLD_LeitergewinnTop";
    public const string BigWin = "FRLD_GewinnTop1";
    public const string Stop = "FRLD_WStop";
    public const string ReelRunPrefix = "FRLD_WLaufSt";
    /// <summary>
    /// Counts the reel-run clips, numbered from 1, whose lengths rise from 0.85 for the first to
    /// 1.3 for the tenth.
    /// </summary>
    public const int ReelRunSounds = 10;
    /// <summary>
    /// Each root array below must hold at least this many notes, since clip n reads index n - 1.
    /// Raising it to 7 alone would make the clip list throw when it is first built.
    /// </summary>
    public const int Levels = 6;

    private static readonly string[] LowRoots = ["C4", "D4", "E4", "F4", "G4", "A4"];
    private static readonly string[] MidRoots = ["D5", "E5", "F5", "G5", "A5", "B5"];
    private static readonly string[] HighRoots = ["E5", "G5", "A5", "C6", "D6", "E6"];

    /// <summary>
    /// The lambda runs on the first Create call, and later calls reuse the same clips. Low level 3,
    /// for example, gets length 0.5 + 0.05 * 3 = 0.65 and root E4.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "G4"),
        StockSounds.Click(LimitPress, 0.08),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        StockSounds.CountUp(GambleChoice, 1.0, 4),
        .. Enumerable.Range(1, Levels).Select(n => StockSounds.Win(LowLadder + n, 0.5 + 0.05 * n, LowRoots[n - 1])),
        .. Enumerable.Range(1, Levels).Select(n => StockSounds.Win(MidLadder + n, 0.6 + 0.05 * n, MidRoots[n - 1])),
        .. Enumerable.Range(1, Levels).Select(n => StockSounds.Win(HighLadder + n, 0.7 + 0.05 * n, HighRoots[n - 1])),
        StockSounds.Lose(Negative, 0.9),
        StockSounds.Fanfare(TopPrefix + 1, 1.6, "C5"),
        StockSounds.Fanfare(TopPrefix + 2, 1.8, "E5"),
        StockSounds.Fanfare(TopPrefix + 3, 2.0, "G5"),
        StockSounds.Fanfare(BigWin, 3.5, "C4"),
        StockSounds.ReelStop(Stop),
        .. Enumerable.Range(1, ReelRunSounds).Select(n => StockSounds.ReelSpin(ReelRunPrefix + n, 0.8 + 0.05 * n)),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
