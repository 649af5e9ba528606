/*
 * Checks the show's rule methods directly, without playing a round: shakes per win, the summary
 * sound, reel stop sounds and pay-table values. The scene host is still needed, because the stop
 * sounds depend on flags kept in the live reel and game scripts, and the pay table comes from the
 * running game. The tests set those flags by hand and then ask for the sound.
 */
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The rules the Yrma show picks its sounds, shakes, looks and pay-table values by, on the real scene's data.</summary>
public sealed class YrmaShowRulesTests : IDisposable
{
    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    /// <summary>
    /// The win counts in multiples of the stake, and the thresholds differ by stake: at 200, a win
    /// of 7000 is 35 stakes and gives one shake, while 7200 is 36 stakes and gives four.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 2)]
    [InlineData(10, 2010, 8)]
    [InlineData(40, 4000, 2)]
    [InlineData(100, 8100, 6)]
    [InlineData(100, 4000, 1)]
    [InlineData(200, 7000, 1)]
    [InlineData(200, 7200, 4)]
    [InlineData(200, 28200, 12)]
    public void TheShakesOfAWinFollowTheStakesRow(int stake, long win, int shakes) =>
        Assert.Equal(shakes, YrmaReelGameScript.numberOfShakes(stake, win));

    /// <summary>
    /// A total of 0 yields an empty name, and the top step begins just above 100 stakes: 100 still
    /// gives YRMA_Win7TopHigh, 101 gives YRMA_Win8Max.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "YRMA_Win0Tiny")]
    [InlineData(2, "YRMA_Win1VerySmall")]
    [InlineData(5, "YRMA_Win2Small")]
    [InlineData(9, "YRMA_Win4Big")]
    [InlineData(100, "YRMA_Win7TopHigh")]
    [InlineData(101, "YRMA_Win8Max")]
    public void TheSummarySoundFollowsTheWinInStakes(int totalOdds, string sound) =>
        Assert.Equal(sound, YrmaWinLinesScript.SummarySoundOf(totalOdds));

    /// <summary>Teaser flags per reel (fire bowls) and the stop sound each reel then plays.</summary>
    [Theory]
    [InlineData("00000", "YRMA_WStop YRMA_WStop YRMA_WStop YRMA_WStop YRMA_WStop")]
    [InlineData("01100", "YRMA_WStop YRMA_WStop YRMA_WStop YRMA_WStop YRMA_WStop")]
    [InlineData("11011", "YRMA_Scatter1 YRMA_Scatter2 YRMA_WStop YRMA_WStop YRMA_WStop")]
    [InlineData("11111", "YRMA_Scatter1 YRMA_Scatter2 YRMA_Scatter3 YRMA_Scatter4 YRMA_WStop")]
    public void AReelPlaysTheScatterToneOnlyWhileEveryReelUpToItShowsAFireBowl(string teasers, string sounds)
    {
        // The flags of all five reels must be set before asking, as a reel's sound depends on the
        // reels before it. With 11011 the gap at reel 2 leaves reels 3 and 4 on the plain stop
        // despite their own bowls.
        YrmaReelsScript.Instance!.reelTeaser = [.. teasers.Select(c => c == '1')];
        Assert.Equal(sounds, string.Join(" ", Enumerable.Range(0, 5).Select(reel => YrmaReelScript.StopSoundOf(reel, teasers[reel] == '1'))));
    }

    [Fact]
    public void AReelHeldWholeUnderCopiesStopsSilently()
    {
        YrmaReelsScript.Instance!.reelTeaser = [true, false, false, false, false];
        // Reels 0 and 2 are both marked as held, yet only reel 2 falls silent; reel 0 has its
        // teaser flag and keeps its scatter tone.
        YrmaSceneHost.Game.reelPlanked[0] = YrmaSceneHost.Game.reelPlanked[2] = true;
        Assert.Equal("", YrmaReelScript.StopSoundOf(2, false));
        Assert.Equal("YRMA_Scatter1", YrmaReelScript.StopSoundOf(0, true));
    }

    /// <summary>A display named symbol + "Digits" + count shows that run's line pay at the stake; Axe is not taken for _A.</summary>
    [Theory]
    [InlineData("ADigits4", 80, 200)]
    [InlineData("ADigits4", 10, 25)]
    [InlineData("AxeDigits5", 80, 1200)]
    [InlineData("YrmaDigits3", 10, 40)]
    [InlineData("WomanDigits5", 200, 6000)]
    [InlineData("ShieldDigits3", 10, 0)]
    [InlineData("TDigits2", 10, 0)]
    public void APayTableDisplayShowsItsSymbolsRunAtTheStake(string display, int stake, long value) =>
        Assert.Equal(value, YrmaPaytableScript.ValueOf(display, stake, Slotgame.GetPayTable()!));
}
