/*
 * Covers the matrix of visible reel columns: cascades, cutting of padding, cloning, column lookup,
 * appending and text output. Pictures come from Symbols.Grid, from ColumnOfOrdinals or from
 * extracts of real reels, depending on whether a test needs symbols, bare ordinals or a strip
 * behind the cells. A cascade runs in a fixed order: eliminate the winning cells, let the rest
 * sag, then refill the gaps from the reel set.
 */
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class MatrixTests
{
    private readonly Symbols symbols = new();

    /// <summary>
    /// Sets ordinals only, which is enough for tests that never look at symbols; -1 stands for a
    /// gap.
    /// </summary>
    private static ReelExtract ColumnOfOrdinals(params int[] ordinals)
    {
        var column = new ReelExtract(ordinals.Length);
        for (int i = 0; i < ordinals.Length; i++)
        {
            column.setSymbolOrdinalAt(i, ordinals[i]);
        }
        return column;
    }

    /// <summary>
    /// In the first case 7 and 3 fall to the bottom with 7 still above 3, and the three gaps end up
    /// on top. A column whose gaps are already on top, or that is all gaps, stays as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, -1, 3, -1, -1 }, new[] { -1, -1, -1, 7, 3 })]
    [InlineData(new[] { -1, 2, 5 }, new[] { -1, 2, 5 })]
    [InlineData(new[] { 4, 5, -1 }, new[] { -1, 4, 5 })]
    [InlineData(new[] { -1, -1, -1 }, new[] { -1, -1, -1 })]
    public void SaggingDropsTheSymbolsInTheirOrderAndGathersTheGapsOnTop(int[] before, int[] after)
    {
        ReelExtract column = ColumnOfOrdinals(before);
        column.sagSymbols();
        Assert.Equal(after, column.getSymbolOrdinals());
    }

    [Fact]
    public void ACascadeEmptiesSharedCellsOnceAndRefillsFromAboveTheWindow()
    {
        // Strip A B C S W bottom-up on every reel, all stopped at 1: every column shows B A W.
        var reelSet = new ReelSet(1);
        var matrix = new Matrix(3);
        for (int x = 0; x < 3; x++)
        {
            var reel = new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S'], symbols['W']).build();
            reelSet.add(reel);
            matrix.setExtractAt(x, reel.createExtract(1));
        }
        // Refilling reads new symbols from the strips, so the matrix needs the reel set its
        // columns were cut from.
        matrix.ReelSet = reelSet;
        var evaluator = new LeftEvaluator(Range.from(1));
        var top = new SlotLineWin(new Line(LineData3.LINE2, evaluator), evaluator);
        var diagonal = new SlotLineWin(new Line(LineData3.LINE4, evaluator), evaluator);
        top.addItem(new Item(new Point(0, 0)));
        top.addItem(new Item(new Point(1, 0)));
        // Both wins contain cell (0,0), which must be emptied once without disturbing its
        // neighbours.
        diagonal.addItem(new Item(new Point(0, 0)));
        diagonal.addItem(new Item(new Point(1, 1)));

        matrix.eliminateWinningSymbols(new List<SlotLineWin> { top, diagonal });
        Assert.Equal("_AW", Symbols.Names(matrix.getSymbolsAt(0)));
        // Column 1 loses B to the top line and A to the diagonal, leaving only W. Column 2 is in
        // neither win and stays BAW.
        Assert.Equal("__W", Symbols.Names(matrix.getSymbolsAt(1)));
        // An emptied cell holds a NullSymbol object and ordinal -1, so reading it gives no null
        // reference.
        Assert.IsType<NullSymbol>(matrix.getSymbolAt(new Point(0, 0)));
        Assert.Equal(-1, matrix.getSymbolOrdinalAt(new Point(0, 0)));

        // Sagging comes first so that the gaps lie on top when the refill runs.
        matrix.sagSymbols();
        Matrix fallen = matrix.refillGapsWithNewSymbols();

        // The lowest gap takes the symbol right above the window (C), the next gap the one above it (S).
        Assert.Equal("CAW", Symbols.Names(matrix.getSymbolsAt(0)));
        Assert.Equal("SCW", Symbols.Names(matrix.getSymbolsAt(1)));
        Assert.Equal("BAW", Symbols.Names(matrix.getSymbolsAt(2)));
        // The returned matrix holds only the newcomers: one for column 0, two for column 1, and a
        // column of size 0 where nothing was missing.
        Assert.Equal("C", Symbols.Names(fallen.getSymbolsAt(0)));
        Assert.Equal("SC", Symbols.Names(fallen.getSymbolsAt(1)));
        Assert.Equal(0, fallen.getExtractAt(2).ReelSize);
        Assert.Null(fallen.ReelSet);
    }

    [Fact]
    public void RemovingPaddingAndTrimmingCutDifferentCells()
    {
        // [S][R0][R1][R2][P0][P1] with swing-off 1 and 3 visible rows.
        ReelExtract Padded()
        {
            var column = new ReelExtract(6, 3, 1);
            column.setSymbols("SABCWV".Select(c => symbols[c]).ToArray());
            var m = new Matrix(1);
            m.setExtractAt(0, column);
            return column;
        }

        // Each check builds a fresh column, since both operations cut the column in place.
        ReelExtract removed = Padded();
        removed.removePaddingSymbols();
        // From S A B C W V the swing-off cell S and the padding W V are removed, and the swing-off
        // size drops to 0 with them.
        Assert.Equal(("ABC", 0), (Symbols.Names(removed.Symbols), removed.SwingOffSize));

        var trimmedMatrix = new Matrix(1);
        trimmedMatrix.setExtractAt(0, Padded());
        trimmedMatrix.trim();
        // Trimming leaves the same cells but keeps the swing-off size at 1, which is where the two
        // operations differ.
        Assert.Equal(("ABC", 1), (Symbols.Names(trimmedMatrix.getSymbolsAt(0)), trimmedMatrix.getExtractAt(0).SwingOffSize));

        var keptSwingOff = new Matrix(1);
        keptSwingOff.setExtractAt(0, Padded());
        keptSwingOff.trim(false);
        // With false, only the cells below the visible rows go, so the leading S survives.
        Assert.Equal("SABC", Symbols.Names(keptSwingOff.getSymbolsAt(0)));
    }

    [Fact]
    public void TrimFailsOnAColumnWhoseListsDiffer()
    {
        var column = new ReelExtract(3);
        column.setSymbols(new[] { symbols['A'], symbols['B'], symbols['C'] });
        // The getter hands out the live list, so this leaves four ordinals against three symbols,
        // and trim refuses the column.
        column.getSymbolOrdinals().Add(2);
        var matrix = new Matrix(1);
        matrix.setExtractAt(0, column);

        Assert.Equal("Error! SymbolSize != SymbolOrdinalSize", Assert.Throws<Exception>(() => matrix.trim()).Message);
    }

    [Fact]
    public void ACloneCopiesTheCellsButNotTheTeasersAndSharesTheReelSet()
    {
        Matrix source = symbols.Grid("AB", "CS");
        source.ReelSet = new ReelSet(4);
        source.getExtractAt(1).Teaser = new Teaser(symbols['S'], 1);

        var copy = (Matrix)source.Clone();
        // Changing a cell of the copy must not reach the source, whose top left cell stays A.
        copy.setSymbolAt(new Point(0, 0), symbols['W']);

        Assert.Same(symbols['A'], source.getSymbolAt(new Point(0, 0)));
        Assert.Null(copy.getExtractAt(1).Teaser);
        Assert.Same(source.ReelSet, copy.ReelSet);
    }

    [Fact]
    public void AColumnKeyedBeyondTheColumnCountIsFoundAndAMissingOneFails()
    {
        var matrix = new Matrix(2);
        matrix.setExtractAt(0, ColumnOfOrdinals(4));
        // Columns are looked up by key and not by position: key 7 works in a matrix made for two
        // columns, while key 2 was never set and throws.
        matrix.setExtractAt(7, ColumnOfOrdinals(9));
        matrix.setExtractAt(1, ColumnOfOrdinals(5));

        Assert.Equal(new[] { 4, 5, 9 }, new[] { 0, 1, 7 }.Select(x => matrix.getSymbolOrdinalAt(new Point(x, 0))));
        Assert.Throws<KeyNotFoundException>(() => matrix.getSymbolOrdinalAt(new Point(2, 0)));
    }

    [Fact]
    public void AppendingNeedsTheSameColumnCountAndReconstructReadsTheOrdinals()
    {
        Matrix matrix = symbols.Grid("ABCSW", "WSCBA", "AAAAA");
        var failure = Assert.Throws<ArgumentException>(() => matrix.appendMatrix(symbols.Grid("ABC")));
        Assert.Equal("Can not append matrix. Column dimension is different.", failure.Message);
        // The refused append of a three-column grid leaves the five-column matrix at its three
        // rows.
        Assert.Equal(3, matrix.getRowDimension(0));

        matrix.appendMatrix(symbols.Grid("CCCCC"));
        var otherSymbols = new Symbols();
        var reelSet = new ReelSet(9);
        // Each cell's symbol is looked up again by its ordinal in the given list, so the picture
        // reads the same but its symbols come from the other set. Column 0 reads A, W, A from the
        // first grid and C from the appended row.
        matrix.reconstruct(otherSymbols.All, reelSet);

        Assert.Equal("AWAC", Symbols.Names(matrix.getSymbolsAt(0)));
        Assert.All(matrix.getSymbolsAt(0), s => Assert.Contains(s, otherSymbols.All));
        Assert.Same(reelSet, matrix.ReelSet);
    }

    [Fact]
    public void ReplacingASymbolOnTheReelChangesTheStripUnderTheCell()
    {
        var reel = new Reel.Builder(symbols['A'], symbols['B'], symbols['C'], symbols['S'], symbols['W']).build();
        var reelSet = new ReelSet(1);
        reelSet.add(reel);
        var matrix = new Matrix(1);
        matrix.setExtractAt(0, reel.createExtract(1));
        matrix.ReelSet = reelSet;

        // Row 2 of a bottom-up window stopped at 1 lies at strip index 1 - 2 = -1, which wraps to
        // 4.
        int index = matrix.replaceSymbolOnReel(new Point(0, 2), symbols['H']);

        Assert.Equal(4, index);
        Assert.Same(symbols['H'], reel.getSymbols()[4]);
        // The strip now has H there, but the extract was filled earlier and keeps its W.
        Assert.Same(symbols['W'], matrix.getSymbolAt(new Point(0, 2)));
    }

    [Fact]
    public void TheTextFormShowsOrdinalsPerRowAndMarksTeasedColumns()
    {
        Matrix matrix = symbols.Grid("AB", "CS");
        matrix.getExtractAt(1).Teaser = new Teaser();
        // The star precedes the number of the teased column 1. A, B, C and S print as ordinals 0
        // to 3, and lines end in CR LF on any platform.
        Assert.Equal("[Matrix@zyq.server.gamingbase.slotmachine.reel.Matrix (2 columns)]\r\n --0---*1--\r\n   0    1 \r\n   2    3 \r\n", matrix.ToString());
    }
}
