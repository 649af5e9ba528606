using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Test pictures kept as lists of windows of symbol codes (rows split by "/", top first; codes split by blanks, or
/// one letter each): <see cref="WinTests"/>[i] shows for WINTEST_(i + 1), <see cref="AddOnGames"/>[i] for
/// WINTEST_ADDONGAME_(i + 1), every other mode the first win test.
/// </summary>
public abstract class TestPictureList : TestMatrixSetForTarvik
{
    /// <summary>The pictures of WINTEST_1 on; a developer or a test may put another in.</summary>
    public ReelSymbol[][,] WinTests;

    /// <summary>The pictures of WINTEST_ADDONGAME_1 on.</summary>
    public ReelSymbol[][,] AddOnGames;

    protected TestPictureList(Func<string, ReelSymbol> symbolOfCode, string[] winTests, params string[] addOnGames)
        : this(window => GridOf(window, symbolOfCode), winTests, addOnGames)
    {
    }

    /// <summary>Pictures whose rows are words of one-letter codes, split by "/".</summary>
    protected TestPictureList(Func<char, ReelSymbol> symbolOfLetter, string[] winTests, params string[] addOnGames)
        : this(window => GridOfLetters(window.Split('/'), symbolOfLetter), winTests, addOnGames)
    {
    }

    private TestPictureList(Func<string, ReelSymbol[,]> pictureOf, string[] winTests, string[] addOnGames)
    {
        WinTests = [.. winTests.Select(pictureOf)];
        AddOnGames = [.. addOnGames.Select(pictureOf)];
    }

    public override Matrix? GetMatrix(TestMode testMode) => PictureOf(testMode, WinTests, AddOnGames);
}
