/*
 * Keeps the settings and collections of a main game and turns them into the offer of next actions
 * and the answers about gambling a win. Subclasses supply the round logic, the wager limits and
 * canFinish; getNextGameActions combines these into PLAY plus, when finishing is allowed,
 * FINISH_GAME. With ReuseNextGameActions on, one list and its action objects are refilled on each
 * call, otherwise each call makes new ones. The risk switches are kept per mode, and
 * canPlayRiskGame also checks the win against the bounds of RiskGame.
 */
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.translation;
using zyq.server.gamingbase.utils;
using System.Globalization;

namespace zyq.server.gamingbase.model.game;

/// <summary>
/// The game played round by round. Holds what every main game shares and answers the flows'
/// questions; playing is left to the subclass.
/// </summary>
[Serializable]
public abstract class MainGame : ZyqGame
{
    public enum Type
    {
        SLOT = 0,
        VIDEO = 1,
    }

    private ZyqRandom randomGenerator;
    private GameInfo gameInfo;
    private List<int> coins;
    private bool riskGameEnabledMainMode;
    private bool riskGameEnabledFreeMode;
    private PayTable payTable;
    private FreeWagerList freeWagers;
    private List<RequestRule> requestRules;
    private List<WagerPositionSet> wagerPositionSets;
    private bool addOnGameEnabled;
    /// <summary>
    /// Not serialized, like the three cached objects below: a restored game starts with reuse off
    /// and nothing cached, and refilledNextGameActions makes the objects when it first needs them.
    /// </summary>
    [NonSerialized]
    private bool reuseNextGameActions;
    [NonSerialized]
    private List<GameAction>? reusedNextGameActions;
    [NonSerialized]
    private GameAction? reusedPlay;
    [NonSerialized]
    private GameAction? reusedFinish;

    protected MainGame(GameInfo gameInfo, List<int> coins, ZyqRandom randomGenerator)
    {
        this.gameInfo = gameInfo;
        this.coins = coins;
        this.randomGenerator = randomGenerator;
        riskGameEnabledMainMode = true;
        riskGameEnabledFreeMode = true;
        // Null in spite of the non-null type, so the PayTable setter has to run before a reader
        // relies on the value.
        payTable = null!;
        freeWagers = new FreeWagerList();
        requestRules = new List<RequestRule>();
        wagerPositionSets = new List<WagerPositionSet>();
        addOnGameEnabled = true;
    }

    public FreeWagerList FreeWagerList => freeWagers;

    public virtual bool Finished => true;

    public abstract bool FreeModeActive { get; }

    public abstract SortedDictionary<int, WagerPosition> WagerPositions { get; }

    /// <summary>
    /// The mode active now picks the switch, and the win must lie from 5 to 13999: 4 and 14000 are
    /// both refused.
    /// </summary>
    public virtual bool canPlayRiskGame(long winSum) =>
        (FreeModeActive ? riskGameEnabledFreeMode : riskGameEnabledMainMode) && isRiskableWin(winSum);

    /// <summary>
    /// Takes the mode from the caller, so the answer does not depend on the mode that is active at
    /// the time of the call.
    /// </summary>
    public virtual bool canPlayRiskGame(MainGameModeType type, long winSum) =>
        switchOf(type) && isRiskableWin(winSum);

    /// <summary>
    /// Looser than canPlayRiskGame: a win of 3 or of 20000 passes here, because only the switch and
    /// a positive sum count.
    /// </summary>
    public virtual bool canRiskWinSum(MainGameModeType type, long winSum) => switchOf(type) && winSum > 0;

    public abstract void activateWagerPositions(List<int> wagerPositionIds);

    public virtual Quota TargetQuota => gameInfo.DefaultQuota;

    public virtual double Sigma0 => gameInfo.DefaultSigma0;

    /// <summary>
    /// Every round's offer refills one list and its actions instead of making new ones: for a payout run, which
    /// reads each round's offer before the next round and keeps none. A game keeps its offers, so it gets new ones.
    /// </summary>
    public bool ReuseNextGameActions
    {
        get => reuseNextGameActions;
        internal set => reuseNextGameActions = value;
    }

    public virtual List<GameAction> getNextGameActions()
    {
        // Asked once and handed on, so both ways of building the offer rest on the same answer.
        bool finishable = canFinish();
        if (reuseNextGameActions)
        {
            return refilledNextGameActions(finishable);
        }
        // Made for every round: no room for an action that is not offered.
        var actions = new List<GameAction>(finishable ? 2 : 1);
        actions.Add(GameAction.build(GameAction.Id.PLAY, WagerPositions, MinTotalWager, MaxTotalWager));
        if (finishable)
        {
            actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        }
        return actions;
    }

    /// <summary>The offer of <see cref="getNextGameActions"/> in the reused list; its actions get their betting data anew.</summary>
    private List<GameAction> refilledNextGameActions(bool finishable)
    {
        // This is the same list object that the last call returned, so whoever still holds it sees
        // it change now. Two places are enough for the largest offer.
        List<GameAction> actions = reusedNextGameActions ??= new List<GameAction>(2);
        actions.Clear();
        GameAction play = reusedPlay ??= GameAction.build(GameAction.Id.PLAY);
        play.setBettingInfo(WagerPositions, MinTotalWager, MaxTotalWager);
        actions.Add(play);
        if (finishable)
        {
            GameAction finish = reusedFinish ??= GameAction.build(GameAction.Id.FINISH_GAME);
            // FINISH_GAME carries no betting data, just as the one newly built in
            // getNextGameActions is given none.
            finish.clearBettingInfo();
            actions.Add(finish);
        }
        return actions;
    }

    public abstract int MinTotalWager { get; }

    public abstract int MaxTotalWager { get; }

    public abstract int getCreditsToReserve(int totalWager);

    public abstract statemachine.GameState GameState { get; }

    public abstract GameResult play(Dictionary<string, object> parameters);

    public abstract GameResult init(Dictionary<string, object> parameters);

    public abstract void finish();

    public abstract bool canFinish();

    public abstract GameResult reconstruct(statemachine.GameState gameState);

    public ZyqRandom RandomGenerator => randomGenerator;

    public bool AddOnGameEnabled => addOnGameEnabled;

    public bool RiskGameEnabledMainMode => riskGameEnabledMainMode;

    public bool RiskGameEnabledFreeMode => riskGameEnabledFreeMode;

    /// <summary>
    /// The live list and not a copy, as with WagerPositionSets, Coins and FreeWagerList: a change
    /// made by the caller changes the game.
    /// </summary>
    public List<RequestRule> RequestRules => requestRules;

    public List<WagerPositionSet> WagerPositionSets => wagerPositionSets;

    public GameInfo GameInfo => gameInfo;

    public Quota Quota => gameInfo.DefaultQuota;

    public List<int> Coins => coins;

    public PayTable PayTable
    {
        get => payTable;
        set => payTable = value;
    }

    public void addFreeWager(FreeWager freeWager) => freeWagers.Add(freeWager);

    public void addRequestRule(RequestRule requestRule) => requestRules.Add(requestRule);

    public void addWagerPositionSet(WagerPositionSet[] sets) => wagerPositionSets.AddRange(sets);

    public void enableAddOnGames(bool enabled) => addOnGameEnabled = enabled;

    /// <summary>
    /// Overwrites the switches of both modes, so a setting for a single mode has to follow this
    /// call, not precede it.
    /// </summary>
    public void enableRiskGame(bool enabled)
    {
        riskGameEnabledMainMode = enabled;
        riskGameEnabledFreeMode = enabled;
    }

    public void enableRiskGameMainMode(bool enabled) => riskGameEnabledMainMode = enabled;

    public void enableRiskGameFreeMode(bool enabled) => riskGameEnabledFreeMode = enabled;

    public Dictionary<string, string> getTranslations(CultureInfo locale, CultureInfo defaultLocale, string operatorKey) =>
        new Translation(locale.Name, defaultLocale.Name, operatorKey, gameInfo.MainGameType.ToString(),
            gameInfo.GameKey, "client").Translations;

    /// <summary>
    /// Only MAIN is tested; any other value takes the free-mode switch.
    /// </summary>
    private bool switchOf(MainGameModeType type) =>
        type == MainGameModeType.MAIN ? riskGameEnabledMainMode : riskGameEnabledFreeMode;

    /// <summary>
    /// The same range as RiskGame.canPlay, lower bound included and peak excluded; a change to one
    /// needs the same change in the other to keep them in step.
    /// </summary>
    private static bool isRiskableWin(long winSum) => winSum >= RiskGame.MINIMUM_WAGER && winSum < RiskGame.RISK_PEAK;
}
