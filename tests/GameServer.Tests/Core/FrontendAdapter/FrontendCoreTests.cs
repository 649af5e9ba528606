/*
 * Drives ZyqFrontendCore with the scripted game and checks its answers, its two depots and the
 * state it would save. A stake leaves the player depot, a win waits in the ingame depot, and
 * FINISH_GAME moves it over. A core is created by machine name and needs Init before requests; to
 * resume a game, RestoreGame comes between the two and Init then answers with a
 * ReconstructionResponse. Refusal tests also check that the depots are unchanged.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>The core's main road end to end: operator layer, gambling machine, mediator and flows.</summary>
public class FrontendCoreTests
{
    private const string NotEnoughMoney = "Not enough money for starting a new round!";

    /// <summary>
    /// Returns a core whose INIT action is already used up, so the tests can send PLAY at once.
    /// </summary>
    private static ZyqFrontendCore started(long credits = 10000, bool unlimited = false)
    {
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, credits, unlimited);
        core.Init();
        return core;
    }

    /// <summary>
    /// The stake is always 5 lines of 10 = 50 credits, held against waiting win plus player
    /// credits: 20 + 30 just passes, 20 + 29 fails.
    /// </summary>
    [Theory]
    [InlineData(0, 50, true)]
    [InlineData(0, 49, false)]
    [InlineData(20, 30, true)]
    [InlineData(20, 29, false)]
    [InlineData(50, 0, true)]
    public void MoneyCheckCoversBothDepotsTogetherAtTheExactBoundary(int waitingWin, long player, bool passes)
    {
        var core = started();
        if (waitingWin > 0)
        {
            core.ForwardRequest("PLAY", Stakes.onLines(1, 1), Stakes.winFactor(waitingWin));
        }
        // Set after the preparing spin, since that spin takes its own stake from the player depot.
        core.SetCredits(player);
        // Taken before the request, so that a refused one can be shown to leave the saved wagers
        // alone.
        var roundWagers = core.GetPersistedGameState()!.Wagers.GetWagerSum();
        var wagers = Stakes.onLines(10, 1, 2, 3, 4, 5);
        var failure = Record.Exception(() => core.ForwardRequest("PLAY", wagers));
        if (passes)
        {
            // past the check the request is played, or refused by validation while the gamble is offered
            Assert.True(failure == null || failure.Message.StartsWith("Game action not found: ", StringComparison.Ordinal));
            return;
        }
        Assert.Equal(NotEnoughMoney, failure?.Message);
        Assert.Equal((waitingWin, player), (core.GetIngameDepotCredits(), core.GetCredits()));
        // Stakes creates wagers with id 0; still finding 0 shows the refusal came before any ids
        // were given out.
        Assert.All(wagers, w => Assert.Equal(0, w.Id));
        Assert.Equal(roundWagers, core.GetPersistedGameState()!.Wagers.GetWagerSum());
    }

    [Fact]
    public void StakeCoveredExactlyByThePlayerDepotIsBooked()
    {
        var core = started();
        core.SetCredits(50);
        core.ForwardRequest("PLAY", Stakes.onLines(10, 1, 2, 3, 4, 5));
        // No "FACTOR" is sent, so nothing is won and both depots end at zero.
        Assert.Equal((0L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
    }

    [Fact]
    public void FreshCoreHoldsItsStartCreditsBeforeInit()
    {
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 10000, false);
        Assert.Equal((10000L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
        // There is no state to save until Init has run or a game has been restored.
        Assert.Null(core.GetPersistedGameState());
    }

    [Fact]
    public void UnlimitedCreditsSkipTheCheckAndRefillTheDepot()
    {
        var core = started(10000, unlimited: true);
        core.SetCredits(0);
        core.ForwardRequest("PLAY", Stakes.onLines(10, 1));
        // 9990 is the start amount of 10000 less the stake of 10, so the depot emptied above was
        // filled up again.
        Assert.Equal(9990, core.GetCredits());
    }

    /// <summary>
    /// The saved game holds a win of 4, but both depots are restored as 0. A collect brings no
    /// wagers, so its stake of 0 is covered even then.
    /// </summary>
    [Fact]
    public void CollectWithoutWagersPassesTheCheckWithEmptyDepots()
    {
        var original = started();
        original.ForwardRequest("PLAY", Stakes.onLines(1, 1), Stakes.winFactor(4));
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 10000, false);
        core.RestoreGame(original.GetPersistedGameState()!, 0, 0);
        var reconstruction = Assert.IsType<ReconstructionResponse>(core.Init());
        Assert.Equal(new[] { "FINISH_GAME" }, reconstruction.GameActions.Select(a => a.Name));
        var collect = core.ForwardRequest("FINISH_GAME", new List<Wager>());
        Assert.Equal("MAIN_GAME", collect.GameFlowName);
    }

    [Fact]
    public void WinWaitsInTheIngameDepotUntilTheCollect()
    {
        var core = started();
        var spin = core.ForwardRequest("PLAY", Stakes.onLines(2, 1, 2), Stakes.winFactor(2));
        Assert.Equal(4, spin.UncommittedWinSum);
        Assert.Equal((9996L, 4L), (core.GetCredits(), core.GetIngameDepotCredits()));
        core.ForwardRequest("FINISH_GAME", new List<Wager>());
        Assert.Equal((10000L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
    }

    [Fact]
    public void LosingSpinIsBookedAndTheChainKept()
    {
        var core = started();
        var spin = core.ForwardRequest("PLAY", Stakes.onLines(5, 1, 2, 3));
        // The response already reports round 1, while the state kept for saving still has round 0.
        Assert.Equal(("MAIN_GAME", 1), (spin.GameFlowName, spin.RoundId));
        Assert.Equal((9985L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
        var chain = Assert.IsType<MainGameState>(core.GetPersistedGameState());
        Assert.Equal(0, chain.RoundId);
        // The wagers of the lost spin, 3 lines of 5, stay in the saved state after the round.
        Assert.Equal(15, chain.Wagers.GetWagerSum());
    }

    [Fact]
    public void SecondInitIsAnActionTheStateDoesNotOffer()
    {
        var core = started();
        var failure = Assert.Throws<InvalidOperationException>(() => core.Init());
        Assert.Equal("Game action not found: GameAction with id=INIT not found at game flow=MAIN_GAME", failure.Message);
        Assert.IsType<NoSuchGameActionException>(failure.InnerException);
        // A refused action must leave the core usable, so a normal spin follows.
        Assert.Equal("MAIN_GAME", core.ForwardRequest("PLAY", Stakes.onLines(1, 1)).GameFlowName);
    }

    /// <summary>
    /// After a win of 4 on 1 credit the game offers only FINISH_GAME. The second PLAY takes no
    /// stake: 9999 and 4 are what the first spin left.
    /// </summary>
    [Fact]
    public void PlayWhileOnlyTheCollectIsOfferedIsRefused()
    {
        var core = started();
        core.ForwardRequest("PLAY", Stakes.onLines(1, 1), Stakes.winFactor(4));
        var failure = Assert.Throws<InvalidOperationException>(() => core.ForwardRequest("PLAY", Stakes.onLines(1, 1)));
        Assert.StartsWith("Game action not found: GameAction with id=PLAY not found at game flow=MAIN_GAME", failure.Message);
        Assert.Equal((9999L, 4L), (core.GetCredits(), core.GetIngameDepotCredits()));
    }

    [Theory]
    [InlineData(new[] { 9 }, 1, "No wager position found for ID=9")]
    [InlineData(new[] { 1, 2 }, 3, "Unallowed wager of 3 on wager position id=1")]
    public void RefusedWagerCarriesTheRulesTextAndNothingIsBooked(int[] lines, int credits, string message)
    {
        var core = started();
        var failure = Assert.Throws<InvalidOperationException>(() => core.ForwardRequest("PLAY", Stakes.onLines(credits, lines)));
        Assert.Equal(message, failure.Message);
        Assert.IsType<UnallowedWagerException>(failure.InnerException);
        Assert.Equal(10000, core.GetCredits());
    }

    [Fact]
    public void UnequalWagersBreakTheSameWagersRule()
    {
        var core = started();
        // Both 1 and 2 credits are allowed on a line by themselves, so only the rule comparing the
        // wagers can refuse them.
        var wagers = Stakes.onLines(1, 1);
        wagers.AddRange(Stakes.onLines(2, 2));
        Assert.Equal("All wagers have to be same",
            Assert.Throws<InvalidOperationException>(() => core.ForwardRequest("PLAY", wagers)).Message);
    }

    [Fact]
    public void EmptyActionNameFailsBeforeReachingTheServer()
    {
        var core = started();
        // The ArgumentException tells this case apart from refusals by the game, which arrive as
        // InvalidOperationException.
        Assert.Equal("Name cannot be null",
            Assert.Throws<ArgumentException>(() => core.ForwardRequest("", Stakes.onLines(1, 1))).Message);
        Assert.Equal(10000, core.GetCredits());
    }

    /// <summary>
    /// Covers an unknown name, a type that is no gambling machine, two types from the machines' own
    /// namespace and an empty name. The constructor itself must throw, before any Init.
    /// </summary>
    [Theory]
    [InlineData("no.such.Machine")]
    [InlineData("System.String")]
    [InlineData("zyq.server.backendadapter.ZyqGamblingMachine")]
    [InlineData("zyq.server.backendadapter.SlotGamblingMachine")]
    [InlineData("")]
    public void OnlyConcreteGamblingMachinesCanBeStartedByName(string name) =>
        Assert.Throws<ArgumentException>(() => new ZyqFrontendCore(name, 10000, false));

    [Fact]
    public void RestoredCoreContinuesInTheSavedFlow()
    {
        var original = started();
        original.ForwardRequest("PLAY", Stakes.onLines(2, 1, 2, 3), Stakes.winFactor(3));
        // The round trip gives the second core its own copy of the field-wise saved objects, as if
        // they had been written out and read back.
        var saved = FieldWiseCopy.roundTrip(original.GetPersistedGameState()!);
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 10000, false);
        // The waiting win goes in before the player's credits; Init must come after this call to
        // continue the saved game.
        core.RestoreGame(saved, saved.UncommittedWinSum, original.GetCredits());
        var response = Assert.IsType<ReconstructionResponse>(core.Init());
        Assert.Equal("RISK_CHOICE", response.GameFlowName);
        Assert.Equal(6, response.UncommittedWinSum);
        Assert.Equal(new[] { 1, 2, 3 }, response.getWagers().Values.Select(w => w.WagerPositionId));
        core.ForwardRequest("FINISH_GAME", new List<Wager>());
        Assert.Equal((10000L, 0L), (core.GetCredits(), core.GetIngameDepotCredits()));
    }

    [Theory]
    [InlineData("RISK_BLACKRED_CHOICE", "RISK_BLACKRED_RED")]
    [InlineData("RISK_LADDER_CHOICE", "PLAY")]
    [InlineData("RISK_LADDERPLUS_CHOICE", "PLAY")]
    public void GameSavedDuringAGambleContinuesTheGambleAfterTheRestore(string choice, string step)
    {
        var original = started();
        // Factor 40 on 1 credit leaves a win of 40 waiting, and with it the gamble choices are
        // offered.
        original.ForwardRequest("PLAY", Stakes.onLines(1, 1), Stakes.winFactor(40));
        var gamble = original.ForwardRequest(choice, new List<Wager>());
        Assert.Equal("RISK_GAME", gamble.GameFlowName);
        var saved = FieldWiseCopy.roundTrip(original.GetPersistedGameState()!);

        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 10000, false);
        core.RestoreGame(saved, saved.UncommittedWinSum, original.GetCredits());
        var response = Assert.IsType<ReconstructionResponse>(core.Init());
        Assert.Equal(("RISK_GAME", 40L), (response.GameFlowName, response.UncommittedWinSum));
        // The restored gamble must offer the same actions, in the same order, as the running one
        // did before saving.
        Assert.Equal(gamble.GameActions.Select(a => a.Name), response.GameActions.Select(a => a.Name));
        Assert.NotNull(response.AddOnGameResult);
        var played = core.ForwardRequest(step, new List<Wager>());
        // Only the flow is checked here, not whether the gamble step won or lost.
        Assert.Equal("RISK_GAME", played.GameFlowName);
    }
}
