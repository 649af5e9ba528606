/*
 * Each test builds its own scene host, spins chosen windows and steps frames to a named state
 * before it asserts. Results are read through static members such as GetSlotGameResult and
 * TotalFreeGames, so they describe the latest spin. Wins, frames and multipliers are checked once
 * the reels stop, the round totals only when the free games are idle again.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>Horses on the real scene: what they pay and start, the red frames round them, and the rounds they add in free games.</summary>
public sealed class DrostavelHorseTests
{
    /// <summary>
    /// At a stake of 10 the factors are 1, 10, 50 and 500, so four horses pay 50 x 10 = 500.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 0)]
    [InlineData(3, 100, 10)]
    [InlineData(4, 500, 15)]
    [InlineData(5, 5000, 30)]
    public void HorsesInTheMainGamePayTheStakeTimesTheirFactorAndStartTheirFreeGamesFramedInRedWhileShown(int horses, long win, int games)
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(10);
        game.Spin(DrostavelTable.Horses(horses));
        game.StepUntilStopped();
        game.Host.Step(2);

        SlotLineWin scatter = Assert.Single(GetSlotLineWin());
        Assert.Equal((0, horses, win), (scatter.LineId, scatter.size(), scatter.WinSum));
        FreeGameWinExtension? award = scatter.getWinExtensions().OfType<FreeGameWinExtension>().SingleOrDefault();
        // Two horses carry no award in the main game; the missing extension counts as 0 games.
        Assert.Equal(games, award is null ? 0 : Convert.ToInt32(award.getParameters()["FREEGAMES"]));
        // One frame per horse, counted before the scene steps on, because the frames are gone by
        // the next state.
        Assert.Equal(horses, GameObject.FindAllWithTag(DrostavelWinLinesScript.RedFrameTag).Length);

        if (games == 0)
        {
            game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble choice");
            Assert.Empty(GameObject.FindAllWithTag(DrostavelWinLinesScript.RedFrameTag));
            return;
        }
        game.StepUntilFreeGameIdle();
        Assert.Empty(GameObject.FindAllWithTag(DrostavelWinLinesScript.RedFrameTag));
        Assert.Equal(games, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(games, DrostavelSceneHost.Handler.Total_Rounds!.Value);
    }

    [Fact]
    public void InFreeGamesTwoHorsesAddOneRound()
    {
        using var game = new DrostavelSceneHost();
        game.Spin(DrostavelTable.Trigger);
        game.StepUntilFreeGameIdle();
        game.Spin(DrostavelTable.Horses(2));
        game.StepUntilFreeGameIdle();
        // The trigger gives 10 rounds and the pair adds 1, though the same pair starts nothing in
        // the main game.
        Assert.Equal(11, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(11, DrostavelSceneHost.Handler.Total_Rounds!.Value);
    }

    [Fact]
    public void ARetriggerOfThreeHorsesInRoundNineOfTenRunsTheSeriesToRoundTwentyWithTheMultiplierRisingFromTwoToThree()
    {
        using var game = new DrostavelSceneHost();
        game.Spin(DrostavelTable.Trigger);
        game.StepUntilFreeGameIdle();
        var multipliers = new List<(int Round, int Multiplier)>();
        for (int round = 1; round <= 20; round++)
        {
            game.Spin(round == 9 ? DrostavelTable.Trigger : DrostavelTable.Blank);
            game.StepUntilStopped();
            multipliers.Add((GetSlotGameResult()!.FreeGameRound, GetSlotGameResult()!.Multiplier));
            // Round 20 ends the series, so no free-game idle follows it and the wait after the
            // loop takes over.
            if (round < 20)
            {
                game.StepUntilFreeGameIdle();
                // The total read after round 9 already holds the added ten: 10 + 10 = 20.
                Assert.Equal(round < 9 ? 10 : 20, DrostavelReelGameScript.TotalFreeGames);
            }
        }
        game.StepUntilIdle();
        Assert.Equal(0, DrostavelReelGameScript.TotalFreeGames);
        // The added rounds continue the count, so round 11 is the first at multiplier 3.
        Assert.Equal(Enumerable.Range(1, 20).Select(r => (r, r <= 5 ? 1 : r <= 10 ? 2 : 3)), multipliers);
    }
}
