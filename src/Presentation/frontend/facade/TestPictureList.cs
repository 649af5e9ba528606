using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Test pictures kept as lists of windows of symbol codes (rows split by "/", top first, codes split by blanks):
/// <see cref="WinTests"/>[i] shows for WINTEST_(i + 1), <see cref="AddOnGames"/>[i] for WINTEST_ADDONGAME_(i + 1),
/// every other mode the first win test.
/// </summary>
public abstract class TestPictureList : TestMatrixSetForTarvik
{
    /// <summary>The pictures of WINTEST_1 on; a developer or a test may put another in.</summary>
    public ReelSymbol[][,] WinTests;

    /// <summary>The pictures of WINTEST_ADDONGAME_1 on.</summary>
    public ReelSymbol[][,] AddOnGames;

    protected TestPictureList(Func<string, ReelSymbol> symbolOfCode, string[] winTests, params string[] addOnGames)
    {
        WinTests = [.. winTests.Select(window => GridOf(window, symbolOfCode))];
        AddOnGames = [.. addOnGames.Select(window => GridOf(window, symbolOfCode))];
    }

    public override Matrix? GetMatrix(TestMode testMode) => PictureOf(testMode, WinTests, AddOnGames);
}
