using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Games.Zendralo.Art;
using SlotKiosk.Presentation.Widgets;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// A cell that shows both special symbols in double book: once both expansions have run, its divider stands and the
/// greyed clip copy shows the first special symbol, drawn whole and inside the cell.
/// </summary>
public sealed class ZendraloDividedCellTests
{
    [Fact]
    public void TheClipCopyShowsTheFirstSpecialSymbolGreyedWholeAndInsideItsCell()
    {
        using var game = new ZendraloSceneHost();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        Assert.Equal(1, script.BookMode);

        game.Spin(BothPaying(script.SelectedSymbol1, script.SelectedSymbol2));
        game.StepUntilFreeGameIdle();
        game.Host.Step();

        FrameDrawing frame = game.Host.Engine.GetSystem<DrawSystem>()!.Last;
        List<ZendraloSymbolScript> divided = [.. ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel)
            .Where(symbol => symbol.ClipCopy is { ActiveInHierarchy: true })];
        Assert.NotEmpty(divided);
        foreach (ZendraloSymbolScript symbol in divided)
        {
            DrawItem copy = Assert.Single(frame.ScreenItems, item => item.Object == symbol.ClipCopy);
            DrawItem cell = Assert.Single(frame.ScreenItems, item => item.Object == symbol.GameObject);
            Assert.Equal(script.SelectedSymbol1, SpriteScript.Find(symbol.ClipCopy)!.FrameNr);
            Assert.Equal(ZendraloSymbolScript.LosingColor, copy.Color);
            float half = ZendraloLayout.Cell / 2 * copy.ScreenRect.Width / ZendraloFeatureArt.ClipFrameWidth;
            var cellRect = Rect.MinMax(cell.ScreenRect.Center.X - half, cell.ScreenRect.Center.Y - half,
                cell.ScreenRect.Center.X + half, cell.ScreenRect.Center.Y + half);
            Rect ink = DrawnInk.Bounds(copy) ?? throw new Xunit.Sdk.XunitException($"the clip copy of {symbol.GameObject.Name} shows nothing");
            Assert.True(DrawnInk.Inside(ink, cellRect), $"the clip copy's ink {ink} stays in its cell {cellRect}");
            // cells of one reel that show the same symbol share their path; a picture symbol has no letters
            List<DrawnText> texts = [.. DrawnText.Of(frame).Where(text => text.Source == copy.Path && DrawnInk.Inside(text.Box, copy.ScreenRect))];
            Assert.All(texts, text => Assert.True(text.StandsInside(1) && DrawnInk.Inside(text.Ink, cellRect),
                $"the clip copy's \"{text.Text}\" {text.Ink} stands whole in its box {text.Box} and its cell {cellRect}"));
        }
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The first special symbol on reels 1, 3 and 5 (top row), the second on reels 1, 2 and 4 (middle row), so reel 1
    /// shows both; the other cells hold neither of them nor a Book.
    /// </summary>
    private static string BothPaying(int first, int second)
    {
        string[] others = [.. ZendraloConfiguration.SYMBOLS.Where(s => s.Id != first && s.Id != second && s != ZendraloConfiguration.Book)
            .Select(s => s.Name)];
        string[][] rows = [.. Enumerable.Range(0, 3).Select(row => Enumerable.Range(0, 5).Select(reel => others[(reel + 2 * row) % others.Length]).ToArray())];
        foreach (int reel in new[] { 0, 2, 4 })
        {
            rows[0][reel] = ZendraloConfiguration.SYMBOLS[first].Name;
        }
        foreach (int reel in new[] { 0, 1, 3 })
        {
            rows[1][reel] = ZendraloConfiguration.SYMBOLS[second].Name;
        }
        return string.Join("/", rows.Select(row => string.Join(" ", row)));
    }
}
