using zyq.server.gamingbase.statemachine;

namespace zyq.server.NocrathII;

/// <summary>
/// The base game: lines with the Vampire wild and the Woman rule for leading Vampires; Vampires on three, four or
/// five reels pay a scatter win and award 12, 15 or 20 free games.
/// </summary>
public class NocrathIIMainMode : MainMode
{
    /// <summary>The names of the game's result parameters.</summary>
    public enum GameResultKey
    {
        FREEGAME_COUNT = 0,
        FREEGAME_TRIGGER = 1,
        FREEGAME_RETRIGGER = 2,
        NUM_FREEGAME_RETRIGGER = 3,
        FREEGAME_RETRIGGER_COUNT = 4,
        NEW_WILD_SYM_DICT = 5,
        EXISTED_WILD_SYM_LIST = 6,
        WILD_COUNTERS_DICT = 7,
        WILD_SYMBOLS_LIST = 8,
        WILD_PADDING_POINTS = 9,
    }

    public const int ScatterWagerPosition = 100;

    /// <summary>Payout statistics: scatter wins by Vampire reels, keys "1x" to "5x"; empty unless the configuration counts them.</summary>
    public readonly Dictionary<string, int> scatterOccurence = new();
    public readonly Dictionary<string, int> scatterWinSum = new();
    // The configuration's pay groups are made once: the Woman's is looked up on the first spin.
    private PayGroup? womanPayGroup;
    private readonly NocrathIILinesThatMayPay linesThatMayPay = new();
    // A spin's line wins while the rules go through them, before they join its result.
    private readonly List<Win> lineWins = [];

    public NocrathIIMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new NocrathIIMainModeState(gameState));
        if (QuotaTestingOf(slotMachine))
        {
            FillStatisticKeys(scatterOccurence, scatterWinSum);
        }
    }

    /// <summary>The free-game state of this mode's machine, which the trigger writes.</summary>
    public NocrathIIFreeModeState FreeState => ((NocrathIIFreeMode)slotMachine.FreeMode).State;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        NocrathIIFreeModeState state = FreeState;
        result.addParameter(Key(GameResultKey.FREEGAME_TRIGGER), BoxedValues.Of(state.IsFreeGameTrigger));
        if (state.IsFreeGameTrigger)
        {
            result.addParameter(Key(GameResultKey.FREEGAME_COUNT), BoxedValues.Of(state.NumOfFreeGames));
        }
        NocrathIITestMatrixSet.ClearInjection();
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    /// <summary>The line wins, leading Vampires paid as Women where that pays more, then the Vampire scatter.</summary>
    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        slotMachine.ActiveMode.setReelSymbolWinStrategy(null);
        lineWins.Clear();
        evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines), lineWins);
        int reels = NocrathIIWildRun.GetNumberOfNocrathInReels(matrix);
        womanPayGroup ??= NocrathIIWildRun.GetWomanPayGroup(slotMachine.Configuration.getPayGroups());
        NocrathIIWildRun.Apply(lineWins, womanPayGroup,
            item => ReferenceEquals(item.Symbol, NocrathIIConfiguration.Vampire));
        wins.AddRange(lineWins);
        NocrathIIFreeModeState state = FreeState;
        if (reels < 3)
        {
            state.IsFreeGameTrigger = false;
            return;
        }
        int freeGames = reels switch
        {
            3 => 12,
            4 => 15,
            _ => 20,
        };
        Win scatter = ScatterWin("BaseGame ScatterWin", reels, getGameState(), scatterOccurence, scatterWinSum);
        scatter.addWinExtension(FreeGamesExtension(freeGames));
        wins.Add(scatter);
        state.WildCounterDict.Clear();
        state.IsFreeGameTrigger = true;
        state.NumOfFreeGames = freeGames;
        state.FreeGameReTriggerCount = 1;
    }

    /// <summary>A result parameter key by the member's name.</summary>
    public static GameParameter Key(GameResultKey key) => GameParameterKeys<GameResultKey>.Of(key);

    /// <summary>
    /// The scatter win of <paramref name="reels"/> Vampire reels on the wager position no wager carries, so the
    /// winnings calculator leaves its sum: the line stake times the scatter factor.
    /// </summary>
    internal static Win ScatterWin(string name, int reels, GameState gameState, Dictionary<string, int> occurrences,
        Dictionary<string, int> winSums)
    {
        var win = new WinImpl(name, ScatterWagerPosition, 0)
        {
            WinSum = (long)gameState.Wagers.Values[0].WagerValue * NocrathIIWildRun.GetWildWinFactor(reels),
        };
        string key = reels + "x";
        if (occurrences.ContainsKey(key))
        {
            occurrences[key]++;
            winSums[key] += (int)win.WinSum;
        }
        return win;
    }

    internal static FreeGameWinExtension FreeGamesExtension(int games) => new(new Dictionary<string, object>
    {
        ["MULTIPLIER"] = 1,
        ["FREEGAMES"] = games,
    });

    internal static bool QuotaTestingOf(SlotMachine slotMachine) =>
        slotMachine.Configuration is NocrathIIConfiguration { QuotaTesting: true };

    internal static void FillStatisticKeys(Dictionary<string, int> occurrences, Dictionary<string, int> winSums)
    {
        for (int reels = 1; reels <= 5; reels++)
        {
            occurrences[reels + "x"] = 0;
            winSums[reels + "x"] = 0;
        }
    }
}
