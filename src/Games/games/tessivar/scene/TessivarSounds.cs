/*
 * Builds the scene's sounds in code and hands them to a sounds object. The first Create call runs
 * the Clips factory, which makes one clip per name through the stock sounds, the drone and the
 * three local helpers; later calls reuse the same array. Players find a clip by its name alone, so
 * the names given by JackpotSoundOf, PingOf, Bells and Wins must match the names the factory
 * registers. A new or renamed sound therefore has to change in both places.
 */
namespace SlotKiosk.Games.Tessivar;

/// <summary>The Tessivar sound set, synthesised once per process under the names the scene's scripts play.</summary>
public static class TessivarSounds
{
    public const string Intro = "TSVR_intro", FreeGameLoop = "TSVR_freegameloop", Hmmm = "TSVR_octopus_vox_hmmm";
    public const string Preselect = "VorauswahlRisiko", Bet = "Bet1", MaxBet = "Maxbet_Button";
    /// <summary>
    /// RespinLong is only a stem: the factory adds 1 to 5, so the clips are "TSVR_reespin_long_01"
    /// to "TSVR_reespin_long_05".
    /// </summary>
    public const string ReelRun = "TSVR_reelrun", ReelStop = "TSVR_reelstop", RespinShort = "TSVR_reespin_short", RespinLong = "TSVR_reespin_long_0";
    public const string HideSeek = "TSVR_octopus_hide_seek", JackpotCount = "TSVR_jackpot_count";
    public const string Ping = "TSVR_ping";
    public const string VoiceNice = "TSVR_octopus_vox_aehem_nice_hihi", VoiceHaha = "TSVR_octopus_vox_haha_oh", Yippie = "TSVR_octopus_vox_raeuspern_yippie";
    public const string UnderwaterTone = "TSVR_octopus_underwater_tone", ChooseButton = "TSVR_choose_button", ChooseWin = "TSVR_choose_win01";
    public const string WheelClick = "TSVR_wheel_of_fortune_click", DoubleBet = "TSVR_jackpot_doublebet";
    public const string PlateFadeIn = "TSVR_plate_fade_in", FreeOutShort = "TSVR_freegameout_short", FreeOutLong = "TSVR_freegameout_long";
    public const string Swim = "TSVR_octopus_swim", Clutch = "TSVR_octopus_clutch";

    /// <summary>
    /// The position in this array sets length and pitch in the factory: 3.0, 3.5 and 4.0 seconds at
    /// 880, 770 and 660 Hz, whatever the names say.
    /// </summary>
    public static readonly string[] Bells = ["Glocke20sec", "Glocke30sec", "Glocke40sec"];
    /// <summary>
    /// Gives "TSVR_win01" to "TSVR_win06". The factory makes the first three short wins (0.6, 0.9,
    /// 1.2) and the last three fanfares (1.5, 2.0, 2.5).
    /// </summary>
    public static readonly string[] Wins = [.. Enumerable.Range(1, 6).Select(n => "TSVR_win0" + n)];

    /// <summary>The banner sound of a jackpot type (0 Pearl, 1 Gold, 2 Silver, 3 Bronze); empty for the double bet and any other.</summary>
    public static string JackpotSoundOf(int jackpotType) => jackpotType switch
    {
        0 => "TSVR_jackpot_pearl",
        1 => "TSVR_jackpot_gold",
        2 => "TSVR_jackpot_silver",
        3 => "TSVR_jackpot_bronze",
        _ => "",
    };

    /// <summary>The ping of a line id: "TSVR_ping0" and the id up to 9, "TSVR_ping" and the id from 10.</summary>
    public static string PingOf(int lineId) => (lineId > 9 ? Ping : Ping + "0") + lineId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly string[] Scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6"];

    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.6, "F4"),
        loop(FreeGameLoop, 4.0, "F3"),
        voice(Hmmm, 0.7, 180, 150),
        StockSounds.CountUp(Preselect, 1.0, 4),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "G5"),
        bubbles(ReelRun, 1.4),
        StockSounds.ReelStop(ReelStop),
        StockSounds.Win(RespinShort, 0.5, "E5"),
        .. Enumerable.Range(1, 5).Select(n => StockSounds.Bell(RespinLong + n, 1.2 + 0.3 * n, 520 + 80 * n)),
        voice(HideSeek, 0.6, 320, 480),
        StockSounds.CountUp(JackpotCount, 0.6, 12),
        .. Enumerable.Range(1, 20).Select(id => StockSounds.Win(PingOf(id), 0.55 + 0.01 * id, Scale[(id - 1) % Scale.Length])),
        voice(VoiceNice, 1.1, 260, 420),
        voice(VoiceHaha, 0.9, 300, 220),
        voice(Yippie, 1.0, 240, 620),
        loop(UnderwaterTone, 3.0, "C3"),
        StockSounds.Click(ChooseButton, 0.15),
        StockSounds.Fanfare(ChooseWin, 1.4, "C5"),
        StockSounds.Click(WheelClick, 0.04),
        StockSounds.Lose(DoubleBet, 1.0),
        StockSounds.Bell(PlateFadeIn, 2.0, 660),
        StockSounds.Fanfare(FreeOutShort, 2.0, "D4"),
        StockSounds.Fanfare(FreeOutLong, 3.5, "D4"),
        bubbles(Swim, 1.5),
        StockSounds.ReelStop(Clutch, 0.3),
        .. new[] { ("TSVR_jackpot_bronze", "C4"), ("TSVR_jackpot_silver", "D4"), ("TSVR_jackpot_gold", "E4"), ("TSVR_jackpot_pearl", "G4") }
            .Select(j => StockSounds.Fanfare(j.Item1, 3.0, j.Item2)),
        // the bells ring out uncut, so they stay a few seconds long
        .. Bells.Select((name, i) => StockSounds.Bell(name, 3.0 + i * 0.5, 880 - 110 * i)),
        .. Wins.Select((name, i) => i < 3 ? StockSounds.Win(name, 0.6 + 0.3 * i, "C5") : StockSounds.Fanfare(name, 1.5 + 0.5 * (i - 3), "C4")),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);

    /// <summary>
    /// Both background loops share the last three settings and differ only in length and root note.
    /// </summary>
    private static SoundClip loop(string name, double seconds, string root) => PulsedDrone.Make(name, seconds, root, 1.25, 0.16, 0.07);

    /// <summary>A rising run of bubbles.</summary>
    private static SoundClip bubbles(string name, double seconds)
    {
        var sound = new SoundBuilder(seconds);
        // One bubble starts every 0.09 s and lasts 0.08 s. Stopping 0.1 s before the end keeps the
        // last one inside the clip: 1.4 s gives 15 bubbles, the last starting at 1.26 s.
        for (int i = 0; i * 0.09 < seconds - 0.1; i++)
        {
            // The remainders spread the pitches without random numbers: bubble 10 starts at 670 Hz
            // and bubble 11 wraps to 307. Starts stay below 700 and ends at 700 or above, so each
            // bubble glides upwards.
            sound.Sweep(i * 0.09, 0.08, 300 + i * 37 % 400, 700 + i * 53 % 500, Waveform.Sine, 0.2);
        }
        return sound.Build(name);
    }

    /// <summary>The octopus murmuring: a gliding hum.</summary>
    private static SoundClip voice(string name, double seconds, double fromHz, double toHz) =>
        new SoundBuilder(seconds).Sweep(0, seconds, fromHz, toHz, Waveform.Triangle, 0.3).Build(name);
}
