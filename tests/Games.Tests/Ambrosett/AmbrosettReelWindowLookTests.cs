using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// The reel window of the real scene as drawn: the Bridge wilds stay in sight through the whole win show (never under
/// their own tiles), and the frame shows all four edges, its top and bottom rims in front of the window's bands.
/// </summary>
public class AmbrosettReelWindowLookTests : IDisposable
{
    private readonly AmbrosettSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private FrameDrawing Frame => mGame.Host.Engine.GetSystem<DrawSystem>()!.Last;

    /// <summary>Two Bridges on line 1 (the scene's first test picture): from the stop through the loop and the collect, up to the next spin.</summary>
    [Fact]
    public void EveryBridgeOnTheWinningLineIsDrawnOverItsTileThroughTheWinShow()
    {
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !AmbrosettSceneHost.ReelsRunning, 600, "the reels");
        List<(int Reel, int Row)> bridges = [.. Enumerable.Range(0, 5).SelectMany(reel => Enumerable.Range(0, 3).Select(row => (reel, row)))
            .Where(cell => AmbrosettSceneHost.SymbolAt(cell.reel, cell.row).bSymWild)];
        Assert.Equal(2, bridges.Count);

        bool offered = false;
        for (int f = 0; f < 900; f++)
        {
            mGame.Host.Step();
            foreach ((int reel, int row) in bridges)
            {
                AssertDrawnOverItsTile(reel, row, f);
            }
            if (!offered && GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                offered = true;
                mGame.Press(GamePanel.StartKey);
            }
        }
        Assert.True(offered, "the gamble offer came");
    }

    [Fact]
    public void TheFramesTopAndBottomRimsStandInFrontOfTheBandsAndClearOfThePanelTexts()
    {
        mGame.Host.Step(2);
        List<DrawItem> items = Frame.ScreenItems.ToList();
        DrawItem frame = Assert.Single(items, i => i.Object.Name == "Reel frame");
        foreach ((string rimName, string bandName) in new[] { ("Reel frame top", "Window top"), ("Reel frame bottom", "Window bottom") })
        {
            int rim = items.FindIndex(i => i.Object.Name == rimName);
            int band = items.FindIndex(i => i.Object.Name == bandName);
            Assert.True(rim >= 0 && band >= 0, $"{rimName} and {bandName} are drawn");
            Assert.True(rim > band, $"{rimName} is drawn under {bandName}");
            Rect r = items[rim].ScreenRect;
            Assert.True(r.Overlaps(items[band].ScreenRect) && r.Height > 10, $"{rimName} {r} stands on the band {items[band].ScreenRect}");
            Assert.Equal((frame.ScreenRect.XMin, frame.ScreenRect.XMax), (r.XMin, r.XMax));
            // the strip is the frame's own rim: opaque gold all along its middle
            float y = r.Center.Y;
            int gold = DrawnInk.PixelsUnder(items[rim], Rect.MinMax(r.XMin + 30, y - 1, r.XMax - 30, y + 1)).Count(p => p.A < 0.9f || p.R < 0.4f);
            Assert.True(gold == 0, $"{rimName}: {gold} pixels along its middle are not the frame's gold rim");
            foreach (DrawItem text in items.Where(i => i.Text is "Kredit" or "Gewinn" or "Einsatz" or "Ambrosett"))
            {
                Assert.False(r.Overlaps(text.ScreenRect), $"{rimName} {r} covers \"{text.Text}\" at {text.ScreenRect}");
            }
        }
    }

    private void AssertDrawnOverItsTile(int reel, int row, int frame)
    {
        List<DrawItem> items = Frame.ScreenItems.ToList();
        GameObject bridge = AmbrosettSceneHost.SymbolAt(reel, row).GameObject;
        GameObject tile = AmbrosettReelsScript.GetBackgroundAtPoint(new zyq.server.gamingbase.slotmachine.line.Point(reel, row))!;
        int symbol = items.FindIndex(i => i.Object == bridge);
        int under = items.FindIndex(i => i.Object == tile);
        Assert.True(symbol >= 0, $"frame {frame}: the Bridge on reel {reel + 1}, row {row + 1} is not drawn");
        Assert.True(symbol > under, $"frame {frame}: the Bridge on reel {reel + 1}, row {row + 1} is drawn under its tile");
    }
}
