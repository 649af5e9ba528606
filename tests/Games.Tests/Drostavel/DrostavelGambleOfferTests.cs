using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// A main-game win on the real scene: one of 5 to 13999 is offered to gamble under "Vorauswahl", collected after 200
/// polls of 0.1 s untouched or at once under autostart, and Left opens the ladder on the next pass of the main loop;
/// one of 14000 or more is collected at once.
/// </summary>
public sealed class DrostavelGambleOfferTests
{
    /// <summary>Four Aces on the middle line: 25 per credit of line stake.</summary>
    private static readonly string FourAces = DrostavelTable.AroundMiddle("A A A A J");

    private static bool Collected => GameState == GlobalGameState.Type.GS_MAINGAME && GetWinSum() == 0;

    private static void offer(DrostavelSceneHost game)
    {
        game.Spin(FourAces);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
    }

    [Fact]
    public void UntouchedTheOfferLoopsVorauswahlAndCollectsAfterTwoHundredPollsOfATenthOfASecond()
    {
        using var game = new DrostavelSceneHost();
        game.TakeSounds();
        offer(game);
        long credits = Credits;
        Assert.Contains("Vorauswahl", game.TakeSounds());
        Assert.True(SoundsScript.IsPlaying("Vorauswahl"));
        int frames = game.Host.StepUntil(() => Collected, 2000, "the collect");
        Assert.InRange(frames * GameSceneHost.FrameSeconds, 19.9, 20.2);
        Assert.Equal(credits + 25, Credits);
        Assert.False(SoundsScript.IsPlaying("Vorauswahl"));
    }

    [Fact]
    public void UnderAutostartTheOfferCollectsAtOnce()
    {
        using var game = new DrostavelSceneHost();
        game.Force(FourAces);
        game.Press(DrostavelScene.AutostartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        game.Host.StepUntil(() => Collected, 5, "the collect at once");
        game.Press(DrostavelScene.AutostartKey);
        DrostavelSceneHost.DrawAgain();
    }

    [Fact]
    public void LeftOpensTheLadderOnTheNextPassOfTheMainLoop()
    {
        using var game = new DrostavelSceneHost();
        offer(game);
        game.Press(DrostavelScene.LeftKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK, 600, "the ladder screen");
        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void AWinOfFourteenThousandOrMoreIsCollectedAtOnceWithoutTheOffer()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(20);
        long credits = Credits;
        game.TakeSounds();
        game.Spin(DrostavelTable.AroundMiddle("SU SU SU SU SU"));
        game.StepUntilStopped();
        long win = GetWinSum();
        Assert.True(win >= DrostavelReelGameScript.CollectedAtOnce, win.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Host.StepUntil(() => Collected, 2000, "the collect");
        Assert.Equal(credits - 20 + win, Credits);
        Assert.DoesNotContain("Vorauswahl", game.TakeSounds());
    }
}
