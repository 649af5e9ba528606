using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene;

/// <summary>The facade tests' pictures and one that wins on three lines at once: top A × 3, middle B × 5, bottom C × 3.</summary>
public sealed class FrameworkPictures : TestMatrixSetForTarvik
{
    public const TestMode ThreeLines = TestMode.WINTEST_4;

    public static readonly Dictionary<TestMode, string[]> Pictures = new(PictureTestMatrixSet.Pictures)
    {
        [ThreeLines] = ["AAABC", "BBBBB", "CCCAB"],
    };

    public override Matrix? GetMatrix(TestMode testMode) =>
        Pictures.TryGetValue(testMode, out var rows) ? GetMatrix(PictureTestMatrixSet.SymbolsOf(rows)) : null;
}
