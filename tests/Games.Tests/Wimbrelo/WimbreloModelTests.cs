/*
 * Checks the Wimbrelo rules on the server model, without a scene: what a cap turns into jokers,
 * what lines pay, how reels are padded and which pair a draw names. Most tests spin a written
 * window through WimbreloTable, where a slash parts the rows, and read wins, parameters and matrix
 * from the result. FixedDraws makes the pair draw out of 50 predictable, while one test spins
 * freely to check how often the cap comes. The private helpers reduce results to names and tuples
 * so they can be compared.
 */
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

public class WimbreloModelTests
{
    /// <summary>
    /// Keys of the result parameters that hold the names of the drawn pair; both are absent when
    /// the window has no cap.
    /// </summary>
    private const string First = "FIRST_REPLACED_SYMBOL";
    private const string Second = "SECOND_REPLACED_SYMBOL";

    /// <summary>
    /// A window with the Cap as drawn and the same window with the expected jokers written in: the wins must be the
    /// same, the result must show the first, and the parameters name the pair the draw picks.
    /// </summary>
    public static TheoryData<string, int, string, string, string, string> CapWindows() => new()
    {
        { "horses and falcons turn", 10, "Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho", "Jo Q Jo K Jo/A Jo Pr Jo J/K T Em Q Jo", "Horse", "Falcon" },
        { "a pair not in the window turns only the cap", 0, "Ho Q Pr T Fa/A A Ca Q J/A T Ho Q Ho", "Ho Q Pr T Fa/A A Jo Q J/A T Ho Q Ho", "Emperor", "_K" },
        { "existing jokers stay", 49, "Jo J Pr T K/Q Jo Ca Em A/T J Q J Jo", "Jo Jo Pr Jo K/Q Jo Jo Em A/Jo Jo Q Jo Jo", "_J", "_T" },
    };

    [Theory]
    [MemberData(nameof(CapWindows))]
    public void TheCapAndThePairPayAsJokersWhileTheResultKeepsTheWindowAsDrawn(string _, int draw, string drawn,
        string converted, string first, string second)
    {
        SlotGameResult capped = new WimbreloTable(new FixedDraws(draw)).Spin(2, drawn);
        // The converted window holds no cap, so its wins come from the jokers written in it and
        // serve as the reference for the capped spin.
        SlotGameResult plain = new WimbreloTable(new FixedDraws(0)).Spin(2, converted);

        // Without this check, two empty win lists would compare as equal and prove nothing.
        Assert.NotEmpty(plain.getWinnings());
        Assert.Equal(Wins(plain), Wins(capped));
        Assert.Equal(NamesOf(drawn), WimbreloTable.NamesOf(capped.Matrix));
        Assert.Equal((first, second), ((string)capped.getParameters()[First], (string)capped.getParameters()[Second]));
    }

    [Fact]
    public void OnlyTheFirstCapInReelThenRowOrderTurns()
    {
        // the top-left cap turns, so line 2 runs Jo Jo Pr for the princess; the middle cap stays a cap, which the
        // lines' scope leaves out, so line 1 (Q Jo Ca Jo K) ends after the joker instead of paying four queens
        SlotGameResult result = new WimbreloTable(new FixedDraws(41)).Spin(1, "Ca A Pr Em K/Q Jo Ca J K/T Q Q A Q");
        // ToDictionary throws on a repeated key, so this also demands at most one win for each
        // line.
        var wins = result.getWinnings().OfType<SlotLineWin>().ToDictionary(w => w.LineId);
        // Draw 41 turns aces and jacks too, making the top row Jo Jo Pr; three princesses pay 20,
        // more than the 10 of two jokers alone.
        Assert.Equal((3, 20L, "Princess"), (wins[2].size(), wins[2].WinSum, wins[2].Symbol.Name));
        Assert.DoesNotContain(1, wins.Keys);
        Assert.Equal(("_A", "_J"), ((string)result.getParameters()[First], (string)result.getParameters()[Second]));
    }

    [Fact]
    public void AWindowWithoutCapWritesNoPairAndKeepsItsWins()
    {
        var random = new FixedDraws(0);
        var table = new WimbreloTable(random);
        // Bounds noted while the table was being built are dropped, so the check for 50 below
        // covers this spin alone.
        random.Bounds.Clear();
        SlotGameResult result = table.Spin(1, "Jo Jo Q K A/A K Q J T/T J Q K A");

        Assert.DoesNotContain(First, result.getParameters().Keys);
        Assert.DoesNotContain(Second, result.getParameters().Keys);
        Assert.DoesNotContain(50, random.Bounds);
        Assert.Equal(NamesOf("Jo Jo Q K A/A K Q J T/T J Q K A"), WimbreloTable.NamesOf(result.Matrix));
        // lines 2 and 6 both begin with the two top-left jokers
        Assert.Equal([(2, 10L), (6, 10L)], result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.WinSum)));
    }

    [Theory]
    [InlineData(1, "Jo Jo Q K A", 10)]
    [InlineData(5, "Jo Jo Q K A", 50)]
    [InlineData(1, "Q J T A K", 0)]
    [InlineData(1, "Q Q K A J", 0)]
    [InlineData(1, "Q Q Q A J", 5)]
    [InlineData(1, "Jo Jo Em Em A", 250)]
    [InlineData(1, "Jo Jo Jo Jo Jo", 2000)]
    [InlineData(2, "Em Jo Em Em Em", 2000)]
    public void TheMiddleLinePaysItsRunTimesTheLineWager(int wagerPerLine, string middleRow, long paid)
    {
        SlotGameResult result = new WimbreloTable().Spin(wagerPerLine, "A K T Pr Q/" + middleRow + "/K T A Q Pr");
        long line1 = result.getWinnings().OfType<SlotLineWin>().Where(w => w.LineId == 1).Sum(w => w.WinSum);
        Assert.Equal(paid, line1);
    }

    [Theory]
    [InlineData("Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho", 2)]
    [InlineData("Ho Q A K Fa/A Fa Pr Ho J/K T Em Q Ho", -1)]
    public void ThePaddedReelsAre6To18LongAndTheCapsReelCarriesTheTeaser(string window, int teasedReel)
    {
        SlotGameResult result = new WimbreloTable(new FixedDraws(0)).Spin(1, window);
        var columns = Enumerable.Range(0, 5).Select(result.Matrix.getExtractAt).ToArray();
        // Each reel is three cells longer than the one before it: 6 + 3 * x for x from 0 to 4.
        Assert.Equal([6, 9, 12, 15, 18], columns.Select(c => c.ReelSize));
        // A teasedReel of -1 matches no index, so the window without a cap must leave all five
        // columns without a teaser.
        Assert.Equal(Enumerable.Range(0, 5).Select(x => x == teasedReel), columns.Select(c => c.Teaser != null));
    }

    [Fact]
    public void DrawnRoundsShowAtMostOneCapStayInTheMainGameAndNameAPairOnlyWithTheCap()
    {
        // One table plays all the rounds, so a free mode started by any round would show in the
        // checks that follow it.
        var table = new WimbreloTable();
        int capRounds = 0;
        for (int round = 0; round < 3000; round++)
        {
            SlotGameResult result = table.Spin(1);
            int caps = Enumerable.Range(0, 5).Sum(x => Visible(result, x).Count(s => s == WimbreloConfiguration.Cap));
            Assert.True(caps <= 1);
            Assert.Equal(caps == 1, result.getParameters().ContainsKey(First));
            // The cap may come only on the middle reel, index 2.
            Assert.True(caps == 0 || Visible(result, 2).Contains(WimbreloConfiguration.Cap));
            capRounds += caps;
            Assert.False(table.Machine.FreeModeActive);
            Assert.Equal("MAIN_GAME", table.Last.GameFlowName);
        }
        // The cap sits once on a strip of 120 and shows at three stops, so about 75 of 3000 rounds
        // should have it; the range leaves wide room for chance.
        Assert.InRange(capRounds, 30, 120);
    }

    [Theory]
    [InlineData(0, "Emperor", "_K")]
    [InlineData(1, "Emperor", "_K")]
    [InlineData(2, "Emperor", "_T")]
    [InlineData(9, "Princess", "_J")]
    [InlineData(10, "Horse", "Falcon")]
    [InlineData(19, "Horse", "_A")]
    [InlineData(20, "Horse", "_Q")]
    [InlineData(26, "Horse", "_J")]
    [InlineData(27, "Falcon", "_K")]
    [InlineData(34, "Falcon", "_Q")]
    [InlineData(38, "Falcon", "_T")]
    [InlineData(40, "_A", "_K")]
    [InlineData(44, "_A", "_J")]
    [InlineData(46, "_Q", "_T")]
    [InlineData(49, "_J", "_T")]
    public void APairDrawOutOfFiftyPicksThePairWhoseRunningWeightPassesIt(int draw, string first, string second)
    {
        // Weights add up in table order: 2 for Emperor and _K covers draws 0 and 1, the next 3
        // cover 2 to 4, then 5 cover 5 to 9, so draw 10 is the first for Horse and Falcon.
        var random = new FixedDraws(draw);
        ReelSymbol[] pair = WimbreloReelSymbolPairsForCapReplacement.getRandomSymbolPair(random);
        Assert.Equal([50], random.Bounds);
        Assert.Equal((first, second), (pair[0].Name, pair[1].Name));

        // Overwriting the returned array must not reach the pair table, or later rounds would draw
        // the cap as a symbol to replace.
        pair[0] = WimbreloConfiguration.Cap;
        Assert.Equal(first, WimbreloReelSymbolPairsForCapReplacement.getRandomSymbolPair(random)[0].Name);
    }

    [Fact]
    public void StakesAreTenLinesOfOneToTwentyCoins()
    {
        var table = new WimbreloTable();
        var positions = table.Machine.Configuration.getWagerPositions();
        Assert.Equal(Enumerable.Range(1, 10), positions.Keys);
        Assert.Equal("Pemmits Cap", WimbreloConfiguration.GAME_INFO.HumanReadableName);
        Assert.Equal((5, 1000), (table.Machine.Configuration.MinTotalWager, table.Machine.Configuration.MaxTotalWager));
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay: on random windows, each line that wins on its own is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(1, "Q K A J T Ho Fa Pr Em Jo Ca")]
    [InlineData(2, "Jo Ca Q K")]
    [InlineData(3, "Jo Em Pr")]
    public void ALineLeftOutHasNoRunToPay(int seed, string codes)
    {
        var table = new WimbreloTable();
        // The smaller symbol sets make winning runs far more frequent than the set of eleven, so
        // more winning lines are put to the check.
        ReelSymbol[] symbols = [.. codes.Split(' ').Select(WimbreloConfiguration.SymbolOfCode)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new WimbreloLinesThatMayPay(), symbols, seed);
    }

    private static List<ReelSymbol> Visible(SlotGameResult result, int reel)
    {
        var column = result.Matrix.getExtractAt(reel);
        // A column begins with its swing-off cells, so the three visible rows start at
        // SwingOffSize and not at 0.
        return Enumerable.Range(column.SwingOffSize, 3).Select(column.getSymbolAt).ToList();
    }

    private static string NamesOf(string window) => WimbreloTable.NamesOf(WimbreloTable.WindowOf(window));

    /// <summary>
    /// Sorting by line makes the comparison independent of the order in which wins were found.
    /// </summary>
    private static List<(int, int, long, string)> Wins(SlotGameResult result) =>
        result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.size(), w.WinSum, w.Symbol.Name))
            .OrderBy(w => w.LineId).ToList();
}
