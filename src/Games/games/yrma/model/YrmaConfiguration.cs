using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.yrma;

/// <summary>
/// Yrma: a 5x3 slot with 20 lines paid from the left on one shared stake. The Shield is wild, the Planks stand for
/// the spin's bonus symbol, three Planks on reel 1 start up to two re-spins on the mode's feature set, and three
/// Fire Bowls give ten free games.
/// </summary>
public class YrmaConfiguration : LineSlotMachineConfiguration
{
    // The ids the evaluation compares cell after cell: a symbol's id is a virtual call.
    public const int FireBowlId = 11;
    public const int ShieldId = 12;
    public const int PlanksId = 13;

    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _T = Declared.Next(), _J = Declared.Next(), _Q = Declared.Next(),
        _K = Declared.Next(), _A = Declared.Next(), Rune = Declared.Next(), Axe = Declared.Next(),
        Horn = Declared.Next(), Helmet = Declared.Next(), Woman = Declared.Next(), Yrma = Declared.Next();
    public static readonly ReelSymbol FireBowl = new("FireBowl", FireBowlId);
    public static readonly ReelSymbol Shield = new("Shield", ShieldId);
    public static readonly ReelSymbol Planks = new("Planks", PlanksId);

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = [.. Declared.All, FireBowl, Shield, Planks];

    /// <summary>The line pays of three, four and five of a kind by group, as factors of a tenth of the stake.</summary>
    public static readonly IReadOnlyList<(ReelSymbol[] Symbols, int Three, int Four, int Five)> PAYS =
    [
        ([Yrma], 40, 100, 1000),
        ([Woman], 20, 50, 300),
        ([Helmet, Horn, Axe, Rune], 10, 40, 150),
        ([_A, _K, _Q, _J, _T], 5, 25, 100),
    ];

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Yrma", "yrma", Quota.Q9900);

    /// <summary>The selectable total stakes; each stands whole on the one line position.</summary>
    public static readonly List<int> COINS = [10, 20, 50, 80, 100, 200];

    public const int FreeGamesPerTrigger = 10;

    /// <summary>The fewest Fire Bowls the scatter line counts.</summary>
    public const int ScatterFireBowls = 3;
    public const int Cells = 15;
    public const int MainFeatureReelSetId = 2;
    public new const int FreeReelSetId = 3;
    public const int FreeFeatureReelSetId = 4;

    /// <summary>The wager position all 20 lines share.</summary>
    public const int LinePositionId = 1;

    private static readonly int[] PossibleWagers = [10, 20, 50, 80, 100, 200];

    /// <summary>The strips of the four reel sets by symbol id, in builder order, keyed by set id.</summary>
    public static readonly IReadOnlyDictionary<int, int[][]> STRIPS = new Dictionary<int, int[][]>
    {
        [MainReelSetId] =
        [
            Ids("10,0,1,2,3,13,13,13,13,0,1,7,2,4,1,9,2,3,11,4,7,3,2,4,0,6,4,3,8,0,3,1,5,3,2,1,7,1,11,3,0,5,1,2,7,0,2,1,7,0,4,1,11,4,1,2,6"),
            Ids("10,1,3,1,4,13,13,13,2,4,5,2,11,1,9,2,6,0,4,7,3,11,4,0,6,1,3,2,7,0,12,4,5,2,1,5,0,4,8,0,3,6,3,1,11,2,4,8,0,1,8,0,1,8,2,4,6"),
            Ids("10,4,0,2,1,13,13,13,4,0,5,2,12,1,9,2,5,0,4,8,3,2,11,0,6,4,0,2,6,0,11,3,5,2,1,8,0,11,3,0,4,5,2,1,7,4,1,7,0,1,6,3,1,11,8,3,6"),
            Ids("10,1,4,2,1,13,13,13,1,0,5,2,4,1,9,2,8,3,4,7,3,2,4,1,6,4,3,2,5,0,12,4,5,2,3,0,8,4,3,0,6,3,4,0,7,2,1,7,3,2,6,3,1,3,5,1,6"),
            Ids("10,4,3,2,1,13,13,13,1,0,4,2,12,1,9,2,7,0,4,7,3,2,1,0,6,0,4,2,5,0,3,4,5,0,2,0,8,4,3,5,4,3,2,4,8,0,2,6,1,4,5,3,2,8,1,3,6"),
        ],
        [MainFeatureReelSetId] =
        [
            Ids("13,13,13"),
            Ids("4,3,7,4,3,2,13,13,13,1,0,5,2,1,0,6,2,3,5,0,4,3,12,12,2,1,0,10,4,3,2,1,9,0,4,1,3,8,2,4,0"),
            Ids("4,3,2,7,4,3,2,13,13,13,1,0,5,2,1,0,3,6,1,3,0,4,1,12,12,2,1,0,10,4,3,2,4,9,0,4,3,8,2,1,0"),
            Ids("4,3,7,3,2,1,13,13,13,1,0,5,2,4,3,7,1,0,2,6,3,0,4,3,12,12,2,1,0,10,2,1,4,9,0,4,3,8,2,1,0"),
            Ids("4,3,7,2,4,3,13,13,13,1,0,5,2,2,4,8,1,0,2,6,3,0,4,3,12,12,2,1,0,10,4,3,1,9,0,4,3,8,2,1,0"),
        ],
        [FreeReelSetId] =
        [
            Ids("4,8,3,1,13,13,13,1,10,0,4,0,2,4,11,7,1,9,6,2,3,4,7,2,1,0,13,13,13,3,0,5,3,2,1,0,3,4,13,13,13,8,3,6,5,2,0"),
            Ids("4,8,3,7,13,13,13,1,10,0,5,0,2,4,11,4,3,6,1,12,12,9,6,2,3,2,1,13,13,13,0,1,0,11,4,0,2,3,13,13,13,3,2,1,12,12,1"),
            Ids("4,8,3,7,13,13,13,1,10,0,5,0,2,4,4,3,11,2,1,7,1,12,12,9,6,2,3,0,13,13,13,1,0,4,11,0,1,2,13,13,13,3,2,1,12,12,2"),
            Ids("4,8,3,7,2,1,13,13,13,1,10,0,2,4,0,5,4,3,7,1,12,12,12,9,6,2,3,0,13,13,13,1,0,4,1,0,2,13,13,13,3,0,1,4,12,12,3"),
            Ids("4,8,3,7,4,3,2,13,13,13,1,0,2,4,10,0,5,1,0,7,12,12,12,1,2,3,13,13,13,1,0,4,13,13,13,0,4,0,3,9,6,2,1,3,12,12,4"),
        ],
        [FreeFeatureReelSetId] =
        [
            Ids("13,13,13"),
            Ids("4,8,3,7,13,13,13,1,0,5,3,4,2,1,7,1,12,12,12,3,2,9,6,2,4,10,1,0,13,13,13,1,0,5,4,3,12,12,8,2,4,0,13,13,13,2,4,1,5,0"),
            Ids("4,8,3,7,13,13,13,1,0,5,1,3,3,2,7,1,12,12,12,4,3,9,6,2,3,10,2,0,13,13,13,1,0,6,4,1,12,12,7,2,3,0,13,13,13,2,3,2,6,0"),
            Ids("4,8,3,7,13,13,13,1,0,5,12,0,2,1,12,12,12,3,2,9,4,1,6,2,3,10,4,1,13,13,13,1,0,7,3,2,12,12,6,2,3,0,13,13,13,2,2,4,7,0"),
            Ids("4,8,3,7,1,13,13,13,1,0,5,3,1,7,1,12,12,12,1,0,9,3,6,2,3,10,4,2,13,13,13,1,0,8,4,2,12,12,5,2,3,0,13,13,13,2,1,4,8,0"),
        ],
    };

    private YrmaPaddingFacade paddingFacade => (YrmaPaddingFacade)PaddingFacade!;
    private readonly FreeWager scatterWager;
    private readonly FreeGameExtender mFreeGameExtender;
    private readonly ScatterWinExtender scatterWinExtender;

    public YrmaConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new YrmaPaddingFacade())
    {
        int scatterLine = YrmaLineData5QVR.SCATTER.LineNumber;
        scatterWager = new FreeWager(0, scatterLine, 0, FreeWager.Type.SCATTER_WAGER);
        mFreeGameExtender = new FreeGameExtender(FireBowl, FreeGamesPerTrigger, Range.from(3), 1);
        scatterWinExtender = new ScatterWinExtender(FireBowl);
    }

    /// <summary>A new calculator on every call.</summary>
    public override WinningsCalculator WinningsCalculator => new YrmaWinningCalulator();

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new YrmaMatrixGenerator();
        slotMachine.MainMode = new YrmaMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new YrmaFreeMode(slotMachine, gameState);
        slotMachine.enableSlotSubResultGenerator(new YrmaFeatureTrigger());
        slotMachine.addFreeWager(scatterWager);
        foreach ((ReelSymbol[] symbols, int three, int four, int five) in PAYS)
        {
            payGroups.Add(PayGroups.Of(symbols, three, four, five));
        }
        var lineEvaluator = new LeftEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().excluding(FireBowl) };
        lineEvaluator.addWild(new Wild(Shield).excluding(FireBowl));
        var scatterEvaluator = new ScatterEvaluator(Range.from(ScatterFireBowls)) { SymbolScope = new SymbolScope().including(FireBowl) };
        foreach (LineData line in YrmaLineData5QVR.ALL)
        {
            lines.Add(new Line(line, LinePositionId, lineEvaluator));
        }
        lines.Add(new Line(YrmaLineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId), ReelSetOf(MainFeatureReelSetId)),
            mFreeGameExtender, scatterWinExtender);
        builder.addEvaluatorBehavior(((YrmaMainMode)slotMachine.MainMode).PlankLines);
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId), ReelSetOf(FreeFeatureReelSetId)),
            mFreeGameExtender);
        builder.addEvaluatorBehavior(((YrmaFreeMode)slotMachine.FreeMode).PlankLines);
        return builder;
    }

    /// <summary>A new reel set of that id on its strips, each reel bottom-up with three visible rows.</summary>
    public static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        foreach (int[] strip in STRIPS[id])
        {
            reelSet.add(new Reel.Builder(strip.Select(symbolId => SYMBOLS[symbolId]).ToArray()).build());
        }
        return reelSet;
    }

    private static int[] Ids(string strip) => [.. strip.Split(',').Select(int.Parse)];
}
