/*
 * Holds the symbols of one spin as extracts keyed by column, and passes cell and column work on to
 * them. Lookups go through extractAt, which reads the columns array first and falls back to the
 * dictionary, the only one of the two that is saved. In a cascade, eliminateWinningSymbols empties
 * cells, sagSymbols drops what is left and refillGapsWithNewSymbols draws from the reels. That
 * refill and replaceSymbolOnReel need the reel set, which is not saved and must be put back by
 * reconstruct or the ReelSet property.
 */
using System.Runtime.CompilerServices;
using System.Text;
using zyq.server.gamingbase.slotmachine.win;

namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>What one spin shows: one extract per column, cut from one reel set.</summary>
[Serializable]
public class Matrix : ICloneable
{
    /// <summary>
    /// Null after the parameterless constructor until setReelExtracts or a deserializer supplies
    /// it.
    /// </summary>
    private SortedDictionary<int, ReelExtract> reelExtracts = null!;
    [NonSerialized]
    private ReelSet? reelSet;
    // The extracts by column index, for the lookups of every line on every spin; made anew from the saved
    // dictionary when missing. Every write of an extract goes through this class, which keeps both in step.
    [NonSerialized]
    private ReelExtract?[]? columns;

    public Matrix()
    {
    }

    public Matrix(int columns)
    {
        reelExtracts = new SortedDictionary<int, ReelExtract>();
        this.columns = new ReelExtract?[Math.Max(columns, 0)];
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append("[Matrix@").Append(GetType().FullName).Append(" (").Append(ColumnDimension).Append(" columns)]\r\n ");
        int longest = 0;
        foreach (KeyValuePair<int, ReelExtract> column in reelExtracts)
        {
            text.Append(column.Value.Teaser != null ? "-*" : "--").Append(column.Key).Append("--");
            longest = Math.Max(longest, column.Value.ReelSize);
        }
        for (int row = 0; row < longest; row++)
        {
            text.Append("\r\n");
            foreach (ReelExtract column in reelExtracts.Values)
            {
                if (row < column.ReelSize)
                {
                    // Taking the last five characters right-aligns the number: 7 becomes three
                    // spaces, "7" and a space, while 12 has two spaces before it.
                    string cell = "    " + column.getSymbolOrdinalAt(row) + " ";
                    text.Append(cell, cell.Length - 5, 5);
                }
                else
                {
                    text.Append("     ");
                }
            }
        }
        text.Append("\r\n");
        return text.ToString();
    }

    /// <summary>
    /// Extracts are new but the reel set is shared, and teasers are not carried over. Columns must
    /// be keyed 0 to n - 1, as the loop looks them up by number.
    /// </summary>
    public virtual object Clone()
    {
        var copy = new Matrix(ColumnDimension);
        for (int x = 0; x < ColumnDimension; x++)
        {
            copy.setExtractAt(x, new ReelExtract(extractAt(x)));
        }
        copy.reelSet = reelSet;
        return copy;
    }

    /// <summary>Makes <paramref name="target"/> show what <see cref="Clone"/> would, in the extracts it has already.</summary>
    public virtual void copyInto(Matrix target)
    {
        // Only the column count has to match; copyFrom reshapes each target column to the rows of
        // its source.
        if (target.ColumnDimension != ColumnDimension)
        {
            throw new ArgumentException("Can not copy matrix. Column dimension is different.");
        }
        for (int x = 0; x < ColumnDimension; x++)
        {
            target.extractAt(x).copyFrom(extractAt(x));
        }
        target.reelSet = reelSet;
    }

    public virtual int getExtractRowDimension(int x) => extractAt(x).VisibleSymbolCount;

    public virtual int getRowDimension(int x) => extractAt(x).ReelSize;

    public virtual void setExtractAt(int index, ReelExtract reelExtract)
    {
        reelExtracts[index] = reelExtract;
        if (columns != null && (uint)index < (uint)columns.Length)
        {
            columns[index] = reelExtract;
        }
        else
        {
            // An index outside the array makes it useless as a full picture of the columns, so it
            // is dropped and the next lookup rebuilds it from the dictionary.
            columns = null;
        }
    }

    public virtual void setSymbolAt(Point p, ReelSymbol symbol) => extractAt(p.X).setSymbolAt(p.Y, symbol);

    /// <summary>
    /// Writes the number only; the symbol object in that cell stays as it was, whereas setSymbolAt
    /// changes both.
    /// </summary>
    public virtual void setSymbolOrdinalAt(Point p, int symbolId) => extractAt(p.X).setSymbolOrdinalAt(p.Y, symbolId);

    public virtual ReelExtract getExtractAt(int x) => extractAt(x);

    public virtual ReelSymbol getSymbolAt(Point point) => extractAt(point.X).getSymbolAt(point.Y);

    public virtual int getSymbolOrdinalAt(Point point) => extractAt(point.X).getSymbolOrdinalAt(point.Y);

    /// <summary>
    /// Each ordinal is used as an index into reelSymbols, so an empty cell holding -1 throws.
    /// </summary>
    public virtual void reconstruct(ReelSymbol[] reelSymbols, ReelSet reelSet)
    {
        foreach (ReelExtract column in reelExtracts.Values)
        {
            column.reconstruct(reelSymbols);
        }
        this.reelSet = reelSet;
    }

    /// <summary>
    /// The other matrix's cells go below the present ones; the visible count of each column stays
    /// the same while its ReelSize grows.
    /// </summary>
    public virtual void appendMatrix(Matrix matrix)
    {
        if (matrix.ColumnDimension != ColumnDimension)
        {
            throw new ArgumentException("Can not append matrix. Column dimension is different.");
        }
        for (int x = 0; x < ColumnDimension; x++)
        {
            extractAt(x).appendReelExtract(matrix.extractAt(x));
        }
    }

    public virtual void trim() => trim(true);

    /// <summary>
    /// With swing-off trimming, at most one cell leaves the top before the rest is cut to the
    /// visible count. For 5 cells, 3 visible and swing-off 1, true keeps rows 1 to 3 and false
    /// keeps rows 0 to 3.
    /// </summary>
    public virtual void trim(bool alsoTrimSwingOff)
    {
        foreach (ReelExtract column in reelExtracts.Values)
        {
            column.trim(alsoTrimSwingOff);
        }
    }

    /// <summary>
    /// Each cell of -1, from the bottom up, swaps with the nearest symbol above it: 5, -1, 7, -1
    /// becomes -1, -1, 5, 7.
    /// </summary>
    public virtual void sagSymbols()
    {
        foreach (ReelExtract column in reelExtracts.Values)
        {
            column.sagSymbols();
        }
    }

    /// <summary>Fills every gap from the column's reel, lowest gap first, and returns just the new symbols.</summary>
    public virtual Matrix refillGapsWithNewSymbols()
    {
        var newSymbols = new Matrix(ColumnDimension);
        foreach (KeyValuePair<int, ReelExtract> entry in reelExtracts)
        {
            int x = entry.Key;
            ReelExtract column = entry.Value;
            var added = new List<ReelSymbol>();
            // Going upwards matters because each read of NextSlideSymbol moves the reel on, so the
            // lowest gap must take the first symbol.
            for (int i = column.ReelSize - 1; i >= 0; i--)
            {
                ReelSymbol? symbol = column.Symbols[i];
                // The symbol list decides what is a gap, not the ordinals.
                if (symbol == null || symbol.Id < 0)
                {
                    // The reel must have been given a position by a draw or its setter, or this
                    // throws; the move stays in the reel.
                    ReelSymbol next = reelSet!.get(x).NextSlideSymbol;
                    column.setSymbolAt(i, next);
                    // Inserting at the front keeps the list in top-to-bottom order although the
                    // gaps are met from below.
                    added.Insert(0, next);
                }
            }
            var extract = new ReelExtract(added.Count, added.Count, 0);
            extract.setSymbols(added);
            newSymbols.setExtractAt(x, extract);
        }
        return newSymbols;
    }

    /// <summary>
    /// Copies every ordinal of the other matrix from row 0 down, whether or not a gap stands there.
    /// Columns are matched by their order, not by key, and symbol objects are left alone.
    /// </summary>
    public virtual void refillGaps(Matrix matrix)
    {
        int i = 0;
        foreach (ReelExtract column in matrix.reelExtracts.Values)
        {
            List<int> ordinals = column.getSymbolOrdinals();
            for (int j = 0; j < ordinals.Count; j++)
            {
                extractAt(i).setSymbolOrdinalAt(j, ordinals[j]);
            }
            i++;
        }
    }

    public virtual void removePaddingSymbols()
    {
        foreach (ReelExtract column in reelExtracts.Values)
        {
            column.removePaddingSymbols();
        }
    }

    /// <summary>
    /// Changes the strip itself, so later windows cut from this reel show the new symbol; the cells
    /// of this matrix do not change. The row is translated using the reel's current top position.
    /// </summary>
    public virtual int replaceSymbolOnReel(Point point, ReelSymbol newSymbol)
    {
        Reel reel = reelSet!.get(point.X);
        int index = reel.getIndexFromPosition(point.Y);
        reel.getSymbols()[index] = newSymbol;
        return index;
    }

    public virtual int ColumnDimension => reelExtracts.Count;

    public virtual ReelSet? ReelSet
    {
        get => reelSet;
        set => reelSet = value;
    }

    /// <summary>
    /// This is the live dictionary: replacing an entry in it directly would leave the old extract
    /// in columns, so use setExtractAt.
    /// </summary>
    public SortedDictionary<int, ReelExtract> getReelExtracts() => reelExtracts;

    public void setReelExtracts(SortedDictionary<int, ReelExtract> reelExtracts)
    {
        this.reelExtracts = reelExtracts;
        // The array still points at the former extracts; null makes the next lookup rebuild it.
        columns = null;
    }

    public List<ReelSymbol?> getSymbolsAt(int x) => extractAt(x).Symbols;

    public List<int> getSymbolOrdinalsAt(int x) => extractAt(x).getSymbolOrdinals();

    /// <summary>Empties every cell of the given wins once, however many wins share it.</summary>
    public void eliminateWinningSymbols(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                if (getSymbolOrdinalAt(item.Point) >= 0)
                {
                    setSymbolAt(item.Point, new NullSymbol());
                }
            }
        }
    }

    /// <summary>The extract of column x; a column that is not there fails as the dictionary lookup does.</summary>
    // Small enough to be inlined into the lookups of every line; the rare rest stays out of line.
    private ReelExtract extractAt(int x)
    {
        ReelExtract?[]? byIndex = columns;
        // The unsigned cast turns -1 into 4294967295, so one comparison rejects both negative and
        // too large indexes.
        if (byIndex != null && (uint)x < (uint)byIndex.Length && byIndex[x] is { } extract)
        {
            return extract;
        }
        return extractOutsideColumns(x);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private ReelExtract extractOutsideColumns(int x)
    {
        ReelExtract?[] byIndex = columns ??= columnsByIndex();
        if ((uint)x < (uint)byIndex.Length && byIndex[x] is { } extract)
        {
            return extract;
        }
        // Reached by a key beyond the array, or by a missing column, for which the dictionary
        // throws KeyNotFoundException.
        return reelExtracts[x];
    }

    /// <summary>Columns 0 to n - 1 as an array; keys outside that range stay with the dictionary.</summary>
    private ReelExtract?[] columnsByIndex()
    {
        // Sized by count, not by highest key: keys 0, 1 and 5 give three slots, with slot 2 left
        // null and 5 found through the dictionary.
        var byIndex = new ReelExtract?[reelExtracts.Count];
        foreach (KeyValuePair<int, ReelExtract> entry in reelExtracts)
        {
            if ((uint)entry.Key < (uint)byIndex.Length)
            {
                byIndex[entry.Key] = entry.Value;
            }
        }
        return byIndex;
    }
}
