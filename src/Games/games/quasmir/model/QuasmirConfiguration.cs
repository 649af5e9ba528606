using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Quasmir;

/// <summary>
/// Quasmir: a 5x3 fruit slot with five lines on one wager, a Sun wild and five symbol pairs whose pay groups double
/// as the values of the towers their line wins climb (Part of the main mode), and the weights of the Quasmir event.
/// </summary>
public class QuasmirConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Bell = Declared.Next(), Cherry = Declared.Next(), Grape = Declared.Next(),
        Lemon = Declared.Next(), Melon = Declared.Next(), Orange = Declared.Next(), Plum = Declared.Next(),
        Seven = Declared.Next(), Star = Declared.Next(), Strawberry = Declared.Next(), Sun_Wild = Declared.Next("Sun");

    /// <summary>The event symbol: on no strip, only shown by the scene.</summary>
    public static readonly ReelSymbol Quasmir = new("Quasmir", 11);

    private static readonly Dictionary<string, int> math = new();
    private static readonly object mathLock = new();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Quasmir", "Quasmir", Quota.Q9900);

    public static readonly List<int> COINS = [10, 20, 30, 40, 50, 60, 80, 100];

    public static readonly LineData[] LINES = [LineData5.LINE1, LineData5.LINE2, LineData5.LINE3, LineData5.LINE4, LineData5.LINE5];

    /// <summary>The five strips of reel set 1 by symbol id, in the order the reel builder takes them.</summary>
    public static readonly int[][] STRIPS =
    [
        [2, 1, 1, 1, 1, 7, 5, 5, 5, 2, 5, 6, 6, 6, 0, 6, 3, 3, 3, 3, 8, 9, 9, 9, 4, 9],
        [10, 1, 1, 1, 0, 1, 9, 9, 9, 4, 6, 6, 6, 4, 6, 4, 7, 5, 5, 5, 8, 5, 8, 2, 3, 0, 3, 3, 3],
        [10, 10, 6, 4, 6, 6, 6, 8, 5, 5, 5, 1, 5, 1, 1, 1, 2, 9, 0, 9, 9, 9, 7, 3, 3, 3, 4, 3],
        [
            3, 3, 3, 2, 3, 10, 10, 10, 1, 0, 1, 1, 1, 7, 5, 5, 5, 8, 9, 9, 9, 7, 6, 6, 6, 4,
            .. Twice([3, 3, 3, 2, 3, 10, 10, 10, 10, 1, 0, 1, 1, 1, 7, 5, 5, 5, 8, 9, 9, 9, 7, 6, 6, 6, 4]),
        ],
        [
            1, 1, 1, 0, 1, 10, 10, 10, 4, 10, 3, 8, 3, 3, 3, 7, 6, 6, 6, 2, 5, 5, 5, 4, 9, 9, 9,
            .. Twice([1, 1, 1, 0, 1, 10, 10, 10, 10, 10, 4, 10, 3, 8, 3, 3, 3, 7, 6, 6, 6, 2, 5, 5, 5, 4, 9, 9, 9]),
        ],
    ];

    private static readonly int[] PossibleWagers = [10, 20, 30, 40, 50, 60, 80, 100];

    public QuasmirConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 100, new QuasmirPaddingFacade())
    {
    }

    /// <summary>The event and pass-by weights every machine of the process reads; filled by the first build.</summary>
    public static IReadOnlyDictionary<string, int> mathContainer => math;

    /// <summary>A fresh calculator per query, as every machine prices its own wins.</summary>
    public override WinningsCalculator WinningsCalculator => new QuasmirWinningCalculator();

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        payGroups.Add(Group([Melon, Cherry], 3, 7, 11, 16, 23, 30, 38, 15));
        payGroups.Add(Group([Bell, Orange], 4, 9, 15, 22, 31, 42, 54, 70, 90, 112, 40));
        payGroups.Add(Group([Seven, Strawberry], 6, 14, 24, 34, 49, 65, 85, 112, 150, 180, 240, 300, 380, 480, 200));
        payGroups.Add(Group([Star, Plum], 5, 11, 19, 28, 38, 50, 68, 88, 110, 140, 50));
        payGroups.Add(Group([Grape, Lemon], 4, 8, 13, 19, 27, 35, 45, 18));
        var evaluator = new LeftEvaluator(Range.from(2));
        evaluator.addWild(new Wild(Sun_Wild));
        foreach (LineData line in LINES)
        {
            lines.Add(new Line(line, 1, evaluator));
        }
        FillMathContainer();
        addLineWagerPositions(PossibleWagers);
        slotMachine.MatrixGenerator = new QuasmirMatrixGenerator();
        slotMachine.MainMode = new QuasmirMainMode(slotMachine, gameState);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => LinesOn(slotMachine, ReelSetOf(1, STRIPS, SYMBOLS));

    /// <summary>No free games: an empty builder.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>Machines may be built on several threads at once (payout runs); the first fills, the rest only read.</summary>
    private static void FillMathContainer()
    {
        lock (mathLock)
        {
            if (math.ContainsKey("QUASMIR_IN_MATRIX_1"))
            {
                return;
            }
            math.Add("QUASMIR_IN_MATRIX_1", 711);
            math.Add("QUASMIR_IN_MATRIX_0", 9289);
            math.Add("QUASMIR_PASS_BY_1", 100);
            math.Add("QUASMIR_PASS_BY_0", 900);
        }
    }

    /// <summary>A pay group whose factors run from occurrence 1 upwards.</summary>
    private static PayGroup Group(ReelSymbol[] members, params int[] factors)
    {
        var group = new PayGroup(members);
        for (int n = 0; n < factors.Length; n++)
        {
            group.addWinFactor((Occurrence)(n + 1), factors[n]);
        }
        return group;
    }

    private static int[] Twice(int[] block) => [.. block, .. block];
}
