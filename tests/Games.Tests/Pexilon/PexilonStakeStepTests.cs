using SlotKiosk.Presentation.Frontend;
using zyq.server.Pexilon;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>Pexilon's own step before a stake change: the credits display shows the credits as they stand.</summary>
public class PexilonStakeStepTests : IDisposable
{
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void AStakeStepSetsTheCreditsDisplayToTheCreditsAtOnce()
    {
        mGame.PassIntro();
        mGame.StepUntilIdle();
        DandBScript.CreditsDigits!.Value = 1;
        mGame.Press(GamePanel.LeftKey);
        Assert.Equal(Credits, DandBScript.CreditsDigits.Value);
        Assert.False(DandBScript.CreditsDigits.IsAnimatingFlag);
    }
}
