namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The Nuvorim sound set, synthesised once per process under the names the scene plays. The line sounds pace the
/// single-win show, the summary sounds the show of all wins, "QELM_TransSymbol" every expanded cell; the bells are
/// waited for in full, so they stay a few seconds long.
/// </summary>
public static class NvrmSounds
{
    public const string ReelTheme = "QELM_ReelTheme", ReelStop = "QELM_ReelStop", FreeGameLoop = "QELM_FreegameLoop", FreeGameBanner = "QELM_FreegameBanner";
    public const string BannerFx = "QELM_BlueFeatureBannerNebelFX", FreeGameEnd = "QELM_FreegameEnd", MoreFreeGames = "QELM_MoreFreegames";
    public const string MoreFreeGamesAb4 = "QELM_MoreFreegamesAb4", Gong = "QELM_MoreFreegamesGong", TransSymbol = "QELM_TransSymbol";
    public const string DurvanStart = "QELM_DurvanFeatureStart", DurvanBuyAni = "QELM_DurvanBuyAni", DurvanBanner = "QELM_DurvanFeatureBanner";
    public const string FeatureBuy = "QELM_FeatureKaufen", DurvanLoop = "QELM_DurvanFeatureLoop", GenieChosen = "QELM_LampengeistAuswaehlen";
    public const string DurvanAni = "QELM_DurvanFeatureAni", ScatterLamp = "QELM_ScatterLamp", Topwin = "QELM_Topwin";
    public const string LineSound = "QELM_WL_", Win = "QELM_Win", HoldOn = "Hold_On", HoldOff = "Hold_Off", Intro = "QELM_Intro";
    public const string Disappear1 = "QELM_1SymbolDisappear", Disappear2 = "QELM_2SymbolsDisappear", Disappear3 = "QELM_3SymbolsDisappear";
    public const string ExtReelLong = "QELM_ExtReelLong", ExtReelMid = "QELM_ExtReelMid", ExtReelShort = "QELM_ExtReelShort";
    public const string SymbolMoveUp = "QELM_SymbolMoveUp", Pencil = "QELM_Pencil";
    public const int LineSounds = 20, WinSounds = 8, LampSounds = 5;

    /// <summary>The bells by the stake band they ring for: stakes up to 20, 40, 200 and above.</summary>
    public static readonly string[] Bells = ["Glocke15sec", "Glocke20sec", "Glocke30sec", "Glocke40sec"];

    public const double BellSeconds = 3, LineSoundSeconds = 0.6;

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.0, "D4"),
        theme(),
        StockSounds.ReelStop(ReelStop),
        loop(),
        StockSounds.Fanfare(FreeGameBanner, 1.5, "E4"),
        StockSounds.Bell(BannerFx, 0.6, 660),
        StockSounds.Fanfare(FreeGameEnd, 2.0, "C5"),
        StockSounds.Fanfare(MoreFreeGames, 1.0, "G4"),
        StockSounds.Fanfare(MoreFreeGamesAb4, 1.4, "A4"),
        StockSounds.Bell(Gong, 0.4, 330),
        StockSounds.Bell(TransSymbol, 0.25, 1320),
        // each outlasts the 0.8 s of the closed look: the rest is the time the symbols fall
        StockSounds.Lose(Disappear1, 1.4),
        StockSounds.Lose(Disappear2, 1.5),
        StockSounds.Lose(Disappear3, 1.6),
        StockSounds.Fanfare(DurvanStart, 1.0, "F4"),
        StockSounds.Bell(DurvanBuyAni, 0.5, 990),
        StockSounds.CountUp(DurvanBanner, 2.0, 3),
        StockSounds.Fanfare(FeatureBuy, 0.6, "C5"),
        StockSounds.CountUp(DurvanLoop, 2.0, 2),
        StockSounds.Bell(GenieChosen, 0.8, 880),
        StockSounds.Fanfare(DurvanAni, 2.0, "E5"),
        .. Enumerable.Range(1, LampSounds).Select(i => StockSounds.Bell(ScatterLampOf(i), 0.9, 440 * Math.Pow(2, (i - 1) / 4.0))),
        StockSounds.CountUp(ExtReelLong, 2.4, 10),
        StockSounds.CountUp(ExtReelMid, 1.8, 12),
        StockSounds.CountUp(ExtReelShort, 1.2, 14),
        StockSounds.ReelSpin(SymbolMoveUp, 1.0),
        StockSounds.Click(Pencil, 0.3),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.Click(HoldOn, 0.1),
        StockSounds.Click(HoldOff, 0.1),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.ReelSpin("QELM_ReelSpin", 1.2),
        StockSounds.Fanfare(Topwin, 2.4, "C5"),
        .. Bells.Select((name, i) => StockSounds.Bell(name, BellSeconds + i * 0.5, 880 + i * 110)),
        .. Enumerable.Range(1, WinSounds).Select(i => StockSounds.Win(Win + i, 0.6 + 0.2 * i, i < 5 ? "C5" : "G5")),
        .. Enumerable.Range(1, LineSounds).Select(i => StockSounds.Win(LineSoundOf(i), LineSoundSeconds, new[] { "C5", "D5", "E5", "F5", "G5" }[(i - 1) % 5])),
    ]);

    /// <summary>The lamp sound of the <paramref name="count"/>th reel landing with a lamp, rising: "QELM_ScatterLamp1" on.</summary>
    public static string ScatterLampOf(int count) => ScatterLamp + count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The line sound of the win at place <paramref name="place"/> of the list, from 1: "QELM_WL_01" on.</summary>
    public static string LineSoundOf(int place) => LineSound + place.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value, GambleSounds.AddTo);

    private static SoundClip theme() =>
        new SoundBuilder(3.2, 22050)
            .Chord(0, 1.6, [220, 277, 330], Waveform.Triangle, 0.1, Envelope.Soft)
            .Chord(1.6, 1.6, [196, 247, 294], Waveform.Triangle, 0.1, Envelope.Soft)
            .Build(ReelTheme);

    private static SoundClip loop() =>
        new SoundBuilder(2.4, 22050)
            .Chord(0, 1.2, [262, 311, 392], Waveform.Triangle, 0.15, Envelope.Soft)
            .Chord(1.2, 1.2, [233, 294, 349], Waveform.Triangle, 0.15, Envelope.Soft)
            .Build(FreeGameLoop);
}
