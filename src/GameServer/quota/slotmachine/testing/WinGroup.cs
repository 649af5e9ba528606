using zyq.server.gamingbase.slotmachine.win;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>The line wins of one symbol, by the number of symbols in the win, apart by round kind and wild.</summary>
public sealed class WinGroup
{
    private static readonly Logger LOG = Logger.createLogger(typeof(WinGroup));

    // The counts by win size, one row each: occurrences and win sums in total, in base, base wild, free and free
    // wild rounds. A payout run adds to them for every line win, so they are one plain array, the rows of a size
    // side by side (a size's counts stay where they are when the array grows); the report gets maps.
    private const int Total = 0;
    private const int Base = 2;
    private const int BaseWild = 4;
    private const int Free = 6;
    private const int FreeWild = 8;
    private const int Rows = 10;

    private long numOfPaylines;
    private long totalWinSum;
    private long[] counts = [];
    // The sizes the maps hold: every size up to the number of reels, and any other a win had.
    private bool[] sizes = [];

    public WinGroup(int numOfReels)
    {
        for (int size = 1; size <= numOfReels; size++)
        {
            addSize(size);
        }
    }

    public long NumOfPaylines => numOfPaylines;

    public long TotalWinSum => totalWinSum;

    public void update(SlotLineWin payline, Record.Type recordAs)
    {
        long winSum = payline.WinSum;
        numOfPaylines++;
        totalWinSum += winSum;
        int size = payline.size();
        addSize(size);
        add(Total, size, winSum);
        Record.Type type = payline.WildSymbol != null ? Record.getWild(recordAs) : recordAs;
        switch (type)
        {
            case Record.Type.BASE:
                add(Base, size, winSum);
                break;
            case Record.Type.BASE_WILD:
                add(BaseWild, size, winSum);
                break;
            case Record.Type.FREE:
                add(Free, size, winSum);
                break;
            case Record.Type.FREE_WILD:
                add(FreeWild, size, winSum);
                break;
            default:
                LOG.warn("No record possibility found for {0}", recordAs);
                break;
        }
    }

    public SortedDictionary<int, long> getOccurrences(Record.Type recordType) =>
        select(recordType, occurrences: true)
        ?? throw new ArgumentException("Record type " + recordType + " not found!");

    public SortedDictionary<int, long> getWinSums(Record.Type recordType) =>
        select(recordType, occurrences: false)
        ?? throw new Exception("Record type " + recordType + " not found!");

    /// <summary>Adds the counts of the same symbol's group from another run.</summary>
    public void merge(WinGroup other)
    {
        numOfPaylines += other.numOfPaylines;
        totalWinSum += other.totalWinSum;
        for (int size = 0; size < other.sizes.Length; size++)
        {
            if (!other.sizes[size])
            {
                continue;
            }
            addSize(size);
            for (int row = 0; row < Rows; row++)
            {
                counts[size * Rows + row] += other.counts[size * Rows + row];
            }
        }
    }

    private SortedDictionary<int, long>? select(Record.Type recordType, bool occurrences)
    {
        int column = occurrences ? 0 : 1;
        return recordType switch
        {
            Record.Type.TOTAL => map(Total + column),
            Record.Type.BASE => map(Base + column),
            Record.Type.BASE_WILD => map(BaseWild + column),
            Record.Type.FREE => map(Free + column),
            Record.Type.FREE_WILD => map(FreeWild + column),
            Record.Type.BASE_ACCUMULATED => map(Base + column, BaseWild + column),
            Record.Type.FREE_ACCUMULATED => map(Free + column, FreeWild + column),
            Record.Type.WILD_ACCUMULATED => map(BaseWild + column, FreeWild + column),
            _ => null,
        };
    }

    /// <summary>The counts of a row by size (or of two rows added), for every size the group holds.</summary>
    private SortedDictionary<int, long> map(int row, int? addedRow = null)
    {
        var map = new SortedDictionary<int, long>();
        for (int size = 0; size < sizes.Length; size++)
        {
            if (sizes[size])
            {
                map[size] = counts[size * Rows + row] + (addedRow is int added ? counts[size * Rows + added] : 0);
            }
        }
        return map;
    }

    private void add(int row, int size, long winSum)
    {
        counts[size * Rows + row]++;
        counts[size * Rows + row + 1] += winSum;
    }

    private void addSize(int size)
    {
        if (size >= sizes.Length)
        {
            int length = Math.Max(size + 1, sizes.Length * 2);
            Array.Resize(ref sizes, length);
            Array.Resize(ref counts, length * Rows);
        }
        sizes[size] = true;
    }
}
