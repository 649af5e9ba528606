/*
 * Checks the game's arithmetic one rule at a time, from reel strips and the morph ladder to line
 * and scatter wins, free game awards and bets. The win tests write a window as three rows of names
 * through TazmetWindows and have TazmetSpinResult.Of judge it, by way of Judged where the tile
 * states don't matter. Windows are indexed reel first, then row, with row 0 at the top. Expected
 * numbers are written out in the cases, so a changed strip, factor or stake table shows up here as
 * a failing case.
 */
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

public class TazmetRulesTests
{
    /// <summary>
    /// Each call hands over a fresh tile-state array, because Of writes into the one it is given.
    /// The defaults, a total of 10 on ten lines, stake 1 per line, so a win equals the symbol's
    /// factor; a test that passes Five must lower the total to 5 to keep that.
    /// </summary>
    private static TazmetSpinResult Judged(eSymbol[,] window, TazmetLinie.eLines lines = TazmetLinie.eLines.Ten,
        float totalBet = 10) => TazmetSpinResult.Of(window, lines, totalBet, new TazmetAnimTable.eTileState[5, 3]);

    /// <summary>
    /// Positions 0 and 39 on reel 0 give the same picture because that strip has 39 entries and
    /// wraps around. The other four strips have 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "K K Eye")]
    [InlineData(0, 1, "Dog K K")]
    [InlineData(0, 39, "K K Eye")]
    [InlineData(1, 0, "A A Eye")]
    [InlineData(4, 2, "Bird Bird Q")]
    public void AReelPositionShowsThreeStripEntriesFromTheTopDown(int reel, float position, string shown)
    {
        var positions = new float[5];
        positions[reel] = position;
        // Tiles count upward from the bottom of the reel, so they are read 2, 1, 0 to get the
        // column from the top down.
        string top = string.Join(' ', new[] { 2, 1, 0 }.Select(tile => TazmetReelStrips.getSymbol(positions, reel, tile)));
        Assert.Equal(shown, top);
        // The window the lines are judged on holds the same column, its row 0 at the top.
        eSymbol[,] window = TazmetReelStrips.Window(positions, Game.eMorphState.None);
        // Rows run the opposite way to tiles: row 0 is tile 2. Mixing up the two numberings would
        // turn each column upside down.
        Assert.Equal(shown, string.Join(' ', Enumerable.Range(0, 3).Select(row => window[reel, row])));
    }

    /// <summary>
    /// NumSymbols, the value after the last real symbol, serves as the answer for "no symbol", so a
    /// reel index just outside 0 to 4 gives that instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void AReelOffTheMachineShowsNoSymbol(int reel) =>
        Assert.Equal(eSymbol.NumSymbols, TazmetReelStrips.getSymbol(new float[5], reel, 1));

    /// <summary>The strips' symbol counts, reel by reel, in symbol order from Tazmet to Pyramid.</summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 2, 4, 4, 5, 6, 5, 5, 2 })]
    [InlineData(1, new[] { 1, 1, 2, 2, 4, 4, 2, 7, 4, 5, 7, 1 })]
    [InlineData(2, new[] { 1, 2, 2, 2, 2, 2, 4, 5, 7, 7, 5, 1 })]
    [InlineData(3, new[] { 1, 1, 2, 2, 2, 4, 4, 5, 7, 5, 6, 1 })]
    [InlineData(4, new[] { 0, 3, 2, 2, 4, 4, 2, 6, 4, 6, 6, 1 })]
    public void EveryStripHoldsItsCountOfEachSymbol(int reel, int[] counts) =>
        Assert.Equal(counts, Enum.GetValues<eSymbol>().SkipLast(1)
            .Select(symbol => TazmetReelStrips.Strips[reel].Count(s => s == symbol)));

    /// <summary>
    /// A rung carries every ladder symbol below it straight to its own target: at KeyToScarab a
    /// Flower becomes a Scarab, not a Key. A, Tazmet and Pyramid stay as they are, and
    /// NumMorphStates translates like DogToEye.
    /// </summary>
    [Theory]
    [InlineData(Game.eMorphState.None, "Flower Key Scarab Bird Dog Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.FlowersToKey, "Key Key Scarab Bird Dog Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.KeyToScarab, "Scarab Scarab Scarab Bird Dog Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.ScarabToBird, "Bird Bird Bird Bird Dog Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.BirdToDog, "Dog Dog Dog Dog Dog Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.DogToEye, "Eye Eye Eye Eye Eye Eye A Tazmet Pyramid")]
    [InlineData(Game.eMorphState.NumMorphStates, "Eye Eye Eye Eye Eye Eye A Tazmet Pyramid")]
    public void EachRungShowsTheLowerLadderSymbolsAsTheOneAbove(Game.eMorphState rung, string shown)
    {
        eSymbol[] symbols = [eSymbol.Flower, eSymbol.Key, eSymbol.Scarab, eSymbol.Bird, eSymbol.Dog, eSymbol.Eye,
            eSymbol.A, eSymbol.Tazmet, eSymbol.Pyramid];
        Assert.Equal(shown, string.Join(' ', symbols.Select(s => TazmetMorphLadder.translatedTable(rung, s))));
        // Translating twice must equal translating once, so a symbol that has already been
        // translated can go through the table again on the same rung without moving further.
        Assert.All(symbols, s => Assert.Equal(TazmetMorphLadder.translatedTable(rung, s),
            TazmetMorphLadder.translatedTable(rung, TazmetMorphLadder.translatedTable(rung, s))));
    }

    /// <summary>
    /// Steps past the top are dropped: from BirdToDog three Tazmets would be three steps, but the
    /// first reaches DogToEye and the rest change nothing. Zero Tazmets leave the rung alone.
    /// </summary>
    [Theory]
    [InlineData(Game.eMorphState.None, 1, Game.eMorphState.FlowersToKey)]
    [InlineData(Game.eMorphState.None, 2, Game.eMorphState.KeyToScarab)]
    [InlineData(Game.eMorphState.ScarabToBird, 3, Game.eMorphState.DogToEye)]
    [InlineData(Game.eMorphState.BirdToDog, 3, Game.eMorphState.DogToEye)]
    [InlineData(Game.eMorphState.DogToEye, 2, Game.eMorphState.DogToEye)]
    [InlineData(Game.eMorphState.KeyToScarab, 0, Game.eMorphState.KeyToScarab)]
    public void AFreeSpinsTazmetsClimbOneRungEachUpToTheTop(Game.eMorphState rung, int tazmets, Game.eMorphState after) =>
        Assert.Equal(after, TazmetMorphLadder.AfterSteps(rung, tazmets));

    /// <summary>
    /// The answer is the symbol that the next step will change, not the one the last step changed:
    /// at None it is Flower, at FlowersToKey it is Key. From DogToEye on nothing is left to morph,
    /// which NumSymbols says.
    /// </summary>
    [Theory]
    [InlineData(Game.eMorphState.None, eSymbol.Flower)]
    [InlineData(Game.eMorphState.FlowersToKey, eSymbol.Key)]
    [InlineData(Game.eMorphState.BirdToDog, eSymbol.Dog)]
    [InlineData(Game.eMorphState.DogToEye, eSymbol.NumSymbols)]
    [InlineData(Game.eMorphState.NumMorphStates, eSymbol.NumSymbols)]
    public void EachStepMorphsTheSymbolOfItsRung(Game.eMorphState rung, eSymbol morphed) =>
        Assert.Equal(morphed, TazmetMorphLadder.symbolToMorph(rung));

    /// <summary>
    /// Unlike AfterSteps, which holds at DogToEye, a single Climb from there goes on to
    /// NumMorphStates and stays there. Code that uses the rung after a Climb must therefore accept
    /// that last value.
    /// </summary>
    [Theory]
    [InlineData(Game.eMorphState.DogToEye, Game.eMorphState.NumMorphStates)]
    [InlineData(Game.eMorphState.NumMorphStates, Game.eMorphState.NumMorphStates)]
    public void AStepAtTheTopMovesTheRungOnlyToItsLastValue(Game.eMorphState rung, Game.eMorphState after) =>
        Assert.Equal(after, TazmetMorphLadder.Climb(rung));

    /// <summary>Line wins at a total bet of 10 on ten lines (1 per line).</summary>
    [Theory]
    [InlineData("Eye Eye Eye Eye Eye", "A K Q J A", "K Q J A K", new[] { 65536 + 62 }, 500f)]
    [InlineData("A K Q J A", "Eye Eye Eye Eye J", "K Q J A K", new[] { 62 - 32 }, 250f)]
    [InlineData("A K Q J A", "Dog Dog Dog A J", "K Q J A K", new[] { 14 }, 50f)]
    [InlineData("A K Q J A", "Eye K Eye Eye Eye", "K Q J A K", new int[0], 0f)]
    [InlineData("A K Q J A", "Eye Eye J Eye Eye", "K Q Tazmet A K", new[] { 62 }, 500f)]
    [InlineData("Dog Dog Tazmet J A", "A K Q J A", "K Q J A K", new[] { 65536 + 14, 4 * 65536 + 14, 5 * 65536 + 14 }, 105f)]
    public void LinesPayTheirRunFromTheFirstReelWithTazmetReelsWild(string top, string middle, string bottom,
        int[] entries, float win)
    {
        TazmetSpinResult result = Judged(TazmetWindows.Of(top, middle, bottom));
        Assert.Equal(entries, result.liniesToShow.TakeWhile(e => e != TazmetLinie.NoEntry));
        // Entries are packed at the front: after the first NoEntry no further win may follow, so a
        // reader can stop there.
        Assert.All(result.liniesToShow.SkipWhile(e => e != TazmetLinie.NoEntry), e => Assert.Equal(TazmetLinie.NoEntry, e));
        Assert.Equal(win, result.Win);
    }

    [Fact]
    public void ATazmetAnywhereOnItsReelStandsForEveryLinesCellAndMakesTheReelWild()
    {
        // Kept in a variable because the judging reports through it as well: the Tazmet's own
        // cell, reel 2 row 0, must come back as Flash.
        var state = new TazmetAnimTable.eTileState[5, 3];
        TazmetSpinResult result = TazmetSpinResult.Of(
            TazmetWindows.Of("Eye Eye Tazmet Eye Eye", "A K Q J A", "K Q J A K"), TazmetLinie.eLines.Ten, 10, state);
        Assert.Equal(500f, result.prices[1]);
        Assert.Equal([false, false, true, false, false], result.reelIsWild);
        Assert.Equal(TazmetAnimTable.eTileState.Flash, state[2, 0]);
        Assert.Equal(1, result.Tazmets);
    }

    [Fact]
    public void ATazmetReelStandsWildOnlyInAWinningLine()
    {
        // Three Pyramids pay 2 times the total bet of 10, and no line wins. The Tazmet is still
        // counted, yet its reel stays plain; nor does it stand in for a fourth Pyramid, which
        // would have paid 200.
        TazmetSpinResult result = Judged(TazmetWindows.Of("Pyramid Pyramid Q Tazmet Pyramid", "A K Q J A", "K Q J A K"));
        Assert.Equal((20f, 1), (result.Win, result.Tazmets));
        Assert.Equal([false, false, false, false, false], result.reelIsWild);
    }

    /// <summary>Each winning run over a Tazmet reel makes it wild, however many runs cross it; a Tazmet reel beyond every run stays plain.</summary>
    [Theory]
    [InlineData("Eye Eye Tazmet Eye Eye", "A K Q J A", "Q J K A K", 2, new[] { 2 }, 600f)]
    [InlineData("Eye Eye Tazmet Eye Eye", "A K Q J A", "K Q J A K", 3, new[] { 2 }, 605f)]
    [InlineData("Eye Tazmet Eye K Tazmet", "A K Q J A", "Q J K A K", 2, new[] { 1 }, 105f)]
    public void ATazmetReelStandsWildWhenAnyWinningRunCoversIt(string top, string middle, string bottom, int runs,
        int[] wildReels, float win)
    {
        TazmetSpinResult result = Judged(TazmetWindows.Of(top, middle, bottom));
        // Winning lines have entries of zero or more, while the end marker is negative, so
        // counting the non-negative ones gives the number of runs.
        Assert.Equal((runs, win), (result.liniesToShow.Count(e => e >= 0), result.Win));
        Assert.Equal(wildReels, Enumerable.Range(0, 5).Where(reel => result.reelIsWild[reel]));
    }

    [Theory]
    [InlineData("Pyramid Pyramid Pyramid Pyramid Pyramid", 50, 500f)]
    [InlineData("Pyramid A Pyramid A Pyramid", 2, 20f)]
    [InlineData("Pyramid Pyramid A Pyramid Pyramid", 20, 200f)]
    public void PyramidsPayTheTotalBetAsScatterAndNeverALine(string top, int factor, float win)
    {
        TazmetSpinResult result = Judged(TazmetWindows.Of(top, "A K Q J A", "K Q J A K"));
        // The scatter entry comes first here only because no line wins, which also shows that five
        // Pyramids in a row are not a line.
        Assert.Equal(TazmetLinie.ScatterEntry, result.liniesToShow[0]);
        // The scatter has its own price slot, index 10, behind the ten lines' slots 0 to 9. Its
        // factor applies to the total bet, not the bet per line.
        Assert.Equal(factor * 10f, result.prices[10]);
        Assert.Equal(win, result.Win);
    }

    [Fact]
    public void TwoPyramidsPayNothing()
    {
        // Three Pyramids are the least that pay. Two are still counted in the result, but they
        // leave neither a price nor an entry.
        TazmetSpinResult result = Judged(TazmetWindows.Of("Pyramid A Pyramid A K", "A K Q J A", "K Q J A K"));
        Assert.Equal((0f, 2), (result.prices[10], result.Pyramids));
        Assert.Equal(TazmetLinie.NoEntry, result.liniesToShow[0]);
    }

    [Fact]
    public void TheScatterEntryFollowsTheWinningLines()
    {
        TazmetSpinResult result = Judged(TazmetWindows.Of("Pyramid A Pyramid A Pyramid", "A A A J A", "K Q J A K"));
        Assert.Equal([14, TazmetLinie.ScatterEntry, TazmetLinie.NoEntry], result.liniesToShow.Take(3));
    }

    /// <summary>Line 6 (rows 0, 0, 1, 2, 2) holds five Eyes, nothing else wins.</summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Five, 5f, new int[0], 0f)]
    [InlineData(TazmetLinie.eLines.Ten, 10f, new[] { 5 * 65536 + 62 }, 500f)]
    public void FiveLinesNeverJudgeTheLinesAboveFive(TazmetLinie.eLines lines, float totalBet, int[] entries, float win)
    {
        // Both cases stake 1 per line, so the number of lines alone decides whether index 5 is
        // judged.
        TazmetSpinResult result = Judged(TazmetWindows.Of("Eye Eye A K Q", "A K Eye Q J", "J K Q Eye Eye"), lines,
            totalBet);
        Assert.Equal(entries, result.liniesToShow.TakeWhile(e => e != TazmetLinie.NoEntry));
        Assert.Equal(win, result.Win);
    }

    [Theory]
    [InlineData(TazmetLinie.eLines.Five, 3, 6f)]
    [InlineData(TazmetLinie.eLines.Ten, 3, 6f)]
    [InlineData(TazmetLinie.eLines.Ten, 7, 20f)]
    public void ALineWinsItsFactorTimesTheBetPerLine(TazmetLinie.eLines lines, int bet, float perLine)
    {
        // Three Js pay 5 times the bet per line. Step 3 stakes 6 on each line, so five lines cost
        // 30 and ten cost 60, and either way the line wins 30.
        float total = TazmetBetTable.TotalBet(lines, bet);
        TazmetSpinResult result = Judged(TazmetWindows.Of("A K Q J A", "J J J A K", "K Q J A K"), lines, total);
        Assert.Equal(5 * perLine, result.prices[0]);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 3)]
    [InlineData(3, 0, 5)]
    [InlineData(0, 3, 12)]
    [InlineData(3, 3, 17)]
    [InlineData(1, 5, 13)]
    public void AFreeSpinAddsGamesForItsTazmetsAndPyramids(int tazmets, int pyramids, int added)
    {
        // One, two and three Tazmets add 1, 3 and 5 games, three or more Pyramids add 12, and the
        // two awards are summed: 5 + 12 = 17. Games left and games in total both grow by that sum.
        int left = 4, total = 12;
        Assert.Equal(added, TazmetFreeGameAwards.Award(tazmets, pyramids, ref left, ref total));
        Assert.Equal((4 + added, 12 + added), (left, total));
    }

    [Theory]
    [InlineData(95, 95, 0, 3, 99, 99)]
    [InlineData(88, 98, 2, 0, 91, 99)]
    [InlineData(98, 98, 1, 0, 99, 99)]
    public void TheFreeGameCountsStopAtNinetyNine(int left, int total, int tazmets, int pyramids, int leftAfter,
        int totalAfter)
    {
        // Each count is capped separately: two Tazmets add 3, taking 88 left to 91, while the
        // total of 98 stops at 99.
        TazmetFreeGameAwards.Award(tazmets, pyramids, ref left, ref total);
        Assert.Equal((leftAfter, totalAfter), (left, total));
    }

    [Theory]
    [InlineData(21, new float[] { 21, 21, 21, 21, 21 })]
    [InlineData(-1, new float[] { 59, 60, 60, 60, 60 })]
    public void ASpinAdvancesEachReelOverOneStripLengthAndStopsItsExtraTravelLater(int drawn, float[] advance)
    {
        var positions = new float[] { 3, 0, 0, 0, 7 };
        var targets = new float[5];
        TazmetReelStrips.DrawSpin((low, high) => drawn < 0 ? high - 1 : low, positions, targets);
        Assert.Equal(new[] { 3, 0, 0, 0, 7 }.Zip(advance, (p, a) => p + a), positions);
        // The targets lie beyond the new positions by each reel's extra travel; the positions
        // already hold the drawn stop without it.
        Assert.Equal(positions.Zip(TazmetReelStrips.ExtraTravel, (p, e) => p + e), targets);
    }

    [Theory]
    [InlineData(0, 41f, 2f)]
    [InlineData(1, 120f, 0f)]
    [InlineData(3, 39f, 39f)]
    public void AStoppedReelDropsWholeStripLengthsAndShowsTheSamePicture(int reel, float position, float reduced)
    {
        // Reel 0 drops one length, 41 - 39 = 2, and reel 1 drops three, 120 - 3 × 40 = 0. Reel 3
        // keeps 39, since its strip has 40 entries.
        Assert.Equal(reduced, TazmetReelStrips.Reduced(position, reel));
        var before = new float[5];
        var after = new float[5];
        before[reel] = position;
        after[reel] = reduced;
        Assert.Equal(TazmetReelStrips.Window(before, Game.eMorphState.None),
            TazmetReelStrips.Window(after, Game.eMorphState.None));
    }

    /// <summary>
    /// The credits must be more than the next stake, not equal to it: on ten lines step 3 costs 60,
    /// so 60 credits at step 2 go back to step 0. Step 7 is the last and starts over whatever the
    /// credits.
    /// </summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Ten, 1, 60f, 2)]
    [InlineData(TazmetLinie.eLines.Ten, 2, 60f, 0)]
    [InlineData(TazmetLinie.eLines.Five, 6, 1000f, 7)]
    [InlineData(TazmetLinie.eLines.Five, 7, 1000f, 0)]
    [InlineData(TazmetLinie.eLines.Ten, 0, 20f, 0)]
    public void TheBetStepsUpWhileTheCreditsExceedTheNextStakeAndThenStartsOver(TazmetLinie.eLines lines, int bet,
        float credits, int next) => Assert.Equal(next, TazmetBetTable.NextStep(lines, bet, credits));

    /// <summary>
    /// Here equality is enough, unlike in NextStep: 200 credits cover step 7 on ten lines, which
    /// costs exactly 200. Step 0 is the floor, returned for 3 credits too.
    /// </summary>
    [Theory]
    [InlineData(TazmetLinie.eLines.Five, 35f, 3)]
    [InlineData(TazmetLinie.eLines.Ten, 35f, 1)]
    [InlineData(TazmetLinie.eLines.Ten, 200f, 7)]
    [InlineData(TazmetLinie.eLines.Ten, 150f, 6)]
    [InlineData(TazmetLinie.eLines.Five, 3f, 0)]
    public void MaximumBetEndsOnTheHighestStakeTheCreditsCover(TazmetLinie.eLines lines, float credits, int bet) =>
        Assert.Equal(bet, TazmetBetTable.MaximumStepFor(lines, credits));
}
