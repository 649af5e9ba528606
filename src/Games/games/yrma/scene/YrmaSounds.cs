/*
 * Synthesises the game's sounds in code and hands them to the scene. Create reads the lazy Clips
 * list, so the first call builds every clip and later calls pass the same array on to
 * ReelGameScene.Sounds. Scripts reach a clip only by its name, so the constants here serve both as
 * the names given to clips and as the names played. Clip lengths matter beyond the ear, because
 * the win show waits for as long as its current sound lasts.
 */
namespace SlotKiosk.Games.Yrma;

/// <summary>The Yrma sound set, synthesised once per process under the names the scene's scripts play.</summary>
public static class YrmaSounds
{
    public const string Intro = "VielGlueckMitYrmaIntro_2HT_12LUFS";
    public const string RespinFadeIn = "YRMA_RespinFadeIn";
    public const string GoldWandel = "YRMA_SymbolGoldWandel";
    public const string GoldAnzeigen = "YRMA_GoldAnzeigen";
    public const string FreegameLoop = "YRMA_FreegameLoop";
    /// <summary>
    /// Both are name parts, not whole names: two rows give "YRMA_Holzlamellen2x" for the boards and
    /// "YRMA_Holzlamellen2xHgSym" for the chime.
    /// </summary>
    public const string Planks = "YRMA_Holzlamellen", SpecialPlanks = "HgSym";
    public const string Stampft = "YRMA_Stampft", Rumpeln = "YRMA_Rumpeln";
    /// <summary>
    /// Scatter is a prefix; clips exist for the numbers 1 to 4, their pitch rising by 110 from 630
    /// to 960.
    /// </summary>
    public const string ReelRun = "YRMA_WLauf", ReelStop = "YRMA_WStop", Scatter = "YRMA_Scatter";
    /// <summary>
    /// LineWin is a prefix too, completed by LineWinOf; clips exist for 01 to 21.
    /// </summary>
    public const string LineWin = "YRMA_YrmaGL", ScatterLine = "YRMA_ScatterLinie";
    public const string ShieldIn = "YRMA_SchildKommtRein", ShieldOut = "YRMA_SchildGehtRaus";
    public const string AfterFreegame = "YRMA_YrmaAfterFreegame", PaytableFire = "YRMA_YrmaFeuerLoop";

    /// <summary>The summary sounds from the smallest win to the largest.</summary>
    public static readonly string[] Summaries =
    [
        "YRMA_Win0Tiny", "YRMA_Win1VerySmall", "YRMA_Win2Small", "YRMA_Win3Medium", "YRMA_Win4Big",
        "YRMA_Win5Huge", "YRMA_Win6Top", "YRMA_Win7TopHigh", "YRMA_Win8Max",
    ];

    /// <summary>"YRMA_YrmaGL" and the number, two digits: the sound of the number-th win shown.</summary>
    public static string LineWinOf(int number) => LineWin + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Successive wins climb these seven notes and then start over: win 1 takes C5, win 7 D6 and
    /// win 8 C5 again.
    /// </summary>
    private static readonly string[] Scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6"];

    /// <summary>
    /// Summaries grow with their index: the first five are wins of 0.6 to 1.8 seconds, the last
    /// four fanfares of 1.6 to 2.8 seconds.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "D4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "D5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.Bell(RespinFadeIn, 0.8, 660),
        StockSounds.Win(GoldWandel, 0.9, "E5"),
        StockSounds.Bell(GoldAnzeigen, 0.6, 990),
        loop(FreegameLoop, 4.0, "D3"),
        loop(PaytableFire, 2.0, "A2"),
        .. Enumerable.Range(1, 3).SelectMany(rows => new[]
        {
            wood(Planks + rows + "x", rows),
            StockSounds.Win(Planks + rows + "x" + SpecialPlanks, 0.4 + 0.2 * rows, "G5"),
        }),
        thud(Stampft),
        rumble(Rumpeln),
        StockSounds.ReelSpin(ReelRun, 1.2),
        StockSounds.ReelStop(ReelStop),
        .. Enumerable.Range(1, 4).Select(n => StockSounds.Bell(Scatter + n, 0.5, 520 + 110 * n)),
        .. Enumerable.Range(1, 21).Select(n => StockSounds.Win(LineWinOf(n), 0.6 + 0.02 * n, Scale[(n - 1) % Scale.Length])),
        StockSounds.Fanfare(ScatterLine, 1.2, "G4"),
        .. Summaries.Select((name, i) => i < 5 ? StockSounds.Win(name, 0.6 + 0.3 * i, "C5") : StockSounds.Fanfare(name, 1.6 + 0.4 * (i - 5), "C4")),
        StockSounds.Fanfare(ShieldIn, 1.0, "A3"),
        StockSounds.Fanfare(ShieldOut, 0.8, "E4"),
        StockSounds.Fanfare(AfterFreegame, 3.0, "D4"),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);

    /// <summary>A held drone with a slow pulse on the root and its fifth, meant to loop.</summary>
    private static SoundClip loop(string name, double seconds, string root) => PulsedDrone.Make(name, seconds, root, 1.5, 0.18, 0.08);

    /// <summary>Boards clattering down, one knock per row.</summary>
    private static SoundClip wood(string name, int rows)
    {
        // The last knock's noise ends at 0.15 * rows + 0.05, so 0.2 seconds remain for the tail:
        // three rows make 0.7 seconds, with the last noise over at 0.5.
        var sound = new SoundBuilder(0.25 + 0.15 * rows);
        for (int i = 0; i < rows; i++)
        {
            // Knocks start 0.15 seconds apart while each noise lasts 0.2, so they overlap
            // slightly; the tone falls with each row, 180, 160, 140.
            sound.Noise(i * 0.15, 0.2, 0.5, Envelope.Pluck, 0.7, i + 1).Tone(i * 0.15, 0.15, 180 - 20 * i, Waveform.Triangle, 0.3, Envelope.Pluck);
        }
        return sound.Build(name);
    }

    /// <summary>
    /// A low tone and a shorter noise burst start together, so the noise marks only the impact.
    /// </summary>
    private static SoundClip thud(string name) =>
        new SoundBuilder(0.35).Tone(0, 0.3, 60, Waveform.Sine, 0.6, Envelope.Pluck).Noise(0, 0.12, 0.3, Envelope.Pluck, 0.85).Build(name);

    private static SoundClip rumble(string name) => new SoundBuilder(2.5).Noise(0, 2.5, 0.35, Envelope.Soft, 0.95, 7).Build(name);
}
