/*
 * Checks which sound a win brings, first through the static choosers with plain numbers, then
 * through a whole scene with forced windows. Only the scene tests need a host, which each one
 * creates and disposes itself.
 */
using SlotKiosk.Games.Nuvorim;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The summary sounds by the spin's odds, the top win of five Woman, and the bells by stake band.</summary>
public sealed class NuvorimWinSoundTests
{
    /// <summary>
    /// The integer division rounds up: 60 at stake 10 gives 69 / 10 = 6, while 61 gives 70 / 10 = 7
    /// and the next sound. The empty list keeps the five-Woman rule out.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "QELM_Win1")]
    [InlineData(11, 10, "QELM_Win2")]
    [InlineData(60, 10, "QELM_Win4")]
    [InlineData(61, 10, "QELM_Win5")]
    [InlineData(1000, 10, "QELM_Win8")]
    [InlineData(1001, 10, "QELM_Topwin")]
    public void TheSummarySoundFollowsTheOddsRoundedUp(long win, int stake, string sound) =>
        Assert.Equal(sound, NvrmWinLinesScript.SummarySoundOf((win + stake - 1) / stake, []));

    /// <summary>
    /// The threshold falls as the stake grows: 50 times the stake at 20, 40 times at 40, 35 times
    /// at 200 and 30 times at 400. One credit less is silent.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, "Glocke15sec")]
    [InlineData(20, 999, "")]
    [InlineData(40, 1600, "Glocke20sec")]
    [InlineData(200, 7000, "Glocke30sec")]
    [InlineData(200, 6999, "")]
    [InlineData(400, 12000, "Glocke40sec")]
    public void TheBellOfTheStakeBandRingsFromItsOdds(int stake, long win, string bell) =>
        Assert.Equal(bell, NvrmReelGameScript.BellOf(win, stake));

    [Fact]
    public void FiveWomanOnALinePlayTheTopWinWhateverTheOdds()
    {
        using var game = new NuvorimSceneHost();
        game.Force("WWWWW/TJQKA/AKQJT");
        game.Spin();
        game.Host.StepUntil(() => game.TakeSounds().Contains(NvrmSounds.Topwin), 3000, "the top-win sound");

        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Contains(wins, w => w.Symbol.Name == "Woman" && w.getItems().Count == 5);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void AWinOfOneStakePlaysTheFirstSummarySound()
    {
        using var game = new NuvorimSceneHost();
        // three Q on line 1 at ten lines of 1: a win of 5, half a stake
        game.Force("TJAKT/QQQKA/AKJTJ");
        // A win of 5 at stake 10 rounds up to odds of 1, the lowest summary step.
        game.Spin();
        game.Host.StepUntil(() => game.TakeSounds().Contains("QELM_Win1"), 3000, "the first summary sound");
        Assert.Equal(5, GetSlotGameResult()!.WinSum);
    }
}
