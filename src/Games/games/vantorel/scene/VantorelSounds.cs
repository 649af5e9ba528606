namespace SlotKiosk.Games.Vantorel;

/// <summary>The Vantorel sound set, synthesised once per process under the names the game's scripts play.</summary>
public static class VantorelSounds
{
    public const string Intro = "VNQL_INTRO";
    public const string Zoom = "VNQL_SP_ZOOM V2_low";
    public const string Bell = "Glocke20sec";
    public const string Choice = "Vorauswahl";
    public const string TeaserStop = "VNQL_S_STOP";
    public const string ReelStop = "VNQL_R_STOP";

    /// <summary>Two wins on each of the 20 lines at most.</summary>
    public const int NumberedWinSounds = 40;

    public const double BellSeconds = 20;

    private static readonly string[] Notes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5"];

    /// <summary>"VNQL_MW_01" to "VNQL_MW_09", then "VNQL_MW_10" on: the sound of the n-th win of a spin.</summary>
    public static string NumberedWin(int number) =>
        "VNQL_MW_" + (number <= 9 ? "0" : "") + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The summary sounds by rank 1 to 7.</summary>
    public static string Summary(int rank) => rank == 7 ? "VNQL_W_SOUND_7_V3" : "VNQL_W_SOUND_" + rank;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.4, "A4"),
        StockSounds.Win(Zoom, 1.6, "E4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.Bell(Bell, BellSeconds),
        StockSounds.CountUp(Choice, 1.0, 4),
        StockSounds.ReelStop(ReelStop),
        StockSounds.ReelStop(TeaserStop, 0.3),
        .. Enumerable.Range(1, NumberedWinSounds).Select(n => StockSounds.Win(NumberedWin(n), 0.45, Notes[(n - 1) % Notes.Length])),
        .. Enumerable.Range(1, 7).Select(rank => rank < 6 ? StockSounds.Win(Summary(rank), 0.6 + 0.3 * rank, Notes[rank - 1])
            : StockSounds.Fanfare(Summary(rank), 0.6 + 0.3 * rank, Notes[rank - 1])),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
