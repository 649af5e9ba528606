using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Vantorel;

/// <summary>
/// The lines of a window on which one of the three runs could pay: three cells in a row from the left, from the right
/// or in the middle showing one fruit or the Spiral. The evaluators then walk only these lines, a few of the twenty,
/// and the scatter line only when it shows enough Spirals to count.
/// </summary>
public sealed class VantorelLinesThatMayPay
{
    private const int Columns = 5;
    private const int Rows = VantorelConfiguration.VisibleRows;

    // The cells (column x 3 + row) of the game's own pay lines, by line number less one.
    private static readonly int[][] CellsOfLine =
        [.. VantorelLineData5QVR.PAY_LINES.Select(line => line.Points.Select(point => point.X * Rows + point.Y).ToArray())];

    // Per cell the symbols it may stand for, one bit per symbol id: three cells share a fruit when their bits do.
    private readonly uint[] standsFor = new uint[Columns * Rows];
    private readonly List<Line> found = new(21);

    /// <summary>The lines of <paramref name="lines"/>, in their order, that may pay on the window; other scatter lines always.</summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        int spirals = 0;
        for (int x = 0; x < Columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < Rows; y++)
            {
                ReelSymbol symbol = column.getSymbolAt(y);
                spirals += ReferenceEquals(symbol, VantorelConfiguration.Spiral) ? 1 : 0;
                standsFor[x * Rows + y] = StandsFor(symbol);
            }
        }
        found.Clear();
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            if (ReferenceEquals(line.LineData, VantorelLineData5QVR.SCATTER)
                ? spirals >= VantorelConfiguration.ScatterSpirals
                : line.Scatter || CellsOf(line.LineData) is not { } cells || MayPay(cells))
            {
                found.Add(line);
            }
        }
        return found;
    }

    private bool MayPay(int[] cells)
    {
        uint inner = standsFor[cells[1]] & standsFor[cells[2]] & standsFor[cells[3]];
        return inner != 0
            || (standsFor[cells[0]] & standsFor[cells[1]] & standsFor[cells[2]]) != 0
            || (standsFor[cells[2]] & standsFor[cells[3]] & standsFor[cells[4]]) != 0;
    }

    /// <summary>The cells of one of the game's pay lines; none for any other line, which is always walked.</summary>
    private static int[]? CellsOf(LineData line)
    {
        int index = line.LineNumber - 1;
        return (uint)index < (uint)CellsOfLine.Length && ReferenceEquals(VantorelLineData5QVR.PAY_LINES[index], line)
            ? CellsOfLine[index]
            : null;
    }

    /// <summary>The Spiral stands for every fruit; a symbol whose id has no bit, for every one too.</summary>
    private static uint StandsFor(ReelSymbol symbol) =>
        !ReferenceEquals(symbol, VantorelConfiguration.Spiral) && (uint)symbol.Id < 32 ? 1u << symbol.Id : uint.MaxValue;
}
