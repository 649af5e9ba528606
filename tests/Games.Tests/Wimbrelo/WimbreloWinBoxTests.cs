using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// The win box of a line win as the real scene draws it: on the line's first cell inside the reel window while the
/// win is shown, and gone once the round's win is collected or gambled, while the lines keep looping.
/// </summary>
public class WimbreloWinBoxTests : IDisposable
{
    private readonly WimbreloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private FrameDrawing Frame => mGame.Host.Engine.GetSystem<DrawSystem>()!.Last;

    /// <summary>A window that wins on one line only, that line's number and its first cell.</summary>
    public static TheoryData<string, int, int> LoneLineWins() => new()
    {
        { "T T T Q Ho/K Pr Pr J Pr/A J Q K Ho", 2, 0 },
        { "A J Q K Ho/K Pr J Pr Pr/T T T Q Ho", 3, 2 },
        { "A J Q K Ho/T T T Q Pr/K Pr Ho J A", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(LoneLineWins))]
    public void TheWinBoxStandsOnTheFirstCellOfItsLineInsideTheReelWindow(string window, int line, int row)
    {
        mGame.Spin(window);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        DrawItem box = Assert.Single(Frame.ScreenItems, i => i.Path.EndsWith(WimbreloWinLineScript.WinBoxName, StringComparison.Ordinal));
        Assert.StartsWith($"WinLines/{line - 1}/", box.Path, StringComparison.Ordinal);
        DrawItem reels = Assert.Single(Frame.ScreenItems, i => i.Object.Name == "Reel frame");
        DrawItem cell = Assert.Single(Frame.ScreenItems, i => i.Path == $"WinLines/{line - 1}/{WimbreloWinLineScript.FramePrefix}0");
        Assert.True(Inside(box.ScreenRect, cell.ScreenRect), $"the win box {box.ScreenRect} leaves its cell {cell.ScreenRect} (row {row})");
        Assert.True(Inside(box.ScreenRect, reels.ScreenRect), $"the win box {box.ScreenRect} leaves the reel window {reels.ScreenRect}");
        Assert.Contains(Frame.ScreenItems, i => i.Path.StartsWith(box.Path + "/" + WimbreloWinLineScript.WinBoxValueName, StringComparison.Ordinal)
            && Inside(i.ScreenRect, box.ScreenRect));
    }

    [Theory]
    [InlineData("collect")]
    [InlineData("ladder")]
    public void TheWinBoxLeavesWhenTheRoundIsDecidedAndTheLineLoopsOnWithoutIt(string choice)
    {
        mGame.Spin("T T T Q Ho/K Pr Pr J Pr/A J Q K Ho");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        Assert.Contains(Frame.ScreenItems, IsWinBox);

        mGame.Press(choice == "collect" ? GamePanel.StartKey : GamePanel.LeftKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 600, "the choice taken");
        // three turns of the looping display, each a second long
        for (int f = 0; f < 180; f++)
        {
            mGame.Host.Step();
            Assert.DoesNotContain(Frame.ScreenItems, IsWinBox);
        }
        if (choice == "collect")
        {
            Assert.True(WimbreloWinLinesScript.Instance!.WinLinesList[1].IsLineShown, "the line loops on after the collect");
        }
    }

    private static bool IsWinBox(DrawItem item) => item.Path.Contains("/" + WimbreloWinLineScript.WinBoxName, StringComparison.Ordinal);

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
