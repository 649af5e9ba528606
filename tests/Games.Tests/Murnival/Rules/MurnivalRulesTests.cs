/*
 * Checks the arithmetic of a round in the order a round uses it: matching reels along a pattern,
 * pricing the win, marking and clearing cells, refilling columns and awarding free games. Pictures
 * are indexed reel first, then row, with five rows per reel of which the first three can be marked
 * for clearing. Small tests drive the tables, MurnivalReelWalk and MurnivalSlideStep directly. The
 * round tests replace the random source with MurnivalFixedStarts and read each pass through a
 * callback. Expected values depend on the exact strips, so a strip edit can break tests whose rule
 * has not changed.
 */
using murnival;

namespace SlotKiosk.Games.Tests.Murnival.Rules;

/// <summary>The round's rules over symbol numbers: pattern check and win, the reels' walk, the cascade, the award.</summary>
public class MurnivalRulesTests
{
    /// <summary>
    /// Short names keep the pictures below readable as grids; the values still come from
    /// MurnivalSymbols.
    /// </summary>
    private const int A = MurnivalSymbols.A;
    private const int K = MurnivalSymbols.K;
    private const int Q = MurnivalSymbols.Q;

    /// <summary>A picture whose middle row reads the given symbols.</summary>
    private static int[][] MiddleRow(params int[] symbols) => symbols.Select(symbol => new[] { 0, symbol, 0, 0, 0 }).ToArray();

    /// <summary>
    /// Earl, Lord and Duke stand in for A here, so A, Earl, A, Q, A counts 3 and stops at Q. A run
    /// of two is reported as 0, not 2, as A, A, K, A, A shows, and matches after the break are not
    /// picked up again.
    /// </summary>
    [Theory]
    [InlineData(new[] { A, MurnivalSymbols.Earl, A, Q, A }, 3)]
    [InlineData(new[] { A, A, MurnivalSymbols.Duke, A, K }, 4)]
    [InlineData(new[] { A, MurnivalSymbols.Earl, MurnivalSymbols.Lord, MurnivalSymbols.Duke, A }, 5)]
    [InlineData(new[] { A, A, K, A, A }, 0)]
    [InlineData(new[] { A, MurnivalSymbols.Earl, MurnivalSymbols.Duke, K, A }, 3)]
    [InlineData(new[] { A, K, A, A, A }, 0)]
    public void APatternCountsFromReelZeroThroughConsecutiveMatchingReels(int[] middle, int expected)
    {
        // Pattern 0 is the middle row, which is why MiddleRow puts its symbols at row index 1.
        Assert.Equal(expected, MurnivalPatternCheck.checkPatterns(MiddleRow(middle), MurnivalTables.allPatterns[0]));
    }

    /// <summary>
    /// The factor need not be whole: three A pay 1.5 times the stake, 15 on 10 and 45 on 30, yet
    /// the result is an int. Five Schloss pay 500 times, so 200 gives 100000.
    /// </summary>
    [Theory]
    [InlineData(MurnivalSymbols.Schloss, 3, 200, 1000)]
    [InlineData(MurnivalSymbols.Schloss, 5, 200, 100000)]
    [InlineData(A, 3, 10, 15)]
    [InlineData(A, 3, 30, 45)]
    [InlineData(K, 4, 150, 750)]
    [InlineData(MurnivalSymbols.Ten, 5, 10, 120)]
    [InlineData(MurnivalSymbols.Nine, 3, 20, 20)]
    [InlineData(MurnivalSymbols.Leuchter, 4, 80, 800)]
    public void APatternPaysTheStakeTimesItsSymbolsFactor(int symbol, int reels, int bet, int expected)
    {
        // The arguments are symbol, reel count and stake, three ints that the compiler cannot tell
        // apart if they are swapped.
        Assert.Equal(expected, MurnivalTables.winCalculator(symbol, reels, bet));
    }

    /// <summary>
    /// Guards against two mistakes: paying a shared cell for one pattern only, and counting it
    /// twice when the column is cleared.
    /// </summary>
    [Fact]
    public void TwoPatternsThroughTheSameCellsBothPayAndTheSharedCellsAreClearedOnce()
    {
        // Middle row and the shallow V share reels 1 to 3; reel 0 and 4 rows 1 and 2 hold A, so both win on 5.
        int[][] picture =
        [
            [K, A, A, 0, 0],
            [Q, A, K, 0, 0],
            [Q, A, K, 0, 0],
            [Q, A, K, 0, 0],
            [K, A, A, 0, 0],
        ];
        var pass = new MurnivalPass();
        pass.Evaluate(picture, 10);
        Assert.Equal(5, pass.patternChecker[0]);
        Assert.Equal(5, pass.patternChecker[9]);
        // Five A pay 20 times the stake, so two patterns on stake 10 give 2 * 200 = 400; a third
        // paying pattern would show up here too.
        Assert.Equal(400, pass.Win);
        Assert.Equal(25, pass.reelDoneEnd);
        // Reel 0 loses row 1 to the middle row and row 2 to the V, while on reel 2 both patterns
        // cross row 1 and leave a single mark.
        Assert.Equal([false, true, true], pass.Marks[0]);
        Assert.Equal([false, true, false], pass.Marks[2]);
    }

    /// <summary>
    /// The change of strip does not restart the index. From 10, the eleven symbols are main
    /// positions 10 to 18, then free-game positions 19 and 20.
    /// </summary>
    [Fact]
    public void ARunOfReelTwoInTheMainGameTakesItsLastTwoSymbolsFromTheFreeGameStrip()
    {
        var walk = new MurnivalReelWalk(MurnivalStrips.Normal);
        walk.LastIndex[2] = 10;
        int[] taken = Enumerable.Range(0, MurnivalReelWalk.RunLength(2)).Select(_ => walk.TakeRecycled(2, false)).ToArray();
        int[] expected = [.. MurnivalStrips.Normal.Main[2][10..19], .. MurnivalStrips.Normal.FreeGame[2][19..21]];
        Assert.Equal(expected, taken);
        var round = new MurnivalRound(MurnivalStrips.Normal);
        round.Walk.LastIndex[2] = 10;
        // The picture keeps the last five symbols of the run in the order taken, so entries 6 to
        // 10 of the eleven are what reel 2 shows, the two free-game symbols in its last two rows.
        round.PlayFromStart(false, 10, (_, picture) => Assert.Equal(expected[6..11], picture[2]));
    }

    /// <summary>
    /// With the free-game flag set there is no change of strip within the run: the fifteen symbols
    /// of reel 4 are positions 3 to 17 of one strip.
    /// </summary>
    [Fact]
    public void InAFreeGameEveryRecycledSymbolComesFromTheFreeGameStrip()
    {
        var walk = new MurnivalReelWalk(MurnivalStrips.Normal);
        walk.LastIndex[4] = 3;
        int[] taken = Enumerable.Range(0, MurnivalReelWalk.RunLength(4)).Select(_ => walk.TakeRecycled(4, true)).ToArray();
        Assert.Equal(MurnivalStrips.Normal.FreeGame[4][3..18], taken);
    }

    /// <summary>
    /// Main strip 0 has 46 symbols; reel 3 reads its free-game strip of 45 at the index modulo 45 and wraps at its
    /// main strip's 48, in a run and in a cascade's refills alike.
    /// </summary>
    [Theory]
    [InlineData(0, 45, false, false, new[] { 45, 0, 1 }, 2)]
    [InlineData(3, 46, true, false, new[] { 1, 2, 0 }, 1)]
    [InlineData(3, 43, true, false, new[] { 43, 44, 0, 1 }, 47)]
    [InlineData(3, 47, true, false, new[] { 2, 0 }, 1)]
    [InlineData(3, 47, true, true, new[] { 2, 0 }, 1)]
    [InlineData(0, 45, true, true, new[] { 45, 0, 1 }, 2)]
    public void TheRunningIndexWrapsAtTheMainStripsLength(int reel, int index, bool freeGame, bool refill, int[] positions, int indexAfter)
    {
        // Reel 3 from index 46 shows both wraps: 46 and 47 read positions 1 and 2 (modulo 45),
        // then the index reaches 48, returns to 0 and reads position 0, leaving 1.
        var walk = new MurnivalReelWalk(MurnivalStrips.Normal);
        walk.LastIndex[reel] = index;
        int[] strip = freeGame ? MurnivalStrips.Normal.FreeGame[reel] : MurnivalStrips.Normal.Main[reel];
        // TakeRefill has no free-game flag because refills come from the free-game strip in either
        // mode, so the refill rows of the data set freeGame to true to pick the matching strip.
        int[] taken = positions.Select(_ => refill ? walk.TakeRefill(reel) : walk.TakeRecycled(reel, freeGame)).ToArray();
        Assert.Equal(positions.Select(position => strip[position]), taken);
        Assert.Equal(indexAfter, walk.LastIndex[reel]);
    }

    /// <summary>
    /// The upper bound is exclusive and equals the strip length minus 5: 46 symbols on reel 0 give
    /// 41, and 48 on reel 3 give 43. Reels 1 to 4 are handed the highest start allowed.
    /// </summary>
    [Fact]
    public void TheStartDrawLeavesTheLastFivePositionsOfEachMainStripOut()
    {
        var starts = new MurnivalFixedStarts(0, 38, 36, 42, 41);
        new MurnivalReelWalk(MurnivalStrips.Normal).DrawStart(starts);
        Assert.Equal([(0, 41), (0, 39), (0, 37), (0, 43), (0, 42)], starts.Asked);
    }

    /// <summary>Reel 0 column 10, 20, 30, 40, 50 with the free-game strip 0 refilling from position 0 (8, 2, 9).</summary>
    [Theory]
    [InlineData(new[] { true, false, false }, new[] { 20, 30, 40, 50, 8 })]
    [InlineData(new[] { false, true, false }, new[] { 10, 30, 40, 50, 8 })]
    [InlineData(new[] { false, false, true }, new[] { 10, 20, 40, 50, 8 })]
    [InlineData(new[] { true, true, false }, new[] { 30, 40, 50, 8, 2 })]
    [InlineData(new[] { true, false, true }, new[] { 20, 40, 50, 8, 2 })]
    [InlineData(new[] { false, true, true }, new[] { 10, 40, 50, 8, 2 })]
    [InlineData(new[] { true, true, true }, new[] { 40, 50, 9, 2, 8 })]
    [InlineData(new[] { false, false, false }, new[] { 10, 20, 30, 40, 50 })]
    public void ACascadeStepDropsTheSurvivorsAndRefillsFromTheFreeGameStrip(bool[] marks, int[] expected)
    {
        // A new walk starts at index 0, which gives the refills 8, 2, 9. They normally enter in
        // that order, but when the three rows are all cleared they land reversed as 9, 2, 8, so
        // that case cannot be folded into the general one.
        var walk = new MurnivalReelWalk(MurnivalStrips.Normal);
        int[] column = [10, 20, 30, 40, 50];
        MurnivalSlideStep.For(marks).ApplyTo(column, 0, walk);
        Assert.Equal(expected, column);
    }

    /// <summary>
    /// Slides are listed by the row a symbol ends in. With rows 0 and 2 cleared, row 0 is filled
    /// from row 1 (one row) and row 1 from row 3 (two rows). Lifts are listed by the cleared row,
    /// and a surviving row has 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true }, new[] { 1, 2, 2, 2, 2 }, new[] { 680, 0, 544 })]
    [InlineData(new[] { false, true, true }, new[] { 0, 2, 2, 2, 2 }, new[] { 0, 544, 544 })]
    [InlineData(new[] { false, false, true }, new[] { 0, 0, 1, 1, 1 }, new[] { 0, 0, 408 })]
    public void ACascadeStepLiftsTheClearedOutOfViewAndSlidesEveryRowIntoPlace(bool[] marks, int[] slides, int[] lifts)
    {
        MurnivalSlideStep step = MurnivalSlideStep.For(marks);
        Assert.Equal(slides, step.SlideRows);
        Assert.Equal(lifts, step.LiftUnits);
    }

    /// <summary>
    /// From the fourth slide on the award is 10 * (slides - 3), capped at 50: 6 slides give 30, and
    /// 8, 9 and 12 give 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    [InlineData(6, 30)]
    [InlineData(8, 50)]
    [InlineData(9, 50)]
    [InlineData(12, 50)]
    public void FourSlidesOrMoreAwardFreeGames(int slides, int expected)
    {
        Assert.Equal(expected, MurnivalAward.FreeGamesFor(slides));
    }

    /// <summary>
    /// Pattern index 1 is the top row. The starts are given in reel order and chosen for the normal
    /// strips.
    /// </summary>
    [Fact]
    public void FiveSchlossOnTheTopRowAtStakeTwoHundredAddOneHundredThousandInTheFirstPass()
    {
        var round = new MurnivalRound(MurnivalStrips.Normal);
        var passes = new List<(int Pattern2, int Win2)>();
        round.Play(new MurnivalFixedStarts(7, 38, 9, 38, 6), false, 200,
            (pass, picture) => passes.Add((pass.patternChecker[1], pass.PatternWins[1])));
        Assert.Equal((5, 100000), passes[0]);
        // A lower bound is enough, since other patterns and later passes may add to the first
        // pass's win.
        Assert.True(round.Earnings >= 100000);
    }

    /// <summary>
    /// The callback also sees the closing pass without a win, so the number of slides is one less
    /// than the number of passes.
    /// </summary>
    [Fact]
    public void ARoundEndsWithThePassThatFindsNoWinAndSumsThePassWins()
    {
        var round = new MurnivalRound(MurnivalStrips.Normal);
        var wins = new List<int>();
        round.Play(new MurnivalFixedStarts(7, 38, 9, 38, 6), false, 200, (pass, _) => wins.Add(pass.Win));
        Assert.Equal(0, wins[^1]);
        Assert.DoesNotContain(0, wins[..^1]);
        Assert.Equal((wins.Count - 1, wins.Sum()), (round.Slides, round.Earnings));
    }

    /// <summary>
    /// Wilds sit on reels 1 to 3 only; reels 0 and 4 have none.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 27)]
    [InlineData(2, 50, 27)]
    [InlineData(3, 51, 27)]
    [InlineData(4, 60, 0)]
    [InlineData(0, 49, 0)]
    public void TheTestFreeGameStripsAreWildHeavyOnTheMiddleReels(int reel, int length, int wilds)
    {
        int[] strip = MurnivalStrips.Test.FreeGame[reel];
        Assert.Equal((length, wilds), (strip.Length, strip.Count(MurnivalSymbols.IsWild)));
    }

    /// <summary>
    /// The test set is built from the normal strips: its reel 4 begins with the 47 symbols of the
    /// normal main strip and goes on to 60.
    /// </summary>
    [Fact]
    public void TheTestMainGamePlaysTheNormalFreeGameStrips()
    {
        Assert.Equal(MurnivalStrips.Normal.FreeGame, MurnivalStrips.Test.Main);
        Assert.Equal(MurnivalStrips.Normal.FreeGame[0], MurnivalStrips.Test.FreeGame[0]);
        Assert.Equal(MurnivalStrips.Normal.Main[4], MurnivalStrips.Test.FreeGame[4][..47]);
    }
}
