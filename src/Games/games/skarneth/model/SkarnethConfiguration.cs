using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.skarneth;

/// <summary>
/// Skarneth: a 5x3 slot on ten fixed lines. The VOLCANO is the wild of every line, pays on its own and as the
/// scatter, and three or more of them start the chain of single free games.
/// </summary>
public class SkarnethConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _10 = Declared.Next(), _J = Declared.Next(), _Q = Declared.Next(),
        _K = Declared.Next(), _A = Declared.Next(), STATUE = Declared.Next(), AMULET = Declared.Next(),
        TEMPLE = Declared.Next(), EXPLORER = Declared.Next(), VOLCANO = Declared.Next();

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Skarneth", "skarneth", Quota.Q9900);

    public static readonly List<int> COINS = [10, 20, 40, 60, 80, 100, 120, 160, 200];

    /// <summary>The strips of both reel sets as symbol ids, reel by reel, in the order the reel builder takes them.</summary>
    public static readonly IReadOnlyDictionary<int, int[][]> STRIPS = new Dictionary<int, int[][]>
    {
        [MainReelSetId] =
        [
            [1, 4, 5, 3, 2, 6, 4, 3, 8, 2, 4, 6, 3, 4, 9, 0, 2, 4, 1, 3, 2, 4, 8, 6, 4, 2, 3, 7, 1, 4, 0, 2, 6, 4, 1, 3, 5, 2, 3, 4, 1, 6, 3, 2, 6, 3, 4, 7, 2, 3],
            [3, 0, 1, 3, 0, 1, 4, 3, 0, 2, 7, 0, 3, 2, 5, 0, 3, 6, 1, 4, 3, 7, 4, 0, 1, 9, 3, 1, 0, 2, 3, 0, 1, 6, 4, 3, 1, 5, 0, 1, 8, 3, 0, 1, 5],
            [3, 7, 0, 1, 8, 1, 4, 6, 2, 4, 6, 0, 1, 8, 2, 0, 7, 2, 4, 7, 3, 9, 2, 1, 0, 4, 1, 9, 4, 0, 6, 2, 1, 5, 0, 4, 2, 7, 0, 1, 2, 5, 0, 4, 2],
            [2, 6, 4, 3, 6, 2, 0, 8, 1, 3, 6, 4, 7, 2, 4, 8, 0, 3, 9, 1, 2, 4, 0, 6, 3, 1, 0, 7, 3, 2, 0, 1, 5, 4, 0, 6, 3, 2, 1, 4, 5, 3, 7, 0, 2, 5, 4, 2, 9, 3],
            [4, 8, 1, 3, 6, 0, 1, 8, 2, 7, 3, 5, 0, 4, 5, 2, 6, 3, 4, 7, 1, 2, 9, 2, 4, 6, 0, 7, 1, 5, 4, 2, 5, 0, 2, 3, 6, 4, 2, 6, 1, 3, 9, 1, 3, 0],
        ],
        [FreeReelSetId] =
        [
            [1, 4, 5, 3, 2, 6, 4, 3, 8, 2, 4, 6, 1, 4, 9, 0, 2, 4, 1, 3, 2, 4, 8, 0, 4, 6, 2, 3, 7, 1, 4, 0, 2, 6, 1, 3, 5, 2, 3, 4, 1, 6, 3, 2, 6, 3, 0, 7, 2, 3],
            [3, 0, 1, 3, 0, 1, 4, 3, 0, 2, 7, 3, 1, 5, 0, 3, 5, 1, 4, 3, 7, 4, 0, 1, 9, 2, 1, 0, 2, 3, 0, 1, 6, 4, 3, 1, 5, 0, 1, 2, 8, 3, 0, 1, 5],
            [3, 7, 0, 1, 8, 1, 4, 6, 2, 4, 6, 0, 1, 8, 2, 0, 7, 2, 4, 7, 3, 0, 9, 2, 1, 0, 4, 1, 5, 4, 0, 6, 2, 1, 5, 0, 4, 3, 7, 0, 1, 2, 5, 0, 4, 2],
            [2, 6, 4, 3, 6, 2, 0, 8, 1, 3, 6, 4, 7, 2, 4, 8, 0, 3, 9, 1, 2, 4, 0, 6, 2, 1, 0, 7, 3, 2, 0, 1, 5, 4, 0, 6, 3, 2, 1, 4, 5, 3, 7, 0, 2, 5, 4, 2, 3],
            [4, 8, 1, 3, 6, 0, 1, 8, 2, 7, 3, 5, 0, 4, 5, 2, 6, 3, 4, 7, 1, 2, 9, 2, 4, 6, 0, 7, 1, 5, 4, 2, 5, 0, 2, 3, 6, 4, 2, 6, 1, 3, 1, 3, 0],
        ],
    };

    /// <summary>The ten pay lines in number order; the scatter line follows them in both modes.</summary>
    public static readonly LineData[] PAY_LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 12, 16, 20];

    private readonly FreeGameExtender freeGameExtender;
    private readonly List<Line> linesFree;
    private readonly FreeWager scatterWager;

    public SkarnethConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new SkarnethPaddingFacade())
    {
        freeGameExtender = new SkarnethFreeGameExtender(VOLCANO, 1, Range.from(1), 1);
        linesFree = new List<Line>(11);
        scatterWager = ScatterWagerOn(LineData5QVR.SCATTER);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.FreeMode = new SkarnethFreeMode(slotMachine, gameState);
        slotMachine.MainMode = new SkarnethMainMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([EXPLORER], 50, 500, 2000));
        payGroups.Add(PayGroups.Of([VOLCANO], 20, 100, 1000));
        payGroups.Add(PayGroups.Of([TEMPLE], 30, 300, 1200));
        payGroups.Add(PayGroups.Of([AMULET], 15, 150, 600));
        payGroups.Add(PayGroups.Of([STATUE], 10, 100, 400));
        payGroups.Add(PayGroups.Of([_A, _K], 5, 40, 150));
        payGroups.Add(PayGroups.Of([_Q, _J, _10], 5, 30, 100));
        // A run of two is counted but priced by no group.
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(VOLCANO));
        var scatterEvaluator = new ScatterEvaluator(Range.from(1)) { SymbolScope = new SymbolScope().including(VOLCANO) };
        foreach (List<Line> modeLines in new[] { lines, linesFree })
        {
            modeLines.AddRange(LinesOf(PAY_LINES, lineEvaluator));
            // Last, so that every free game knows its solidified volcanoes before it collects the left ones.
            modeLines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        }
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, lines, MainReelSetId);

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, linesFree, FreeReelSetId);

    /// <summary>A new reel set of that id over its strips.</summary>
    public static ReelSet ReelSetOf(int id) => ReelSetOf(id, STRIPS[id], SYMBOLS);

    public static ReelSymbol SymbolNamed(string name) => SymbolNames.Named(SYMBOLS, name, "Skarneth");

    /// <summary>One reel set for whatever rate the machine runs at.</summary>
    private ModeBuilder BuilderOf(SlotMachine slotMachine, List<Line> modeLines, int reelSetId) =>
        ModeOf(modeLines, QuotaOf(slotMachine, ReelSetOf(reelSetId)), freeGameExtender);
}
