/*
 * Drives the scene with button presses and stepped frames through SaltamorSceneHost, and reads the
 * outcome from the static Slotgame and GlobalGameState. The timeout and gamble tests first go
 * through WinAndWaitForTheChoice, so they begin in GS_COLLECTORBET after a stake of 10 and a win
 * of 100; the autostart, refusal and menu tests begin without that win. Each wait names its goal
 * and carries a limit, which has to exceed the time the game itself takes.
 */
using SaltamorFrontend;
using SlotKiosk.Presentation.Frontend;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The collect-or-gamble choice after a win on the real scene, a refused spin, and the menu.</summary>
public sealed class SaltamorChoiceTests : IDisposable
{
    /// <summary>
    /// The lobby is needed by the menu test, which waits for an object named "Lobby".
    /// </summary>
    private readonly SaltamorSceneHost mGame = new(withLobby: true);

    public void Dispose() => mGame.Dispose();

    private void WinAndWaitForTheChoice()
    {
        mGame.Spin(SaltamorTestMatrixSet.LowWin);
        mGame.NextWindow(null);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the choice");
        Assert.True(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE));
    }

    [Fact]
    public void TwoHundredPollsOfATenthOfASecondWithoutAPressCollect()
    {
        WinAndWaitForTheChoice();
        int offered = SlotKiosk.Engine.Time.FrameCount;
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 1500, "the collect");
        // Two hundred polls of 0.1 s last 20 s, or 1200 frames at 60 a second; the range allows a
        // few frames either way.
        Assert.InRange(SlotKiosk.Engine.Time.FrameCount - offered, 1190, 1215);
        Assert.Equal(10_000 - 10 + 100, Credits);
    }

    /// <summary>
    /// A finger on its way to "Leiter" as the offer runs out lands on the stake button the cover has just left: that
    /// press changes nothing; a press a moment later changes the stake again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStakeButtonPressedJustAfterTheOfferRanOutIsDropped(bool right)
    {
        WinAndWaitForTheChoice();
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 1500, "the collect");
        long collected = Credits;
        mGame.Press(right ? SaltamorSceneHost.Right : SaltamorSceneHost.Left);
        mGame.Host.StepSeconds(0.5);

        // The late press must neither move the stake from 10 nor touch the credits read just after
        // the collect.
        Assert.Equal((10, collected), (GetWager(), Credits));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // Half a second has already passed, so waiting the whole guard time again puts the next
        // press surely beyond it, and Left then moves the stake from 10 to 20.
        mGame.Host.StepSeconds(SaltamorReelGameScript.TimedOutOfferGuardSeconds);
        mGame.Press(SaltamorSceneHost.Left);
        mGame.Host.StepSeconds(0.5);
        Assert.Equal(20, GetWager());
    }

    [Fact]
    public void WithAutostartOnTheWinIsCollectedAtOnce()
    {
        mGame.Press(SaltamorSceneHost.Autostart);
        mGame.NextWindow(SaltamorTestMatrixSet.LowWin);
        mGame.Host.StepUntil(() => GetSlotLineWin().Count > 0, 1200, "the win");
        mGame.NextWindow(null);
        // One round leaves 10000 - 10 + 100 = 10090, but autostart may already have staked the
        // next 10, so 10080 is the lowest balance that still proves the collect.
        mGame.Host.StepUntil(() => Credits >= 10_000 + 90 - 10, 1200, "the collected win");
        mGame.Press(SaltamorSceneHost.Autostart);
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(false, GlobalGameState.Type.GS_LADDERRISK)]
    [InlineData(true, GlobalGameState.Type.GS_BLACKREDRISK)]
    public void LeftOpensTheLadderAndRightTheBlackRedScreen(bool right, GlobalGameState.Type screen)
    {
        WinAndWaitForTheChoice();
        mGame.Press(right ? SaltamorSceneHost.Right : SaltamorSceneHost.Left);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == screen, 600, screen.ToString());
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ARefusedSpinEndsTheSpinNotTheGameAndALaterSpinPlays()
    {
        // Three credits cannot cover the stake of 10, so the request fails and the balance must
        // stay at 3.
        Credits = 3;
        mGame.Press(SaltamorSceneHost.Start);
        mGame.Host.Step(5);
        Assert.True(IsLastRequestFailed);
        Assert.False(SaltamorSceneHost.ReelsRunning);
        Assert.Equal(3, Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);

        Credits = 100;
        mGame.Host.Step(2);
        mGame.StepUntilIdle();
        mGame.Press(SaltamorSceneHost.Start);
        Assert.Equal(90, Credits);
        Assert.True(SaltamorSceneHost.ReelsRunning);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheMenuReturnsToTheKiosk()
    {
        mGame.Press(SaltamorSceneHost.Menu);
        mGame.Host.StepUntil(() => mGame.Host.Find("Lobby") is not null, 300, "the lobby");
        Assert.Empty(mGame.Host.Errors);
    }
}
