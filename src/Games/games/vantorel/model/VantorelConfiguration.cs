using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Vantorel;

/// <summary>
/// Vantorel: a 5x3 fruit slot with 20 lines, each paying a run from the left, a run from the right and a run on the
/// three middle reels. Every spin deals the five long strips to the columns anew; the one Spiral grows into a wild
/// block of up to 3x3 cells before the lines pay. No free games.
/// </summary>
public class VantorelConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Cherry = Declared.Next(), Lemon = Declared.Next(), Plum = Declared.Next(),
        Orange = Declared.Next(), Grape = Declared.Next(), Melon = Declared.Next(), Seven = Declared.Next(),
        Spiral = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Vantorel", "Vantorel", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 40, 60, 80, 100, 200];

    public const int ReelSetId = 1;
    public const int VisibleRows = 3;

    /// <summary>The fewest Spirals the scatter line counts; the block alone can show that many, and they pay nothing.</summary>
    public const int ScatterSpirals = 5;

    /// <summary>The line counts the player can choose, each the first that many lines.</summary>
    public static readonly int[] LINE_COUNTS = [5, 10, 20];

    public static readonly int[] WAGERS_PER_LINE = [1, 2, 3, 4, 5, 10];

    /// <summary>
    /// The five strips from index 0, one letter per symbol: C Cherry, L Lemon, P Plum, O Orange, G Grape, M Melon,
    /// 7 Seven, X Spiral. Mostly blocks of three; the counts, the irregular runs, the openings and endings and the
    /// Spiral at the end of strip 5 are fixed, the rest of the order is ours (the mean payout does not depend on it).
    /// </summary>
    public static readonly string[] STRIPS =
    [
        // Strip 1
        "777LLLMMMGGGOOOLLLOOOCCCLLLCCCLLLCCCGGGCCCOOOCCCOOOCCCMMMCCCOOO"
            + "CCCOOOMMMLLLCCCOOOMMMCCCOOOCCCOOOCCCOOOCCC777CCCOOOCCCOOOPPPOOO"
            + "CCCLLLOOOCCCMMMCCCOOOCCCLLLCCCLLLCCCMMMCCCOOOCCC777CCCOOOCCCOOO"
            + "777CCCPPPCCCOOOCCC777CCCOOOCCC777CCCOOOCCCLLLOOOCCCOOOCCCLLLCCC"
            + "LLLCCCOOOCCCLLLCCCLLLCCCGGGCCCLLLCCCLLLCCCOOOCCCOOOCCCOOOLLLCCC"
            + "PPPCCCGGGOOOCCCOOOCCCLLLCCCLLLCCCPPPCCCOOOCCCMMMOOOCCCPPPCCCOOO"
            + "CCCGGGCCCOOOCCCLLLCCCPPPCCCGGGCCCPPPCCCOOOLLLCCCLLLCCCLLLOOOCCC"
            + "OOOCCC777CCCGGGCCCMMMCCCLLLCCCLLLGGG777CCC777CCCMMMCCCPPPCCCGGG"
            + "CCCLLLCCCLLLCCCGGGCCCMMMCCCLLLCCCOOOCCCOOOMMMCCCPPPCCCLLLCCCPPP"
            + "CCCGGGCCCGGGCCCPPPCCC777CCCOOOCCCPPPCCC777CCCPPPCCCMMMCCCLLLCCC"
            + "MMMCCCOOOCCC777CCC777CCCGGGCCCLLLCCCOOOCCC777CCCPPPCCCLLLCCCMMM"
            + "CCCGGGCCCOOOCCC777CCCGGGCCCPPPCCCMMMCCCLLLCCCOOOCCCOOOCCCPPPCCC",
        // Strip 2
        "777MMMCCCGGGPPPCCCPPPCCCPPPCCCLLLPPPCCCGGGPPPCCC777PPPMMMPPPLLL"
            + "CCCOOOCCCCCLLLCCCCPPPCCCPPPCCCPPPCCCPPPCCCPPPCCCPPPCCCLLLCCCPPP"
            + "CCCPPPLLLCCCPPPCCCPPPLLLCCCMMMCCCPPPCCCPPPCCCPPPCCCLLLCCCPPPCCC"
            + "OOOCCCPPPCCCPPPOOOCCCPPPLLLPPPCCCMMMCCCPPPCCCOOOLLLCCCPPPLLLCCC"
            + "777CCCPPPCCCPPPCCCPPPCCCPPPCCCPPPLLLPPPCCCPPPCCCPPPCCCLLLCCCPPP"
            + "CCCPPPCCCGGGPPPCCCMMMCCCLLL777LLLCCCGGGOOOCCC777CCCPPPCCCLLLCCC"
            + "PPPCCCPPPCCCPPPCCCLLLCCCPPPCCCPPPCCCGGGCCCLLLCCCLLLCCCLLLPPPMMM"
            + "CCCPPPCCCOOOPPPCCCGGGLLLCCCPPPCCCLLLCCCLLLCCC777CCC777CCCPPPCCC"
            + "MMMOOOCCCMMMCCCGGGCCCOOOLLLCCCOOOPPPCCCGGGCCCLLLCCCGGGCCCOOOCCC"
            + "OOOCCC777GGGCCCMMMCCC777CCCPPPCCCMMMPPPCCCLLLMMMGGGCCCMMMOOOCCC"
            + "777PPPCCCOOOCCCGGG777CCCLLLCCC777CCCPPPCCCOOOGGGCCCLLLCCCPPPCCC"
            + "MMMCCCGGG777CCCMMMPPP777LLLOOOMMMPPPLLLOOOGGGCCC777LLLCCCPPPCCC",
        // Strip 3
        "777CCCGGGCCCPPPCCCLLLCCCLLLCCCLLLCCCLLLCCCLLLCCCOOOLLLCCCCCCLLL"
            + "CCCLLLCCCLLLCCCLLLOOOCCCLLLCCCLLLOOOCCCPPP777CCCLLLCCCLLLCCCMMM"
            + "LLLCCCLLLCCCLLLCCCLLLCCCOOOCCCOOOCCCLLLCCCLLLCCCLLLOOOLLLCCCMMM"
            + "CCCMMMCCCPPPCCCLLLOOOCCCMMMCCCLLLCCCOOOCCCLLLCCCGGGLLLCCCLLLOOO"
            + "CCCMMMOOOCCC777CCCLLLCCCLLLCCCLLLCCCLLLCCCGGGCCCLLLCCCOOOCCCLLL"
            + "CCCLLLOOOLLLCCCOOOCCCLLLCCCOOOCCCLLLCCCLLLCCCLLLCCCLLLOOOGGGCCC"
            + "GGG777CCCLLL777CCCLLLCCCLLLCCCMMMCCCLLLOOOCCCLLLCCCPPPCCC777CCC"
            + "LLLCCCLLLGGGCCCPPPCCCGGGCCCOOOCCCPPPCCCLLLCCCOOOLLLCCCLLLCCCPPP"
            + "CCCGGGCCCLLLCCCMMMCCCPPPCCCOOOCCC777CCCLLLCCCMMMCCCLLL777CCCGGG"
            + "CCCPPPMMMCCCLLLMMM777CCCLLLCCCOOOCCCPPPCCCGGGCCCOOOCCC777CCCMMM"
            + "CCCOOOCCC777CCC777OOOLLLCCCGGGMMMOOOPPPCCCMMMPPPCCC777GGGMMMCCC"
            + "PPPCCCOOOLLLGGGPPPGGG777CCCOOOMMMLLLCCC777GGGPPPLLLOOOCCCLLLCCC",
        // Strip 4
        "777MMMCCCGGGPPPOOOLLLCCCLLLPPPLLLCCCPPPLLLPPPLLLPPPLLLPPPCCCPPP"
            + "CCCLLLPPPLLLPPPLLLMMMCCCOOOCCCPPPLLLPPPLLLPPPLLLCCCLLLPPPLLLPPP"
            + "LLLCCCPPPLLLPPPLLLPPPCCCPPPOOOLLLOOOPPPCCCPPPCCCLLLMMMPPPLLLPPP"
            + "LLLCCCLLLCCCPPPOOOLLLOOOLLLPPPOOOPPPOOOPPPOOOCCC777PPPCCCLLLCCC"
            + "PPPLLLPPP777OOOLLLOOOCCCPPPOOOPPPLLLPPPCCCPPPLLLCCCPPPCCCPPPCCC"
            + "LLLPPPCCCPPPLLLCCCLLLCCCOOOLLLPPPLLLGGGCCCPPPLLLOOOPPPLLLPPPLLL"
            + "OOOPPPLLLCCCPPPLLLMMMPPPLLLPPPGGGMMMCCCPPPCCCPPPLLLGGGPPPLLL777"
            + "PPPGGGLLLPPPGGGLLLCCCMMMCCCOOOCCCLLLPPPLLLPPPCCC777PPPOOOPPPOOO"
            + "LLLPPPCCCLLLPPPOOOCCCPPPLLLPPPGGGPPPCCCPPP777LLL777OOOLLLMMMPPP"
            + "OOOGGGOOO777CCCGGGPPP777CCCPPPLLLPPPMMMOOOGGGMMM777LLLOOOPPPCCC"
            + "GGGLLLOOOPPPMMMLLLOOOPPP777LLL777MMMPPPGGGCCCGGGMMMCCCMMMPPPLLL"
            + "777CCCOOOMMMCCC777PPPGGGLLLOOO777OOOCCCMMMLLLGGGPPPCCCPPPLLLOOO",
        // Strip 5
        "777MMMLLLGGGOOOLLLPPPLLLPPPLLLPPPOOOLLLCCCPPPLLLOOOLLLPPPLLLPPP"
            + "LLLOOOLLLOOOLLLPPPLLLPPPLLLOOOPPPLLLMMMLLLPPPLLLPPPOOOLLLPPPLLL"
            + "OOOLLLCCCLLLMMMLLLOOOPPPLLL777LLLMMMLLLPPPLLLOOOLLLPPPLLLPPPLLL"
            + "PPPLLLOOOGGGLLLOOOPPPLLLOOOPPPGGG777LLLPPP777LLLOOOLLLPPPLLLPPP"
            + "MMMPPPLLLPPPLLLPPPLLLPPPOOOLLLPPPLLLGGGPPPLLLPPPOOOPPPLLLOOOPPP"
            + "GGGLLLPPPLLLPPPOOOLLLCCC777LLLPPPGGGPPPLLLPPPLLLPPPLLLMMMPPPLLL"
            + "CCCLLLPPPLLL777PPPLLLPPPOOOLLLOOOLLLPPPLLLPPPLLLOOOLLLMMMLLLPPP"
            + "LLLGGGLLLPPPCCCLLLMMMLLLPPPLLLCCCLLLOOOLLLGGGMMMLLLGGGPPPCCCLLL"
            + "777PPPLLLOOOLLLPPPLLLGGGLLL777LLLPPPCCCLLLPPPLLLPPPLLLPPPLLLMMM"
            + "LLL777LLL777LLLOOOLLL777LLLMMMLLLCCCOOOPPPLLLPPPOOOLLLGGGCCCLLL"
            + "PPPLLL777LLLGGGLLLPPPMMMCCCLLLMMMLLLCCC777LLLOOOLLLCCCLLLGGGLLL"
            + "OOO777LLLMMMPPPCCCLLLPPPLLLGGGPPPOOOLLL777GGGMMMLLLOOOLLLCCCLLLX",
    ];

    public VantorelConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 200, new VantorelPaddingFacade())
    {
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new VantorelMatrixGenerator();
        var runs = new VantorelRuns();
        slotMachine.MainMode = new VantorelMode(slotMachine, gameState, runs);
        payGroups.Add(PayGroups.Of([Orange, Plum], 5, 40, 200));
        payGroups.Add(PayGroups.Of([Lemon, Cherry], 5, 20, 100));
        payGroups.Add(PayGroups.Of([Melon, Grape], 10, 60, 500));
        payGroups.Add(PayGroups.Of([Seven], 20, 100, 1000));
        var left = new LeftEvaluator(Range.from(3));
        left.addWild(new Wild(Spiral));
        var right = new RightEvaluator(Range.from(3).to(4));
        right.addWild(new Wild(Spiral));
        var middle = new VantorelMiddleEvaluator(Range.exact(VantorelMiddleEvaluator.Length));
        middle.addWild(new Wild(Spiral));
        var runsOfLine = new VantorelLineEvaluator(left, right, middle, runs);
        var scatter = new ScatterEvaluator(Range.from(ScatterSpirals)) { SymbolScope = new SymbolScope().including(Spiral) };
        foreach (LineData line in VantorelLineData5QVR.PAY_LINES)
        {
            lines.Add(new Line(line, runsOfLine));
        }
        lines.Add(new Line(VantorelLineData5QVR.SCATTER, scatter));
        buildWagerPositionForEachLine(wagerPositions, lines, WAGERS_PER_LINE);
        var offered = new List<int>();
        foreach (int id in wagerPositions.Keys)
        {
            offered.Add(id);
            if (LINE_COUNTS.Contains(offered.Count))
            {
                wagerPositionSets.Add(new WagerPositionSet(offered.ToArray()));
            }
        }
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => LinesOn(slotMachine, ReelSetOf(ReelSetId));

    /// <summary>Nothing grants free games: the free mode has no lines and no reels.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) => letter switch
    {
        'C' => Cherry,
        'L' => Lemon,
        'P' => Plum,
        'O' => Orange,
        'G' => Grape,
        'M' => Melon,
        '7' => Seven,
        'X' => Spiral,
        _ => throw new ArgumentException("No Vantorel symbol has the letter " + letter, nameof(letter)),
    };

    /// <summary>The game's one reel set: the five strips, three visible rows each.</summary>
    public static ReelSet ReelSetOf(int id) =>
        ReelSetOf(id, STRIPS, SymbolOfLetter);
}
