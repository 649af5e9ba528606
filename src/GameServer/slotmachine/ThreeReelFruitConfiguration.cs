using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>
/// A 3x3 fruit slot with five lines where only three of a kind pay, no wild, no scatter win and no free games; a
/// re-win pays on its own free wager at the line wager. The demo machine and the games on these rules differ only
/// in their game info, padding and strips.
/// </summary>
public abstract class ThreeReelFruitConfiguration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol RHOMB = new("RHOMB", 0), LEMON = new("LEMON", 1), CHERRY = new("CHERRY", 2),
        ORANGE = new("ORANGE", 3), PLUM = new("PLUM", 4), BELL = new("BELL", 5), SEVEN = new("SEVEN", 6),
        QUENORSUN = new("QUENORSUN", 7);

    public static readonly ReelSymbol[] SYMBOLS = [RHOMB, LEMON, CHERRY, ORANGE, PLUM, BELL, SEVEN, QUENORSUN];

    public static readonly List<int> COINS = [5, 10, 20, 50, 100, 200];

    /// <summary>The wager position of the re-win, outside the five line positions.</summary>
    public const int RewinWagerPosition = 100;

    private static readonly int[] PossibleWagers = [1, 2, 4, 10, 20, 40];

    private readonly FreeWager rewinWager = new(1, RewinWagerPosition, 0, FreeWager.Type.SCATTER_WAGER);

    protected ThreeReelFruitConfiguration(GameInfo gameInfo, PaddingFacade paddingFacade)
        : base(SYMBOLS, gameInfo, COINS, 5, 1000, paddingFacade)
    {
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

    /// <summary>The game has no free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>A main mode paying the lines on <paramref name="reelSet"/> and the re-win on its free wager.</summary>
    protected ModeBuilder MainOn(SlotMachine slotMachine, ReelSet reelSet)
    {
        ModeBuilder builder = LinesOn(slotMachine, reelSet);
        builder.addFreeWager(rewinWager);
        return builder;
    }
}
