using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.oberquint;

/// <summary>
/// Oberquint: three reels of three rows and five lines on which only three equal symbols pay; a full screen earns
/// re-win rounds through <see cref="RewinEvaluatorBehavior"/>, paid on the free wager at the line wager.
/// </summary>
public class OberquintConfiguration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol RHOMB = new("RHOMB", 0), LEMON = new("LEMON", 1), CHERRY = new("CHERRY", 2),
        ORANGE = new("ORANGE", 3), PLUM = new("PLUM", 4), BELL = new("BELL", 5), SEVEN = new("SEVEN", 6),
        QUENORSUN = new("QUENORSUN", 7);

    public static readonly ReelSymbol[] SYMBOLS = [RHOMB, LEMON, CHERRY, ORANGE, PLUM, BELL, SEVEN, QUENORSUN];

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Ober Quint", "oberquint", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 50, 100, 200];

    /// <summary>The wager position of the re-win, outside the five line positions.</summary>
    public const int RewinWagerPosition = 100;

    /// <summary>The three strips of reel set 2, one letter per symbol (see <see cref="SymbolOfLetter"/>).</summary>
    public static readonly string[] STRIPS =
    [
        "QCCCC7LLLL" + "RRPPPPR7RO" + "OOOBBCCCC7" + "LLLLRRPPPP" + "RBROOOOB",
        "7CCCLQLLLR" + "RPPPPR7ROO" + "OOBCBCCCLQ" + "LLLRPRPPP7" + "ROROOOBC",
        "CCCC7CLLLL" + "RLRPQPPPPR" + "OOOO7BCCCC" + "7LLLLRQRPP" + "PR7ROOOOBO" + "BRLRPQPB",
    ];

    public const int ReelSetId = 2;

    private static readonly int[] PossibleWagers = [1, 2, 4, 10, 20, 40];

    private readonly FreeWager rewinWager;

    public OberquintConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new DefaultPaddingFacade(new PaddingModule(new CommonFormula(6, 3), 3)))
    {
        rewinWager = new FreeWager(1, RewinWagerPosition, 0, FreeWager.Type.SCATTER_WAGER);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        payGroups.Add(Pays(Occurrence.THREE, [5], RHOMB));
        payGroups.Add(Pays(Occurrence.THREE, [40], LEMON, CHERRY, ORANGE, PLUM));
        payGroups.Add(Pays(Occurrence.THREE, [60], BELL));
        payGroups.Add(Pays(Occurrence.THREE, [200], SEVEN));
        payGroups.Add(Pays(Occurrence.THREE, [750], QUENORSUN));
        addLines([LineData3.LINE1, LineData3.LINE2, LineData3.LINE3, LineData3.LINE4, LineData3.LINE5], new LeftEvaluator(Range.from(3)));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = LinesOn(slotMachine, ReelSetOf(ReelSetId, STRIPS, SymbolOfLetter));
        builder.addFreeWager(rewinWager);
        builder.addEvaluatorBehavior(new RewinEvaluatorBehavior());
        return builder;
    }

    /// <summary>The game has no free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol a strip letter stands for: R, L, C, O, P, B, 7 and Q.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) => letter switch
    {
        'R' => RHOMB,
        'L' => LEMON,
        'C' => CHERRY,
        'O' => ORANGE,
        'P' => PLUM,
        'B' => BELL,
        '7' => SEVEN,
        'Q' => QUENORSUN,
        _ => throw new ArgumentException("No Oberquint symbol has the letter " + letter, nameof(letter)),
    };
}
