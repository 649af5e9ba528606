/*
 * Reads the frame the scene last drew and measures it: item rectangles, their order in the draw
 * list and the inked pixels inside them. Each test first steps the host into the state it needs,
 * because the list shows only what the latest step drew. The reel window test relies on list
 * order, where a later item is painted over an earlier one.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// The fruit of the real scene as drawn: the melon slice in the middle of its cell like every fruit, the reel that
/// re-spins shown only inside the reel window, and plum and lemon painted on the pay table.
/// </summary>
public class PexilonSymbolLookTests : IDisposable
{
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Fetched anew at each use, so it gives the latest frame; lists taken from it earlier don't
    /// follow later steps.
    /// </summary>
    private FrameDrawing Frame => mGame.Host.Engine.GetSystem<DrawSystem>()!.Last;

    /// <summary>Five melons on the top line: at the stop, in the win show and once the round is over.</summary>
    [Fact]
    public void TheMelonSliceFillsTheMiddleOfItsCell()
    {
        PexilonSceneHost.NextStops(0, 0, 0, 0, 0);
        mGame.Press(GamePanel.StartKey);
        // Waits only for the reels, so the first measurement comes before the gamble offer is
        // reached.
        mGame.Host.StepUntil(() => !PexilonSceneHost.ReelsRunning, 600, "the reels");
        AssertMelonsCentred("at the stop");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        AssertMelonsCentred("in the win show");
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        mGame.Host.Step(30);
        AssertMelonsCentred("after the round");
    }

    [Fact]
    public void AReSpunReelShowsItsSymbolsOnlyInsideTheReelWindow()
    {
        mGame.SetStake(10);
        PexilonSceneHost.NextStops(PexilonSceneHost.TwoPricedReels);
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        mGame.Tap("ReelGame/RestartFeatureUI/RestartButton");
        // The queued zeros fix the stop and the price draw, so the same symbols roll in on every
        // run.
        PexilonSceneHost.ScriptDraws().Push(0, 0);
        mGame.Tap("ReelGame/Reel2");
        Assert.True(PexilonSceneHost.ReelsRunning, "the re-spin runs");

        // The window is three cells high around the reels' centre, hence one and a half cells each
        // way; y grows upwards.
        float top = 540 + PexilonScene.ReelsY + PexilonScene.Cell * 1.5f, bottom = 540 + PexilonScene.ReelsY - PexilonScene.Cell * 1.5f;
        int frames = 0;
        // The limit of 600 frames ends the loop if the reel never stops, and the check after the
        // loop then fails.
        while (PexilonSceneHost.ReelsRunning && frames++ < 600)
        {
            mGame.Host.Step();
            List<DrawItem> items = Frame.ScreenItems.ToList();
            // The index is the place in the drawing order. A band that isn't drawn gives -1, and
            // indexing with it further down throws.
            int topBand = items.FindIndex(i => i.Object.Name == "Window top");
            int bottomBand = items.FindIndex(i => i.Object.Name == "Window bottom");
            for (int k = 0; k < items.Count; k++)
            {
                DrawItem item = items[k];
                if (!item.Path.StartsWith("Slotgame/Reels/2/", StringComparison.Ordinal))
                {
                    continue;
                }
                // what stands out of the window must be drawn under the band that covers it
                Rect r = item.ScreenRect;
                // Both conditions must hold to fail: a symbol may stick out of the window as long
                // as it comes before the band in the list and is painted over. Half a pixel is
                // allowed for rounding.
                Assert.False(r.YMax > top + 0.5f && k > topBand, $"frame {frames}: {item} shows above the reel window (top {top})");
                Assert.False(r.YMin < bottom - 0.5f && k > bottomBand, $"frame {frames}: {item} shows below the reel window (bottom {bottom})");
            }
            // Lying under a band hides a symbol only if the band reaches the window's edge and is
            // fully opaque, so both are checked in every frame.
            Assert.True(items[topBand].ScreenRect.YMin <= top + 0.5f && items[bottomBand].ScreenRect.YMax >= bottom - 0.5f, "the bands reach the window");
            Assert.All(new[] { items[topBand], items[bottomBand] }, band => Assert.Equal(1f, band.Color.A));
        }
        Assert.False(PexilonSceneHost.ReelsRunning, "the re-spin ended");
    }

    [Fact]
    public void ThePayTablePaintsPlumAndLemonBesideTheFruitWhoseWinsTheyTake()
    {
        // The page is created straight from its template, without the game's own way of opening
        // it, and needs a step before it appears in a frame.
        GameObject screen = GameObject.Instantiate(SceneManager.Template(PexilonPaytableTemplate.Name));
        mGame.Host.Step(2);

        List<DrawItem> items = Frame.ScreenItems.ToList();
        DrawItem page = Assert.Single(items, i => i.Object.Name == "Page");
        foreach ((string fruit, string like) in new[] { ("Plum", "Strawberry"), ("Lemon", "Orange") })
        {
            DrawItem picture = Assert.Single(items, i => i.TextureName == "pexilon/symbol/" + fruit);
            Assert.True(DrawnInk.Inside(picture.ScreenRect, page.ScreenRect), $"the {fruit} {picture.ScreenRect} stands on the page {page.ScreenRect}");
            // A rectangle alone could belong to an empty picture; this asks for visible pixels.
            Assert.NotNull(DrawnInk.Bounds(picture));
            // on one row: the fruit, the words, the fruit it pays like
            DrawItem words = Assert.Single(items, i => i.Text is not null && i.Path.StartsWith(picture.Path, StringComparison.Ordinal));
            // The partner is searched at the same height, within one pixel, because its texture
            // may stand elsewhere on the screen too.
            DrawItem partner = Assert.Single(items, i => i.TextureName == "pexilon/symbol/" + like && Math.Abs(i.ScreenRect.Center.Y - picture.ScreenRect.Center.Y) < 1);
            Assert.True(picture.ScreenRect.XMax < words.ScreenRect.XMin && words.ScreenRect.XMax < partner.ScreenRect.XMin,
                $"{fruit} {picture.ScreenRect}, \"{words.Text}\" {words.ScreenRect} and {like} {partner.ScreenRect} stand in a row");
            // Page and Cover are left out because the picture may lie over them; anything else on
            // the pay table must keep clear of it.
            foreach (DrawItem other in items.Where(i => i.Path.StartsWith(screen.Name + "/", StringComparison.Ordinal)
                && i.Object.Name is not ("Page" or "Cover") && i.Object != picture.Object))
            {
                Assert.False(picture.ScreenRect.Overlaps(other.ScreenRect), $"the {fruit} {picture.ScreenRect} covers {other}");
            }
        }
        EngineObject.Destroy(screen);
    }

    /// <summary>
    /// Measures the red flesh and not the whole picture, as the item's rectangle is the cell itself
    /// and would always be centred.
    /// </summary>
    private void AssertMelonsCentred(string when)
    {
        List<DrawItem> melons = Frame.ScreenItems.Where(i => i.Path.StartsWith("Slotgame/Reels/", StringComparison.Ordinal)
            && i.Object.Name.Contains("Melon", StringComparison.Ordinal) && i.Renderer is MeshRenderer).ToList();
        // Without this count the loop below would pass on an empty list.
        Assert.True(melons.Count >= 5, $"{when}: {melons.Count} melons drawn");
        foreach (DrawItem melon in melons)
        {
            // Counts nearly opaque pixels with strong red and little green or blue, which leaves
            // out rind and background. No such pixel gives null and fails the test.
            Rect flesh = DrawnInk.Bounds(melon, p => p.A > 0.9f && p.R > 0.6f && p.G < 0.5f && p.B < 0.5f)
                ?? throw new Xunit.Sdk.XunitException($"{when}: {melon} shows no red flesh");
            Rect cell = melon.ScreenRect;
            // The offset is a share of the cell's height: in a cell 200 high, flesh 20 off the
            // middle gives 0.1 and passes, 30 gives 0.15 and fails.
            float offset = (flesh.Center.Y - cell.Center.Y) / cell.Height;
            Assert.True(Math.Abs(offset) < 0.12f, $"{when}: the melon's flesh {flesh} stands {offset:P0} off the middle of its cell {cell}");
            // A few red pixels in the middle would pass the offset check, so the flesh must also
            // fill over a quarter of the height.
            Assert.True(flesh.Height > cell.Height * 0.25f, $"{when}: the melon's flesh {flesh} is {flesh.Height / cell.Height:P0} of its cell");
        }
    }
}
