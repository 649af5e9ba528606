/*
 * Turns three lines of symbol names into the table the rules judge, indexed reel first and then
 * row, with extra spaces between names ignored.
 */
using static tazmet.TazmetSymbolTable;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>Windows written as three rows of five symbol names, top row first.</summary>
internal static class TazmetWindows
{
    public static eSymbol[,] Of(string top, string middle, string bottom)
    {
        var table = new eSymbol[5, 3];
        string[][] rows = [.. new[] { top, middle, bottom }.Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                // Names are matched case-sensitively, and an unknown one throws.
                table[reel, row] = Enum.Parse<eSymbol>(rows[row][reel]);
            }
        }
        return table;
    }
}
