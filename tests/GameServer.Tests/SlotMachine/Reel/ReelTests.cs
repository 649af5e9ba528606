/*
 * Covers single reels and the containers that choose among reel sets. A reel is a circular strip:
 * createExtract or fillExtract cuts a window at a stop and records that stop twice, once as a
 * position that sliding moves and once as the position before sliding, which it leaves alone. The
 * container tests use a scripted random source whose recorded bounds show whether a draw was made
 * and over what total weight.
 */
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.utils;

namespace GameServer.Tests.SlotEngine;

public class ReelTests
{
    private readonly Symbols symbols = new();

    /// <summary>The strip A B C S W (indexes 0 to 4).</summary>
    private Reel Strip(Reel.Direction direction) =>
        new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S'], symbols['W']).withDirection(direction).build();

    /// <summary>
    /// A bottom-up window counts strip indexes down and a top-down window counts them up, wrapping
    /// at the ends. Stop 0 bottom-up reads indexes 0, 4, 3, so A W S; stop 4 top-down reads 4, 0,
    /// 1, so W A B.
    /// </summary>
    [Theory]
    [InlineData(Reel.Direction.BOTTOM_UP, 1, "BAW")]
    [InlineData(Reel.Direction.TOP_DOWN, 1, "BCS")]
    [InlineData(Reel.Direction.BOTTOM_UP, 0, "AWS")]
    [InlineData(Reel.Direction.TOP_DOWN, 4, "WAB")]
    public void AWindowRunsFromTheStopInTheReelsDirection(Reel.Direction direction, int stop, string expected)
    {
        Reel reel = Strip(direction);
        ReelExtract extract = reel.createExtract(stop);

        Assert.Equal(expected, Symbols.Names(extract.Symbols));
        Assert.Equal(stop, reel.TopExtractPosition);
        Assert.Equal(stop, reel.TopExtractPositionBeforeSliding);
    }

    /// <summary>An extract a spin refills, whatever shape it had, ends as a new window from that stop would be.</summary>
    [Theory]
    [InlineData(Reel.Direction.BOTTOM_UP, 3, 3, 3, 0, 4)]
    [InlineData(Reel.Direction.TOP_DOWN, 3, 5, 3, 1, 3)]
    [InlineData(Reel.Direction.BOTTOM_UP, 3, 1, 1, 0, 0)]
    [InlineData(Reel.Direction.TOP_DOWN, 1, 1, 1, 0, 2)]
    [InlineData(Reel.Direction.BOTTOM_UP, 1, 4, 3, 1, 4)]
    [InlineData(Reel.Direction.TOP_DOWN, 1, 2, 1, 1, 1)]
    [InlineData(Reel.Direction.BOTTOM_UP, 1, 1, 1, 1, 3)]
    public void ARefilledExtractIsTheWindowANewOneWouldBe(Reel.Direction direction, int height, int reelSize,
        int visible, int swingOff, int stop)
    {
        Reel reel = new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S'], symbols['W'])
            .withDirection(direction).withExtractSize(height).build();
        // The old extract starts with a teaser, a shape that may not match and V in its cells. V
        // is not on this strip, so any cell left over from before would show.
        var refilled = new ReelExtract(reelSize, visible, swingOff) { Teaser = new Teaser() };
        for (int cell = 0; cell < reelSize; cell++)
        {
            refilled.setSymbolAt(cell, symbols['V']);
        }

        reel.fillExtract(stop, refilled);
        // Cut from the same reel at the same stop, so the two windows must agree cell by cell.
        ReelExtract fresh = reel.createExtract(stop);

        Assert.Equal(Symbols.Names(fresh.Symbols), Symbols.Names(refilled.Symbols));
        Assert.Equal(fresh.getSymbolOrdinals(), refilled.getSymbolOrdinals());
        // The extract takes the reel's window height for both sizes and loses its swing-off.
        Assert.Equal((height, height, 0), (refilled.ReelSize, refilled.VisibleSymbolCount, refilled.SwingOffSize));
        Assert.Null(refilled.Teaser);
        Assert.Equal(stop, reel.TopExtractPositionBeforeSliding);
    }

    /// <summary>
    /// From stop 1 on a bottom-up reel the index is 1 - offset, modulo 5: offset -1 gives 2 (C), 3
    /// gives -2 and so 3 (S), 4 gives -3 and so 2 (C), and -6 gives 7 and so 2 (C).
    /// </summary>
    [Theory]
    [InlineData(-1, 'C')]
    [InlineData(3, 'S')]
    [InlineData(4, 'C')]
    [InlineData(-6, 'C')]
    public void OffsetsAroundTheDrawnWindowOfABottomUpReel(int offset, char expected)
    {
        Reel reel = Strip(Reel.Direction.BOTTOM_UP);
        reel.createExtract(1);
        Assert.Same(symbols[expected], reel.getSymbolFromPositionOffsetBeforeSliding(offset));
    }

    [Fact]
    public void SlideSymbolsClimbTheStripWithoutMovingTheDrawnStop()
    {
        Reel reel = Strip(Reel.Direction.BOTTOM_UP);
        reel.createExtract(1);
        Assert.Equal(4, reel.getIndexFromPosition(2));

        // Reading NextSlideSymbol moves the reel on by one, so three reads give indexes 2, 3 and
        // 4, the symbols above the window.
        Assert.Equal("CSW", Symbols.Names(new[] { reel.NextSlideSymbol, reel.NextSlideSymbol, reel.NextSlideSymbol }));
        Assert.Equal(4, reel.TopExtractPosition);
        Assert.Equal(1, reel.TopExtractPositionBeforeSliding);
        Assert.Same(symbols['C'], reel.getSymbolFromPositionOffsetBeforeSliding(-1));

        Reel topDown = Strip(Reel.Direction.TOP_DOWN);
        topDown.createExtract(0);
        // On a top-down reel the symbol above the window has the lower index, so from stop 0 it
        // wraps to index 4, W.
        Assert.Same(symbols['W'], topDown.NextSlideSymbol);
    }

    [Fact]
    public void ReelPositionsAreGuarded()
    {
        Reel reel = Strip(Reel.Direction.BOTTOM_UP);

        // Position -1 means that no window has been cut yet, and sliding has nowhere to start
        // from.
        var noWindow = Assert.Throws<Exception>(() => reel.NextSlideSymbol);
        Assert.StartsWith("Call getExtract before calling this operation! topExtractPosition=-1, symbols=", noWindow.Message);
        // Five symbols allow positions up to 4. The refused value is not stored, so the position
        // is still -1 afterwards.
        var outOfRange = Assert.Throws<IndexOutOfRangeException>(() => reel.TopExtractPosition = 5);
        Assert.Equal("Top extract position is out of range. Symbols size: 5, position: 5", outOfRange.Message);
        Assert.Equal(-1, reel.TopExtractPosition);
    }

    [Fact]
    public void ABuilderWithoutSettingsGivesABottomUpReelWithAWindowOfThree()
    {
        Reel reel = new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S']).build();

        Assert.Equal(3, reel.ExtractSize);
        // Indexes 1, 0 and then 3, as the strip has only four symbols to wrap around.
        Assert.Equal("BAS", Symbols.Names(reel.createExtract(1).Symbols));
    }

    [Fact]
    public void AReelBuiltFromAListSharesIt()
    {
        var strip = new List<zyq.server.gamingbase.slotmachine.symbol.ReelSymbol> { symbols['A'], symbols['B'], symbols['C'] };
        Reel reel = new Reel.Builder(strip).build();
        // The change is made after build, and the reel shows it because it holds the caller's list
        // and not a copy. Editing that list later therefore alters the reel.
        strip[0] = symbols['W'];
        Assert.Same(symbols['W'], reel.createExtract(0).getSymbolAt(0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void AReelSetIsChosenByItsWeightForThePayoutRate(int draw, int expectedId)
    {
        var container = new ReelSetContainer();
        container.add(new ReelSet(1), Quota.Q9600, 3);
        container.add(new ReelSet(2), Quota.Q9600, 1);
        // This set belongs to another rate, so its weight must not enter the total: the draw's
        // bound is 3 + 1 = 4.
        container.add(new ReelSet(3), Quota.Q9200, 10000);
        var random = new ScriptedRandom(draw);

        // Draws 0 to 2 fall into the first set's weight of 3, and draw 3 goes to the second set.
        // The Quota made here finds sets added under Quota.Q9600, so rates are matched by value.
        Assert.Equal(expectedId, container.chooseReelSet(random, new Quota(9600)).Id);
        Assert.Equal(new[] { 4 }, random.Bounds);
        Assert.Equal(new[] { 1, 2 }, container.getReelSets(Quota.Q9600).Keys.Select(r => r.Id));
        Assert.Equal(new[] { 3, 1 }, container.getReelSets(Quota.Q9600).Values);
    }

    [Fact]
    public void AStaticReelSetServesEveryRateWithoutADraw()
    {
        var container = new ReelSetContainer();
        var fixedSet = new ReelSet(7);
        container.StaticReelSet = fixedSet;
        var random = new ScriptedRandom();

        // No sets were added for this rate; the static set is returned before any weights are
        // looked at.
        Assert.Same(fixedSet, container.chooseReelSet(random, Quota.Q8700));
        Assert.Empty(random.Bounds);
    }

    [Fact]
    public void ARateWithoutReelSetsAndAWeightBelowOneFail()
    {
        var container = new ReelSetContainer();

        var missing = Assert.Throws<ArgumentException>(() => container.chooseReelSet(new ScriptedRandom(0), Quota.Q9600));
        Assert.Equal("No ReelSet exists for quota Quota{quotaAsInt=9600}", missing.Message);
        var weight = Assert.Throws<ArgumentException>(() => container.add(new ReelSet(1), Quota.Q9600, 0));
        Assert.Equal("Frequency must be > 0, but was 0", weight.Message);
        // The refused weight left nothing behind, and asking for the sets of an unknown rate gives
        // an empty collection, whereas choosing one throws.
        Assert.Empty(container.getReelSets(Quota.Q9600));
    }
}
