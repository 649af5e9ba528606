using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Tessivar;
using static SlotKiosk.Games.Tests.Tessivar.TessivarTable;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>The diagonal padding: 6 + 3 symbols per diagonal, and 20 more per diagonal after the one the fourth Pearl reached.</summary>
[Collection(TessivarHooks.Name)]
public class TessivarPaddingTests
{
    private static readonly int[] Diagonals = [0, 1, 2, 1, 2, 3, 2, 3, 4, 3, 4, 5, 4, 5, 6];

    [Fact]
    public void ACellsDiagonalIsItsColumnPlusItsRow()
    {
        Assert.Equal(Diagonals, Enumerable.Range(0, 15).Select(TessivarCustomFormula.ConvertReelId));
        Assert.Equal(0, TessivarCustomFormula.ConvertReelId(15));
        var formula = new TessivarCustomFormula(6, 3);
        Assert.Equal([6, 9, 12, 15, 18, 21, 24], new[] { 0, 1, 2, 5, 8, 11, 14 }.Select(formula.getPaddingResultSize));
    }

    /// <summary>The extra length of each cell for Pearls on the given cells; the ignored cells are those up to the fourth Pearl's diagonal.</summary>
    [Theory]
    [InlineData(new int[0], new[] { 0 }, new int[0])]
    [InlineData(new[] { 0, 1, 3, 12 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12 }, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 20, 0, 20, 40 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 0, 1, 2, 3, 4, 6 }, new[] { 0, 0, 0, 0, 0, 20, 0, 20, 40, 20, 40, 60, 40, 60, 80 })]
    [InlineData(new[] { 0, 1, 2, 3, 14 }, new[] { 0, 1, 2, 3, 4, 6 }, new[] { 0, 0, 0, 0, 0, 20, 0, 20, 40, 20, 40, 60, 40, 60, 80 })]
    [InlineData(new[] { 2, 7, 13 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 }, new int[0])]
    public void FourPearlsStretchTheLaterDiagonals(int[] pearls, int[] ignored, int[] extra)
    {
        var modifier = new TessivarPaddingModifier(4, 20, TessivarConfigration.Pearl);
        var formula = new TessivarCustomFormula(6, 3);
        modifier.analyze(WindowOf(WithPearls(Quiet, pearls)), new LineSet(), formula);
        Assert.Equal(ignored, modifier.IgnoredCells.Order());
        PaddingLengthFormula current = modifier.CurrentFormula!;
        int[] expected = extra.Length == 0 ? new int[15] : extra;
        Assert.Equal(expected, Enumerable.Range(0, 15).Select(cell => current.getPaddingResultSize(cell) - formula.getPaddingResultSize(cell)));
    }

    /// <summary>The machine keeps one modifier: a window with the fourth Pearl nearer the start stretches more than the far one before it.</summary>
    [Fact]
    public void TheNextWindowIgnoresOnlyTheCellsOfItsOwnPearls()
    {
        var modifier = new TessivarPaddingModifier(4, 20, TessivarConfigration.Pearl);
        var formula = new TessivarCustomFormula(6, 3);
        modifier.analyze(WindowOf(WithPearls(Quiet, [0, 1, 3, 12])), new LineSet(), formula);
        modifier.analyze(WindowOf(WithPearls(Quiet, [0, 1, 2, 3])), new LineSet(), formula);
        Assert.Equal([0, 1, 2, 3, 4, 6], modifier.IgnoredCells.Order());
        Assert.Equal(20, modifier.CurrentFormula!.getPaddingResultSize(5) - formula.getPaddingResultSize(5));
    }

    /// <summary>A spin pads its top window with the stretch, and each re-spin of its streak with the plain lengths.</summary>
    [Fact]
    public void ASpinsReSpinsArePaddedWithoutTheStretch()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt(FivePearls, 10, [99, 99, .. Respin(FivePearls)]);
        int[] plain = [.. Diagonals.Select(diagonal => 6 + 3 * diagonal)];
        int[] stretched = [.. plain.Select((length, cell) => length + cell switch { 11 or 13 => 20, 14 => 40, _ => 0 })];
        Assert.Equal(stretched, Enumerable.Range(0, 15).Select(cell => top.Matrix.getExtractAt(cell).ReelSize));
        Assert.Equal(plain, Enumerable.Range(0, 15).Select(cell => ((SlotGameResult)top.ChildGameResult!).Matrix.getExtractAt(cell).ReelSize));
        Assert.Equal(FivePearls, NamesOf(top.Matrix));
    }
}
