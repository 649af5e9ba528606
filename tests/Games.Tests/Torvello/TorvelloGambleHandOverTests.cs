using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The hand-over from a gamble screen to the main game after a collect with Start ("Nehmen"): the ladder stands a
/// second after its FINISH_GAME, the black/red screen fades out and the reels fade back in. A Start given in that
/// time is the player's next round, taken once the main game stands; other presses are dropped.
/// </summary>
public sealed class TorvelloGambleHandOverTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    public enum Gamble { Ladder, BlackRed }

    /// <summary>Two Cherries win 5, offered to gamble; the screen is opened and waits for a press.</summary>
    private void OpenTheScreen(Gamble gamble)
    {
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");
        mGame.Press(gamble == Gamble.Ladder ? GamePanel.LeftKey : GamePanel.RightKey);
        mGame.Host.StepUntil(() => gamble == Gamble.Ladder
            ? LadderRiskScript.Instance is { IsWaitingForPress: true }
            : BlackRedRiskScript.Instance is not null && !CrossFadeScript.IsFadingFlag, 600, "the gamble screen");
    }

    /// <summary>The screen opened as by <see cref="OpenTheScreen"/> and the win collected with Start on it.</summary>
    private long CollectFromTheScreen(Gamble gamble)
    {
        OpenTheScreen(gamble);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 120, "the collect");
        Assert.Equal(10_000, Credits);
        return Credits;
    }

    /// <param name="screenStands">Whether the screen is still there at the press (else the reels fade back in).</param>
    [Theory]
    [InlineData(Gamble.Ladder, 0.2, true)]
    [InlineData(Gamble.Ladder, 0.9, true)]
    [InlineData(Gamble.BlackRed, 0.2, true)]
    [InlineData(Gamble.BlackRed, 1.0, false)]
    public void AStartGivenWhileTheScreenHandsOverStartsTheNextRoundFromTheCollectedCredits(Gamble gamble, double afterCollect, bool screenStands)
    {
        long collected = CollectFromTheScreen(gamble);
        mGame.Host.StepSeconds(afterCollect);
        Assert.NotEqual(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        Assert.Equal(screenStands, LadderRiskScript.Instance is not null || BlackRedRiskScript.Instance is not null);

        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => Credits != collected, 180, "the next round's stake");

        Assert.Equal(collected - GetWager(), Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The second Start comes before the screen has sent the collect's FINISH_GAME.</summary>
    [Theory]
    [InlineData(Gamble.Ladder)]
    [InlineData(Gamble.BlackRed)]
    public void AStartGivenRightAfterTheCollectingOneStartsTheNextRoundFromTheCollectedCredits(Gamble gamble)
    {
        OpenTheScreen(gamble);
        GlobalGameState.Type gambling = GameState;
        long winSum = GetWinSum(), credits = Credits;

        mGame.Host.TapKey(GamePanel.StartKey);
        mGame.Host.TapKey(GamePanel.StartKey);
        Assert.Equal(gambling, GameState);
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 120, "the collect");
        long collected = Credits;
        mGame.Host.StepUntil(() => Credits != collected, 180, "the next round's stake");

        Assert.Equal(credits + winSum, collected);
        Assert.Equal(collected - GetWager(), Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(Gamble.Ladder)]
    [InlineData(Gamble.BlackRed)]
    public void NeitherTheCollectingPressNorAStakePressDuringTheHandOverStartsOrChangesAnything(Gamble gamble)
    {
        long collected = CollectFromTheScreen(gamble);
        long stake = GetWager();
        mGame.Host.StepSeconds(0.2);
        mGame.Press(GamePanel.LeftKey);
        mGame.StepUntilIdle();
        mGame.Host.StepSeconds(1);

        Assert.Equal(collected, Credits);
        Assert.Equal(stake, GetWager());
        Assert.Empty(mGame.Host.Errors);
    }
}
