using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// A plain 5x3 game for trying the framework and the payout tests: five lines, SUN wild for the card symbols,
/// and three or more scatters anywhere start 10 free games at double pay (no further free games inside them).
/// </summary>
public class TestGameConfiguration : SlotMachineConfiguration
{
    public static readonly ReelSymbol SYMBOL_10 = new("10", 0), SYMBOL_J = new("J", 1), SYMBOL_Q = new("Q", 2),
        SYMBOL_K = new("K", 3), SYMBOL_A = new("A", 4), SYMBOL_SUN = new("SUN", 5),
        SYMBOL_SCATTER = new("SCATTER", 6);

    public static readonly ReelSymbol[] SYMBOLS =
        [SYMBOL_10, SYMBOL_J, SYMBOL_Q, SYMBOL_K, SYMBOL_A, SYMBOL_SUN, SYMBOL_SCATTER];

    public static readonly GameInfo GAMEINFO = new GameInfo.Builder("TestGame", MainGame.Type.SLOT,
        new DummyPackage("TestGame", "zyq", "0.1"), new Quota(9900), 1000).build();

    public static readonly List<int> COINS = [5, 10, 25, 50, 100, 250, 500, 1000];

    /// <summary>The payout rate both modes' reel sets are listed for, whatever the machine's own rate.</summary>
    public static readonly Quota ReelSetRate = new(9900);

    private static readonly int[] PossibleWagers = [1, 2, 5, 10, 20, 50, 100, 200];

    /// <summary>The pay lines, in the order of their numbers.</summary>
    public static readonly LineData[] PAY_LINES = [LineData5.LINE1, LineData5.LINE2, LineData5.LINE3, LineData5.LINE4, LineData5.LINE5];

    /// <summary>The fewest cells of a line run, and of scatters, that count.</summary>
    public const int RUN_FROM = 3;
    public const int SCATTERS_FROM = 2;

    private readonly List<PayGroup> payGroups = [];
    private readonly List<Line> lines = [];
    private readonly SortedDictionary<int, WagerPosition> wagerPositions = new();
    private readonly List<WagerPositionSet> wagerPositionSets = [];
    private readonly PaddingFacade paddingFacade =
        new DefaultPaddingFacade(new PaddingModule(new CommonFormula(6, 2), 3));

    public override ReelSymbol[] Symbols => SYMBOLS;

    public override PaddingFacade PaddingFacade => paddingFacade;

    public override int MinTotalWager => 5;

    public override int MaxTotalWager => 1000;

    public override GameInfo GameInfo => GAMEINFO;

    /// <summary>
    /// The scatter group pays 10 for two and 20 for three: the factors 10 and 20 were once both given for three,
    /// where only the first would ever be read, while two scatters already count as a win.
    /// </summary>
    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        payGroups.Add(new PayGroup([SYMBOL_10])
            .addWinFactor(Occurrence.THREE, 2).addWinFactor(Occurrence.FOUR, 10).addWinFactor(Occurrence.FIVE, 50));
        payGroups.Add(new PayGroup([SYMBOL_A, SYMBOL_J, SYMBOL_K, SYMBOL_Q])
            .addWinFactor(Occurrence.THREE, 5).addWinFactor(Occurrence.FOUR, 25).addWinFactor(Occurrence.FIVE, 200));
        payGroups.Add(new PayGroup([SYMBOL_SCATTER])
            .addWinFactor(Occurrence.TWO, 10).addWinFactor(Occurrence.THREE, 20)
            .addWinFactor(Occurrence.FOUR, 100).addWinFactor(Occurrence.FIVE, 1000));
        var lineEvaluator = new LeftEvaluator(Range.from(RUN_FROM));
        lineEvaluator.SymbolScope = new SymbolScope().excluding(SYMBOL_SCATTER);
        lineEvaluator.addWild(new Wild(SYMBOL_SUN));
        var scatterEvaluator = new ScatterEvaluator(Range.from(SCATTERS_FROM));
        scatterEvaluator.SymbolScope = new SymbolScope().including(SYMBOL_SCATTER);
        foreach (LineData line in PAY_LINES)
        {
            lines.Add(new Line(line, lineEvaluator));
        }
        lines.Add(new Line(LineData5.SCATTER, scatterEvaluator));
        buildWagerPositionForEachLine(wagerPositions, lines, PossibleWagers);
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(lines);
        builder.addWinExtender(new FreeGameExtender(SYMBOL_SCATTER, 10, Range.from(3), 2));
        builder.addReelSetQuota(quotaOf(reelSet()));
        builder.LinesThatMayPay = new TestGameLinesThatMayPay();
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(lines);
        builder.addReelSetQuota(quotaOf(reelSet()));
        builder.LinesThatMayPay = new TestGameLinesThatMayPay();
        return builder;
    }

    public override List<PayGroup> getPayGroups() => payGroups;

    public override SortedDictionary<int, WagerPosition> getWagerPositions() => wagerPositions;

    public override List<WagerPositionSet> getWagerPositionSets() => wagerPositionSets;

    public override List<int> getCoins() => COINS;

    private static ReelSetQuota quotaOf(ReelSet reelSet)
    {
        var quota = new ReelSetQuota(ReelSetRate);
        quota.Add(reelSet, 10000);
        return quota;
    }

    /// <summary>Reel set 1: five reels of the same 13-symbol strip, read top down.</summary>
    private static ReelSet reelSet()
    {
        ReelSymbol[] strip =
        [
            SYMBOL_10, SYMBOL_A, SYMBOL_SUN, SYMBOL_J, SYMBOL_K, SYMBOL_Q, SYMBOL_SCATTER,
            SYMBOL_10, SYMBOL_A, SYMBOL_SUN, SYMBOL_J, SYMBOL_K, SYMBOL_Q,
        ];
        var reelSet = new ReelSet(1);
        for (int i = 0; i < 5; i++)
        {
            reelSet.add(new Reel.Builder(strip).withDirection(Reel.Direction.TOP_DOWN).withExtractSize(3).build());
        }
        return reelSet;
    }
}
