using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Pexilon;

/// <summary>
/// Pexilon: a 5x3 fruit slot with five lines paying runs of two or more from the left, no wild, no scatter and no
/// free games. After every spin the player may buy a re-spin of one reel at a price the main mode computes.
/// </summary>
public class PexilonConfiguration : LineSlotMachineConfiguration
{
    public static readonly ReelSymbol Melon = new("Melon", 0), Grape = new("Grape", 1),
        Strawberry = new("Strawberry", 2), Plum = new("Plum", 3), Orange = new("Orange", 4), Lemon = new("Lemon", 5),
        Cherry = new("Cherry", 6);

    /// <summary>Stands on no strip: the padding modifier's trigger, so no reel is ever teased.</summary>
    public static readonly ReelSymbol Dummy = new("Dummy", 7);

    public static readonly ReelSymbol[] SYMBOLS = [Melon, Grape, Strawberry, Plum, Orange, Lemon, Cherry];

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Pexilon", "Pexilon", Quota.Q9900);

    /// <summary>The selectable total stakes, and the stakes the re-spin actions are offered for.</summary>
    public static readonly List<int> coins = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The strips of reel set 1, position 0 first, one strip code per symbol.</summary>
    public static readonly string[] STRIPS =
    [
        "MCLCCSCSSPSPPOPOOMOOCLLCOCLCCMCCGGLLLGGLSSLLL",
        "MOOGOGGLLCCSSSPPLLPPCCOOMOOOMOOSSGGPPPOOOSPOO",
        "MPLPPCPCSCPCCCCCCSOOSSSSOOLLGGPGMLLOLLCCLCLLL",
        "MOOGPGPPCCCGCGGLMLLLPLMPPOOCCSSCCOOSSCCCOCOOO",
        "MOPOOCCGGCCCOOOMGGLLLMLPLPPPGGPMCCSSOSSOSOOPP",
    ];

    public static readonly LineData[] LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
    ];

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    private PexilonPaddingFacade paddingFacade => (PexilonPaddingFacade)PaddingFacade!;

    public PexilonConfiguration()
        : base(SYMBOLS, GAME_INFO, coins, 5, 200, new PexilonPaddingFacade())
    {
    }

    /// <summary>A new calculator on every call: it asks the machine it pays for about the chosen reel.</summary>
    public override zyq.server.gamingbase.control.WinningsCalculator WinningsCalculator => new PexilonWinningCalculator();

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new PexilonMatrixGenerator();
        slotMachine.MainMode = new PexilonMainMode(slotMachine, gameState);
        slotMachine.addRequestRule(new PexilonRespinRule());
        payGroups.Add(Pays(Occurrence.TWO, [5, 10, 50, 200], Cherry));
        payGroups.Add(Pays(Occurrence.THREE, [20, 100, 300], Lemon, Orange));
        payGroups.Add(Pays(Occurrence.THREE, [30, 150, 700], Plum, Strawberry));
        payGroups.Add(Pays(Occurrence.THREE, [50, 500, 2500], Grape));
        payGroups.Add(Pays(Occurrence.THREE, [100, 1000, 5000], Melon));
        addLines(LINES, new LeftEvaluator(Range.from(2)));
        addLineWagerPositions(PossibleWagers);
        wagerPositionSets.Add(new WagerPositionSet([1]));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        LinesOn(slotMachine, ReelSetOf(1, STRIPS, SymbolOfCode));

    /// <summary>No free games: an empty builder.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol of a strip code (its name's first letter).</summary>
    public static ReelSymbol SymbolOfCode(char code) =>
        Array.Find(SYMBOLS, symbol => symbol.Name[0] == code)
        ?? throw new ArgumentException("No Pexilon symbol has the strip code " + code, nameof(code));
}
