/*
 * Sets up the rules of the Nocrath slot: symbols, stakes, pay table, lines and the reel strips of
 * both modes. The constructor creates the free-game objects, build adds pay groups and lines and
 * installs NocrathFreeMode, and the two builders combine those lines with the strips of their
 * mode. Main and free games share the five pay lines, while the scatter line belongs to the main
 * game alone.
 */
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.nocrath;

/// <summary>
/// Nocrath: a 5x3 slot with five lines paying from the left; the Vampire is the wild of every line and the scatter
/// that starts 15 free games, in which the symbols of winning wild lines turn wild on the strips.
/// </summary>
public partial class NocrathConfiguration : LineSlotMachineConfiguration
{
    public const int FreeGamesPerSeries = 15;

    /// <summary>
    /// Static fields are initialised in textual order: Declared has to come before the symbols, and
    /// SYMBOLS and Codes after them.
    /// </summary>
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol _Q = Declared.Next(), _K = Declared.Next(), _A = Declared.Next(),
        _J = Declared.Next(), _T = Declared.Next(), Female = Declared.Next(), Kelch = Declared.Next(),
        Komp = Declared.Next(), Schwert = Declared.Next(), Vampire = Declared.Next();

    /// <summary>
    /// NocrathFreeMode stores a symbol's Id and restores the symbol as SYMBOLS[id], so a symbol's
    /// place in this array has to equal its Id.
    /// </summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Nocrath", "nocrath", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>
    /// Each entry is the coin at the same index of COINS divided by the five lines: 5 / 5 = 1, 80 /
    /// 5 = 16, 200 / 5 = 40. Change both lists together.
    /// </summary>
    private static readonly int[] PossibleWagers = [1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40];

    private static readonly SymbolCodes Codes = new("Nocrath", ("Q", _Q), ("K", _K), ("A", _A), ("J", _J), ("T", _T),
        ("Fm", Female), ("Ke", Kelch), ("Ko", Komp), ("Sw", Schwert), ("V", Vampire));

    /// <summary>
    /// Holds the same Line objects as lines but not the scatter line, so Vampires converted during
    /// a series are not evaluated as scatters.
    /// </summary>
    private readonly List<Line> linesFree;
    private readonly FreeWager scatterWager;
    private readonly FreeGameExtender mFreeGameExtender;
    private readonly ScatterWinExtender vampireWinExtender;

    public NocrathConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 5, 1000, new NocrathPaddingFacade())
    {
        linesFree = [];
        scatterWager = new FreeWager(LineData5QVR.SCATTER.LineNumber, LineData5QVR.SCATTER.LineNumber, 0, FreeWager.Type.SCATTER_WAGER);
        // Three or more Vampires bring the 15 free games.
        mFreeGameExtender = new FreeGameExtender(Vampire, FreeGamesPerSeries, Range.from(3), 1);
        vampireWinExtender = new ScatterWinExtender(Vampire);
    }

    /// <summary>
    /// Appends to the lists, so a second call on the same configuration would enter each pay line
    /// twice.
    /// </summary>
    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.FreeMode = new NocrathFreeMode(slotMachine, gameState);
        slotMachine.addFreeWager(scatterWager);
        // The four amounts fit runs of two to five symbols, the lengths a left evaluator from 2
        // can find on five reels. A leading 0 means that two of a kind pay nothing.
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

    /// <summary>
    /// The decoded strips are no string[], so the inner call picks the other overload and does not
    /// recurse.
    /// </summary>
    private static ReelSet ReelSetOf(int id, string[] strips) => ReelSetOf(id, strips.Select(SymbolsOfCodes));
}
