using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.drostavel;

/// <summary>
/// Drostavel: a 5x3 slot with five lines; the SUN_QUENOR is wild for all but the horse and doubles the line it
/// completes, horses pay anywhere and start free games in which the knights turn wild round by round.
/// </summary>
public class DrostavelConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _J = Declared.Next(), _Q = Declared.Next(), _K = Declared.Next(),
        _A = Declared.Next(), SWORD = Declared.Next(), HELMET = Declared.Next(), ARMOR = Declared.Next(),
        CASTLE = Declared.Next(), KNIGHT_1 = Declared.Next(), KNIGHT_2 = Declared.Next(), KNIGHT_3 = Declared.Next(),
        SUN_QUENOR = Declared.Next(), SCATTER_HORSE = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Drosta Vel", "drostavel", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The one reel set, which the main and the free mode share.</summary>
    public const int ReelSetId = 2;

    public const int VisibleRows = 3;

    /// <summary>The fewest horses that pay anywhere.</summary>
    public const int ScatterHorses = 2;

    /// <summary>The strips of reel set 2 from position 0, symbol names split by blanks.</summary>
    public static readonly string[] STRIPS =
    [
        "HELMET _A KNIGHT_1 _Q CASTLE _J KNIGHT_2 CASTLE HELMET SWORD _K _A ARMOR _Q KNIGHT_3 _J _Q HELMET _K SCATTER_HORSE _A _K SWORD HELMET _A ARMOR _Q KNIGHT_3 _J _Q _A KNIGHT_3 _J _Q HELMET _A _K ARMOR _A SUN_QUENOR",
        "CASTLE _A KNIGHT_3 HELMET _J _K KNIGHT_1 _Q SWORD _A KNIGHT_2 ARMOR _J SCATTER_HORSE _K KNIGHT_3 _Q CASTLE HELMET _Q _J CASTLE _K ARMOR _J _K CASTLE SWORD _Q _J SWORD HELMET KNIGHT_2 _K CASTLE _A KNIGHT_3 HELMET _K SUN_QUENOR",
        "ARMOR _A KNIGHT_2 SWORD _Q _J KNIGHT_3 _A ARMOR _K KNIGHT_1 _J HELMET _A KNIGHT_2 _K ARMOR SWORD KNIGHT_1 SCATTER_HORSE _Q _J HELMET _A CASTLE KNIGHT_3 _Q _J KNIGHT_3 SWORD _A KNIGHT_1 _Q SWORD HELMET _A KNIGHT_2 SWORD _K SUN_QUENOR",
        "HELMET _A KNIGHT_2 _K ARMOR _J KNIGHT_1 _K HELMET _A KNIGHT_3 SWORD CASTLE _K KNIGHT_2 _Q _J ARMOR _K CASTLE SCATTER_HORSE _J SUN_QUENOR _A SWORD KNIGHT_1 _Q _J ARMOR HELMET _K KNIGHT_2 CASTLE ARMOR _K CASTLE KNIGHT_3 SWORD _Q SUN_QUENOR",
        "ARMOR _A HELMET KNIGHT_1 CASTLE HELMET KNIGHT_3 _K _Q _A KNIGHT_2 SUN_QUENOR _Q KNIGHT_3 CASTLE _K _J KNIGHT_1 SWORD _J KNIGHT_2 _A SCATTER_HORSE _Q _J KNIGHT_3 _K CASTLE ARMOR _Q _J KNIGHT_2 _J _Q _A HELMET KNIGHT_1 _J _Q SUN_QUENOR",
    ];

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    public static readonly LineData[] PAY_LINES =
        [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    private readonly FreeGameExtender freeGameExtender;
    private readonly List<Line> lines_Free;
    private readonly LineMultiplierExtender quenorLineMuliplier;
    private readonly ScatterWinExtender scatterHorseWinExtender;
    private readonly FreeWager scatterWager;

    public DrostavelConfiguration()
        // the largest total stake stands above the largest selectable one (200), as the game was configured
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new DrostavelPaddingFacade())
    {
        freeGameExtender = new DrostavelFreeGameExtender(SCATTER_HORSE, 10, Range.from(2), 1);
        lines_Free = new List<Line>(6);
        quenorLineMuliplier = new LineMultiplierExtender(SUN_QUENOR, 2);
        scatterHorseWinExtender = new ScatterWinExtender(SCATTER_HORSE);
        scatterWager = ScatterWagerOn(LineData5QVR.SCATTER);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new MainMode(slotMachine, gameState);
        slotMachine.FreeMode = new DrostavelFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([SCATTER_HORSE], 1, 10, 50, 500));
        payGroups.Add(PayGroups.Of([SUN_QUENOR], 10, 250, 2500, 5000));
        payGroups.Add(PayGroups.Of([KNIGHT_1, KNIGHT_2, KNIGHT_3], 5, 25, 125, 750));
        payGroups.Add(PayGroups.Of([CASTLE, ARMOR, HELMET, SWORD], 15, 75, 250));
        payGroups.Add(PayGroups.Of([_A, _K, _Q, _J], 5, 25, 125));
        var lineEvaluator = new LeftEvaluator(Range.from(2)) { SymbolScope = new SymbolScope().excluding(SCATTER_HORSE) };
        lineEvaluator.addWild(new Wild(SUN_QUENOR).excluding(SCATTER_HORSE));
        var scatterEvaluator = new ScatterEvaluator(Range.from(ScatterHorses)) { SymbolScope = new SymbolScope().including(SCATTER_HORSE) };
        foreach (List<Line> modeLines in new[] { lines, lines_Free })
        {
            modeLines.AddRange(LinesOf(PAY_LINES, lineEvaluator));
            modeLines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        }
        addLineWagerPositions(PossibleWagers);
    }

    /// <summary>The main game walks only the lines that may pay, as the look-ahead its builder hands it tells.</summary>
    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = BuilderOf(slotMachine, lines);
        builder.LinesThatMayPay = NewLinesThatMayPay();
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, lines_Free);

    /// <summary>A new reel set 2: the five strips as bottom-up reels of three rows.</summary>
    public static ReelSet ReelSetOf() => ReelSetOf(ReelSetId, STRIPS.Select(strip => strip.Split(' ').Select(SymbolOf).ToArray()));

    /// <summary>
    /// A new look at the lines of a window: three of a symbol from the left or two of a knight or the SUN_QUENOR,
    /// which stands for every symbol but the horse, and the scatter line from <see cref="ScatterHorses"/> horses.
    /// </summary>
    public static LinesThatMayPay NewLinesThatMayPay() =>
        new LeftRunsThatMayPay(PAY_LINES, 5, VisibleRows, SUN_QUENOR, [KNIGHT_1, KNIGHT_2, KNIGHT_3, SUN_QUENOR],
            LineData5QVR.SCATTER, SCATTER_HORSE, ScatterHorses);

    /// <summary>The symbol of that name.</summary>
    public static ReelSymbol SymbolOf(string name) => SymbolNames.Named(SYMBOLS, name, "Drostavel");

    /// <summary>The doubling runs right after the pay-table lookup, the free games and the scatter scaling after the wild strategy.</summary>
    private ModeBuilder BuilderOf(SlotMachine slotMachine, List<Line> modeLines) =>
        ModeOf(modeLines, QuotaOf(slotMachine, ReelSetOf()), freeGameExtender, quenorLineMuliplier, scatterHorseWinExtender);
}
