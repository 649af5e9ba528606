/*
 * Ends the game in the middle of a lottery and starts it again to check that the prize survives.
 * Two hosts run one after the other on the same settings file: StartApp opens a life and Quit ends
 * it. The first must be closed before the second starts, since the second restores what the first
 * one's quit saved.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// Ambrosett across app restarts: each life a new headless host on one settings file, ended through the engine's
/// quit sequence, so the game is saved as the app saves it and nothing by the test itself.
/// </summary>
public sealed class AmbrosettRestartTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("ambrosett-restart");

    public void Dispose() => mFolder.Delete(recursive: true);

    private AmbrosettSceneHost StartApp() => new(new FileSettingsStore(Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName)));

    /// <summary>
    /// The window is closed before the host is disposed, because closing runs the quit sequence
    /// that saves the game.
    /// </summary>
    private static void Quit(AmbrosettSceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    [Fact]
    public void AGameQuitDuringItsLotteryComesBackWithTheUncollectedPrizeAndItsPrizesAndStartCollectsIt()
    {
        AmbrosettSceneHost first = StartApp();
        first.Press(GamePanel.RightKey);
        SetTestMatrix(TestMode.WINTEST_2);
        first.Press(GamePanel.StartKey);
        first.Host.StepUntil(() => AmbrosettReelGameScript.ShownLottery is not null, 3000, "the lottery banner");
        // The prize is already fixed in the result while the banner is still up. It counts as the
        // win sum but not yet as credits: 10,000 less the stake of 200 leaves 9,800.
        int prize = (int)GetSlotGameResult()!.getParameters()["LotteryWin"];
        Assert.Equal((9_800L, 200, (long)prize), (Credits, GetWager(), GetWinSum()));
        Quit(first);

        AmbrosettSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal((9_800L, 200, (long)prize), (Credits, GetWager(), GetWinSum()));
            (List<int> values, int win) = AmbrosettReelGameScript.LotteryOf(GetSlotGameResult()!.getParameters());
            Assert.Equal([20000, 40000, 100000], values);
            Assert.Equal(prize, win);
            // The start button must first finish the restored round; it offers a new spin only
            // after the prize is collected.
            Assert.Equal(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));

            second.Press(GamePanel.StartKey);
            // With a prize of 20,000, for example, the credits must reach 29,800.
            second.Host.StepUntil(() => Credits == 9_800 + prize, 120, "the restored prize to be collected");
            Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }
}
