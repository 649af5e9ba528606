/*
 * Pins which sound a win gets: the bell by stake and win together, the summary music by odds
 * alone.
 */
namespace SlotKiosk.Games.Tests.Nocrath;

public class NocrathBellTests
{
    /// <summary>
    /// The same ratio can ring or stay silent depending on the stake: 600 on 20 and 4500 on 150 are
    /// both 30 times, yet only the second has a bell. No bell is the text "NULL", which a stake of
    /// 0 also gives.
    /// </summary>
    [Theory]
    [InlineData(10, 600, "NQX_DickeGlocken9x")]
    [InlineData(10, 1100, "NQX_DickeGlocken12x")]
    [InlineData(30, 1200, "NQX_DickeGlocken6x")]
    [InlineData(100, 3500, "NQX_DickeGlocken6x")]
    [InlineData(100, 12000, "NQX_DickeGlocken18x")]
    [InlineData(200, 5800, "NULL")]
    [InlineData(40, 1560, "NQX_DickeGlocken9x")]
    [InlineData(20, 999, "NQX_DickeGlocken9x")]
    [InlineData(20, 600, "NULL")]
    [InlineData(150, 4500, "NQX_DickeGlocken6x")]
    [InlineData(10, 500, "NQX_DickeGlocken6x")]
    [InlineData(0, 500, "NULL")]
    public void TheBellFollowsTheWinsRatioToTheStakeInTheStakesBand(int stake, long win, string bell) =>
        Assert.Equal(bell, NocrathReelGameScript.getBellSound(stake, win));

    /// <summary>
    /// The steps at 4, 79 and 199 are checked from both sides, for example 78 against 79.
    /// </summary>
    [Theory]
    [InlineData(0, "NQX_NocrathNightTinyWin")]
    [InlineData(3, "NQX_NocrathNightTinyWin")]
    [InlineData(4, "NQX_NocrathNightWinVeryShort5")]
    [InlineData(15, "NQX_NocrathNightSmallWin")]
    [InlineData(39, "NQX_NocrathNightV4_Midwin")]
    [InlineData(78, "NQX_NocrathNightV5_Mid2")]
    [InlineData(79, "NQX_NocrathNightV3_Big")]
    [InlineData(198, "NQX_NocrathNightV3_Big")]
    [InlineData(199, "NQX_NocrathNightV3_Topwin")]
    public void TheSummarySoundStepsUpAtItsOdds(long odds, string sound) => Assert.Equal(sound, NocrathSounds.SummaryOf(odds));
}
