using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The one way of a game scene to its game server: starts or restores the game at creation, sends every player
/// action, keeps the last response and its typed results, the displayed credits and the stake, and saves the game
/// when the scene ends or the app pauses. Scripts use the static operations, which act on the registered facade.
/// Set the scene fields while its object is inactive: the game starts when the component is created.
/// </summary>
[ExecutionOrder(-1000)]
public sealed partial class Slotgame : BaseSingletonScript<Slotgame>
{
    public string GameName = "";
    public int InitialCredits = 10000;
    public bool UnlimitedCreditsFlag;
    public bool SaveAndRestoreGameFlag = true;
    public string GamblingMachineTypeName = "zyq.server.dummygamblingmachine.DummyGamblingMachine";
    public bool LadderPlusRiskGameFlag;
    public LineSetForTarvik? SlotgameLineSet;
    public TestMatrixSetForTarvik? TestMatrixSet;
    public TestMatrixSetForTarvik.TestMode TestMode = TestMatrixSetForTarvik.TestMode.NONE;
    public TestCaseMatrix? TestCaseObject;
    public bool UseThirdPartyGameLogicFlag;

    long mCredits;
    ZyqFrontendCore? mZyqFrontendCore;
    InitResponse? mInitResponse;
    ActionResponse? mActionResponse;
    SlotGameResult? mSlotgameResult;
    InitialLadderData? mInitialLadderData;
    LadderItem? mLadderItem;
    InitialLadderPlusData? mInitialLadderPlusData;
    LadderPlusItem? mLadderPlusItem;
    BlackRedResult? mBlackRedResult;
    // A restored game and an own-model gamble always start their server with these, whatever the scene says.
    readonly int mInitialCredits = 10000;
    readonly bool mUnlimitedCreditsFlag = true;
    bool mCreditsAccountReplenishedFlag;
    bool mGameRestoredFlag;
    Exception? mLastRequestError;

    static Slotgame Registered => Instance ?? throw new InvalidOperationException("No game facade is registered");

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ReferenceEquals(Instance, this))
            return;
        ResetCredits();
        RestoreGame();
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(Instance, this))
        {
            CollectOpenWin();
            Save(true);
        }
        base.OnDestroying();
    }

    /// <summary>
    /// Leaving the game or quitting the app while a win waits for collect-or-gamble pays the win, as autostart does,
    /// so the player keeps the win that was shown; a gamble begun is left unsaved, as its rule says.
    /// </summary>
    void CollectOpenWin()
    {
        if (mZyqFrontendCore is null || UseThirdPartyGameLogicFlag || CurrentGameState() != GlobalGameState.Type.GS_COLLECTORBET
            || FindGameAction(GameActionId.FINISH_GAME.getName()) is null)
            return;
        DebugScript.Log($"{GameName}: the open win is collected before the game is left");
        SettledOutcome.Collected(mSlotgameResult, GetWinSum());
        Request(GameActionId.FINISH_GAME.ToString(), null);
    }

    protected override void OnPause(bool paused)
    {
        if (paused && ReferenceEquals(Instance, this))
            Save(true);
    }

    // ---- requests ----

    public static bool GetNextResponse(GameActionId id) => Registered.Request(id.ToString(), null);

    public static bool GetNextResponse(GameActionId id, Dictionary<string, object>? gameParams) =>
        Registered.Request(id.ToString(), gameParams);

    public static bool GetNextResponse(GameAction action) => Registered.Request(action.Name, null);

    public static bool GetNextResponse(GameAction action, Dictionary<string, object>? gameParams) =>
        Registered.Request(action.Name, gameParams);

    public static bool GetNextResponse(string id) => Registered.Request(id, null);

    public static bool GetNextResponse(string id, Dictionary<string, object>? gameParams) => Registered.Request(id, gameParams);

    /// <summary>
    /// The last request was refused by the game server (for example a stake the credits cannot cover). The game
    /// stays where it was: last response, stake and credits are unchanged, so the player can lower the stake or leave.
    /// </summary>
    public static bool IsLastRequestFailed => Registered.mLastRequestError is not null;

    /// <summary>Why the last request failed; null after a request that was answered.</summary>
    public static Exception? LastRequestError => Registered.mLastRequestError;

    bool Request(string id, Dictionary<string, object>? gameParams)
    {
        mCreditsAccountReplenishedFlag = false;
        mLastRequestError = null;
        if (id == GameActionId.CHANGE_WAGER.ToString())
        {
            InitWager(true, false);
            mLastWager = mWager;
            return true;
        }
        if (id == GameActionId.MAX_WAGER.ToString())
        {
            SetMaxWager();
            mLastWager = mWager;
            return true;
        }
        var core = Core;
        ActionResponse response;
        var replenished = false;
        long creditsBefore = mCredits;
        int stake = mWager;
        try
        {
            var wagers = GetNewWagers(id);
            HandTestMatrix(core);
            replenished = CurrentGameState() == GlobalGameState.Type.GS_MAINGAME && mCredits < mWager && UnlimitedCreditsFlag;
            // the offered action's own id: a game's own action keeps its parent, so the flow plays it as a spin
            response = FindGameAction(id) is { } offered
                ? core.ForwardRequest(offered.getId(), wagers, gameParams)
                : gameParams is null ? core.ForwardRequest(id, wagers) : core.ForwardRequest(id, wagers, gameParams);
        }
        catch (Exception error)
        {
            mLastRequestError = error;
            EngineLog.Warning($"Game server refused {id} in {GameName}: {error.Message}");
            if (error is RoundPastTheAccountsException)
                CreditLimitNotice.ShowOverPanel(CreditLimitNotice.Refused(IsLowestStake(stake)));
            return false;
        }
        mCreditsAccountReplenishedFlag = replenished;
        mActionResponse = response;
        CheckActionResponse();
        InitWager(false, false);
        mLastWager = mWager;
        mCredits = core.GetCredits();
        DebugScript.Log(FormattableString.Invariant($"{GameName} {id}: stake {stake}, credits {creditsBefore} -> {mCredits}"));
        if (core.LastWinCut is { Cut: true } cut)
        {
            EngineLog.Warning(cut.Warning(GameName));
            CreditLimitNotice.ShowOverPanel(CreditLimitNotice.WinCut);
        }
        SaveFinishedRound();
        return true;
    }

    // A composed test case is used for one spin and wins over the test mode.
    void HandTestMatrix(ZyqFrontendCore core)
    {
        if (IsAlive(TestCaseObject) && TestCaseMatrix.isInjected)
        {
            TestCaseMatrix.isInjected = false;
            core.SetTestMatrix(TestCaseObject!.SetMatrix());
            return;
        }
        if (TestMode == TestMatrixSetForTarvik.TestMode.NONE || !IsAlive(TestMatrixSet))
            return;
        var matrix = TestMatrixSet!.GetMatrix(TestMode);
        if (matrix is not null)
            core.SetTestMatrix(matrix);
    }

    ZyqFrontendCore Core => mZyqFrontendCore ?? throw new InvalidOperationException("The game " + GameName + " runs no game server");

    void CheckActionResponse()
    {
        mSlotgameResult = null;
        mInitialLadderData = null;
        mLadderItem = null;
        mInitialLadderPlusData = null;
        mLadderPlusItem = null;
        mBlackRedResult = null;
        if (mActionResponse is null)
            return;
        mSlotgameResult = mActionResponse.MainGameResult as SlotGameResult;
        var addOn = mActionResponse.AddOnGameResult;
        mInitialLadderData = addOn as InitialLadderData;
        mLadderItem = addOn as LadderItem;
        mInitialLadderPlusData = addOn as InitialLadderPlusData;
        mLadderPlusItem = addOn as LadderPlusItem;
        mBlackRedResult = addOn as BlackRedResult;
    }

    // ---- game state and actions ----

    public static GlobalGameState.Type GameState =>
        Instance is { } facade ? facade.CurrentGameState() : GlobalGameState.Type.GS_INVALID;

    GlobalGameState.Type CurrentGameState()
    {
        var flow = mActionResponse?.GameFlowName;
        switch (flow)
        {
            case "STARTED": return GlobalGameState.Type.GS_INIT;
            case "MAIN_GAME": return GlobalGameState.Type.GS_MAINGAME;
            case "FREE_GAME": return GlobalGameState.Type.GS_FREEGAME;
            case "ADD_ON_GAME": return GlobalGameState.Type.GS_ADDONGAME;
            case "RISK_CHOICE": return GlobalGameState.Type.GS_COLLECTORBET;
            case "RISK_GAME":
                var creator = mActionResponse!.AddOnGameResult?.CreatorName;
                if (creator == nameof(RiskGame.Type.LADDER))
                    return GlobalGameState.Type.GS_LADDERRISK;
                if (creator == nameof(RiskGame.Type.LADDERPLUS))
                    return GlobalGameState.Type.GS_LADDERPLUSRISK;
                if (creator == nameof(RiskGame.Type.BLACKRED))
                    return GlobalGameState.Type.GS_BLACKREDRISK;
                return GlobalGameState.Type.GS_INVALID;
            default:
                return GlobalGameState.Type.GS_INVALID;
        }
    }

    public static GameActionId GetGameActionIdByButton(Button button) => Registered.ActionIdByButton(button);

    GameActionId ActionIdByButton(Button button)
    {
        if (mActionResponse is null)
            return GameActionId.UNDEFINED;
        var state = CurrentGameState();
        switch (button)
        {
            case Button.DIVIDE:
                return FindGameActionId(GameActionId.RISK_DIVIDE);
            case Button.START:
                var inLadder = state is GlobalGameState.Type.GS_LADDERRISK or GlobalGameState.Type.GS_LADDERPLUSRISK;
                var play = inLadder ? GameActionId.UNDEFINED : FindGameActionId(GameActionId.PLAY);
                return play == GameActionId.UNDEFINED ? FindGameActionId(GameActionId.FINISH_GAME) : play;
            case Button.LEFT:
            case Button.RIGHT:
                var left = button == Button.LEFT;
                var wanted = state switch
                {
                    GlobalGameState.Type.GS_MAINGAME => left ? GameActionId.CHANGE_WAGER : GameActionId.MAX_WAGER,
                    GlobalGameState.Type.GS_COLLECTORBET => left
                        ? LadderPlusRiskGameFlag ? GameActionId.RISK_LADDERPLUS_CHOICE : GameActionId.RISK_LADDER_CHOICE
                        : GameActionId.RISK_BLACKRED_CHOICE,
                    GlobalGameState.Type.GS_LADDERRISK or GlobalGameState.Type.GS_LADDERPLUSRISK => GameActionId.PLAY,
                    GlobalGameState.Type.GS_BLACKREDRISK => left ? GameActionId.RISK_BLACKRED_RED : GameActionId.RISK_BLACKRED_BLACK,
                    _ => GameActionId.UNDEFINED,
                };
                return wanted == GameActionId.UNDEFINED ? wanted : FindGameActionId(wanted);
            default:
                return GameActionId.UNDEFINED;
        }
    }

    public static bool IsGameActionIdValid(GameActionId id) => Registered.FindGameActionId(id) != GameActionId.UNDEFINED;

    public static List<GameAction> GetGameActions() => Registered.mActionResponse?.GameActions ?? new List<GameAction>();

    public static GameAction? GetGameActionById(string id) => Registered.FindGameAction(id);

    public static bool IsGameRestored => Registered.mGameRestoredFlag;

    /// <summary>The asked id when the server offers it (the stake actions stand for PLAY), else UNDEFINED.</summary>
    GameActionId FindGameActionId(GameActionId id)
    {
        var searched = id == GameActionId.CHANGE_WAGER || id == GameActionId.MAX_WAGER ? GameActionId.PLAY : id;
        return FindGameAction(searched.getName()) is null ? GameActionId.UNDEFINED : id;
    }

    GameAction? FindGameAction(string id) => mActionResponse?.GameActions.FirstOrDefault(action => action.Name == id);

    // ---- results of the last response ----

    public static SlotGameResult? GetSlotGameResult() => Registered.mSlotgameResult;

    public static Matrix? GetReelMatrix() => Registered.mSlotgameResult?.Matrix;

    public static List<Win>? GetWinnings() => Registered.mActionResponse?.MainGameResult?.getWinnings();

    /// <summary>The leading run of line wins of the main result.</summary>
    public static List<SlotLineWin> GetSlotLineWin()
    {
        var result = Registered.mActionResponse?.MainGameResult
            ?? throw new InvalidOperationException("The last response has no main game result");
        var lineWins = new List<SlotLineWin>();
        foreach (var win in result.getWinnings())
        {
            if (win is not SlotLineWin lineWin)
                break;
            lineWins.Add(lineWin);
        }
        return lineWins;
    }

    public static long GetWinSum() => Registered.mActionResponse?.UncommittedWinSum ?? 0;

    public static Dictionary<string, object>? GetGameParameters()
    {
        var response = Registered.mActionResponse;
        return (response?.MainGameResult ?? response?.AddOnGameResult)?.getParameters();
    }

    public static GameResult? GetAddOnGameResult() => Registered.mActionResponse?.AddOnGameResult;

    public static InitialLadderData? GetInitLadderData() => Registered.mInitialLadderData;

    public static LadderItem? GetLadderItem() => Registered.mLadderItem;

    public static InitialLadderPlusData? GetInitLadderPlusData() => Registered.mInitialLadderPlusData;

    public static LadderPlusItem? GetLadderPlusItem() => Registered.mLadderPlusItem;

    public static BlackRedResult? GetBlackRedResult() => Registered.mBlackRedResult;

    public static PayTable? GetPayTable() => Registered.mInitResponse?.PayTable;

    public static ReelSymbol[] GetSymbols() => Registered.Core.GetSymbols();

    public static LineSetForTarvik? GetLineSet() => Registered.SlotgameLineSet;

    public static string GetGameName() => Registered.GameName;

    // ---- credits ----

    /// <summary>The credits shown to the player; writing also sets the player depot (not in an own-model game).</summary>
    public static long Credits
    {
        get => Registered.mCredits;
        set
        {
            var facade = Registered;
            if (!facade.UseThirdPartyGameLogicFlag)
                facade.Core.SetCredits(value);
            facade.mCredits = value;
        }
    }

    /// <summary>Shown credits and player depot back to the scene's initial credits, the in-game depot to 0.</summary>
    public static void ResetCredits()
    {
        var facade = Registered;
        facade.mCredits = facade.InitialCredits;
        if (facade.mZyqFrontendCore is { } core)
        {
            core.ResetCredits();
            core.SetCredits(facade.InitialCredits);
        }
    }

    public static long GetInitialCredits() => Registered.InitialCredits;

    public static bool GetUnlimitedCreditsFlag() => Registered.UnlimitedCreditsFlag;

    public static long GetIngameDepotCredits() => Registered.Core.GetIngameDepotCredits();

    public static bool IsCreditsAccountReplenished => Registered.mCreditsAccountReplenishedFlag;

    // ---- test hooks ----

    /// <summary>The test picture handed to the server before every request; NONE stops it.</summary>
    public static void SetTestMatrix(TestMatrixSetForTarvik.TestMode testMode) => Registered.TestMode = testMode;
}
