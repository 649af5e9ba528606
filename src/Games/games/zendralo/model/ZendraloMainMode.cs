using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.zendralo;

/// <summary>
/// The main game in the book mode the player chose: counts the Books and, from the third on, draws the special
/// symbols the following free games expand.
/// </summary>
public class ZendraloMainMode : MainMode
{
    public const int NoSymbol = -1;

    public static readonly GameParameter BOOK_BUTTON_FR_NR = new GameParameter.Builder(ZendraloBookMode.KEY).build();
    public static readonly GameParameter SPECIAL_SYMBOL_1 = new GameParameter.Builder("SPECIAL_SYMBOL_1").build();
    public static readonly GameParameter SPECIAL_SYMBOL_2 = new GameParameter.Builder("SPECIAL_SYMBOL_2").build();
    public static readonly GameParameter SCATTER_COUNT = new GameParameter.Builder("SCATTER_COUNT").build();

    /// <summary>Special symbols with their weights out of 100 in single book, in the order drawn against.</summary>
    private static readonly (ReelSymbol Symbol, int Weight)[] SingleBookWeights =
    [
        (ZendraloConfiguration.Man, 11), (ZendraloConfiguration.Tut, 12), (ZendraloConfiguration.Scarab, 12),
        (ZendraloConfiguration.Statue, 11), (ZendraloConfiguration.A, 11), (ZendraloConfiguration.K, 10),
        (ZendraloConfiguration.Q, 10), (ZendraloConfiguration.J, 11), (ZendraloConfiguration.Ten, 12),
    ];

    private static readonly (ReelSymbol Symbol, int Weight)[] DoubleBookWeights =
    [
        (ZendraloConfiguration.Man, 11), (ZendraloConfiguration.Tut, 11), (ZendraloConfiguration.Scarab, 11),
        (ZendraloConfiguration.Statue, 12), (ZendraloConfiguration.A, 11), (ZendraloConfiguration.K, 10),
        (ZendraloConfiguration.Q, 11), (ZendraloConfiguration.J, 11), (ZendraloConfiguration.Ten, 12),
    ];

    // The draws only read the lotteries, so every machine shares them.
    private static readonly RandomObjectContainer<int> SingleBookLottery = LotteryOf(SingleBookWeights);
    private static readonly RandomObjectContainer<int> DoubleBookLottery = LotteryOf(DoubleBookWeights);

    private readonly ZyqRandom mRandomGenerator;
    private readonly ZendraloResultValues[] mRefilledResultValues = [new(), new()];
    private int mRefilledResultValuesTurn;
    private SlotGameResult? mLatestResult;
    private ZendraloResultValues? mLatestValues;
    private int mBookMode;
    private int mSpecialSymbol1 = NoSymbol;
    private int mSpecialSymbol2 = NoSymbol;
    private int mScatterCount;

    public ZendraloMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new ZendraloMainModeState(gameState));
        mRandomGenerator = slotMachine.RandomGenerator;
    }

    /// <summary>The mode's state, also after a restore has put the saved one in.</summary>
    public ZendraloMainModeState State => (ZendraloMainModeState)getGameState();

    /// <summary>The book mode of the latest request that named one; not saved.</summary>
    public int BookMode => mBookMode;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        GetValuesFromParameters(parameters);
        mScatterCount = 0;
        mSpecialSymbol1 = NoSymbol;
        mSpecialSymbol2 = NoSymbol;
        State.BookMode = mBookMode;
        SlotGameResult result = base.play(parameters);
        State.BookMode = mBookMode;
        ZendraloResultValues values = ResultValues();
        values.BookMode = mBookMode;
        values.SpecialSymbol1 = mSpecialSymbol1;
        values.SpecialSymbol2 = mSpecialSymbol2;
        values.ScatterCount = mScatterCount;
        result.addParametersWhenRead(values);
        mLatestResult = result;
        mLatestValues = values;
        return result;
    }

    /// <summary>
    /// The book mode <paramref name="result"/> names when it is this mode's latest spin, known without writing out the
    /// parameters it keeps as values; none for any other result.
    /// </summary>
    public int? BookModeOf(GameResult result) => ReferenceEquals(result, mLatestResult) ? mLatestValues!.BookMode : null;

    /// <summary>The values of this spin's result: new ones for a game, which keeps its results, else two by turns as the results are.</summary>
    private ZendraloResultValues ResultValues()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return new ZendraloResultValues();
        }
        mRefilledResultValuesTurn ^= 1;
        return mRefilledResultValues[mRefilledResultValuesTurn];
    }

    /// <summary>The Books are counted, and the special symbols drawn, on the window whose lines are evaluated next.</summary>
    protected override void readWindow(Matrix matrix) => CountBooks(ZendraloConfiguration.BooksOn(matrix));

    /// <summary>A request without a book mode plays in the previous one; the request rule has refused unknown ones.</summary>
    public void GetValuesFromParameters(Dictionary<string, object>? parameters)
    {
        if (ZendraloBookMode.Of(parameters) is int mode)
        {
            mBookMode = mode;
        }
    }

    /// <summary>Counts the visible Books; the third and every further one draws the special symbols anew.</summary>
    private void CountBooks(int books)
    {
        for (int book = 0; book < books; book++)
        {
            mScatterCount++;
            if (mScatterCount >= 3)
            {
                GenerateRandomSpecialSymbols();
            }
        }
    }

    /// <summary>One weighted draw for the first special symbol; in double book the second is drawn until it differs.</summary>
    public void GenerateRandomSpecialSymbols()
    {
        RandomObjectContainer<int> container = mBookMode == ZendraloBookMode.Single ? SingleBookLottery : DoubleBookLottery;
        mSpecialSymbol1 = container.getRandomObject(mRandomGenerator);
        if (mBookMode == ZendraloBookMode.Single)
        {
            return;
        }
        do
        {
            mSpecialSymbol2 = container.getRandomObject(mRandomGenerator);
        }
        while (mSpecialSymbol2 == mSpecialSymbol1);
    }

    private static RandomObjectContainer<int> LotteryOf((ReelSymbol Symbol, int Weight)[] weights)
    {
        var lottery = new RandomObjectContainer<int>();
        foreach ((ReelSymbol symbol, int weight) in weights)
        {
            lottery.addObjectWithFrequency(symbol.Id, weight);
        }
        return lottery;
    }
}
