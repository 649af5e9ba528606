/*
 * Covers base-game rounds from the stake to the collected win. The first tests set the credits and
 * the bet directly to check when Start spins and where the two bet keys stop. The win test
 * computes its expected amount from the same stops the reels are given, then follows it from the
 * pending win to the credits. The last two check the reel positions after a round and the debug
 * controls.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>Base rounds on the real scene: the stake rules of Start and the bet buttons, and a win shown and collected.</summary>
public sealed class TazmetSceneRoundTests
{
    /// <summary>
    /// Step 5 with ten lines costs 100, so 50 credits fall short. The key press is used up by the
    /// refill to 10,000 and no stake is taken from it.
    /// </summary>
    [Fact]
    public void StartWithFewerCreditsThanTheBetRefillsToTenThousandAndStartsNoSpin()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.bet = 5;
        Slotgame.Credits = 50;
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.None, game.animationState);
        Assert.Equal(10000, Slotgame.Credits);
        Assert.Equal(100, game.totalBet);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void StartWithCreditsEqualToTheBetSpinsAndLeavesNone()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.bet = 5;
        Slotgame.Credits = 100;
        // The stops are evaluated at 100, the stake of step 5, and give no win and no Tazmet, so
        // the round stays a plain one.
        host.StopAt(TazmetSceneHost.FindStops(w => TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 100, new TazmetAnimTable.eTileState[5, 3]).Win == 0
            && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0));
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.Equal(0, Slotgame.Credits);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate, 300, "the reels to stop");
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// Starts at step 1 with 60 credits. Five lines cost less per step than ten, so they climb to
    /// step 5 before wrapping to 0, while ten lines already wrap after step 2.
    /// </summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Ten, 60, new[] { 2, 0 })]
    [InlineData(TazmetLinie.eLines.Five, 60, new[] { 2, 3, 4, 5, 0 })]
    public void TheBetButtonStepsUpWhileTheCreditsExceedTheNextStakeThenBackToTheFirst(TazmetLinie.eLines lines, long credits, int[] steps)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = lines;
        game.bet = 1;
        Slotgame.Credits = credits;
        foreach (int step in steps)
        {
            host.Press(TazmetScene.LeftKey);
            Assert.Equal(step, game.bet);
        }
    }

    /// <summary>
    /// With 35 credits the higher price of ten lines ends the climb at step 1, against step 3 for
    /// five lines. The total bet must follow the step.
    /// </summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Five, 3)]
    [InlineData(TazmetLinie.eLines.Ten, 1)]
    public void MaximumBetEndsOnTheHighestStakeTheCreditsCover(TazmetLinie.eLines lines, int step)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        game.lines = lines;
        Slotgame.Credits = 35;
        host.Press(TazmetScene.RightKey);
        Assert.Equal(step, game.bet);
        Assert.Equal(TazmetBetTable.TotalBet(lines, step), game.totalBet);
    }

    [Fact]
    public void ALineWinCountsIntoTheWinningsAndStartCollectsItOntoTheCredits()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        int[] stops = TazmetSceneHost.FindStops(w =>
        {
            float win = TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
            return win > 0 && win < 200 && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0;
        });
        float expected = TazmetSpinResult.Of(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None),
            TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
        long before = Slotgame.Credits;
        host.StopAt(stops);
        host.Spin();
        // At this point the win is only pending: the credits show just the stake of 10 taken off
        // until Start collects.
        Assert.Equal(expected, game.creditToWin);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        Assert.Equal(before - 10, Slotgame.Credits);
        host.Press(TazmetScene.StartKey);
        host.Host.Step(3);
        Assert.Equal(before - 10 + (long)expected, Slotgame.Credits);
        Assert.Equal(0, game.creditToWin);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void EverySpinEndDropsWholeStripLengthsFromTheStoppedPositions()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        for (int spin = 0; spin < 3; spin++)
        {
            host.Spin();
            host.Host.StepUntil(() => game.canHandleInput(true) && !game.popupIsVisible, 900, "the round's end");
            // Positions must lie within one strip length after the stop, and the targets must be
            // reduced with them, or the two would no longer agree.
            Assert.All(Enumerable.Range(0, 5), reel => Assert.InRange(game.positions[reel], 0, TazmetReelStrips.Strips[reel].Length - 1));
            Assert.Equal(game.positions, game.targetPositions);
            // A pending win or three pyramids would make the next Start do something other than
            // begin a base spin, so the loop ends there, possibly after a single round.
            if (game.creditToWin != 0 || game.nPyramid >= 3)
            {
                break;
            }
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDebugColumnsActOnlyInDevelopmentBuilds(bool development, bool shown)
    {
        using var host = new TazmetSceneHost();
        host.Host.Engine.IsDevelopmentBuild = development;
        Game game = TazmetSceneHost.Game;
        float before = game.positions[2];
        // The debug mode is switched on first, then a column is moved. Outside development builds
        // both calls must leave the state alone, so debugOn stays false and reel 2 keeps its
        // position.
        game.onDebugButton();
        game.onDebugCol(2, 1);
        Assert.Equal(shown, game.debugOn);
        Assert.Equal(shown, game.positions[2] != before);
    }
}
