namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The Kobrenhal sound set, synthesised once per process under the names the scene plays. The lengths of the
/// scatter, expansion, line and closing sounds pace the shows, so each is as long as its show should last.
/// </summary>
public static class KobrenhalSounds
{
    public const string Intro = "KBHL_INTRO", FreeGamesBackground = "KBHL_FG_BACKGROUND", Bet = "Bet1", MaxBet = "Maxbet_Button";
    public const string Preselect = "VorauswahlRisiko", ScatterFx = "KBHL_ScatterFX", FreeGamesTrigger = "KBHL_FG_TRIGGER";
    public const string EndShort = "KBHL_F_END_Short", EndLong = "KBHL_F_END_LONG", Tease = "KBHL_FG_TEASE";
    public const string ExpandTrigger = "KBHL_KHQ_TRIGGER", Expand = "KBHL_KHQ_EXPAND", Breaking = "KBHL_KHQ_BREAKING";
    public const string ReelStop = "KBHL_R_STOP", RollingPrefix = "KBHL_R_SOUND_", WildStopPrefix = "KBHL_W_STOP_";
    public const string LinePrefix = "KBHL_MW_", ClosingPrefix = "KHQ_W_SOUND_";

    private static readonly string[] Roots = ["C5", "D5", "E5", "F5", "G5", "A5"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.0, "D4"),
        StockSounds.CountUp(FreeGamesBackground, 4.0, 3),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "G4"),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.Bell(ScatterFx, 1.4, 660),
        StockSounds.Fanfare(FreeGamesTrigger, 2.2, "C4"),
        StockSounds.Win(EndShort, 1.5, "E5"),
        StockSounds.Fanfare(EndLong, 3.0, "C5"),
        StockSounds.Bell(Tease, 1.0, 990),
        StockSounds.Bell(ExpandTrigger, 0.8, 523),
        StockSounds.Fanfare(Expand, 1.1, "G4"),
        StockSounds.Lose(Breaking, 0.6),
        StockSounds.ReelStop(ReelStop),
        .. Enumerable.Range(1, 4).Select(n => StockSounds.ReelSpin(RollingPrefix + n, 1.2)),
        .. Enumerable.Range(0, 6).Select(n => StockSounds.Bell(WildStopPrefix + n, 0.35, 440 * Math.Pow(2, n / 6.0))),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.Win(LinePrefix + n, 0.5 + 0.1 * n, Roots[n - 1])),
        .. Enumerable.Range(2, 6).Select(n => StockSounds.Win(ClosingPrefix + n, 0.6 + 0.4 * n, Roots[n - 2])),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
