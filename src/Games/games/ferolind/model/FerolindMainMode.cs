using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Ferolind;

/// <summary>
/// The Ferolind main game. Each ladder symbol climbs its ladder (the joker all three, the devil drops all three to
/// 0); a ladder at its top pays a direct win at every further hit. The ladders' values add up to a jackpot that
/// ACCEPT_WIN collects. A hit that lifts its own ladder to exactly 5 while the others stand at 5 or more, or a joker
/// that leaves all three there, pays 500 times the stake and switches to the second weight list until a devil or
/// a collection. Everything the scene shows goes out as result parameters.
/// </summary>
public class FerolindMainMode : MainMode
{
    public const int TopLevel = 6;
    public const int BigWinLevel = 5;
    public const int CollectionWagerPosition = 10;
    public const string DirectWinName = "Ferolind";
    public const string BigWinName = "BigWin";
    public const string CollectJackpot = "Collect_Jackpot";
    public const string AutoRunValueKey = "AutoRunValue";

    public static readonly GameAction.Id ACCEPT_WIN = new("ACCEPT_WIN", GameAction.Id.PLAY);
    public static readonly GameAction.Id SPLIT = new("SPLIT", GameAction.Id.PLAY);

    public static readonly GameParameter WIN_TYPE = Key("WIN_TYPE");
    public static readonly GameParameter GLUCK_LEVEL = Key("GLUCK_LEVEL");
    public static readonly GameParameter COIN_LEVEL = Key("COIN_LEVEL");
    public static readonly GameParameter LADYBUG_LEVEL = Key("LADYBUG_LEVEL");
    public static readonly GameParameter GLUCK_DW = Key("GLUCK_DW");
    public static readonly GameParameter COIN_DW = Key("COIN_DW");
    public static readonly GameParameter LADYBUG_DW = Key("LADYBUG_DW");
    public static readonly GameParameter JACKPOT_VALUE = Key("JackPotValue");
    public static readonly GameParameter CON_WIN = Key("ConWIN");
    public static readonly GameParameter BIG_WIN_BOOL = Key("BigWinBool");
    public static readonly GameParameter BIG_WIN_ACCEPTED = Key("BigWinAccepted");
    public static readonly GameParameter AUTO_RUN_VAL = Key("AutoRunVal");
    public static readonly GameParameter DEVIL_FOR_FIRST = Key("devilforfirst");

    private readonly SlotMachine ferolindMachine;
    private readonly Line[] directWinLines;
    private bool directWinGluck;
    private bool directWinCoin;
    private bool directWinLadybug;
    private bool acceptwin;
    private bool isdevilforfirst;
    private GameAction? reusedAcceptWin;
    private GameAction? reusedPlay;
    private GameAction? reusedFinish;

    public FerolindMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new FerolindMainModeState(gameState));
        ferolindMachine = slotMachine;
        directWinLines = FerolindConfiguration.LADDER_SYMBOLS.Select(DirectWinLine).ToArray();
    }

    /// <summary>The state in force; a restored game replaces the one made at construction.</summary>
    public FerolindMainModeState State => (FerolindMainModeState)getGameState();

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        acceptwin = parameters.TryGetValue(ActionRequest.GAME_ACTION_ID_KEY, out object? id) && id != null
            && (id.ToString() ?? "").Contains(ACCEPT_WIN.getName(), StringComparison.Ordinal);
        FerolindMainModeState state = State;
        // Only a collection shows the previous picture again.
        var shown = acceptwin ? state.GameResult?.Matrix.Clone() as Matrix : null;
        SlotGameResult result = base.play(parameters);
        if (acceptwin)
        {
            // a collection before the first spin still finds three ladders, and pays 0
            EnsureLadders(state);
            result.addWin(new WinImpl(BigWinName, CollectionWagerPosition, 0) { WinSum = state.JackPotWinsum });
            state.JackPotWinsum = 0;
            foreach (FerolindSymbol ladder in state.listofSymbols)
            {
                ladder.setLevel(0);
                ladder.setDirectWinCollect(false);
            }
            state.conWin = 0;
            state.bigWin = false;
            state.BigWinAccepted = false;
            if (shown != null)
            {
                // the engine pads it again, so the reel keeps its picture
                shown.removePaddingSymbols();
                result.Matrix = shown;
            }
            result.addParameter(WIN_TYPE, CollectJackpot);
        }
        else if (parameters.TryGetValue(AutoRunValueKey, out object? autoRun) && autoRun != null)
        {
            // a collection never changes the limit; the caller's parameters stay as they were sent
            state.AutoRunLimitValue = Convert.ToInt32(autoRun, System.Globalization.CultureInfo.InvariantCulture);
        }
        result.addParameter(GLUCK_LEVEL, BoxedValues.Of(LevelOf(state, 0)));
        result.addParameter(COIN_LEVEL, BoxedValues.Of(LevelOf(state, 1)));
        result.addParameter(LADYBUG_LEVEL, BoxedValues.Of(LevelOf(state, 2)));
        result.addParameter(GLUCK_DW, BoxedValues.Of(DirectWinOf(state, 0)));
        result.addParameter(COIN_DW, BoxedValues.Of(DirectWinOf(state, 1)));
        result.addParameter(LADYBUG_DW, BoxedValues.Of(DirectWinOf(state, 2)));
        result.addParameter(JACKPOT_VALUE, BoxedValues.Of(state.JackPotWinsum));
        result.addParameter(CON_WIN, BoxedValues.Of(state.conWin));
        result.addParameter(BIG_WIN_BOOL, BoxedValues.Of(state.bigWin));
        result.addParameter(BIG_WIN_ACCEPTED, BoxedValues.Of(state.BigWinAccepted));
        result.addParameter(AUTO_RUN_VAL, BoxedValues.Of(state.AutoRunLimitValue));
        result.addParameter(DEVIL_FOR_FIRST, BoxedValues.Of(isdevilforfirst));
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        base.evaluateLines(matrix);
        isdevilforfirst = false;
        var wins = new List<Win>();
        if (acceptwin)
        {
            return wins;
        }
        FerolindMainModeState state = State;
        ReelSymbol sym = matrix.getSymbolAt(new Point(0, 0));
        setSymbolsLevelsInList(sym);
        setJackPotWinSum();
        state.bigWin = false;
        if (!state.BigWinAccepted)
        {
            state.bigWin = CheckBigWin(sym);
        }
        if (directWinGluck)
        {
            wins.Add(DirectWin(0));
        }
        if (directWinCoin)
        {
            wins.Add(DirectWin(1));
        }
        if (directWinLadybug)
        {
            wins.Add(DirectWin(2));
        }
        if (state.bigWin)
        {
            state.BigWinAccepted = true;
            wins.Add(new WinImpl(BigWinName, CollectionWagerPosition, 0) { WinSum = Stake(state) / 10 * 5000L });
        }
        return wins;
    }

    /// <summary>
    /// The main game's offers, then, unless this request was a collection, ACCEPT_WIN and a second PLAY, both
    /// without wager positions (a lookup by name finds the first PLAY, which keeps them); FINISH_GAME last.
    /// </summary>
    public override List<GameAction> getNextGameActions()
    {
        List<GameAction> actions = ferolindMachine.getNextGameActionsSuperMainGame();
        // A payout run reads each offer before the next round: the same actions, which carry no betting data, serve
        // every round.
        bool reuse = ferolindMachine.ReuseNextGameActions;
        if (!acceptwin)
        {
            actions.Add(reuse ? reusedAcceptWin ??= GameAction.build(ACCEPT_WIN) : GameAction.build(ACCEPT_WIN));
            actions.Add(reuse ? reusedPlay ??= GameAction.build(GameAction.Id.PLAY) : GameAction.build(GameAction.Id.PLAY));
        }
        actions.Add(reuse ? reusedFinish ??= GameAction.build(GameAction.Id.FINISH_GAME) : GameAction.build(GameAction.Id.FINISH_GAME));
        return actions;
    }

    private void setSymbolsLevelsInList(ReelSymbol sym)
    {
        FerolindMainModeState state = State;
        EnsureLadders(state);
        directWinGluck = directWinCoin = directWinLadybug = false;
        if (sym == FerolindConfiguration.GLUCK)
        {
            directWinGluck = Climb(state, 0);
        }
        else if (sym == FerolindConfiguration.COIN)
        {
            directWinCoin = Climb(state, 1);
        }
        else if (sym == FerolindConfiguration.LADYBUG)
        {
            directWinLadybug = Climb(state, 2);
        }
        else if (sym == FerolindConfiguration.DEVIL)
        {
            foreach (FerolindSymbol ladder in state.listofSymbols)
            {
                ladder.setLevel(0);
            }
            state.BigWinAccepted = false;
            isdevilforfirst = state.JackPotWinsum >= 1;
        }
        else if (sym == FerolindConfiguration.JOKER)
        {
            directWinGluck = Climb(state, 0);
            directWinCoin = Climb(state, 1);
            directWinLadybug = Climb(state, 2);
        }
        if (sym == FerolindConfiguration.DEVIL)
        {
            state.conWin = 0;
        }
        else if (sym != FerolindConfiguration.BLANK)
        {
            state.conWin++;
        }
        state.listofSymbols[0].setDirectWinCollect(directWinGluck);
        state.listofSymbols[1].setDirectWinCollect(directWinCoin);
        state.listofSymbols[2].setDirectWinCollect(directWinLadybug);
    }

    private void setJackPotWinSum()
    {
        FerolindMainModeState state = State;
        int stake = Stake(state);
        state.JackPotWinsum = 0;
        for (int i = 0; i < FerolindConfiguration.LADDER_SYMBOLS.Length; i++)
        {
            int level = state.listofSymbols[i].getLevel();
            if (level >= 1)
            {
                state.JackPotWinsum += stake * Factor(FerolindConfiguration.LADDER_SYMBOLS[i], Math.Min(level, BigWinLevel));
            }
        }
    }

    private bool CheckBigWin(ReelSymbol sym)
    {
        List<FerolindSymbol> ladders = State.listofSymbols;
        bool AtLeast(int i) => ladders[i].getLevel() >= BigWinLevel;
        bool Exactly(int i) => ladders[i].getLevel() == BigWinLevel;
        if (sym == FerolindConfiguration.JOKER)
        {
            return AtLeast(0) && AtLeast(1) && AtLeast(2);
        }
        int hit = Array.IndexOf(FerolindConfiguration.LADDER_SYMBOLS, sym);
        return hit >= 0 && Exactly(hit) && Enumerable.Range(0, 3).Where(i => i != hit).All(AtLeast);
    }

    /// <summary>Climbs one ladder: up by one below the top; true when it stands at the top and so pays.</summary>
    private static bool Climb(FerolindMainModeState state, int ladder)
    {
        FerolindSymbol record = state.listofSymbols[ladder];
        if (record.getLevel() <= BigWinLevel)
        {
            record.setLevel(record.getLevel() + 1);
        }
        return record.getLevel() == TopLevel;
    }

    private static void EnsureLadders(FerolindMainModeState state)
    {
        if (state.listofSymbols.Count > 0)
        {
            return;
        }
        foreach (ReelSymbol symbol in FerolindConfiguration.LADDER_SYMBOLS)
        {
            state.listofSymbols.Add(new FerolindSymbol(symbol.Id, 0, false));
        }
    }

    private SlotLineWin DirectWin(int ladder)
    {
        ReelSymbol symbol = FerolindConfiguration.LADDER_SYMBOLS[ladder];
        Line line = directWinLines[ladder];
        var win = new SlotLineWin(line, line.getEvaluators()[0]) { Name = DirectWinName, Symbol = symbol };
        var item = new Item(new Point(0, 0));
        item.setSymbol(symbol);
        win.addItem(item);
        win.Highlight = symbol;
        win.WinFactor = Factor(symbol, BigWinLevel);
        return win;
    }

    private static Line DirectWinLine(ReelSymbol symbol) =>
        new(FerolindLineData1QVR.LINE1, new LeftEvaluator(Range.from(1)) { SymbolScope = new SymbolScope().including(symbol) });

    private int Factor(ReelSymbol symbol, int occurrence) => ferolindMachine.PayTable.getWinFactor(symbol, occurrence);

    /// <summary>The round's stake, from its wagers: the scene's stake in play, the test's in a payout run.</summary>
    private int Stake(FerolindMainModeState state) => state.Wagers.GetWagerSum();

    private static int LevelOf(FerolindMainModeState state, int ladder) =>
        ladder < state.listofSymbols.Count ? state.listofSymbols[ladder].getLevel() : 0;

    private static bool DirectWinOf(FerolindMainModeState state, int ladder) =>
        ladder < state.listofSymbols.Count && state.listofSymbols[ladder].getDirectWinCollect();

    private static GameParameter Key(string name) => new GameParameter.Builder(name).build();
}
