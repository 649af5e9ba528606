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

    [Fact]
    public void AStartPressWhileTheCreditsCountShowsThemAtOnceAndOnlyTheNextPressSpins()
    {
        mGame.Press(TorvelloScene.LeftKey);
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(TorvelloScene.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        SetTestMatrix(TestMode.NONE);
        mGame.Press(TorvelloScene.StartKey);
        mGame.Host.StepUntil(() => DandBScript.CreditsDigits!.IsAnimatingFlag, 120, "the credits to count up");
        long credits = Credits;

        mGame.Press(TorvelloScene.StartKey);
        mGame.Host.StepSeconds(0.5);

        SpriteDigitsScript digits = DandBScript.CreditsDigits!;
        Assert.False(digits.IsAnimatingFlag, "the press ends the count");
        Assert.Equal(credits, digits.Value);
        Assert.Equal(credits, Credits);
        Assert.False(TorvelloReelsScript.IsRunning, "the press that ends the count starts no spin");

        mGame.Press(TorvelloScene.StartKey);
        Assert.True(Credits < credits, "the next press spins and takes the stake");
        Assert.Empty(mGame.Host.Errors);
    }
}
