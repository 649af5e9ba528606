using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// A Yrma win taken to the ladder or to black/red and collected there by a touch on "Nehmen" (the ladder stands nearer
/// than the panel, in front of the win show, and must leave the panel's touches to the panel); a Start given right
/// after the touch, or once the collect is booked while the screen still closes, spins the next round from the
/// collected credits.
/// </summary>
public sealed class YrmaGambleCollectTests : IDisposable
{
    /// <summary>Line 2 pays three Woman through the Planks.</summary>
    private const string Win = "P P P K J/K J Q A T/Q A K J T";

    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    public enum Gamble { Ladder, BlackRed }

    [Theory]
    [InlineData(Gamble.Ladder, false)]
    [InlineData(Gamble.Ladder, true)]
    [InlineData(Gamble.BlackRed, false)]
    [InlineData(Gamble.BlackRed, true)]
    public void ATouchOnNehmenCollectsAndAStartSoonAfterItSpinsFromTheCollectedCredits(Gamble gamble, bool afterTheBooking)
    {
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.Spin(Win);
        mScene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 20000, "the gamble offer");
        mScene.Press(gamble == Gamble.Ladder ? YrmaScene.LeftKey : YrmaScene.RightKey);
        mScene.Host.StepUntil(() => gamble == Gamble.Ladder
            ? LadderRiskScript.Instance is { IsWaitingForPress: true }
            : BlackRedRiskScript.Instance is { CardsDisplay.IsShowingCards: false } && !CrossFadeScript.IsFadingFlag, 900, "the gamble screen");
        long collected = Credits + GetWinSum();

        // on Start, where "Nehmen" covers it
        mScene.Host.TapObject("Start button");
        if (afterTheBooking)
            mScene.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 120, "the collect by the touch");
        mScene.Host.TapKey(YrmaScene.StartKey);
        mScene.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME && Credits != collected, 900, "the next round's stake");

        Assert.Equal(collected - GetWager(), Credits);
        Assert.Empty(mScene.Host.Errors);
    }
}
