using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Saltamor;

/// <summary>
/// Saltamor: a 5x3 slot with ten lines; the Man is wild for every symbol but the Bull, and three Bulls (they stand
/// only on reels 1, 3 and 5) award 10 free games without retrigger, in which every Man that lands stays frozen.
/// </summary>
public class SaltamorConfigration : LineSlotMachineConfiguration
{
    public const int TEN = 0;
    public const int JACK = 1;
    public const int QUEEN = 2;
    public const int KING = 3;
    public const int ACE = 4;
    public const int HAT = 5;
    public const int ROSE = 6;
    public const int GUITAR = 7;
    public const int FAN = 8;
    public const int MAN = 9;
    public const int BULL = 10;

    public static readonly ReelSymbol Ten = new("Ten", TEN);
    public static readonly ReelSymbol Jack = new("Jack", JACK);
    public static readonly ReelSymbol Queen = new("Queen", QUEEN);
    public static readonly ReelSymbol King = new("King", KING);
    public static readonly ReelSymbol Ace = new("Ace", ACE);
    public static readonly ReelSymbol Hat = new("Hat", HAT);
    public static readonly ReelSymbol Rose = new("Rose", ROSE);
    public static readonly ReelSymbol Guitar = new("Guitar", GUITAR);
    public static readonly ReelSymbol Fan = new("Fan", FAN);
    public static readonly ReelSymbol Man = new("Man", MAN);
    public static readonly ReelSymbol Bull = new("Bull", BULL);

    public static readonly ReelSymbol[] ReelSymbols = [Ten, Jack, Queen, King, Ace, Hat, Rose, Guitar, Fan, Man, Bull];

    public static readonly GameInfo GameInformation = GameInfo.Slot("Saltamor", "Saltamor", Quota.Q9600);

    /// <summary>Travels only in the INIT answer; the selectable stakes come from the wager positions.</summary>
    public static readonly List<int> mCoins = [10, 20, 30, 40, 50, 60, 80, 100, 200];

    /// <summary>The main strips, reel by reel, symbol ids from strip position 0.</summary>
    public static readonly int[][] MainStrips =
    [
        [9, 2, 0, 7, 1, 0, 10, 2, 3, 5, 2, 3, 10, 1, 6, 3, 7, 2, 3, 5, 2, 0, 7, 3, 0, 5, 7, 2, 4, 1, 10, 3, 2, 9, 3, 8, 8, 8, 8, 2, 3, 0, 6, 2, 3],
        [9, 3, 1, 0, 3, 7, 4, 1, 0, 8, 8, 8, 8, 4, 1, 0, 4, 5, 6, 1, 2, 4, 1, 9, 3, 1, 5, 4, 1, 0, 4, 2, 5, 1, 0, 4, 1, 5, 4, 1, 0, 4, 6, 0, 2],
        [9, 0, 1, 6, 4, 2, 10, 0, 1, 4, 9, 0, 1, 3, 10, 0, 2, 6, 4, 7, 2, 1, 6, 2, 10, 4, 3, 5, 0, 8, 8, 8, 8, 4, 3, 6, 1, 5, 4, 2, 7, 10, 0, 4, 6],
        [9, 3, 4, 7, 6, 2, 1, 3, 8, 8, 8, 8, 0, 3, 5, 2, 4, 7, 0, 1, 4, 0, 5, 2, 4, 1, 2, 6, 4, 7, 1, 3, 9, 2, 1, 5, 4, 1, 7, 0, 6, 4, 3, 5, 1],
        [9, 4, 0, 7, 1, 3, 6, 4, 3, 8, 8, 8, 8, 0, 1, 3, 6, 5, 3, 0, 7, 1, 6, 2, 0, 1, 2, 10, 4, 2, 0, 4, 5, 3, 2, 9, 0, 4, 10, 1, 4, 5, 2],
    ];

    /// <summary>The free strips: no Bull, so a series cannot be retriggered.</summary>
    public static readonly int[][] FreeStrips =
    [
        [9, 2, 0, 7, 1, 0, 4, 2, 3, 5, 2, 3, 1, 6, 3, 7, 4, 3, 5, 2, 0, 7, 3, 0, 5, 1, 7, 2, 4, 8, 8, 8, 2, 4, 9, 1, 4, 8, 8, 8, 2, 3, 0, 6, 2, 3, 6, 1, 4, 3],
        [9, 3, 1, 0, 3, 7, 4, 1, 0, 8, 8, 8, 4, 1, 0, 4, 5, 6, 1, 7, 4, 1, 9, 3, 1, 5, 2, 1, 0, 4, 2, 8, 8, 8, 0, 4, 1, 5, 4, 1, 2, 4, 6, 0, 2, 7, 3, 1, 6, 2, 3, 5, 4, 0],
        [9, 0, 1, 6, 4, 2, 3, 0, 1, 4, 9, 0, 1, 3, 0, 2, 6, 4, 7, 2, 1, 6, 2, 4, 3, 5, 0, 8, 8, 8, 4, 3, 6, 1, 5, 4, 2, 7, 0, 4, 6, 3, 1, 8, 8, 8, 3, 2],
        [9, 3, 4, 7, 6, 2, 1, 3, 8, 8, 8, 0, 3, 5, 2, 4, 7, 0, 1, 4, 8, 8, 8, 1, 2, 6, 4, 7, 1, 3, 9, 2, 1, 5, 4, 1, 7, 0, 6, 4, 3, 5, 1, 4, 5, 2, 0],
        [9, 4, 0, 7, 1, 3, 6, 4, 1, 3, 8, 8, 8, 0, 1, 3, 6, 1, 2, 5, 3, 0, 8, 8, 8, 2, 0, 1, 2, 7, 4, 2, 0, 4, 5, 3, 2, 9, 0, 4, 0, 6, 1, 4, 5, 2, 3],
    ];

    /// <summary>The ten pay lines, in the order the game plays and numbers them.</summary>
    public static readonly LineData[] PayLines =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20];

    private FreeGameExtender freeGameExtender = null!;

    public SaltamorConfigration()
        : base(ReelSymbols, GameInformation, mCoins, 10, 200, new SaltamorPaddingFacade())
    {
    }

    /// <summary>Leading Men are paid alone only when that pays strictly more than the run they start.</summary>
    public override ReelSymbolWinStrategy ReelSymbolWinStrategy =>
        new WildSymbolWinStrategy(WildSymbolWinStrategy.WildFactorCondition.GREATER);

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new SaltamorMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new SaltamorFreeMode(slotMachine, gameState);
        payGroups.Add(Pays(Occurrence.THREE, [5, 20, 100], Ten, Jack, Queen, King, Ace));
        payGroups.Add(Pays(Occurrence.THREE, [15, 50, 250], Hat, Rose, Guitar));
        payGroups.Add(Pays(Occurrence.TWO, [2, 20, 100, 500], Fan));
        payGroups.Add(Pays(Occurrence.TWO, [10, 50, 200, 1000], Man));
        var lineEvaluator = new LeftEvaluator(Range.from(2)) { SymbolScope = new SymbolScope().excluding(Bull) };
        lineEvaluator.addWild(new Wild(Man));
        var scatterEvaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(Bull) };
        freeGameExtender = new FreeGameExtender(Bull, SaltamorConstants.MAX_FREE_ROUNDS, Range.from(3));
        addLines(PayLines, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId, MainStrips)), freeGameExtender);
        builder.LinesThatMayPay = new SaltamorLinesThatMayPay();
        builder.addEvaluatorBehavior(new SaltamorMainModeEvaluatorBehaviour());
        return builder;
    }

    /// <summary>Each mode plays its one reel set at every payout rate.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId, FreeStrips)));
        builder.addEvaluatorBehavior(new SaltamorFreeModeEvaluatorBehaviour());
        return builder;
    }

    /// <summary>A reel set of the strips, each strip from position 0.</summary>
    public static ReelSet ReelSetOf(int id, int[][] strips) => ReelSetOf(id, strips, ReelSymbols);
}
