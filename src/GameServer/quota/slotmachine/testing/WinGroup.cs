using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.win;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>The line wins of one symbol, by the number of symbols in the win, apart by round kind and wild.</summary>
public class WinGroup
{
    private static readonly Logger LOG = Logger.createLogger(typeof(WinGroup));

    protected long numOfPaylines;
    protected long totalWinSum;
    protected SortedDictionary<int, long> totalOccurrences = new();
    protected SortedDictionary<int, long> totalWinSums = new();
    protected SortedDictionary<int, long> baseOccurrences = new();
    protected SortedDictionary<int, long> baseWinSums = new();
    protected SortedDictionary<int, long> baseWildOccurrences = new();
    protected SortedDictionary<int, long> baseWildWinSums = new();
    protected SortedDictionary<int, long> freeOccurrences = new();
    protected SortedDictionary<int, long> freeWinSums = new();
    protected SortedDictionary<int, long> freeWildOccurrences = new();
    protected SortedDictionary<int, long> freeWildWinSums = new();

    public WinGroup(int numOfReels)
    {
        for (int size = 1; size <= numOfReels; size++)
        {
            addSize(size);
        }
    }

    public long NumOfPaylines => numOfPaylines;

    public long TotalWinSum => totalWinSum;

    public virtual void update(SlotLineWin payline, Record.Type recordAs)
    {
        long winSum = payline.WinSum;
        numOfPaylines++;
        totalWinSum += winSum;
        int size = payline.size();
        if (!totalOccurrences.ContainsKey(size))
        {
            addSize(size);
        }
        totalOccurrences[size]++;
        totalWinSums[size] += winSum;
        Record.Type type = payline.WildSymbol != null ? Record.getWild(recordAs) : recordAs;
        switch (type)
        {
            case Record.Type.BASE:
                add(baseOccurrences, baseWinSums, size, winSum);
                break;
            case Record.Type.BASE_WILD:
                add(baseWildOccurrences, baseWildWinSums, size, winSum);
                break;
            case Record.Type.FREE:
                add(freeOccurrences, freeWinSums, size, winSum);
                break;
            case Record.Type.FREE_WILD:
                add(freeWildOccurrences, freeWildWinSums, size, winSum);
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
        foreach (int size in other.totalOccurrences.Keys)
        {
            if (!totalOccurrences.ContainsKey(size))
            {
                addSize(size);
            }
        }
        SortedDictionary<int, long>[] mine = maps();
        SortedDictionary<int, long>[] theirs = other.maps();
        for (int m = 0; m < mine.Length; m++)
        {
            foreach (var entry in theirs[m])
            {
                mine[m][entry.Key] += entry.Value;
            }
        }
    }

    private SortedDictionary<int, long>? select(Record.Type recordType, bool occurrences) => recordType switch
    {
        Record.Type.TOTAL => occurrences ? totalOccurrences : totalWinSums,
        Record.Type.BASE => occurrences ? baseOccurrences : baseWinSums,
        Record.Type.BASE_WILD => occurrences ? baseWildOccurrences : baseWildWinSums,
        Record.Type.FREE => occurrences ? freeOccurrences : freeWinSums,
        Record.Type.FREE_WILD => occurrences ? freeWildOccurrences : freeWildWinSums,
        Record.Type.BASE_ACCUMULATED => occurrences
            ? sum(baseOccurrences, baseWildOccurrences)
            : sum(baseWinSums, baseWildWinSums),
        Record.Type.FREE_ACCUMULATED => occurrences
            ? sum(freeOccurrences, freeWildOccurrences)
            : sum(freeWinSums, freeWildWinSums),
        Record.Type.WILD_ACCUMULATED => occurrences
            ? sum(baseWildOccurrences, freeWildOccurrences)
            : sum(baseWildWinSums, freeWildWinSums),
        _ => null,
    };

    private static SortedDictionary<int, long> sum(SortedDictionary<int, long> first, SortedDictionary<int, long> second)
    {
        var total = new SortedDictionary<int, long>(first);
        foreach (var entry in second)
        {
            total[entry.Key] = total.GetValueOrDefault(entry.Key) + entry.Value;
        }
        return total;
    }

    private static void add(SortedDictionary<int, long> occurrences, SortedDictionary<int, long> winSums, int size,
        long winSum)
    {
        occurrences[size]++;
        winSums[size] += winSum;
    }

    private void addSize(int size)
    {
        foreach (SortedDictionary<int, long> map in maps())
        {
            map[size] = 0;
        }
    }

    private SortedDictionary<int, long>[] maps() =>
    [
        totalOccurrences, totalWinSums, baseOccurrences, baseWinSums, baseWildOccurrences, baseWildWinSums,
        freeOccurrences, freeWinSums, freeWildOccurrences, freeWildWinSums,
    ];
}
