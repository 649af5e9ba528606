namespace SlotKiosk.Games.Quasmir;

/// <summary>The Quasmir sound set, synthesised once per process under the names the scene's scripts play.</summary>
public static class QuasmirSounds
{
    public const string Intro = "Quasmir_Intro";
    public const string ReelRunPrefix = "QSMR_Walzenlauf_";
    public const int ReelRuns = 17;
    public const string PassBy = "QSMR_Vorbeilauf";
    public const string ReelStop = "QSMR_WStop";
    public const string EventAnimation = "QSMR_Vesk_Animation";
    public const string LadderFall = "QSMR_Leiterfall";
    public const string Loop = "QSMR_Loop";
    public const string JackpotButton = "QSMR_Butt_Jackpot";
    public const string TakeWinButton = "QSMR_Butt_Teilen";
    public const string TarnexButton = "QSMR_Butt_AutoBis";

    /// <summary>The win sounds from the smallest direct win to the largest.</summary>
    public static readonly string[] WinSounds =
        ["QSMR_Win_Tiny", "QSMR_Win_Very_Small", "QSMR_Win_Small", "QSMR_Win_Medium", "QSMR_Win_Big", "QSMR_Win_Huge"];

    /// <summary>The bells by their length in seconds.</summary>
    public static readonly (string Name, int Seconds)[] Bells =
        [("Glocke05sec", 5), ("Glocke10sec", 10), ("Glocke15sec", 15), ("Glocke20sec", 20), ("Glocke30sec", 30)];

    /// <summary>The towers' sound numbers (melon 1, lemon 2, bell 3, plum 4, seven 5) and their steps.</summary>
    public static readonly (int Number, int Steps)[] Ladders = [(1, 7), (2, 7), (3, 10), (4, 10), (5, 14)];

    private static readonly string[] Roots = ["C4", "D4", "E4", "F4", "G4", "A4", "B4", "C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.6, "D4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        .. Enumerable.Range(1, ReelRuns).Select(n => StockSounds.ReelSpin(ReelRunPrefix + n, 1.0 + 0.05 * n)),
        StockSounds.ReelSpin(PassBy, 2.2),
        StockSounds.ReelStop(ReelStop),
        StockSounds.Fanfare(EventAnimation, 1.8, "A3"),
        StockSounds.Lose(LadderFall, 0.9),
        StockSounds.CountUp(Loop, 2.0, 3),
        StockSounds.Click(JackpotButton, 0.15),
        StockSounds.Click(TakeWinButton, 0.15),
        StockSounds.Click(TarnexButton, 0.1),
        .. Bells.Select(bell => StockSounds.Bell(bell.Name, bell.Seconds, 988)),
        .. WinSounds.Select((name, i) => StockSounds.Win(name, 0.6 + 0.5 * i, Roots[8 + i])),
        .. Ladders.SelectMany(ladder => Enumerable.Range(1, ladder.Steps)
            .Select(k => StockSounds.Win("QSMR_Leiter" + ladder.Number + "_" + k, 0.22, Roots[k]))),
        .. Ladders.Select(ladder => StockSounds.Fanfare("QSMR_Leiter" + ladder.Number + "_Tarnex", 0.3, "C5")),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
