/*
 * Ends one app life in the middle of a round, at a gamble offer or when idle, and checks what the
 * next life makes of the same settings file. Credits, stake, win and button actions are read from
 * the static facade, so they describe whichever host is running. Each test therefore quits one
 * host before starting the next and keeps in locals what it wants to compare. An open top win
 * comes back collectable, an open gamble offer falls back to the round before, and a reset mark
 * discards the saved game.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// Torvello across app restarts. Each app life is a new headless host (its own engine, world and game server)
/// with a <see cref="FileSettingsStore"/> on one settings file in a temporary folder, the store the desktop app
/// keeps in its data folder. A life ends through the engine's quit sequence (<see cref="HeadlessHost.CloseWindow"/>:
/// every object's destruction hooks, then the settings flush), so nothing is saved by the test itself.
/// </summary>
public sealed class TorvelloRestartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder and no saved game
    /// passes from one test to another.
    /// </summary>
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("torvello-restart");

    private string SettingsFile => Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName);

    public void Dispose() => mFolder.Delete(recursive: true);

    /// <summary>
    /// Each call opens the same file with a new store, which makes the saved game the link between
    /// two lives.
    /// </summary>
    private TorvelloSceneHost StartApp() => new(new FileSettingsStore(SettingsFile));

    private static void Quit(TorvelloSceneHost app)
    {
        // The window is closed before the host is disposed, because closing runs the sequence that
        // saves the game.
        app.Host.CloseWindow();
        app.Dispose();
    }

    /// <summary>
    /// Gives one string per row from the top, made of the first letter of each symbol name: five
    /// suns read "SSSSS".
    /// </summary>
    private static string[] VisibleRows() => Enumerable.Range(0, 3)
        .Select(row => string.Concat(Enumerable.Range(0, 5).Select(reel => TorvelloSceneHost.SymbolAt(reel, row)[0])))
        .ToArray();

    [Fact]
    public void AGameQuitDuringItsTopWinShowComesBackUnfinishedAndCollectsAfterTheRestart()
    {
        TorvelloSceneHost first = StartApp();
        first.Press(GamePanel.LeftKey);
        first.Press(GamePanel.LeftKey);
        SetTestMatrix(TestMode.WINTEST_1);
        first.Press(GamePanel.StartKey);
        // The bell marks a moment inside the win show, when the round is won but not yet
        // collected.
        first.Host.StepUntil(() => SoundsScript.IsPlaying(TorvelloSounds.Bell), 1200, "the big-win bell");
        // The stake is gone, 10,000 − 25 = 9,975, while the win of 5 × 25,000 = 125,000 is still
        // outside the credits.
        Assert.Equal((9_975L, 25, 125_000L), (Credits, GetWager(), GetWinSum()));
        Quit(first);
        Assert.True(File.Exists(SettingsFile));

        TorvelloSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal((9_975L, 25), (Credits, GetWager()));
            // The digit displays are compared as well, since they could differ from the facade
            // after a restore.
            Assert.Equal((9_975L, 25L), (DandBScript.CreditsDigits!.Value, DandBScript.StakeDigits!.Value));
            Assert.Equal(["SSSSS", "SSSSS", "SSSSS"], VisibleRows());
            // FINISH_GAME on the start button shows that the round is still open, so the press
            // below collects instead of spinning.
            Assert.Equal(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));

            second.Press(GamePanel.StartKey);
            second.Host.StepUntil(() => Credits == 9_975 + 125_000, 120, "the restored win to be collected");
            Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }

    [Fact]
    public void AQuitAtAGambleOfferComesBackAtTheEndOfTheRoundBefore()
    {
        TorvelloSceneHost first = StartApp();
        first.Press(GamePanel.LeftKey);
        SetTestMatrix(TestMode.WINTEST_3);
        first.Press(GamePanel.StartKey);
        first.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the first gamble offer");
        // At a gamble offer the start key collects the win, which closes this round before the
        // second one begins.
        first.Press(GamePanel.StartKey);
        first.StepUntilIdle();
        long afterCollecting = Credits;
        // The win is 40 × 10 = 400, which gives 10,390 credits.
        Assert.Equal(10_000 - 10 + 400, afterCollecting);
        SetTestMatrix(TestMode.WINTEST_2);
        first.Press(GamePanel.StartKey);
        first.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the second gamble offer");
        Quit(first);

        // the open round is dropped, stake and win alike; the collected one stays
        TorvelloSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            // The credits are again 10,390: neither the second stake of 10 nor its win has left a
            // trace.
            Assert.Equal((afterCollecting, 10), (Credits, GetWager()));
            Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        }
        finally
        {
            Quit(second);
        }
    }

    [Fact]
    public void TheResetKeyStartsANewGameWithTheInitialCreditsAfterTheRestart()
    {
        TorvelloSceneHost first = StartApp();
        first.Press(GamePanel.LeftKey);
        first.Press(GamePanel.StartKey);
        first.StepUntilIdle();
        // No test picture was set, so the outcome is not fixed and the credits are read instead of
        // calculated.
        long credits = Credits;
        Quit(first);

        TorvelloSceneHost second = StartApp();
        Assert.True(IsGameRestored);
        Assert.Equal((credits, 10), (Credits, GetWager()));
        // The mark is written while the second life is running, so it must also survive the saving
        // done by that life's quit.
        second.Settings.SetInt(TorvelloScene.Name + "_Reset", 1);
        second.Settings.Save();
        Quit(second);

        TorvelloSceneHost third = StartApp();
        try
        {
            Assert.False(IsGameRestored);
            Assert.Equal((10_000L, 5), (Credits, GetWager()));
            Assert.Equal(10_000L, DandBScript.CreditsDigits!.Value);
            // The mark is used up by the start that obeys it; if it stayed, the next start would
            // reset the game again.
            Assert.False(third.Settings.HasKey(TorvelloScene.Name + "_Reset"));
        }
        finally
        {
            Quit(third);
        }
    }
}
