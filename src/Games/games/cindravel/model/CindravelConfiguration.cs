using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.cindravel;

/// <summary>
/// Cindravel: a 5x4 fruit slot with 40 lines paid from the left and a WILD for every symbol. Four ROCKETs on reel 1
/// start four re-spins that hold every rocket and wild; only the last re-spin pays its rocket lines.
/// </summary>
public class CindravelConfiguration : SlotMachineConfiguration
{
    public static readonly ReelSymbol CHERRY = new("CHERRY", 0);
    public static readonly ReelSymbol LEMON = new("LEMON", 1);
    public static readonly ReelSymbol ORANGE = new("ORANGE", 2);
    public static readonly ReelSymbol PLUM = new("PLUM", 3);
    public static readonly ReelSymbol GRAPES = new("GRAPES", 4);
    public static readonly ReelSymbol STRAWBERRY = new("STRAWBERRY", 5);
    public static readonly ReelSymbol MELON = new("MELON", 6);
    public static readonly ReelSymbol BELL = new("BELL", 7);
    public static readonly ReelSymbol STAR = new("STAR", 8);
    public static readonly ReelSymbol SEVEN = new("SEVEN", 9);
    public static readonly ReelSymbol ROCKET = new("ROCKET", 10);
    public static readonly ReelSymbol WILD = new("WILD", 11);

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
    public static readonly ReelSymbol[] SYMBOLS = [CHERRY, LEMON, ORANGE, PLUM, GRAPES, STRAWBERRY, MELON, BELL, STAR, SEVEN, ROCKET, WILD];

    public static readonly GameInfo GAME_INFO = new GameInfo.Builder("Cindravel", MainGame.Type.SLOT,
        new DummyPackage("Cindravel", "zyq", "0.1"), Quota.Q9800, 0.0).build();

    /// <summary>The selectable total stakes: the 40 lines times each wager per line.</summary>
    public static readonly List<int> COINS = [40, 80, 120, 200];

    public const int MainReelSetId = 1;
    public const int FreeReelSetId = 3;
    public const int VisibleRows = 4;
    public const int FeatureRounds = 4;

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 3, 5];

    /// <summary>
    /// The main strips from position 0, each an A part and a B part. The openings, the ROCKET blocks, the WILD
    /// positions and the counts per part are fixed; the rest of the order is ours. The last positions of each part,
    /// which only the windows at the range edges show, set the line return: these give the game 98.00 %.
    /// </summary>
    public static readonly string[] MAIN_STRIPS =
    [
        "ORANGE LEMON CHERRY ROCKET ROCKET ROCKET ROCKET ORANGE GRAPES CHERRY BELL STRAWBERRY STAR ORANGE "
            + "MELON ORANGE SEVEN GRAPES BELL STRAWBERRY LEMON STRAWBERRY CHERRY STAR CHERRY STAR LEMON LEMON "
            + "STAR SEVEN GRAPES PLUM GRAPES MELON MELON CHERRY ORANGE LEMON LEMON MELON SEVEN CHERRY "
            + "GRAPES MELON STRAWBERRY STAR MELON SEVEN PLUM MELON LEMON STRAWBERRY PLUM CHERRY GRAPES BELL "
            + "PLUM BELL BELL STAR SEVEN MELON SEVEN BELL MELON STAR SEVEN SEVEN SEVEN ORANGE "
            + "BELL ORANGE BELL STAR SEVEN MELON BELL LEMON MELON PLUM SEVEN PLUM PLUM CHERRY "
            + "STRAWBERRY STRAWBERRY STRAWBERRY BELL CHERRY STAR STRAWBERRY BELL MELON STAR STAR BELL ORANGE LEMON "
            + "CHERRY ROCKET ROCKET ROCKET ROCKET PLUM SEVEN CHERRY BELL MELON BELL PLUM SEVEN STRAWBERRY "
            + "SEVEN GRAPES PLUM GRAPES SEVEN SEVEN GRAPES SEVEN STRAWBERRY STRAWBERRY GRAPES MELON PLUM GRAPES "
            + "BELL GRAPES CHERRY ORANGE ORANGE ORANGE BELL STAR STRAWBERRY MELON SEVEN STAR STRAWBERRY MELON "
            + "ORANGE BELL PLUM ROCKET ROCKET ROCKET ROCKET ORANGE STAR CHERRY MELON SEVEN STAR GRAPES "
            + "CHERRY SEVEN ORANGE STRAWBERRY SEVEN MELON LEMON PLUM ORANGE SEVEN STAR BELL MELON MELON "
            + "BELL BELL STAR MELON STRAWBERRY STAR MELON SEVEN LEMON LEMON MELON BELL GRAPES PLUM "
            + "CHERRY STAR ORANGE STAR PLUM",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL CHERRY SEVEN BELL GRAPES STAR "
            + "STRAWBERRY SEVEN ORANGE STAR STRAWBERRY MELON PLUM MELON BELL STRAWBERRY LEMON SEVEN BELL CHERRY "
            + "PLUM STAR BELL CHERRY PLUM GRAPES ORANGE BELL MELON STRAWBERRY GRAPES ORANGE BELL SEVEN "
            + "MELON STRAWBERRY STAR SEVEN STAR SEVEN GRAPES STAR ORANGE STAR STAR PLUM MELON WILD "
            + "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET ROCKET BELL GRAPES SEVEN STAR MELON MELON "
            + "STRAWBERRY GRAPES SEVEN STAR SEVEN GRAPES GRAPES CHERRY GRAPES GRAPES GRAPES MELON SEVEN CHERRY "
            + "GRAPES ORANGE MELON LEMON MELON STRAWBERRY PLUM STRAWBERRY STRAWBERRY MELON GRAPES WILD",
        "ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY ORANGE GRAPES STAR PLUM BELL "
            + "GRAPES MELON PLUM BELL LEMON STRAWBERRY MELON PLUM SEVEN LEMON ORANGE BELL CHERRY LEMON "
            + "GRAPES CHERRY STAR GRAPES LEMON STRAWBERRY PLUM STRAWBERRY MELON LEMON GRAPES SEVEN MELON STRAWBERRY "
            + "MELON STAR GRAPES LEMON CHERRY LEMON SEVEN GRAPES SEVEN GRAPES SEVEN SEVEN CHERRY PLUM "
            + "MELON ORANGE PLUM WILD CHERRY ORANGE PLUM ROCKET ROCKET ROCKET ROCKET ROCKET STAR CHERRY "
            + "STAR GRAPES GRAPES MELON STAR STAR STAR GRAPES ORANGE WILD GRAPES PLUM LEMON GRAPES "
            + "STAR BELL GRAPES BELL LEMON GRAPES ORANGE GRAPES ORANGE STAR BELL STRAWBERRY SEVEN SEVEN "
            + "LEMON LEMON STAR STAR STRAWBERRY GRAPES BELL ORANGE WILD LEMON",
        "GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET LEMON STAR CHERRY ORANGE STAR CHERRY MELON "
            + "ORANGE CHERRY SEVEN PLUM STAR ORANGE CHERRY BELL STAR MELON PLUM CHERRY CHERRY CHERRY "
            + "LEMON BELL LEMON SEVEN LEMON BELL ORANGE SEVEN SEVEN ORANGE MELON MELON WILD CHERRY "
            + "STRAWBERRY GRAPES STRAWBERRY ROCKET ROCKET ROCKET ROCKET ROCKET SEVEN CHERRY SEVEN ORANGE WILD STRAWBERRY "
            + "SEVEN MELON STAR SEVEN BELL STAR STAR ORANGE SEVEN ORANGE SEVEN LEMON ORANGE STAR "
            + "STAR SEVEN STAR SEVEN STAR PLUM WILD SEVEN LEMON",
        "ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY STRAWBERRY GRAPES WILD GRAPES "
            + "CHERRY STRAWBERRY MELON STRAWBERRY CHERRY LEMON PLUM PLUM PLUM CHERRY MELON MELON BELL MELON "
            + "SEVEN CHERRY STRAWBERRY GRAPES PLUM STAR STRAWBERRY BELL GRAPES PLUM MELON LEMON LEMON CHERRY "
            + "LEMON CHERRY BELL ORANGE PLUM ORANGE ROCKET ROCKET ROCKET ROCKET ROCKET MELON CHERRY STRAWBERRY "
            + "GRAPES STAR BELL WILD BELL LEMON SEVEN PLUM PLUM BELL MELON SEVEN BELL STRAWBERRY",
    ];

    /// <summary>The feature strips: reel 1 is four ROCKETs; reels 2 to 5 are drawn in their opening part only.</summary>
    public static readonly string[] FREE_STRIPS =
    [
        "ROCKET ROCKET ROCKET ROCKET",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM BELL CHERRY STRAWBERRY ORANGE STAR CHERRY "
            + "MELON GRAPES SEVEN CHERRY MELON GRAPES MELON STAR GRAPES STAR BELL BELL SEVEN LEMON "
            + "SEVEN PLUM ORANGE ORANGE ORANGE MELON CHERRY CHERRY BELL GRAPES STRAWBERRY GRAPES STAR CHERRY "
            + "GRAPES SEVEN WILD STRAWBERRY ORANGE PLUM LEMON PLUM STRAWBERRY LEMON CHERRY SEVEN BELL BELL "
            + "GRAPES PLUM LEMON STAR STRAWBERRY STAR SEVEN SEVEN GRAPES PLUM PLUM SEVEN PLUM CHERRY "
            + "MELON WILD MELON BELL ORANGE SEVEN MELON LEMON SEVEN STRAWBERRY PLUM PLUM BELL LEMON "
            + "LEMON ORANGE WILD",
        "ORANGE LEMON PLUM ROCKET ROCKET ROCKET ROCKET PLUM STAR CHERRY ORANGE STRAWBERRY STAR PLUM "
            + "BELL GRAPES SEVEN STRAWBERRY BELL STRAWBERRY STRAWBERRY STRAWBERRY MELON STAR PLUM BELL BELL STRAWBERRY "
            + "GRAPES BELL STAR LEMON STAR BELL GRAPES MELON STRAWBERRY STAR MELON PLUM PLUM SEVEN "
            + "STAR SEVEN SEVEN GRAPES STRAWBERRY GRAPES GRAPES WILD LEMON BELL MELON GRAPES PLUM CHERRY "
            + "LEMON MELON SEVEN BELL PLUM PLUM GRAPES ORANGE CHERRY STRAWBERRY GRAPES SEVEN STAR STAR "
            + "ORANGE ORANGE SEVEN CHERRY PLUM LEMON SEVEN CHERRY PLUM SEVEN ORANGE STAR LEMON STAR "
            + "CHERRY GRAPES SEVEN STAR LEMON LEMON LEMON MELON MELON BELL STAR BELL WILD SEVEN "
            + "LEMON MELON CHERRY STAR MELON STRAWBERRY STAR MELON SEVEN PLUM SEVEN BELL CHERRY MELON "
            + "ORANGE PLUM LEMON STRAWBERRY SEVEN PLUM SEVEN STAR STAR PLUM BELL",
        "GRAPES ORANGE STRAWBERRY ROCKET ROCKET ROCKET ROCKET STRAWBERRY STAR CHERRY BELL SEVEN ORANGE MELON "
            + "STAR LEMON SEVEN STRAWBERRY STAR LEMON PLUM STAR STAR STAR LEMON STAR MELON MELON "
            + "STAR ORANGE STRAWBERRY STAR SEVEN CHERRY LEMON PLUM WILD PLUM CHERRY SEVEN STAR SEVEN "
            + "GRAPES MELON MELON SEVEN SEVEN MELON LEMON STAR LEMON GRAPES BELL ORANGE LEMON ORANGE "
            + "MELON CHERRY SEVEN STAR PLUM SEVEN PLUM PLUM CHERRY STRAWBERRY CHERRY ORANGE GRAPES ORANGE "
            + "BELL LEMON MELON CHERRY MELON CHERRY LEMON STAR SEVEN SEVEN BELL SEVEN SEVEN SEVEN "
            + "LEMON LEMON STAR BELL STRAWBERRY PLUM PLUM SEVEN STAR CHERRY STAR GRAPES MELON SEVEN "
            + "BELL STRAWBERRY STRAWBERRY LEMON GRAPES PLUM BELL PLUM STRAWBERRY SEVEN SEVEN GRAPES STRAWBERRY GRAPES "
            + "MELON PLUM BELL PLUM BELL STAR SEVEN STAR STAR ORANGE MELON LEMON CHERRY STAR "
            + "STRAWBERRY LEMON MELON WILD STRAWBERRY BELL STAR STRAWBERRY SEVEN STRAWBERRY BELL MELON BELL BELL "
            + "PLUM LEMON CHERRY PLUM STRAWBERRY SEVEN ORANGE GRAPES GRAPES STAR GRAPES PLUM GRAPES SEVEN "
            + "GRAPES SEVEN BELL PLUM ORANGE GRAPES MELON CHERRY MELON",
        "GRAPES ORANGE PLUM ROCKET ROCKET ROCKET ROCKET PLUM MELON CHERRY BELL STRAWBERRY PLUM SEVEN "
            + "LEMON MELON PLUM STRAWBERRY SEVEN LEMON STAR BELL MELON SEVEN PLUM CHERRY STAR STAR "
            + "SEVEN WILD PLUM STRAWBERRY PLUM SEVEN GRAPES STRAWBERRY LEMON BELL PLUM LEMON GRAPES BELL "
            + "CHERRY STAR SEVEN PLUM STRAWBERRY PLUM ORANGE STRAWBERRY GRAPES CHERRY LEMON BELL MELON LEMON "
            + "BELL PLUM PLUM SEVEN SEVEN CHERRY GRAPES BELL BELL PLUM LEMON GRAPES LEMON LEMON "
            + "ORANGE GRAPES CHERRY STAR BELL SEVEN BELL ORANGE ORANGE CHERRY STRAWBERRY BELL GRAPES SEVEN "
            + "MELON ORANGE PLUM ORANGE PLUM SEVEN GRAPES BELL MELON CHERRY GRAPES STAR CHERRY STAR "
            + "STRAWBERRY SEVEN MELON WILD SEVEN PLUM GRAPES MELON SEVEN STRAWBERRY STRAWBERRY CHERRY GRAPES MELON "
            + "STAR PLUM STAR CHERRY PLUM",
    ];

    private readonly PaddingFacade paddingFacade;
    private readonly List<PayGroup> payGroups;
    private readonly List<Line> lines;
    private readonly SortedDictionary<int, WagerPosition> wagerPositions;
    private readonly List<WagerPositionSet> wagerPositionSets;
    private readonly FreeWager scatterWager;
    private readonly FreeGameExtender freeGameExtender;

    public CindravelConfiguration()
    {
        paddingFacade = new CindravelPaddingFacade();
        payGroups = new List<PayGroup>(6);
        lines = new List<Line>(41);
        wagerPositions = new SortedDictionary<int, WagerPosition>();
        wagerPositionSets = new List<WagerPositionSet>(1);
        int scatterLine = CindravelLineData5x4QVR.SCATTER.LineNumber;
        scatterWager = new FreeWager(scatterLine, scatterLine, 0, FreeWager.Type.SCATTER_WAGER);
        freeGameExtender = new CindravelFreeGameExtender(ROCKET, FeatureRounds, Range.exact(VisibleRows));
    }

    public override ReelSymbol[] Symbols => SYMBOLS;

    public override PaddingFacade PaddingFacade => paddingFacade;

    public override int MinTotalWager => 40;

    public override int MaxTotalWager => 200;

    public override GameInfo GameInfo => GAME_INFO;

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new CindravelMatrixGenerator();
        slotMachine.MainMode = new CindravelMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new CindravelFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(Group([ROCKET], (Occurrence.TWO, 10), (Occurrence.THREE, 40), (Occurrence.FOUR, 200), (Occurrence.FIVE, 1000)));
        payGroups.Add(Group([SEVEN], (Occurrence.THREE, 40), (Occurrence.FOUR, 200), (Occurrence.FIVE, 500)));
        payGroups.Add(Group([STAR], (Occurrence.THREE, 40), (Occurrence.FOUR, 150), (Occurrence.FIVE, 500)));
        payGroups.Add(Group([BELL, MELON], (Occurrence.THREE, 20), (Occurrence.FOUR, 100), (Occurrence.FIVE, 400)));
        payGroups.Add(Group([STRAWBERRY, GRAPES, PLUM], (Occurrence.THREE, 20), (Occurrence.FOUR, 40), (Occurrence.FIVE, 200)));
        payGroups.Add(Group([ORANGE, LEMON, CHERRY], (Occurrence.THREE, 10), (Occurrence.FOUR, 20), (Occurrence.FIVE, 100)));
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(WILD));
        var scatterEvaluator = new ScatterEvaluator(Range.exact(VisibleRows)) { SymbolScope = new SymbolScope().including(ROCKET) };
        foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
        {
            lines.Add(new Line(line, lineEvaluator));
        }
        lines.Add(new Line(CindravelLineData5x4QVR.SCATTER, scatterEvaluator));
        buildWagerPositionForEachLine(wagerPositions, lines, WAGERS_PER_LINE);
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(lines);
        builder.addReelSetQuota(QuotaOf(slotMachine, MainReelSetId, MAIN_STRIPS));
        builder.addWinExtender(freeGameExtender);
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(lines);
        builder.addReelSetQuota(QuotaOf(slotMachine, FreeReelSetId, FREE_STRIPS));
        return builder;
    }

    public override List<PayGroup> getPayGroups() => payGroups;

    public override SortedDictionary<int, WagerPosition> getWagerPositions() => wagerPositions;

    public override List<WagerPositionSet> getWagerPositionSets() => wagerPositionSets;

    public override List<int> getCoins() => COINS;

    /// <summary>The symbols of a strip written as symbol names separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfStrip(string strip) =>
        [.. strip.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SymbolNamed)];

    /// <summary>The symbol of that name.</summary>
    public static ReelSymbol SymbolNamed(string name) =>
        Array.Find(SYMBOLS, symbol => symbol.Name == name)
        ?? throw new ArgumentException("No Cindravel symbol is named " + name, nameof(name));

    /// <summary>A new reel set of the given id on the given strips, four visible rows per reel.</summary>
    public static ReelSet ReelSetOf(int id, string[] strips)
    {
        var reelSet = new ReelSet(id);
        foreach (string strip in strips)
        {
            reelSet.add(new Reel.Builder(SymbolsOfStrip(strip)).withExtractSize(VisibleRows).build());
        }
        return reelSet;
    }

    private static RandomObjectContainer<string> Weighted(params (string Name, int Weight)[] names)
    {
        var container = new RandomObjectContainer<string>();
        foreach ((string name, int weight) in names)
        {
            container.addObjectWithFrequency(name, weight);
        }
        return container;
    }

    private static Dictionary<int, int[]> RangesOf(params int[][] ranges)
    {
        var table = new Dictionary<int, int[]>(ranges.Length);
        for (int reel = 0; reel < ranges.Length; reel++)
        {
            table[reel] = ranges[reel];
        }
        return table;
    }

    private static ReelSetQuota QuotaOf(SlotMachine slotMachine, int reelSetId, string[] strips)
    {
        var quota = new ReelSetQuota(slotMachine.Quota);
        quota.Add(ReelSetOf(reelSetId, strips));
        return quota;
    }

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
