using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Tests.Gamble;

/// <summary>Pictures of the test slot whose line wins at the lowest stake are the sums the gamble tests start from.</summary>
public sealed class WinPictures : TestMatrixSetForTarvik
{
    public const TestMode Win5 = TestMode.WINTEST_5;
    public const TestMode Win30 = TestMode.WINTEST_6;
    public const TestMode Win100 = TestMode.WINTEST_2;
    public const TestMode AllA = TestMode.WINTEST_7;

    static readonly Dictionary<TestMode, string[]> msPictures = new()
    {
        [Win5] = ["ABABA", "CCCCA", "BABAB"],
        [Win30] = ["BABAB", "AAABC", "CCCCC"],
        [Win100] = ["ABAAB", "AAAAA", "CACCA"],
        [AllA] = ["AAAAA", "AAAAA", "AAAAA"],
    };

    public override Matrix? GetMatrix(TestMode testMode) =>
        msPictures.TryGetValue(testMode, out var rows) ? GetMatrix(PictureTestMatrixSet.SymbolsOf(rows)) : null;
}
