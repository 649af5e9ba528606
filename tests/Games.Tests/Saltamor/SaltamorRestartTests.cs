/*
 * Plays Saltamor free games in one headless host, quits it, and checks what a second host on the
 * same settings file brings back. StartApp and Quit bracket each life, and the folder they write
 * to is the only thing handed from the first life to the second. The game script, the symbols and
 * the credits are read through static members, so the first host must be gone before the second
 * starts. One test quits with the series still running, the other after its tenth game.
 */
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// Saltamor across app restarts in the middle of a free series: each life a new headless host on one settings file,
/// ended through the engine's quit sequence, so the game is saved as the app saves it.
/// </summary>
public sealed class SaltamorRestartTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a test's two lives share this folder while no
    /// other test sees its save.
    /// </summary>
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("saltamor-restart");

    public void Dispose() => mFolder.Delete(recursive: true);

    private SaltamorSceneHost StartApp() => new(new FileSettingsStore(Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName)));

    private static void Quit(SaltamorSceneHost app)
    {
        // Closing the window comes first, since it sets off the quit sequence that saves the game;
        // Dispose then takes the host down.
        app.Host.CloseWindow();
        app.Dispose();
    }

    [Fact]
    public void TheFrozenMenComeBackOverTheirCellsInTheirPoseWithTheBackdropNumberAndLoopAndTheSeriesGoesOn()
    {
        // Points are (reel, row) from zero, top row first: the M opening the second row of the
        // window below is (0, 1), the fourth letter of its top row (3, 0).
        Point[] frozen = [new(0, 1), new(3, 0)];
        SaltamorSceneHost first = StartApp();
        first.Spin(zyq.server.Saltamor.SaltamorTestMatrixSet.FreeGames);
        // Spin returns once the reels stand, while the trigger's show still runs, so the first
        // free game waits for both the state and the spin's end.
        first.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_FREEGAME && !SaltamorSceneHost.IsSpinning(), 3000, "the free games");
        first.Spin("A K G M T/M T J A Q/K Q R J A");
        first.FinishSpin();
        // A second game without a Man leaves two cells frozen and brings the round to 2, the
        // number expected after the restart.
        first.Spin("A K G Q T/J T K A Q/K Q R J A");
        first.FinishSpin();
        long credits = Credits;
        Quit(first);

        SaltamorSceneHost second = StartApp();
        // The second host is quit even when an assertion fails, so its static scene state does not
        // reach the next test.
        try
        {
            SaltamorReelGameScript game = SaltamorSceneHost.Game;
            Assert.True(IsGameRestored);
            Assert.Equal((GlobalGameState.Type.GS_FREEGAME, credits), (GameState, Credits));
            Assert.True(game.mUiHolder!.IsFreeGameShown);
            // the saved result's numbers come back 64 bits wide
            Assert.Equal(2, game.mFreeGameCounter!.Round);
            Assert.False(game.mBanner!.IsBannerVisible);
            Assert.True(SoundsScript.IsPlaying("SLQFback1"));
            Assert.True(DandBScript.LeftButton!.IsLocked && DandBScript.RightButton!.IsLocked);
            Assert.Equal(frozen, game.mFreezSymbols.Keys.OrderBy(p => p.X));
            foreach (Point cell in frozen)
            {
                SaltamorSymbolScript man = game.mFreezSymbols[cell];
                Assert.Same(man, SaltamorSceneHost.SymbolAt(cell.X, cell.Y).Overlay);
                Assert.True(man.ManAnim!.ShowsFrozenPose);
            }

            // The forced window has no Man at the two frozen cells and one at (4, 2), so a count
            // of three proves the old ones were kept.
            second.Spin("A K G Q T/J T K A Q/K Q R J M");
            second.FinishSpin();
            Assert.Equal(3, game.mFreezSymbols.Count);
            Assert.All(frozen, cell => Assert.Same(game.mFreezSymbols[cell], SaltamorSceneHost.SymbolAt(cell.X, cell.Y).Overlay));
            Assert.Equal(3, game.mFreeGameCounter.Round);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }

    /// <summary>A game saved after a finished series comes back with that series' last picture and its Men frozen over it.</summary>
    [Fact]
    public void AfterAFinishedSeriesTheLastPictureComesBackWithItsFrozenMen()
    {
        SaltamorSceneHost first = StartApp();
        first.Spin(zyq.server.Saltamor.SaltamorTestMatrixSet.FreeGames);
        first.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_FREEGAME && !SaltamorSceneHost.IsSpinning(), 3000, "the free games");
        first.Spin("A K G M T/M T J A Q/K Q R J A");
        first.FinishSpin();
        // The trigger gives ten free games; the one above was the first, so nine more end the
        // series.
        for (int round = 2; round <= 10; round++)
        {
            first.Spin("A K G Q T/J T K A Q/K Q R J A");
            first.FinishSpin();
        }
        first.StepUntilIdle();
        Quit(first);

        SaltamorSceneHost second = StartApp();
        try
        {
            SaltamorReelGameScript game = SaltamorSceneHost.Game;
            Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
            Assert.False(game.mUiHolder!.IsFreeGameShown);
            // Overlay may be null; the null-conditional chain then yields null, which Assert.True
            // reports as a failure naming the cell.
            Assert.All(new Point[] { new(0, 1), new(3, 0) }, cell =>
                Assert.True(SaltamorSceneHost.SymbolAt(cell.X, cell.Y).Overlay?.ManAnim?.ShowsFrozenPose, $"a frozen Man over {cell}"));
            // A main game without a Man must clear the restored ones, so afterwards no result
            // symbol on any reel has an overlay.
            second.Spin("A K G Q T/J T K A Q/K Q R J A");
            second.FinishSpin();
            Assert.DoesNotContain(SaltamorReelsScript.GetResultSymbols().SelectMany(reel => reel), symbol => symbol.Overlay is not null);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }
}
