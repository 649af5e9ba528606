using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Tessivar;

/// <summary>
/// Tessivar: a 5x3 window that the engine sees as fifteen reels of one cell each (cell = column x 3 + row), twenty
/// lines from the left with the Octopus wild, and Pearls as the scatter that gives free games. One stake rides on
/// all lines; freezing streaks, jackpots and the add-on game are the modes' and the streak generator's.
/// </summary>
public class TessivarConfigration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Women = Declared.Next(), Cancer = Declared.Next(), SeaHorse = Declared.Next(),
        Turtle = Declared.Next(), Fish = Declared.Next(), Ace = Declared.Next(), King = Declared.Next(),
        Queen = Declared.Next(), Jack = Declared.Next(), Pearl = Declared.Next(), Octopus = Declared.Next();

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Tessivar", "Tessivar", Quota.Q9900);

    /// <summary>The coins, which are also the possible stakes of the one wager position.</summary>
    public static readonly List<int> coins = [10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    public const int Cells = 15;
    public const int Rows = 3;
    public const int CentreCell = 7;

    /// <summary>The fewest Pearls the scatter line counts.</summary>
    public const int ScatterPearls = 5;
    public const int LineWagerPositionId = 1;

    /// <summary>The strips from index 0: A to E serve the main game's columns, F every cell of the free games.</summary>
    public static readonly string[] STRIPS =
    [
        "Cancer SeaHorse Queen King Jack Queen Ace Cancer Women Ace SeaHorse Turtle Queen Ace Queen Cancer Fish King Ace Jack Pearl",
        "Fish Turtle Jack Pearl Cancer Jack SeaHorse Women Turtle Fish Queen Ace Jack Pearl Ace Turtle King Women King Jack Queen Women Pearl",
        "Turtle Pearl Ace Jack Pearl Fish King Fish King Jack King Pearl King Women Fish Cancer SeaHorse Turtle Ace Fish Ace Queen SeaHorse Queen Pearl",
        "Ace Cancer Women Jack King Ace Jack Queen Pearl King Jack Queen Jack Ace Women King Queen Cancer SeaHorse Turtle King Ace Fish Pearl",
        "Jack Ace Pearl Queen Jack King Jack Ace Queen King Jack Women Ace Queen King Cancer SeaHorse Turtle Queen Ace King Fish",
        "Women Fish King Queen Ace Cancer SeaHorse Jack Ace King SeaHorse Turtle Fish Queen Turtle Jack Queen Ace King Jack",
    ];

    public const int FreeStrip = 5;

    private TessivarPaddingFacade paddingFacade => (TessivarPaddingFacade)PaddingFacade!;
    private TessivarFreeGameExtender freeGameExtender = null!;

    public TessivarConfigration()
        : base(SYMBOLS, GAME_INFO, coins, 10, 200, new TessivarPaddingFacade())
    {
    }

    public override WinningsCalculator WinningsCalculator => new TessivarWinningCalculator();

    /// <summary>The extender of this machine's Pearl awards; it remembers the latest count it gave.</summary>
    public TessivarFreeGameExtender FreeGameExtender => freeGameExtender;

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MainMode = new TessivarMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new TessivarFreeMode(slotMachine, gameState);
        slotMachine.enableSlotSubResultGenerator(new TessivarGameResultGenrator());
        payGroups.Add(PayGroups.Of([Women, Cancer], 10, 50, 125));
        payGroups.Add(PayGroups.Of([SeaHorse, Turtle, Fish], 5, 10, 40));
        payGroups.Add(PayGroups.Of([Ace, King, Queen, Jack], 1, 5, 20));
        var lineEvaluator = new LeftEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().excluding(Pearl) };
        lineEvaluator.addWild(new Wild(Octopus));
        var scatterEvaluator = new ScatterEvaluator(Range.from(ScatterPearls)) { SymbolScope = new SymbolScope().including(Pearl) };
        freeGameExtender = new TessivarFreeGameExtender(Pearl, 5, Range.from(5), 1);
        foreach (LineData line in TessivarLineData15QVR.LINES)
        {
            lines.Add(new Line(line, LineWagerPositionId, lineEvaluator));
        }
        lines.Add(new Line(TessivarLineData15QVR.SCATTER, TessivarLineData15QVR.SCATTER.LineNumber, scatterEvaluator));
        wagerPositions[LineWagerPositionId] = new WagerPosition(LineWagerPositionId, "line", [.. coins]);
        wagerPositionSets.Add(new WagerPositionSet([.. wagerPositions.Keys]));
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId)), freeGameExtender);

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId)));

    /// <summary>The symbol of that name.</summary>
    public static ReelSymbol SymbolNamed(string name) => SymbolNames.Named(SYMBOLS, name, "Tessivar");

    /// <summary>The index in <see cref="STRIPS"/> of the strip a cell of the reel set rolls.</summary>
    public static int StripOf(int reelSetId, int cell) => reelSetId == FreeReelSetId ? FreeStrip : cell / Rows;

    /// <summary>A new reel set of the given id: fifteen one-cell reels in cell order.</summary>
    public static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        for (int cell = 0; cell < Cells; cell++)
        {
            ReelSymbol[] strip = [.. STRIPS[StripOf(id, cell)].Split(' ').Select(SymbolNamed)];
            reelSet.add(new Reel.Builder(strip).withExtractSize(1).build());
        }
        return reelSet;
    }
}
