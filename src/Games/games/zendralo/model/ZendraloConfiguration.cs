using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.zendralo;

/// <summary>
/// Zendralo: a 5x3 slot with five lines; the Book is the wild of the lines and the scatter that pays anywhere and
/// starts the free games. Single book and double book play their own main reel set; the free games share a third.
/// </summary>
public class ZendraloConfiguration : LineSlotMachineConfiguration
{
    private static readonly DeclaredSymbols Declared = new();
    public static readonly ReelSymbol Man = Declared.Next(), Tut = Declared.Next(), Statue = Declared.Next(),
        Scarab = Declared.Next(), A = Declared.Next(), K = Declared.Next(), Q = Declared.Next(), J = Declared.Next(),
        Ten = Declared.Next(), Book = Declared.Next();

    /// <summary>The symbols in id order: a symbol's id is its index here.</summary>
    public static readonly ReelSymbol[] SYMBOLS = Declared.All;

    public static readonly GameInfo GAME_INFO = GameInfo.Slot("Zendralo", "Zendralo", Quota.Q9900);

    public static readonly List<int> COINS = [5, 10, 20, 30, 40, 50, 60, 80, 100, 120, 160, 200];

    public const int Reels = 5;
    public const int Rows = 3;

    /// <summary>The fewest Books that pay anywhere.</summary>
    public const int ScatterBooks = 3;

    public const int SingleBookReelSetId = 1;
    public const int DoubleBookReelSetId = 2;
    public new const int FreeReelSetId = 3;

    /// <summary>The strips of the three reel sets by id, position 0 first, as symbol ids.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> STRIPS = new Dictionary<int, string[]>
    {
        [SingleBookReelSetId] =
        [
            "8 5 3 4 6 1 4 7 2 4 5 8 9 7 5 6 2 4 6 9 4 6 8 2 5 6 4 0 7 5 6 4 3 5 6 4 3 5 7 0 6 7 1 8 7 5 8",
            "5 7 8 5 7 3 8 6 2 7 6 2 7 5 3 8 6 7 4 8 6 2 7 5 6 1 8 5 9 8 4 6 5 8 4 0 5 7 8 5 1 7 4 8",
            "2 4 8 3 4 7 0 4 7 3 6 4 2 6 8 7 5 0 6 8 1 6 5 9 6 7 1 4 8 7 4 2 6 7 8 1 4 8 6 3 8 7 1 5 8 7",
            "8 4 2 6 8 1 5 4 6 3 8 6 2 7 8 1 5 4 0 7 6 9 4 5 2 6 5 4 3 5 7 6 3 4 5 0 6 8 3 7 4 1 6 7 2 8 5 3",
            "7 9 8 6 3 5 7 1 6 4 2 5 6 3 4 8 6 3 4 7 2 6 5 4 3 8 4 9 6 7 2 5 4 0 5 3 6 4 1 7 6 2 5 7 1 8 5 0 8",
        ],
        [DoubleBookReelSetId] =
        [
            "8 5 3 4 6 1 4 7 2 4 5 8 9 7 5 6 2 4 6 9 4 6 8 2 5 6 0 7 4 3 5 6 4 3 5 7 0 6 7 1 8 7 5 8",
            "7 8 5 7 3 8 6 2 7 6 2 7 5 3 8 6 4 2 7 5 6 1 8 5 9 4 6 5 4 0 5 7 8 6 1 7 4 8",
            "2 4 8 3 4 7 0 4 7 3 6 4 2 6 8 7 5 0 6 8 1 6 5 9 6 7 1 4 8 7 4 2 6 7 8 1 4 8 6 3 8 7 1 5 8",
            "8 4 2 6 8 1 5 4 6 3 8 6 2 7 8 1 5 4 0 7 6 9 4 5 2 6 5 4 3 5 7 6 3 4 5 0 6 8 3 7 4 1 6 7 2 8 5 3",
            "7 9 8 6 3 5 7 1 6 4 2 5 6 3 4 8 6 3 4 7 2 6 5 4 3 8 4 9 6 7 2 5 4 0 5 3 6 4 1 7 6 2 5 7 1 8 5 0 8",
        ],
        [FreeReelSetId] =
        [
            "8 5 3 4 6 1 4 7 2 4 5 8 1 7 5 6 9 4 6 8 2 5 7 4 0 7 6 4 3 5 7 0 6 5 1 7",
            "4 7 8 5 7 3 8 6 2 7 6 2 7 4 3 8 6 9 4 8 6 2 7 4 6 1 8 5 9 8 4 6 0 5 7 4 5 1",
            "2 4 7 8 3 4 7 0 4 5 7 3 6 8 5 2 6 8 7 5 0 6 8 6 5 9 6 7 5 1 4 8 7 4",
            "8 5 2 6 8 9 5 4 3 8 6 2 7 8 1 5 4 0 7 6 9 7 5 2 6 8 3 5 7 6 3 4 5 0 8 6 2",
            "7 1 8 6 3 5 7 1 6 4 2 5 6 3 6 4 3 8 4 9 6 7 2 5 4 0 5 3 8 4 1 7 6 2 5 7 1 8 5 0 8",
        ],
    };

    /// <summary>The five pay lines, each with a stake per line of one of these.</summary>
    public static readonly int[] WAGERS_PER_LINE = [1, 2, 4, 6, 8, 10, 12, 16, 20, 24, 32, 40];

    public static readonly LineData[] PAY_LINES = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    private ZendraloPaddingFacade paddingFacade => (ZendraloPaddingFacade)PaddingFacade!;
    private readonly ScatterWinExtender scatterWinExtender;
    private readonly FreeWager scatterWager;
    private ZendraloFreeGameExtender freeGameExtender = null!;
    private ZendraloWinningCalculator? winningCalulator;

    public ZendraloConfiguration()
        : base(SYMBOLS, GAME_INFO, COINS, 1, 200, new ZendraloPaddingFacade())
    {
        scatterWinExtender = new ScatterWinExtender(Book);
        int scatterLine = LineData5QVR.SCATTER.LineNumber;
        scatterWager = new FreeWager(scatterLine, scatterLine, 0, FreeWager.Type.SCATTER_WAGER);
    }

    /// <summary>The game's own calculator once <see cref="build"/> has run; none before.</summary>
    public override WinningsCalculator WinningsCalculator => winningCalulator!;

    public override void build(SlotMachine slotMachine, GameState gameState)
    {
        slotMachine.MatrixGenerator = new ZendraloMatrixGenerator();
        slotMachine.addFreeWager(scatterWager);
        slotMachine.MainMode = new ZendraloMainMode(slotMachine, gameState);
        slotMachine.FreeMode = new ZendraloFreeMode(slotMachine, gameState);
        slotMachine.addRequestRule(new ZendraloBookModeRule());
        winningCalulator = new ZendraloWinningCalculator();
        payGroups.Add(PayGroups.Of([Q, J, Ten], 0, 5, 25, 100));
        payGroups.Add(PayGroups.Of([K, A], 0, 5, 40, 150));
        payGroups.Add(PayGroups.Of([Scarab, Statue], 5, 25, 125, 750));
        payGroups.Add(PayGroups.Of([Tut], 5, 50, 500, 2000));
        payGroups.Add(PayGroups.Of([Man], 10, 100, 1000, 5000));
        payGroups.Add(PayGroups.Of([Book], 0, 2, 20, 200));
        var lineEvaluator = new LeftEvaluator(Range.from(2));
        lineEvaluator.addWild(new Wild(Book));
        var scatterEvaluator = new ScatterEvaluator(Range.from(ScatterBooks)) { SymbolScope = new SymbolScope().including(Book) };
        freeGameExtender = new ZendraloFreeGameExtender(Book, 15, Range.from(3), 1);
        addLines(PAY_LINES, lineEvaluator);
        lines.Add(new Line(LineData5QVR.SCATTER, scatterEvaluator));
        addLineWagerPositions(WAGERS_PER_LINE);
    }

    public override ModeBuilder getMainBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(SingleBookReelSetId), ReelSetOf(DoubleBookReelSetId)),
            freeGameExtender, scatterWinExtender);
        builder.LinesThatMayPay = NewLinesThatMayPay();
        return builder;
    }

    public override ModeBuilder getFreeBuilder(SlotMachine slotMachine)
    {
        ModeBuilder builder = ModeOf(lines, QuotaOf(slotMachine, ReelSetOf(FreeReelSetId)), freeGameExtender, scatterWinExtender);
        builder.addEvaluatorBehavior((ZendraloFreeMode)slotMachine.FreeMode);
        return builder;
    }

    /// <summary>
    /// A new look at the lines of a window: three of a symbol from the left or two of a picture, the Book standing
    /// for every one, and the scatter line from three Books.
    /// </summary>
    public static LinesThatMayPay NewLinesThatMayPay() =>
        new LeftRunsThatMayPay(PAY_LINES, Reels, Rows, Book, [Man, Tut, Statue, Scarab], LineData5QVR.SCATTER, Book, ScatterBooks);

    /// <summary>The Books in the visible cells of <paramref name="matrix"/>.</summary>
    public static int BooksOn(Matrix matrix)
    {
        int books = 0;
        for (int x = 0; x < Reels; x++)
        {
            List<ReelSymbol?> column = matrix.getSymbolsAt(x);
            for (int y = 0; y < Rows; y++)
            {
                books += ReferenceEquals(column[y], Book) ? 1 : 0;
            }
        }
        return books;
    }

    /// <summary>The symbols of a strip written as ids separated by blanks.</summary>
    public static ReelSymbol[] SymbolsOfStrip(string strip) =>
        [.. strip.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => SYMBOLS[int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)])];

    /// <summary>A new reel set of the given id with <see cref="Rows"/> visible rows per reel.</summary>
    public static ReelSet ReelSetOf(int id)
    {
        var reelSet = new ReelSet(id);
        foreach (string strip in STRIPS[id])
        {
            reelSet.add(new Reel.Builder(SymbolsOfStrip(strip)).withExtractSize(Rows).build());
        }
        return reelSet;
    }
}
