/*
 * Checks the Torvello maths on the real slot machine without any presentation. Table forces a
 * window on the machine, sends the round through the mediator and returns the line wins, so the
 * pay table and the line shapes are tested by their results. The reel sets are not spun but
 * counted: the symbols on each reel give the exact total over all stops. The remaining tests read
 * reel set weights and stakes from the configuration.
 */
using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using zyq.server.Torvello;
using static zyq.server.Torvello.TorvelloConfiguration;

namespace SlotKiosk.Games.Tests.Torvello;

public class TorvelloModelTests
{
    /// <summary>The real machine behind the real mediator, gamble off, spun on forced windows.</summary>
    private sealed class Table
    {
        /// <summary>
        /// The latest response. It lists the actions allowed next, so each request is built from it
        /// and has to replace it.
        /// </summary>
        private ActionResponse last;

        public Table()
        {
            var state = new BasicGameState();
            Machine = new SlotMachine(new CongruentialRandom(), new TorvelloConfiguration());
            Machine.build(state);
            Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
                CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
            // Switched off before the first request, so that a win is followed by finishing the
            // game and not by a gamble offer.
            Machine.enableRiskGame(false);
            // INIT has to come first: its response offers the PLAY action that the first Spin
            // looks up.
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
        }

        public SlotMachine Machine { get; }

        public GameMediator Mediator { get; }

        public List<SlotLineWin> Spin(int wagerPerLine, string[] rows)
        {
            // Set anew before each PLAY, so the result depends on the given rows and not on the
            // random numbers.
            Machine.TestMatrix = windowOf(rows);
            GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            // Puts the same wager on each line offered: with five lines a wager of 5 per line is a
            // total stake of 25.
            var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
            // The wins are read before FINISH_GAME, because that request replaces the response
            // they come from.
            List<SlotLineWin> wins = last.RequestGameResult!.getWinnings().OfType<SlotLineWin>().ToList();
            // Finishing is sent only when offered; it leaves the table ready for another PLAY.
            if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
            }
            return wins;
        }

        /// <summary>
        /// Turns rows into reels: "OLPGM/CCOLP/LPGMO" gives O, C, L from top to bottom as the first
        /// reel.
        /// </summary>
        private static Matrix windowOf(string[] rows)
        {
            var matrix = new Matrix(5);
            for (int x = 0; x < 5; x++)
            {
                var column = new ReelExtract(3);
                for (int y = 0; y < 3; y++)
                {
                    column.setSymbolAt(y, SymbolOfLetter(rows[y][x]));
                }
                matrix.setExtractAt(x, column);
            }
            return matrix;
        }
    }

    /// <summary>Windows as three rows of strip letters, top first; the paying lines as (line id, run length, win sum).</summary>
    public static TheoryData<string, string, int, (int, int, long)[]> Windows() => new()
    {
        { "two cherries on the middle row", "OLPGM/CCOLP/LPGMO", 1, [(1, 2, 5)] },
        { "two of anything else pay nothing", "OLPGM/OOLPG/LPGMO", 1, [] },
        { "a run from reel 1 pays nothing", "OLPGM/PSSSS/LPGMO", 1, [] },
        { "five suns on the top row", "SSSSS/OLPGM/LPGMO", 1, [(2, 5, 5000)] },
        { "five grapes at a stake of 25", "OLPOM/OLPGM/GGGGG", 5, [(3, 5, 5000)] },
        { "the V from the top", "MOPOM/LMPML/OPMPO", 2, [(4, 5, 2000)] },
        { "the V from the bottom, four long", "OLMLO/LMPMC/MOPOP", 1, [(5, 4, 250)] },
        { "three plums and four melons", "PPPOL/MMMMC/LOLPO", 1, [(1, 4, 250), (2, 3, 20)] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void LinesPayTheRunFromTheLeftmostReel(string _, string window, int wagerPerLine,
        (int, int, long)[] expected)
    {
        var table = new Table();
        List<SlotLineWin> wins = table.Spin(wagerPerLine, window.Split('/'));
        // Both sides are sorted by line id, so the order in which the machine reports its wins
        // does not matter.
        Assert.Equal(expected.OrderBy(w => w.Item1), wins.Select(w => (w.LineId, w.size(), w.WinSum)).OrderBy(w => w.Item1));
    }

    [Theory]
    [InlineData('C', 200)]
    [InlineData('O', 250)]
    [InlineData('M', 1000)]
    [InlineData('S', 5000)]
    public void OneSymbolOnEveryCellWinsFiveOfAKindOnAllLines(char letter, int factor)
    {
        var table = new Table();
        string row = new(letter, 5);
        List<SlotLineWin> wins = table.Spin(5, [row, row, row]);
        Assert.Equal([1, 2, 3, 4, 5], wins.Select(w => w.LineId).Order());
        // The win sum is the wager per line times the factor: five cherries at 5 per line pay 5 x
        // 200 = 1000 on each line.
        Assert.All(wins, w => Assert.Equal((5, 5L * factor), (w.size(), w.WinSum)));
    }

    /// <summary>
    /// Each line sees one cell per reel and the stops are independent, so a run of n symbols s followed by another
    /// symbol happens count(s,0) x ... x count(s,n-1) x (40 - count(s,n)) x 40^(4-n) times over all stops.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryStopCombinationOfAReelSetPaysTheStatedLineTotal(int reelSetId)
    {
        var table = new Table();
        ReelSet reelSet = table.Machine.MainMode.getReelSetContainer().getReelSets(table.Machine.Quota).Keys
            .Single(set => set.Id == reelSetId);
        long total = 0;
        foreach (ReelSymbol symbol in SYMBOLS)
        {
            // How often the symbol stands on each of the five reels; with independent stops this
            // is all the sum below needs.
            long[] counts = Enumerable.Range(0, 5)
                .Select(r => (long)reelSet.get(r).getSymbols().Count(s => s == symbol)).ToArray();
            long run = 1;
            for (int n = 1; n <= 5; n++)
            {
                // Extends the product by one reel per pass, so at n it holds the ways to show the
                // symbol on the first n reels.
                run *= counts[n - 1];
                // The next reel must show something else, or the run would be longer and be
                // counted twice; the reels after it are free. For n = 2 that is run x (40 -
                // counts[2]) x 40 x 40. A run of five has no next reel.
                long ways = n < 5 ? run * (40 - counts[n]) * (long)Math.Pow(40, 4 - n) : run;
                total += ways * table.Machine.PayTable.getWinFactor(symbol, n);
            }
        }
        // Measured against the 40^5 = 102,400,000 stop combinations this is an average return of
        // about 0.98 per unit staked on a line.
        Assert.Equal(100_346_900, total);
        // The formula above takes 40 stops per reel for granted, so the total means something only
        // if this holds.
        Assert.All(Enumerable.Range(0, 5), r => Assert.Equal(40, reelSet.get(r).size()));
    }

    [Fact]
    public void BothReelSetsWeighTheSameAndTheFreeModeHasNone()
    {
        var table = new Table();
        var main = table.Machine.MainMode.getReelSetContainer().getReelSets(table.Machine.Quota);
        // Pairs of reel set id and weight; equal weights give neither set an advantage.
        Assert.Equal([(1, 10000), (2, 10000)], main.Select(p => (p.Key.Id, p.Value)).Order());
        Assert.Empty(table.Machine.FreeMode.getReelSetContainer().getReelSets(table.Machine.Quota));
    }

    [Fact]
    public void StakesRunFromFiveToTwoHundredOverFiveLines()
    {
        var table = new Table();
        SortedDictionary<int, WagerPosition> positions = table.Machine.Configuration.getWagerPositions();
        Assert.Equal([1, 2, 3, 4, 5], positions.Keys);
        // The possible wagers are per line, so they are multiplied by the five lines before the
        // comparison with the total stakes: 1 per line is 5, 40 per line is 200.
        Assert.Equal(COINS, positions[1].WagerBounds.PossibleWagers.Select(w => w * 5));
        Assert.Equal((5, 200), (table.Machine.Configuration.MinTotalWager, table.Machine.Configuration.MaxTotalWager));
    }
}
