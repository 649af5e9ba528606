/*
 * Leaves the Torvello scene and opens it again within one host, or starts a second host on a
 * copied settings file, and compares the game before and after. PlayAtStakeTen gives most tests a
 * collected win and a stake other than the initial 5, so a restored game can be told from a new
 * one. Changes to the stored values are made between Leave and Open, because leaving writes the
 * game and opening reads it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Leaving the Torvello scene stores the game; opening it again continues, unless the reset mark is set.</summary>
public class TorvelloSaveRestoreTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private string[] VisibleRows() => Enumerable.Range(0, 3)
        .Select(row => string.Concat(Enumerable.Range(0, 5).Select(reel => TorvelloSceneHost.SymbolAt(reel, row)[0])))
        .ToArray();

    private void PlayAtStakeTen()
    {
        // A single press raises the stake from 5 to 10.
        mGame.Press(GamePanel.LeftKey);
        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(GamePanel.StartKey);
        // Waiting until idle lets the top win be collected, so the credits read afterwards are
        // settled.
        mGame.StepUntilIdle();
    }

    [Fact]
    public void CreditsStakeAndTheLastPictureComeBack()
    {
        PlayAtStakeTen();
        long credits = Credits;
        string[] rows = VisibleRows();

        mGame.Leave();
        mGame.Open();

        Assert.True(IsGameRestored);
        Assert.Equal((credits, 10), (Credits, GetWager()));
        Assert.Equal(credits, DandBScript.CreditsDigits!.Value);
        Assert.Equal(10, DandBScript.StakeDigits!.Value);
        // The picture is compared by the first letters of the symbols, row by row.
        Assert.Equal(rows, VisibleRows());
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void LeavingAtTheGambleOfferPaysTheWinBeforeTheGameGoes()
    {
        PlayAtStakeTen();
        long credits = Credits;
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 4000, "the gamble offer");
        long win = GetWinSum();
        // With a win equal to the stake, credits − 10 + win would equal the old credits, and a
        // dropped round would look the same as a paid one.
        Assert.True(win > 10, "a win other than the stake");

        mGame.Leave();
        mGame.Open();

        Assert.True(IsGameRestored);
        // Leaving the scene pays the open win, unlike quitting the app at the offer: 59,990 − 10 +
        // 400 = 60,380.
        Assert.Equal((credits - 10 + win, 10), (Credits, GetWager()));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        // the restored game tells the win the leaving paid, as after any collect
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == win, 300, "the paid win on the winnings display");
    }

    [Fact]
    public void EveryCollectedRoundIsOnDiskWithoutAQuitSoAKilledAppComesBackWithTheCollectedCredits()
    {
        string folder = Directory.CreateTempSubdirectory("torvello-rounds").FullName;
        string file = Path.Combine(folder, FileSettingsStore.DefaultFileName);
        string killedAppsFile = Path.Combine(folder, "killed.json");
        long collected;
        using (var first = new TorvelloSceneHost(new FileSettingsStore(file)))
        {
            for (int round = 0; round < 3; round++)
            {
                long before = Credits;
                SetTestMatrix(TestMode.WINTEST_1);
                first.Press(GamePanel.StartKey);
                first.StepUntilIdle();
                // Rising credits prove that the round was collected, so the copy below is taken
                // after a finished round.
                Assert.True(Credits > before, $"round {round + 1} is won and collected");
            }
            collected = Credits;
            // What a killed app leaves: the file as it is now, before any pause, unload or quit saves again.
            File.Copy(file, killedAppsFile);
        }

        // The new host reads the copy, because disposing the first one may have written to its own
        // file again.
        using var restarted = new TorvelloSceneHost(new FileSettingsStore(killedAppsFile));

        Assert.True(IsGameRestored);
        Assert.Equal(collected, Credits);
        Assert.Equal(collected, DandBScript.CreditsDigits!.Value);
    }

    [Fact]
    public void ARestoredGameAtZeroCreditsRefillsTheAccountAndPlaysThoughTheSceneLeavesCreditsLimited()
    {
        // The refill below means something only if the scene does not grant unlimited credits.
        Assert.False(GetUnlimitedCreditsFlag());
        PlayAtStakeTen();
        mGame.Leave();
        // The zero is stored after leaving, which would otherwise overwrite it with the real
        // credits.
        mGame.Settings.SetInt(TorvelloScene.Name + "_Credits", 0);

        mGame.Open();
        Assert.True(IsGameRestored);
        // Restoring does not refill by itself: the account stays at zero until a stake is taken.
        Assert.Equal((0L, 10), (Credits, GetWager()));
        mGame.Press(GamePanel.StartKey);

        Assert.False(IsLastRequestFailed);
        Assert.True(TorvelloSceneHost.ReelsRunning);
        // the stake overdraws the account, which then gets its 10000 initial credits once
        Assert.Equal(10_000 - 10, Credits);
        mGame.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 1200, "the reels to stop");
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheResetMarkStartsANewGame()
    {
        PlayAtStakeTen();
        mGame.Leave();
        // As with the credits, the mark goes in after the leave has saved and before the opening
        // reads it.
        mGame.Settings.SetInt(TorvelloScene.Name + "_Reset", 1);

        mGame.Open();

        Assert.False(IsGameRestored);
        // Both values are the initial ones; a surviving stake of 10 would betray a partial
        // restore.
        Assert.Equal((10_000L, 5), (Credits, GetWager()));
    }
}
