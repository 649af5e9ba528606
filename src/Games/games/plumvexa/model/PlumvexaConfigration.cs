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

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Plumvexa", "Plumvexa", Quota.Q9900);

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
        payGroups.Add(Pays(Occurrence.THREE, [20, 100, 250], Lemon, Orange));
        payGroups.Add(Pays(Occurrence.THREE, [40, 200, 750], Plum, Melon));
        payGroups.Add(Pays(Occurrence.TWO, [5, 20, 50, 200], Cherry));
        payGroups.Add(Pays(Occurrence.THREE, [50, 500, 2500], Bell));
        payGroups.Add(Pays(Occurrence.THREE, [100, 1000, 5000], Seven));
        addLines(LINES, new LeftEvaluator(Range.from(2)));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        LinesOn(slotMachine, ReelSetOf(1, STRIPS, SymbolOfCode));

    /// <summary>No free games: an empty builder.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol of a strip code (its name's first letter).</summary>
    public static ReelSymbol SymbolOfCode(char code) =>
        Array.Find(SYMBOLS, symbol => symbol.Name[0] == code)
        ?? throw new ArgumentException("No Plumvexa symbol has the strip code " + code, nameof(code));
}
