using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.hvd2;

/// <summary>
/// HelvaduneII: a 5x3 slot with five lines and a scatter line; the DRAGON is wild on the lines, pays as a scatter
/// and starts ten free games, in which a drawn symbol pair fills whole reels and pays anywhere on each line.
/// </summary>
public class HVIIConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _10 = Declared.Next(), _J = Declared.Next(), _Q = Declared.Next(),
        _K = Declared.Next(), _A = Declared.Next(), SWORD = Declared.Next(), CHEST = Declared.Next(),
        HAGEN = Declared.Next(), SIEGFRIED = Declared.Next(), DRAGON = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    /// <summary>
    /// The stated rate 756327 reads 7563.27 %; it selects no reel set (each mode has one), so it stays as stated.
    /// What the rules return is <see cref="HVIIQuotaTest.TheoreticalRtp"/>.
    /// </summary>
    public static readonly GameInfo GAME_INFO = GameInfo.Slot("HelvaduneII", "helvaduneii", new Quota(756327));

    public static readonly List<int> COINS = [10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    public const int FreeGamesPerTrigger = 10;

    /// <summary>The fewest cells of its symbol on a pay line that a pair symbol of the free games pays for.</summary>
    public const int PairCells = 2;

    private static readonly int[] PossibleWagers = [2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    /// <summary>The five pay lines, in the order the game numbers them.</summary>
    public static readonly LineData[] PayLines =
        [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    /// <summary>The main strips as symbol ids, in the order the reel builder takes them.</summary>
    public static readonly int[][] MAIN_STRIPS =
    [
        SymbolIds("2 0 4 7 2 4 1 5 2 3 4 6 1 4 2 5 4 2 1 6 2 0 4 7 1 2 4 6 2 4 6 4 2 3 8 2 4 1 5 4 2 1 9 4 1 2 8 4 1"),
        SymbolIds("5 4 0 3 2 8 3 1 0 3 5 4 1 0 3 5 0 1 0 9 0 1 3 7 1 3 0 3 6 1 3 0 1 6 3 2 0 7 3 0 1 3 5 0 1 3 0"),
        SymbolIds("4 0 5 2 4 0 7 3 4 0 6 3 4 6 0 4 1 6 4 0 1 9 0 3 7 4 0 6 4 2 0 7 0 4 8 0 6 4 0 6 4 0 8 4 0 7 3 4 5"),
        SymbolIds("2 4 0 9 2 1 0 5 3 1 0 6 3 4 5 0 2 6 0 3 5 1 0 2 7 0 1 2 5 4 2 1 9 3 2 0 8 3 2 7 3 0 8 3 1 2 6 3 2"),
        SymbolIds("1 9 3 1 7 2 4 1 6 3 1 5 3 4 5 3 2 7 1 4 5 1 2 9 0 2 7 4 1 6 2 3 5 0 1 5 2 1 7 2 4 8 2 0 6 2 0 8 2"),
    ];

    /// <summary>The free strips as symbol ids; reels 4 and 5 hold no DRAGON.</summary>
    public static readonly int[][] FREE_STRIPS =
    [
        SymbolIds("8 3 2 4 9 0 3 2 7 3 4 1 6 0 4 1 7 4 2 1 5 0 1 4 7 3 4 1 6 0 4 2 5 4 0 2"),
        SymbolIds("8 2 0 3 9 0 1 4 7 3 1 4 6 3 4 0 5 2 4 0 5 2 4 3 6 1 3 0 6 3 1 4 5 1 2 3"),
        SymbolIds("8 0 2 3 9 1 2 3 8 0 2 3 7 2 3 1 6 3 0 1 5 4 2 3 8 2 0 4 5 2 1 3 7 2 4 0 5 2 0 3"),
        SymbolIds("4 1 6 4 1 2 5 1 2 3 7 1 4 3 6 1 4 3 6 1 0 3 8 2 3 0"),
        SymbolIds("2 0 8 3 0 4 5 0 2 3 7 4 1 0 6 1 0 4 6 0 1 2 7 3 2 0"),
    ];

    private readonly FreeGameExtender freeGameExtender;
    private List<Line> linesFree = [];
    private readonly FreeWager scatterWager;

    public HVIIConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new HVIIPaddingFacade())
    {
        freeGameExtender = new HVIIFreeGameExtender(DRAGON, FreeGamesPerTrigger, Range.from(3), 1);
        scatterWager = ScatterWagerOn(LineData5QVR.SCATTER);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.FreeMode = new HVIIFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([SIEGFRIED], 10, 100, 1000, 5000));
        payGroups.Add(PayGroups.Of([DRAGON], 0, 10, 100, 1000));
        payGroups.Add(PayGroups.Of([HAGEN], 5, 40, 400, 2000));
        payGroups.Add(PayGroups.Of([CHEST, SWORD], 5, 30, 120, 750));
        payGroups.Add(PayGroups.Of([_A, _K], 0, 5, 40, 150));
        payGroups.Add(PayGroups.Of([_Q, _J, _10], 0, 5, 25, 100));
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(DRAGON));
        var pairEvaluator = new HVIIScatterEvaluator(Range.from(PairCells));
        pairEvaluator.addWild(new Wild(DRAGON));
        var scatterEvaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(DRAGON) };
        addLines(PayLines, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        linesFree = LinesOf(PayLines, pairEvaluator);
        linesFree.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = BuilderOf(slotMachine, lines, MainReelSetId, MAIN_STRIPS);
        builder.LinesThatMayPay = new HVIILinesThatMayPay();
        return builder;
    }

    /// <summary>The free mode also checks, on a restore, that the saved series plays one of the five pairs.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = BuilderOf(slotMachine, linesFree, FreeReelSetId, FREE_STRIPS);
        builder.addEvaluatorBehavior(new HVIIRestoredSeries());
        return builder;
    }

    /// <summary>Each mode plays its one reel set, of three rows a reel, at every rate.</summary>
    private ModeBuilder BuilderOf(SlotMachine slotMachine, List<Line> modeLines, int reelSetId, int[][] strips) =>
        ModeOf(modeLines, QuotaOf(slotMachine, ReelSetOf(reelSetId, strips, SYMBOLS)), freeGameExtender);
}
