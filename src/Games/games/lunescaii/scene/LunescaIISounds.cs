/*
 * Synthesises the game's sound clips and hands them to the scene's sound player under fixed names.
 * Create passes the lazily built clip array to ReelGameScene.Sounds, so the first call pays for
 * the synthesis and later calls reuse the same clips. Scripts then find a clip by its name, as the
 * win-lines script does with LineCounterOf to get a sound's number and length. A name used for
 * playing therefore has to match the one its clip was built under.
 */
namespace SlotKiosk.Games.LunescaII;

/// <summary>The LunescaII sound set, synthesised once per process under the names the scene's scripts play.</summary>
public static class LunescaIISounds
{
    public const string Intro = "lnsd_Intro";
    public const string ReelNoise = "lnsd_ReelNoise";
    public const string Stop = "lnsd_Stop";
    /// <summary>
    /// A prefix, not a playable name: the clip list appends 1 to 5, giving "lnsd_Stop_1" to
    /// "lnsd_Stop_5". Each is two semitones above the one before, from 440 for 1 to about 494 for 2
    /// and 698 for 5.
    /// </summary>
    public const string NumberedStop = "lnsd_Stop_";
    public const string Bet = "Bet";
    public const string MaxBet = "Maxbet_Button";
    public const string Preselect = "Vorauswahl";
    public const string Bell = "casino_klingeln1";
    public const string FeatureTrigger = "lqdx_013_feature_trigger";
    public const string BackgroundLoop = "lqdx_013_feature_background_loop";
    public const string BannerLoop = "lqdx_schild_loop";
    public const string WaitLoop = "lqdx_013_feature_waitloop";
    public const string RetriggerTusch = "LQDX_Retrigger_Tusch";
    public const string RetriggerFanfare = "LQDX_Fanfare_Zelquor_Sym";
    public const string SymbolSelected = "lqdx_symbol_selected";
    public const string SymbolGreying = "lqdx_symbol_ausgrauen";
    public const string ChildSummarySmall = "lqm_EChFullS", ChildSummaryMiddle = "lqm_EChFullM", ChildSummaryFull = "lqm_EChFull";
    public const string Outro = "lqdx_013_feature_outro_3";
    public const string LineCounterPrefix = "LQDX_line_counter_";

    /// <summary>
    /// Built on the first read of Value. The six win clips named by literals here have no constant,
    /// so renaming one means searching for its text.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.0, "A3"),
        StockSounds.ReelSpin(ReelNoise, 1.2),
        StockSounds.ReelStop(Stop),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.Bell(NumberedStop + n, 0.35, 440 * Math.Pow(2, (n - 1) * 2 / 12.0))),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.Bell(Bell, 0.6, 1318.5),
        StockSounds.Win("lqdx_standard_win_tiny", 0.8, "C5"),
        StockSounds.Win("lqdx_standard_win_small", 1.2, "D5"),
        StockSounds.Win("lqdx_standard_win_lv_5_of_a_kind", 1.6, "E5"),
        StockSounds.Win("lqdx_013_win_hv_middle", 1.8, "F5"),
        StockSounds.Fanfare("lqdx_013_win_hv_huge", 2.2, "G4"),
        StockSounds.Fanfare("lqdx_013_top_win", 2.8, "C5"),
        StockSounds.Fanfare(FeatureTrigger, 2.4, "E4"),
        StockSounds.CountUp(BackgroundLoop, 4.0, 2),
        StockSounds.Fanfare(BannerLoop, 4.0, "G4"),
        StockSounds.CountUp(WaitLoop, 5.2, 6),
        StockSounds.Fanfare(RetriggerTusch, 1.0, "D5"),
        StockSounds.Fanfare(RetriggerFanfare, 2.0, "A4"),
        StockSounds.Bell(SymbolSelected, 1.0, 1760),
        StockSounds.Lose(SymbolGreying, 0.5),
        StockSounds.Win(ChildSummarySmall, 1.0, "G4"),
        StockSounds.Win(ChildSummaryMiddle, 1.4, "A4"),
        StockSounds.Fanfare(ChildSummaryFull, 1.8, "C5"),
        StockSounds.Fanfare(Outro, 3.0, "C4"),
        .. Enumerable.Range(1, 10).Select(n => StockSounds.Win(LineCounterOf(n), 0.5, n % 2 == 0 ? "E5" : "C5")),
    ]);

    /// <summary>The line-counter sound of a line: "LQDX_line_counter_" and its number in two digits; line 1's for any other.</summary>
    public static string LineCounterOf(int lineNumber) =>
        LineCounterPrefix + (lineNumber is >= 1 and <= 10 ? lineNumber : 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
