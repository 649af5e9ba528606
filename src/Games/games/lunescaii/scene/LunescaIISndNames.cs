namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The scene's table of sound numbers, public so a scene can renumber them; the game's scripts play their sounds
/// by name, so nothing reads it.
/// </summary>
public sealed class LunescaIISndNames : SoundNumberTable<LunescaIISndNames>
{
    public int ReelNoise = 0, ReelStop = 1, ObqIntro = 2, Winning = 3, DRST_FG_BG = 4, RewinCongratulation = 5, TeaserReelStopSound = 6;
    public int DRST_Sound_HORSE_2 = 7, DRST_Sound_HORSE_3 = 8, DRST_Sound_HORSE_4 = 9, DRST_Sound_HORSE_5 = 10;
    public int BrRgTable = 11, BrRgMove = 12, PeakWin = 13, LrAusspielungNeg = 14, LrPositiv = 15, LrAndRewinNeg = 16;
    public int Vorauswahl = 27, RewinLoop = 28, MaxBet = 29, Bet = 30, AutostartOff = 31, AutostartOn = 32;
}
