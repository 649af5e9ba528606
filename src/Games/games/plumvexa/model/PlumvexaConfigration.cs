using zyq.server.gamingbase.statemachine;

/// <summary>
/// Plumvexa: a 5x3 fruit slot with five lines that pay runs of two or more from the leftmost reel, no wild, no
/// scatter and no free games. Its own generator keeps the opening picture of a new game free of line wins.
/// </summary>
public class PlumvexaConfigration : FiveLineFruitConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Seven = Declared.Next(), Bell = Declared.Next(), Melon = Declared.Next(),
        Plum = Declared.Next(), Orange = Declared.Next(), Lemon = Declared.Next(), Cherry = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Plumvexa", "Plumvexa", Quota.Q9900);

    /// <summary>The strips of reel set 1, reel by reel, position 0 first, one strip code per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "SLLCCMCMMMSMMPMPPOPOOSOOOBBLLLCLLCCSCCBBLLLBBLL",
        "SOOBBMMMSMMOOBBLLPPCCPPPLLPPCCOOSOOSOOPPBPPPOOOPPOO",
        "SLLCCPPSPPCCSCCCBCBBMMOOMMMOOLLLBBMMMLLSLLCCCLCLLL",
        "SOOOSOOPOPPCCPPCCBCBCBBLLLSLLCPPPSPPOOOOOCCMMMBBMMLMLLMMCCCOCOO",
        "SPPOPOOCCBBCCCOOSOOOBBLLLSLLCLCCCBBLLSLLLCLCCOOOMMMOOMMMPPPMMOOPP",
    ];

    public PlumvexaConfigration()
        : base(SYMBOLS, GAME_INFO, STRIPS, new PlumvexaPaddingFacade())
    {
    }

    /// <summary>The symbol of a strip code (its name's first letter).</summary>
    public static ReelSymbol SymbolOfCode(char code) => SymbolOfCode(SYMBOLS, "Plumvexa", code);

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new PlumvexaMatrixGenrator();
        slotMachine.MainMode = new PlumvexaMainMode(slotMachine, gameState);
        payGroups.Add(Pays(Occurrence.THREE, [20, 100, 250], Lemon, Orange));
        payGroups.Add(Pays(Occurrence.THREE, [40, 200, 750], Plum, Melon));
        payGroups.Add(Pays(Occurrence.TWO, [5, 20, 50, 200], Cherry));
        payGroups.Add(Pays(Occurrence.THREE, [50, 500, 2500], Bell));
        payGroups.Add(Pays(Occurrence.THREE, [100, 1000, 5000], Seven));
        addFruitLines();
    }
}
