using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.cindravel;

/// <summary>
/// Whether a line of the window read last may pay: a pay line from the left with two rockets or three cells of one
/// symbol, wilds standing in for either; the scatter line with four rockets on reel 1. Most lines of a window
/// cannot, and the evaluator need not walk them. Both rules look at reels 1 to 3 only, so only those are read.
/// </summary>
public sealed class CindravelLinesThatMayPay()
    : LinesThatMayPay(CindravelLineData5x4QVR.PAY_LINES, ReadReels, CindravelConfiguration.VisibleRows)
{
    private const int ReadReels = 3;
    private static readonly uint Rocket = 1u << CindravelConfiguration.ROCKET.Id;
    private bool firstReelRockets;

    protected override bool MayPay(int[] cells)
    {
        uint two = StandsForCell(cells[0]) & StandsForCell(cells[1]);
        return (two & Rocket) != 0 || (two & StandsForCell(cells[2])) != 0;
    }

    /// <summary>The wild stands for every symbol.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, CindravelConfiguration.WILD) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, CindravelLineData5x4QVR.SCATTER);

    protected override bool ScatterMayPay(int scatterSymbols) => firstReelRockets;

    /// <summary>Four rockets on reel 1, told by the cells read: only a ROCKET stands for the rocket alone.</summary>
    protected override void ReadAlso(Matrix matrix)
    {
        bool rockets = true;
        for (int row = 0; row < CindravelConfiguration.VisibleRows; row++)
        {
            rockets &= StandsForCell(row) == Rocket;
        }
        firstReelRockets = rockets;
    }
}
