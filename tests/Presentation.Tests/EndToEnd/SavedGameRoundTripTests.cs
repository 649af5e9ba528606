using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Facade;
using zyq.server.gamingbase.model.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.EndToEnd;

/// <summary>Leaving a game scene saves it; opening the scene again continues where the player left.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class SavedGameRoundTripTests : IDisposable
{
    const string Key = GameSceneHost.GameName;

    readonly GameSceneHost mGame = new GameSceneHost().OpenGame();

    public void Dispose() => mGame.Dispose();

    record Snapshot(long Credits, long WinSum, long InGame, int Wager, int Round, int Total, int Multiplier, string Rows, GlobalGameState.Type State);

    static Snapshot Take()
    {
        var result = (MainGameResult)GetSlotGameResult()!;
        return new Snapshot(Credits, GetWinSum(), GetIngameDepotCredits(), GetWager(), result.FreeGameRound, result.FreeGamesTotal, result.Multiplier,
            string.Join("/", PictureTestMatrixSet.RowsOf(GetReelMatrix()!)), GameState);
    }

    [Fact]
    public void Leaving_in_the_middle_of_free_games_and_coming_back_continues_the_same_round()
    {
        GetNextResponse(GameActionId.CHANGE_WAGER);
        mGame.Spin(PictureTestMatrixSet.FreeGames);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.Spin(PictureTestMatrixSet.LineWin);
        var before = Take();
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, before.State);
        Assert.Equal(2, before.Round);
        Assert.True(before.WinSum > 0);

        mGame.LeaveGame();
        Assert.Null(Slotgame.Instance);
        Assert.True(mGame.Settings.HasKey(Key + "_GameStateJson"));
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(before, Take());
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(3, ((MainGameResult)GetSlotGameResult()!).FreeGameRound);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void A_saved_game_survives_a_new_start_of_the_app()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        var before = Take();
        mGame.Host.CloseWindow();

        using var again = new GameSceneHost(settings: mGame.Settings).OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(before, Take());
        Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
    }

    [Fact]
    public void Credits_beyond_32_bits_come_back_whole()
    {
        Credits = 5_000_000_000;
        mGame.Spin(PictureTestMatrixSet.NoWin);

        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.Equal(5_000_000_000 - 5, Credits);
    }

    [Fact]
    public void Leaving_from_the_gamble_choice_keeps_the_save_made_before()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.Host.Pause(true);
        mGame.Host.Pause(false);
        mGame.Spin(PictureTestMatrixSet.LineWin);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GameState);

        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(9995, Credits);
        Assert.Equal(["ABAAB", "BCBBC", "CACCA"], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
    }

    [Fact]
    public void Nothing_is_saved_before_the_first_spin()
    {
        mGame.LeaveGame();

        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.False(mGame.Settings.HasKey(Key + "_Credits"));
    }

    [Fact]
    public void The_reset_mark_starts_a_new_game_with_the_initial_credits()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetInt(Key + "_Reset", 1);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(10000, Credits);
        Assert.Equal(5, GetWager());
        Assert.Equal(0, GetWagerPositionSetNr());
        foreach (var suffix in new[] { "_Reset", "_GameStateJson", "_Credits", "_Wager" })
            Assert.False(mGame.Settings.HasKey(Key + suffix), suffix);
    }

    public static TheoryData<string> BrokenDocuments() => new()
    {
        "",
        "not json at all",
        "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"OriginalPath\":\"/etc/passwd\"}",
        "{\"$type\":\"System.Diagnostics.Process, System.Diagnostics.Process\"}",
        "{\"$type\":\"zyq.server.gamingbase.model.betting.Wager, SlotKiosk\",\"id\":1}",
        "[1,2,3]",
    };

    [Theory]
    [MemberData(nameof(BrokenDocuments))]
    public void A_corrupted_or_hostile_saved_document_starts_a_new_game_keeping_the_credits(string document)
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetString(Key + "_GameStateJson", document);
        mGame.Settings.SetInt(Key + "_Credits", 777);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(777, Credits);
        Assert.Equal(5, GetWager());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.False(mGame.Settings.HasKey(Key + "_Wager"));
        Assert.Equal(777, mGame.Settings.GetInt(Key + "_Credits"));
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
    }

    [Fact]
    public void A_hostile_type_deep_inside_a_real_document_fails_the_restore()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        var document = mGame.Settings.GetString(Key + "_GameStateJson");
        Assert.Contains("zyq.server.gamingbase.model.betting.WagerList, SlotKiosk", document);
        mGame.Settings.SetString(Key + "_GameStateJson",
            document.Replace("zyq.server.gamingbase.model.betting.WagerList, SlotKiosk", "System.IO.DirectoryInfo, System.IO.FileSystem"));

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(9995, Credits);
    }

    [Fact]
    public void A_stored_set_number_outside_the_sets_starts_a_new_game_keeping_the_credits()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetInt(Key + "_WagerPositionSetNr", 3);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(9995, Credits);
        Assert.Equal(0, GetWagerPositionSetNr());
    }

    [Fact]
    public void A_restored_stake_the_set_does_not_list_becomes_its_smallest_stake()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetInt(Key + "_Wager", 7);

        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(5, GetWager());
    }

    [Fact]
    public void Without_save_and_restore_every_start_is_a_new_game_at_the_initial_credits()
    {
        using var plain = new GameSceneHost(facade => facade.SaveAndRestoreGameFlag = false).OpenGame();
        plain.Spin(PictureTestMatrixSet.NoWin);
        plain.Settings.SetInt(Key + "_Credits", 123);

        plain.LeaveGame();
        plain.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(10000, Credits);
        Assert.False(plain.Settings.HasKey(Key + "_Credits"));
        Assert.False(plain.Settings.HasKey(Key + "_GameStateJson"));
    }

    [Fact]
    public void A_restored_game_refills_beyond_the_scenes_limited_account_and_a_reset_gives_the_scenes_initial_credits()
    {
        using var limited = new GameSceneHost(facade => facade.InitialCredits = 300).OpenGame();
        Credits = 3;
        Assert.False(limited.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(3, Credits);
        Credits = 5;
        limited.Spin(PictureTestMatrixSet.NoWin);
        limited.LeaveGame();
        limited.OpenGame();
        Assert.True(IsGameRestored);

        // the restored server has 10000 unlimited credits: the overdrawn account gets them once
        Credits = 3;
        Assert.True(limited.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(10000 + 3 - 5, Credits);
        Assert.False(IsCreditsAccountReplenished);

        // display and account alike, though the restored server started with 10000
        ResetCredits();
        Assert.Equal(300, Credits);
        Assert.True(limited.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(295, Credits);
    }

    [Fact]
    public void A_push_message_saves_the_running_game_and_flushes_the_settings()
    {
        var receiver = new GameObject("Push");
        receiver.AddComponent<PushNotificationRecvScript>();
        mGame.Spin(PictureTestMatrixSet.NoWin);
        var saves = mGame.Settings.SaveCount;

        PushNotifications.Deliver(receiver, "hello");

        Assert.True(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.Equal(saves + 1, mGame.Settings.SaveCount);
    }

    [Fact]
    public void A_push_message_during_the_gamble_choice_writes_nothing()
    {
        var receiver = new GameObject("Push");
        receiver.AddComponent<PushNotificationRecvScript>();
        mGame.Spin(PictureTestMatrixSet.LineWin);

        PushNotifications.Deliver(receiver, "hello");

        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
    }

    [Theory]
    [InlineData(true, 10000)]
    [InlineData(false, 9950)]
    public void A_developer_reset_starts_a_new_game_and_keeps_the_stored_credits_unless_asked(bool deleteCredits, long credits)
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.FreeGames);
        mGame.Host.Pause(true);

        ResetGame(deleteCredits);

        Assert.False(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(credits, Credits);
        Assert.Equal(5, GetWager());
        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
    }
}
