/*
 * Drives a hosted game scene through leaving, reopening, pausing and push messages, and checks
 * what is stored in the settings and what a reopened scene makes of it. The tests act through
 * GameSceneHost and read the game through Slotgame's static members, so those reads need an open
 * scene. A typical test spins with a chosen test picture, leaves, perhaps alters a stored key,
 * then opens the scene again. IsGameRestored tells whether the save was used or a new game began.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using zyq.server.backendadapter;
using zyq.server.gamingbase.model.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.EndToEnd;

/// <summary>Leaving a game scene saves it; opening the scene again continues where the player left.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class SavedGameRoundTripTests : IDisposable
{
    /// <summary>
    /// Prefix of the settings keys; the suffixes, such as _GameStateJson or _Credits, are appended
    /// in the tests.
    /// </summary>
    const string Key = GameSceneHost.GameName;

    /// <summary>
    /// xUnit creates the class anew for each test, so a test starts with a fresh scene: 10000
    /// credits and a stake of 5.
    /// </summary>
    readonly GameSceneHost mGame = new GameSceneHost().OpenGame();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Records compare by value, so one Assert.Equal covers the whole visible state. Rows is a
    /// joined string because an array member would be compared by reference.
    /// </summary>
    record Snapshot(long Credits, long WinSum, long InGame, int Wager, int Round, int Total, int Multiplier, string Rows, GlobalGameState.Type State);

    /// <summary>
    /// Needs an open scene whose current result is a MainGameResult; another result type fails the
    /// cast.
    /// </summary>
    static Snapshot Take()
    {
        var result = (MainGameResult)GetSlotGameResult()!;
        return new Snapshot(Credits, GetWinSum(), GetIngameDepotCredits(), GetWager(), result.FreeGameRound, result.FreeGamesTotal, result.Multiplier,
            string.Join("/", PictureTestMatrixSet.RowsOf(GetReelMatrix()!)), GameState);
    }

    [Fact]
    public void LeavingInTheMiddleOfFreeGamesAndComingBackContinuesTheSameRound()
    {
        // Moves the stake from 5 to 10, so a restored stake can be told from the default.
        GetNextResponse(GameActionId.CHANGE_WAGER);
        mGame.Spin(PictureTestMatrixSet.FreeGames);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.Spin(PictureTestMatrixSet.LineWin);
        var before = Take();
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, before.State);
        // The spin that wins the free games is not counted; the two after it are rounds 1 and 2.
        Assert.Equal(2, before.Round);
        Assert.True(before.WinSum > 0);

        mGame.LeaveGame();
        // The static instance is gone once the scene is left, so the state compared below can only
        // come from the settings.
        Assert.Null(Slotgame.Instance);
        Assert.True(mGame.Settings.HasKey(Key + "_GameStateJson"));
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(before, Take());
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        // The next spin must be round 3, which shows that the server state was restored and not
        // just the display.
        Assert.Equal(3, ((MainGameResult)GetSlotGameResult()!).FreeGameRound);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ASavedGameSurvivesANewStartOfTheApp()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        var before = Take();
        mGame.Host.CloseWindow();

        // A second host stands for the new start of the app; the settings object is all it shares
        // with the first. The window is closed without LeaveGame, so closing must save too.
        using var again = new GameSceneHost(settings: mGame.Settings).OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(before, Take());
        Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
    }

    /// <summary>
    /// The first case still has eight digits after the stake of 5: 10000005 - 5 = 10000000. The
    /// suffix in 3L makes the second sum a long; as int constants it would not compile. In the last
    /// case the stake leaves exactly enough room below long.MaxValue for the largest win.
    /// </summary>
    [Theory]
    [InlineData(9_999_999 + 6)]
    [InlineData(int.MaxValue + 3L)]
    // the most credits a round at stake 5 plays from: its largest win just fits the accounts
    [InlineData(long.MaxValue - 5 * RoundWinBound.StakesARoundMayWin + 5)]
    public void CreditsPastSevenDigitsAreRestoredWhole(long credits)
    {
        Credits = credits;
        mGame.Spin(PictureTestMatrixSet.NoWin);

        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(credits - 5, Credits);
    }

    [Fact]
    public void LeavingFromTheGambleChoicePaysTheWinAndSaves()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.Spin(PictureTestMatrixSet.LineWin);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GameState);
        // Read before leaving, because the win sum is gone from the game once it has been paid.
        long win = GetWinSum();
        Assert.True(win > 0);

        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // Two stakes of 5 are taken and the open win is added: leaving at this choice collects the
        // win first, so the saved game is back in the main game with an empty depot.
        Assert.Equal(10000 - 5 - 5 + win, Credits);
        Assert.Equal(0, GetIngameDepotCredits());
    }

    [Fact]
    public void LeavingDuringAGambleKeepsTheSaveMadeBefore()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.Spin(PictureTestMatrixSet.LineWin);
        Assert.True(GetNextResponse(GameActionId.RISK_BLACKRED_CHOICE));
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);

        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // Only the first stake is missing: neither the second spin's stake nor its win is part of
        // the older save. The picture below is likewise that of the spin without a win.
        Assert.Equal(9995, Credits);
        Assert.Equal(["ABAAB", "BCBBC", "CACCA"], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
    }

    [Fact]
    public void NothingIsSavedBeforeTheFirstSpin()
    {
        mGame.LeaveGame();

        // Opening and leaving alone writes neither the state nor the credits, so the next start is
        // a new game.
        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.False(mGame.Settings.HasKey(Key + "_Credits"));
    }

    [Fact]
    public void TheResetMarkStartsANewGameWithTheInitialCredits()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        // The mark is set while no scene is open and takes effect at the next opening.
        mGame.Settings.SetInt(Key + "_Reset", 1);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(10000, Credits);
        Assert.Equal(5, GetWager());
        Assert.Equal(0, GetWagerPositionSetNr());
        // The mark is removed with the save, otherwise the following start would reset again.
        // Unlike after a broken document, the stored credits go too.
        foreach (var suffix in new[] { "_Reset", "_GameStateJson", "_Credits", "_Wager" })
            Assert.False(mGame.Settings.HasKey(Key + suffix), suffix);
    }

    /// <summary>
    /// Text that is no JSON, JSON whose root names a type other than a saved game, and an array. A
    /// type from the game's own namespaces is refused as well when it stands for the whole
    /// document.
    /// </summary>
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
    public void ACorruptedOrHostileSavedDocumentStartsANewGameKeepingTheCredits(string document)
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetString(Key + "_GameStateJson", document);
        // 777 differs from both the initial 10000 and the 9995 just saved, so the check below
        // shows that the credits came from this key.
        mGame.Settings.SetInt(Key + "_Credits", 777);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(777, Credits);
        Assert.Equal(5, GetWager());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // The unusable state and its stake are deleted, while the credits stay stored for the new
        // game.
        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.False(mGame.Settings.HasKey(Key + "_Wager"));
        Assert.Equal(777, mGame.Settings.GetInt(Key + "_Credits"));
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
    }

    [Fact]
    public void AHostileTypeDeepInsideARealDocumentFailsTheRestore()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        var document = mGame.Settings.GetString(Key + "_GameStateJson");
        // Guards the replacement below: if the type name were no longer in the document, Replace
        // would change nothing and the restore would succeed.
        Assert.Contains("zyq.server.gamingbase.model.betting.WagerList, SlotKiosk", document);
        mGame.Settings.SetString(Key + "_GameStateJson",
            document.Replace("zyq.server.gamingbase.model.betting.WagerList, SlotKiosk", "System.IO.DirectoryInfo, System.IO.FileSystem"));

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        // The state is dropped as a whole, but the credits have their own key and survive: 10000 -
        // 5.
        Assert.Equal(9995, Credits);
    }

    [Fact]
    public void AStoredSetNumberOutsideTheSetsStartsANewGameKeepingTheCredits()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        // The document stays intact here; a set number out of range is enough to give up the
        // restore and fall back to set 0.
        mGame.Settings.SetInt(Key + "_WagerPositionSetNr", 3);

        mGame.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(9995, Credits);
        Assert.Equal(0, GetWagerPositionSetNr());
    }

    [Fact]
    public void ARestoredStakeTheSetDoesNotListBecomesItsSmallestStake()
    {
        // Saves a stake of 50, so the 5 expected at the end cannot be the saved value.
        GetNextResponse(GameActionId.MAX_WAGER);
        mGame.Spin(PictureTestMatrixSet.NoWin);
        mGame.LeaveGame();
        mGame.Settings.SetInt(Key + "_Wager", 7);

        mGame.OpenGame();

        // An unlisted stake is corrected and, unlike a wrong set number, does not cost the player
        // the saved game.
        Assert.True(IsGameRestored);
        Assert.Equal(5, GetWager());
    }

    [Fact]
    public void WithoutSaveAndRestoreEveryStartIsANewGameAtTheInitialCredits()
    {
        using var plain = new GameSceneHost(facade => facade.SaveAndRestoreGameFlag = false).OpenGame();
        plain.Spin(PictureTestMatrixSet.NoWin);
        // Planted to show that stored credits are ignored and deleted when saving is switched off.
        plain.Settings.SetInt(Key + "_Credits", 123);

        plain.LeaveGame();
        plain.OpenGame();

        Assert.False(IsGameRestored);
        Assert.Equal(10000, Credits);
        Assert.False(plain.Settings.HasKey(Key + "_Credits"));
        Assert.False(plain.Settings.HasKey(Key + "_GameStateJson"));
    }

    [Fact]
    public void ARestoredGameRefillsBeyondTheScenesLimitedAccountAndAResetGivesTheScenesInitialCredits()
    {
        using var limited = new GameSceneHost(facade => facade.InitialCredits = 300).OpenGame();
        Credits = 3;
        // The stake is 5, so a limited account of 3 refuses the spin and keeps its credits.
        Assert.False(limited.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(3, Credits);
        // Just enough for one spin, which is needed because a game without a spin is not saved.
        Credits = 5;
        limited.Spin(PictureTestMatrixSet.NoWin);
        limited.LeaveGame();
        limited.OpenGame();
        Assert.True(IsGameRestored);

        // the restored server has 10000 unlimited credits: the overdrawn account gets them once
        Credits = 3;
        Assert.True(limited.Spin(PictureTestMatrixSet.NoWin));
        // The refill adds 10000 to the remaining 3 before the stake of 5 is taken, giving 9998;
        // the replenished flag stays false all the same.
        Assert.Equal(10000 + 3 - 5, Credits);
        Assert.False(IsCreditsAccountReplenished);

        // display and account alike, though the restored server started with 10000
        ResetCredits();
        Assert.Equal(300, Credits);
        Assert.True(limited.Spin(PictureTestMatrixSet.NoWin));
        // The spin after the reset proves the account: had only the display been set to 300, the
        // server's own balance would show up here.
        Assert.Equal(295, Credits);
    }

    [Fact]
    public void APushMessageSavesTheRunningGameAndFlushesTheSettings()
    {
        var receiver = new GameObject("Push");
        receiver.AddComponent<PushNotificationRecvScript>();
        mGame.Spin(PictureTestMatrixSet.NoWin);
        // Read after the spin, so the difference below counts only the flush caused by the
        // message.
        var saves = mGame.Settings.SaveCount;

        PushNotifications.Deliver(receiver, "hello");

        Assert.True(mGame.Settings.HasKey(Key + "_GameStateJson"));
        Assert.Equal(saves + 1, mGame.Settings.SaveCount);
    }

    [Fact]
    public void APushMessageDuringTheGambleChoiceWritesNothing()
    {
        var receiver = new GameObject("Push");
        receiver.AddComponent<PushNotificationRecvScript>();
        mGame.Spin(PictureTestMatrixSet.LineWin);

        PushNotifications.Deliver(receiver, "hello");

        // The winning spin is the only one, so no earlier save exists. Unlike leaving, a message
        // does not collect the open win, and no state is written.
        Assert.False(mGame.Settings.HasKey(Key + "_GameStateJson"));
    }

    /// <summary>
    /// The spin at the stake of 50 leaves 9950. Deleting the credits brings back the initial 10000;
    /// keeping them carries the 9950 into the new game.
    /// </summary>
    [Theory]
    [InlineData(true, 10000)]
    [InlineData(false, 9950)]
    public void ADeveloperResetStartsANewGameAndKeepsTheStoredCreditsUnlessAsked(bool deleteCredits, long credits)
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
