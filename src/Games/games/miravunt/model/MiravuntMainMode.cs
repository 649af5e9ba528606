using zyq.server.gamingbase.statemachine;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace zyq.server.Miravunt;

/// <summary>
/// The main game: a spin that wins free games draws the series' clone symbol by weight, after the reel stops,
/// from the machine's own generator, and tells the scene which one it is.
/// </summary>
public class MiravuntMainMode : MainMode
{
    public static readonly GameParameter FREEGAMES_TRIGGERED = ParameterOf(KEYS.FREEGAMES_TRIGGERED);
    public static readonly GameParameter SELECTED_SYMBOL = ParameterOf(KEYS.SELECTED_SYMBOL);

    /// <summary>Written on a trigger spin only, for the payout statistics.</summary>
    public static readonly GameParameter SELECTED_MVQSYMBOL = new GameParameter.Builder("SELECTED_MVQSYMBOL").build();

    /// <summary>The clone symbols' ids with their weights out of 100.</summary>
    public static readonly (ReelSymbol Symbol, int Weight)[] CLONE_WEIGHTS =
    [
        (BAR, 8), (BELL, 9), (CHERRY, 20), (LEMON, 20), (MELON, 8), (ORANGE, 15), (PLUM, 15), (SEVEN, 2), (STAR, 3),
    ];

    private bool mIsFreeGameTriggered;
    private ReelSymbol? mSelectedSymbol;
    private readonly RandomObjectContainer<int> CLONE_SYM_CONTAINER;

    public MiravuntMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new MiravuntMainModeState(gameState));
        CLONE_SYM_CONTAINER = InitCloneSymbolsFrequency();
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        var freeMode = (MiravuntFreeMode)slotMachine.FreeMode;
        if (freeMode.hasFreeGames())
        {
            mIsFreeGameTriggered = true;
            freeMode.State.IsActiveFreegames = true;
            mSelectedSymbol = SYMBOLS[CLONE_SYM_CONTAINER.getRandomObject(slotMachine.RandomGenerator)];
            freeMode.State.SelectedSymbol = mSelectedSymbol;
            result.addParameter(SELECTED_MVQSYMBOL, mSelectedSymbol);
        }
        result.addParameter(FREEGAMES_TRIGGERED, BoxedValues.Of(mIsFreeGameTriggered));
        result.addParameter(SELECTED_SYMBOL, mSelectedSymbol!);
        mIsFreeGameTriggered = false;
        return result;
    }

    /// <summary>A result parameter named after the key.</summary>
    public static GameParameter ParameterOf(KEYS key) => new GameParameter.Builder(key.ToString()).build();

    private static RandomObjectContainer<int> InitCloneSymbolsFrequency()
    {
        var container = new RandomObjectContainer<int>();
        foreach ((ReelSymbol symbol, int weight) in CLONE_WEIGHTS)
        {
            container.addObjectWithFrequency(symbol.Id, weight);
        }
        return container;
    }
}
