using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// The single reel of the real scene as drawn: what hides the symbols rolling in and out above and below the cell
/// looks exactly like the backdrop behind it, so no column runs through the title or the panel, and the reel frame
/// shows all four edges in front of it.
/// </summary>
public class FerolindReelColumnTests : IDisposable
{
    private readonly FerolindSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheMasksAboveAndBelowTheCellShowTheBackdropAndTheFrameShowsItsRims()
    {
        mGame.Host.Step(2);
        List<DrawItem> items = mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.ToList();
        DrawItem backdrop = Assert.Single(items, i => i.Object.Name == "Background");
        DrawItem frame = Assert.Single(items, i => i.Object.Name == "Reel frame");
        DrawItem title = Assert.Single(items, i => i.Text == "Ferolind");
        foreach ((string mask, string rim) in new[] { ("Window top", "Reel frame top"), ("Window bottom", "Reel frame bottom") })
        {
            DrawItem band = Assert.Single(items, i => i.Object.Name == mask);
            Assert.True(band.ScreenRect.YMin <= 0.5f || band.ScreenRect.YMax >= 1079.5f, $"{mask} {band.ScreenRect} reaches the screen's edge");
            var points = new List<Vector2>();
            for (float y = band.ScreenRect.YMin + 3; y < band.ScreenRect.YMax; y += 6)
            {
                for (float x = band.ScreenRect.XMin + 3; x < band.ScreenRect.XMax; x += 6)
                {
                    points.Add(new Vector2(x, y));
                }
            }
            double difference = points.Select(p => (DrawnInk.PixelAt(band, p), DrawnInk.PixelAt(backdrop, p)))
                .Average(c => Math.Abs(c.Item1.R - c.Item2.R) + Math.Abs(c.Item1.G - c.Item2.G) + Math.Abs(c.Item1.B - c.Item2.B));
            Assert.True(difference < 0.02, $"{mask} {band.ScreenRect} differs from the backdrop behind it by {difference:0.000} a pixel");

            int drawnRim = items.FindIndex(i => i.Object.Name == rim);
            Assert.True(drawnRim > items.IndexOf(band), $"{rim} is drawn over {mask}");
            Assert.Equal((frame.ScreenRect.XMin, frame.ScreenRect.XMax), (items[drawnRim].ScreenRect.XMin, items[drawnRim].ScreenRect.XMax));
            Assert.False(items[drawnRim].ScreenRect.Overlaps(title.ScreenRect), $"{rim} stands clear of the title");
        }
    }
}
