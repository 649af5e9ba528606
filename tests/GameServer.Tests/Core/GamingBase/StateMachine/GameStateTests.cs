/*
 * Checks the layered game state and what survives saving it. A BasicGameState holds the shared
 * data, and decorators such as MainGameState pass reads and writes down to it. The first tests
 * cover defaults, offered actions, look-up and parameters. The later ones use FieldWiseCopy to pin
 * the saved field names and to read objects back without constructors, where unsaved values are
 * lost.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

public class GameStateTests
{
    /// <summary>
    /// Adds nothing of its own, so what it shows comes from the base decorator's forwarding.
    /// </summary>
    private sealed class Layer : GameStateDecorator
    {
        public Layer(GameState below) : base(below)
        {
        }
    }

    [Fact]
    public void NewBasicStateStartsEmptyInStarted()
    {
        var state = new BasicGameState();
        Assert.Equal(GameFlow.Type.STARTED, state.CurrentGameFlowType);
        // The numeric value is pinned as well as the name, so reordering the enum fails here.
        Assert.Equal(1, (int)state.CurrentGameFlowType);
        Assert.Empty(state.CurrentGameActions);
        Assert.Equal((0L, 0), (state.UncommittedWinSum, state.RoundId));
        Assert.Empty(state.Wagers.Values);
        Assert.Empty(state.GameParameters);
        Assert.Empty(state.AddOnGameQueue);
        Assert.Equal("GameState{currentGameActions=[], currentGameFlowType=STARTED, savedWinSum=0, roundId=0}",
            state.ToString());
    }

    [Fact]
    public void SettingActionsDropsEqualActionsAndKeepsTheList()
    {
        var state = new BasicGameState();
        var list = state.CurrentGameActions;
        var play = GameAction.build(GameAction.Id.PLAY);
        // The third action is equal to the first because both are built over the same Id object,
        // so it is dropped and the order of the rest is kept.
        state.SetCurrentGameActions(new[] { play, GameAction.build(GameAction.Id.FINISH_GAME), GameAction.build(GameAction.Id.PLAY) });
        Assert.Same(list, state.CurrentGameActions);
        Assert.Equal(new[] { "PLAY", "FINISH_GAME" }, list.Select(a => a.Name));
        // Here the second PLAY has its own Id object, so the two are not equal and both stay. The
        // earlier FINISH_GAME is gone: setting replaces the contents of the same list.
        state.SetCurrentGameActions(new[] { play, GameAction.build(new GameAction.Id("PLAY", null)) });
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void LookupByAFreshIdFindsAGamesOwnKindOfPlay()
    {
        var state = new BasicGameState();
        var split = GameAction.build(new GameAction.Id("SPLIT", GameAction.Id.PLAY));
        state.SetCurrentGameActions(new[] { GameAction.build(GameAction.Id.FINISH_GAME), split });
        // SPLIT is found through its parent, and by name, since the id asked for is a new object.
        Assert.Same(split, state.getCurrentGameActionById(new GameAction.Id("PLAY", null)));
        Assert.Null(state.getCurrentGameActionById(GameAction.Id.RISK_DIVIDE));
    }

    [Fact]
    public void LayersShareTheBasicData()
    {
        var basic = new BasicGameState();
        // Two decorators are stacked, so a value has to pass through both to reach the basic
        // state.
        var top = new Layer(new MainGameState(basic));
        top.UncommittedWinSum = 120;
        top.CurrentGameFlowType = GameFlow.Type.RISK_CHOICE;
        top.incrementRoundId();
        top.addWagers(new List<Wager> { new(1, 1, 5), new(2, 1, 5) });
        Assert.Equal((120L, GameFlow.Type.RISK_CHOICE, 1), (basic.UncommittedWinSum, basic.CurrentGameFlowType, basic.RoundId));
        Assert.Equal(2, basic.Wagers.Values.Count);
        top.resetRoundId();
        // Reset through the top and read through the middle layer, which shows that no layer keeps
        // its own round number.
        Assert.Equal(0, ((GameStateDecorator)top.OriginalGameState).RoundId);
    }

    [Fact]
    public void ParameterIsStoredOnceUnderItsName()
    {
        var state = new MainGameState(new BasicGameState());
        state.addGameParameter(GameParameter.SELECTED_SYMBOL, 4);
        // A second add under the same name throws and leaves the first value, 4, in place.
        Assert.Throws<ArgumentException>(() => state.addGameParameter(GameParameter.SELECTED_SYMBOL, 5));
        Assert.Equal(4, state.getGameParameter(GameParameter.SELECTED_SYMBOL));
        Assert.Equal(4, state.GameParameters["SELECTED_SYMBOL"]);
        // A missing parameter throws instead of giving null.
        Assert.Throws<KeyNotFoundException>(() => state.getGameParameter(GameParameter.CHOOSE_SYMBOL));
    }

    /// <summary>
    /// Names are listed in saved order. FreeWager repeats the four names of Wager and then adds its
    /// own. PayTable lists no multiplier, PayGroup just the ids of its members, and
    /// SimpleWinExtension no key, which explains the values lost in the read-back tests below.
    /// </summary>
    public static TheoryData<Type, string[]> SavedFields() => new()
    {
        { typeof(BasicGameState), new[] { "currentGameActions", "currentGameFlowType", "uncommittedWinSum", "roundId", "wagers", "gameParameters", "addOnGameQueue" } },
        { typeof(MainGameState), new[] { "originalGameState", "lastAddOnGameResult" } },
        { typeof(AddOnGameState), new[] { "originalGameState", "addOnGameClass" } },
        { typeof(GameAction), new[] { "id", "minTotalWager", "maxTotalWager", "wagerPositions" } },
        { typeof(GameAction.Id), new[] { "name", "parentId" } },
        { typeof(Wager), new[] { "id", "wager", "wagerPositionId", "name" } },
        { typeof(FreeWager), new[] { "id", "wager", "wagerPositionId", "name", "type" } },
        { typeof(WagerList), new[] { "values" } },
        { typeof(WagerBounds), new[] { "possibleWagers", "minWager", "maxWager", "wagerStepType" } },
        { typeof(WagerPosition), new[] { "id", "name", "wagerBounds" } },
        { typeof(WagerPositionSet), new[] { "wagerPositionIds", "type", "wagerBounds" } },
        { typeof(WinImpl), new[] { "name", "wagerPositionId", "winFactor", "winSum", "wagerId", "payTableHighlight", "winExtensions" } },
        { typeof(SimpleWinExtension), new[] { "parameters" } },
        { typeof(MainGameResult), new[] { "winnings", "creatorName", "parameters", "childGameResult", "freeGameRound", "freeGamesTotal", "multiplier" } },
        { typeof(PayTable), new[] { "groups" } },
        { typeof(PayGroup), new[] { "membersAsInt", "payItems" } },
        { typeof(PayItem), new[] { "occur", "winFactor" } },
        { typeof(PayTableHighlight), new[] { "payGroupMemberId", "occurrence" } },
    };

    [Theory]
    [MemberData(nameof(SavedFields))]
    public void SavedFormIsFieldWiseUnderTheDeclaredNames(Type type, string[] fields)
    {
        Assert.True(FieldWiseCopy.isFieldWise(type));
        Assert.Equal(fields, FieldWiseCopy.savedFieldNames(type));
    }

    /// <summary>
    /// The chain is filled through both the basic state and the layer, then copied from the layer
    /// down.
    /// </summary>
    [Fact]
    public void ChainReadBackWithoutConstructorsKeepsSavedDataAndLosesTheRest()
    {
        var basic = new BasicGameState();
        var mainState = new MainGameState(basic);
        basic.CurrentGameFlowType = GameFlow.Type.MAIN_GAME;
        basic.UncommittedWinSum = 40;
        basic.incrementRoundId();
        basic.addWagers(new List<Wager> { new(1, 3, 2) { Name = "line" } });
        basic.SetCurrentGameActions(new[] { GameAction.build(GameAction.Id.FINISH_GAME) });
        var result = new MainGameResult();
        var win = new WinImpl("line", 3, 20) { PayTableHighlight = new PayTableHighlight(7, 3) };
        win.addWinExtension(new SimpleWinExtension(WinExtensionKey.FREE_GAME, new Dictionary<string, object> { ["FREEGAMES"] = 10 }));
        result.addWin(win);
        mainState.LastAddOnGameResult = result;

        var readBack = FieldWiseCopy.roundTrip(mainState);

        var readBasic = Assert.IsType<BasicGameState>(readBack.OriginalGameState);
        Assert.Equal((GameFlow.Type.MAIN_GAME, 40L, 1), (readBack.CurrentGameFlowType, readBack.UncommittedWinSum, readBack.RoundId));
        Assert.Equal("line", readBasic.Wagers.Get(0).Name);
        var offered = Assert.Single(readBack.CurrentGameActions);
        // Reading back creates a new Id object. Look-up still works because it goes by name, while
        // equality with a freshly built action fails because it goes by object. Code handling a
        // restored state should therefore look actions up by id.
        Assert.NotSame(GameAction.Id.FINISH_GAME, offered.getId());
        Assert.NotNull(readBack.getCurrentGameActionById(GameAction.Id.FINISH_GAME));
        Assert.NotEqual(GameAction.build(GameAction.Id.FINISH_GAME), offered);
        var readWin = Assert.Single(readBack.LastAddOnGameResult!.getWinnings());
        Assert.Equal(new PayTableHighlight(7, 3), readWin.PayTableHighlight);
        var extension = Assert.Single(readWin.getWinExtensions());
        // The key is not among the saved fields, so a restored extension is known by its
        // parameters alone.
        Assert.Null(extension.Key);
        Assert.Null(extension.KeyAsString);
        Assert.Equal(10, extension.getParameters()["FREEGAMES"]);
    }

    [Fact]
    public void PayTableReadBackHasNoMultiplierAndNoMembers()
    {
        var table = new PayTable { Multiplier = 3 };
        table.addGroup(new PayGroup(Array.Empty<PayTableElement>()).addWinFactor(Occurrence.THREE, 5));
        var readBack = FieldWiseCopy.roundTrip(table);
        // The value 3 is not saved, and the default of 1 is not set because no constructor runs,
        // so the field holds 0.
        Assert.Equal(0, readBack.Multiplier);
        var group = Assert.Single(readBack.getGroups());
        // The member list is null, not empty, after reading back, although the group was built
        // with an empty array.
        Assert.Null(group.getMembers());
        // The pay items are saved, so the group itself still answers for a count of 3.
        Assert.Equal(5, group.getWinFactor(3));
    }
}
