/*
 * Checks how TestMatrixSetForTarvik turns a two-dimensional symbol array into a reel matrix. A
 * small subclass passes arrays to the base conversion, and the tests compare the resulting reel
 * extracts with the array they came from.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

public class TestMatrixSetForTarvikTests
{
    static readonly ReelSymbol A = new("A", 0), B = new("B", 1), C = new("C", 2);

    sealed class Converter : TestMatrixSetForTarvik
    {
        /// <summary>
        /// The tests go through Convert only, so the lookup by mode has nothing to supply.
        /// </summary>
        public override Matrix? GetMatrix(TestMode testMode) => null;

        public Matrix? Convert(ReelSymbol[,] cells) => GetMatrix(cells);
    }

    [Fact]
    public void ArrayColumnsBecomeMatrixColumnsTopRowFirstWithoutAReelSet()
    {
        // The first index is the row and the second the reel: reel 0 reads A, B, C downwards and
        // reel 1 reads B, C, A.
        var cells = new[,] { { A, B, C, A, B }, { B, C, A, B, C }, { C, A, B, C, A } };

        var matrix = new Converter().Convert(cells)!;

        Assert.Equal(5, matrix.getReelExtracts().Count);
        Assert.Null(matrix.ReelSet);
        for (var reel = 0; reel < 5; reel++)
        {
            var extract = matrix.getReelExtracts()[reel];
            Assert.Equal((3, 0), (extract.VisibleSymbolCount, extract.SwingOffSize));
            Assert.Equal([cells[0, reel], cells[1, reel], cells[2, reel]], matrix.getSymbolsAt(reel));
            Assert.Equal([cells[0, reel].Id, cells[1, reel].Id, cells[2, reel].Id], matrix.getSymbolOrdinalsAt(reel));
        }
    }

    [Fact]
    public void ASingleCellGivesOneColumnOfOneSymbol()
    {
        var matrix = new Converter().Convert(new[,] { { B } })!;

        Assert.Equal([B], Assert.Single(matrix.getReelExtracts().Values).Symbols);
    }

    /// <summary>
    /// One dimension of zero is enough for null, whichever of the two it is.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 0)]
    public void AnEmptyPictureGivesNoMatrix(int rows, int reels)
    {
        Assert.Null(new Converter().Convert(new ReelSymbol[rows, reels]));
    }
}
