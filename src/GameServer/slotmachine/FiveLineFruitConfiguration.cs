using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>
/// A 5x3 fruit slot on five lines paying runs of two or more from the left, with no wild, no scatter and no free
/// games, on one reel set written one strip code (a symbol name's first letter) a symbol. The games on these rules
/// differ in their symbols, strips and pay table.
/// </summary>
public abstract class FiveLineFruitConfiguration : LineSlotMachineConfiguration
{
    /// <summary>The selectable total stakes.</summary>
    public static readonly List<int> coins = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    public static readonly LineData[] LINES =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
    ];

    public const int ReelSetId = 1;

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    private readonly string gameName;
    private readonly string[] strips;

    protected FiveLineFruitConfiguration(ReelSymbol[] symbols, GameInfo gameInfo, string[] strips, PaddingFacade paddingFacade)
        : base(symbols, gameInfo, coins, 5, 200, paddingFacade)
    {
        gameName = gameInfo.HumanReadableName;
        this.strips = strips;
    }

    /// <summary>The five lines, one wager position each.</summary>
    protected void addFruitLines()
    {
        addLines(LINES, new LeftEvaluator(Range.from(2)));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        LinesOn(slotMachine, ReelSetOf(ReelSetId, strips, code => SymbolOfCode(Symbols, gameName, code)));

    /// <summary>No free games: an empty builder.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) => new();

    /// <summary>The symbol of <paramref name="symbols"/> whose strip code (its name's first letter) is <paramref name="code"/>.</summary>
    protected static ReelSymbol SymbolOfCode(ReelSymbol[] symbols, string gameName, char code) =>
        Array.Find(symbols, symbol => symbol.Name[0] == code)
        ?? throw new ArgumentException("No " + gameName + " symbol has the strip code " + code, nameof(code));
}
