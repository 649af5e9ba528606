/*
 * Exercises the requests a game script sends through Slotgame's static members: the mapping of
 * buttons to actions, spins, gambles, refusals and credit resets. A hosted scene is opened for
 * each test, and a chosen test picture fixes the outcome of a spin, so that wins and credits can
 * be given as exact numbers. GetNextResponse returns whether the request succeeded; state, credits
 * and results are then read back from the statics. Tests that need other settings reopen the scene
 * first.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class SlotgameRequestTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Reopen replaces it; Dispose then closes the current host.
    /// </summary>
    GameSceneHost mGame = new GameSceneHost().OpenGame();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The old host must be disposed first, because both scenes would use the same static facade.
    /// Credits and stake start afresh.
    /// </summary>
    void Reopen(Action<Slotgame> configure)
    {
        mGame.Dispose();
        mGame = new GameSceneHost(configure).OpenGame();
    }

    [Fact]
    public void INIT_keeps_the_opening_picture_trimmed_to_its_visible_and_swing_off_cells()
    {
        var matrix = GetReelMatrix();

        Assert.NotNull(matrix);
        Assert.Equal(5, matrix!.getReelExtracts().Count);
        foreach (var extract in matrix.getReelExtracts().Values)
        {
            Assert.Equal(3, extract.VisibleSymbolCount);
            // The extracts hold nothing beyond the visible symbols and the swing-off ones.
            Assert.Equal(extract.SwingOffSize + extract.VisibleSymbolCount, extract.Symbols.Count);
        }
        Assert.Same(matrix, GetSlotGameResult()!.Matrix);
        Assert.NotNull(GetPayTable());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
    }

    [Fact]
    public void The_buttons_map_to_the_actions_the_server_offers_in_each_state()
    {
        // Assert.Same compares references, so the mapping must return the shared GameActionId
        // instances.
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        // A button without an offered action gives UNDEFINED instead of null or an exception.
        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.DIVIDE));

        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GameState);
        // The same buttons change their meaning with the state: START now collects the win, where
        // it started a spin before.
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
        Assert.Same(GameActionId.RISK_LADDER_CHOICE, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.RISK_BLACKRED_CHOICE, GetGameActionIdByButton(Button.RIGHT));

        Assert.True(GetNextResponse(GetGameActionIdByButton(Button.RIGHT)));
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.NotNull(GetBlackRedResult());
        Assert.Same(GameActionId.RISK_BLACKRED_RED, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.RISK_BLACKRED_BLACK, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));

        Assert.True(GetNextResponse(GameActionId.FINISH_GAME));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // The win of 100 at stake 5 reaches the credits only with FINISH_GAME; choosing the gamble
        // and ending it without a guess loses nothing.
        Assert.Equal(10000 - 5 + 100, Credits);
    }

    [Fact]
    public void The_ladder_gamble_climbs_with_either_side_button_and_collects_with_start()
    {
        mGame.Spin(PictureTestMatrixSet.LineWin);

        Assert.True(GetNextResponse(GameActionId.RISK_LADDER_CHOICE));

        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
        Assert.NotNull(GetInitLadderData());
        // Both sides send PLAY, unlike in the black and red gamble, where they stand for different
        // guesses.
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
    }

    [Fact]
    public void With_the_ladder_plus_flag_the_left_button_asks_for_the_ladder_plus_gamble_only_when_offered()
    {
        Reopen(facade => facade.LadderPlusRiskGameFlag = true);
        mGame.Spin(PictureTestMatrixSet.LineWin);

        // The server decides whether the gamble is offered, so the expectation follows its list.
        // With the flag set, the button does not fall back to the plain ladder when it is missing.
        var offered = GetGameActions().Any(action => action.Name == "RISK_LADDERPLUS_CHOICE");

        Assert.Same(offered ? GameActionId.RISK_LADDERPLUS_CHOICE : GameActionId.UNDEFINED, GetGameActionIdByButton(Button.LEFT));
    }

    [Fact]
    public void Free_games_leave_the_side_buttons_without_action_and_keep_the_main_game_stake()
    {
        GetNextResponse(GameActionId.CHANGE_WAGER);

        Assert.True(mGame.Spin(PictureTestMatrixSet.FreeGames));
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));

        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        // The stake was raised from 5 to 10 before the free games and must not change during them.
        Assert.Equal(10, GetWager());
        var result = Assert.IsAssignableFrom<MainGameResult>(GetSlotGameResult());
        // One free round of ten has been played; the spin that won them does not count.
        Assert.Equal((1, 10), (result.FreeGameRound, result.FreeGamesTotal));
    }

    [Fact]
    public void A_stake_the_credits_cannot_cover_is_refused_and_the_game_stays_playable()
    {
        Reopen(facade => facade.InitialCredits = 20);
        GetNextResponse(GameActionId.MAX_WAGER);
        var matrixBefore = GetReelMatrix();

        // The largest stake is 50 and the account holds 20. The refusal shows as a false result
        // with an error to read, not as an exception.
        Assert.False(mGame.Spin(PictureTestMatrixSet.LineWin));

        Assert.True(IsLastRequestFailed);
        Assert.Equal("Not enough money for starting a new round!", LastRequestError!.Message);
        Assert.Equal(20, Credits);
        Assert.Equal(50, GetWager());
        // The same matrix object, so the refused spin has not replaced the picture on show.
        Assert.Same(matrixBefore, GetReelMatrix());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Same(GameActionId.CHANGE_WAGER, GetGameActionIdByButton(Button.LEFT));

        Assert.True(GetNextResponse(GameActionId.CHANGE_WAGER));
        Assert.False(IsLastRequestFailed);
        // Changing the stake from the largest, 50, wraps round to the smallest, 5, and the
        // successful request clears the failure.
        Assert.Equal(5, GetWager());
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(15, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void An_action_the_server_does_not_offer_fails_without_touching_the_game()
    {
        var matrixBefore = GetReelMatrix();

        // Dividing is not offered in the main game; the request fails, yet the next spin works and
        // clears the failure.
        Assert.False(GetNextResponse(GameActionId.RISK_DIVIDE));

        Assert.True(IsLastRequestFailed);
        Assert.Same(matrixBefore, GetReelMatrix());
        Assert.Equal(10000, Credits);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.False(IsLastRequestFailed);
    }

    /// <summary>
    /// At a stake of 5, only 3 credits force a refill. A limited account with 3 is not listed,
    /// because its spin would be refused and the test needs one that succeeds.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 100, false)]
    [InlineData(false, 100, false)]
    public void Only_a_main_game_spin_beyond_the_credits_of_an_unlimited_account_counts_as_replenished(
        bool unlimited, int credits, bool replenished)
    {
        Reopen(facade => facade.UnlimitedCreditsFlag = unlimited);
        Credits = credits;

        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(replenished, IsCreditsAccountReplenished);

        GetNextResponse(GameActionId.CHANGE_WAGER);
        // The flag describes the last request only, so a change of stake clears it.
        Assert.False(IsCreditsAccountReplenished);
    }

    [Fact]
    public void Test_pictures_precede_every_spin_while_a_test_mode_is_set()
    {
        var pictures = mGame.Host.Get<PictureTestMatrixSet>("Slotgame");

        mGame.Spin(PictureTestMatrixSet.LineWin);
        Assert.Equal(["ABAAB", "AAAAA", "CACCA"], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
        // The win has to be collected first, because PLAY is not the way on from the gamble
        // choice.
        GetNextResponse(GameActionId.FINISH_GAME);

        SetTestMatrix(TestMatrixSetForTarvik.TestMode.NONE);
        var before = pictures.Requests;
        // Sent directly and not through mGame.Spin, which takes a test picture. The outcome is
        // open here, so only the number of picture requests is compared.
        GetNextResponse(GameActionId.PLAY);
        Assert.Equal(before, pictures.Requests);
    }

    [Fact]
    public void Resetting_the_credits_brings_the_shown_credits_and_the_account_back_to_the_initial_credits()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);

        ResetCredits();

        Assert.Equal(10000, Credits);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        // Without a reset of the account the second spin would leave 9990.
        Assert.Equal(9995, Credits);
    }

    [Fact]
    public void Offered_actions_can_be_sent_as_server_actions_and_their_results_are_read_back()
    {
        SetTestMatrix(PictureTestMatrixSet.LineWin);
        var play = GetGameActionById("PLAY");
        Assert.NotNull(play);
        // An action not offered in the current state gives null, so a caller has to check before
        // sending it.
        Assert.Null(GetGameActionById("RISK_DIVIDE"));
        Assert.True(IsGameActionIdValid(GameActionId.MAX_WAGER));
        // Validity follows the state: FINISH_GAME becomes valid below, once there is a win to
        // collect.
        Assert.False(IsGameActionIdValid(GameActionId.FINISH_GAME));

        Assert.True(GetNextResponse(play!, new Dictionary<string, object>()));

        Assert.Equal(100, GetWinSum());
        Assert.Same(GetSlotGameResult()!.getParameters(), GetGameParameters());
        Assert.Null(GetAddOnGameResult());
        Assert.Equal(GetSlotGameResult()!.getWinnings(), GetWinnings());
        Assert.True(IsGameActionIdValid(GameActionId.FINISH_GAME));
        // Until it is collected, the win lies in the in-game depot, which therefore equals the win
        // sum.
        Assert.Equal(0, GetIngameDepotCredits() - GetWinSum());
    }

    [Fact]
    public void Without_a_facade_the_game_state_is_invalid_and_saving_does_nothing()
    {
        mGame.LeaveGame();

        Assert.Equal(GlobalGameState.Type.GS_INVALID, GameState);
        // Saving without a scene is silently ignored, while a request throws; the settings stay
        // empty because no spin was made before leaving.
        SaveGame(true);
        Assert.Throws<InvalidOperationException>(() => GetNextResponse(GameActionId.PLAY));
        Assert.Empty(mGame.Settings.Keys);
    }
}
