using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.nocrath;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>Which strip position a row of a bottom-up free reel stands on, the swing-off row above the window included.</summary>
public class NocrathStripIndexTests
{
    [Theory]
    [InlineData(9, 1, 8)]
    [InlineData(0, 2, 25)]
    [InlineData(26, -1, 0)]
    [InlineData(0, -1, 1)]
    [InlineData(3, 5, 25)]
    public void ARowStandsOnTheTopPositionMinusTheRowWrappedRoundTheStrip(int top, int row, int index)
    {
        Reel reel = new Reel.Builder(NocrathConfiguration.SymbolsOfCodes(NocrathConfiguration.FREE_STRIPS[0])).build();
        reel.TopExtractPosition = top;
        Assert.Equal(index, NocrathReelsScript.StripIndexOf(reel, row));
    }
}
