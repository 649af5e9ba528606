/*
 * Drives the gambles of a facade whose UseThirdPartyGameLogicFlag is set. Such a scene has no game
 * state until PlayBlackRedRisk or PlayLadderRisk is called with a win, and from then on the static
 * Slotgame members answer for that gamble. xUnit builds the class anew for each test case, so
 * every case starts from a freshly opened scene with 500 credits, which Dispose closes.
 */
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>A scene whose game computes its spins itself hands single wins to the game server for a gamble.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class OwnModelGambleTests : IDisposable
{
    readonly GameSceneHost mGame = new GameSceneHost(facade =>
    {
        facade.UseThirdPartyGameLogicFlag = true;
        facade.InitialCredits = 500;
    }).OpenGame();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void AnOwnModelSceneStartsNoGameServerAndKeepsItsCreditsItself()
    {
        Assert.Equal(GlobalGameState.Type.GS_INVALID, GameState);
        Assert.Equal(500, Credits);

        Credits = 650;

        Assert.Equal(650, Credits);
        // With no gamble started there is no depot to read, so the call throws instead of
        // returning 0.
        Assert.Throws<InvalidOperationException>(() => GetIngameDepotCredits());
    }

    [Fact]
    public void ABlackRedGambleRunsOnAFreshServerWithTheWinInTheInGameDepot()
    {
        Credits = 650;

        PlayBlackRedRisk(100);

        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.Equal(100, GetIngameDepotCredits());
        // The win waits in the depot and is not yet part of the credits; FINISH_GAME moves it
        // over, 650 + 100 = 750.
        Assert.Equal(650, Credits);
        Assert.Equal(["RISK_DIVIDE", "RISK_BLACKRED_BLACK", "RISK_BLACKRED_RED", "FINISH_GAME"],
            GetGameActions().Select(action => action.Name));
        Assert.NotNull(GetBlackRedResult());

        Assert.True(GetNextResponse(GameActionId.FINISH_GAME));
        Assert.Equal(750, Credits);
    }

    [Theory]
    [InlineData(false, GlobalGameState.Type.GS_LADDERRISK)]
    [InlineData(true, GlobalGameState.Type.GS_LADDERPLUSRISK)]
    public void ALadderGambleOffersClimbAndCollect(bool plus, GlobalGameState.Type state)
    {
        PlayLadderRisk(40, plus);

        Assert.Equal(state, GameState);
        Assert.Equal(40, GetWinSum());
        Assert.Same(GameActionId.PLAY, GetGameActionIdByButton(Button.LEFT));
        Assert.Same(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
    }

    [Fact]
    public void OwnModelGamblesDoNothingInAFrameworkGame()
    {
        // Opened after mGame, this host's facade is the one the static members now reach. Its flag
        // is off, so both calls must leave the main game and its empty depot alone.
        using var framework = new GameSceneHost().OpenGame();

        PlayBlackRedRisk(100);
        PlayLadderRisk(100, false);

        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(0, GetIngameDepotCredits());
    }

    [Fact]
    public void AnOwnModelSceneSavesNothing()
    {
        PlayBlackRedRisk(100);

        mGame.LeaveGame();

        // The store stays empty even though the scene was left in the middle of a gamble.
        Assert.Empty(mGame.Settings.Keys);
    }
}
