using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.brunzel;

/// <summary>
/// Brunzel: a 5x3 slot played on the first five or on all ten lines. The BALL is the wild of the lines and pays on
/// its own; HATs anywhere pay nothing but award free games, whose strips gain one BALL per awarded HAT.
/// </summary>
public class BrunzelConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _9 = Declared.Next(), _10 = Declared.Next(), _J = Declared.Next(),
        _Q = Declared.Next(), _K = Declared.Next(), _A = Declared.Next(), BOOK = Declared.Next(),
        BALL = Declared.Next(), MAGICIAN = Declared.Next(), HAT = Declared.Next();

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Brunzel", "brunzel", Quota.Q9900);

    public static readonly List<int> COINS = [10, 20, 40, 60, 80, 100, 120, 160, 200, 300, 400];

    /// <summary>Both reel sets play these strips, reel by reel, entry 0 first.</summary>
    public static readonly string[] STRIPS =
    [
        "BALL, _9, _9, _9, _J, _9, _J, _J, _J, _Q, _Q, _Q, HAT, _Q, BOOK, _10, _10, _10, BOOK, _10, _10, _K, _10, _K, _K, _K, _A, MAGICIAN, _A, _A, _J",
        "MAGICIAN, _9, _9, _9, _A, _A, _10, _10, BALL, _K, _K, _10, _K, _10, _10, _10, _Q, MAGICIAN, _Q, _Q, _Q, BOOK, _J, _J, _J, BOOK, _J, _J, HAT, _J, _9, _9",
        "_10, _A, _10, _10, _K, _10, _K, _K, _K, BOOK, MAGICIAN, BOOK, _Q, BALL, _Q, _Q, _Q, _J, _Q, _J, _J, _J, _J, _9, _9, _9, HAT, _9, _A, _10, _10",
        "BALL, _K, _K, _10, _K, _10, _10, _10, _Q, BOOK, _Q, _Q, _Q, BOOK, _J, _J, _J, MAGICIAN, _J, _J, HAT, _J, _9, _9, MAGICIAN, _9, _9, _9, _A, _A, _10, _10",
        "BALL, _Q, _Q, _J, _Q, _J, _J, _J, _J, _J, _9, _9, _9, BOOK, _9, BOOK, _10, _10, _10, _A, _10, _A, _A, _K, HAT, _K, _K, _K, MAGICIAN, _10, _Q, _10",
    ];

    /// <summary>The strips as symbols, reel by reel.</summary>
    public static readonly ReelSymbol[][] STRIP_SYMBOLS = [.. STRIPS.Select(SymbolsOfStrip)];

    /// <summary>The ten pay lines; set 0 plays the first five of them, set 1 all ten.</summary>
    public static readonly LineData[] PAY_LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 15, 20];

    /// <summary>A wager-position set ends at each of these line counts.</summary>
    private static readonly int[] LineCountsOfSets = [5, 10];

    private readonly BrunzelFreeGameExtender freeGameExtender;
    private BrunzelPaddingFacade paddingFacade => (BrunzelPaddingFacade)PaddingFacade!;
    private readonly FreeWager scatterWager;
    private readonly ScatterWinExtender scatterWinExtender;

    public BrunzelConfiguration()
        // the largest total stake stands above what any set can stake (20 a line on ten lines is 200): the sets bound it
        : base(SYMBOLS, GAME_INFO, COINS, 5, 400, new BrunzelPaddingFacade())
    {
        freeGameExtender = new BrunzelFreeGameExtender(HAT, 10, Range.from(1), 1);
        scatterWager = ScatterWagerOn(LineData5QVR.SCATTER);
        scatterWinExtender = new ScatterWinExtender(HAT);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.FreeMode = new BrunzelFreeMode(slotMachine, gameState);
        slotMachine.MainMode = new BrunzelMainMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([MAGICIAN], 75, 150, 400));
        payGroups.Add(PayGroups.Of([BALL], 100, 200, 500));
        payGroups.Add(PayGroups.Of([BOOK], 60, 125, 300));
        payGroups.Add(PayGroups.Of([_A], 30, 50, 125));
        payGroups.Add(PayGroups.Of([_K], 20, 40, 100));
        payGroups.Add(PayGroups.Of([_Q], 15, 30, 75));
        payGroups.Add(PayGroups.Of([_J], 10, 20, 50));
        payGroups.Add(PayGroups.Of([_9, _10], 5, 10, 30));
        var lineEvaluator = new LeftEvaluator(Range.from(3));
        lineEvaluator.addWild(new Wild(BALL));
        var scatterEvaluator = new ScatterEvaluator(Range.from(1)) { SymbolScope = new SymbolScope().including(HAT) };
        addLines(PAY_LINES, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        buildWagerPositionForEachLine(wagerPositions, lines, WAGERS_PER_LINE);
        var collected = new List<int>();
        foreach (int id in wagerPositions.Keys)
        {
            collected.Add(id);
            if (LineCountsOfSets.Contains(id))
            {
                wagerPositionSets.Add(new WagerPositionSet(collected));
            }
        }
    }

    /// <summary>The main mode's own look at each window, which also counts its HATs, leaves out lines that cannot pay.</summary>
    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        BuilderOf(slotMachine, MainReelSetId, ((BrunzelMainMode)slotMachine.MainMode).Look);

    /// <summary>A reel set of its own, as the free mode grows and restores its strips.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        BuilderOf(slotMachine, FreeReelSetId, ((BrunzelFreeMode)slotMachine.FreeMode).Look);

    /// <summary>A new reel set of that id over the strips, three visible rows a reel.</summary>
    public static ReelSet ReelSetOf(int id) => ReelSetOf(id, STRIP_SYMBOLS);

    /// <summary>The symbols of a strip written as names separated by commas.</summary>
    public static ReelSymbol[] SymbolsOfStrip(string strip) =>
        [.. strip.Split(',', StringSplitOptions.TrimEntries).Select(SymbolNamed)];

    public static ReelSymbol SymbolNamed(string name) => SymbolNames.Named(SYMBOLS, name, "Brunzel");

    private ModeBuilder BuilderOf(SlotMachine slotMachine, int reelSetId, LinesThatMayPay look)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(reelSetId)), freeGameExtender, scatterWinExtender);
        builder.LinesThatMayPay = look;
        return builder;
    }
}
