/*
 * Holds the symbols, strips, stakes, pay table and lines of the Ambrosett slot and hands them to
 * the slot framework. The static tables are shared, while build fills the pay groups, the lines
 * and the wild multiplier of one instance. build must run before getMainBuilder and
 * getFreeBuilder, which read the lines and the multiplier. Strips are kept as letters and turned
 * into symbols through SymbolOfLetter when a reel set is made.
 */
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Ambrosett;

/// <summary>
/// Ambrosett: a 5x3 slot with ten lines paying from the left, a Bridge wild on reels 2 and 4 that doubles its line
/// once per Bridge, and three CableCar scatters that start a lottery of five prizes.
/// </summary>
public class AmbrosettConfiguration : LineSlotMachineConfiguration
{
    /// <summary>
    /// Static fields are set in the order they are written: this one must stay above the symbols,
    /// and the symbols above SYMBOLS and SymbolsByLetter, or those would read null.
    /// </summary>
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Bridge = Declared.Next(), FireTruck = Declared.Next(), Car = Declared.Next(),
        Fruit = Declared.Next(), Lantern = Declared.Next(), Ace = Declared.Next(), King = Declared.Next(),
        Queen = Declared.Next(), Jack = Declared.Next(), CableCar = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Ambrosett", "Ambrosett", new Quota(9900));

    public static readonly List<int> COINS = [10, 20, 50, 100, 200];

    /// <summary>The five strips of reel set 1, one letter per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "TQQSALLQCJFFKFQQSALLKTJFKCJJTKJCAACK",
        "TJLLACQQBBBQQCAATAFFQFQQQCKLLLLLJCAAACKKKKKTJJFQFFJCKLLJLATJKTAJCKFFFACKFJ",
        "TAKKKKSJFFAFJJJCQQQQCKKATQQLQLLLLKCJAQTAFFKSJJJ",
        "TJFFQCJLLJCJBBBQTQCJTQFFFFKCALLLLKTAAAACKKKKKKTQQQQQQCJJJJJTKFFJCQLLKKCQ",
        "TJFFFKTQLLLKCAAASKKKTQQQCJJJCQQCJJCKKTALLKCJJTAACQQCACKFFA",
    ];

    /// <summary>
    /// Each entry times the ten paying lines equals the COINS entry at the same place, from 1 x 10
    /// = 10 to 20 x 10 = 200, so change the two together.
    /// </summary>
    private static readonly int[] PossibleWagers = [1, 2, 5, 10, 20];

    /// <summary>
    /// Each letter used in STRIPS needs an entry, since SymbolOfLetter throws on an unknown one.
    /// The letters are not all initials: C is Car, while CableCar is S and FireTruck is T.
    /// </summary>
    private static readonly Dictionary<char, ReelSymbol> SymbolsByLetter = new()
    {
        ['B'] = Bridge, ['T'] = FireTruck, ['C'] = Car, ['F'] = Fruit, ['L'] = Lantern,
        ['A'] = Ace, ['K'] = King, ['Q'] = Queen, ['J'] = Jack, ['S'] = CableCar,
    };

    private AmbrosettWildMultiplierExtender? lineMultiplierExtender;

    public AmbrosettConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 10, 200, new AmbrosettPaddingFacade())
    {
    }

    /// <summary>
    /// Appends to payGroups and lines instead of replacing them, so it is meant to run once per
    /// instance.
    /// </summary>
    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new AmbrosettMainMode(slotMachine, gameState);
        payGroups.Add(PayGroups.Of([Queen, Jack], 10, 30, 100));
        payGroups.Add(PayGroups.Of([Ace, King], 20, 40, 150));
        payGroups.Add(PayGroups.Of([Lantern, Fruit], 30, 60, 250));
        payGroups.Add(PayGroups.Of([Car], 50, 100, 500));
        payGroups.Add(PayGroups.Of([FireTruck], 100, 250, 1000));
        // The 1 is not the final prize: AmbrosettMainMode overwrites the win's factor with the
        // lottery draw when that draw is at least 1.
        payGroups.Add(new PayGroup([CableCar]).addWinFactor(Occurrence.THREE, 1));
        var leftEvaluator = new LeftEvaluator(Range.from(3));
        // The exclusion keeps a Bridge from standing in for a CableCar, so the lottery needs real
        // scatters.
        leftEvaluator.addWild(new Wild(Bridge).excluding(CableCar));
        // Kept in a field because both mode builders are given this same object.
        lineMultiplierExtender = new AmbrosettWildMultiplierExtender(Bridge, 2);
        var scatterEvaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(CableCar) };
        foreach (LineData line in AmbrosettLineData5QVR.LINES)
        {
            lines.Add(new Line(line, leftEvaluator));
        }
        // Shares the list with the paying lines but has its own evaluator, scoped to CableCar; the
        // main mode picks out its wins by Line.Scatter.
        lines.Add(new Line(AmbrosettLineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(1)), lineMultiplierExtender!);

    /// <summary>No reel set: the game has no free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => ModeOf(lines, QuotaOf(slotMachine), lineMultiplierExtender!);

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) =>
        SymbolsByLetter.TryGetValue(letter, out ReelSymbol? symbol)
            ? symbol
            : throw new ArgumentException("No Ambrosett symbol has the letter " + letter, nameof(letter));

    private static ReelSet ReelSetOf(int id) =>
        ReelSetOf(id, STRIPS, SymbolOfLetter);
}
