/*
 * Checks the Pexilon model through PexilonTable, whose random numbers are scripted: strips,
 * re-spin prices, offered actions, payouts, the feature switch, refused requests and restoring. A
 * spin takes five stop draws and then a price draw, and leaves one factor per reel in
 * table.Factors, from which the offered re-spin actions get their prices. A re-spin redraws one
 * reel of the picture on show. Expected factors come either from fixed values or from
 * EvaluatedFactors, which recomputes them stop by stop with the game's own line evaluation.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Pexilon;
using static zyq.server.gamingbase.slotmachine.FiveLineFruitConfiguration;
using static zyq.server.Pexilon.PexilonConfiguration;

namespace SlotKiosk.Games.Tests.Pexilon;

public class PexilonModelTests
{
    /// <summary>
    /// Stop 0 on each reel. As each strip starts with a melon, these stops put five melons on the
    /// top line, the picture most tests start from.
    /// </summary>
    private static readonly int[] AllZero = [0, 0, 0, 0, 0];

    /// <summary>
    /// The counts follow the order of SYMBOLS and add up to the strip length, for reel 0 as
    /// 3+4+6+4+6+11+11 = 45. The stop draws and the factor mean elsewhere in this class rely on
    /// that 45.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 4, 6, 4, 6, 11, 11 })]
    [InlineData(1, new[] { 3, 5, 6, 8, 15, 4, 4 })]
    [InlineData(2, new[] { 2, 3, 6, 6, 5, 11, 12 })]
    [InlineData(3, new[] { 3, 5, 4, 6, 10, 5, 12 })]
    [InlineData(4, new[] { 4, 6, 5, 8, 10, 5, 7 })]
    public void EveryStripHolds45SymbolsInItsCountsAndStartsWithAMelon(int reel, int[] counts)
    {
        string strip = STRIPS[reel];
        Assert.Equal(45, strip.Length);
        Assert.Equal('M', strip[0]);
        Assert.Equal(counts, SYMBOLS.Select(symbol => strip.Count(code => SymbolOfCode(code) == symbol)));
    }

    /// <summary>Stops, then the factors of reels 1 to 5 and the prices of each reel at each stake.</summary>
    public static TheoryData<string, int[], float[], int, int[]> Prices() => new()
    {
        { "five melons on the top line", AllZero, [347.23334f, 350.93716f, 231.48889f, 444.45868f, 1412.0823f], 5, [348, 351, 232, 445, 1413] },
        { "no win, two reels priced", [10, 20, 30, 40, 5], [4.0510554f, 0, 4.1668f, 0, 0], 10, [9, 0, 9, 0, 0] },
        { "no win at stake 50", [10, 20, 30, 40, 5], [4.0510554f, 0, 4.1668f, 0, 0], 50, [41, 0, 42, 0, 0] },
    };

    /// <summary>
    /// A price is the factor times a fifth of the stake, rounded up: 4.0510554 at stake 10 gives
    /// 8.10 and so 9, at stake 50 it gives 40.51 and so 41. A factor of 0 stays at price 0. The
    /// spin itself is made at stake 5 throughout, so the prices depend on the coin of the re-spin
    /// and not on the stake of the spin before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void ASpinPricesAReSpinOfEachReelFromThePictureOnShow(string _, int[] stops, float[] factors, int stake, int[] prices)
    {
        var table = new PexilonTable();
        SlotGameResult result = table.Play(5, stops);
        Assert.Equal(factors, (float[])result.getParameters()["RESTART_BETVALUES"]);
        Assert.Equal(factors, table.Factors);
        Assert.Equal(prices, Enumerable.Range(0, 5).Select(reel => Offered(table, reel, stake).MaxTotalWager));
    }

    /// <summary>
    /// Every reel's factor, bit for bit, as the rule gives it: each of the 45 stops of its strip put into the picture
    /// and evaluated with the mode's own line evaluation on the active lines (all five, then the middle line alone).
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 1 })]
    public void EveryFactorEqualsTheMeanOfTheLineWinsOverTheStopsOfItsReelAsTheLinesEvaluateThem(int[] lines)
    {
        var table = new PexilonTable(AllZero);
        // The fixed seed draws the same 300 pictures on each run, so a mismatch can be reproduced.
        var stops = new Random(35);
        for (int spin = 0; spin < 300; spin++)
        {
            int[] drawn = Enumerable.Range(0, 5).Select(_ => stops.Next(45)).ToArray();
            table.Random.Push(drawn);
            // The sixth number answers the price draw that follows the five stops.
            table.Random.Push(0);
            // One active line carries a wager of 6, five lines carry 1 each. The expected factors
            // ignore the wager, so the factors must not vary with it.
            table.Send(GameAction.Id.PLAY, lines.Select(line => new Wager(0, line, lines.Length == 1 ? 6 : 1)).ToList(), null);
            Assert.Equal(EvaluatedFactors(table, drawn), table.Factors);
        }
    }

    /// <summary>
    /// Recomputes the factors the slow way: for each reel it tries all 45 stops while the other
    /// four keep theirs, and adds up the win factors of the active lines. It reads the mode's
    /// current lines and quota, so it has to run after the spin was sent.
    /// </summary>
    private static float[] EvaluatedFactors(PexilonTable table, int[] stops)
    {
        ReelSet reels = table.MainMode.getReelSetContainer().getReelSets(table.Machine.Quota).Keys.Single();
        var factors = new float[5];
        for (int r = 0; r < 5; r++)
        {
            double sum = 0;
            for (int stop = 0; stop < 45; stop++)
            {
                var matrix = new Matrix(5);
                for (int x = 0; x < 5; x++)
                {
                    // Only reel r takes the trial stop; the others repeat the drawn picture.
                    matrix.setExtractAt(x, new ReelExtract(reels.get(x).createExtract(x == r ? stop : stops[x])));
                }
                sum += table.MainMode.evaluateLines(matrix, table.MainMode.LineSet.ActiveLines).Sum(win => win.WinFactor);
            }
            // The sum stays a double and is narrowed to float once, at the end, because the
            // comparison is exact. A sum of 180 gives 180 / 45 = 4, times 1.0417 = 4.1668. A
            // result below 1 becomes 0, which means the reel is not for sale.
            float factor = (float)(sum / 45 * 1.041700005531311);
            factors[r] = factor >= 1 ? factor : 0;
        }
        return factors;
    }

    [Fact]
    public void AllReelsAtPositionZeroShowFiveMelonsOnTheTopLineAndAReSpinOfReelFiveCosts1413AtStakeFive()
    {
        var table = new PexilonTable(AllZero);
        // The first five characters of a window are its top row, one per reel.
        Assert.Equal("MMMMM", PexilonTable.Window(table.LastResult.Matrix)[..5]);
        Assert.Equal([347.23334f, 350.93716f, 231.48889f, 444.45868f, 1412.0823f],
            (float[])table.LastResult.getParameters()["RESTART_BETVALUES"]);
        Assert.Equal(1413, Offered(table, 4, 5).MaxTotalWager);
        SlotLineWin top = table.Play(5, AllZero).getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 2);
        Assert.Equal((5, 5000L), (top.size(), top.WinSum));
    }

    /// <summary>
    /// The order is part of the check: PLAY first, then the coins of reel 0, of reel 1 and so on,
    /// and the switch last. Five reels at eleven coins make the 55 re-spins. All of them share the
    /// id PLAY, so only the name tells them apart.
    /// </summary>
    [Fact]
    public void TheMainGameOffersPlayFiftyFiveReSpinsAndTheSwitchLast()
    {
        var table = new PexilonTable(AllZero);
        var names = table.Last.GameActions.Select(a => a.getId().getName()).ToList();
        var reels = from reel in Enumerable.Range(0, 5) from coin in coins select "REEL_" + reel + "_" + coin;
        Assert.Equal(["PLAY", .. reels, "FEATURE_ACTIVE_STATE"], names);
        Assert.All(table.Last.GameActions.Skip(1), a => Assert.True(a.isOfId(GameAction.Id.PLAY)));
        GameAction respin = Offered(table, 2, 50);
        WagerPosition position = respin.WagerPositions.Single().Value;
        // Minimum and maximum are equal because the price is fixed: 231.48889 * 50 / 5 = 2314.89,
        // rounded up to 2315.
        Assert.Equal((1, "FEATURE_WAGER_POSITION", 2315, 2315), (position.Id, position.Name, respin.MinTotalWager, respin.MaxTotalWager));
    }

    [Fact]
    public void AReSpinRedrawsOnlyItsReelAndPaysEveryLineAtItsFactorTimesTheCoinOverFive()
    {
        var table = new PexilonTable(AllZero);
        table.Play(5, [3, 4, 5, 6, 7]);
        string before = PexilonTable.Window(table.Play(5, AllZero).Matrix);
        // Clearing the recorded bounds here leaves only the draws of the re-spin to compare.
        table.Random.Bounds.Clear();
        SlotGameResult result = table.Respin(2, 50, stop: 0);
        // One stop and one price draw: the four held reels take no random number.
        Assert.Equal([45, PexilonTable.PriceDraw], table.Random.Bounds);
        string after = PexilonTable.Window(result.Matrix);
        Assert.Equal(Columns(before, 0, 1, 3, 4), Columns(after, 0, 1, 3, 4));
        Assert.Equal(PexilonTable.Stop(2, 0), Columns(after, 2));
        Assert.Equal(50, result.getParameters()["RESTART_GAME_BET"]);
        var wins = result.getWinnings().OfType<SlotLineWin>().ToList();
        Assert.Contains(wins, w => (w.LineId, w.WinSum) == (2, 50000));
        // A coin of 50 puts 10 on each line, so five melons pay 5000 * 10 = 50000.
        Assert.All(wins, w => Assert.Equal(w.WinFactor * 10L, w.WinSum));
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Equal(28, result.Matrix.getExtractAt(reel).ReelSize));
    }

    [Fact]
    public void AReSpinOfTheFirstReelAfterASpinOnOneLinePaysEveryLineAtTheCoinAndTheNextSpinPadsAsUsual()
    {
        var table = new PexilonTable(AllZero);
        // the cherry in the middle of reel 2 prices reel 1 on the middle line
        table.Random.Push(0, 10, 0, 0, 0);
        table.Random.Push(0);
        table.Send(GameAction.Id.PLAY, [new Wager(0, 1, 6)], null);
        SlotGameResult result = table.Respin(0, 50, stop: 1);
        // 0 is a real reel here; no reel is -1. A test for "greater than zero" would lose re-spins
        // of the first reel.
        Assert.Equal(0, table.MainMode.ReelPressedNum);
        Assert.StartsWith("CCM", PexilonTable.Window(result.Matrix));
        SlotLineWin top = result.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 2);
        Assert.Equal(5 * 10, top.WinSum);
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Equal(28, result.Matrix.getExtractAt(reel).ReelSize));
        SlotGameResult spin = table.Play(5, [3, 4, 5, 6, 7]);
        // The sizes return to 10 plus 3 per reel, so the 28 of the re-spin does not carry over.
        Assert.Equal([10, 13, 16, 19, 22], Enumerable.Range(0, 5).Select(reel => spin.Matrix.getExtractAt(reel).ReelSize));
    }

    [Theory]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, -1)]
    [InlineData(new[] { 2f, 5, 5, 1, 0 }, 1)]
    [InlineData(new[] { 0f, 0, 0, 0, 3 }, 4)]
    public void TheHighestFactorNamesTheFirstReelOnATieAndNoneWhenAllAreZero(float[] factors, int reel)
    {
        var table = new PexilonTable(AllZero);
        // Copies into the existing array, since that is the one the main mode reads; on a tie the
        // lower reel must win, so 2, 5, 5, 1, 0 gives reel 1.
        factors.CopyTo(table.Factors, 0);
        Assert.Equal(reel, table.MainMode.GetHighestFeatureBetIndex());
    }

    [Theory]
    [InlineData("REEL_2_10", 2)]
    [InlineData("REEL_4_200", 4)]
    [InlineData("REEL_3", -1)]
    [InlineData("REEL__10", -1)]
    [InlineData("PLAY", -1)]
    [InlineData("PLAY1_5", -1)]
    [InlineData("REEL_x_10", -1)]
    public void TheReelOfAReSpinActionIsReadFromItsNameAndAMalformedNameNamesNone(string name, int reel) =>
        Assert.Equal(reel, PexilonMainMode.ReelActionReel(name));

    [Fact]
    public void TheSwitchActionShowsThePreviousPictureWithoutWinsAndMovesTheGeneratorByFiveStops()
    {
        var table = new PexilonTable(AllZero);
        table.Play(5, AllZero);
        // A copy is needed, because comparing the live array with itself would prove nothing.
        float[] factors = table.Factors.ToArray();
        table.Random.Bounds.Clear();
        SlotGameResult result = table.Switch(true);
        // Five stops are drawn although the old picture stays on show, and no price draw follows
        // because the factors are kept. Dropping these draws would shift the random numbers of
        // later rounds.
        Assert.Equal([45, 45, 45, 45, 45], table.Random.Bounds);
        Assert.StartsWith("MMMMM", PexilonTable.Window(result.Matrix));
        Assert.Empty(result.getWinnings());
        Assert.Equal(factors, (float[])result.getParameters()["RESTART_BETVALUES"]);
        Assert.Equal(true, result.getParameters()["RESTART_ACTIVE"]);
        Assert.True(table.MainMode.StateInstance.RestartFeatureActive);
        Assert.Equal(factors.Select(f => PexilonMainMode.RespinPrice(f, 5)), Enumerable.Range(0, 5).Select(r => Offered(table, r, 5).MaxTotalWager));
    }

    [Fact]
    public void ASpinOfAllReelsPadsTenToTwentyTwoAndTheOpeningPictureOnlyItsSwingOff()
    {
        var table = new PexilonTable(AllZero);
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Equal(4, table.LastResult.Matrix.getExtractAt(reel).ReelSize));
        SlotGameResult result = table.Play(5, [3, 4, 5, 6, 7]);
        Assert.Equal([10, 13, 16, 19, 22], Enumerable.Range(0, 5).Select(reel => result.Matrix.getExtractAt(reel).ReelSize));
        Assert.All(Enumerable.Range(0, 5), reel => Assert.Null(result.Matrix.getExtractAt(reel).Teaser));
    }

    /// <summary>
    /// With these stops reel 0 has a factor above zero from the opening picture alone, so it can be
    /// bought without a prior spin.
    /// </summary>
    [Fact]
    public void BeforeTheFirstSpinAReSpinChangesOnlyItsColumnOfTheOpeningPicture()
    {
        var table = new PexilonTable([10, 20, 30, 40, 5]);
        string opening = PexilonTable.Window(table.LastResult.Matrix);
        SlotGameResult result = table.Respin(0, 10, stop: 0);
        string after = PexilonTable.Window(result.Matrix);
        Assert.Equal(Columns(opening, 1, 2, 3, 4), Columns(after, 1, 2, 3, 4));
        Assert.Equal(PexilonTable.Stop(0, 0), Columns(after, 0));
    }

    /// <summary>Requests a scene could be tricked into sending; each is refused before anything is staked.</summary>
    public static TheoryData<string, int, int, Dictionary<string, object>> RefusedRespins() => new()
    {
        { "a stake other than the coin the price was made for", 0, 10, Parameters(0, 200) },
        { "a reel other than the one the price was made for", 0, 10, Parameters(3, 10) },
        { "a reel priced at zero", 1, 10, Parameters(1, 10) },
    };

    /// <summary>
    /// The action fixes reel, coin and price, while the parameters name reel and stake a second
    /// time; a disagreement must raise a rule exception. The third case agrees with itself but asks
    /// for reel 1, whose factor is 0 for these stops.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedRespins))]
    public void AReSpinThatWouldBePaidOtherwiseThanPricedIsARuleFailure(string _, int reel, int coin, Dictionary<string, object> parameters)
    {
        var table = new PexilonTable([10, 20, 30, 40, 5]);
        int round = table.Mediator.BasicGameState.RoundId;
        Assert.ThrowsAny<RequestRuleException>(() => table.Respin(reel, coin, parameters: parameters));
        // An unchanged round id and no uncommitted win show that the refusal came before the round
        // began.
        Assert.Equal(round, table.Mediator.BasicGameState.RoundId);
        Assert.Equal(0, table.Mediator.BasicGameState.UncommittedWinSum);
        // The same table must still accept a valid re-spin after the refusal.
        table.Respin(0, 10, stop: 0);
    }

    /// <summary>
    /// With RESTART_GAME_BET left out, the stake comes from the coin of the chosen action: 50 / 5 *
    /// 5000 = 50000.
    /// </summary>
    [Fact]
    public void AReSpinWithoutItsStakeParameterPaysAtTheCoinOfItsAction()
    {
        var table = new PexilonTable(AllZero);
        var parameters = new Dictionary<string, object> { ["RESTART_ACTIVE"] = true, ["REEL_PRESSED_NO"] = 4 };
        SlotGameResult result = table.Respin(4, 50, stop: 0, parameters: parameters);
        SlotLineWin top = result.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 2);
        Assert.Equal(50000, top.WinSum);
        Assert.Equal(50, result.getParameters()["RESTART_GAME_BET"]);
    }

    /// <summary>
    /// REEL_PRESSED_NO counts only with a re-spin action. Sent with PLAY it is ignored: all five
    /// stops are drawn, no reel is marked as pressed and no re-spin stake is reported.
    /// </summary>
    [Fact]
    public void APlayNamingAReelIsStillASpinOfAllReelsAtItsStake()
    {
        var table = new PexilonTable(AllZero);
        GameAction play = table.Last.GameActions[0];
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
        table.Random.Push(3, 4, 5, 6, 7, 0);
        table.Random.Bounds.Clear();
        SlotGameResult result = table.Send(GameAction.Id.PLAY, wagers, new Dictionary<string, object> { ["REEL_PRESSED_NO"] = 2 });
        Assert.Equal([45, 45, 45, 45, 45, PexilonTable.PriceDraw], table.Random.Bounds);
        Assert.Equal(-1, table.MainMode.ReelPressedNum);
        Assert.DoesNotContain("RESTART_GAME_BET", result.getParameters().Keys);
    }

    /// <summary>
    /// The spin after restoring must write its factors where the offers read them. Both the factors
    /// and the prices are checked, since a state object left over from before the restore would let
    /// them drift apart.
    /// </summary>
    [Fact]
    public void ARestoredGameKeepsTheSwitchOnAndPricesTheNextSpinIntoTheRestoredState()
    {
        var saving = new PexilonTable(AllZero);
        saving.Play(5, AllZero);
        saving.Switch(true);
        PexilonTable table = PexilonTable.Restored(saving.SavedDocument());
        SlotGameResult result = table.Play(5, [10, 20, 30, 40, 5]);
        Assert.Equal(true, result.getParameters()["RESTART_ACTIVE"]);
        Assert.Equal([4.0510554f, 0, 4.1668f, 0, 0], table.Factors);
        Assert.Equal([9, 0, 9, 0, 0], Enumerable.Range(0, 5).Select(reel => Offered(table, reel, 10).MaxTotalWager));
    }

    /// <summary>
    /// Guards against prices or the switch being held in static state, where one machine's spin
    /// would change what the other offers.
    /// </summary>
    [Fact]
    public void TwoMachinesKeepTheirOwnPricesAndSwitch()
    {
        var first = new PexilonTable(AllZero);
        var second = new PexilonTable([10, 20, 30, 40, 5]);
        first.Play(5, AllZero);
        first.Switch(true);
        Assert.Equal(347.23334f, first.Factors[0]);
        Assert.Equal(4.0510554f, second.Factors[0]);
        Assert.False(second.MainMode.StateInstance.RestartFeatureActive);
        Assert.NotSame(first.MainMode.StateInstance, second.MainMode.StateInstance);
    }

    /// <summary>
    /// The three values a re-spin request carries; the refusal cases set them apart from the action
    /// they are sent with.
    /// </summary>
    private static Dictionary<string, object> Parameters(int reel, int stake) => new()
    {
        ["RESTART_ACTIVE"] = true,
        ["REEL_PRESSED_NO"] = reel,
        ["RESTART_GAME_BET"] = stake,
    };

    /// <summary>
    /// Single makes the test fail if the action is missing or offered twice.
    /// </summary>
    private static GameAction Offered(PexilonTable table, int reel, int coin) =>
        table.Last.GameActions.Single(a => a.getId().getName() == "REEL_" + reel + "_" + coin);

    /// <summary>
    /// Reads the chosen columns top to bottom from rows separated by slashes, in the order the
    /// reels are given: "AB/CD/EF" with reels 1 and 0 gives "BDFACE".
    /// </summary>
    private static string Columns(string window, params int[] reels) =>
        string.Concat(reels.Select(reel => new string(window.Split('/').Select(row => row[reel]).ToArray())));
}
