using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.kobrenhal;

/// <summary>
/// Kobrenhal: a 5x3 slot with five fixed lines paid from the left. EMPEROR and WARRIOR are wild and fill their
/// reels when three or more stand in the window; two EMPERORs, which stand only on the outer reels, start ten free
/// games with the outer reels held.
/// </summary>
public class KobrenhalConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _10 = Declared.Next(), _J = Declared.Next(), _Q = Declared.Next(),
        _K = Declared.Next(), _A = Declared.Next(), VASE = Declared.Next(), HORSE = Declared.Next(),
        QUADRIGA = Declared.Next(), THRONE = Declared.Next(), WARRIOR = Declared.Next(), EMPEROR = Declared.Next();

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Kobren Hal", "kobrenhal", Quota.Q9900);

    /// <summary>The selectable total stakes, each five times a stake per line.</summary>
    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    public const int FreeGamesPerTrigger = 10;
    public const int TriggerEmperors = 2;
    public const int VisibleRows = 3;

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    public static readonly LineData[] PAY_LINES = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    /// <summary>
    /// The five strips from position 0, shared by the main and the free reel set. They differ only at position 2
    /// (EMPEROR on the outer reels, WARRIOR inside) and 29 (WARRIOR on reels 1, 4 and 5).
    /// </summary>
    public static readonly string[] STRIPS =
    [
        "_A _J EMPEROR _Q HORSE _10 THRONE _K _10 _J VASE _10 _K VASE _J QUADRIGA _A _Q VASE _10 _A VASE _Q HORSE _K _A _10 _J _A WARRIOR _10 _A HORSE _K QUADRIGA _J VASE _A _Q VASE _10 _Q _K HORSE _A _Q _10 _J _K _J _10 _Q _K HORSE _A _Q HORSE _J _K _J _A _Q",
        "_A _J WARRIOR _Q HORSE _10 THRONE _K _10 _J VASE _10 _K VASE _J QUADRIGA _A _Q VASE _10 _A VASE _Q HORSE _K _A _10 _J _A _K _10 _A HORSE _K QUADRIGA _J VASE _A _Q VASE _10 _Q _K HORSE _A _Q _10 _J _K _J _10 _Q _K HORSE _A _Q HORSE _J _K _J _A _Q",
        "_A _J WARRIOR _Q HORSE _10 THRONE _K _10 _J VASE _10 _K VASE _J QUADRIGA _A _Q VASE _10 _A VASE _Q HORSE _K _A _10 _J _A _K _10 _A HORSE _K QUADRIGA _J VASE _A _Q VASE _10 _Q _K HORSE _A _Q _10 _J _K _J _10 _Q _K HORSE _A _Q HORSE _J _K _J _A _Q",
        "_A _J WARRIOR _Q HORSE _10 THRONE _K _10 _J VASE _10 _K VASE _J QUADRIGA _A _Q VASE _10 _A VASE _Q HORSE _K _A _10 _J _A WARRIOR _10 _A HORSE _K QUADRIGA _J VASE _A _Q VASE _10 _Q _K HORSE _A _Q _10 _J _K _J _10 _Q _K HORSE _A _Q HORSE _J _K _J _A _Q",
        "_A _J EMPEROR _Q HORSE _10 THRONE _K _10 _J VASE _10 _K VASE _J QUADRIGA _A _Q VASE _10 _A VASE _Q HORSE _K _A _10 _J _A WARRIOR _10 _A HORSE _K QUADRIGA _J VASE _A _Q VASE _10 _Q _K HORSE _A _Q _10 _J _K _J _10 _Q _K HORSE _A _Q HORSE _J _K _J _A _Q",
    ];

    private readonly FreeGameExtender freeGameExtender;
    private KobrenhalPaddingFacade paddingFacade => (KobrenhalPaddingFacade)PaddingFacade!;
    private List<Line> lines_Free = [];
    private readonly FreeWager scatterWager;

    public KobrenhalConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 200, new KobrenhalPaddingFacade())
    {
        freeGameExtender = new FreeGameExtender(EMPEROR, FreeGamesPerTrigger, Range.exact(TriggerEmperors), 1);
        scatterWager = ScatterWagerOn(LineData5QVR.SCATTER);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new KobrenhalMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new KobrenhalFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([THRONE], 40, 400, 1500));
        payGroups.Add(PayGroups.Of([QUADRIGA], 40, 300, 1000));
        payGroups.Add(PayGroups.Of([HORSE, VASE], 30, 100, 750));
        payGroups.Add(PayGroups.Of([_A, _K], 5, 40, 150));
        payGroups.Add(PayGroups.Of([_Q, _J, _10], 5, 25, 100));
        var lineEvaluator = new LeftEvaluator(Range.from(3));
        lineEvaluator.addWild(new Wild(EMPEROR));
        lineEvaluator.addWild(new Wild(WARRIOR));
        var scatterEvaluator = new ScatterEvaluator(Range.exact(TriggerEmperors)) { SymbolScope = new SymbolScope().including(EMPEROR) };
        addLines(PAY_LINES, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        lines_Free = LinesOf(PAY_LINES, lineEvaluator);
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId)), freeGameExtender);

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        ModeOf(lines_Free, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId)));

    /// <summary>The symbols of a strip written as symbol names separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfStrip(string strip) =>
        [.. strip.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SymbolNamed)];

    /// <summary>The symbol of that name.</summary>
    public static ReelSymbol SymbolNamed(string name) => SymbolNames.Named(SYMBOLS, name, "Kobrenhal");

    /// <summary>A new reel set of the given id on the game's strips, three visible rows per reel.</summary>
    public static ReelSet ReelSetOf(int id) => ReelSetOf(id, STRIPS.Select(SymbolsOfStrip));
}
