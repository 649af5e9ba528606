using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using ServerGameState = zyq.server.gamingbase.statemachine.GameState;

namespace SlotKiosk.Presentation.Frontend;

// Saving, restoring and resetting the game in the stored settings; own-model gambles.
public sealed partial class Slotgame
{
    SavedGameStore Store => new(StoredSettings.Store, GameName);

    /// <summary>Saves while the player is in the main or free game with a spin played; otherwise keeps the last save.</summary>
    public static void SaveGame(bool writeToDiskFlag) => Instance?.Save(writeToDiskFlag);

    /// <summary>Restores the saved game, or starts a new one (keeping the stored credits when a restore failed).</summary>
    public static void RestoreGame() => Registered.RestoreOrStartGame();

    /// <summary>
    /// A new game server reconstructed at <paramref name="gameState"/>. It starts with 10000 initial credits and
    /// unlimited credits, not the scene's values, so a restored game refills where a new one would refuse the stake.
    /// </summary>
    public static void RestoreGame(ServerGameState gameState, long ingameDepotCredits, long depotCredits, int wager,
        int wagerPositionSetNr) =>
        Registered.RestoreAt(gameState, ingameDepotCredits, depotCredits, wager, wagerPositionSetNr);

    /// <summary>Deletes the saved game (and the stored credits with the flag) and starts a new game.</summary>
    public static void ResetGame(bool deleteCreditsFlag) => Registered.StartNewGame(deleteCreditsFlag);

    void Save(bool writeToDiskFlag)
    {
        if (!SaveAndRestoreGameFlag || UseThirdPartyGameLogicFlag || mZyqFrontendCore is null)
            return;
        if (CurrentGameState() is not (GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME))
            return;
        var state = mZyqFrontendCore.GetPersistedGameState();
        if (state is not (MainModeState or FreeModeState) || state.Wagers.Values.Count < 1)
            return;
        var store = Store;
        store.WriteDocument(Document().Write(state));
        store.WriteCredits(mCredits);
        store.WriteStake(mWager, mWagerPositionSetNr);
        if (writeToDiskFlag)
            StoredSettings.Save();
        // A failed write never stops play: the store keeps the game in memory, tells the player and tries again.
        DebugScript.Log(StoredSettings.Store.IsFailing ? "Game kept in memory; the settings could not be written" : "Game saved");
    }

    /// <summary>
    /// Saves once a round has ended (the next Start plays a new spin, in the main game or the next of a free series),
    /// so no game has to remember to: a quit before the next pause or unload, or at a gamble offer, keeps every
    /// round played.
    /// </summary>
    void SaveFinishedRound()
    {
        if (CurrentGameState() is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME
            && ActionIdByButton(Button.START) == GameActionId.PLAY)
            Save(true);
    }

    void RestoreOrStartGame()
    {
        if (UseThirdPartyGameLogicFlag)
            return;
        var store = Store;
        if (store.HasUnusableCredits)
        {
            EngineLog.Warning($"{GameName}: the stored credits are no usable amount; a new game starts with {InitialCredits} credits (key {store.CreditsKey})");
            StartNewGame(true);
            return;
        }
        var restoring = SaveAndRestoreGameFlag && !store.HasResetMark;
        var unreadableKey = restoring ? store.UnreadableGameKey : null;
        var restoreTried = restoring && (store.HasDocument || unreadableKey is not null);
        if (restoreTried)
        {
            if (unreadableKey is not null)
            {
                EngineLog.Warning($"{GameName}: the saved game's value under key {unreadableKey} could not be read; a new game starts, keeping the credits");
                StartNewGame(false);
                return;
            }
            try
            {
                var state = Document().Read(store.ReadDocument());
                var credits = store.ReadCredits(InitialCredits);
                if (!SavedGameStore.IsUsableAmount(credits, state.UncommittedWinSum))
                {
                    EngineLog.Warning($"{GameName}: the saved game's uncollected win {state.UncommittedWinSum} is no usable amount beside {credits} credits; a new game starts, keeping the credits");
                    StartNewGame(false);
                    return;
                }
                RestoreAt(state, state.UncommittedWinSum, credits, store.ReadWager(),
                    store.ReadWagerPositionSetNr());
                mGameRestoredFlag = true;
                DebugScript.Log("Game restored");
                return;
            }
            catch (Exception error)
            {
                if (FindDisallowedType(error) is { } refused)
                    EngineLog.Warning($"{GameName}: the saved game names the type '{Shortened(refused.TypeName)}', which is not allowed; a new game starts, keeping the credits");
                DebugScript.LogError(error.Message + "   " + error.StackTrace);
            }
        }
        StartNewGame(!restoreTried);
    }

    static DisallowedTypeException? FindDisallowedType(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is DisallowedTypeException refused)
                return refused;
        }
        return null;
    }

    // A foreign document may name a type of any length; the log gets a readable piece of it.
    static string Shortened(string typeName) => typeName.Length <= 200 ? typeName : typeName[..200] + "...";

    void RestoreAt(ServerGameState gameState, long ingameDepotCredits, long depotCredits, int wager, int wagerPositionSetNr)
    {
        mZyqFrontendCore = new ZyqFrontendCore(GamblingMachineTypeName, mInitialCredits, mUnlimitedCreditsFlag);
        mZyqFrontendCore.RestoreGame(gameState, ingameDepotCredits, depotCredits);
        mWager = wager;
        mWagerPositionSetNr = wagerPositionSetNr;
        Init();
    }

    void StartNewGame(bool deleteCredits)
    {
        Store.DeleteGame(deleteCredits);
        mGameRestoredFlag = false;
        DebugScript.Log("New game");
        mZyqFrontendCore = null;
        Init();
    }

    void Init()
    {
        if (mZyqFrontendCore is null)
        {
            mZyqFrontendCore = new ZyqFrontendCore(GamblingMachineTypeName, Store.ReadCredits(InitialCredits), UnlimitedCreditsFlag);
            mWagerPositionSetNr = 0;
            mWager = 0;
        }
        mInitResponse = mZyqFrontendCore.Init();
        mWagerPositionSets = mInitResponse.getWagerPositionSets();
        if (mWagerPositionSetNr < 0 || mWagerPositionSetNr >= mWagerPositionSets.Count)
            throw new InvalidOperationException("No wager-position set " + mWagerPositionSetNr + " in " + GameName);
        mWagerPositionSet = mWagerPositionSets[mWagerPositionSetNr];
        TrimOpeningPicture(mInitResponse.MainGameResult as SlotGameResult);
        mActionResponse = mInitResponse;
        CheckActionResponse();
        mMaxWager = 0;
        InitWager(false, false);
        mLastWager = mWager;
        mCredits = mZyqFrontendCore.GetCredits();
    }

    // The opening picture keeps swing-off and visible symbols and loses the display padding behind them.
    static void TrimOpeningPicture(SlotGameResult? result)
    {
        if (result is null)
            return;
        result.Matrix?.trim(false);
        for (var child = result.ChildGameResult; child is not null; child = child.ChildGameResult)
            (child as SlotGameResult)?.Matrix?.trim(false);
    }

    // A document builds its contracts (dynamic code among them) on first use: one per machine type serves every save.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, SavedGameDocument> s_documents = new();

    SavedGameDocument Document() => GamblingMachineTypes.find(GamblingMachineTypeName) is { } type
        ? s_documents.GetOrAdd(type, t => new SavedGameDocument(t))
        : new SavedGameDocument(null);

    // ---- own-model gambles ----

    /// <summary>Hands a win of an own-model game to a fresh game server as a ladder (or ladder-plus) gamble.</summary>
    public static void PlayLadderRisk(int winning, bool plusGameFlag)
    {
        var facade = Registered;
        if (!facade.UseThirdPartyGameLogicFlag)
            return;
        var risk = new LadderRiskGame(new CongruentialRandom(), null);
        risk.init(WagerParameter(winning));
        var basic = new BasicGameState();
        GameStateDecorator state;
        if (plusGameFlag)
            state = new LadderPlusRiskGameState(basic) { InitialWager = winning };
        else
            state = new LadderRiskGameState(basic) { InitialWager = winning };
        var actions = new List<GameAction>();
        if (risk.DividePossible)
            actions.Add(GameAction.build(GameAction.Id.RISK_DIVIDE));
        actions.Add(GameAction.build(GameAction.Id.PLAY));
        actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        facade.StartGamble(state, actions, winning);
    }

    /// <summary>Hands a win of an own-model game to a fresh game server as a black/red gamble.</summary>
    public static void PlayBlackRedRisk(int winning)
    {
        var facade = Registered;
        if (!facade.UseThirdPartyGameLogicFlag)
            return;
        var risk = new BlackRedRiskGame(new CongruentialRandom(), null);
        risk.init(WagerParameter(winning));
        var state = new BlackRedRiskGameState(new BasicGameState()) { InitialWager = winning };
        state.setDrawnCards(risk.CardDeck!.drawCards(6));
        var actions = new List<GameAction>();
        if (risk.DividePossible)
            actions.Add(GameAction.build(GameAction.Id.RISK_DIVIDE));
        actions.Add(GameAction.build(GameAction.Id.RISK_BLACKRED_BLACK));
        actions.Add(GameAction.build(GameAction.Id.RISK_BLACKRED_RED));
        actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        facade.StartGamble(state, actions, winning);
    }

    static Dictionary<string, object> WagerParameter(int winning) => new() { [nameof(RiskGame.Parameter.WAGER)] = winning };

    void StartGamble(GameStateDecorator state, List<GameAction> actions, int winning)
    {
        state.SetCurrentGameActions(actions.ToArray());
        state.CurrentGameFlowType = GameFlow.Type.RISK_GAME;
        state.UncommittedWinSum = winning;
        RestoreAt(state, winning, mCredits, 0, 0);
    }
}
