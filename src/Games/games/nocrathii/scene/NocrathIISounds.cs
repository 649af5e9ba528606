/*
 * Synthesises the game's sounds from stock generators and hands them to the scene under fixed
 * string names. The constants and the two tables feed one lazy array, which is filled on first use
 * by Create or Names and then kept for the process. Create puts that array on a new scene object
 * at each call, so scene loads share the clips but not the object that holds them.
 */
namespace zyq.server.NocrathII;

/// <summary>The NocrathII sound set, synthesised once per process, each sound with the length the show is paced by.</summary>
public static class NocrathIISounds
{
    public const string FreegameLoop = "NXII_FreegameLoop";
    public const string FreegameWinAni = "NXII_FreegameWinAni";
    public const string Counter = "NXII_NocrathFGZaehler";
    public const string BloodTransition = "NXII_FreegameBlutUebergang";
    public const string Outro = "NXII_FreegameOutro";
    public const string Outro2 = "NXII_FreegameOutro2";
    public const string WildCount = "NXII_WildCount";
    public const string BloodConversion = "NXII_BlutUmwandlung";
    public const string WildBlink = "NXII_WildBlink";
    /// <summary>
    /// Completed with a number from 1 to 5; the bare prefix names no clip.
    /// </summary>
    public const string WinlinePrefix = "NXII_Winline";
    public const string ShortBell = "Glocke05sec";
    /// <summary>
    /// Completed with a stroke count from BellStrokes and an "x", as in "NQX_DickeGlocken3x".
    /// </summary>
    public const string BellPrefix = "NQX_DickeGlocken";
    public const string WheelStop = "NXII_WheelStop";
    public const string ScatterPrefix = "NXII_Scatter";
    public const string RunPrefix = "NXII_Walzenlauf";
    /// <summary>
    /// The digits ending the three teaser names repeat the clip lengths given in Clips (2_4 is 2.4
    /// seconds), so change both together.
    /// </summary>
    public const string Teaser2 = "NXII_ExtReelspin2_4";
    public const string Teaser3 = "NXII_ExtReelspin1_9";
    public const string Teaser4 = "NXII_ExtReelspin1_4";
    public const string Bet = "Bet1";
    public const string MaxBet = "Maxbet_Button";
    public const string Preselect = "VorauswahlRisiko";

    /// <summary>The big bells by their strokes; a stroke lasts <see cref="StrokeSeconds"/>.</summary>
    public static readonly int[] BellStrokes = [3, 6, 9, 12, 15, 18];

    /// <summary>
    /// Multiplied by the stroke count to get a bell's length: 3 strokes last 0.6 seconds, 18 last
    /// 3.6.
    /// </summary>
    public const double StrokeSeconds = 0.2;

    /// <summary>The summary sounds from the smallest win ratio up, with their lengths.</summary>
    public static readonly (string Name, double Seconds, string Root)[] Summaries =
    [
        ("NXII_VeryTinyWin", 0.6, "C5"), ("NXII_TinyWin", 0.8, "D5"), ("NXII_WinVeryShort5", 1.0, "E5"),
        ("NXII_WinShort5", 1.2, "F5"), ("NXII_SmallWin", 1.5, "G5"), ("NXII_V4_Midwin", 1.8, "A4"),
        ("NXII_V5_Mid2", 2.2, "C4"), ("NXII_V3_Big", 2.6, "D4"), ("NXII_V3_Topwin", 3.0, "E4"),
    ];

    /// <summary>
    /// Runs once, on first access; an exception thrown here is cached and thrown again at every
    /// later access. Summaries of 1.8 seconds or more become fanfares, so NXII_V4_Midwin is the
    /// first of them and the five shorter ones are plain wins.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Bell(ShortBell, 0.5),
        .. BellStrokes.Select(strokes => StockSounds.Bell(BellPrefix + strokes + "x", strokes * StrokeSeconds, 440)),
        .. Enumerable.Range(1, 4).Select(i => StockSounds.ReelSpin(RunPrefix + i, 1.2)),
        StockSounds.ReelStop(WheelStop),
        .. Enumerable.Range(1, 5).Select(i => StockSounds.Bell(ScatterPrefix + i, 0.5, 600 + 120 * i)),
        StockSounds.CountUp(Teaser2, 2.4, 12),
        StockSounds.CountUp(Teaser3, 1.9, 14),
        StockSounds.CountUp(Teaser4, 1.4, 16),
        .. Enumerable.Range(1, 5).Select(i => StockSounds.Win(WinlinePrefix + i, 0.6, new[] { "C5", "D5", "E5", "G5", "A5" }[i - 1])),
        .. Summaries.Select(s => s.Seconds >= 1.8 ? StockSounds.Fanfare(s.Name, s.Seconds, s.Root) : StockSounds.Win(s.Name, s.Seconds, s.Root)),
        StockSounds.ReelSpin(FreegameLoop, 4.0),
        StockSounds.Fanfare(FreegameWinAni, 2.0, "D4"),
        StockSounds.Click(Counter, 0.4),
        StockSounds.Lose(BloodTransition, 4.5),
        StockSounds.Fanfare(Outro, 3.0, "C4"),
        StockSounds.Fanfare(Outro2, 4.0, "G3"),
        StockSounds.CountUp(WildCount, 0.5, 10),
        StockSounds.Lose(BloodConversion, 1.5),
        StockSounds.Bell(WildBlink, 0.4, 1320),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        StockSounds.CountUp(Preselect, 1.0, 4),
    ]);

    /// <summary>Every sound the scene plays by name.</summary>
    public static IEnumerable<string> Names => Clips.Value.Select(clip => clip.Name);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create()
    {
        var obj = new GameObject("Sounds");
        // Stays inactive until both arrays are set, so the component is not activated with an
        // empty set.
        obj.SetActive(false);
        SoundsScript set = obj.AddComponent<SoundsScript>();
        set.SndClips = [.. Clips.Value];
        // Taken from the same array in the same order, so the name at an index belongs to the clip
        // at that index.
        set.SndClipNames = [.. Clips.Value.Select(clip => clip.Name)];
        obj.SetActive(true);
        return set;
    }
}
