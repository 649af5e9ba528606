/*
 * Synthesises the game's sounds in code and hands them to the scene as one array, in which a
 * clip's place serves as its number. The scene's build calls Create, which reads the lazy array
 * and passes it to the shared scene helper; later calls reuse the same clips. Reels and other
 * presentation code get a number through DrostavelSndNames.Of and play that, so both lists must
 * change together.
 */
namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// The Drostavel sound set, synthesised once per process: the 48 sounds in the order of their default numbers in
/// <see cref="DrostavelSndNames"/>, then "BannerSound", which is played by name. A win sound's length is how long
/// its win is shown.
/// </summary>
public static class DrostavelSounds
{
    /// <summary>
    /// Has no number field in DrostavelSndNames. Its clip stands last, at place 48, so it shifts
    /// none of the numbered sounds 0 to 47.
    /// </summary>
    public const string BannerSound = "BannerSound";

    /// <summary>
    /// Built on the first read of Value, not at class load. Order is the contract, and the compiler
    /// does not check it: a clip inserted before DRST_SWORD_3X would take number 22 and push each
    /// later sound one place on. The five horse bells rise from 523 to 784 because StopSoundOf
    /// plays them in the order of the teased reels.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.ReelSpin("ReelNoise", 1.2),
        StockSounds.ReelStop("ReelStop"),
        StockSounds.Fanfare("ObqIntro", 2.0, "D4"),
        StockSounds.Win("Winning", 1.0, "C5"),
        StockSounds.CountUp("DRST_FG_BG", 4.0, 2),
        StockSounds.Fanfare("RewinCongratulation", 1.5, "E4"),
        StockSounds.Bell("DRST_Sound_HORSE_1", 0.4, 523),
        StockSounds.Bell("DRST_Sound_HORSE_2", 0.4, 587),
        StockSounds.Bell("DRST_Sound_HORSE_3", 0.4, 659),
        StockSounds.Bell("DRST_Sound_HORSE_4", 0.4, 698),
        StockSounds.Bell("DRST_Sound_HORSE_5", 0.4, 784),
        StockSounds.Click("BrRgTable", 0.1),
        StockSounds.Click("BrRgMove", 0.08),
        StockSounds.Fanfare("PeakWin", 1.5, "G4"),
        StockSounds.Lose("LrAusspielungNeg"),
        StockSounds.Win("LrPositiv", 0.6, "E5"),
        StockSounds.Lose("LrAndRewinNeg"),
        StockSounds.Win("DRST_SCATTER_HORSE_2X", 1.0, "A4"),
        StockSounds.Fanfare("DRST_SCATTER_HORSE_3X", 1.6, "A4"),
        StockSounds.Fanfare("DRST_SCATTER_HORSE_4X", 2.0, "B4"),
        StockSounds.Fanfare("DRST_SCATTER_HORSE_5X", 2.6, "C5"),
        StockSounds.CountUp("Vorauswahl", 1.0, 4),
        StockSounds.Win("DRST_SWORD_3X", 1.0, "D5"),
        StockSounds.Win("DRST_SWORD_4X", 1.4, "D5"),
        StockSounds.Win("DRST_SWORD_5X", 2.0, "D5"),
        StockSounds.Win("DRST_ARMOR_3X", 1.0, "E5"),
        StockSounds.Win("DRST_ARMOR_4X", 1.4, "E5"),
        StockSounds.Win("DRST_ARMOR_5X", 2.0, "E5"),
        StockSounds.Win("RewinLoop", 1.0, "C5"),
        StockSounds.Fanfare("MaxBet", 0.5, "C5"),
        StockSounds.Click("Bet", 0.12),
        StockSounds.Click("AutostartOff", 0.1),
        StockSounds.Click("AutostartOn", 0.1),
        StockSounds.Win("DRST_CASTLE_3X", 1.0, "F5"),
        StockSounds.Win("DRST_CASTLE_4X", 1.4, "F5"),
        StockSounds.Win("DRST_CASTLE_5X", 2.0, "F5"),
        StockSounds.Win("DRST_AKQJ_3X", 0.8, "C5"),
        StockSounds.Win("DRST_AKQJ_4X", 1.1, "C5"),
        StockSounds.Win("DRST_AKQJ_5X", 1.6, "C5"),
        StockSounds.Win("DRST_HELMET_3X", 1.0, "G5"),
        StockSounds.Win("DRST_HELMET_4X2", 1.4, "G5"),
        StockSounds.Win("DRST_HELMET_5X2", 2.0, "G5"),
        StockSounds.Fanfare("DRST_QUENOR_3X", 1.4, "G4"),
        StockSounds.Fanfare("DRST_QUENOR_4X", 2.0, "G4"),
        StockSounds.Fanfare("DRST_QUENOR_5X", 2.8, "G4"),
        StockSounds.Fanfare("DRST_KNIGHT_3X", 1.2, "F4"),
        StockSounds.Fanfare("DRST_KNIGHT_4X", 1.6, "F4"),
        StockSounds.Fanfare("DRST_KNIGHT_5X", 2.2, "F4"),
        StockSounds.Fanfare(BannerSound, 1.6, "C4"),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
