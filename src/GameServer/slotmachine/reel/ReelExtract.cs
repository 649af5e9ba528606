using System.Runtime.InteropServices;
using System.Text;

namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>One column of a matrix: [swing-off cells][visible rows][padding cells].</summary>
[Serializable]
public class ReelExtract
{
    private int visibleSymbolCount;
    private int swingOffSize;
    private List<ReelSymbol?> symbols = null!;
    private List<int> symbolOrdinals = null!;
    private Teaser? teaser;

    public ReelExtract()
    {
    }

    public ReelExtract(int visibleSymbolCount) : this(visibleSymbolCount, visibleSymbolCount, 0)
    {
    }

    public ReelExtract(int reelSize, int visibleSymbolCount, int swingOffSize)
    {
        symbols = new List<ReelSymbol?>(reelSize);
        symbolOrdinals = new List<int>(reelSize);
        clear(reelSize, visibleSymbolCount, swingOffSize);
    }

    public ReelExtract(ReelExtract reelExtractToCopy)
        : this(reelExtractToCopy.ReelSize, reelExtractToCopy.visibleSymbolCount, reelExtractToCopy.swingOffSize)
    {
        for (int i = 0; i < reelExtractToCopy.ReelSize; i++)
        {
            ReelSymbol? symbol = reelExtractToCopy.symbols.Count > i ? reelExtractToCopy.symbols[i] : null;
            if (symbol != null)
            {
                setSymbolAt(i, symbol);
            }
            else
            {
                symbolOrdinals[i] = reelExtractToCopy.symbolOrdinals[i];
            }
        }
    }

    /// <summary>Makes this extract what a copy of <paramref name="source"/> made by the copy constructor would be, in the lists it has.</summary>
    public void copyFrom(ReelExtract source)
    {
        reshape(source.ReelSize, source.visibleSymbolCount, source.swingOffSize);
        for (int i = 0; i < source.ReelSize; i++)
        {
            ReelSymbol? symbol = source.symbols.Count > i ? source.symbols[i] : null;
            symbols[i] = symbol;
            symbolOrdinals[i] = symbol?.Id ?? source.symbolOrdinals[i];
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        if (symbols != null)
        {
            foreach (ReelSymbol? symbol in symbols)
            {
                text.Append(symbol).Append(' ');
            }
        }
        return text.ToString();
    }

    public virtual int VisibleSymbolCount
    {
        get => visibleSymbolCount;
        set => visibleSymbolCount = value;
    }

    public virtual int ReelSize => symbolOrdinals.Count;

    public virtual int SwingOffSize
    {
        get => swingOffSize;
        set => swingOffSize = value;
    }

    public virtual Teaser? Teaser
    {
        get => teaser;
        set => teaser = value;
    }

    public virtual List<ReelSymbol?> Symbols => symbols;

    public virtual ReelSymbol getSymbolAt(int index) => symbols[index]!;

    public virtual int getSymbolOrdinalAt(int index) => symbolOrdinals[index];

    public virtual List<int> getSymbolOrdinals() => symbolOrdinals;

    /// <summary>Rebuilds the symbol list from the ordinals; the symbol with id i stands at index i.</summary>
    public virtual void reconstruct(ReelSymbol[] reelSymbols)
    {
        var rebuilt = new List<ReelSymbol?>(symbolOrdinals.Count);
        foreach (int ordinal in symbolOrdinals)
        {
            rebuilt.Add(reelSymbols[ordinal]);
        }
        symbols = rebuilt;
    }

    public virtual void appendReelExtract(ReelExtract reelExtract)
    {
        symbols.AddRange(reelExtract.symbols);
        symbolOrdinals.AddRange(reelExtract.symbolOrdinals);
    }

    public virtual void sagSymbols()
    {
        bool hasSymbols = symbols != null && symbols.Count == symbolOrdinals.Count;
        for (int gap = symbolOrdinals.Count - 1; gap >= 0; gap--)
        {
            if (symbolOrdinals[gap] != -1)
            {
                continue;
            }
            for (int above = gap - 1; above >= 0; above--)
            {
                if (symbolOrdinals[above] < 0)
                {
                    continue;
                }
                (symbolOrdinals[gap], symbolOrdinals[above]) = (symbolOrdinals[above], symbolOrdinals[gap]);
                if (hasSymbols)
                {
                    (symbols![gap], symbols[above]) = (symbols[above], symbols[gap]);
                }
                break;
            }
        }
    }

    public virtual void removePaddingSymbols()
    {
        if (swingOffSize > 0)
        {
            if (symbols.Count > 0)
            {
                symbols.RemoveRange(0, Math.Min(swingOffSize, symbols.Count));
            }
            symbolOrdinals.RemoveRange(0, Math.Min(swingOffSize, symbolOrdinals.Count));
            swingOffSize = 0;
        }
        if (symbolOrdinals.Count > visibleSymbolCount)
        {
            symbolOrdinals.RemoveRange(visibleSymbolCount, symbolOrdinals.Count - visibleSymbolCount);
        }
        if (symbols.Count > visibleSymbolCount)
        {
            symbols.RemoveRange(visibleSymbolCount, symbols.Count - visibleSymbolCount);
        }
    }

    public void setSymbolAt(int index, ReelSymbol symbol)
    {
        if (symbols != null)
        {
            symbols[index] = symbol;
        }
        symbolOrdinals[index] = symbol.Id;
    }

    public void setSymbolOrdinalAt(int index, int symbolId) => symbolOrdinals[index] = symbolId;

    public void AddSymbol(ReelSymbol symbol)
    {
        symbols.Add(symbol);
        symbolOrdinals.Add(symbol.Id);
    }

    public void InsertSymbol(int index, ReelSymbol symbol)
    {
        symbols.Insert(index, symbol);
        symbolOrdinals.Insert(index, symbol.Id);
    }

    public ReelExtract setSymbols(ReelSymbol[] symbols)
    {
        for (int i = 0; i < symbols.Length; i++)
        {
            setSymbolAt(i, symbols[i]);
        }
        return this;
    }

    public ReelExtract setSymbols(List<ReelSymbol> symbols)
    {
        for (int i = 0; i < symbols.Count; i++)
        {
            setSymbolAt(i, symbols[i]);
        }
        return this;
    }

    /// <summary>Empty cells as a new extract of that shape has them, in the lists this one has already.</summary>
    private void clear(int reelSize, int visibleSymbolCount, int swingOffSize)
    {
        reshape(reelSize, visibleSymbolCount, swingOffSize);
        for (int i = 0; i < reelSize; i++)
        {
            symbols[i] = null;
            symbolOrdinals[i] = -1;
        }
    }

    /// <summary>
    /// The shape of a new extract, in the lists this one has already: the cells that were there keep their
    /// symbols, for a caller that writes every cell next.
    /// </summary>
    internal void reshape(int reelSize, int visibleSymbolCount, int swingOffSize)
    {
        this.visibleSymbolCount = visibleSymbolCount;
        this.swingOffSize = swingOffSize;
        teaser = null;
        symbols ??= new List<ReelSymbol?>(reelSize);
        symbolOrdinals ??= new List<int>(reelSize);
        resize(symbols, reelSize, null);
        resize(symbolOrdinals, reelSize, -1);
    }

    /// <summary>
    /// Makes this extract the window of <paramref name="height"/> cells from the strip, as a new one of that shape
    /// filled from it: row 0 at <paramref name="index"/> and onwards down or up the strip (wrapping). Written straight
    /// into the lists' storage, as a spin does it for every reel; an extract of that shape already keeps its lists.
    /// </summary>
    internal void fillFrom(List<ReelSymbol> strip, int index, bool topDown, int height)
    {
        if (visibleSymbolCount != height || swingOffSize != 0 || symbols?.Count != height || symbolOrdinals?.Count != height)
        {
            reshape(height, height, 0);
        }
        teaser = null;
        Span<ReelSymbol?> cells = CollectionsMarshal.AsSpan(symbols);
        Span<int> ordinals = CollectionsMarshal.AsSpan(symbolOrdinals);
        if (cells.Length == 1)
        {
            // A reel of one visible cell, as a window seen as one reel per cell has it: no walk along the strip.
            ReelSymbol only = strip[index];
            cells[0] = only;
            ordinals[0] = only.Id;
            return;
        }
        int n = strip.Count;
        int i = index;
        for (int row = 0; row < cells.Length; row++)
        {
            ReelSymbol symbol = strip[i];
            cells[row] = symbol;
            ordinals[row] = symbol.Id;
            if (topDown)
            {
                i = i + 1 == n ? 0 : i + 1;
            }
            else
            {
                i = i - 1 < 0 ? n - 1 : i - 1;
            }
        }
    }

    private static void resize<T>(List<T> cells, int size, T empty)
    {
        if (cells.Count > size)
        {
            cells.RemoveRange(size, cells.Count - size);
        }
        while (cells.Count < size)
        {
            cells.Add(empty);
        }
    }

    /// <summary>Cuts the column for display; see <see cref="Matrix.trim(bool)"/>.</summary>
    internal void trim(bool alsoTrimSwingOff)
    {
        if (symbolOrdinals == null)
        {
            throw new Exception("matrix.getAsInt(i) == null");
        }
        if (symbols == null || symbols.Count != symbolOrdinals.Count)
        {
            throw new Exception("Error! SymbolSize != SymbolOrdinalSize");
        }
        int keep = alsoTrimSwingOff ? visibleSymbolCount : visibleSymbolCount + swingOffSize;
        if (alsoTrimSwingOff && symbolOrdinals.Count > keep)
        {
            symbols.RemoveAt(0);
            symbolOrdinals.RemoveAt(0);
        }
        if (symbolOrdinals.Count > keep)
        {
            symbols.RemoveRange(keep, symbols.Count - keep);
            symbolOrdinals.RemoveRange(keep, symbolOrdinals.Count - keep);
        }
    }
}
