/*
 * Plays Ferolind in one app life, quits, and checks in a second life that the game stands as it
 * was left. The lives share nothing but a settings file in a temporary folder, so what comes back
 * must have passed through it. Each life is opened with StartApp and ended with Quit.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// Ferolind across app restarts: each life a new headless host on one settings file, ended through the engine's
/// quit sequence, so the game is saved as the app saves it.
/// </summary>
public sealed class FerolindRestartTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("ferolind-restart");

    public void Dispose() => mFolder.Delete(recursive: true);

    private FerolindSceneHost StartApp() => new(new FileSettingsStore(Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName)));

    /// <summary>
    /// The window is closed before the host is disposed, because closing starts the quit sequence
    /// that saves the game.
    /// </summary>
    private static void Quit(FerolindSceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    private static int LadderFrame(FerolindSceneHost app, string ladder) => app.Host.FindAny("Ladders/" + ladder)!.GetComponent<SpriteScript>()!.FrameNr;

    [Fact]
    public void LaddersJackpotTopFramesAndLimitComeBackAndTheNextCloverClimbsOn()
    {
        FerolindSceneHost first = StartApp();
        for (int i = 0; i < 3; i++)
        {
            first.Press(FerolindScene.LimitUpKey);
        }
        FerolindSceneHost.Force(TestMode.WINTEST_3);
        for (int i = 0; i < 6; i++)
        {
            first.Spin();
        }
        // Six ladybugs are worth 3500, and two clovers add 20, which gives the 3520 expected after
        // the restart.
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        first.Spin();
        first.Spin();
        Assert.Equal((2, 0, 6), FerolindSceneHost.Game.LevelsShown);
        long credits = Credits;
        Quit(first);

        FerolindSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal(credits, Credits);
            FerolindReelGameScript game = FerolindSceneHost.Game;
            Assert.Equal((2, 0, 6), game.LevelsShown);
            Assert.Equal(3520, game.JackPotValue!.Value);
            // The frames are read from the ladder sprites, so a restored level that is not drawn
            // fails here; a full ladder has a frame of its own.
            Assert.Equal((2, 0, FerolindReelGameScript.TopLadderFrame),
                (LadderFrame(second, "LuckLadder"), LadderFrame(second, "CoinLadder"), LadderFrame(second, "LadyLadder")));
            Assert.Equal((3, 600), (game.AutoRunLimitIndex, game.AutoRunLimit!.Value));
            Assert.True(game.isJcackButtonActive);

            // One more spin shows that the server continues from the restored levels: the third
            // clover is worth 40 in place of 20, so 3520 becomes 3540.
            FerolindSceneHost.Force(TestMode.WINTEST_2);
            second.Spin();
            Assert.Equal((3, 0, 6), game.LevelsShown);
            Assert.Equal(3540, (int)FerolindSceneHost.Parameters["JackPotValue"]);
            Assert.Equal(3, (int)FerolindSceneHost.Parameters["AutoRunVal"]);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            // The host is closed before Dispose deletes the folder that holds its settings file.
            Quit(second);
        }
    }
}
