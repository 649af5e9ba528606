using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Miravunt;

/// <summary>
/// Miravunt: a 3x3 fruit slot on the five lines of the 3x3 table, three of a kind only, no wild. Three
/// BONUS_SCATTER on a line start ten free games on the reel set of a clone symbol drawn at the trigger.
/// </summary>
public class MiravuntConfiguration : LineSlotMachineConfiguration
{
    /// <summary>The names of the result parameters this game writes.</summary>
    public enum KEYS
    {
        FREEGAMES_TRIGGERED = 0,
        FREEGAMES_RETRIGGERED = 1,
        SELECTED_SYMBOL = 2,
        MIRA_VUNT_TRIGGERED = 3,
        FREEGAME_CLONE_SYMBOL = 4,
        TEASER = 5,
        TEASER_POINT = 6,
    }

    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol BAR = Declared.Next("Bar"), BELL = Declared.Next("Bell"),
        CHERRY = Declared.Next("Cherry"), LEMON = Declared.Next("Lemon"), MELON = Declared.Next("Melon"),
        ORANGE = Declared.Next("Orange"), PLUM = Declared.Next("Plum"), SEVEN = Declared.Next("Seven"),
        STAR = Declared.Next("Star"), BONUS_SCATTER = Declared.Next("BonusScatter");

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Miravunt", "Miravunt", Quota.Q9900);

    /// <summary>A clone symbol's free reel set has the symbol's id plus this as its id.</summary>
    public const int REEL_ID_OFFSET = 2;

    public const int FreeGamesPerTrigger = 10;
    public const int VisibleRows = 3;

    /// <summary>The selectable total stakes, each five times a stake per line.</summary>
    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    public static readonly LineData[] PAY_LINES = [LineData3.LINE1, LineData3.LINE2, LineData3.LINE3, LineData3.LINE4, LineData3.LINE5];

    /// <summary>
    /// The strips by symbol id, reels 1 to 3, from position 0: the main set first, then the clone sets in symbol-id
    /// order (BAR's set 2 first, STAR's set 10 last).
    /// </summary>
    public static readonly int[][][] STRIPS =
    [
        [
            [7, 4, 6, 5, 3, 9, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 2, 0, 6, 5, 3, 2, 9, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 7, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 6, 5, 2, 1, 6, 5, 3, 2, 9, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 1, 0, 6, 5, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 8, 1, 0, 6, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 1, 0, 4, 6, 5, 3, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 1, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 1, 4, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 8, 1, 0, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 2, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 2, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 2, 9, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 3, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 3, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 3, 9, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 4, 9, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 4, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 4, 6, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 5, 6, 3, 5, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 6, 5, 3, 6, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 6, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 4, 5, 2, 9, 7, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 1, 0, 6, 3, 9, 7, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 7, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
        [
            [7, 8, 4, 5, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 8, 1, 0, 6, 3, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
            [7, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9, 8, 1, 0, 4, 6, 5, 3, 2, 9],
        ],
    ];

    /// <summary>The symbols that can be drawn as clone symbol: every paying one, in id order.</summary>
    public static readonly ReelSymbol[] CLONE_SYMBOLS = SYMBOLS[..^1];

    private readonly FreeGameExtender mFreeGameExtender;
    private MiravuntPaddingFacade paddingFacade => (MiravuntPaddingFacade)PaddingFacade!;

    public MiravuntConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 200, new MiravuntPaddingFacade())
    {
        mFreeGameExtender = new FreeGameExtender(BONUS_SCATTER, FreeGamesPerTrigger, Range.from(3), 1);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new MiravuntMatrixGenerator();
        slotMachine.MainMode = new MiravuntMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new MiravuntFreeMode(slotMachine, gameState);
        payGroups.Add(Group(500, SEVEN));
        payGroups.Add(Group(250, STAR));
        payGroups.Add(Group(100, BELL));
        payGroups.Add(Group(80, BAR, MELON));
        payGroups.Add(Group(40, PLUM, ORANGE));
        payGroups.Add(Group(20, LEMON, CHERRY));
        addLines(PAY_LINES, new LeftEvaluator(Range.from(3)));
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId)), mFreeGameExtender);

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, CLONE_SYMBOLS.Select(clone => ReelSetOf(clone.Id + REEL_ID_OFFSET))), mFreeGameExtender);

    /// <summary>A new reel set of that id (1 the main game's, 2 to 10 the clone symbols') on its strips.</summary>
    public static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        foreach (int[] strip in STRIPS[id - MainReelSetId])
        {
            reelSet.add(new Reel.Builder(Array.ConvertAll(strip, symbolId => SYMBOLS[symbolId])).build());
        }
        return reelSet;
    }

    private static PayGroup Group(int three, params ReelSymbol[] members) =>
        new PayGroup(members).addWinFactor(Occurrence.THREE, three);
}
