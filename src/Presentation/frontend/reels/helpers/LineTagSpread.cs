using zyq.server.gamingbase.slotmachine.line.data;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The number tags of lines that start, or end, on the same row stand one above the other around the row's centre,
/// in the order of the lines, so that no tag covers another.
/// </summary>
public static class LineTagSpread
{
    /// <summary>How far above its row's centre the tag of <paramref name="line"/> stands at its first point, or at its last.</summary>
    public static float Above(IReadOnlyList<LineData> lines, LineData line, bool atEnd, float step)
    {
        int row = rowOf(line, atEnd);
        int sharing = 0, place = 0;
        foreach (LineData other in lines)
        {
            if (rowOf(other, atEnd) != row)
            {
                continue;
            }
            if (ReferenceEquals(other, line))
            {
                place = sharing;
            }
            sharing++;
        }
        return ((sharing - 1) / 2f - place) * step;
    }

    private static int rowOf(LineData line, bool atEnd) => atEnd ? line.Points[^1].Y : line.Points[0].Y;
}
