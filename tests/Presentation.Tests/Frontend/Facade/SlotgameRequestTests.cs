/*
 * Exercises the static Slotgame facade against the test slot machine: which action a button stands
 * for in each state, how requests succeed or are refused, and how credits, stake and depot move.
 * Each test starts with the game scene open, normally at 10000 credits and a stake of 5. Spin sets
 * a test picture and then sends PLAY, so outcomes are known: LineWin pays 100 at that stake. A won
 * round stays open until FINISH_GAME books the win. Tests needing other facade settings call
 * Reopen before they act.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;
using zyq.server.gamingbase.model.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class SlotgameRequestTests : IDisposable
{
    GameSceneHost mGame = new GameSceneHost().OpenGame();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Closes the current host before opening the next, since the tests reach the facade through
    /// static members. The new host gets a settings store of its own, so nothing carries over, and
    /// replacing mGame lets Dispose close the right one.
    /// </summary>
    void Reopen(Action<Slotgame> configure)
    {
        mGame.Dispose();
        mGame = new GameSceneHost(configure).OpenGame();
    }

    [Fact]
    public void INITKeepsTheOpeningPictureTrimmedToItsVisibleAndSwingOffCells()
    {
        var matrix = GetReelMatrix();

        Assert.NotNull(matrix);
        Assert.Equal(5, matrix!.getReelExtracts().Count);
        foreach (var extract in matrix.getReelExtracts().Values)
        {
            Assert.Equal(3, extract.VisibleSymbolCount);
            // No cells may follow the visible ones: with a swing-off of 1 and 3 visible symbols,
            // the extract holds 4.
            Assert.Equal(extract.SwingOffSize + extract.VisibleSymbolCount, extract.Symbols.Count);
        }
        // The facade and the result must share one matrix object, not two equal ones.
        Assert.Same(matrix, GetSlotGameResult()!.Matrix);
        Assert.NotNull(GetPayTable());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
    }

    [Fact]
    public void TheButtonsMapToTheActionsTheServerOffersInEachState()
    {
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        // A button without an offered action yields UNDEFINED, not null.
        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.DIVIDE));

        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GameState);
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
        Assert.Same(GameActionId.RISK_LADDER_CHOICE, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.RISK_BLACKRED_CHOICE, GetGameActionIdByButton(Button.RIGHT));

        // Sends whatever the button stands for now, here RISK_BLACKRED_CHOICE, as a button press
        // would.
        Assert.True(GetNextResponse(GetGameActionIdByButton(Button.RIGHT)));
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.NotNull(GetBlackRedResult());
        Assert.Same(GameActionId.RISK_BLACKRED_RED, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.RISK_BLACKRED_BLACK, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));

        Assert.True(GetNextResponse(GameActionId.FINISH_GAME));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // The gamble was entered but no colour was played, so the win of 100 is collected whole:
        // 10095.
        Assert.Equal(10000 - 5 + 100, Credits);
    }

    [Fact]
    public void TheLadderGambleClimbsWithEitherSideButtonAndCollectsWithStart()
    {
        mGame.Spin(PictureTestMatrixSet.LineWin);

        Assert.True(GetNextResponse(GameActionId.RISK_LADDER_CHOICE));

        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
        Assert.NotNull(GetInitLadderData());
        // Both side buttons climb by sending PLAY, the same action that starts a spin in the main
        // game.
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
    }

    [Fact]
    public void WithTheLadderPlusFlagTheLeftButtonAsksForTheLadderPlusGambleOnlyWhenOffered()
    {
        Reopen(facade => facade.LadderPlusRiskGameFlag = true);
        mGame.Spin(PictureTestMatrixSet.LineWin);

        // The expectation follows what the server offers. Either way the left button must not fall
        // back to the plain RISK_LADDER_CHOICE.
        var offered = GetGameActions().Any(action => action.Name == "RISK_LADDERPLUS_CHOICE");

        Assert.Same(offered ? GameActionId.RISK_LADDERPLUS_CHOICE : GameActionId.UNDEFINED, GetGameActionIdByButton(Button.LEFT));
    }

    [Fact]
    public void FreeGamesLeaveTheSideButtonsWithoutActionAndKeepTheMainGameStake()
    {
        // Raises the stake from 5 to 10, so that the check below can tell a kept stake from the
        // default one.
        GetNextResponse(GameActionId.CHANGE_WAGER);

        Assert.True(mGame.Spin(PictureTestMatrixSet.FreeGames));
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));

        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.UNDEFINED, GetGameActionIdByButton(Button.RIGHT));
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
        Assert.Equal(10, GetWager());
        var result = Assert.IsAssignableFrom<MainGameResult>(GetSlotGameResult());
        // The picture without a win was the first free game played, hence round 1 of 10.
        Assert.Equal((1, 10), (result.FreeGameRound, result.FreeGamesTotal));
    }

    [Fact]
    public void AStakeTheCreditsCannotCoverIsRefusedAndTheGameStaysPlayable()
    {
        Reopen(facade => facade.InitialCredits = 20);
        // The highest stake is 50, more than the 20 credits.
        GetNextResponse(GameActionId.MAX_WAGER);
        var matrixBefore = GetReelMatrix();

        Assert.False(mGame.Spin(PictureTestMatrixSet.LineWin));

        Assert.True(IsLastRequestFailed);
        Assert.Equal("Not enough money for starting a new round!", LastRequestError!.Message);
        Assert.Equal(20, Credits);
        Assert.Equal(50, GetWager());
        // A refused spin must leave the last picture in place, as the very same object.
        Assert.Same(matrixBefore, GetReelMatrix());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Same(GameActionId.CHANGE_WAGER, GetGameActionIdByButton(Button.LEFT));

        // From the highest stake the change wraps round to the lowest, 50 to 5, which 20 credits
        // can cover; the spin then leaves 15.
        Assert.True(GetNextResponse(GameActionId.CHANGE_WAGER));
        Assert.False(IsLastRequestFailed);
        Assert.Equal(5, GetWager());
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(15, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ARoundWhoseWinCouldPassTheAccountsIsRefusedWithTheSignAndALowerStakeIsPlayedAndCollected()
    {
        GetNextResponse(GameActionId.MAX_WAGER);
        int highest = GetWager();
        // Chosen to miss by one: after the stake is paid, long.MaxValue - bound + 1 credits
        // remain, and adding the greatest win the bound allows gives long.MaxValue + 1. The bound
        // for a stake of 5 is lower, so the same credits then pass.
        long credits = long.MaxValue - RoundWinBound.For(highest) + highest + 1;
        Credits = credits;

        Assert.False(mGame.Spin(PictureTestMatrixSet.LineWin));

        Assert.IsType<RoundPastTheAccountsException>(LastRequestError);
        Assert.Equal(credits, Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.True(GetNextResponse(GameActionId.CHANGE_WAGER));
        Assert.Equal(5, GetWager());
        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));
        long win = GetWinSum();
        Assert.True(win > 0);
        Assert.True(GetNextResponse(GameActionId.FINISH_GAME));
        Assert.Equal(credits - 5 + win, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Free games whose credits were set near the top during the series (as a save edited there comes back): every
    /// free game and the collect are played, the wins booked up to the top and the rest named in a warning.
    /// </summary>
    [Fact]
    public void FreeGamesNearTheTopArePlayedToTheirCollectTheirWinsBookedUpToTheTop()
    {
        Assert.True(mGame.Spin(PictureTestMatrixSet.FreeGames));
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        // Credits and depot together now lie one below long.MaxValue, so the next win can book a
        // single credit and the rest must be dropped.
        Credits = long.MaxValue - GetIngameDepotCredits() - 1;

        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));
        Assert.Equal(long.MaxValue, Credits + GetIngameDepotCredits());
        // Free games go on until the state changes; the limit of 20 keeps a series that fails to
        // end from looping forever.
        for (int game = 0; game < 20 && GameState == GlobalGameState.Type.GS_FREEGAME; game++)
            Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));
        // The collect is sent only when the start button offers it, as the game may already be
        // back in the main game.
        if (GetGameActionIdByButton(Button.START) == GameActionId.FINISH_GAME)
            Assert.True(GetNextResponse(GameActionId.FINISH_GAME));

        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(long.MaxValue, Credits);
        Assert.Contains(mGame.Host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("not booked", StringComparison.Ordinal));
        Assert.DoesNotContain(mGame.Host.Log.Entries, e => e.Message.Contains("refused", StringComparison.Ordinal));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AnActionTheServerDoesNotOfferFailsWithoutTouchingTheGame()
    {
        var matrixBefore = GetReelMatrix();

        // RISK_DIVIDE belongs to a gamble and is not offered in the main game.
        Assert.False(GetNextResponse(GameActionId.RISK_DIVIDE));

        Assert.True(IsLastRequestFailed);
        Assert.Same(matrixBefore, GetReelMatrix());
        Assert.Equal(10000, Credits);
        // A valid request afterwards must work and clear the failure flag.
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.False(IsLastRequestFailed);
    }

    /// <summary>
    /// The stake is 5, so 3 credits need replenishing and 100 do not. The last row shows that a
    /// limited account with enough credits is not marked either.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 100, false)]
    [InlineData(false, 100, false)]
    public void OnlyAMainGameSpinBeyondTheCreditsOfAnUnlimitedAccountCountsAsReplenished(
        bool unlimited, int credits, bool replenished)
    {
        Reopen(facade => facade.UnlimitedCreditsFlag = unlimited);
        Credits = credits;

        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(replenished, IsCreditsAccountReplenished);

        // The mark describes only the latest request, so a mere change of stake clears it.
        GetNextResponse(GameActionId.CHANGE_WAGER);
        Assert.False(IsCreditsAccountReplenished);
    }

    [Fact]
    public void TestPicturesPrecedeEverySpinWhileATestModeIsSet()
    {
        var pictures = mGame.Host.Get<PictureTestMatrixSet>("Slotgame");

        mGame.Spin(PictureTestMatrixSet.LineWin);
        Assert.Equal(["ABAAB", "AAAAA", "CACCA"], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
        // Collects the line win, because PLAY does not start a new spin while the win is open.
        GetNextResponse(GameActionId.FINISH_GAME);

        SetTestMatrix(TestMatrixSetForTarvik.TestMode.NONE);
        // Read after the mode is set to NONE, so the comparison covers the following PLAY alone.
        var before = pictures.Requests;
        GetNextResponse(GameActionId.PLAY);
        Assert.Equal(before, pictures.Requests);
    }

    [Fact]
    public void ResettingTheCreditsBringsTheShownCreditsAndTheAccountBackToTheInitialCredits()
    {
        mGame.Spin(PictureTestMatrixSet.NoWin);

        ResetCredits();

        Assert.Equal(10000, Credits);
        // Another spin shows that the account was reset along with the display: had it stayed at
        // 9995, this spin would leave 9990.
        Assert.True(mGame.Spin(PictureTestMatrixSet.NoWin));
        Assert.Equal(9995, Credits);
    }

    [Fact]
    public void OfferedActionsCanBeSentAsServerActionsAndTheirResultsAreReadBack()
    {
        // The picture is set by hand because the action is sent directly and not through Spin.
        SetTestMatrix(PictureTestMatrixSet.LineWin);
        var play = GetGameActionById("PLAY");
        Assert.NotNull(play);
        // An action that is not offered at the moment is looked up as null.
        Assert.Null(GetGameActionById("RISK_DIVIDE"));
        Assert.True(IsGameActionIdValid(GameActionId.MAX_WAGER));
        Assert.False(IsGameActionIdValid(GameActionId.FINISH_GAME));

        Assert.True(GetNextResponse(play!, new Dictionary<string, object>()));

        Assert.Equal(100, GetWinSum());
        Assert.Same(GetSlotGameResult()!.getParameters(), GetGameParameters());
        Assert.Null(GetAddOnGameResult());
        Assert.Equal(GetSlotGameResult()!.getWinnings(), GetWinnings());
        Assert.True(IsGameActionIdValid(GameActionId.FINISH_GAME));
        // Before the collect the depot holds exactly the win, 100 - 100 = 0.
        Assert.Equal(0, GetIngameDepotCredits() - GetWinSum());
    }

    [Fact]
    public void WithoutAFacadeTheGameStateIsInvalidAndSavingDoesNothing()
    {
        mGame.LeaveGame();

        Assert.Equal(GlobalGameState.Type.GS_INVALID, GameState);
        // SaveGame returns quietly without a facade, whereas a request throws.
        SaveGame(true);
        Assert.Throws<InvalidOperationException>(() => GetNextResponse(GameActionId.PLAY));
        // Neither leaving the scene before a spin nor the call to SaveGame has written a key.
        Assert.Empty(mGame.Settings.Keys);
    }
}
