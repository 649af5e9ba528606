
namespace zyq.server.oberquint;

/// <summary>
/// Oberquint: three reels of three rows and five lines on which only three equal symbols pay; a full screen earns
/// re-win rounds through <see cref="RewinEvaluatorBehavior"/>, paid on the free wager at the line wager.
/// </summary>
public class OberquintConfiguration : ThreeReelFruitConfiguration
{
    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Ober Quint", "oberquint", Quota.Q9900);

    /// <summary>The three strips of reel set 2, one letter per symbol (see <see cref="SymbolOfLetter"/>).</summary>
    public static readonly string[] STRIPS =
    [
        "QCCCC7LLLL" + "RRPPPPR7RO" + "OOOBBCCCC7" + "LLLLRRPPPP" + "RBROOOOB",
        "7CCCLQLLLR" + "RPPPPR7ROO" + "OOBCBCCCLQ" + "LLLRPRPPP7" + "ROROOOBC",
        "CCCC7CLLLL" + "RLRPQPPPPR" + "OOOO7BCCCC" + "7LLLLRQRPP" + "PR7ROOOOBO" + "BRLRPQPB",
    ];

    public const int ReelSetId = 2;

    public OberquintConfiguration()
        : base(GAME_INFO, new DefaultPaddingFacade(new PaddingModule(new CommonFormula(6, 3), 3)))
    {
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = MainOn(slotMachine, ReelSetOf(ReelSetId, STRIPS, SymbolOfLetter));
        builder.addEvaluatorBehavior(new RewinEvaluatorBehavior());
        return builder;
    }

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
