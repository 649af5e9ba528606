/*
 * Checks copying one matrix over another, both directly through copyInto and through MatrixCopy,
 * which keeps a matrix for reuse. Build turns a compact text into a matrix, and Describe flattens
 * a matrix back into text so that a copy and a clone can be compared in one assertion.
 */
using zyq.server.gamingbase.slotmachine.reel;

namespace GameServer.Tests.SlotEngine;

/// <summary>A picture copied into a matrix it had before must read exactly as a clone of it would.</summary>
public class MatrixCopyTests
{
    private readonly Symbols symbols = new();

    /// <summary>Each column as "size/visible/swing-off:cells", a digit an ordinal without a symbol, '_' an empty cell.</summary>
    public static TheoryData<string, string> Pictures => new()
    {
        { "3/3/0:ABC 3/3/0:CBA", "3/3/0:AAA 3/3/0:BBB" },
        { "5/3/1:ABCSW 3/3/0:W_A", "3/3/0:AAA 4/4/0:BBBB" },
        { "2/2/0:A4 3/2/1:_C_", "3/3/0:WWW 1/1/0:A" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ACopyIntoAnEarlierMatrixReadsAsACloneAndKeepsItsColumns(string picture, string earlier)
    {
        Matrix source = Build(picture);
        Matrix target = Build(earlier);
        // A leftover teaser must vanish, because a clone carries none and Describe prints whether
        // one is present.
        target.getExtractAt(0).Teaser = new Teaser();
        // Taken before the copy, to show afterwards that the column object was refilled and not
        // replaced.
        ReelExtract firstColumn = target.getExtractAt(0);

        source.copyInto(target);

        Assert.Equal(Describe((Matrix)source.Clone()), Describe(target));
        Assert.Same(firstColumn, target.getExtractAt(0));
        Assert.Same(source.ReelSet, target.ReelSet);
    }

    [Fact]
    public void APictureOfAnotherColumnCountIsNotCopiedInto()
    {
        Matrix target = Build("3/3/0:AAA");

        Assert.Throws<ArgumentException>(() => Build("3/3/0:ABC 3/3/0:CBA").copyInto(target));
        // The refusal has to come before any cell is written, so the target still reads AAA.
        Assert.Equal("AAA", Symbols.Names(target.getSymbolsAt(0)));
    }

    [Fact]
    public void TheKeptCopyIsRefilledWhileTheColumnCountStaysAndMadeAnewWhenItChanges()
    {
        var copies = new MatrixCopy();
        Matrix narrow = Build("3/3/0:ABC");

        Matrix first = copies.Of(narrow);
        // Writing W into the copy shows two things: the source stays ABC, and the next refill
        // leaves no trace of the W.
        first.setSymbolAt(new zyq.server.gamingbase.slotmachine.line.Point(0, 0), symbols['W']);
        Matrix second = copies.Of(Build("2/2/0:CA"));
        // Going from one column to two rules out a refill, so a different matrix comes back.
        Matrix wide = copies.Of(Build("3/3/0:ABC 3/3/0:CBA"));

        Assert.NotSame(narrow, first);
        Assert.Equal("ABC", Symbols.Names(narrow.getSymbolsAt(0)));
        Assert.Same(first, second);
        Assert.Equal("CA", Symbols.Names(second.getSymbolsAt(0)));
        Assert.NotSame(second, wide);
        Assert.Equal(2, wide.ColumnDimension);
    }

    private Matrix Build(string columns)
    {
        string[] parts = columns.Split(' ');
        // Each matrix gets a reel set of its own, so the Same check on ReelSet can only pass if
        // the copy took over the source's reference.
        var matrix = new Matrix(parts.Length) { ReelSet = new ReelSet(parts.Length) };
        for (int x = 0; x < parts.Length; x++)
        {
            string[] shapeAndCells = parts[x].Split(':');
            int[] shape = shapeAndCells[0].Split('/').Select(int.Parse).ToArray();
            // For "5/3/1:ABCSW" the shape is size 5, 3 visible cells and swing-off 1.
            var column = new ReelExtract(shape[0], shape[1], shape[2]);
            for (int y = 0; y < shapeAndCells[1].Length; y++)
            {
                char cell = shapeAndCells[1][y];
                if (char.IsDigit(cell))
                {
                    // The character '4' becomes ordinal 4, with no symbol set for that cell.
                    column.setSymbolOrdinalAt(y, cell - '0');
                }
                else if (cell != '_')
                {
                    column.setSymbolAt(y, symbols[cell]);
                }
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>
    /// Ordinals are printed beside the symbol names because a cell can hold an ordinal without a
    /// symbol, which the names alone would not tell apart.
    /// </summary>
    private static string Describe(Matrix matrix) => string.Join(" ", Enumerable.Range(0, matrix.ColumnDimension)
        .Select(x => matrix.getExtractAt(x)).Select(c => $"{c.ReelSize}/{c.VisibleSymbolCount}/{c.SwingOffSize}"
            + $" teaser {c.Teaser != null} " + Symbols.Names(c.Symbols) + " " + string.Join(",", c.getSymbolOrdinals())));
}
