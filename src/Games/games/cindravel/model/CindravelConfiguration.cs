/*
 * Assembles the Cindravel machine: symbols, reel strips, stop ranges, pay table, lines and the two
 * game modes. The static tables are shared by all configurations, while the constructor prepares
 * the per-instance scatter wager and re-spin extender. The build method then puts the modes, pay
 * groups and lines in place, and the two builder methods combine those lines with a reel set
 * parsed from the main or the feature strips. Only the main builder receives the extender, which
 * is how a main spin can lead into the feature. The symbol, row and round constants are also read
 * by the cell helpers and the free mode, so a change here reaches the feature rules.
 */
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.cindravel;

/// <summary>
/// Cindravel: a 5x4 fruit slot with 40 lines paid from the left and a WILD for every symbol. Four ROCKETs on reel 1
/// start four re-spins that hold every rocket and wild; only the last re-spin pays its rocket lines.
/// </summary>
public class CindravelConfiguration : LineSlotMachineConfiguration
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// symbols, and the symbols above SYMBOLS, which collects what has been declared by then.
    /// </summary>
    private static readonly DeclaredSymbols Declared = new();
    /// <summary>
    /// The order of declaration fixes each symbol's place in SYMBOLS: CHERRY comes first at index 0
    /// and WILD last at index 11. Inserting a symbol in the middle shifts the ids after it. The
    /// rocket rules compare symbols by reference, so use these instances and don't create equal
    /// ones.
    /// </summary>
    public static readonly ReelSymbol CHERRY = Declared.Next(), LEMON = Declared.Next(), ORANGE = Declared.Next(),
        PLUM = Declared.Next(), GRAPES = Declared.Next(), STRAWBERRY = Declared.Next(), MELON = Declared.Next(),
        BELL = Declared.Next(), STAR = Declared.Next(), SEVEN = Declared.Next(), ROCKET = Declared.Next(),
        WILD = Declared.Next();

    // The stop-range tables are filled once, not by every build: payout runs build machines on several threads at
    // once, and a build that cleared them would pull them away from a draw on another thread.

    /// <summary>Range names by weight for the main game.</summary>
    public static readonly RandomObjectContainer<string> reelSetContainerMain = Weighted(("A", 78), ("B", 22));

    /// <summary>Range names by weight for the feature.</summary>
    public static readonly RandomObjectContainer<string> reelSetContainerFree = Weighted(("A", 100));

    /// <summary>Range name to reel index to [lowest, highest] stop, both inclusive, for the main game.</summary>
    public static readonly IReadOnlyDictionary<string, Dictionary<int, int[]>> mainReelSetWeights = new Dictionary<string, Dictionary<int, int[]>>
    {
        ["A"] = RangesOf([0, 95], [0, 55], [0, 60], [0, 42], [0, 44]),
        // Reel 5's B part begins at 45 but its range at 46: stop 45 is never drawn.
        ["B"] = RangesOf([96, 186], [56, 95], [61, 107], [43, 78], [46, 69]),
    };

    /// <summary>The same for the feature.</summary>
    public static readonly IReadOnlyDictionary<string, Dictionary<int, int[]>> freeReelSetWeights = new Dictionary<string, Dictionary<int, int[]>>
    {
        ["A"] = RangesOf([0, 3], [0, 44], [0, 62], [0, 82], [0, 59]),
    };

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Cindravel", "Cindravel", Quota.Q9800);

    /// <summary>The selectable total stakes: the 40 lines times each wager per line.</summary>
    public static readonly List<int> COINS = [40, 80, 120, 200];

    /// <summary>
    /// Hides the inherited member of the same name, so code that reads it through this class gets
    /// 3, while code that names the base class still gets the base's value. getFreeBuilder gives
    /// this id to the feature's reel set.
    /// </summary>
    public new const int FreeReelSetId = 3;
    /// <summary>
    /// The window height, which is also the stride of the held-cell bits: cell (x, y) is bit x × 4
    /// + y, so reel 3 (x = 2), row 1 is bit 9, and five reels fill 20 bits. It is the number of
    /// ROCKETs the trigger needs as well, so changing it alters the trigger, the strips' windows
    /// and the feature together.
    /// </summary>
    public const int VisibleRows = 4;
    /// <summary>
    /// Used both as the number of re-spins granted and as the round in which CindravelFreeMode
    /// pays. Keep it one constant: if fewer rounds were granted than the mode waits for, the paying
    /// round would be reached only by a full screen.
    /// </summary>
    public const int FeatureRounds = 4;

    /// <summary>
    /// Runs parallel to COINS: each entry times 40 lines is the stake at the same index, for
    /// example 3 × 40 = 120 at index 2. Change the two lists together, since the constructor passes
    /// on COINS and build passes on these.
    /// </summary>
    public static readonly int[] WAGERS_PER_LINE = [1, 2, 3, 5];

    /// <summary>
    /// The main strips from position 0, each an A part and a B part. The openings, the ROCKET blocks, the WILD
    /// positions and the counts per part are fixed; the rest of the order is ours. The last positions of each part,
    /// which only the windows at the range edges show, set the line return: these give the game 98.00 %.
    /// </summary>
    public static readonly string[] MAIN_STRIPS =
    [
        "ORANGE LEMON CHERRY ROCKET ROCKET ROCKET ROCKET ORANGE GRAPES CHERRY BELL STRAWBERRY STAR ORANGE "
            + "MELON ORANGE SEVEN GRAPES BELL STRAWBERRY STAR MELON BELL ORANGE SEVEN BELL SEVEN SEVEN "
            + "PLUM GRAPES LEMON PLUM STRAWBERRY PLUM CHERRY MELON GRAPES BELL STAR CHERRY MELON BELL "
            + "CHERRY SEVEN STAR MELON LEMON STRAWBERRY STAR PLUM STRAWBERRY BELL MELON LEMON SEVEN PLUM "
            + "MELON BELL SEVEN STAR MELON STAR MELON SEVEN STRAWBERRY STAR MELON LEMON CHERRY STAR "
            + "LEMON GRAPES BELL LEMON PLUM GRAPES LEMON BELL CHERRY ORANGE MELON SEVEN STRAWBERRY BELL "
            + "SEVEN STAR BELL ORANGE PLUM CHERRY STRAWBERRY STAR CHERRY SEVEN MELON STRAWBERRY ORANGE LEMON "
            + "CHERRY ROCKET ROCKET ROCKET ROCKET PLUM SEVEN CHERRY BELL ORANGE STRAWBERRY PLUM ORANGE MELON "
            + "CHERRY MELON BELL STAR GRAPES GRAPES GRAPES ORANGE CHERRY MELON STAR STRAWBERRY MELON SEVEN "
            + "STAR SEVEN STRAWBERRY STAR SEVEN LEMON STRAWBERRY MELON GRAPES SEVEN MELON PLUM PLUM MELON "
            + "PLUM STAR ORANGE ROCKET ROCKET ROCKET ROCKET SEVEN SEVEN GRAPES ORANGE SEVEN GRAPES SEVEN "
            + "PLUM SEVEN MELON LEMON STAR BELL PLUM STRAWBERRY STAR STRAWBERRY GRAPES STRAWBERRY BELL PLUM "
            + "SEVEN ORANGE ORANGE STAR MELON GRAPES LEMON STAR CHERRY BELL BELL BELL SEVEN CHERRY "
            + "BELL MELON MELON ORANGE BELL",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL CHERRY SEVEN BELL GRAPES STAR "
            + "STRAWBERRY SEVEN ORANGE STAR STRAWBERRY MELON STAR SEVEN CHERRY BELL GRAPES ORANGE BELL BELL "
            + "STAR SEVEN LEMON SEVEN PLUM MELON BELL MELON GRAPES STRAWBERRY BELL MELON STAR MELON "
            + "STRAWBERRY STAR PLUM STAR CHERRY ORANGE GRAPES STRAWBERRY ORANGE PLUM STAR SEVEN PLUM WILD "
            + "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL GRAPES GRAPES MELON GRAPES MELON "
            + "STAR GRAPES ORANGE CHERRY MELON GRAPES STRAWBERRY STRAWBERRY SEVEN GRAPES PLUM STRAWBERRY SEVEN MELON "
            + "GRAPES CHERRY MELON STAR LEMON GRAPES SEVEN MELON SEVEN STRAWBERRY GRAPES WILD",
        "ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY ORANGE GRAPES STAR PLUM BELL "
            + "GRAPES MELON PLUM BELL LEMON STRAWBERRY PLUM CHERRY CHERRY LEMON GRAPES GRAPES GRAPES ORANGE "
            + "LEMON CHERRY SEVEN STRAWBERRY STRAWBERRY CHERRY SEVEN LEMON PLUM STRAWBERRY LEMON MELON MELON CHERRY "
            + "PLUM LEMON ORANGE PLUM BELL MELON LEMON SEVEN SEVEN STAR MELON SEVEN GRAPES SEVEN "
            + "GRAPES STAR GRAPES WILD MELON ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY "
            + "STAR GRAPES GRAPES SEVEN LEMON PLUM GRAPES STRAWBERRY STAR WILD STAR GRAPES BELL ORANGE "
            + "LEMON ORANGE GRAPES BELL STAR SEVEN LEMON LEMON STAR STAR STAR GRAPES LEMON BELL "
            + "STRAWBERRY ORANGE MELON BELL ORANGE GRAPES STAR GRAPES WILD GRAPES",
        "GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET LEMON STAR CHERRY ORANGE STAR CHERRY MELON "
            + "ORANGE CHERRY SEVEN PLUM STAR ORANGE CHERRY LEMON STAR BELL LEMON CHERRY PLUM LEMON "
            + "SEVEN MELON SEVEN BELL CHERRY ORANGE SEVEN CHERRY STRAWBERRY BELL CHERRY MELON WILD ORANGE "
            + "MELON GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET SEVEN CHERRY SEVEN STAR WILD MELON "
            + "SEVEN STRAWBERRY STAR SEVEN STAR SEVEN PLUM LEMON SEVEN LEMON BELL ORANGE ORANGE STAR "
            + "STAR ORANGE ORANGE STAR STAR SEVEN WILD SEVEN SEVEN",
        "ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY STRAWBERRY GRAPES WILD GRAPES "
            + "CHERRY STRAWBERRY MELON STRAWBERRY CHERRY LEMON MELON MELON BELL PLUM CHERRY CHERRY CHERRY STRAWBERRY "
            + "MELON CHERRY LEMON STAR BELL LEMON PLUM PLUM LEMON MELON GRAPES BELL PLUM STRAWBERRY "
            + "PLUM SEVEN GRAPES ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY SEVEN "
            + "PLUM STAR STRAWBERRY WILD BELL SEVEN MELON PLUM LEMON STRAWBERRY GRAPES BELL BELL BELL",
    ];

    /// <summary>The feature strips: reel 1 is four ROCKETs; reels 2 to 5 are drawn in their opening part only.</summary>
    public static readonly string[] FREE_STRIPS =
    [
        "ROCKET ROCKET ROCKET ROCKET",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM BELL CHERRY STRAWBERRY ORANGE STAR CHERRY "
            + "MELON GRAPES SEVEN CHERRY MELON GRAPES STRAWBERRY ORANGE LEMON BELL CHERRY GRAPES ORANGE CHERRY "
            + "SEVEN MELON GRAPES STAR MELON STAR STAR BELL GRAPES ORANGE GRAPES SEVEN SEVEN CHERRY "
            + "BELL PLUM WILD LEMON BELL PLUM LEMON PLUM STRAWBERRY BELL SEVEN STAR ORANGE LEMON "
            + "MELON PLUM PLUM SEVEN SEVEN PLUM PLUM STRAWBERRY PLUM SEVEN LEMON BELL MELON LEMON "
            + "STRAWBERRY WILD PLUM GRAPES STAR CHERRY SEVEN ORANGE MELON STRAWBERRY BELL CHERRY SEVEN GRAPES "
            + "LEMON ORANGE WILD",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM STAR CHERRY ORANGE STRAWBERRY STAR PLUM "
            + "BELL GRAPES SEVEN STRAWBERRY BELL STRAWBERRY PLUM MELON BELL BELL GRAPES STRAWBERRY PLUM PLUM "
            + "SEVEN GRAPES BELL STAR STRAWBERRY GRAPES STRAWBERRY STAR LEMON GRAPES GRAPES MELON GRAPES SEVEN "
            + "CHERRY STAR MELON SEVEN MELON PLUM PLUM WILD MELON LEMON LEMON BELL SEVEN STAR "
            + "STRAWBERRY BELL STAR BELL GRAPES PLUM STRAWBERRY ORANGE BELL STAR SEVEN PLUM PLUM SEVEN "
            + "LEMON SEVEN SEVEN MELON GRAPES SEVEN ORANGE SEVEN STAR SEVEN STAR STAR STAR ORANGE "
            + "MELON PLUM SEVEN LEMON PLUM STAR CHERRY MELON MELON LEMON MELON MELON WILD PLUM "
            + "CHERRY STRAWBERRY CHERRY LEMON STRAWBERRY LEMON STAR BELL CHERRY ORANGE SEVEN GRAPES STAR LEMON "
            + "BELL CHERRY ORANGE STAR CHERRY LEMON SEVEN STRAWBERRY STAR PLUM BELL",
        "GRAPES ORANGE STRAWBERRY ROCKET ROCKET ROCKET ROCKET STRAWBERRY STAR CHERRY BELL SEVEN ORANGE MELON "
            + "STAR LEMON SEVEN STRAWBERRY STAR LEMON SEVEN GRAPES STAR ORANGE MELON ORANGE STAR SEVEN "
            + "STAR PLUM ORANGE CHERRY LEMON SEVEN STAR SEVEN WILD BELL SEVEN SEVEN STAR SEVEN "
            + "GRAPES STRAWBERRY LEMON MELON BELL LEMON LEMON PLUM PLUM CHERRY LEMON MELON SEVEN SEVEN "
            + "ORANGE GRAPES LEMON CHERRY STAR MELON SEVEN MELON CHERRY PLUM MELON STAR PLUM ORANGE "
            + "STRAWBERRY BELL MELON LEMON SEVEN CHERRY STAR MELON CHERRY PLUM STAR CHERRY STAR SEVEN "
            + "BELL LEMON GRAPES GRAPES BELL BELL STRAWBERRY BELL PLUM STAR BELL SEVEN PLUM GRAPES "
            + "STRAWBERRY ORANGE SEVEN STAR GRAPES MELON SEVEN STRAWBERRY SEVEN STRAWBERRY SEVEN STRAWBERRY STRAWBERRY PLUM "
            + "PLUM STRAWBERRY SEVEN BELL BELL MELON SEVEN CHERRY LEMON PLUM BELL GRAPES MELON BELL "
            + "CHERRY PLUM MELON WILD PLUM STAR PLUM LEMON PLUM STRAWBERRY STAR GRAPES GRAPES GRAPES "
            + "LEMON ORANGE STAR ORANGE PLUM LEMON GRAPES STAR STRAWBERRY SEVEN STRAWBERRY STAR BELL CHERRY "
            + "MELON STAR STAR LEMON SEVEN GRAPES MELON CHERRY MELON",
        "GRAPES ORANGE PLUM ROCKET ROCKET ROCKET ROCKET PLUM MELON CHERRY BELL STRAWBERRY PLUM SEVEN "
            + "LEMON MELON PLUM STRAWBERRY SEVEN LEMON BELL LEMON PLUM PLUM PLUM BELL MELON MELON "
            + "LEMON WILD PLUM PLUM LEMON SEVEN SEVEN STAR STRAWBERRY STAR STRAWBERRY STRAWBERRY PLUM ORANGE "
            + "STAR STRAWBERRY SEVEN PLUM GRAPES GRAPES SEVEN STAR SEVEN CHERRY CHERRY PLUM BELL BELL "
            + "LEMON BELL CHERRY GRAPES SEVEN SEVEN GRAPES GRAPES STRAWBERRY STRAWBERRY ORANGE LEMON CHERRY STAR "
            + "STAR GRAPES BELL MELON BELL PLUM MELON SEVEN CHERRY PLUM LEMON SEVEN ORANGE CHERRY "
            + "GRAPES BELL SEVEN PLUM SEVEN GRAPES PLUM STRAWBERRY MELON GRAPES BELL STRAWBERRY CHERRY ORANGE "
            + "CHERRY BELL ORANGE WILD SEVEN STAR LEMON GRAPES CHERRY PLUM MELON ORANGE GRAPES BELL "
            + "MELON STAR STAR CHERRY PLUM",
    ];

    /// <summary>
    /// Created once per configuration and registered with the machine in build.
    /// </summary>
    private readonly FreeWager scatterWager;
    /// <summary>
    /// Goes to the main builder only, so a scatter win during the re-spins doesn't grant further
    /// rounds through it.
    /// </summary>
    private readonly FreeGameExtender freeGameExtender;

    /// <summary>
    /// The base class receives the shared static symbol and stake tables themselves, so altering
    /// them through one configuration would show in the others.
    /// </summary>
    public CindravelConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 40, 200, new CindravelPaddingFacade())
    {
        // Taken from the same line data that build uses for the scatter line, so the wager and the
        // line keep the same number if the line data is renumbered.
        int scatterLine = CindravelLineData5x4QVR.SCATTER.LineNumber;
        scatterWager = new FreeWager(scatterLine, scatterLine, 0, FreeWager.Type.SCATTER_WAGER);
        // Asks for exactly four ROCKETs and grants four rounds. The extender also requires the win
        // to be on a scatter line, and refuses when the window is already all rockets and wilds,
        // because re-spins could add nothing there.
        freeGameExtender = new CindravelFreeGameExtender(ROCKET, FeatureRounds, Range.exact(VisibleRows));
    }

    /// <summary>
    /// Fills the machine and this configuration's own payGroups and lines. The builder methods
    /// below read those lines, so they depend on this having run.
    /// </summary>
    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new CindravelMatrixGenerator();
        slotMachine.MainMode = new CindravelMainMode(slotMachine, gameState);
        // This mode carries held cells from round to round and returns no line wins until the last
        // round or a full screen.
        slotMachine.FreeMode = new CindravelFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        // ROCKET is the only group with a factor for two of a kind; the others start at three.
        // WILD has no group of its own and counts only as a substitute.
        payGroups.Add(Group([ROCKET], (Occurrence.TWO, 10), (Occurrence.THREE, 40), (Occurrence.FOUR, 200), (Occurrence.FIVE, 1000)));
        payGroups.Add(Group([SEVEN], (Occurrence.THREE, 40), (Occurrence.FOUR, 200), (Occurrence.FIVE, 500)));
        payGroups.Add(Group([STAR], (Occurrence.THREE, 40), (Occurrence.FOUR, 150), (Occurrence.FIVE, 500)));
        // Symbols listed together share one set of factors: three BELLs and three MELONs both have
        // factor 20.
        payGroups.Add(Group([BELL, MELON], (Occurrence.THREE, 20), (Occurrence.FOUR, 100), (Occurrence.FIVE, 400)));
        payGroups.Add(Group([STRAWBERRY, GRAPES, PLUM], (Occurrence.THREE, 20), (Occurrence.FOUR, 40), (Occurrence.FIVE, 200)));
        payGroups.Add(Group([ORANGE, LEMON, CHERRY], (Occurrence.THREE, 10), (Occurrence.FOUR, 20), (Occurrence.FIVE, 100)));
        // The minimum of two is there for the ROCKET pair. Raising it to three would lose that
        // pay, while for the other symbols a pair has no factor anyway.
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(WILD));
        // Counts ROCKET alone and has no wild added, so a WILD doesn't help to complete the
        // trigger. The count must be exactly the four visible rows, matching the range given to
        // the extender.
        var scatterEvaluator = new ScatterEvaluator(Range.exact(VisibleRows)) { SymbolScope = new SymbolScope().including(ROCKET) };
        // One evaluator serves all the pay lines, so the wild and the minimum count apply equally
        // to each.
        foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
        {
            lines.Add(new Line(line, lineEvaluator));
        }
        // The scatter line gets its own evaluator, because the trigger is counted without wilds.
        // The extender recognises its win by the line's Scatter flag.
        lines.Add(new Line(CindravelLineData5x4QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    /// <summary>
    /// Parses the main strips into a new reel set on each call and attaches the extender, so a
    /// qualifying scatter win here starts the re-spins.
    /// </summary>
    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId, MAIN_STRIPS)), freeGameExtender);

    /// <summary>
    /// Uses the same lines as the main game but the feature strips, and passes no extender. The
    /// length of the feature is therefore set by the main game's grant, or cut short by a full
    /// screen.
    /// </summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId, FREE_STRIPS)));

    /// <summary>The symbols of a strip written as symbol names separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfStrip(string strip) =>
        [.. strip.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SymbolNamed)];

    /// <summary>The symbol of that name.</summary>
    public static ReelSymbol SymbolNamed(string name) => SymbolNames.Named(SYMBOLS, name, "Cindravel");

    /// <summary>A new reel set of the given id on the given strips, four visible rows per reel.</summary>
    public static ReelSet ReelSetOf(int id, string[] strips)
    {
        var reelSet = new ReelSet(id);
        // Strip order is reel order: the strip at index 0 becomes reel 1, the same index that the
        // stop-range tables use as their key. Reordering strips means reordering their ranges too.
        foreach (string strip in strips)
        {
            // Stops are positions in the parsed strip, so adding or removing a symbol shifts the
            // stops after it and the range tables must follow. The extract size gives each reel
            // the four rows that the cell bits assume.
            reelSet.add(new Reel.Builder(SymbolsOfStrip(strip)).withExtractSize(VisibleRows).build());
        }
        return reelSet;
    }

    /// <summary>
    /// Weights count relative to their sum: 78 and 22 add up to 100, so A is drawn 78 times in 100
    /// on average. A single entry, as in the feature, is drawn whatever its weight.
    /// </summary>
    private static RandomObjectContainer<string> Weighted(params (string Name, int Weight)[] names)
    {
        var container = new RandomObjectContainer<string>();
        foreach ((string name, int weight) in names)
        {
            container.addObjectWithFrequency(name, weight);
        }
        return container;
    }

    /// <summary>
    /// Keys each range by its position in the argument list, so the fifth pair, [0, 44] in the main
    /// A table, lands under reel index 4. The arrays are stored as passed, not copied, and the
    /// finished tables are shared between threads, so treat them as read-only.
    /// </summary>
    private static Dictionary<int, int[]> RangesOf(params int[][] ranges)
    {
        var table = new Dictionary<int, int[]>(ranges.Length);
        for (int reel = 0; reel < ranges.Length; reel++)
        {
            table[reel] = ranges[reel];
        }
        return table;
    }

    /// <summary>
    /// Builds one pay group whose members share the given factors. A count that isn't listed gets
    /// no factor: SEVEN, for instance, has entries for three, four and five, but none for two.
    /// </summary>
    private static PayGroup Group(ReelSymbol[] members, params (Occurrence Count, int Factor)[] factors)
    {
        var group = new PayGroup(members);
        foreach ((Occurrence count, int factor) in factors)
        {
            group.addWinFactor(count, factor);
        }
        return group;
    }
}
