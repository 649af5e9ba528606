namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The 48 sound numbers two scenes' tables share, named after the sound set they were first made for; each default
/// is its place in the list. Those scenes play their sounds by name, so nothing reads them.
/// </summary>
public abstract class KnightSetSoundNumbers<T> : SoundNumberTable<T> where T : KnightSetSoundNumbers<T>
{
    public int ReelNoise = 0, ReelStop = 1, ObqIntro = 2, Winning = 3, DRST_FG_BG = 4, RewinCongratulation = 5, TeaserReelStopSound = 6;
    public int DRST_Sound_HORSE_2 = 7, DRST_Sound_HORSE_3 = 8, DRST_Sound_HORSE_4 = 9, DRST_Sound_HORSE_5 = 10;
    public int BrRgTable = 11, BrRgMove = 12, PeakWin = 13, LrAusspielungNeg = 14, LrPositiv = 15, LrAndRewinNeg = 16;
    public int Skq_MW1 = 17, Skq_MW2 = 18, Skq_MW3 = 19, Skq_MW4 = 20, Skq_MW5 = 21, Skq_MW6 = 22, Skq_MW7 = 23, Skq_MW8 = 24;
    public int Skq_MW9 = 25, Skq_MW10 = 26, Vorauswahl = 27, RewinLoop = 28, MaxBet = 29, Bet = 30, AutostartOff = 31, AutostartOn = 32;
    public int DRST_CASTLE_3X = 33, DRST_CASTLE_4X = 34, DRST_CASTLE_5X = 35, DRST_AKQJ_3X = 36, DRST_AKQJ_4X = 37, DRST_AKQJ_5X = 38;
    public int DRST_HELMET_3X = 39, DRST_HELMET_4X2 = 40, DRST_HELMET_5X2 = 41, DRST_QUENOR_3X = 42, DRST_QUENOR_4X = 43, DRST_QUENOR_5X = 44;
    public int DRST_KNIGHT_3X = 45, DRST_KNIGHT_4X = 46, DRST_KNIGHT_5X = 47;
}
