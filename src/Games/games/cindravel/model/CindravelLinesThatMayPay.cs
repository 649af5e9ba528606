using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.cindravel;

/// <summary>
/// Whether a line of the window read last may pay: a pay line from the left with two rockets or three cells of one
/// symbol, wilds standing in for either; the scatter line with four rockets on reel 1. Most lines of a window
/// cannot, and the evaluator need not walk them.
/// </summary>
public sealed class CindravelLinesThatMayPay
{
    private const int RunCells = 3;
    private static readonly uint Rocket = 1u << CindravelConfiguration.ROCKET.Id;

    // The first three cells (reel x 4 + row) of the game's own pay lines, by line number less one.
    private static readonly int[][] FirstCellsOfLine =
        [.. CindravelLineData5x4QVR.PAY_LINES.Select(line => line.Points.Take(RunCells).Select(point => point.X * CindravelConfiguration.VisibleRows + point.Y).ToArray())];

    // Per cell the symbols it may stand for, one bit per symbol id: cells share a symbol when their bits do.
    private readonly uint[] standsFor = new uint[CindravelCells.AllCells];
    private bool firstReelRockets;

    /// <summary>Reads the window the next questions are about.</summary>
    public void Read(Matrix matrix)
    {
        for (int x = 0; x < CindravelCells.Columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                standsFor[x * CindravelConfiguration.VisibleRows + y] = StandsFor(column.getSymbolAt(y));
            }
        }
        firstReelRockets = CindravelCells.IsRocketOnFirstReel(matrix);
    }

    /// <summary>False only for a line of the game that cannot pay on the window; any other line may.</summary>
    public bool MayPay(Line line)
    {
        LineData data = line.LineData;
        if (ReferenceEquals(data, CindravelLineData5x4QVR.SCATTER))
        {
            return firstReelRockets;
        }
        if (FirstCellsOf(data) is not { } first)
        {
            return true;
        }
        uint two = standsFor[first[0]] & standsFor[first[1]];
        return (two & Rocket) != 0 || (two & standsFor[first[2]]) != 0;
    }

    /// <summary>The first cells of one of the game's pay lines; none for any other line.</summary>
    private static int[]? FirstCellsOf(LineData line)
    {
        int index = line.LineNumber - 1;
        return (uint)index < (uint)FirstCellsOfLine.Length && ReferenceEquals(CindravelLineData5x4QVR.PAY_LINES[index], line)
            ? FirstCellsOfLine[index]
            : null;
    }

    /// <summary>The wild stands for every symbol, and so does one whose id has no bit.</summary>
    private static uint StandsFor(ReelSymbol symbol) =>
        !ReferenceEquals(symbol, CindravelConfiguration.WILD) && (uint)symbol.Id < 32 ? 1u << symbol.Id : uint.MaxValue;
}
