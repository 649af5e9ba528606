using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.NocrathII;

/// <summary>
/// NocrathII: a 5x3 slot with five lines; the Vampire is wild on the lines and counts as a scatter by the reels it
/// shows on; the modes award the free games and turn winning symbols into sticky wilds themselves.
/// </summary>
public class NocrathIIConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Woman = Declared.Next(), Wolf = Declared.Next(), Rose = Declared.Next(),
        Heart = Declared.Next(), Ace = Declared.Next(), King = Declared.Next(), Queen = Declared.Next(),
        Jack = Declared.Next(), Ten = Declared.Next(), Vampire = Declared.Next();

    /// <summary>On no strip: the padding modifier's trigger symbol, so the engine's own teaser never fires.</summary>
    public static readonly ReelSymbol Dummy = new("Dummy", 10);

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Nocrath", "Nocrath", new Quota(9900));

    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The wagers per line a stake is made of: a fifth of each of <see cref="COINS"/>.</summary>
    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    /// <summary>The five pay lines, in the order the game numbers them.</summary>
    public static readonly LineData[] PayLines =
        [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    /// <summary>The main reel set's strips from index 0, one code per symbol.</summary>
    public static readonly string[] MAIN_STRIPS =
    [
        "A R Q K Wo Q A V K A R J Q K H T A J K A Q Wf A K Q R J T Wo A Q R K J A Wo K Q H T K Q J Wf A Q T R A K J",
        "J K T H J K A H J T K Wf A K T H K J V T Q J R K Q J H K T J Wf A T J Q T Wo T K J Q K R A J T A J K H T",
        "T Q R T J Wf T A R Q J Wo K T A H J Q V T Q A R J T Wf A Q T J H K Q A Wf T J H A Q R T J Wf K A Q Wo T J",
        "Q K Wf T A J H K T Q R T A Wo J Q K V T K Wf A K J T Wo J T R Q A H J A V K Q T H Q K A Wf J Q K R Q T A",
        "Wo Q J Wf K R A T V J K R J H Q A Wo T R K J V T Q R Q Wf A J Wo K A H J K Wf Q K V Q T R Q K H A T Wo A Q Wf T J H T R A J",
    ];

    /// <summary>The free reel set's strips from index 0.</summary>
    public static readonly string[] FREE_STRIPS =
    [
        "K H A K V Q R J Wf T H J Wo A Q V K R Q H A Wo T R A V T K H Q Wf J R",
        "R A Wf J R T V A K Wo T Q H J Q V T A R J H A T Wf Q K Wo J Q V A H T",
        "Wf J R A H T R K Wo Q J V K H J T Wf K T H A R Q Wo J A R T H A V Q K",
        "H J Wo Q R T Wf K T V Q K H J Wf T H A R J Wo K Q V T R A Q H K J Wf Q",
        "Q R A Wo T R K H Q Wf A K V J R Q H T Wf J R Q Wf A H T Wo A Q V K H J",
    ];

    private static readonly SymbolCodes Codes = new("NocrathII", ("Wo", Woman), ("Wf", Wolf), ("R", Rose), ("H", Heart),
        ("A", Ace), ("K", King), ("Q", Queen), ("J", Jack), ("T", Ten), ("V", Vampire));

    private NocrathIIPaddingFacade paddingFacade => (NocrathIIPaddingFacade)PaddingFacade!;

    public NocrathIIConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 200, new NocrathIIPaddingFacade())
    {
    }

    /// <summary>
    /// Whether the modes of the machine built from this configuration count their scatter wins for the payout
    /// report; kept per configuration, so payout threads and a game opened beside them never share it.
    /// </summary>
    public bool QuotaTesting { get; set; }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new NocrathIIMatrixGenerator();
        slotMachine.MainMode = new NocrathIIMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new NocrathIIFreeMode(slotMachine, gameState);
        payGroups.Add(PayGroups.Of([Woman, Vampire], 10, 100, 500, 3000));
        payGroups.Add(PayGroups.Of([Wolf], 5, 40, 200, 1000));
        payGroups.Add(PayGroups.Of([Rose, Heart], 5, 30, 100, 500));
        payGroups.Add(PayGroups.Of([Ace, King], 0, 5, 30, 150));
        payGroups.Add(PayGroups.Of([Queen, Jack, Ten], 0, 5, 20, 100));
        var evaluator = new LeftEvaluator(Range.from(2));
        evaluator.addWild(new Wild(Vampire));
        addLines(PayLines, evaluator);
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, MAIN_STRIPS, MainReelSetId);

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => BuilderOf(slotMachine, FREE_STRIPS, FreeReelSetId);

    /// <summary>The symbol a strip code stands for.</summary>
    public static ReelSymbol SymbolOfCode(string code) => Codes.Of(code);

    /// <summary>The symbols of a strip written as codes separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfCodes(string codes) => Codes.OfStrip(codes);

    /// <summary>A new reel set of the given strips.</summary>
    public static ReelSet ReelSetOf(int id, string[] strips)
    {
        var reelSet = new ReelSet(id);
        foreach (string strip in strips)
        {
            reelSet.add(new Reel.Builder(SymbolsOfCodes(strip)).build());
        }
        return reelSet;
    }

    private ModeBuilder BuilderOf(SlotMachine slotMachine, string[] strips, int id) => LinesOn(slotMachine, ReelSetOf(id, strips));
}
