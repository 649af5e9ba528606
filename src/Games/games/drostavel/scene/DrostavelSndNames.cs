namespace SlotKiosk.Games.Drostavel;

/// <summary>The scene's sound numbers, one field per sound; the defaults are the places in <see cref="DrostavelSounds"/>.</summary>
public sealed class DrostavelSndNames : SoundNumberTable<DrostavelSndNames>
{
    public int ReelNoise = 0, ReelStop = 1, ObqIntro = 2, Winning = 3, DRST_FG_BG = 4, RewinCongratulation = 5;
    public int DRST_Sound_HORSE_1 = 6, DRST_Sound_HORSE_2 = 7, DRST_Sound_HORSE_3 = 8, DRST_Sound_HORSE_4 = 9, DRST_Sound_HORSE_5 = 10;
    public int BrRgTable = 11, BrRgMove = 12, PeakWin = 13, LrAusspielungNeg = 14, LrPositiv = 15, LrAndRewinNeg = 16;
    public int DRST_SCATTER_HORSE_2X = 17, DRST_SCATTER_HORSE_3X = 18, DRST_SCATTER_HORSE_4X = 19, DRST_SCATTER_HORSE_5X = 20;
    public int Vorauswahl = 21, DRST_SWORD_3X = 22, DRST_SWORD_4X = 23, DRST_SWORD_5X = 24;
    public int DRST_ARMOR_3X = 25, DRST_ARMOR_4X = 26, DRST_ARMOR_5X = 27, RewinLoop = 28, MaxBet = 29, Bet = 30;
    public int AutostartOff = 31, AutostartOn = 32, DRST_CASTLE_3X = 33, DRST_CASTLE_4X = 34, DRST_CASTLE_5X = 35;
    public int DRST_AKQJ_3X = 36, DRST_AKQJ_4X = 37, DRST_AKQJ_5X = 38;
    public int DRST_HELMET_3X = 39, DRST_HELMET_4X2 = 40, DRST_HELMET_5X2 = 41;
    public int DRST_QUENOR_3X = 42, DRST_QUENOR_4X = 43, DRST_QUENOR_5X = 44;
    public int DRST_KNIGHT_3X = 45, DRST_KNIGHT_4X = 46, DRST_KNIGHT_5X = 47;

    /// <summary>The number of a sound in the scene's table; -1 (no sound) without a table.</summary>
    public static int Of(Func<DrostavelSndNames, int> field) => This is { } table ? field(table) : -1;
}
