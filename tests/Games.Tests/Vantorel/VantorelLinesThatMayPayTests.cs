using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

public class VantorelLinesThatMayPayTests
{
    /// <summary>
    /// A line left out has no run to pay from the left, the right or the middle: on random windows of the letters
    /// given (C Cherry, L Lemon, P Plum, O Orange, G Grape, M Melon, 7 Seven, X Spiral) each line that wins on its
    /// own is kept, the scatter line too.
    /// </summary>
    [Theory]
    [InlineData(1, "CLPOGM7X")]
    [InlineData(2, "CLX")]
    [InlineData(3, "PPOX")]
    [InlineData(4, "XLPO")]
    [InlineData(5, "7GM")]
    public void ALineLeftOutHasNothingToPay(int seed, string letters)
    {
        var table = new VantorelTable();
        ReelSymbol[] symbols = [.. letters.Select(VantorelConfiguration.SymbolOfLetter)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new VantorelLinesThatMayPay(),
            symbols, seed);
    }
}
