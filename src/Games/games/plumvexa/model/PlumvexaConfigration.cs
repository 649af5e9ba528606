using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

/// <summary>
/// Plumvexa: a 5x3 fruit slot with five lines that pay runs of two or more from the leftmost reel, no wild, no
/// scatter and no free games. Its own generator keeps the opening picture of a new game free of line wins.
/// </summary>
public class PlumvexaConfigration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol Seven = new("Seven", 0), Bell = new("Bell", 1), Melon = new("Melon", 2),
        Plum = new("Plum", 3), Orange = new("Orange", 4), Lemon = new("Lemon", 5), Cherry = new("Cherry", 6);

    public static readonly ReelSymbol[] SYMBOLS = [Seven, Bell, Melon, Plum, Orange, Lemon, Cherry];

    public static readonly GameInfo GAME_INFO = new GameInfo.Builder("Plumvexa", MainGame.Type.SLOT,
        new DummyPackage("Plumvexa", "zyq", "0.1"), Quota.Q9900, 0).build();

    public static readonly List<int> coins = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The strips of reel set 1, reel by reel, position 0 first, one strip code per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "SLLCCMCMMMSMMPMPPOPOOSOOOBBLLLCLLCCSCCBBLLLBBLL",
        "SOOBBMMMSMMOOBBLLPPCCPPPLLPPCCOOSOOSOOPPBPPPOOOPPOO",
        "SLLCCPPSPPCCSCCCBCBBMMOOMMMOOLLLBBMMMLLSLLCCCLCLLL",
        "SOOOSOOPOPPCCPPCCBCBCBBLLLSLLCPPPSPPOOOOOCCMMMBBMMLMLLMMCCCOCOO",
        "SPPOPOOCCBBCCCOOSOOOBBLLLSLLCLCCCBBLLSLLLCLCCOOOMMMOOMMMPPPMMOOPP",
    ];

    public static readonly LineData[] LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
    ];

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    public PlumvexaConfigration()
        : base(SYMBOLS, GAME_INFO, coins, 5, 200, new PlumvexaPaddingFacade())
    {
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new PlumvexaMatrixGenrator();
        slotMachine.MainMode = new PlumvexaMainMode(slotMachine, gameState);
        payGroups.Add(new PayGroup([Lemon, Orange]).addWinFactor(Occurrence.THREE, 20)
            .addWinFactor(Occurrence.FOUR, 100).addWinFactor(Occurrence.FIVE, 250));
        payGroups.Add(new PayGroup([Plum, Melon]).addWinFactor(Occurrence.THREE, 40)
            .addWinFactor(Occurrence.FOUR, 200).addWinFactor(Occurrence.FIVE, 750));
        payGroups.Add(new PayGroup([Cherry]).addWinFactor(Occurrence.TWO, 5).addWinFactor(Occurrence.THREE, 20)
            .addWinFactor(Occurrence.FOUR, 50).addWinFactor(Occurrence.FIVE, 200));
        payGroups.Add(new PayGroup([Bell]).addWinFactor(Occurrence.THREE, 50)
            .addWinFactor(Occurrence.FOUR, 500).addWinFactor(Occurrence.FIVE, 2500));
        payGroups.Add(new PayGroup([Seven]).addWinFactor(Occurrence.THREE, 100)
            .addWinFactor(Occurrence.FOUR, 1000).addWinFactor(Occurrence.FIVE, 5000));
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in LINES)
        {
            lines.Add(new Line(line, evaluator));
        }
        buildWagerPositionForEachLine(wagerPositions, lines, PossibleWagers);
        wagerPositionSets.Add(new WagerPositionSet(wagerPositions.Keys.ToArray()));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        var builder = new ModeBuilder();
        builder.addLines(lines);
        var reelSet = new ReelSet(1);
        foreach (string strip in STRIPS)
        {
            reelSet.add(new Reel.Builder(strip.Select(SymbolOfCode).ToArray()).build());
        }
        var quota = new ReelSetQuota(slotMachine.Quota);
        quota.Add(reelSet);
        builder.addReelSetQuota(quota);
        return builder;
    }

    /// <summary>No free games: an empty builder.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol of a strip code (its name's first letter).</summary>
    public static ReelSymbol SymbolOfCode(char code) =>
        Array.Find(SYMBOLS, symbol => symbol.Name[0] == code)
        ?? throw new ArgumentException("No Plumvexa symbol has the strip code " + code, nameof(code));
}
