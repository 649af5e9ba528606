using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Quasmir;
using static zyq.server.Quasmir.QuasmirConfiguration;

namespace SlotKiosk.Games.Tests.Quasmir;

public class QuasmirLinesThatMayPayTests
{
    public static TheoryData<int, ReelSymbol[]> Symbols => new()
    {
        { 1, SYMBOLS },
        { 2, [Melon, Cherry, Sun_Wild] },
        { 3, [Seven, Star, Sun_Wild] },
        { 4, [Bell, Orange, Plum, Lemon] },
    };

    /// <summary>
    /// A line left out of the evaluation has nothing to climb a tower with: on random windows each line with a run
    /// of two from the left, the Sun standing in, is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Symbols))]
    public void ALineLeftOutHasNothingToPay(int seed, ReelSymbol[] symbols)
    {
        var table = new QuasmirTable();
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.MainMode, new QuasmirLinesThatMayPay(), symbols, seed);
    }
}
