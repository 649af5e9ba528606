using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.dummygamblingmachine;

/// <summary>
/// The demo machine: a 3x3 fruit slot with five lines where three of a kind pay, no wild, no scatter win and no
/// free games. Its one reel set (id 2) returns 28,685 / 33,408 of the stake over all its stop combinations.
/// </summary>
public class DummyConfiguration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol RHOMB = new("RHOMB", 0), LEMON = new("LEMON", 1), CHERRY = new("CHERRY", 2),
        ORANGE = new("ORANGE", 3), PLUM = new("PLUM", 4), BELL = new("BELL", 5), SEVEN = new("SEVEN", 6),
        QUENORSUN = new("QUENORSUN", 7);

    public static readonly ReelSymbol[] SYMBOLS = [RHOMB, LEMON, CHERRY, ORANGE, PLUM, BELL, SEVEN, QUENORSUN];

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Dummy", "dummy", new Quota(9900));

    public static readonly List<int> COINS = [5, 10, 20, 50, 100, 200];

    /// <summary>Id of the main mode's only reel set.</summary>
    public const int ReelSetId = 2;

    private static readonly int[] PossibleWagers = [1, 2, 4, 10, 20, 40];

    private readonly FreeWager rewinWager;

    public DummyConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new DefaultPaddingFacade(new PaddingModule(new CommonFormula(), 3)))
    {
        rewinWager = new FreeWager(1, 100, 0, FreeWager.Type.SCATTER_WAGER);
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
        var reelSet = new ReelSet(ReelSetId);
        reelSet.add(new Reel.Builder(Reel1).build());
        reelSet.add(new Reel.Builder(Reel2).build());
        reelSet.add(new Reel.Builder(Reel3).build());
        var builder = LinesOn(slotMachine, reelSet);
        builder.addFreeWager(rewinWager);
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    private static ReelSymbol[] Reel1 =>
    [
        QUENORSUN, CHERRY, CHERRY, CHERRY, CHERRY, SEVEN, LEMON, LEMON, LEMON, LEMON, RHOMB, RHOMB,
        PLUM, PLUM, PLUM, PLUM, RHOMB, SEVEN, RHOMB, ORANGE, ORANGE, ORANGE, ORANGE, BELL,
        BELL, CHERRY, CHERRY, CHERRY, CHERRY, SEVEN, LEMON, LEMON, LEMON, LEMON, RHOMB, RHOMB,
        PLUM, PLUM, PLUM, PLUM, RHOMB, BELL, RHOMB, ORANGE, ORANGE, ORANGE, ORANGE, BELL,
    ];

    private static ReelSymbol[] Reel2 =>
    [
        SEVEN, CHERRY, CHERRY, CHERRY, LEMON, QUENORSUN, LEMON, LEMON, LEMON, RHOMB, RHOMB, PLUM,
        PLUM, PLUM, PLUM, RHOMB, SEVEN, RHOMB, ORANGE, ORANGE, ORANGE, ORANGE, BELL, CHERRY,
        BELL, CHERRY, CHERRY, CHERRY, LEMON, QUENORSUN, LEMON, LEMON, LEMON, RHOMB, PLUM, RHOMB,
        PLUM, PLUM, PLUM, SEVEN, RHOMB, ORANGE, RHOMB, ORANGE, ORANGE, ORANGE, BELL, CHERRY,
    ];

    private static ReelSymbol[] Reel3 =>
    [
        CHERRY, CHERRY, CHERRY, CHERRY, SEVEN, CHERRY, LEMON, LEMON, LEMON, LEMON, RHOMB, LEMON,
        RHOMB, PLUM, QUENORSUN, PLUM, PLUM, PLUM, PLUM, RHOMB, ORANGE, ORANGE, ORANGE, ORANGE,
        SEVEN, BELL, CHERRY, CHERRY, CHERRY, CHERRY, SEVEN, LEMON, LEMON, LEMON, LEMON, RHOMB,
        QUENORSUN, RHOMB, PLUM, PLUM, PLUM, RHOMB, SEVEN, RHOMB, ORANGE, ORANGE, ORANGE, ORANGE,
        BELL, ORANGE, BELL, RHOMB, LEMON, RHOMB, PLUM, QUENORSUN, PLUM, BELL,
    ];
}
