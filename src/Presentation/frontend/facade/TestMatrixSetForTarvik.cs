using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>Fixed reel pictures per developer test mode, which the facade hands to the game server before a spin.</summary>
public abstract class TestMatrixSetForTarvik : Behaviour
{
    public enum TestMode
    {
        NONE = 0,
        WINTEST_1 = 1,
        WINTEST_2 = 2,
        WINTEST_3 = 3,
        WINTEST_4 = 4,
        WINTEST_5 = 5,
        WINTEST_6 = 6,
        WINTEST_7 = 7,
        WINTEST_8 = 8,
        WINTEST_9 = 9,
        WINTEST_10 = 10,
        WINTEST_11 = 11,
        WINTEST_12 = 12,
        WINTEST_13 = 13,
        WINTEST_14 = 14,
        WINTEST_15 = 15,
        WINTEST_16 = 16,
        WINTEST_17 = 17,
        WINTEST_18 = 18,
        WINTEST_19 = 19,
        WINTEST_ADDONGAME_1 = 20,
        WINTEST_ADDONGAME_2 = 21,
        WINTEST_ADDONGAME_3 = 22,
        WINTEST_ADDONGAME_4 = 23,
        WINTEST_ADDONGAME_5 = 24,
    }

    public abstract Matrix? GetMatrix(TestMode testMode);

    /// <summary>A picture from rows of symbol codes split by "/", top row first, codes split by blanks, each code read by <paramref name="symbolOfCode"/>.</summary>
    public static ReelSymbol[,] GridOf(string window, Func<string, ReelSymbol> symbolOfCode) =>
        GridOfCodes<string>([.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))], symbolOfCode);

    /// <summary>A picture from rows of one-letter codes, top row first, each letter read by <paramref name="symbolOfLetter"/>.</summary>
    public static ReelSymbol[,] GridOfLetters(string[] rows, Func<char, ReelSymbol> symbolOfLetter) =>
        GridOfCodes<char>([.. rows.Select(row => row.ToCharArray())], symbolOfLetter);

    static ReelSymbol[,] GridOfCodes<TCode>(TCode[][] rows, Func<TCode, ReelSymbol> symbolOf)
    {
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = symbolOf(rows[row][reel]);
            }
        }
        return grid;
    }

    /// <summary>
    /// The matrix of a test mode's picture as most games list them: <paramref name="winTests"/> for WINTEST_1 on,
    /// <paramref name="addOnGames"/> for WINTEST_ADDONGAME_1 on; a mode the lists hold no picture for shows the first.
    /// </summary>
    protected Matrix? PictureOf(TestMode testMode, ReelSymbol[][,] winTests, params ReelSymbol[][,] addOnGames)
    {
        int addOn = testMode - TestMode.WINTEST_ADDONGAME_1, winTest = testMode - TestMode.WINTEST_1;
        ReelSymbol[,] picture = addOn >= 0 ? (addOn < addOnGames.Length ? addOnGames[addOn] : winTests[0])
            : winTest >= 0 && winTest < winTests.Length ? winTests[winTest] : winTests[0];
        return GetMatrix(picture);
    }

    /// <summary>A matrix of the picture, indexed [row from the top, reel]; null for an empty picture. The reel set is left to the machine.</summary>
    protected Matrix? GetMatrix(ReelSymbol[,] symbolSet)
    {
        var rows = symbolSet.GetLength(0);
        var reels = symbolSet.GetLength(1);
        if (rows < 1 || reels < 1)
            return null;
        var matrix = new Matrix(reels);
        for (var reel = 0; reel < reels; reel++)
        {
            var extract = new ReelExtract(rows);
            for (var row = 0; row < rows; row++)
                extract.setSymbolAt(row, symbolSet[row, reel]);
            matrix.setExtractAt(reel, extract);
        }
        return matrix;
    }
}
