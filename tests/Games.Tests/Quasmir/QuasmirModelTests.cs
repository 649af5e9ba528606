/*
 * Checks Quasmir's tower rules on the server model, with no scene: line wins climb five towers,
 * the towers' values make up the jackpot, and money is paid through an overflow or a collect.
 * Apart from the first test, which prices a lone tower, the tests play QuasmirTable machines and
 * read the result, the heights and the parameters looked up by name. Heights carry over from spin
 * to spin, so the order of spins in a test decides what the later ones pay. Written windows fix
 * the wins, and static flags on QuasmirTestCase choose an event for a spin.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Quasmir;
using static zyq.server.Quasmir.QuasmirMainMode;

namespace SlotKiosk.Games.Tests.Quasmir;

public class QuasmirModelTests
{
    /// <summary>Two Melons on line 1 (3 steps) and two Oranges on line 2 (1 step): melon at 3, bell at 1.</summary>
    private const string MelonThreeBellOne = "OOGLP/MMLGS/PSBLG";

    /// <summary>
    /// Worth 7 steps, which fills the melon tower from empty in one spin; the overflow tests start
    /// from there.
    /// </summary>
    private const string ThreeMelons = "GLPSB/MMMGS/PSBLG";

    /// <summary>
    /// The first reel's G, M and P do not occur among the second reel's L, L and S, so no line can
    /// begin with a run of two, whatever its path.
    /// </summary>
    private const string NoWin = "GLPSB/MLPGS/PSBLG";

    /// <summary>A tower is priced at its pay table's factor as it stands now: another table or multiplier prices it anew.</summary>
    [Fact]
    public void ATowerIsPricedByThePayTableAndMultiplierOfTheMoment()
    {
        var tower = new QuasmirTower("MELON", MelonTowerMaxSteps, QuasmirConfiguration.Melon, QuasmirConfiguration.Cherry) { CurTowerFrame = 3 };
        // Two tables that differ only in their factor show that the tower keeps no price of its
        // own.
        PayTable table = TableOf(factorAtThree: 40), other = TableOf(factorAtThree: 70);

        Assert.Equal(40L, tower.Value(table, 10));
        table.Multiplier = 2;
        Assert.Equal(80L, tower.Value(table, 10));
        // The multiplier belongs to the table: the other one still has its own, so the value is 70
        // and not 140.
        Assert.Equal(70L, tower.Value(other, 10));
        tower.CurTowerFrame = 0;
        Assert.Equal(0L, tower.Value(other, 10));
    }

    /// <summary>
    /// The group holds a single factor, so a tower at height 3 has a value only if its height is
    /// looked up as Occurrence.THREE.
    /// </summary>
    private static PayTable TableOf(int factorAtThree)
    {
        var table = new PayTable();
        table.addGroup(new PayGroup([QuasmirConfiguration.Melon]).addWinFactor(Occurrence.THREE, factorAtThree));
        return table;
    }

    /// <summary>
    /// The bounds are read from the actions a new machine offers before its first spin. The whole
    /// list is compared in order, so an added, missing or moved stake fails.
    /// </summary>
    [Fact]
    public void TheOneWagerTakesTheTotalStakesTenToHundredWithoutSeventyAndNinety()
    {
        var table = new QuasmirTable();
        GameAction play = table.Last.GameActions.First(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal([1], play.WagerPositions.Keys);
        Assert.Equal([10, 20, 30, 40, 50, 60, 80, 100], play.WagerPositions[1].WagerBounds.PossibleWagers);
    }

    /// <summary>Line wins (three of them here) book nothing: each climbs its tower by its steps; the jackpot is the towers' values.</summary>
    [Theory]
    [InlineData(10, ThreeMelons, new[] { 7, 0, 0, 0, 0 }, 38L, "Melon_1=7")]
    [InlineData(50, ThreeMelons, new[] { 7, 0, 0, 0, 0 }, 190L, "Melon_1=7")]
    [InlineData(10, MelonThreeBellOne, new[] { 3, 1, 0, 0, 0 }, 15L, "Melon_1=3 Orange_2=1")]
    [InlineData(10, "GLPSB/CCCGS/PSBLG", new[] { 2, 0, 0, 0, 0 }, 7L, "Cherry_1=2")]
    [InlineData(80, "WWWW7/MLPGS/PSBLG", new[] { 0, 0, 4, 0, 0 }, 272L, "Strawberry_2=4")]
    [InlineData(10, "SUSLB/MLPGS/PSBLG", new[] { 0, 0, 0, 7, 0 }, 68L, "Star_2=7")]
    [InlineData(10, "GLPSB/WWWWW/PSBLG", new[] { 0, 0, 8, 0, 0 }, 112L, "Strawberry_1=8")]
    [InlineData(10, "GGLSB/LLLGS/PSBLG", new[] { 0, 0, 0, 0, 5 }, 27L, "Grape_2=3 Lemon_1=2")]
    public void AnOrdinaryLineWinBooksNothingAndClimbsItsTower(int stake, string window, int[] heights, long jackpot,
        string steps)
    {
        var table = new QuasmirTable();
        SlotGameResult result = table.Spin(stake, window);
        // Assert.All passes on an empty list, so this line makes sure that there are line wins to
        // look at.
        Assert.NotEmpty(result.getWinnings().OfType<SlotLineWin>());
        Assert.All(result.getWinnings(), win => Assert.Equal(0, win.WinSum));
        Assert.Equal(0, table.Played.Accounting.Credit);
        Assert.Equal(heights, table.Heights);
        // the scene reads each tower's height and this spin's climb by its name; from empty towers the two agree
        Assert.Equal(heights, TowerParameters(table, "CURFRAME"));
        // The jackpot scales with the stake while the steps do not: three Melons give 7 steps at
        // either stake, worth 38 at stake 10 and 190 at stake 50.
        Assert.Equal(heights, TowerParameters(table, "TOTAL_WINSTEPS"));
        Assert.Equal(jackpot, (long)table.Parameters["TOTAL_JACKPOT"]);
        Assert.Equal(stake, (int)table.Parameters["InitialWager"]);
        var counts = (Dictionary<string, int>)table.Parameters["SYM_WIN_COUNT"];
        Assert.Equal(steps, string.Join(" ", counts.Select(c => c.Key + "=" + c.Value).Order(StringComparer.Ordinal)));
        Assert.False((bool)table.Parameters["IsDirectWin"]);
        Assert.Contains(table.Last.GameActions, a => a.isOfId(GameAction.Id.PLAY) && a.WagerPositions.Count > 0);
    }

    [Fact]
    public void AnOverflowingTowerPaysItsTopFactorPerStepOnItsFirstWinOnly()
    {
        var table = new QuasmirTable();
        table.Spin(10, ThreeMelons);
        SlotGameResult result = table.Spin(10, "CCGLP/MMLGS/PSBLG");
        var wins = result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.WinSum)).ToArray();
        Assert.Equal([(1, 60L), (2, 0L)], wins);
        Assert.Equal(60, table.Played.Accounting.Credit);
        Assert.True((bool)table.Parameters["IsDirectWin"]);
        Assert.Equal([8, 0, 0, 0, 0], TowerParameters(table, "CURFRAME"));
        Assert.Equal([4, 0, 0, 0, 0], TowerParameters(table, "DIRECTWIN"));
        Assert.Equal([4, 0, 0, 0, 0], TowerParameters(table, "TOTAL_WINSTEPS"));
        Assert.Equal(38L, (long)table.Parameters["TOTAL_JACKPOT"]);
        // the saved game keeps the overflow the result shows
        QuasmirMainModeState state = table.MainMode.State;
        Assert.Equal((8, 4), (state.MelonTowerCurFrame, state.MelonTowerDirectWinCount));
        // The height of 8 lasts for the overflowing spin only; the next spin brings it back to the
        // top, 7, and clears the count.
        table.Spin(10, NoWin);
        Assert.Equal(7, (int)table.Parameters["MELON_TOWER_CURFRAME"]);
        Assert.Equal(0, (int)table.Parameters["MELON_TOWER_DIRECTWIN"]);
    }

    [Fact]
    public void ATowerOneStepPastItsTopPaysItsTopFactorOnce()
    {
        var table = new QuasmirTable();
        table.Spin(10, ThreeMelons);
        SlotGameResult result = table.Spin(10, "CCGLP/MLPGS/PSBLG");
        Assert.Equal([(2, 15L)], result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.WinSum)));
        Assert.Equal((8, 1), ((int)table.Parameters["MELON_TOWER_CURFRAME"], (int)table.Parameters["MELON_TOWER_DIRECTWIN"]));
        Assert.Equal(38L, (long)table.Parameters["TOTAL_JACKPOT"]);
    }

    /// <summary>
    /// A null limit means none is sent and leaves the 60 in place, whereas 0 is a value like any
    /// other and replaces it.
    /// </summary>
    [Fact]
    public void TheAutostartLimitSentWithASpinIsKeptUntilAnotherIsSent()
    {
        var table = new QuasmirTable();
        table.Spin(10, NoWin, tarnex: 60);
        Assert.Equal(60, (int)table.Parameters["AUTOBIS_COUNT"]);
        table.Spin(10, NoWin, tarnex: null);
        Assert.Equal(60, (int)table.Parameters["AUTOBIS_COUNT"]);
        table.Spin(10, NoWin, tarnex: 0);
        Assert.Equal(0, (int)table.Parameters["AUTOBIS_COUNT"]);
    }

    /// <summary>
    /// Three spins bring the melon and bell towers to their tops, 7 and 10. At stake 20 the two
    /// Melons then pay 3 steps x 30 = 90, and the Bells pay for their own tower. The Stars' tower
    /// was empty, so their 3 steps only raise it and their win stays 0.
    /// </summary>
    [Fact]
    public void TwoOverflowingTowersPayEachAndAThirdTowersWinPaysNothing()
    {
        var table = new QuasmirTable();
        table.Spin(10, ThreeMelons);
        table.Spin(10, "GLPSB/BBBGS/PSBLG");
        table.Spin(10, "GLPSB/BBLGS/PSBLG");
        Assert.Equal([7, 10, 0, 0, 0], table.Heights);
        SlotGameResult result = table.Spin(20, "MMLGP/BBLGS/SSGLB");
        var sums = result.getWinnings().OfType<SlotLineWin>().Select(w => (w.HighlightSymbol!.Name, w.WinSum));
        Assert.Equal([("Bell", 240L), ("Melon", 90L), ("Star", 0L)], sums);
        Assert.Equal([8, 11, 0, 3, 0], table.Heights);
    }

    [Fact]
    public void APartialCollectHoldsBackTheFallInJackpotAndAFullCollectPaysItWithTheJackpot()
    {
        var table = new QuasmirTable();
        table.Spin(10, MelonThreeBellOne);
        // Taken before the collect, because Played tells of the latest request; the collect has to
        // show this same picture again.
        Matrix shown = table.Played.RequestGameResult is SlotGameResult spin ? spin.Matrix : null!;
        SlotGameResult partial = table.Collect(PARTIAL_COLLECT);
        // The collect lowers each standing tower by one step, from 3 and 1 to 2 and 0. The jackpot
        // falls from 15 to 7, and the difference of 8 waits unpaid.
        Assert.Equal(8L, (long)table.Parameters["TOT_PARTIAL_COLL"]);
        Assert.Equal([2, 0, 0, 0, 0], table.Heights);
        Assert.Equal(7L, (long)table.Parameters["TOTAL_JACKPOT"]);
        Assert.Equal("Partial_Collect", table.Parameters["PARTIAL_COLLECT"]);
        Assert.Equal((0L, 0L), (table.Played.Accounting.Debit, table.Played.Accounting.Credit));
        Assert.Equal(Visible(shown), Visible(partial.Matrix));

        SlotGameResult full = table.Collect(FULL_COLLECT);
        // The win of 15 is the 7 still standing plus the 8 held back, so both must be empty
        // afterwards.
        Win win = Assert.Single(full.getWinnings());
        Assert.Equal(("FullJackPotWin", 10, 15L), (win.Name, win.WagerPositionId, win.WinSum));
        Assert.Equal(15, table.Played.Accounting.Credit);
        Assert.Equal([0, 0, 0, 0, 0], table.Heights);
        Assert.Equal(0L, (long)table.Parameters["TOTAL_JACKPOT"]);
        Assert.Equal(0L, (long)table.Parameters["TOT_PARTIAL_COLL"]);
        Assert.Equal("Full_Collect", table.Parameters["FULL_COLLECT"]);
    }

    [Fact]
    public void TwoPartialCollectsAreTakenTogetherAndASpinForfeitsWhatWaits()
    {
        var table = new QuasmirTable();
        table.Spin(10, MelonThreeBellOne);
        table.Collect(PARTIAL_COLLECT);
        table.Collect(PARTIAL_COLLECT);
        // The second collect takes the jackpot from 7 to 3 and adds 4 to the 8 already waiting.
        Assert.Equal(8L + 4, (long)table.Parameters["TOT_PARTIAL_COLL"]);
        SlotGameResult take = table.Collect(PARTIAL_TAKE_WIN);
        Assert.Equal(("PartialJackPotWin", 12L), (take.getWinnings().Single().Name, take.WinSum));
        Assert.Equal(0L, (long)table.Parameters["TOT_PARTIAL_COLL"]);
        Assert.Equal("Partial_Take_Win", table.Parameters["PARTIAL_TAKE_WIN"]);

        table.Spin(10, MelonThreeBellOne);
        table.Collect(PARTIAL_COLLECT);
        Assert.True((long)table.Parameters["TOT_PARTIAL_COLL"] > 0);
        // NoWin brings no win of its own, so a sum of 0 shows that the waiting amount was dropped
        // and not paid.
        SlotGameResult spin = table.Spin(10, NoWin);
        Assert.Equal(0, spin.WinSum);
        Assert.Equal(0L, (long)table.Parameters["TOT_PARTIAL_COLL"]);
    }

    /// <summary>A fresh machine offers the collects before any spin: one has no stake and no picture to show again.</summary>
    [Theory]
    [InlineData("FULL_COLLECT")]
    [InlineData("PARTIAL_COLLECT")]
    [InlineData("PARTIAL_TAKE_WIN")]
    public void ACollectBeforeAnySpinPaysNothing(string action)
    {
        var table = new QuasmirTable();
        // Attribute arguments must be constants, so the theory passes names and the action is
        // found here by its name.
        SlotGameResult result = table.Collect(new[] { FULL_COLLECT, PARTIAL_COLLECT, PARTIAL_TAKE_WIN }.Single(a => a.getName() == action));
        Assert.Equal(0, result.WinSum);
        Assert.Equal((0L, 0L), (table.Played.Accounting.Debit, table.Played.Accounting.Credit));
        Assert.Equal([0, 0, 0, 0, 0], table.Heights);
        Assert.Equal((0L, 0), ((long)table.Parameters["TOTAL_JACKPOT"], (int)table.Parameters["InitialWager"]));
    }

    [Fact]
    public void AStakeChangeRepricesTheStandingTowersAtTheNextSpin()
    {
        var table = new QuasmirTable();
        table.Spin(10, MelonThreeBellOne);
        // The heights stay at 3 and 1 since NoWin adds no step; only their price moves, from 15 at
        // stake 10 to 150 at stake 100.
        table.Spin(100, NoWin);
        Assert.Equal([3, 1, 0, 0, 0], table.Heights);
        Assert.Equal(150L, (long)table.Parameters["TOTAL_JACKPOT"]);
    }

    [Fact]
    public void TheQuasmirEventEmptiesTheTowersAndPaysNothing()
    {
        var table = new QuasmirTable();
        table.Spin(10, ThreeMelons);
        // The flag is static and is used up by the next spin, so it is set right before it. That
        // spin is given a winning window on a full tower, yet the event leaves no win.
        QuasmirTestCase.isInMatrix = true;
        SlotGameResult result = table.Spin(10, ThreeMelons);
        Assert.False(QuasmirTestCase.isInMatrix);
        Assert.Empty(result.getWinnings());
        Assert.Equal([0, 0, 0, 0, 0], table.Heights);
        Assert.Equal((1, 0, 0L), ((int)table.Parameters["QUASMIR_IN_MATRIX"], (int)table.Parameters["QUASMIR_PASSBY"],
            (long)table.Parameters["TOTAL_JACKPOT"]));
    }

    /// <summary>A spin on a test picture skips the generator, which alone marks the event: the last spin's mark must not stay.</summary>
    [Fact]
    public void ASpinOnATestPictureAfterAnEventHasNoEvent()
    {
        var table = new QuasmirTable();
        QuasmirTestCase.isInMatrix = true;
        table.Spin(10, NoWin);
        Assert.Equal(1, (int)table.Parameters["QUASMIR_IN_MATRIX"]);
        table.Spin(10, ThreeMelons);
        Assert.Equal(0, (int)table.Parameters["QUASMIR_IN_MATRIX"]);
        Assert.Equal(7, table.Heights[0]);
    }

    [Fact]
    public void APassByChosenForASpinShowsAndLeavesTheTowersStanding()
    {
        var table = new QuasmirTable();
        table.Spin(10, ThreeMelons);
        QuasmirTestCase.isPassBy = true;
        table.Spin(10, NoWin);
        // NoWin adds no step, so the 7 below can only be the height from the first spin.
        Assert.Equal((0, 1), ((int)table.Parameters["QUASMIR_IN_MATRIX"], (int)table.Parameters["QUASMIR_PASSBY"]));
        Assert.Equal(7, table.Heights[0]);
    }

    [Fact]
    public void DrawnEventsComeInSpinsOnlyAndShowNoLineWin()
    {
        // No window is passed to these spins, so the generator draws them. The expected 213 events
        // have a standard deviation of about 14, which puts both bounds more than four deviations
        // away.
        var table = new QuasmirTable(seed: 5);
        int events = 0;
        for (int i = 0; i < 3000; i++)
        {
            SlotGameResult result = table.Spin(10);
            if ((int)table.Parameters["QUASMIR_IN_MATRIX"] == 1)
            {
                events++;
                // Works on a clone, because removing the padding changes the matrix and the result
                // should keep its own.
                var shown = (Matrix)result.Matrix.Clone();
                shown.removePaddingSymbols();
                Assert.Empty(table.MainMode.evaluateOrdinaryLines(shown));
                Assert.Equal(0L, (long)table.Parameters["TOTAL_JACKPOT"]);
                Assert.Equal(0, (int)table.Parameters["QUASMIR_PASSBY"]);
            }
        }
        // 711 in 10,000: about 213 of 3000, far from none and from a third
        Assert.InRange(events, 150, 280);
        // If collects drew events at the same rate, about 14 of these 200 would show one.
        for (int i = 0; i < 200; i++)
        {
            table.Collect(PARTIAL_COLLECT);
            Assert.Equal(0, (int)table.Parameters["QUASMIR_IN_MATRIX"]);
        }
    }

    [Fact]
    public void MachinesBuiltTogetherShareOneMathContainer()
    {
        // The parallel query lets constructors run at the same time, and ToList makes it run here.
        // The static container is then compared entry by entry, so filling it more than once must
        // not add or change one. The weights sum to 10,000 for the event and to 1,000 for the
        // pass-by.
        var tables = Enumerable.Range(0, 8).AsParallel().Select(seed => new QuasmirTable(seed)).ToList();
        Assert.Equal(8, tables.Count);
        Assert.Equal(
            [("QUASMIR_IN_MATRIX_1", 711), ("QUASMIR_IN_MATRIX_0", 9289), ("QUASMIR_PASS_BY_1", 100), ("QUASMIR_PASS_BY_0", 900)],
            QuasmirConfiguration.mathContainer.Select(e => (e.Key, e.Value)));
    }

    /// <summary>
    /// Builds keys such as "MELON_TOWER_CURFRAME". Each tower goes by one symbol but is climbed by
    /// others too: Cherries climb MELON, Oranges BELL, Strawberries SEVEN, Stars PLUM and Grapes
    /// LEMON. The values are read only when the sequence is walked, so compare it before the next
    /// spin.
    /// </summary>
    private static IEnumerable<int> TowerParameters(QuasmirTable table, string name) =>
        new[] { "MELON", "BELL", "SEVEN", "PLUM", "LEMON" }.Select(t => (int)table.Parameters[t + "_TOWER_" + name]);

    /// <summary>
    /// Reads the picture reel by reel, not row by row as windows are written. SwingOffSize symbols
    /// are skipped at the start of each reel, so that only the three visible ones are compared; a
    /// missing symbol reads as empty text.
    /// </summary>
    private static string Visible(Matrix matrix) => string.Join("/", Enumerable.Range(0, 5).Select(x =>
        string.Join(",", matrix.getExtractAt(x).Symbols.Skip(matrix.getExtractAt(x).SwingOffSize).Take(3).Select(s => s?.Name))));
}
