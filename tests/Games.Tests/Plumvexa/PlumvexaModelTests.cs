/*
 * Checks the Plumvexa rules by playing the real machine: which runs pay and how much, which stakes
 * are offered, what the strips hold, and how a new game gets an opening window without a win. Most
 * checks go through Table, whose constructor deals the opening window and whose Spin plays whole
 * rounds through the mediator. A window can be fixed with WindowOf, or the stops scripted and
 * counted with CountingRandom. Table keeps the latest response, because the actions it offers
 * decide which request may come next.
 */
using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using static PlumvexaConfigration;

namespace SlotKiosk.Games.Tests.Plumvexa;

public class PlumvexaModelTests
{
    /// <summary>The real machine behind the real mediator, gamble off, on a generator of the test's choosing.</summary>
    private sealed class Table
    {
        /// <summary>
        /// Response to the latest request; Spin takes the PLAY action and its wager positions from
        /// here, so it must be replaced after each request.
        /// </summary>
        private ActionResponse last;

        public Table(ZyqRandom? random = null)
        {
            // Machine and mediator are given the same state object, and the machine is built on it
            // before the mediator is created around both.
            var state = new BasicGameState();
            Machine = new SlotMachine(random ?? new CongruentialRandom(), new PlumvexaConfigration());
            Machine.build(state);
            Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
                CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
            Machine.enableRiskGame(false);
            Machine.enablePadding(false);
            // INIT has to come first: its response supplies both the opening window and the PLAY
            // action that the first Spin looks up.
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
            Opening = ((SlotGameResult)last.MainGameResult!).Matrix;
        }

        public SlotMachine Machine { get; }

        public GameMediator Mediator { get; }

        public Matrix Opening { get; }

        /// <summary>
        /// Plays one complete round with the same wager on each offered line and returns its line
        /// wins. With rows the window is preset, without them the machine draws it. PLAY must be on
        /// offer, otherwise Single throws.
        /// </summary>
        public List<SlotLineWin> Spin(int wagerPerLine, string[]? rows = null)
        {
            if (rows is not null)
            {
                Machine.TestMatrix = WindowOf(rows);
            }
            GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
            // The wins are read before the round is finished, since the FINISH_GAME response
            // replaces this one.
            List<SlotLineWin> wins = last.RequestGameResult!.getWinnings().OfType<SlotLineWin>().ToList();
            // A round that offers FINISH_GAME is closed here, so that the next Spin finds PLAY on
            // offer again.
            if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
            }
            return wins;
        }
    }

    /// <summary>Counts the numbers a machine draws, passing on those of a scripted list first.</summary>
    private sealed class CountingRandom(params int[] first) : ZyqRandom
    {
        private readonly CongruentialRandom rest = new();

        /// <summary>
        /// Serves both as the count of numbers handed out and as the index of the next scripted
        /// one.
        /// </summary>
        public int Drawn { get; private set; }

        public void init() => rest.init();

        public void init(long seed) => rest.init(seed);

        /// <summary>
        /// The modulo brings a scripted number into the asked range: 50 stays 50 on a strip of 65,
        /// while 70 would become 5. Once the script is used up, numbers come from the generator and
        /// are still counted.
        /// </summary>
        public int nextInt(int exclTo) => Drawn < first.Length ? first[Drawn++] % exclTo : next(rest.nextInt(exclTo));

        /// <summary>
        /// Takes its value from the generator even while scripted numbers remain, but still moves
        /// Drawn on, so a script is meant for draws through the one-argument overload.
        /// </summary>
        public int nextInt(int from, int inclTo) => next(rest.nextInt(from, inclTo));

        private int next(int value)
        {
            Drawn++;
            return value;
        }
    }

    /// <summary>
    /// Turns three rows of five codes into five columns, as the matrix is stored by reel: "MMSOB",
    /// "CCPPB", "LBPOC" give a first column of M, C, L. A missing row or a shorter one fails with
    /// an index error.
    /// </summary>
    public static Matrix WindowOf(string[] rows)
    {
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, SymbolOfCode(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>Rows of strip codes, top first, of a drawn matrix.</summary>
    public static string[] RowsOf(Matrix matrix) => Enumerable.Range(0, 3)
        .Select(y => string.Concat(Enumerable.Range(0, 5).Select(x => matrix.getExtractAt(x).Symbols[y]!.Name[0])))
        .ToArray();

    /// <summary>Windows as three rows of strip codes, top first; the paying lines as (line id, run length, win sum).</summary>
    public static TheoryData<string, string, int, (int, int, long)[]> Windows() => new()
    {
        { "two cherries from reel 1 pay five line wagers", "MMSOB/CCPPB/LBPOC", 1, [(1, 2, 5)] },
        { "a cherry alone pays nothing", "MMSOB/CMPPB/LBPOC", 1, [] },
        { "two cherries from reel 2 pay nothing", "MMSOB/MCCPB/LBPOC", 1, [] },
        { "cherry, cherry, seven pays five line wagers", "MMSOB/CCSPB/LBPOC", 4, [(1, 2, 20)] },
        { "two lemons and an orange pay nothing", "MMSOB/LLOPB/LBPOC", 1, [] },
        { "five sevens at 40 a line win 200000", "SSSSS/CMPPB/LBPOC", 40, [(2, 5, 200_000)] },
        { "three bells on the bottom row", "MMSOB/CMPPO/BBBOC", 2, [(3, 3, 100)] },
        { "the V from the top, four plums", "PLMPB/OPLPO/LBPOC", 1, [(4, 4, 200)] },
        { "the V from the bottom, five melons", "LOMOM/OMLMO/MBPOM", 1, [(5, 5, 750)] },
        { "oranges and lemons pay alike", "OOOOC/LLLBP/MBPOC", 1, [(2, 4, 100), (1, 3, 20)] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void LinesPayRunsFromTheLeftTimesTheLineWager(string because, string window, int wagerPerLine, (int, int, long)[] paid)
    {
        var table = new Table();

        List<SlotLineWin> wins = table.Spin(wagerPerLine, window.Split('/'));

        Assert.True(paid.Order().SequenceEqual(wins.Select(w => (w.LineId, w.size(), w.WinSum)).Order()),
            because + ": " + string.Join(" ", wins.Select(w => (w.LineId, w.size(), w.WinSum))));
    }

    /// <summary>
    /// A coin is the total stake over five lines, so it must divide by 5: 5 gives 1 a line, 60
    /// gives 12 and 200 gives 40. Distinct leaves a single list, which shows that all five lines
    /// offer the same wagers.
    /// </summary>
    [Fact]
    public void StakesRunFromOneToFortyPerLineOverTheFiveLines()
    {
        var table = new Table();
        List<string> wagers = table.Machine.Configuration.getWagerPositions().Values
            .Select(p => string.Join(" ", p.WagerBounds.PossibleWagers)).Distinct().ToList();

        Assert.Equal([5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200], table.Machine.Configuration.getCoins());
        Assert.Equal([1, 2, 3, 4, 5], table.Machine.Configuration.getWagerPositions().Keys);
        Assert.Equal(["1 2 4 6 8 10 12 16 20 30 40"], wagers);
        Assert.All(table.Machine.Configuration.getCoins(), coin => Assert.Equal(0, coin % 5));
        Assert.Equal((5, 200), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
    }

    /// <summary>
    /// Other tests here rely on the leading S, as they use stop 0 to put a Seven on the top row of
    /// each reel. Strip lengths and Seven counts also enter the exact return, so changing a strip
    /// moves the payout rate.
    /// </summary>
    [Fact]
    public void EveryReelHoldsFourSevensAndStartsWithOne()
    {
        Assert.All(STRIPS, strip => Assert.Equal((4, 'S'), (strip.Count(c => c == 'S'), strip[0])));
        Assert.Equal([47, 51, 50, 63, 65], STRIPS.Select(s => s.Length));
    }

    [Fact]
    public void AWinningFirstDrawIsDrawnAgainOnTheSameReelsFiveNumbersADraw()
    {
        // stops 0 put the Sevens of every reel on the top row; the second draw wins nothing
        var random = new CountingRandom(0, 0, 0, 0, 0, 10, 20, 30, 40, 50);
        var table = new Table(random);

        Assert.Equal(10, random.Drawn);
        Assert.Equal(["SCLOM", "MCLOM", "MPOOM"], RowsOf(table.Opening));
        Assert.Equal(1, table.Opening.ReelSet!.Id);
        Assert.Empty(table.Machine.MainMode.evaluateLines(table.Opening));
    }

    /// <summary>
    /// Five numbers drawn prove that the opening window was kept. The spin then uses the five
    /// zeros, which give five Sevens on the top line at 1 a line; that the 5000 is paid shows the
    /// win-free rule ends with the opening.
    /// </summary>
    [Fact]
    public void AFirstDrawWithoutWinStandsAndTheFirstSpinIsAnOrdinaryDraw()
    {
        // two cherries from reel 2 on the middle row do not count as a win, so no redraw
        var random = new CountingRandom(5, 6, 7, 8, 9, 0, 0, 0, 0, 0);
        var table = new Table(random);
        Assert.Equal(5, random.Drawn);
        Assert.Equal(["MMSOB", "CMPPC", "CBPOC"], RowsOf(table.Opening));

        List<SlotLineWin> wins = table.Spin(1);

        Assert.Equal(10, random.Drawn);
        Assert.Equal((2, 5, 5000L), (wins.Single().LineId, wins.Single().size(), wins.Single().WinSum));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void NoNewGameOpensOnALineWin(int seed)
    {
        // Each seed covers its own block of 200 generator seeds, such as 1000 to 1199 for seed 1,
        // so no game is repeated between cases. The generator is seeded before Table is built
        // because the constructor already deals the opening window.
        for (int game = 0; game < 200; game++)
        {
            var random = new CongruentialRandom();
            random.init(seed * 1000 + game);
            var table = new Table(random);
            Assert.Empty(table.Machine.MainMode.evaluateLines(table.Opening));
        }
    }
}
