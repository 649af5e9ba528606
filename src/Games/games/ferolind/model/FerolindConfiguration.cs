/*
 * Defines a slot game with a single visible cell: its symbols, stakes, reel strip, stop weights
 * and pay table. build installs the matrix generator and the main mode, then fills the pay groups,
 * the line and the wager positions. The main mode later reads the pay factors by ladder level, and
 * getMainBuilder supplies the reels.
 */
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Ferolind;

/// <summary>
/// Ferolind: one reel with one visible cell. Clover, coin and ladybug climb ladders whose levels are the pay
/// table's occurrences; the stop is drawn by weight, from a second weight list while a big win is in force.
/// </summary>
public class FerolindConfiguration : LineSlotMachineConfiguration
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the symbols, and
    /// the arrays that gather the symbols must stay below them.
    /// </summary>
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol GLUCK = Declared.Next(), COIN = Declared.Next(), LADYBUG = Declared.Next(),
        JOKER = Declared.Next(), DEVIL = Declared.Next(), BLANK = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    /// <summary>The three ladder symbols, in ladder order.</summary>
    public static readonly ReelSymbol[] LADDER_SYMBOLS = [GLUCK, COIN, LADYBUG];

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Ferolind", "Ferolind", new Quota(9900));

    /// <summary>
    /// Each stake is a multiple of 10, which the main mode's big win relies on: it divides the
    /// stake by 10 in whole numbers, so 30 gives 3 * 5000 = 15000, exactly 500 times.
    /// </summary>
    public static readonly List<int> COINS = [10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The 72 stops of the strip, one letter per symbol; every odd stop is a blank.</summary>
    public const string STRIP = "JBGBCBGBGBCB" + "GBLBCBGBDBCB" + "GBCBGBDBGBJB" + "CBGBDBCBLBGB" + "DBGBCBLBGBCB" + "GBDBGBCBGBLB";

    /// <summary>
    /// Entry i lines up with letter i of STRIP, so a change to the strip's order or length must be
    /// made in both weight lists. Index 14, the first ladybug, has 575.
    /// </summary>
    public static readonly int[] weight_Reel1_NoWin =
    [
        900, 1612, 1196, 1613, 1095, 1612, 1196, 1613, 1197, 1612, 1095, 1613,
        1197, 1612, 575, 1613, 1095, 1612, 1196, 1613, 1790, 1612, 1095, 1613,
        1196, 1612, 1095, 1613, 1197, 1612, 1790, 1613, 1196, 1612, 900, 1613,
        1095, 1612, 1196, 1613, 1790, 1612, 1095, 1613, 575, 1612, 1197, 1613,
        1790, 1612, 1196, 1613, 1095, 1612, 575, 1613, 1200, 1612, 1095, 1613,
        1197, 1612, 1790, 1613, 1197, 1612, 1095, 1613, 1196, 1612, 575, 1613,
    ];

    /// <summary>
    /// Compared with the first list, each devil stop drops from 1790 to 1000 and each ladybug stop
    /// rises from 575 to 1000.
    /// </summary>
    public static readonly int[] weight_Reel2_TopWin =
    [
        1000, 1667, 1332, 1667, 1500, 1666, 1332, 1667, 1333, 1667, 1500, 1666,
        1332, 1667, 1000, 1667, 1500, 1666, 1332, 1667, 1000, 1667, 1500, 1666,
        1333, 1667, 1500, 1667, 1332, 1666, 1000, 1667, 1332, 1667, 1000, 1666,
        1500, 1667, 1333, 1667, 1000, 1666, 1500, 1667, 1000, 1667, 1332, 1666,
        1000, 1667, 1332, 1667, 1500, 1666, 1000, 1667, 1333, 1667, 1500, 1666,
        1332, 1667, 1000, 1667, 1332, 1666, 1500, 1667, 1333, 1667, 1000, 1666,
    ];

    public FerolindConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new FerolindPaddingFacade())
    {
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new FerolindMatrixGenerator();
        slotMachine.MainMode = new FerolindMainMode(slotMachine, gameState);
        // The five factors belong to ladder levels 1 to 5. At stake 10, clover at level 3 and coin
        // at level 2 make a jackpot of 10 * (4 + 8) = 120.
        payGroups.Add(Ladder(GLUCK, 1, 2, 4, 7, 10));
        payGroups.Add(Ladder(COIN, 3, 8, 16, 29, 50));
        payGroups.Add(Ladder(LADYBUG, 10, 40, 100, 200, 350));
        lines.Add(new Line(FerolindLineData1QVR.LINE1, new LeftEvaluator(Range.from(1))));
        // Needs the line added above, and the position set below takes its keys from what this
        // call fills in.
        buildWagerPositionForEachLine(wagerPositions, lines, COINS.ToArray());
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(1), ReelSetOf(2)));
        builder.addEvaluatorBehavior(new FerolindEvaluatorBehaviour());
        return builder;
    }

    /// <summary>An empty builder: the game has no free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) =>
        Array.Find(SYMBOLS, symbol => symbol.Name[0] == letter)
        ?? throw new ArgumentException("No Ferolind symbol has the letter " + letter, nameof(letter));

    private static PayGroup Ladder(ReelSymbol symbol, int one, int two, int three, int four, int five) =>
        new PayGroup([symbol]).addWinFactor(Occurrence.ONE, one).addWinFactor(Occurrence.TWO, two)
            .addWinFactor(Occurrence.THREE, three).addWinFactor(Occurrence.FOUR, four).addWinFactor(Occurrence.FIVE, five);

    private static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        // Both reel sets carry the same strip. A letter no symbol starts with throws here, and
        // symbol names must keep different first letters, because the first match wins.
        reelSet.add(new Reel.Builder(STRIP.Select(SymbolOfLetter).ToArray()).withExtractSize(1).build());
        return reelSet;
    }
}
