using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.lnsd;

/// <summary>
/// LunescaII: a 5x3 slot with ten lines and a scatter line; the MIRROR is wild on the lines, pays as a scatter and
/// starts ten free games, in which drawn special symbols expand and pay on every line.
/// </summary>
public class LunescaIIConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _10 = Declared.Next(), _J = Declared.Next(), _Q = Declared.Next(),
        _K = Declared.Next(), _A = Declared.Next(), RING = Declared.Next(), ALTAR = Declared.Next(),
        UNICORN = Declared.Next(), WOMAN = Declared.Next(), MIRROR = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("LunescaII", "lunescaII", Quota.Q9800);

    public static readonly List<int> COINS = [10, 20, 40, 60, 80, 100, 120, 160, 200];

    public const int FreeGamesPerTrigger = 10;

    /// <summary>The fewest MIRRORs that pay anywhere.</summary>
    public const int ScatterMirrors = 3;

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20];

    public static readonly LineData[] PayLines =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    /// <summary>The main strips as symbol ids from position 0.</summary>
    public static readonly int[][] MAIN_STRIPS =
    [
        SymbolIds("8 4 3 1 6 2 0 1 4 3 2 6 9 4 0 1 3 5 7 2 4 3 2 6 4 3 1 7 4 3 6 5 4 2 0 3 8 4 3 2 1 3 1 2 6 3 4 1 2 1 3 0 4 1 3 1 2 7 4 2 0 3"),
        SymbolIds("6 2 3 4 0 1 0 1 3 2 1 0 9 3 1 0 5 4 1 5 2 1 3 0 4 2 0 3 5 7 0 1 3 4 6 2 8 0 3 2 3 1 4 7 3 0 9 4 2 0 1 3 1 0 2 1 3 1 8 3 0 2 7 3 2 8 0 2 3 4"),
        SymbolIds("1 4 2 8 0 5 4 9 6 8 0 7 2 6 2 0 1 5 4 3 0 7 0 2 4 1 8 3 2 1 0 2 4 1 7 3 6 0 5 7 1 4 6 7 4 0 2 6 7 1 0 7 0 1 7 0 2 7 4 2 3 0 1 7 4 0 2 4 6 7 4 3 1 6 2 8 0 2 7 3 5 7"),
        SymbolIds("5 2 3 6 0 1 7 5 2 1 8 9 2 0 4 6 1 8 0 1 5 2 3 2 0 3 8 4 9 2 3 0 5 3 7 4 2 1 0 6 4 3 5 2 7 6 0 1 3 5 2 7 8 4 0 6 7 3 2 6 7 1 4 7 0 4 1 7 2 0 3 7 2 1 7 9 2 1 6 3 7 4 2 7 4 1 7 0 2 4 3"),
        SymbolIds("0 4 2 5 7 3 1 0 5 2 8 6 4 0 7 5 6 0 8 4 6 1 2 3 7 5 3 1 2 7 3 4 6 0 1 5 4 2 3 1 0 9 1 5 0 4 7 0 2 3 6 1 5 2 4 3 9 1 0 2 5 0 8 4 1 7 6 2 3 5 7 4 3 1 5 2 3 7 0 1 2 4 1 5"),
    ];

    /// <summary>The free strips as symbol ids from position 0.</summary>
    public static readonly int[][] FREE_STRIPS =
    [
        SymbolIds("7 4 1 0 6 2 0 2 4 0 2 6 2 9 7 4 3 2 4 5 1 9 6 8 4 1 2 1 4 0 7 1 2 0 5 7 4 5 3 1 4 7 2 3 1 6 2 9"),
        SymbolIds("8 4 5 4 1 6 0 1 3 1 4 0 5 4 2 0 5 4 1 6 8 4 0 3 5 2 0 1 4 7 4 3 9 4 2 0 1 4 1 0 5 1 3 1 0 3 0 2 4 3 2 9 3 2 1 3 1 6"),
        SymbolIds("8 1 3 0 4 8 1 3 6 8 0 2 8 1 6 1 4 0 2 9 3 1 0 5 3 7 2 0 2 3 4 2 3 0 1 7 4 3 2 6 3 8 4 0 2"),
        SymbolIds("5 4 2 7 0 1 8 5 2 1 1 9 2 1 4 8 1 6 0 5 4 2 6 0 1 3 5 4 0 8 9 3 6 4 3 5 6 0 1 7 2 0 3 1 5 2 0 3 8 2 1 0 9 2 3 6 0"),
        SymbolIds("3 0 2 0 7 3 2 0 5 0 8 0 3 0 7 1 0 3 0 7 0 4 3 6 1 5 2 4 7 9 6 8 2 5 6 8 4 1 7 6 2 1 9 7 4 3 2 8 1 0"),
    ];

    private FreeGameExtender freeGameExtender = null!;
    private LunescaIIPaddingFacade paddingFacade => (LunescaIIPaddingFacade)PaddingFacade!;
    private List<Line> linesFree = [];
    private readonly ScatterWinExtender scatterWinExtender;
    private readonly FreeWager scatterWager;
    private readonly LunescaIIMatrixGenerator randomMatrixGenerator;

    public LunescaIIConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new LunescaIIPaddingFacade())
    {
        scatterWinExtender = new ScatterWinExtender(MIRROR);
        scatterWager = new FreeWager(0, LineData5QVR.SCATTER.LineNumber, 0, FreeWager.Type.SCATTER_WAGER);
        randomMatrixGenerator = new LunescaIIMatrixGenerator();
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new MainMode(slotMachine, gameState);
        slotMachine.FreeMode = new LunescaIIFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        slotMachine.MatrixGenerator = randomMatrixGenerator;
        payGroups.Add(PayGroups.Of([MIRROR], 0, 2, 20, 200));
        payGroups.Add(PayGroups.Of([WOMAN], 10, 100, 1000, 5000));
        payGroups.Add(PayGroups.Of([UNICORN], 5, 40, 400, 2000));
        payGroups.Add(PayGroups.Of([ALTAR, RING], 5, 30, 100, 750));
        payGroups.Add(PayGroups.Of([_A, _K], 0, 5, 40, 150));
        payGroups.Add(PayGroups.Of([_Q, _J, _10], 0, 5, 25, 100));
        freeGameExtender = new LunescaIIFreeGameExtender(MIRROR, FreeGamesPerTrigger, Range.from(3), slotMachine);
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(MIRROR));
        var scatterEvaluator = new ScatterEvaluator(Range.from(ScatterMirrors)) { SymbolScope = new SymbolScope().including(MIRROR) };
        var specialSymbolEvaluator = new LunescaIIScatterEvaluator(Range.from(2));
        specialSymbolEvaluator.addWild(new Wild(MIRROR));
        addLines(PayLines, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        linesFree = LinesOf(PayLines, specialSymbolEvaluator);
        linesFree.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    /// <summary>The main game walks only the lines that may pay, as the look-ahead its builder hands it tells.</summary>
    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = BuilderOf(slotMachine, lines, MainReelSetId, MAIN_STRIPS);
        builder.LinesThatMayPay = NewLinesThatMayPay();
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        BuilderOf(slotMachine, linesFree, FreeReelSetId, FREE_STRIPS);

    /// <summary>
    /// A new look at the main lines of a window: three of a symbol from the left or two of a picture, the MIRROR
    /// standing for every one, and the scatter line from three MIRRORs.
    /// </summary>
    public static LinesThatMayPay NewLinesThatMayPay() =>
        new LeftRunsThatMayPay(PayLines, 5, 3, MIRROR, [RING, ALTAR, UNICORN, WOMAN], LineData5QVR.SCATTER, MIRROR, ScatterMirrors);

    /// <summary>Each mode plays its one reel set, bottom-up reels of three rows, at every rate.</summary>
    private ModeBuilder BuilderOf(SlotMachine slotMachine, List<Line> modeLines, int reelSetId, int[][] strips) =>
        ModeOf(modeLines, QuotaOf(slotMachine, ReelSetOf(reelSetId, strips, SYMBOLS)), freeGameExtender, scatterWinExtender);
}
