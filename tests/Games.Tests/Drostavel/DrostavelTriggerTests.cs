/*
 * Drives Drostavel's free-game series on a scene host, with scripted reel pictures in place of
 * chance. A test spins the trigger picture, steps frames until the series waits for input, then
 * plays the rounds one spin at a time. Results are read from static game state such as GetWinSum,
 * Credits and TotalFreeGames, so each value must be read at the right moment between a spin and
 * the next step call. Each test owns its host and disposes it at its end.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.Drostavel.Art;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The start of a series on the real scene, a round deep in it, and the series' end.</summary>
public sealed class DrostavelTriggerTests
{
    [Fact]
    public void ATriggerRaisesTheEventOnceWaitsForItsPresentationAndTheNextPassPlaysFreeGamesWithTheStakeButtonsLocked()
    {
        using var game = new DrostavelSceneHost();
        var raised = new List<(int Games, int Frame)>();
        Action<int> listener = n => raised.Add((n, Time.FrameCount));
        DrostavelReelGameScript.FreeGameEvent += listener;
        int freeFrom;
        try
        {
            game.Spin(DrostavelTable.Trigger);
            game.StepUntilStopped();
            game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME, 3000, "the free games' pass");
            freeFrom = Time.FrameCount;
        }
        finally
        {
            // The event is static and would keep calling this listener after the test, so it is
            // removed even when a step times out.
            DrostavelReelGameScript.FreeGameEvent -= listener;
        }
        (int games, int frame) = Assert.Single(raised);
        Assert.Equal(10, games);
        Assert.Equal(10, DrostavelReelGameScript.TotalFreeGames);
        double waited = (freeFrom - frame) * GameSceneHost.FrameSeconds;
        // The pass may not begin before both pauses are over; the extra 0.1 s allows for waiting
        // that is counted in whole frames.
        Assert.InRange(waited, DrostavelReelGameScript.EventSeconds + DrostavelReelGameScript.AfterEventsSeconds,
            DrostavelReelGameScript.EventSeconds + DrostavelReelGameScript.AfterEventsSeconds + 0.1);
        Assert.Equal(DrostavelFeatureArt.FreeGamePanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.True(DandBScript.LeftButton!.IsLocked && DandBScript.RightButton!.IsLocked);

        long triggerWin = GetWinSum();
        game.StepUntilFreeGameIdle();
        game.Press(DrostavelScene.LeftKey);
        // The locks are proved by effect as well as by flag: the key press must leave the stake at
        // 5.
        Assert.Equal(5, GetWager());
        game.Spin(DrostavelTable.AroundMiddle("A A A J K"));
        game.StepUntilFreeGameIdle();
        // The display carries the series' running total, so after the first free round it shows
        // the trigger's win plus this round's line wins.
        Assert.Equal(triggerWin + GetSlotLineWin().Sum(w => w.WinSum), DandBScript.WinningDigits!.Value);
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits.Value);
    }

    [Fact]
    public void InFreeRoundTwelveTheIndicatorsShowTheThirdKnightsOnReelsOneAndTwoTheSecondOnTheOthersAndTheMultiplierThree()
    {
        using var game = new DrostavelSceneHost();
        game.Spin(DrostavelTable.Trigger);
        game.StepUntilFreeGameIdle();
        // The trigger grants only ten games, so this round shows three HO again to lengthen the
        // series; without that, round 12 would not be reached.
        game.Spin("HO HO HO CA Q/Q SW HE J K/AR A J Q A");
        game.StepUntilFreeGameIdle();
        for (int round = 2; round <= 11; round++)
        {
            game.Spin(DrostavelTable.Blank);
            game.StepUntilFreeGameIdle();
        }
        // Knights fill the top two rows on all five reels, which is why the loop below looks at
        // just the first two symbols of each reel.
        game.Spin("K3 K3 K3 K3 K3/K2 K1 K2 K1 K2/Q SW HE J K");
        game.StepUntilStopped();

        Assert.Equal(12, GetSlotGameResult()!.FreeGameRound);
        DrostavelFreeGameHandler handler = DrostavelSceneHost.Handler;
        Assert.Equal([3, 3, 2, 2, 2], Enumerable.Range(0, 5).Select(handler.IndicatorOf));
        Assert.True(handler.MultiplierInfo!.GameObject.ActiveSelf);
        Assert.Equal(1, handler.MultiplierInfo.FrameOffset);
        List<List<DrostavelSymbolScript>> shown = DrostavelReelsScript.GetVisibleSymbols();
        for (int reel = 0; reel < 5; reel++)
        {
            foreach (DrostavelSymbolScript knight in shown[reel].Take(2))
            {
                // A knight is wild when its number does not exceed its reel's indicator. With
                // indicators 3 3 2 2 2, KNIGHT_1 and KNIGHT_2 are wild everywhere, while KNIGHT_3
                // is wild on reel indexes 0 and 1 only.
                bool wild = knight.GameObject.Name != "KNIGHT_3" || reel < 2;
                Assert.Equal((reel, knight.GameObject.Name, wild), (reel, knight.GameObject.Name, knight.isWildNow));
                Assert.Equal(wild, knight.Sprite!.TextureName.EndsWith(DrostavelAtlasArt.WildSuffix, StringComparison.Ordinal));
            }
        }
    }

    /// <summary>
    /// The horses of a trigger always pay, so a series' win is never 0; one of exactly 14000 is the case the model
    /// neither offers to gamble nor pays out: the series must still end after its last round and collect it.
    /// </summary>
    [Fact]
    public void ASeriesEndingOnExactlyFourteenThousandCollectsItReturnsToTheMainGameAndTheNextSeriesCountsFromRoundOne()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(200);
        string[] rounds = [DrostavelTable.AroundMiddle("CA CA CA CA CA"), DrostavelTable.AroundMiddle("A A A A J"), DrostavelTable.AroundMiddle("A A A A J")];
        for (int series = 0; series < 2; series++)
        {
            long credits = Credits;
            game.Spin(DrostavelTable.Trigger);
            game.StepUntilFreeGameIdle();
            for (int round = 1; round <= 10; round++)
            {
                // The trigger alone wins 2000 at stake 200, as the second series of blanks shows,
                // so the three paying rounds of the first series must bring the other 12000.
                game.Spin(series == 0 && round <= rounds.Length ? rounds[round - 1] : DrostavelTable.Blank);
                game.StepUntilStopped();
                Assert.Equal((series, round), (series, GetSlotGameResult()!.FreeGameRound));
                if (round < 10)
                {
                    game.StepUntilFreeGameIdle();
                }
            }
            long seriesWin = GetWinSum();
            // Drops the sounds heard so far, so that the check below hears only the end of the
            // series.
            game.TakeSounds();
            game.StepUntilIdle();
            Assert.Equal(series == 0 ? 14000 : 2000, seriesWin);
            Assert.Equal(credits - 200 + seriesWin, Credits);
            // This sound goes with the gamble offer: the 2000 series must play it and the 14000
            // series must not.
            Assert.Equal(series == 0, !game.TakeSounds().Contains("Vorauswahl"));
            Assert.Equal(0, DrostavelReelGameScript.TotalFreeGames);
            Assert.Equal(DrostavelFeatureArt.MainPanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        }
    }
}
