using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The line pay of a held re-spin picture worked out apart from the game server: the Planks are the bonus symbol,
/// the Shield is wild for all but the Fire Bowl, runs from the left pay 3, 4 or 5 by the pay table.
/// </summary>
internal static class YrmaReference
{
    private static readonly Dictionary<string, int[]> Pays = new()
    {
        ["Yrma"] = [40, 100, 1000],
        ["Woman"] = [20, 50, 300],
        ["Helmet"] = [10, 40, 150],
        ["Horn"] = [10, 40, 150],
        ["Axe"] = [10, 40, 150],
        ["Rune"] = [10, 40, 150],
        ["_A"] = [5, 25, 100],
        ["_K"] = [5, 25, 100],
        ["_Q"] = [5, 25, 100],
        ["_J"] = [5, 25, 100],
        ["_T"] = [5, 25, 100],
    };

    /// <summary>The held picture of the last re-spin of a chain: its raw draw with the cells held by the result above.</summary>
    public static string[,] HeldPicture(Matrix drawn, object? plankPoints, object? shieldPoints)
    {
        var cells = new string[5, 3];
        for (int x = 0; x < 5; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                cells[x, y] = YrmaWindow.SymbolAt(drawn, x, y).Name;
            }
        }
        foreach (Point p in (IEnumerable<Point>?)plankPoints ?? [])
        {
            cells[p.X, p.Y] = "Planks";
        }
        foreach (Point p in (IEnumerable<Point>?)shieldPoints ?? [])
        {
            cells[p.X, p.Y] = "Shield";
        }
        return cells;
    }

    /// <summary>The wins of the picture as "line:symbol x count = factor", lines in order.</summary>
    public static List<string> Wins(string[,] picture, ReelSymbol bonus)
    {
        var wins = new List<string>();
        foreach (LineData line in YrmaLineData5QVR.ALL)
        {
            string[] symbols = [.. line.Points.Select(p => picture[p.X, p.Y] == "Planks" ? bonus.Name : picture[p.X, p.Y])];
            string lead = symbols.First(s => s != "Shield");
            int run = symbols.TakeWhile(s => s == "Shield" || s == lead).Count();
            if (run >= 3 && Pays.TryGetValue(lead, out int[]? pays))
            {
                wins.Add($"{line.LineNumber}:{lead}x{run}={pays[run - 3]}");
            }
        }
        return wins;
    }
}
