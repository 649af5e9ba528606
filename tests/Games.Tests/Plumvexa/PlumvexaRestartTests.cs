/*
 * Checks what survives when the app is closed and started again: credits, stake and picture after
 * a finished round, the fallback from an open gamble, and the new game forced by the reset key.
 * Each test plays a first app, quits it and starts a second on the same settings file. Credits,
 * stake and game state are read from static members of Slotgame, so values of the first app must
 * be copied before the second one starts.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// Plumvexa across app restarts: each app life is a new headless host with a <see cref="FileSettingsStore"/> on one
/// settings file, the store the desktop app keeps in its data folder, ended through the engine's quit sequence.
/// </summary>
public sealed class PlumvexaRestartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test has its own folder and begins
    /// without a saved game.
    /// </summary>
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("plumvexa-restart");

    private string SettingsFile => Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName);

    public void Dispose() => mFolder.Delete(recursive: true);

    /// <summary>
    /// Each call builds a new store on the same path, so two app lives share the file and not a
    /// store object.
    /// </summary>
    private PlumvexaSceneHost StartApp() => new(new FileSettingsStore(SettingsFile));

    /// <summary>
    /// The window is closed before the host is disposed, so that the quit sequence runs while the
    /// app still exists.
    /// </summary>
    private static void Quit(PlumvexaSceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    [Fact]
    public void ARestoredGameKeepsCreditsStakeAndPictureOpensWithoutIntroAndItsFirstSpinIsAnOrdinaryDraw()
    {
        PlumvexaSceneHost first = StartApp();
        // Raises the stake from 5 to 10, so that the restored stake can be told from the 5 of a
        // new game.
        first.Press(GamePanel.LeftKey);
        first.SpinOn("PPPLO", "CCCCM", "CLOMS");
        first.StepUntilChoice();
        // At the choice after a win, Start collects it, whereas the right key opens the black/red
        // gamble.
        first.Press(GamePanel.StartKey);
        first.StepUntilIdle();
        long credits = Credits;
        // 10,000 less the stake of 10 plus a win of 190 gives 10,180.
        Assert.Equal(10_000 - 10 + 190, credits);
        Quit(first);

        PlumvexaSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal((credits, 10), (Credits, GetWager()));
            Assert.Equal(["PPPLO", "CCCCM", "CLOMS"], PlumvexaSceneHost.VisibleRows());
            Assert.DoesNotContain(PlumvexaSounds.Intro, second.TakeSounds());
            second.Press(GamePanel.StartKey);
            Assert.True(PlumvexaSceneHost.ReelsRunning);
            // The stake is taken as the reels start, so 10,180 becomes 10,170 while they still
            // run.
            Assert.Equal(credits - 10, Credits);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }

    /// <summary>
    /// A game is saved only in the main game, so a quit in the middle of a black/red gamble restores the end of the
    /// round before: the open round's stake comes back and its gambled win is gone.
    /// </summary>
    [Fact]
    public void AQuitInTheMiddleOfABlackRedGambleComesBackAtTheEndOfTheRoundBefore()
    {
        PlumvexaSceneHost first = StartApp();
        first.SpinOn("MMSOB", "CCPPB", "LBPOC");
        first.StepUntilChoice();
        first.Press(GamePanel.StartKey);
        first.StepUntilIdle();
        long afterFirstRound = Credits;
        // Two cherries pay five line wagers of 1, which just returns the stake. The 10,000 and the
        // stake of 5 therefore equal those of a new game, and IsGameRestored is what tells the two
        // apart later.
        Assert.Equal(10_000 - 5 + 5, afterFirstRound);
        first.SpinOn("MMSOB", "CCPPB", "LBPOC");
        first.StepUntilChoice();
        first.Press(GamePanel.RightKey);
        first.Host.StepUntil(() => PlumvexaBlackRedScript.Instance is not null, 300, "the black/red screen");
        Assert.Equal((GlobalGameState.Type.GS_BLACKREDRISK, 5L), (GameState, GetWinSum()));
        Quit(first);

        PlumvexaSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
            // The second round had already taken its 5, leaving 9,995; finding 10,000 again shows
            // that the state before that round was restored.
            Assert.Equal((afterFirstRound, 5), (Credits, GetWager()));
            Assert.Equal(afterFirstRound, DandBScript.CreditsDigits!.Value);
            Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
            // A few more steps give a gamble screen the chance to appear before its absence is
            // checked.
            second.Host.Step(10);
            Assert.Null(PlumvexaBlackRedScript.Instance);
        }
        finally
        {
            Quit(second);
        }
    }

    /// <summary>
    /// The flag is written and saved while the first app still runs, so the next start finds it in
    /// the file. The second app must then show all signs of a new game: starting credits and stake,
    /// no line win, and the intro, which a restored game leaves out.
    /// </summary>
    [Fact]
    public void TheResetKeyStartsANewGameOnAWinFreePicture()
    {
        PlumvexaSceneHost first = StartApp();
        first.Press(GamePanel.StartKey);
        first.Host.StepUntil(() => !PlumvexaSceneHost.ReelsRunning, 1200, "the reels to stop");
        first.Settings.SetInt(PlumvexaScene.Name + "_Reset", 1);
        first.Settings.Save();
        Quit(first);

        PlumvexaSceneHost second = StartApp();
        try
        {
            Assert.False(IsGameRestored);
            Assert.Equal((10_000L, 5), (Credits, GetWager()));
            Assert.Empty(GetSlotLineWin());
            Assert.Contains(PlumvexaSounds.Intro, second.TakeSounds());
        }
        finally
        {
            Quit(second);
        }
    }
}
