/*
 * Brings the scene to the gamble offer with a forced three-line win, then checks each way out of
 * it: waiting, autostart, or a gamble key. The state and win sum are read from the static Slotgame
 * and GlobalGameState, while time passes only as the host steps frames. Every wait therefore has a
 * frame limit, after which the test fails.
 */
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The gamble offered after a win on the real scene: untouched it collects after 200 polls of 0.1 s, under
/// autostart at once; Left opens the ladder and Right the black/red screen.
/// </summary>
public sealed class ZendraloGambleOfferTests
{
    /// <summary>
    /// Both parts are needed: the state must be back in the main game and the win no longer
    /// pending.
    /// </summary>
    private static bool Collected => GameState == GlobalGameState.Type.GS_MAINGAME && GetWinSum() == 0;

    private static void offer(ZendraloSceneHost game)
    {
        game.SingleBook();
        game.Spin(ZendraloTestMatrixSet.ThreeLines);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
    }

    [Fact]
    public void UntouchedTheOfferCollectsAfterTwentySeconds()
    {
        using var game = new ZendraloSceneHost();
        offer(game);
        // Read while the win is still on offer, so the 150 added later can only come from the
        // collect.
        long credits = Credits;
        // At 60 frames a second, 200 polls of 0.1 s make 1200 frames. Stopping 30 short, at 1170,
        // shows the offer still open; the collect must then come within 120 more.
        game.Host.Step((int)(BaseReelGameScript<ZendraloReelGameScript, ZendraloReelsScript>.CollectPolls * 0.1 * 60) - 30);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        Assert.False(Collected);
        game.Host.StepUntil(() => Collected, 120, "the collect");
        Assert.Equal(credits + 150, Credits);
    }

    [Fact]
    public void UnderAutostartTheOfferCollectsAtOnce()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        // The window is only set here; the autostart press starts the spin, so autostart is
        // already on when the offer appears.
        game.Force(ZendraloTestMatrixSet.ThreeLines);
        game.Press(ZendraloScene.AutostartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        // Five frames are far below the 1200 of an untouched offer, so the timeout cannot pass for
        // the immediate collect.
        game.Host.StepUntil(() => Collected, 5, "the collect at once");
        game.Press(ZendraloScene.AutostartKey);
        ZendraloSceneHost.DrawAgain();
    }

    [Theory]
    [InlineData("Left", GlobalGameState.Type.GS_LADDERRISK)]
    [InlineData("Right", GlobalGameState.Type.GS_BLACKREDRISK)]
    public void AStakeButtonOpensItsGambleScreen(string button, GlobalGameState.Type screen)
    {
        using var game = new ZendraloSceneHost();
        offer(game);
        game.Press(button == "Left" ? ZendraloScene.LeftKey : ZendraloScene.RightKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == screen, 600, "the gamble screen");
        Assert.Equal(screen, GameState);
        Assert.Empty(game.Host.Errors);
    }
}
