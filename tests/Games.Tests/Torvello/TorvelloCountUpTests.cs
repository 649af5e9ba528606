using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The credits counting up after a collect, as every game on the framework's round inherits it.</summary>
public sealed class TorvelloCountUpTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The win collected with a touch on the "Nehmen" cover over Start, then Start pressed while the credits count:
    /// by the key or by a touch, the press shows the credits at once and spins from them.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(true, 0.2)]
    [InlineData(true, 1.0)]
    [InlineData(false, 0.2)]
    public void AStartPressWhileTheCreditsCountShowsThemAtOnceAndSpins(bool byKey, double secondsAfterTheCollect)
    {
        mGame.Press(GamePanel.LeftKey);
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        SetTestMatrix(TestMode.NONE);
        mGame.Host.StepUntil(() => mGame.Host.Find("Start cover") is { ActiveInHierarchy: true }, 120, "the collect cover over Start");
        mGame.Host.TapObject("Start cover");
        mGame.Host.StepSeconds(secondsAfterTheCollect);
        SpriteDigitsScript digits = DandBScript.CreditsDigits!;
        Assert.True(digits.IsAnimatingFlag, "the credits still count");
        long credits = Credits, stake = GetWager();

        if (byKey)
            mGame.Press(GamePanel.StartKey);
        else
        {
            mGame.Host.TapObject("Start button");
            mGame.Host.Step(2);
        }

        Assert.True(TorvelloReelsScript.IsRunning, "the press spins");
        Assert.Equal(credits - stake, Credits);
        Assert.Equal(credits - stake, digits.Value);
        Assert.False(digits.IsAnimatingFlag, "the count is over");
        Assert.Empty(mGame.Host.Errors);
    }
}
