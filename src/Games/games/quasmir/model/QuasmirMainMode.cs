using zyq.server.gamingbase.statemachine;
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

    private readonly Dictionary<string, int> stepValueMap = new();
    // The steps of a run by symbol id and length, read from stepValueMap once: a spin looks them up by number.
    private int[,] stepValues = new int[0, 0];
    // The keys "symbol_line" of SymbolWinCount by symbol id and line id, each made the first time it is needed.
    private string?[,] symbolLineKeys = new string?[0, 0];
    // The steps of the spin by "symbol_line" in the order of the wins, each key once: a spin has few wins.
    private readonly List<(string Key, int Steps)> SymbolWinCount = new();
    // While a payout run refills its results, the values they carry are refilled too, by turns, as the results are.
    private readonly QuasmirResultValues[] refilledResultValues;
    private int refilledResultValuesTurn;
    private readonly bool[] towerPaid;
    private List<GameAction>? reusedOffers;
    // The spin's line wins, read by the tower rules before they join the result.
    private readonly List<Win> spinLineWins = new();
    private readonly QuasmirLinesThatMayPay linesThatMayPay = new();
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
        refilledResultValues = [new QuasmirResultValues(towers), new QuasmirResultValues(towers)];
        towerPaid = new bool[towers.Length];
    }

    /// <summary>The mode's state; a restore hands back the saved one.</summary>
    public QuasmirMainModeState State => (QuasmirMainModeState)getGameState();

    /// <summary>The five towers, melon, bell, seven, plum and lemon.</summary>
    public IReadOnlyList<QuasmirTower> Towers => towers;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        QuasmirMainModeState state = State;
        wager = state.Wagers.Values.Count > 0 ? state.Wagers.Values[0].WagerValue : 0;
        SymbolWinCount.Clear();
        mQuasmirInMatrix = 0;
        mQuasmirPassBy = 0;
        string action = parameters.TryGetValue(ActionRequest.GAME_ACTION_ID_KEY, out object? id) ? id?.ToString() ?? "" : "";
        bool fullCollect = action.Contains("FULL_COLLECT", StringComparison.Ordinal);
        bool partialCollect = !fullCollect && action.Contains("PARTIAL_COLLECT", StringComparison.Ordinal);
        bool takeWin = !fullCollect && !partialCollect && action.Contains("PARTIAL_TAKE_WIN", StringComparison.Ordinal);
        mIsPartialCollectAction = partialCollect;
        mIsJackpotCollect = fullCollect || partialCollect || takeWin;
        // A collect shows the previous picture again.
        Matrix? previousMatrix = mIsJackpotCollect && state.GameResult?.Matrix is Matrix shown ? (Matrix)shown.Clone() : null;
        if (!mIsJackpotCollect)
        {
            state.TotalPartialCollectSum = 0;
        }
        for (int t = 0; t < towers.Length; t++)
        {
            int saved = state.GetTowerCurFrame(t);
            int height = Math.Min(saved, towers[t].MaxSteps);
            towers[t].CurTowerFrame = height;
            if (height != saved)
            {
                state.SetTowerCurFrame(t, height);
            }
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
        state.SetTowers(towers);
        AddResultParameters(result);
        return result;
    }

    public override List<GameAction> getNextGameActions()
    {
        List<GameAction> actions = base.getNextGameActions();
        // A payout run reads each offer before the next round: it gets the same actions every round, which carry
        // no betting data.
        actions.AddRange(slotMachine.ReuseNextGameActions ? reusedOffers ??= OwnOffers() : OwnOffers());
        return actions;
    }

    private static List<GameAction> OwnOffers() =>
    [
        GameAction.build(FULL_COLLECT),
        GameAction.build(PARTIAL_COLLECT),
        GameAction.build(GameAction.Id.PLAY),
        GameAction.build(GameAction.Id.FINISH_GAME),
        GameAction.build(PARTIAL_TAKE_WIN),
    ];

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> spinWins)
    {
        QuasmirMainModeState state = State;
        mQuasmirInMatrix = state.GetIsQuasmir();
        mQuasmirPassBy = QUASMIR_PASS_BY_PROB.getRandomObject(slotMachine.RandomGenerator);
        ApplyDeveloperChoice();
        if (mQuasmirInMatrix > 0)
        {
            mQuasmirPassBy = 0;
        }
        List<Win> wins = spinLineWins;
        wins.Clear();
        evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines), wins);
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
                int steps = StepsOf(symbol, lineWin.size());
                AddSymbolWinCount(SymbolLineKey(symbol, lineWin.LineId), steps);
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
        spinWins.AddRange(wins);
    }

    /// <summary>The line wins the pay table alone finds, before any tower rule (the event draws until there are none).</summary>
    public List<Win> evaluateOrdinaryLines(Matrix matrix) => evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));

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
        Array.Clear(towerPaid);
        foreach (Win win in wins)
        {
            int t = TowerIndexOf((win as SlotLineWin)?.HighlightSymbol);
            QuasmirTower? tower = t < 0 ? null : towers[t];
            if (tower != null && tower.DirectWinCount >= 1 && !towerPaid[t])
            {
                towerPaid[t] = true;
                win.WinFactor = slotMachine.PayTable.getWinFactor(tower.ValueSymbol, tower.Top) * tower.DirectWinCount;
            }
            else
            {
                win.WinFactor = 0;
            }
        }
    }

    /// <summary>The jackpot: every tower's value on the current action's stake.</summary>
    public void CalculateTotalJackpotValue()
    {
        long total = 0;
        PayTable payTable = slotMachine.PayTable;
        foreach (QuasmirTower tower in towers)
        {
            total += tower.Value(payTable, wager);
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
        int symbols = order.Max(symbol => symbol.Id) + 1;
        stepValues = new int[symbols, 6];
        foreach (ReelSymbol symbol in order)
        {
            for (int n = 2; n <= 5; n++)
            {
                stepValues[symbol.Id, n] = stepValueMap[symbol.Name + "_" + n];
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

    private QuasmirTower? TowerOf(ReelSymbol? symbol) => TowerIndexOf(symbol) is int t and >= 0 ? towers[t] : null;

    private int TowerIndexOf(ReelSymbol? symbol)
    {
        for (int t = 0; t < towers.Length; t++)
        {
            if (towers[t].IsFedBy(symbol))
            {
                return t;
            }
        }
        return -1;
    }

    /// <summary>The steps a run of the symbol climbs: those of stepValueMap for "name_length", 0 for a key it lacks.</summary>
    private int StepsOf(ReelSymbol? symbol, int length) =>
        symbol != null && symbol.Id < stepValues.GetLength(0) && length < stepValues.GetLength(1) ? stepValues[symbol.Id, length]
        : stepValueMap.TryGetValue(symbol?.Name + "_" + length, out int value) ? value : 0;

    /// <summary>The steps of a win under its key, unless an earlier win of the spin has that key.</summary>
    private void AddSymbolWinCount(string key, int steps)
    {
        foreach ((string Key, int Steps) entry in SymbolWinCount)
        {
            if (string.Equals(entry.Key, key, StringComparison.Ordinal))
            {
                return;
            }
        }
        SymbolWinCount.Add((key, steps));
    }

    /// <summary>The key "name_line" of a line win in SymbolWinCount.</summary>
    private string SymbolLineKey(ReelSymbol? symbol, int lineId)
    {
        if (symbol == null || lineId < 0)
        {
            return symbol?.Name + "_" + lineId;
        }
        if (symbol.Id >= symbolLineKeys.GetLength(0) || lineId >= symbolLineKeys.GetLength(1))
        {
            var grown = new string?[Math.Max(symbol.Id + 1, symbolLineKeys.GetLength(0)), Math.Max(lineId + 1, symbolLineKeys.GetLength(1))];
            for (int i = 0; i < symbolLineKeys.GetLength(0); i++)
            {
                for (int j = 0; j < symbolLineKeys.GetLength(1); j++)
                {
                    grown[i, j] = symbolLineKeys[i, j];
                }
            }
            symbolLineKeys = grown;
        }
        return symbolLineKeys[symbol.Id, lineId] ??= symbol.Name + "_" + lineId;
    }

    private static Win JackpotWin(string name, long sum) => new WinImpl(name, JackpotWagerPosition, 0) { WinSum = sum };

    private void AddResultParameters(SlotGameResult result)
    {
        QuasmirMainModeState state = State;
        QuasmirResultValues values = ResultValues();
        values.setTowers(towers);
        values.IsDirectWin = mIsDirectWin;
        values.AutoBisCount = state.AutoBisCount;
        values.TotalPartialCollectSum = state.TotalPartialCollectSum;
        values.setSymbolWinCount(SymbolWinCount);
        values.InitialWager = wager;
        values.QuasmirInMatrix = mQuasmirInMatrix;
        values.QuasmirPassBy = mQuasmirPassBy;
        values.TotalJackpotValue = state.TotalJackpotValue;
        result.addParametersWhenRead(values);
    }

    /// <summary>The values of this spin's result: new ones for a game, which keeps its results.</summary>
    private QuasmirResultValues ResultValues()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return refilledResultValues[0].Another();
        }
        refilledResultValuesTurn ^= 1;
        return refilledResultValues[refilledResultValuesTurn];
    }

    private static GameParameter Key(string name) => new GameParameter.Builder(name).build();
}
