namespace SlotKiosk.Games.Cindravel;

/// <summary>The Cindravel sound set, synthesised once per process under the names the game's scripts play.</summary>
public static class CindravelSounds
{
    public const string Bell = "Glocke20sec";
    public const string Intro = "Cindravel_Intro";
    public const string MaxBet = "Maxbet_Button";
    public const string MainSpin = "CZDR_reel_loop_par2";
    public const string Respin = "CZDR_respin";
    public const string ReelStop = "CZDR_reel_stop";
    public const string RocketLaunch = "CZDR_rocket_LAUNCH";
    public const string FeatureLoop = "CZDR_feature_loop";
    public const string RocketSpins = "CZDR_Rocket_Spins";
    public const string TopWin = "CZDR_topwin";
    public const string PingPrefix = "CZDR_Ping";
    public const string SummaryPrefix = "CZDR_win_";

    /// <summary>A full screen brings 40 line wins, so there is a ping for each.</summary>
    public const int Pings = 40;

    public const int SummarySounds = 7;

    /// <summary>The ping of the win at <paramref name="position"/> (from 1) in a spin's list: two digits at least.</summary>
    public static string PingOf(int position) => PingPrefix + position.ToString("00", CultureInfo.InvariantCulture);

    private static readonly string[] Notes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        // the bell stands first: number 0 must ring like any other
        StockSounds.Bell(Bell, 3.0, 988),
        StockSounds.Fanfare(Intro, 2.0, "E4"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelSpin(MainSpin, 1.4),
        StockSounds.ReelSpin(Respin, 1.6),
        StockSounds.ReelStop(ReelStop),
        StockSounds.Fanfare(RocketLaunch, 0.8, "G4"),
        StockSounds.CountUp(FeatureLoop, 2.0, 6),
        StockSounds.Lose(RocketSpins, 0.7),
        StockSounds.Fanfare(TopWin, 2.4, "C5"),
        .. Enumerable.Range(1, Pings).Select(n => StockSounds.Win(PingOf(n), 0.35, Notes[(n - 1) % Notes.Length])),
        .. Enumerable.Range(1, SummarySounds).Select(n => StockSounds.Win(SummaryPrefix + n, 0.4 + 0.3 * n, Notes[n - 1])),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
