namespace zyq.server.Pexilon;

/// <summary>
/// The Pexilon sound set under the names the game plays, synthesised once per process. The line-win sounds
/// "PXLN_MW_1" to 5 pace the line show, the bells and tier sounds the show of a big win.
/// </summary>
public static class PexilonSounds
{
    public const string Intro = "PXMV_Intro";
    public const string LineWinPrefix = "PXLN_MW_";
    public const string TierPrefix = "PXLN_W_SOUND_";
    public const string RunPrefix = "PXLN_R_SOUND_";
    public const string RespinRun = "PXLN_RESTART_1";
    public const string ReelStop = "PXLN_R_STOP";
    public const string ToggleOn = "PXLN_ActivationToggle_on";
    public const string ToggleOff = "PXLN_ActivationToggle_off";
    public const string Choice = "VorauswahlRisiko";

    private static readonly string[] Roots = ["C5", "D5", "E5", "F5", "G5"];
    private static readonly double[] TierSeconds = [0.8, 1.2, 1.6, 2.2, 2.8, 3.4, 4.2];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "A4"),
        StockSounds.Click("Bet1", 0.12),
        StockSounds.Fanfare("Maxbet_Button", 0.5, "C5"),
        StockSounds.Bell("Glocke05sec", 5, 880),
        StockSounds.Bell("Glocke20sec", 20, 988),
        StockSounds.Bell("Glocke40sec", 40, 1175),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.Win(LineWinPrefix + n, 0.8, Roots[n - 1])),
        .. Enumerable.Range(1, 7).Select(n => n < 5
            ? StockSounds.Win(TierPrefix + n, TierSeconds[n - 1], Roots[n - 1])
            : StockSounds.Fanfare(TierPrefix + n, TierSeconds[n - 1], Roots[n - 5])),
        StockSounds.CountUp(Choice, 1.0, 4),
        .. Enumerable.Range(1, 4).Select(n => StockSounds.ReelSpin(RunPrefix + n, 4.0 + 0.1 * n)),
        StockSounds.CountUp(RespinRun, 4.0, 12),
        StockSounds.ReelStop(ReelStop),
        StockSounds.Win(ToggleOn, 0.25, "G5"),
        StockSounds.Lose(ToggleOff, 0.25),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds", the gamble screens' sounds included.</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value, GambleSounds.AddTo);
}
