using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Ambrosett;

/// <summary>
/// Ambrosett: a 5x3 slot with ten lines paying from the left, a Bridge wild on reels 2 and 4 that doubles its line
/// once per Bridge, and three CableCar scatters that start a lottery of five prizes.
/// </summary>
public class AmbrosettConfiguration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol Bridge = new("Bridge", 0), FireTruck = new("FireTruck", 1), Car = new("Car", 2),
        Fruit = new("Fruit", 3), Lantern = new("Lantern", 4), Ace = new("Ace", 5), King = new("King", 6),
        Queen = new("Queen", 7), Jack = new("Jack", 8), CableCar = new("CableCar", 9);

    public static readonly ReelSymbol[] SYMBOLS = [Bridge, FireTruck, Car, Fruit, Lantern, Ace, King, Queen, Jack, CableCar];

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

    private static readonly int[] PossibleWagers = [1, 2, 5, 10, 20];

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

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new AmbrosettMainMode(slotMachine, gameState);
        payGroups.Add(Group(10, 30, 100, Queen, Jack));
        payGroups.Add(Group(20, 40, 150, Ace, King));
        payGroups.Add(Group(30, 60, 250, Lantern, Fruit));
        payGroups.Add(Group(50, 100, 500, Car));
        payGroups.Add(Group(100, 250, 1000, FireTruck));
        payGroups.Add(new PayGroup([CableCar]).addWinFactor(Occurrence.THREE, 1));
        var leftEvaluator = new LeftEvaluator(Range.from(3));
        leftEvaluator.addWild(new Wild(Bridge).excluding(CableCar));
        lineMultiplierExtender = new AmbrosettWildMultiplierExtender(Bridge, 2);
        var scatterEvaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(CableCar) };
        foreach (LineData line in AmbrosettLineData5QVR.LINES)
        {
            lines.Add(new Line(line, leftEvaluator));
        }
        lines.Add(new Line(AmbrosettLineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addWinExtender(lineMultiplierExtender!);
        builder.addLines(lines);
        var quota = new ReelSetQuota(slotMachine.Quota);
        quota.Add(ReelSetOf(1));
        builder.addReelSetQuota(quota);
        return builder;
    }

    /// <summary>No reel set: the game has no free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addReelSetQuota(new ReelSetQuota(slotMachine.Quota));
        builder.addLines(lines);
        builder.addWinExtender(lineMultiplierExtender!);
        return builder;
    }

    /// <summary>The symbol a strip letter stands for.</summary>
    public static ReelSymbol SymbolOfLetter(char letter) =>
        SymbolsByLetter.TryGetValue(letter, out ReelSymbol? symbol)
            ? symbol
            : throw new ArgumentException("No Ambrosett symbol has the letter " + letter, nameof(letter));

    private static PayGroup Group(int three, int four, int five, params ReelSymbol[] members) =>
        new PayGroup(members).addWinFactor(Occurrence.THREE, three).addWinFactor(Occurrence.FOUR, four)
            .addWinFactor(Occurrence.FIVE, five);

    private static ReelSet ReelSetOf(int id) =>
        ReelSetOf(id, STRIPS, SymbolOfLetter);
}
