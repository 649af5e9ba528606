namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The Miravunt sound set, synthesised once per process under the names the scene plays; the lengths of the bells,
/// the step sounds and the win sounds pace the win show.
/// </summary>
public static class MiravuntSounds
{
    public const string Intro = "Mrv_Intro", FreeGameLoop = "Mrv_FBack", Trigger = "Mrv_Trig", Sub = "Mrv_Sub", Expand = "Mrv_Expand";
    public const string Retrigger = "Mrv_Retrig", EndBanner = "Mrv_Ban", Wait = "Mrv_Wait", Reveal = "Mrv_Reveal", Teaser = "Mrv_Spin";
    public const string WinStep = "Mrv_WinStep", Win = "Mrv_Win", Bell1 = "Bell1", Bell2 = "Bell2", Preselect = "VorauswahlRisiko";
    public const string ReelSpin = "KVQ_reelspin", ReelStop = "Rstop";
    public const int WinSounds = 8, WinSteps = 5, ReelSpins = 4;

    public const double WinStepSeconds = 0.6, BellSeconds = 1.5;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.0, "E4"),
        loop(),
        StockSounds.Fanfare(Trigger, 1.25, "C5"),
        StockSounds.Fanfare(Sub, 1.0, "G4"),
        StockSounds.Bell(Expand, 0.25, 1320),
        StockSounds.Fanfare(Retrigger, 0.5, "D5"),
        StockSounds.Win(EndBanner, 2.0, "C5"),
        StockSounds.CountUp(Wait, 1.0, 3),
        StockSounds.Bell(Reveal, 0.6, 990),
        StockSounds.ReelSpin(Teaser, 1.5),
        StockSounds.Bell(Bell1, BellSeconds, 880),
        StockSounds.Bell(Bell2, BellSeconds * 2, 1046.5),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.ReelStop(ReelStop),
        .. Enumerable.Range(1, ReelSpins).Select(i => StockSounds.ReelSpin(ReelSpin + i, 1.2)),
        .. Enumerable.Range(1, WinSteps).Select(i => StockSounds.Win(WinStep + i, WinStepSeconds, new[] { "C5", "D5", "E5", "F5", "G5" }[i - 1])),
        .. Enumerable.Range(1, WinSounds).Select(i => StockSounds.Win(Win + i, 0.8 + 0.25 * i, i < 5 ? "C5" : "G5")),
    ]);

    /// <summary>Makes the scene's sound set with the gamble screens' sounds on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value, GambleSounds.AddTo);

    /// <summary>The free games' loop: a soft rising chord pulse.</summary>
    private static SoundClip loop() =>
        new SoundBuilder(2.4, 22050)
            .Chord(0, 1.2, [262, 330, 392], Waveform.Triangle, 0.15, Envelope.Soft)
            .Chord(1.2, 1.2, [294, 370, 440], Waveform.Triangle, 0.15, Envelope.Soft)
            .Build(FreeGameLoop);
}
