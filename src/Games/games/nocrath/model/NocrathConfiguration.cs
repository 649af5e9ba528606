using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.nocrath;

/// <summary>
/// Nocrath: a 5x3 slot with five lines paying from the left; the Vampire is the wild of every line and the scatter
/// that starts 15 free games, in which the symbols of winning wild lines turn wild on the strips.
/// </summary>
public class NocrathConfiguration : LineSlotMachineConfiguration
{
    public const int FreeGamesPerSeries = 15;

    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _Q = Declared.Next(), _K = Declared.Next(), _A = Declared.Next(),
        _J = Declared.Next(), _T = Declared.Next(), Female = Declared.Next(), Kelch = Declared.Next(),
        Komp = Declared.Next(), Schwert = Declared.Next(), Vampire = Declared.Next();

    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Nocrath", "nocrath", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>The main strips from their first element, one code per symbol.</summary>
    public static readonly string[] MAIN_STRIPS =
    [
        "J A Sw K Q Ke A K Fm Q A Ke J A V T Q A J K Q A Fm T A Ke Q K Ko J A T Q Ke J K Sw Q K A J Ke K Q Ke K T Ko Q K",
        "K T J K T J A K T Q Ko K J Sw T K Ke J A K Ko A T J V Q J T Q Sw T J Ke A K J Sw K T J Q Fm K T J Sw",
        "K Ko T J Fm J A Ke Q A Ke T J Fm Q T Ko Q A Ko K J V Q J T A J Sw A T Ke Q J Sw T A K Ko T J Q Sw T A Q",
        "Q A K Ke Q T Fm J K Ke A Ko Q A Fm T K V J A T Ke Q J T Ko K Q T J Sw A T Ke K J A Sw K Ko T Q Sw A Q V K",
        "A Fm J K Ke T J Fm Q Ko K Sw T A Sw Q Ke K A Ko J Q V Q A Ke T Ko J Sw A Q Sw T Q K Ke A Q Ke J K V J K T",
    ];

    /// <summary>The free strips from their first element.</summary>
    public static readonly string[] FREE_STRIPS =
    [
        "Q Sw A K Ke J Sw K Q K V T Q Ko J A V T Ko Ke A K Fm J K Ko A",
        "A K V J T Ke Q K Sw J Q A Ko T J A Ke T A V Q Sw A J Fm Q T",
        "Fm A Q Sw K J Ke Q T Fm A J K Ke Q T V J K V T J A Ko K A T",
        "J Ko K Sw Q K V Q Ke T K V A J T Sw T Q Ke T Sw K Ke Q A Fm",
        "Ko Q Sw K Ke A Ke J Fm J Ke A Ko J K V T Ke A Ko K V T Sw Q Fm T",
    ];

    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    private static readonly SymbolCodes Codes = new("Nocrath", ("Q", _Q), ("K", _K), ("A", _A), ("J", _J), ("T", _T),
        ("Fm", Female), ("Ke", Kelch), ("Ko", Komp), ("Sw", Schwert), ("V", Vampire));

    private readonly List<Line> linesFree;
    private readonly FreeWager scatterWager;
    private readonly FreeGameExtender mFreeGameExtender;
    private readonly ScatterWinExtender vampireWinExtender;

    public NocrathConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new NocrathPaddingFacade())
    {
        linesFree = [];
        scatterWager = new FreeWager(LineData5QVR.SCATTER.LineNumber, LineData5QVR.SCATTER.LineNumber, 0, FreeWager.Type.SCATTER_WAGER);
        mFreeGameExtender = new FreeGameExtender(Vampire, FreeGamesPerSeries, Range.from(3), 1);
        vampireWinExtender = new ScatterWinExtender(Vampire);
    }

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.FreeMode = new NocrathFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        payGroups.Add(PayGroups.Of([_Q, _J, _T], 0, 5, 30, 100));
        payGroups.Add(PayGroups.Of([_A, _K], 0, 5, 40, 150));
        payGroups.Add(PayGroups.Of([Kelch], 5, 30, 100, 750));
        payGroups.Add(PayGroups.Of([Schwert], 5, 30, 100, 750));
        payGroups.Add(PayGroups.Of([Vampire], 0, 2, 20, 200));
        payGroups.Add(PayGroups.Of([Komp], 5, 40, 400, 2000));
        payGroups.Add(PayGroups.Of([Female], 10, 100, 1000, 5000));
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(Vampire));
        var scatterEvaluator = new ScatterEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().including(Vampire) };
        foreach (LineData line in new[] { LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5 })
        {
            var payLine = new Line(line, lineEvaluator);
            lines.Add(payLine);
            linesFree.Add(payLine);
        }
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(PossibleWagers);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine) =>
        ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(MainReelSetId, MAIN_STRIPS)), mFreeGameExtender, vampireWinExtender);

    /// <summary>No win extenders: a free game neither pays scatters nor adds free games.</summary>
    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine) =>
        ModeOf(linesFree, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId, FREE_STRIPS)));

    /// <summary>The symbol a strip code stands for.</summary>
    public static ReelSymbol SymbolOfCode(string code) => Codes.Of(code);

    /// <summary>The symbols of a strip written as codes separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfCodes(string codes) => Codes.OfStrip(codes);

    private static ReelSet ReelSetOf(int id, string[] strips) => ReelSetOf(id, strips.Select(SymbolsOfCodes));
}
