using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using static zyq.server.Quasmir.QuasmirConfiguration;

namespace zyq.server.Quasmir;

/// <summary>
/// The Quasmir main game. Line wins climb the five towers and pay nothing themselves; a tower pushed past its top
/// pays a direct win per step beyond it instead. The towers' values are the jackpot, which the player takes in full
/// (FULL_COLLECT) or step by step into a held-back sum (PARTIAL_COLLECT, then PARTIAL_TAKE_WIN). The Quasmir event
/// empties every tower without paying.
/// </summary>
public class QuasmirMainMode : MainMode
{
    public const int MelonTowerMaxSteps = 7;
    public const int BellTowerMaxSteps = 10;
    public const int SevenTowerMaxSteps = 14;
    public const int PlumTowerMaxSteps = 10;
    public const int LemonTowerMaxSteps = 7;

    /// <summary>Where the jackpot wins stand: no wager has this position, so their sums stay as set.</summary>
    public const int JackpotWagerPosition = 10;

    public static readonly GameAction.Id FULL_COLLECT = new("FULL_COLLECT", GameAction.Id.PLAY);
    public static readonly GameAction.Id PARTIAL_COLLECT = new("PARTIAL_COLLECT", GameAction.Id.PLAY);
    public static readonly GameAction.Id PARTIAL_TAKE_WIN = new("PARTIAL_TAKE_WIN", GameAction.Id.PLAY);

    public const string TarnexCountKey = "TARNEX_COUNT_VALUE";

    private static readonly GameParameter FullCollectKey = Key("FULL_COLLECT");
    private static readonly GameParameter PartialCollectKey = Key("PARTIAL_COLLECT");
    private static readonly GameParameter PartialTakeWinKey = Key("PARTIAL_TAKE_WIN");
    private static readonly GameParameter IsDirectWinKey = Key("IsDirectWin");
    private static readonly GameParameter AutoBisCountKey = Key("AUTOBIS_COUNT");
    private static readonly GameParameter TotalPartialCollectKey = Key("TOT_PARTIAL_COLL");
    private static readonly GameParameter SymbolWinCountKey = Key("SYM_WIN_COUNT");
    private static readonly GameParameter InitialWagerKey = Key("InitialWager");
    private static readonly GameParameter QuasmirInMatrixKey = Key("QUASMIR_IN_MATRIX");
    private static readonly GameParameter QuasmirPassByKey = Key("QUASMIR_PASSBY");
    private static readonly GameParameter TotalJackpotKey = Key("TOTAL_JACKPOT");

    private readonly Dictionary<string, int> stepValueMap = new();
    private readonly Dictionary<string, int> SymbolWinCount = new();
    private readonly List<Win> directWinnings = new();
    private readonly RandomObjectContainer<int> QUASMIR_PASS_BY_PROB = new();
    private readonly QuasmirTower[] towers =
    [
        new("MELON", MelonTowerMaxSteps, Melon, Cherry),
        new("BELL", BellTowerMaxSteps, Bell, Orange),
        new("SEVEN", SevenTowerMaxSteps, Seven, Strawberry),
        new("PLUM", PlumTowerMaxSteps, Star, Plum),
        new("LEMON", LemonTowerMaxSteps, Grape, Lemon),
    ];

    private int wager;
    private bool mIsDirectWin;
    private int mQuasmirInMatrix;
    private int mQuasmirPassBy;
    private bool mIsPartialCollectAction;
    private bool mIsJackpotCollect;
    private long mPartialCollectWinSum;

    public QuasmirMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new QuasmirMainModeState(gameState));
        initMath();
    }

    /// <summary>The mode's state; a restore hands back the saved one.</summary>
    public QuasmirMainModeState State => (QuasmirMainModeState)getGameState();

    /// <summary>The five towers, melon, bell, seven, plum and lemon.</summary>
    public IReadOnlyList<QuasmirTower> Towers => towers;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        QuasmirMainModeState state = State;
        wager = state.Wagers.Values.Count > 0 ? state.Wagers.Values[0].WagerValue : 0;
        Matrix? previousMatrix = state.GameResult?.Matrix is Matrix shown ? (Matrix)shown.Clone() : null;
        SymbolWinCount.Clear();
        mQuasmirInMatrix = 0;
        mQuasmirPassBy = 0;
        string action = parameters.TryGetValue(ActionRequest.GAME_ACTION_ID_KEY, out object? id) ? id?.ToString() ?? "" : "";
        bool fullCollect = action.Contains("FULL_COLLECT", StringComparison.Ordinal);
        bool partialCollect = !fullCollect && action.Contains("PARTIAL_COLLECT", StringComparison.Ordinal);
        bool takeWin = !fullCollect && !partialCollect && action.Contains("PARTIAL_TAKE_WIN", StringComparison.Ordinal);
        mIsPartialCollectAction = partialCollect;
        mIsJackpotCollect = fullCollect || partialCollect || takeWin;
        if (!mIsJackpotCollect)
        {
            state.TotalPartialCollectSum = 0;
        }
        for (int t = 0; t < towers.Length; t++)
        {
            int height = Math.Min(state.GetTowerCurFrame(t), towers[t].MaxSteps);
            towers[t].CurTowerFrame = height;
            state.SetTowerCurFrame(t, height);
        }
        state.FullCollectFlag = fullCollect;
        state.PartialCollectFlag = partialCollect;
        state.PartialTakeWinFlag = takeWin;
        if (parameters.TryGetValue(TarnexCountKey, out object? tarnex) && tarnex != null)
        {
            state.AutoBisCount = Convert.ToInt32(tarnex, System.Globalization.CultureInfo.InvariantCulture);
        }
        // a developer test matrix skips the generator, which alone sets the flag: such a spin has no event
        state.SetIsQuasmir(0);

        SlotGameResult result = base.play(parameters);

        if (fullCollect)
        {
            result.addWin(JackpotWin("FullJackPotWin", state.TotalJackpotValue + state.TotalPartialCollectSum));
            foreach (QuasmirTower tower in towers)
            {
                tower.Empty();
            }
            state.TotalJackpotValue = 0;
            state.TotalPartialCollectSum = 0;
            result.addParameter(FullCollectKey, "Full_Collect");
        }
        else if (partialCollect)
        {
            SetPartialJackpotCollectParameters();
            state.TotalPartialCollectSum += mPartialCollectWinSum;
            result.addParameter(PartialCollectKey, "Partial_Collect");
        }
        else if (takeWin)
        {
            result.addWin(JackpotWin("PartialJackPotWin", state.TotalPartialCollectSum));
            state.TotalPartialCollectSum = 0;
            mPartialCollectWinSum = 0;
            result.addParameter(PartialTakeWinKey, "Partial_Take_Win");
        }
        if (mIsJackpotCollect && previousMatrix != null)
        {
            // a collect spins nothing: the reels keep showing the last spin's picture
            previousMatrix.removePaddingSymbols();
            result.Matrix = previousMatrix;
        }
        state.SetIsQuasmir(mQuasmirInMatrix);
        for (int t = 0; t < towers.Length; t++)
        {
            state.SetTowerCurFrame(t, towers[t].CurTowerFrame);
            state.SetTowerDirectWinCount(t, towers[t].DirectWinCount);
        }
        AddResultParameters(result);
        return result;
    }

    public override List<GameAction> getNextGameActions()
    {
        List<GameAction> actions = base.getNextGameActions();
        actions.Add(GameAction.build(FULL_COLLECT));
        actions.Add(GameAction.build(PARTIAL_COLLECT));
        actions.Add(GameAction.build(GameAction.Id.PLAY));
        actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        actions.Add(GameAction.build(PARTIAL_TAKE_WIN));
        return actions;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        QuasmirMainModeState state = State;
        mQuasmirInMatrix = state.GetIsQuasmir();
        mQuasmirPassBy = QUASMIR_PASS_BY_PROB.getRandomObject(slotMachine.RandomGenerator);
        directWinnings.Clear();
        ApplyDeveloperChoice();
        if (mQuasmirInMatrix > 0)
        {
            mQuasmirPassBy = 0;
        }
        List<Win> wins = evaluateOrdinaryLines(matrix);
        if (mQuasmirInMatrix == 1)
        {
            SymbolWinCount.Clear();
            wins.Clear();
            foreach (QuasmirTower tower in towers)
            {
                tower.Empty();
            }
        }
        if (mIsJackpotCollect)
        {
            wins.Clear();
            SymbolWinCount.Clear();
        }
        mIsDirectWin = false;
        if (wins.Count > 0)
        {
            SymbolWinCount.Clear();
            foreach (QuasmirTower tower in towers)
            {
                tower.TotalWinSteps = 0;
            }
            foreach (Win win in wins)
            {
                var lineWin = (SlotLineWin)win;
                ReelSymbol? symbol = lineWin.HighlightSymbol;
                int steps = stepValueMap.TryGetValue(symbol?.Name + "_" + lineWin.size(), out int value) ? value : 0;
                SymbolWinCount.TryAdd(symbol?.Name + "_" + lineWin.LineId, steps);
                if (TowerOf(symbol) is QuasmirTower tower)
                {
                    tower.TotalWinSteps += steps;
                }
            }
            SetTowersValues();
            SetDirectWinInTowers(wins);
        }
        else
        {
            SymbolWinCount.Clear();
            foreach (QuasmirTower tower in towers)
            {
                tower.TotalWinSteps = 0;
                tower.DirectWinCount = 0;
            }
        }
        CalculateTotalJackpotValue();
        return towers.Any(t => t.DirectWinCount >= 1) ? new List<Win>(directWinnings) : wins;
    }

    /// <summary>The line wins the pay table alone finds, before any tower rule (the event draws until there are none).</summary>
    public List<Win> evaluateOrdinaryLines(Matrix matrix) => base.evaluateLines(matrix);

    /// <summary>Raises every tower by its steps of this spin; a tower pushed past MaxSteps stands at its top with one direct win per step beyond.</summary>
    public void SetTowersValues()
    {
        foreach (QuasmirTower tower in towers)
        {
            int reached = tower.CurTowerFrame + tower.TotalWinSteps;
            if (reached <= tower.MaxSteps)
            {
                tower.DirectWinCount = 0;
                tower.CurTowerFrame = reached;
            }
            else
            {
                tower.DirectWinCount = reached - tower.MaxSteps;
                tower.CurTowerFrame = tower.Top;
                mIsDirectWin = true;
            }
        }
    }

    /// <summary>
    /// The first win of each overflowing tower pays its top factor once per direct win; every other line win of the
    /// spin pays nothing, so an ordinary line win only climbs its tower.
    /// </summary>
    public void SetDirectWinInTowers(List<Win> wins)
    {
        var taken = new HashSet<QuasmirTower>();
        foreach (Win win in wins)
        {
            QuasmirTower? tower = TowerOf((win as SlotLineWin)?.HighlightSymbol);
            if (tower != null && tower.DirectWinCount >= 1 && taken.Add(tower))
            {
                win.WinFactor = slotMachine.PayTable.getWinFactor(tower.ValueSymbol, tower.Top) * tower.DirectWinCount;
            }
            else
            {
                win.WinFactor = 0;
            }
            directWinnings.Add(win);
        }
    }

    /// <summary>The jackpot: every tower's value on the current action's stake.</summary>
    public void CalculateTotalJackpotValue()
    {
        long total = 0;
        foreach (QuasmirTower tower in towers)
        {
            total += tower.Value(slotMachine.PayTable, wager);
        }
        State.TotalJackpotValue = total;
    }

    /// <summary>Lowers every standing tower by one step and holds back what the jackpot lost by it.</summary>
    public void SetPartialJackpotCollectParameters()
    {
        mPartialCollectWinSum = State.TotalJackpotValue;
        foreach (QuasmirTower tower in towers)
        {
            if (tower.CurTowerFrame > 0)
            {
                tower.CurTowerFrame--;
            }
        }
        foreach (QuasmirTower tower in towers)
        {
            mPartialCollectWinSum -= tower.Value(slotMachine.PayTable, wager);
        }
        CalculateTotalJackpotValue();
    }

    private void initMath()
    {
        ReelSymbol[] high = [Melon, Bell, Seven, Star, Grape];
        ReelSymbol[] order = [Melon, Cherry, Bell, Orange, Seven, Strawberry, Star, Plum, Grape, Lemon];
        int[] highSteps = [3, 7, 20, 50];
        int[] lowSteps = [1, 2, 4, 8];
        for (int n = 2; n <= 5; n++)
        {
            foreach (ReelSymbol symbol in order)
            {
                stepValueMap.Add(symbol.Name + "_" + n, high.Contains(symbol) ? highSteps[n - 2] : lowSteps[n - 2]);
            }
        }
        foreach (int flag in new[] { 0, 1 })
        {
            if (mathContainer.TryGetValue("QUASMIR_PASS_BY_" + flag, out int weight))
            {
                QUASMIR_PASS_BY_PROB.addObjectWithFrequency(flag, weight);
            }
        }
    }

    /// <summary>A developer's choice from the test overlay applies to the next evaluation only.</summary>
    private void ApplyDeveloperChoice()
    {
        if (QuasmirTestCase.isPassBy)
        {
            mQuasmirInMatrix = 0;
            mQuasmirPassBy = 1;
        }
        else if (QuasmirTestCase.isInMatrix)
        {
            mQuasmirInMatrix = 1;
            mQuasmirPassBy = 0;
        }
        else if (QuasmirTestCase.notInMatrix)
        {
            mQuasmirInMatrix = 0;
            mQuasmirPassBy = 0;
        }
        QuasmirTestCase.ClearChoice();
    }

    private QuasmirTower? TowerOf(ReelSymbol? symbol) => Array.Find(towers, tower => tower.IsFedBy(symbol));

    private static Win JackpotWin(string name, long sum) => new WinImpl(name, JackpotWagerPosition, 0) { WinSum = sum };

    private void AddResultParameters(SlotGameResult result)
    {
        QuasmirMainModeState state = State;
        foreach (QuasmirTower tower in towers)
        {
            result.addParameter(Key(tower.Key + "_TOWER_CURFRAME"), tower.CurTowerFrame);
        }
        foreach (QuasmirTower tower in towers)
        {
            result.addParameter(Key(tower.Key + "_TOWER_DIRECTWIN"), tower.DirectWinCount);
        }
        foreach (QuasmirTower tower in towers)
        {
            result.addParameter(Key(tower.Key + "_TOWER_TOTAL_WINSTEPS"), tower.TotalWinSteps);
        }
        result.addParameter(IsDirectWinKey, mIsDirectWin);
        result.addParameter(AutoBisCountKey, state.AutoBisCount);
        result.addParameter(TotalPartialCollectKey, state.TotalPartialCollectSum);
        result.addParameter(SymbolWinCountKey, new Dictionary<string, int>(SymbolWinCount));
        result.addParameter(InitialWagerKey, wager);
        result.addParameter(QuasmirInMatrixKey, mQuasmirInMatrix);
        result.addParameter(QuasmirPassByKey, mQuasmirPassBy);
        result.addParameter(TotalJackpotKey, state.TotalJackpotValue);
    }

    private static GameParameter Key(string name) => new GameParameter.Builder(name).build();
}
