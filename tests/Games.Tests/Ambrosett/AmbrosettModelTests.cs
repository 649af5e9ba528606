/*
 * Spins the Ambrosett table on given windows and compares line wins, the cable-car lottery, the
 * reel display and the stakes with fixed numbers. In a window S is the cable car and B the bridge.
 * The window settles the line wins but not which prize is drawn, so the lottery test checks that
 * the drawn prize is one of the five and agrees everywhere it is stored.
 */
using zyq.server.Ambrosett;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Games.Tests.Ambrosett;

public class AmbrosettModelTests
{
    /// <summary>Windows as three rows of strip letters, top first; the paying lines as (line id, run, sum, multiplier).</summary>
    public static TheoryData<string, string, int, (int, int, long, int)[]> Windows() => new()
    {
        { "two bridges on line 1 multiply by four", "QJAQJ/CBCBK/JQJAQ", 2, [(1, 4, 800, 4)] },
        { "one bridge on reel 2 doubles", "QJAQJ/FBFKA/JQJAQ", 1, [(1, 3, 60, 2)] },
        { "a run without bridge keeps its factor", "QJAQJ/TTTTT/JQJAQ", 1, [(1, 5, 1000, 0)] },
        { "a bridge does not stand in for a cable car", "QJAQJ/SBSKA/JQJAQ", 1, [] },
        { "bridges on line 4 at its turning cells", "KJAQA/QBFQQ/JQKAQ", 5, [(4, 3, 200, 2)] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void LineWinsPayTheirFactorTimesTwoPerBridge(string _, string window, int wagerPerLine,
        (int, int, long, int)[] expected)
    {
        // The sum is factor x stake per line x 2 for each bridge: CBCBK at stake 2 is C x4 with
        // two bridges, 100 x 2 x 4 = 800.
        SlotGameResult result = new AmbrosettTable().Spin(wagerPerLine, window);
        var wins = result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.size(), w.WinSum, MultiplierOf(w)));
        // Both sides are sorted by line id, so the order in which the table reports its wins
        // doesn't matter.
        Assert.Equal(expected.OrderBy(w => w.Item1), wins.OrderBy(w => w.Item1));
    }

    /// <summary>
    /// Prizes grow with the stake per line up to 100000: at 20, the second prize is held there
    /// instead of reaching 10000 x 20, while the fourth is 2000 x 20 = 40000. The weights change
    /// with the stake as well.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100000, 10000, 5000, 2000, 1000 }, new[] { 36, 179, 359, 1376, 8048 })]
    [InlineData(2, new[] { 100000, 20000, 10000, 4000, 2000 }, new[] { 72, 179, 359, 1412, 7976 })]
    [InlineData(5, new[] { 100000, 50000, 25000, 10000, 5000 }, new[] { 179, 179, 359, 1520, 7759 })]
    [InlineData(10, new[] { 100000, 100000, 50000, 20000, 10000 }, new[] { 359, 179, 359, 1700, 7400 })]
    [InlineData(20, new[] { 100000, 100000, 100000, 40000, 20000 }, new[] { 719, 359, 359, 2240, 6320 })]
    public void ThreeCableCarsDrawOneOfTheStakesFivePrizes(int wagerPerLine, int[] prizes, int[] weights)
    {
        var table = new AmbrosettTable();
        SlotGameResult result = table.Spin(wagerPerLine, "SQJQS/KAKAK/JKSKJ");
        var parameters = result.getParameters();
        Assert.Equal(prizes.Select(p => (double)p), (List<double>)parameters["LotteryValues"]);
        Assert.Equal(prizes, table.MainMode.Probability.Objects);
        Assert.Equal(weights, table.MainMode.Probability.Frequencies);
        int drawn = (int)parameters["LotteryWin"];
        Assert.Contains(drawn, prizes);
        SlotLineWin scatter = result.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 0);
        Assert.Equal((3, drawn, (long)drawn), (scatter.size(), scatter.WinFactor, scatter.WinSum));
        Assert.Equal(drawn, table.MainMode.SelectedLottery);
    }

    [Theory]
    [InlineData("SQJQA/KAKAK/JKSKJ")]
    [InlineData("QJAQJ/TTTTT/JQJAQ")]
    public void ASpinWithoutThreeCableCarsWritesNoLottery(string window)
    {
        SlotGameResult result = new AmbrosettTable().Spin(1, window);
        Assert.DoesNotContain("LotteryValues", result.getParameters().Keys);
        Assert.DoesNotContain("LotteryWin", result.getParameters().Keys);
    }

    /// <summary>Padded display lengths of reels 1 to 5 and which of them carry a teaser mark.</summary>
    [Theory]
    [InlineData("SQJQA/KAKAK/JKSKJ", new[] { 8, 11, 14, 25, 36 }, new[] { true, false, true, false, false })]
    [InlineData("SQJQS/KAKAK/JKSKJ", new[] { 8, 11, 14, 25, 36 }, new[] { true, false, true, false, true })]
    [InlineData("SQJQA/KAKAK/JKQKJ", new[] { 8, 11, 14, 17, 20 }, new[] { true, false, false, false, false })]
    [InlineData("QJAQJ/TTTTT/JQJAQ", new[] { 8, 11, 14, 17, 20 }, new[] { false, false, false, false, false })]
    public void TwoCableCarsStretchTheLaterReelsAndMarkTheirReels(string window, int[] paddings, bool[] teasers)
    {
        SlotGameResult result = new AmbrosettTable().Spin(1, window);
        var columns = Enumerable.Range(0, 5).Select(result.Matrix.getExtractAt).ToArray();
        // Each reel is normally 3 longer than the one before. Once two cable cars have landed, the
        // step becomes 11: with S on reels 1 and 3, reel 4 goes from 14 to 25 and reel 5 to 36. A
        // single cable car still marks its reel but stretches nothing.
        Assert.Equal(paddings, columns.Select(c => c.ReelSize));
        Assert.Equal(teasers, columns.Select(c => c.Teaser != null));
    }

    [Fact]
    public void StakesAreTenToTwoHundredOverTenLines()
    {
        var table = new AmbrosettTable();
        var positions = table.Machine.Configuration.getWagerPositions();
        Assert.Equal(Enumerable.Range(1, 10), positions.Keys);
        // Possible wagers are per line, so times ten lines they must give the total stakes in
        // COINS; 1 to 20 per line become 10 to 200.
        Assert.Equal(AmbrosettConfiguration.COINS, positions[1].WagerBounds.PossibleWagers.Select(w => w * 10));
        Assert.Equal((10, 200), (table.Machine.Configuration.MinTotalWager, table.Machine.Configuration.MaxTotalWager));
    }

    /// <summary>
    /// Gives 0 when the win has no multiplier extension, which is what Windows expects for a run
    /// without a bridge. SingleOrDefault throws if a win carries two of them.
    /// </summary>
    private static int MultiplierOf(SlotLineWin win) =>
        win.getWinExtensions().Where(e => e.KeyAsString == WinExtensionKey.LINE_MULTIPLIER.Name)
            .Select(e => (int)e.getParameters()["MULTIPLIER"]).SingleOrDefault();
}
