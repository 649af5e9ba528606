using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Where a win pattern's drawing stands, in the reel window's virtual pixels from its centre, y up: the frames on
/// the symbols' cells, the line through the cells' centres cut at the frames' edges into segments a to h, and the
/// pattern's number on the window's rim at both ends, stacked by pattern where several patterns end in one row.
/// </summary>
public static class MurnivalComboLineLayout
{
    public const int Patterns = 10, Segments = 8;
    public const int FrameWidth = 132, FrameHeight = 122;
    /// <summary>The diameters of a resting line number and of a drawn pattern's end marker.</summary>
    public const int NumberSize = 28, MarkerSize = 38;

    private const float NumberPitch = 32;
    /// <summary>A segment reaches this far under a frame's picture, up to its drawn rim.</summary>
    private const float FrameRim = 6;
    /// <summary>The line numbers stand on the window frame's rim, just outside the reels.</summary>
    private const float NumberX = MurnivalSceneArt.WindowWidth / 2f + 12;

    public static Vector2 Cell(int reel, int row) =>
        new((reel - 2) * MurnivalSceneArt.ReelPitch, (row - 1) * MurnivalSceneArt.RowHeight);

    public static Vector2 PatternCell(int pattern, int reel) => Cell(reel, MurnivalTables.allPatterns[pattern - 1][reel]);

    /// <summary>The centre of the pattern's number on the left or right rim, beside the row where the pattern ends.</summary>
    public static Vector2 Number(int pattern, bool right)
    {
        int reel = right ? 4 : 0;
        int row = MurnivalTables.allPatterns[pattern - 1][reel];
        int[] sharing = Enumerable.Range(1, Patterns).Where(p => MurnivalTables.allPatterns[p - 1][reel] == row).ToArray();
        int place = Array.IndexOf(sharing, pattern);
        return new Vector2(right ? NumberX : -NumberX, Cell(reel, row).Y + ((sharing.Length - 1) / 2f - place) * NumberPitch);
    }

    /// <summary>The points of segment <paramref name="part"/> (0 = a ... 7 = h) of the pattern's line.</summary>
    public static Vector2[] Segment(int pattern, int part)
    {
        Vector2 Centre(int reel) => PatternCell(pattern, reel);
        Vector2 Exit(int reel) => Edge(Centre(reel), Centre(reel + 1));
        Vector2 Entry(int reel) => Edge(Centre(reel), Centre(reel - 1));
        Vector2 left = Number(pattern, false), right = Number(pattern, true);
        Vector2 lastExit = Edge(Centre(4), right);
        return part switch
        {
            0 => [left, Edge(Centre(0), left)],
            1 or 2 or 3 => [Exit(part - 1), Entry(part)],
            4 => [Entry(3), Centre(3), Exit(3)],
            5 => [Exit(3), Entry(4)],
            6 => [Entry(4), Centre(4), lastExit],
            _ => [lastExit, right],
        };
    }

    /// <summary>Where the line from a cell's centre toward a point leaves the cell's frame.</summary>
    private static Vector2 Edge(Vector2 centre, Vector2 toward)
    {
        float dx = toward.X - centre.X, dy = toward.Y - centre.Y;
        float scale = Math.Min(Math.Abs((FrameWidth / 2f - FrameRim) / dx), dy == 0 ? float.MaxValue : Math.Abs((FrameHeight / 2f - FrameRim) / dy));
        return new Vector2(centre.X + dx * scale, centre.Y + dy * scale);
    }
}
