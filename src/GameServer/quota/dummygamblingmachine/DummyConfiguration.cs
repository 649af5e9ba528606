using zyq.server.gamingbase.dummy;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.utils;

namespace zyq.server.dummygamblingmachine;

/// <summary>
/// The demo machine: a 3x3 fruit slot with five lines where three of a kind pay, no wild, no scatter win and no
/// free games. Its one reel set (id 2) returns 28,685 / 33,408 of the stake over all its stop combinations.
/// </summary>
public class DummyConfiguration : ThreeReelFruitConfiguration
{
    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Dummy", "dummy", new Quota(9900));

    /// <summary>Id of the main mode's only reel set.</summary>
    public const int ReelSetId = 2;

    public DummyConfiguration()
        : base(GAME_INFO, new DefaultPaddingFacade(new PaddingModule(new CommonFormula(), 3)))
    {
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => MainOn(slotMachine, ReelSetOf(ReelSetId, [Reel1, Reel2, Reel3]));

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
