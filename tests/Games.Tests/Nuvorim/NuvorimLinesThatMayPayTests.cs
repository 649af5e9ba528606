using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Tests.Nuvorim;

public class NuvorimLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay: on random windows each line that wins on its
    /// own, by a run of two or of three and more, is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "TJQKAPCGWL")]
    [InlineData(2, "LLPCT")]
    [InlineData(3, "GGWWJ")]
    [InlineData(4, "LTJQKA")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new NuvorimTable();
        ReelSymbol[] symbols = [.. codes.Select(NvrmConfiguration.SymbolOfLetter)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new NvrmLinesThatMayPay(), symbols, seed);
    }

    /// <summary>
    /// The reels showing a symbol, counted from the same read of a window: a reel counts once however often it shows
    /// it, and a Lamp, which stands for every symbol on a line, counts only as a Lamp.
    /// </summary>
    [Theory]
    [InlineData("L J T J T/Q L Q K Q/A P L P A", 'L', 3)]
    [InlineData("L J T J T/Q L Q K Q/A P L P A", 'Q', 3)]
    [InlineData("L J T J T/Q L Q K Q/A P L P A", 'G', 0)]
    [InlineData("G G T J G/G L Q K Q/A G L P A", 'G', 3)]
    [InlineData("W W W W W/W W W W W/W W W W W", 'W', 5)]
    [InlineData("W W W W W/W W W W W/W W W W L", 'L', 1)]
    public void TheReelsShowingASymbolAreCountedFromTheRead(string window, char symbol, int reels)
    {
        var linesThatMayPay = new NvrmLinesThatMayPay();
        linesThatMayPay.Of(NuvorimTable.WindowOf(window), []);
        Assert.Equal(reels, linesThatMayPay.ReelsShowing(NvrmConfiguration.SymbolOfLetter(symbol)));
    }
}
