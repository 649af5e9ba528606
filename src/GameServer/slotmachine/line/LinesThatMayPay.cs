using System.Runtime.InteropServices;
using zyq.server.gamingbase.slotmachine.line.data;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>
/// A look at a window before its lines are evaluated: per cell the symbols it may stand for, one bit per symbol id,
/// so that a game can leave out the lines on which no run could pay and the evaluators walk only the others. A game
/// says what a cell stands for and where a run must stand; a line that is not one of its pay lines is always walked.
/// </summary>
public abstract class LinesThatMayPay
{
    // Ids beyond this are asked about at every cell rather than remembered, and lines past this many in one look.
    private const int RememberedIds = 256;
    private const int RememberedLines = 256;
    // What a line is to this look besides a pay line, whose kind is its index in the pay lines.
    private const int WalkedLine = -1;
    private const int ScatterLine = -2;

    private readonly LineData[] payLines;
    private readonly int columns;
    private readonly int rows;
    // The cells (column x rows + row) of the pay lines, by line number less one.
    private readonly int[][] cellsOfLine;
    private readonly uint[] standsFor;
    private readonly List<Line> found = new(21);
    // The lines asked about since the last read, in the order asked, and their kinds: spin after spin the same
    // lines come in the same order, and what a line is to this look depends on the line alone.
    private Line?[] askedLines = new Line?[24];
    private int[] kindsOfAsked = new int[24];
    private int asked;
    // What each symbol met so far stands for, by its id: the answer depends on the symbol alone, and asking the game
    // anew at every cell of every spin costs more than the whole look at a line.
    private SymbolLook[] looks = new SymbolLook[32];
    private int scatterSymbols;

    protected LinesThatMayPay(IReadOnlyList<LineData> payLines, int columns, int rows)
    {
        this.payLines = [.. payLines];
        this.columns = columns;
        this.rows = rows;
        cellsOfLine = [.. payLines.Select(line => line.Points.Select(point => point.X * rows + point.Y).ToArray())];
        standsFor = new uint[columns * rows];
    }

    /// <summary>Reads the window the next questions are about.</summary>
    public void Read(Matrix matrix)
    {
        int scatters = rows == 1 ? ReadOneRow(matrix) : ReadRows(matrix);
        scatterSymbols = scatters;
        asked = 0;
        ReadAlso(matrix);
    }

    /// <summary>
    /// A window of one-cell reels: each column's one symbol, looked up by its own id. The symbols are few and often
    /// met, so the id costs less than the extract's list of ids beside the symbols.
    /// </summary>
    private int ReadOneRow(Matrix matrix)
    {
        int scatters = 0;
        SymbolLook[] known = looks;
        for (int x = 0; x < columns; x++)
        {
            ReelSymbol symbol = matrix.getExtractAt(x).getSymbolAt(0);
            int id = symbol.Id;
            SymbolLook look = (uint)id < (uint)known.Length && ReferenceEquals(known[id].Symbol, symbol) ? known[id] : LookOf(symbol);
            scatters += look.ScatterSymbols;
            standsFor[x] = look.StandsFor;
        }
        return scatters;
    }

    private int ReadRows(Matrix matrix)
    {
        int scatters = 0;
        SymbolLook[] known = looks;
        // The fields in locals: stores into the cells would otherwise make the compiler read them again per cell.
        uint[] cells = standsFor;
        int height = rows;
        int cell = 0;
        for (int x = 0; x < columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            Span<ReelSymbol?> symbols = CollectionsMarshal.AsSpan(column.Symbols);
            // An extract keeps each cell's symbol id beside the symbol: read there, it spares a call per cell.
            Span<int> ids = CollectionsMarshal.AsSpan(column.getSymbolOrdinals());
            for (int y = 0; y < height; y++, cell++)
            {
                ReelSymbol symbol = symbols[y]!;
                int id = y < ids.Length ? ids[y] : -1;
                SymbolLook look = (uint)id < (uint)known.Length && ReferenceEquals(known[id].Symbol, symbol)
                    ? known[id]
                    : LookOf(symbol);
                scatters += look.ScatterSymbols;
                cells[cell] = look.StandsFor;
            }
        }
        return scatters;
    }

    /// <summary>
    /// The lines of <paramref name="lines"/>, in their order, that may pay on <paramref name="matrix"/>. The list is
    /// this object's own, refilled at the next call: a snapshot, which the evaluation may go through while the active
    /// lines change.
    /// </summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        Read(matrix);
        return FindAmong(lines);
    }

    /// <summary>
    /// As <see cref="Of(Matrix, List{Line})"/> on a window the game has read already: what each cell (column x rows +
    /// row) stands for and how many scatter symbols it shows. <see cref="ReadAlso"/> is not asked.
    /// </summary>
    public List<Line> Of(ReadOnlySpan<uint> cellsStandFor, int scatterSymbols, List<Line> lines)
    {
        cellsStandFor.CopyTo(standsFor);
        this.scatterSymbols = scatterSymbols;
        asked = 0;
        return FindAmong(lines);
    }

    private List<Line> FindAmong(List<Line> lines)
    {
        found.Clear();
        foreach (Line line in CollectionsMarshal.AsSpan(lines))
        {
            if (MayPay(line))
            {
                found.Add(line);
            }
        }
        return found;
    }

    /// <summary>False only for a pay line that cannot pay on the window read last, or a scatter line the game rules out.</summary>
    public bool MayPay(Line line)
    {
        int at = asked++;
        int kind = at < askedLines.Length && ReferenceEquals(askedLines[at], line) ? kindsOfAsked[at] : RememberKindOf(line, at);
        return kind >= 0 ? MayPay(cellsOfLine[kind]) : kind == WalkedLine || ScatterMayPay(scatterSymbols);
    }

    private int RememberKindOf(Line line, int at)
    {
        int kind = NewKindOf(line);
        if (at >= askedLines.Length && at < RememberedLines)
        {
            Array.Resize(ref askedLines, RememberedLines);
            Array.Resize(ref kindsOfAsked, RememberedLines);
        }
        if (at < askedLines.Length)
        {
            askedLines[at] = line;
            kindsOfAsked[at] = kind;
        }
        return kind;
    }

    private int NewKindOf(Line line)
    {
        if (AlwaysWalked(line))
        {
            return WalkedLine;
        }
        LineData data = line.LineData;
        if (IsScatterLine(data))
        {
            return ScatterLine;
        }
        int index = data.LineNumber - 1;
        return (uint)index < (uint)payLines.Length && ReferenceEquals(payLines[index], data) ? index : WalkedLine;
    }

    /// <summary>Whether the pay line on <paramref name="cells"/> (its cells in line order) has a run that may pay.</summary>
    protected abstract bool MayPay(int[] cells);

    /// <summary>
    /// The symbols a cell showing <paramref name="symbol"/> stands for: a wild all, one that starts no run none. Asked
    /// once per symbol and remembered, so it depends on the symbol alone, as <see cref="IsScatterSymbol"/> does.
    /// </summary>
    protected abstract uint StandsFor(ReelSymbol symbol);

    /// <summary>The cells of the window read last that show a symbol <see cref="IsScatterSymbol"/> counts.</summary>
    protected int ScatterSymbolsRead => scatterSymbols;

    /// <summary>The symbols the cell <paramref name="cell"/> of the window read last stands for.</summary>
    protected uint StandsForCell(int cell) => standsFor[cell];

    /// <summary>Whether the <paramref name="count"/> cells of <paramref name="cells"/> from <paramref name="from"/> on share a symbol.</summary>
    protected bool Share(int[] cells, int from, int count)
    {
        uint shared = uint.MaxValue;
        for (int i = from; i < from + count; i++)
        {
            shared &= standsFor[cells[i]];
        }
        return shared != 0;
    }

    /// <summary>One bit for a symbol whose id has one; every bit (it may stand for anything) for any other.</summary>
    protected static uint BitOf(ReelSymbol symbol) => (uint)symbol.Id < 32 ? 1u << symbol.Id : uint.MaxValue;

    /// <summary>What <paramref name="symbol"/> stands for, by its own id, asked of the game when not known yet.</summary>
    private SymbolLook LookOf(ReelSymbol symbol)
    {
        int id = symbol.Id;
        if ((uint)id < (uint)looks.Length && ReferenceEquals(looks[id].Symbol, symbol))
        {
            return looks[id];
        }
        var look = new SymbolLook(symbol, StandsFor(symbol), IsScatterSymbol(symbol) ? 1 : 0);
        if ((uint)id < RememberedIds)
        {
            if (id >= looks.Length)
            {
                Array.Resize(ref looks, RememberedIds);
            }
            looks[id] = look;
        }
        return look;
    }

    /// <summary>Whether <paramref name="line"/> is walked whatever the window: asked once per line, like <see cref="IsScatterLine"/>.</summary>
    protected virtual bool AlwaysWalked(Line line) => false;

    protected virtual bool IsScatterLine(LineData line) => false;

    /// <summary>The symbol a scatter line counts, counted over the window as it is read.</summary>
    protected virtual bool IsScatterSymbol(ReelSymbol symbol) => false;

    protected virtual bool ScatterMayPay(int scatterSymbols) => true;

    /// <summary>What else of the window a game's rules look at.</summary>
    protected virtual void ReadAlso(Matrix matrix)
    {
    }

    private readonly record struct SymbolLook(ReelSymbol? Symbol, uint StandsFor, int ScatterSymbols);
}
