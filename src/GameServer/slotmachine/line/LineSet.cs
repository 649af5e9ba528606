using System.Runtime.InteropServices;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>All lines of a mode and the ones the current wagers activate.</summary>
[Serializable]
public class LineSet
{
    private readonly List<Line> lines = new();
    private readonly List<Line> activeLines = new();
    private int activeLinesCount;
    // The positions the lines were last activated for: spin after spin names the same ones, and the lines then
    // stand as they are.
    [NonSerialized]
    private List<int>? activatedFor;
    [NonSerialized]
    private bool[]? activatedFlags;
    // The count of line changes when the lines were last found standing as activated.
    [NonSerialized]
    private long activatedAtChange = -1;

    public virtual int ActiveLinesCount => activeLinesCount;

    public virtual List<Line> Lines => lines;

    public virtual List<Line> ActiveLines => activeLines;

    public virtual void add(Line line)
    {
        lines.Add(line);
        activeLines.Add(line);
        if (!line.Scatter)
        {
            activeLinesCount++;
        }
    }

    public void setActive(List<int> wagerPositionIDs)
    {
        if (stillActivatedFor(wagerPositionIDs))
        {
            return;
        }
        activatedFor = null;
        activate(wagerPositionIDs);
        activatedFor = new List<int>(wagerPositionIDs);
        activatedFlags = lines.Select(line => line.Active).ToArray();
        activatedAtChange = Line.ActivationChanges;
    }

    /// <summary>True when the lines stand as the last activation for the same positions left them.</summary>
    private bool stillActivatedFor(List<int> wagerPositionIDs)
    {
        if (activatedFor == null || activatedFlags is not { } flags || flags.Length != lines.Count
            || !CollectionsMarshal.AsSpan(activatedFor).SequenceEqual(CollectionsMarshal.AsSpan(wagerPositionIDs)))
        {
            return false;
        }
        // Lines may be shared with another line set, which activates them for its own positions: looked at one
        // by one only when some line changed since.
        long changes = Line.ActivationChanges;
        if (changes == activatedAtChange)
        {
            return true;
        }
        Span<Line> all = CollectionsMarshal.AsSpan(lines);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Active != flags[i])
            {
                return false;
            }
        }
        activatedAtChange = changes;
        return true;
    }

    private void activate(List<int> wagerPositionIDs)
    {
        // The list of active lines is rebuilt only when it changes.
        int kept = 0;
        int counted = 0;
        // The ids mostly come in the order of the lines: the next one is looked at first.
        int next = 0;
        foreach (Line line in lines)
        {
            if (!line.Scatter)
            {
                int id = line.WagerPositionId;
                if (next < wagerPositionIDs.Count && wagerPositionIDs[next] == id)
                {
                    next++;
                    line.Active = true;
                }
                else
                {
                    line.Active = ShortLists.contains(wagerPositionIDs, id);
                }
                if (!line.Active)
                {
                    continue;
                }
                counted++;
            }
            if (kept >= 0 && kept < activeLines.Count && ReferenceEquals(activeLines[kept], line))
            {
                kept++;
            }
            else
            {
                kept = -1;
            }
        }
        activeLinesCount = counted;
        if (kept != activeLines.Count)
        {
            activeLines.Clear();
            foreach (Line line in lines)
            {
                if (line.Scatter || line.Active)
                {
                    activeLines.Add(line);
                }
            }
        }
        if (lines.Count > 0 && activeLines.Count == 0)
        {
            throw new ArgumentException("Minimum one line have to be active");
        }
    }
}
