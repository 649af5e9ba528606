/*
 * Plays one whole series through the Start button and compares the scene with the model after each
 * spin. The trigger window is set first, then the test waits for GS_FREEGAME with nothing
 * spinning, because a press before that would not start round 1. Each round waits for the reels to
 * stop and then finishes the spin, so the result read belongs to the round just played.
 */
using SaltamorFrontend;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>A free series on the real scene: its trigger, the frozen Men over their cells, its end.</summary>
public sealed class SaltamorFreeSeriesSceneTests : IDisposable
{
    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheSeriesPlaysToItsEnd()
    {
        mGame.Spin(SaltamorTestMatrixSet.FreeGames);
        mGame.NextWindow(null);
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_FREEGAME && !SaltamorSceneHost.IsSpinning(), 3000, "the free games");
        for (int round = 1; round <= 10; round++)
        {
            mGame.Press(SaltamorSceneHost.Start);
            mGame.Host.StepUntil(() => !SaltamorSceneHost.ReelsRunning, 1200, "the reels");
            mGame.FinishSpin();
            Console.WriteLine($"round {round}: state {GameState} cur {GlobalGameState.CurState} result {GetSlotGameResult() is not null} spinning {SaltamorSceneHost.IsSpinning()} errors {string.Join(";", mGame.Host.Errors)}");
            var frozen = (Dictionary<Point, zyq.server.gamingbase.slotmachine.symbol.ReelSymbol>)GetSlotGameResult()!.getParameters()[SaltamorConstants.KEY_FREEZ_SYMBOLS];
            if (round < 10)
            {
                // The scene must show as many frozen Men as the result lists. Round 10 is left out
                // because the series is over by then.
                Assert.Equal(frozen.Count, SaltamorSceneHost.Game.mFreezSymbols.Count);
            }
        }
        mGame.StepUntilIdle();
        Assert.Empty(mGame.Host.Errors);
    }
}
